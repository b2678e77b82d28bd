using Brawler.Content.Cameras;
using Brawler.Content.Scenes.BonusRun;
using Brawler.Game.Bosses.Ring;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// What boss 3's scene needs for his ring, its second stage: the hero's runner body, his place on the ring's edge, the
/// camera's place, the ring itself for the scenery to lay, and the pools of the scooter and of the boss on his ring.
/// </summary>
public static class RingScene
{
    /// <summary>Where the hero rides: on the ring's -x edge at the floor, facing +z, the way the stacks come from.</summary>
    public static readonly Vector3 HeroPlace = new(-RotateSceneObjectSlotManager.RADIUS, 0, 0);

    /// <summary>
    /// Outside the ring a little behind him, low and near, so that he reads large and the boss still stands whole in the middle
    /// of the picture, with the stacks and sweeps coming in from its left. Nearer, the boss's raised fist would pass under the
    /// bars, or the stacks a sweep breaks first would leave the picture. It looks nearly level, the lens
    /// shifted down as on the streets, so that the boss's head and his raised fist stand below the bars and counters along
    /// the top of the screen. The view rises after the hero as he climbs (<see cref="RingCameraLift"/>).
    /// </summary>
    public static readonly Vector3 CameraPlace = new(-RotateSceneObjectSlotManager.RADIUS - 55, 16, -16);

    public static readonly Vector3 CameraTarget = new(-62, 25, 0);

    /// <summary>The wide view that the scaffold's shots pull back to, where the whole scaffold and the boss are in sight.</summary>
    public static readonly Vector3 WidePlace = new(-RotateSceneObjectSlotManager.RADIUS - 84, 58, -76);

    public static void Prepare()
    {
        foreach (Mesh mesh in RingArt.Meshes)
        {
            mesh.Prepare();
        }

        RingYard.Prepare();

        Props.PrepareScooter();
        Array.ForEach(Townsfolk.Citizens, outfit => outfit.Prepare());
        Preparation.Prepare(RingTemplates.Ring, RingTemplates.Crate, RingTemplates.Citizen, RingTemplates.Rope, RingTemplates.Boss);
    }

    /// <summary>Called once the scene's layout, hero, camera, scenery and pools are built.</summary>
    public static void Build(LocatorManager layout, Transform heroGraphics)
    {
        // His runner body, as a run gives it him; the capsule stays off until the ring, so that nothing on the cage wall meets it.
        RunHero.AddRunner(heroGraphics, riding: false);

        // The runner graph names the runner's logic states, which the fight's table must know too.
        StateNameDescription names = World.FindAny<PrototypePhase4Manager>()!._stateNameDescription!;
        names._stateNamePair = [.. names._stateNamePair,
            StateNamePair.Of<RunnerIdle>(), StateNamePair.Of<RunnerFall>(), StateNamePair.Of<RunnerAttack>(), StateNamePair.Of<RunnerCrashStart>()];

        var place = new SceneObject("ThirdBossRunnerPhasePlayerLocator", layout);
        place.Transform.Position = HeroPlace;
        var view = new SceneObject("ThirdBossRunnerPhaseCameraLocator", layout);

        // The camera's rig keeps its resting pose under whatever it is parented to, so the locator takes that pose off.
        Quaternion look = Rotations.LookAlong(CameraTarget - CameraPlace);
        Quaternion turn = look * Quaternion.Inverse(Framing.Rest.Rotation);
        view.Transform.Rotation = turn;
        view.Transform.Position = CameraPlace - turn.Rotate(Framing.Rest.Position);
        view.Add(new RingCameraLift { Hero = heroGraphics });
        layout._fixedLocators = [.. layout._fixedLocators, new EnumTransformData(eLocatorType.THIRD_BOSS_FIGHT_RUNNER_PHASE_PLAYER_LOCATOR, place.Transform)];
        World.FindAny<CameraCtrl>()!.ThirdBossRunnerPhaseLocator = view.Transform;

        World.FindAny<SceneObjectManager>()!._customSceneObjData._thirdBossFightRunnerChunk = RingTemplates.Ring;
        ObjectPoolManager pools = World.FindAny<ObjectPoolManager>()!;
        pools._objPoolInfos = [.. pools._objPoolInfos, RunScooter.Pool, RingTemplates.BossPool];
    }
}
