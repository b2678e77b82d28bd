/*
 * Builds the ending from three shots, which Screenplay.Build runs, and the cutscene holds, in the
 * order of the array. Each method calls Shot first, because Say captions whichever shot is the
 * latest, then films, casts and cues it. The methods only leave tracks and cues behind, timed in
 * seconds from the start of their own shot. StoryScenes registers the array with the end credits
 * as the scene that follows.
 */
using static Brawler.Content.Story.StoryScenes;
using static Brawler.Game.Data.eCostumeType;

namespace Brawler.Content.Story;

/// <summary>After the last boss: Darad down, the cages open, the neighbours home and the cafe open again. Then the credits.</summary>
internal static class TheHomecoming
{
    public static readonly Action<Screenplay>[] Shots = [Beaten, TheCagesOpen, OpenAgain];

    /// <summary>
    /// StoryScenes prepares the outfits of these two thugs before the scene opens. Casting another
    /// gang or build here means adding it to that list too, or loading will not wait for it.
    /// </summary>
    private static void Beaten(Screenplay play)
    {
        Staging stage = play.Shot(5, StoryScenes.NoodleStreet)
            .Film((new(-20, 6, 7), new(4, 5.4f, 10)), (new(-28, 9, 11), new(4, 5, 12)));
        stage.Thug(DARAD, Physique.Large, 10, 19).Acts(clip => clip.Key(0, Poses.OnBack));
        stage.Thug(SPECIAL, Physique.Medium, -1, 13, -130)
            .Acts(clip => clip.Alternate(5.5f, 0.45f, Poses.Seated, Poses.Seated.Look(6, -30, -14)));
        stage.Hero(0, 6, -60).Acts(clip => clip
            .Key(0, Poses.Guard).Key(0.3f, Poses.Crouch).Key(0.6f, Poses.SkyPunch.Rise(1.6f).Face(Mood.Triumph), Ease.OutQuad)
            .Key(0.95f, Poses.FistPump, Ease.InQuad).Key(1.4f, Poses.Akimbo.Face(Mood.Cocky), Ease.OutBack).Bob(5.4f));
        stage.Burst(0.2f, Particles.SmokePuff, new(10, 1, 19), scale: 2).Sound(0.4f, Sfx.VudCheer);
        play.Say(0.4f, 4.8f, "Str_Story_Ending_1");
    }

    private static void TheCagesOpen(Screenplay play)
    {
        // How long the lift takes, not when it ends: the cages leave the ground at 0.3 and are up
        // at 1.7, just before the captives cheer at 1.8.
        const float Lifted = 1.4f;
        Staging stage = play.Shot(5, StoryScenes.NoodleStreet, fadesOut: true)
            .Film((new(-23, 6.5f, 5), new(5, 6, 8)), (new(-27, 7, 14), new(5, 6, 10)));
        foreach (var (look, x, z) in (ReadOnlySpan<(int, float, float)>)[(3, 4, 3), (2, 9, -6)])
        {
            Transform cage = stage.Prop(Props.Cage, x, z);
            // The clamp keeps the cage grounded before 0.3 and 22 up after 1.7. Halfway, at 1.0,
            // InQuad turns 0.5 into 0.25, so it is only 5.5 up: it starts slowly and then shoots
            // away.
            stage.Track(time => cage.LocalPosition = new(x, 22 * Ease.InQuad.Apply(Scalar.Clamp01((time - 0.3f) / Lifted)), z));
            stage.Citizen(look, x, z, -70).Acts(clip => clip
                .Key(0, Poses.Cower).Bob(0.9f, 0.25f).Key(1.3f, Poses.Startled, Ease.OutBack)
                .Key(1.8f, Poses.Hooray.Rise(1), Ease.OutBack).Alternate(5.5f, 0.3f, Poses.Cheer.Dipped(), Poses.Hooray.Rise(1)));
        }

        stage.Citizen(0, -2, 12, -110).Acts(clip => clip.Key(0, Poses.Stand).Bob(1.6f).Key(2, Poses.Wave, Ease.OutBack)
            .Alternate(5.5f, 0.28f, Poses.Wave.RearHand(0.45f, 0.8f, 0.05f), Poses.Wave));
        stage.Sound(0.3f, Sfx.BreakMetal).Sound(1.8f, Sfx.VudCheer);
        play.Say(0.3f, 4.8f, "Str_Story_Ending_2");
    }

    private static void OpenAgain(Screenplay play)
    {
        // Fades in to match the fade out of the shot before, so that the change from street to
        // cafe happens in black.
        Staging stage = play.Shot(7.5f, Cafe, fadesIn: true)
            .Film((new(-44, 17, 10), new(30, 12.5f, 16)), (new(-25, 7.5f, 9), new(10, 5.6f, 11)));
        stage.Grandpa(8, 17, -115).Acts(clip => clip
            .Key(0, Poses.Akimbo.Face(Mood.Triumph)).Bob(1.2f).Key(1.6f, Poses.Cheer, Ease.OutBack).Bob(3.8f, 0.4f)
            .Key(4.4f, Poses.Wave).Alternate(7.5f, 0.25f, Poses.Wave.RearHand(0.45f, 0.8f, 0.05f), Poses.Wave));
        stage.Citizen(0, 10, 26.5f, -140).Waits(Poses.Laugh, beat: 0.35f);
        stage.Citizen(1, 14, 22.5f, -80).Acts(clip => clip.Alternate(7.5f, 0.3f, Poses.Cheer, Poses.Hooray.Rise(1)));
        stage.Citizen(2, 15, 12, -95)
            .Acts(clip => clip.Key(0, Poses.Stand).Bob(2).Alternate(7.5f, 0.28f, Poses.Hooray.Rise(1), Poses.Cheer.Dipped()));
        stage.Citizen(3, 4, 24, -120).Waits(Poses.Laugh, beat: 0.4f);
        // He rides towards screen left, from z -38 to 6, between 3.4 and 5.4. The skid at 4.7 and
        // the lean back by 5.2 belong to the slowing end of that ride, so retime them together.
        stage.Hero(0, -38, yaw: 0).Mounted().Goes(0, 6, 3.4f, 5.4f, Ease.OutCubic).Acts(clip => clip
            .Key(0, Poses.Ride.Lean(26)).Hold(4.8f).Key(5.2f, Poses.Ride.Lean(-4).Face(Mood.Effort))
            .Key(5.8f, Poses.Ride.Lean(2).Twist(-25).Look(-6, -60).LeadHand(0.3f, 0.9f, 0.3f).Open(rear: false)
                .Face(Mood.Triumph), Ease.OutBack).Bob(7.5f));
        stage.Sound(4.7f, Sfx.Skid);
        play.Say(0.3f, 3.6f, "Str_Story_Ending_3", Speakers.Grandpa);
        play.Say(3.8f, 7.3f, "Str_Story_Ending_4", Speakers.Vud);
    }
}
