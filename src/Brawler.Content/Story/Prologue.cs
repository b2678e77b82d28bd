/*
 * Tells the opening story in four shots, played from a list of methods that each set up one shot
 * on the screenplay. A shot fixes its length, place and camera move, then adds figures, sounds and
 * a spoken line. Times are seconds from the start of that shot, and the figures' moves become
 * tracks that pose them by the shot's time. Movement, sound and effects are tied together only by
 * equal times, so shift them together.
 */
using static Brawler.Content.Story.Staging;
using static Brawler.Content.Story.StoryScenes;
using static Brawler.Game.Data.eCostumeType;

namespace Brawler.Content.Story;

/// <summary>A happy town, and the gang that takes it.</summary>
internal static class Prologue
{
    /// <summary>
    /// The order is also the order of the fades: the first shot only fades out, the middle two fade
    /// both ways and the last only fades in.
    /// </summary>
    public static readonly Action<Screenplay>[] Shots = [TheCafe, TheMarch, TheCages, TheLastCafe];

    private static void TheCafe(Screenplay play)
    {
        Staging stage = play.Shot(8.5f, Cafe, fadesOut: true)
            .Film((new(-44, 17, 10), new(30, 12.5f, 16)), (new(-25, 7.5f, 9), new(10, 5.6f, 11)));
        stage.Grandpa(8, 17, -115).Acts(clip => clip
            .Key(0, Poses.Akimbo.Face(Mood.Calm)).Bob(5).Key(5.4f, Poses.Wave).Alternate(8.5f, 0.25f, Waving, Poses.Wave));
        stage.Citizen(0, 10, 26.5f, -140).Waits(Poses.Laugh, beat: 0.35f);
        stage.Citizen(1, 14, 22.5f, -80).Waits(Poses.Shrug);
        // She stands until 5.4, as the scooter is pulling up, and cheers to the end of the shot.
        stage.Citizen(2, 15, 12, -95)
            .Acts(clip => clip.Key(0, Poses.Stand).Bob(5.4f).Alternate(8.5f, 0.28f, Poses.Hooray.Rise(1), Poses.Cheer.Dipped()));
        // The ride brakes as it arrives: OutCubic covers seven eighths of the way in half the
        // time, so at 4.95 he is already at z = 0.5 of the run from -38 to 6. The forward lean
        // ends at 5.2, where the skid sounds.
        stage.Hero(0, -38, yaw: 0).Mounted().Goes(0, 6, 3.9f, 6, Ease.OutCubic).Acts(clip => clip
            .Key(0, Poses.Ride.Lean(26)).Hold(5.2f).Key(5.7f, Poses.Ride.Lean(-4).Face(Mood.Effort))
            .Key(6.3f, Poses.Ride.Lean(2).Twist(-25).Look(-6, -60).LeadHand(0.3f, 0.9f, 0.3f).Open(rear: false)
                .Face(Mood.Triumph), Ease.OutBack).Bob(8.5f));
        stage.Sound(5.2f, Sfx.Skid);
        play.Say(0.4f, 4.2f, "Str_Story_Prologue_1");
        play.Say(4.4f, 8.3f, "Str_Story_Prologue_2");
    }

    private static void TheMarch(Screenplay play)
    {
        Staging stage = play.Shot(5, StoryScenes.NeonAvenue, fadesIn: true, fadesOut: true)
            .Film((new(-22, 3.4f, 10), new(10, 7, 8)), (new(-25, 2.8f, 6), new(10, 7.5f, 8)), Ease.Linear);
        (eCostumeType Gang, Physique Body, float X, float Z)[] ranks =
        [
            (RED_LIGHT, Physique.Large, 14, 8), (RED_LIGHT, Physique.Medium, 16, 15.5f), (RED, Physique.Medium, 17, 0.5f),
            (RED_LIGHT, Physique.Small, 12, 20), (RED, Physique.Small, 13, -4), (RED, Physique.Large, 27, 22),
            (CANAL, Physique.Large, 28, -7),
        ];
        // The index varies the crowd: even ones look cocky, odd ones scowl, and the step lengthens
        // from 0.4 to 0.49 seconds so that they don't march in unison.
        foreach (var (index, (gang, body, x, z)) in ranks.Index())
        {
            Pose walk = Poses.Stand.Hips(0, -0.1f, 0).Lean(6).Tilt(7).Twist(14).Look(4, 0).Elbows(0.9f)
                .LeadHand(0.3f, -0.75f, -0.2f).RearHand(0.25f, -0.6f, 0.45f).LeadFoot(0.14f, 0, 0.22f).RearFoot(0.14f, 0, -0.22f)
                .Face(index % 2 == 0 ? Mood.Cocky : Mood.Scowl);
            // Each covers 13 units in 5 seconds at an even pace, so the ranks keep their spacing.
            // The steps run to 5.5, past the end of the shot, so nobody freezes in view.
            stage.Thug(gang, body, x, z, Front).Goes(x - 13, z, 0, 5)
                .Acts(clip => clip.Key(0, walk).Alternate(5.5f, 0.4f + index * 0.015f, walk.Swapped(), walk));
        }

        stage.Sound(1, Sfx.EnemyTaunt(eEnemyType.LARGE));
        play.Say(0.3f, 4.8f, "Str_Story_Prologue_3");
    }

    private static void TheCages(Screenplay play)
    {
        Staging stage = play.Shot(5, StoryScenes.NoodleStreet, fadesIn: true, fadesOut: true)
            .Film((new(-27, 7, 14), new(5, 6, 10)), (new(-23, 6.5f, 5), new(5, 6, 8)));
        stage.Citizen(3, 4, 3, -70).Waits(Poses.Cower, beat: 0.25f);
        stage.Citizen(2, 9, -6, -70).Waits(Poses.Cower, beat: 0.3f);
        stage.Prop(Props.Cage, 9, -6);
        Transform cage = stage.Prop(Props.Cage, 4, 3);
        // The cage falls from 22 and gathers speed: it is at 16.5 after 0.6 seconds and on the
        // floor at 1.2, when the burst, the crash and the shake come.
        stage.Track(time => cage.LocalPosition = new(4, 22 * (1 - Ease.InQuad.Apply(time / 1.2f)), 3))
            .Burst(1.2f, Particles.Slam, new(4, 0.5f, 3)).Sound(1.2f, Sfx.BreakMetal).Shake(1.2f)
            .Sound(1.9f, Sfx.EnemyTaunt(eEnemyType.MEDIUM));
        // His laugh is reached at 1.9, together with the taunt.
        stage.Thug(SPECIAL, Physique.Medium, 1, 12, -150).Acts(clip => clip
            .Key(0, Poses.Point).Bob(1.5f).Key(1.9f, Poses.Laugh).Bob(5.3f, beat: 0.28f));
        stage.Thug(DARAD, Physique.Large, 9, 19, -125).Waits(Poses.ArmsFolded);
        play.Say(0.3f, 4.8f, "Str_Story_Prologue_4");
    }

    private static void TheLastCafe(Screenplay play)
    {
        Staging stage = play.Shot(4.6f, Cafe, fadesIn: true)
            .Film((new(-30, 8, 9), new(10, 7, 12)), (new(-17, 6.5f, 11), new(10, 6.4f, 14)));
        stage.Grandpa(4, 16.5f, -105)
            .Acts(clip => clip.Key(0, Poses.Stand).Bob(1.4f).Key(1.8f, Poses.ArmsFolded.Look(-4, 0), Ease.OutBack).Bob(5));
        // He answers half a second after Grandpa folds his arms at 1.8.
        stage.Hero(3, 10, -70)
            .Acts(clip => clip.Key(0, Poses.Stand).Bob(1.9f).Key(2.3f, Poses.Akimbo.Face(Mood.Cocky), Ease.OutBack).Bob(5));
        play.Say(0.3f, 4.4f, "Str_Story_Prologue_5");
    }

    /// <summary>
    /// The wave with its rear hand moved; alternating it with the plain one swings the hand.
    /// </summary>
    private static Pose Waving => Poses.Wave.RearHand(0.45f, 0.8f, 0.05f);
}
