/*
 * Builds the cutscene that leads into the first lesson from three shots, run by Screenplay.Build
 * in array order. They all use the cafe, so its background is spawned once and the shots follow
 * each other on plain cuts. Each method makes its shot, films it, then adds figures, effects and
 * captions. Poses, sounds, bursts and shakes are tied together only by the times they are given,
 * so a beat that moves has to move in all of them.
 */
using static Brawler.Content.Story.StoryScenes;
using static Brawler.Game.Data.eCostumeType;

namespace Brawler.Content.Story;

/// <summary>Before the first lesson: the gang raids the terrace, and Vud learns that he cannot fight.</summary>
internal static class TheRaid
{
    public static readonly Action<Screenplay>[] Shots = [ClosingTime, VudStepsIn, TheOldChampion];

    private static void ClosingTime(Screenplay play)
    {
        Staging stage =
            play.Shot(5.2f, Cafe).Film((new(-31, 9, 12), new(6, 6.5f, 14)), (new(-23, 7, 15), new(6, 6, 15)));
        stage.Thug(SPECIAL, Physique.Medium, 1, 18, -150).Acts(clip => clip
            .Key(0, Poses.Akimbo.Face(Mood.Cocky)).Bob(0.6f).Key(0.9f, Poses.Point, Ease.OutBack).Bob(3.2f).Key(3.6f, Poses.Laugh)
            .Bob(5.4f, 0.28f));
        stage.Thug(CANAL, Physique.Large, 9, 25, -130).Waits(Poses.ArmsFolded);
        stage.Thug(CANAL, Physique.Small, -1, 24, -135).Holds(eEnemyEquipmentType.SMALL_COMPLETE_BEER_BOTTLE)
            .Waits(Poses.Armed, 0.4f);
        foreach (var (look, x, z, caught) in (ReadOnlySpan<(int, float, float, float)>)[(0, 5, 10.5f, 2.2f), (1, 8, 2, 2.9f)])
        {
            stage.Citizen(look, x, z, -50).Acts(clip => clip
                .Key(0, Poses.Stand).Hold(0.9f).Key(1.1f, Poses.Startled, Ease.OutBack).Tremble(caught)
                .Key(caught + 0.15f, Poses.Cower).Tremble(5.2f));
            Transform cage = stage.Prop(Props.Cage, x, z);
            // The cage drops over the last 0.6 seconds before caught, and lands exactly then, with
            // the slam, the clang and the jolt. It starts 30 up, is still 22.5 up halfway, since
            // InQuad turns 0.5 into 0.25, and hits the ground at its fastest.
            stage.Track(time => cage.LocalPosition = new(x, 30 * (1 - Ease.InQuad.Apply(1 + (time - caught) / 0.6f)), z))
                .Burst(caught, Particles.Slam, new(x, 0.5f, z)).Sound(caught, Sfx.BreakMetal).Shake(caught, 0.35f);
        }

        stage.Sound(0.8f, Sfx.EnemyAttack(eEnemyType.MEDIUM)).Sound(1, Sfx.CrowdGasp);
        play.Say(0.5f, 5.2f, "Str_Story_Raid_1", Speakers.Jailer);
    }

    private static void VudStepsIn(Screenplay play)
    {
        // The moment the thug's finger connects. The blow, the fall, their sounds and the reply
        // are all offsets from it, but the thug's raised hand at 2.8 and Vud's caption until 2.9
        // are fixed, so an earlier flick would run into them.
        const float Flick = 3.3f;
        Staging stage = play.Shot(6.4f, Cafe).Film((new(-24, 6, 3), new(0, 5.5f, 5)), (new(-27, 7, 6), new(0, 5.2f, 4)));
        Pose flailing = Poses.Cross.Look(20).Face(Mood.Shout).Swell();
        stage.Hero(0, -12).Goes(0, 3.4f, 0, 1.1f).Acts(clip => clip
            .Alternate(1.1f, 0.11f, Poses.Run, Poses.RunPassing, Poses.Run.Swapped(), Poses.RunPassing.Swapped())
            .Alternate(Flick - 0.1f, 0.13f, flailing.RearHand(0, -0.1f, 0.9f), flailing.Twist(-40).LeadHand(0, -0.1f, 0.9f)
                .RearHand(0.2f, -0.3f, -0.3f))
            .Hold(Flick).Key(Flick + 0.25f, Poses.Flung.Shift(0, 3, -4), Ease.OutCubic)
            .Key(Flick + 0.6f, Poses.Crash.Advance(-7), Ease.InQuad)
            .Key(Flick + 0.85f, Poses.OnBack.Advance(-7.5f)));
        Pose bored = Poses.Akimbo.Look(14, -20).Face(Mood.Calm);
        stage.Thug(CANAL, Physique.Large, 0, 10.5f).Acts(clip => clip
            .Key(0, bored).Bob(2.4f).Key(2.8f, bored.LeadHand(0, -0.2f, 0.45f).Face(Mood.Cocky)).Hold(Flick - 0.08f)
            .Key(Flick, bored.Twist(-30).LeadHand(-0.2f, -0.25f, 1).Open(rear: false).Face(Mood.Cocky), Ease.InCubic)
            .Hold(Flick + 0.6f)
            .Key(Flick + 0.9f, Poses.Laugh).Bob(6.6f, 0.3f));
        // One swing for every two flailing poses, which change each 0.13 seconds. The swings run
        // from 1.35 to 2.91, seven in all, and stop short of the flick so that the hit stands
        // alone.
        for (float blow = 1.35f; blow < Flick - 0.3f; blow += 0.26f)
        {
            stage.Sound(blow, Sfx.SwingLight);
        }

        // The dust goes up at z -4, close to where Vud comes down: his run ends at 3.4 and the
        // crash throws him 7 back. Move his run and the dust must follow.
        stage.Sound(0.3f, Sfx.VudShout).Burst(Flick, Particles.HeroHit, new(-1, 5.5f, 5)).Sound(Flick, Sfx.HitHeavy)
            .Sound(Flick, Sfx.VudHurt).Shake(Flick)
            .Burst(Flick + 0.6f, Particles.Dust, new(0, 0.5f, -4)).Sound(Flick + 0.6f, Sfx.BodyFall)
            .Sound(Flick + 1, Sfx.EnemyTaunt(eEnemyType.LARGE));
        play.Say(0.2f, 2.9f, "Str_Story_Raid_2", Speakers.Vud);
        play.Say(Flick + 0.4f, 6.4f, "Str_Story_Raid_3", Speakers.Heavy);
    }

    private static void TheOldChampion(Screenplay play)
    {
        Staging stage =
            play.Shot(5.6f, Cafe).Film((new(-18, 4, 9), new(0, 3.8f, 11)), (new(-20, 5.5f, 12), new(0, 4.8f, 12)));
        stage.Hero(0, 9, -30).Acts(clip => clip
            .Key(0, Poses.Seated).Alternate(2.4f, 0.4f, Poses.Seated.Look(6, -30, -14), Poses.Seated)
            .Key(2.7f, Poses.Seated.Look(-14).Face(Mood.Scared)).Hold(3.7f).Key(4.1f, Poses.Kneel)
            .Key(4.5f, Poses.Guard.Face(Mood.Cocky), Ease.OutBack).Bob(6));
        // Spawned with the set instead of through Burst, which destroys its effect after two
        // seconds, while these circle for 2.5. They are placed by hand near Vud's head and do not
        // follow him if he is moved.
        SceneObject stars = Particles.DizzyStars.Spawn(stage.Shot.Set);
        stars.Transform.LocalPosition = new(0, 5.4f, 7.6f);
        stage.During(0, 2.5f, stars).Sound(2.5f, Sfx.SwingKick).Sound(3, Sfx.SwingHeavy);
        stage.Grandpa(1, 15.5f, -150).Acts(clip => clip
            .Key(0, Poses.ArmsFolded.Look(16).Face(Mood.Calm)).Bob(2).Key(2.3f, Poses.Chamber)
            .Key(2.5f, Poses.AxeKick, Ease.OutCubic).Hold(2.8f)
            .Key(3.05f, Poses.Stomp, Ease.InCubic).Key(3.6f, Poses.Beckon, Ease.OutBack).Bob(6));
        // Lands with the stomp at 3.05, a little in front of Grandpa on the side that faces Vud.
        stage.Burst(3.05f, Particles.Dust, new(1, 0.4f, 14)).Shake(3.05f, 0.25f);
        play.Say(0.3f, 5.4f, "Str_Story_Raid_4", Speakers.Grandpa);
    }
}
