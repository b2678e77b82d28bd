/*
 * Builds the cutscene that follows the first lesson: three methods make four shots, as the last
 * one adds both the ruins and the road. Screenplay.Build runs them in array order, and Say and
 * Flash act on the latest shot, so each shot must be captioned and flashed before the next is
 * made. The bomb's shot ends in white and the ruins begin in it, which covers the swap of the
 * whole cafe for the wrecked one.
 */
using static Brawler.Content.Story.StoryScenes;
using static Brawler.Game.Data.eCostumeType;

namespace Brawler.Content.Story;

/// <summary>After the first lesson: the beaten gang blows up the cafe, and Vud sets out after them.</summary>
internal static class ThePartingGift
{
    public static readonly Action<Screenplay>[] Shots = [Victory, TheBomb, TheVow];

    private static void Victory(Screenplay play)
    {
        Staging stage =
            play.Shot(3.6f, Cafe).Film((new(-20, 6, 7), new(0, 5.4f, 8)), (new(-27, 9, 10), new(0, 5, 10)));
        stage.Hero(0, 7, -60).Acts(clip => clip
            .Key(0, Poses.Guard).Key(0.3f, Poses.Crouch).Key(0.6f, Poses.SkyPunch.Rise(1.6f).Face(Mood.Triumph), Ease.OutQuad)
            .Key(0.95f, Poses.FistPump, Ease.InQuad).Key(1.4f, Poses.Akimbo.Face(Mood.Cocky), Ease.OutBack).Bob(4));
        stage.Grandpa(5, 1, -70).Waits(Poses.Cheer, 0.45f);
        stage.Thug(CANAL, Physique.Large, 9, 21).Acts(clip => clip.Key(0, Poses.OnBack));
        stage.Thug(CANAL, Physique.Small, -1, 12.5f, -130)
            .Acts(clip => clip.Alternate(4, 0.45f, Poses.Seated, Poses.Seated.Look(6, -30, -14)));
        stage.Sound(0.4f, Sfx.VudCheer);
        // This caption lasts as long as the shot, so Say takes it down at 3.599, a moment before
        // the shot ends.
        play.Say(0.4f, 3.6f, "Str_Story_Gift_1", Speakers.Vud);
    }

    private static void TheBomb(Screenplay play)
    {
        const float Thrown = 2.7f;
        const float Blast = 4.1f;
        // InCubic holds the camera on the jailer and swings it to the door late: at the throw it
        // has gone about a fifth of the way, at the blast about three quarters.
        Staging stage =
            play.Shot(4.5f, Cafe).Film((new(-19, 6, -1), new(2, 6.4f, 1)), (new(-27, 8, 2), new(20, 10, 17)), Ease.InCubic);
        Pose gloating = Poses.Akimbo.LeadHand(0.75f, -0.25f, 0.3f).Elbows(0.1f, 1).Face(Mood.Cocky);
        Performer jailer = stage.Thug(SPECIAL, Physique.Medium, 0, 0, -75).Acts(clip => clip
            .Key(0, gloating).Bob(2).Key(2.4f, Poses.Coil.Spin(70)).Key(Thrown, Poses.Hook.Spin(110), Ease.InCubic)
            .Key(3.2f, Poses.Laugh.Spin(40)).Bob(4.6f, 0.28f));
        Transform hand = jailer.Model.Sockets["OppositeHand"];
        Transform bomb = stage.Prop(Props.Bomb, 0, 0);
        var door = new Vector3(40, 5, 26);
        stage.Track(time =>
        {
            float flown = Scalar.InverseLerp(Thrown, Blast, time);
            // While flown is 0 the bomb sits one unit above the hand, wherever the pose has put
            // it. The last term bends the flight into an arc that adds nothing at either end and
            // 11 at the middle, 44 * 0.5 * 0.5, at 3.4 seconds.
            bomb.Position = Vector3.Lerp(hand.Position + Vector3.UnitY, door, flown) + Vector3.UnitY * 44 * flown * (1 - flown);
            bomb.LocalRotation = Rotations.Euler(flown * 900, 0, 0);
        });
        // The bomb disappears at the very moment the explosion appears at the door. Shake has to
        // come after Film, which sets the camera's position afresh and would wipe out the jolt.
        stage.During(0, Blast, bomb.Owner).Sound(0.3f, Sfx.BombFuse).Sound(Thrown, Sfx.SwingHeavy)
            .Burst(Blast, Particles.Explosion, door, scale: 4).Sound(Blast, Sfx.BombBlast).Shake(Blast, 1);
        play.Flash(clear: Blast + 0.12f, white: 4.45f);
        play.Say(0.2f, 3.6f, "Str_Story_Gift_2", Speakers.Jailer);
    }

    private static void TheVow(Screenplay play)
    {
        Staging ruins = play.Shot(5, WreckedCafe).Film((new(-36, 11, 10), new(30, 8, 19)), (new(-19, 6, 11), new(8, 5, 14)));
        ruins.Grandpa(4, 16, -115).Acts(clip => clip
            .Alternate(1.8f, 0.45f, Poses.Seated, Poses.Seated.Look(6, -30, -14)).Key(2.5f, Poses.Kneel.Face(Mood.Scared))
            .Key(3.1f, Poses.Shrug.Look(12, -10).Face(Mood.Scared)).Bob(5.4f));
        ruins.Hero(2, 9, -35).Acts(clip =>
            clip.Key(0, Poses.Block).Hold(1).Key(1.5f, Poses.Startled).Hold(2.2f).Key(3, Poses.Stand.Face(Mood.Scowl)).Bob(5.4f));
        ruins.Burst(0, Particles.SmokePuff, new(36, 6, 24), scale: 4).Sound(0.1f, Sfx.BreakGlass);
        // Times reversed, so this starts fully white, is half white at 0.45 and is clear by 0.9.
        play.Flash(clear: 0.9f, white: 0);
        play.Say(1, 5, "Str_Story_Gift_3", Speakers.Grandpa);

        // From here Say reaches the road, no longer the ruins. As the last shot, it closes into
        // black from 5.35, just after Vud's ride ends at 5.3.
        Staging road = play.Shot(5.6f, WreckedCafe)
            .Film((new(-21, 6, 10), new(0, 5.4f, 10)), (new(-27, 8, 8), new(6, 6.5f, 12)), Ease.InCubic);
        road.Grandpa(8, 16, -100).Acts(clip => clip.Key(0, Poses.Stand).Bob(2.6f).Key(3, Poses.Cheer, Ease.OutBack).Bob(6, 0.4f));
        road.Hero(0, 9, yaw: -8).Mounted().Goes(-4, 50, 3.7f, 5.3f, Ease.InQuad).Acts(clip => clip
            .Key(0, Poses.Ride.Lean(4).Look(-4, -62).Face(Mood.Scowl)).Bob(1.4f)
            .Key(1.7f, Poses.Ride.Lean(0).Twist(-20).Look(-8, -62).LeadHand(0.2f, 0.8f, 0.5f).Swell(1.3f)
                .Face(Mood.Shout), Ease.OutBack).Bob(3.2f)
            .Key(3.7f, Poses.Ride.Lean(30).Face(Mood.Cocky)));
        road.Sound(1.6f, Sfx.VudShout).Sound(3.8f, Sfx.Skid);
        play.Say(0.2f, 5.2f, "Str_Story_Gift_4", Speakers.Vud);
    }
}
