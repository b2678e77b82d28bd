namespace Brawler.Content.Scenes.BonusRun;

/// <summary>
/// The scooter of a run. The run hangs it on Vud's root, where it at once meets his body and mounts itself under his world
/// joint, handing him its animator: his runner logic then does to it what it does to him.
/// </summary>
public static class RunScooter
{
    /// <summary>Between the world joint, a unit under his feet, and the road.</summary>
    private static readonly Vector3 WheelsOnTheRoad = -RunHero.WorldJointPlace;

    public static ObjectPoolPrefabInfo Pool =>
        new() { ObjectType = eObjetPoolType.RUNNER_SCOOTER_OBJECT, Prefab = new Template("RunnerScooter", Build), AmountToBuffer = 0 };

    private static void Build(SceneObject root)
    {
        var group = new SceneObject("Ani_grp", root);
        group.Transform.LocalPosition = WheelsOnTheRoad;
        var frame = new SceneObject("Base", group);
        Props.Scooter(frame);
        SceneObject dust = Particles.ScooterDust.Spawn(frame);
        dust.Transform.LocalPosition = new Vector3(0, 0.6f, -3.2f);

        root.Add(new Animator { Graph = Assets.Require<AnimationGraph>(RunnerGraph.ScooterPath) });
        root.Add(new SphereCollider { IsTrigger = true, Radius = 1.5f, Center = WheelsOnTheRoad + Vector3.UnitY });
        var mount = root.Add<DisposableObject>();
        mount._triggerMessenger = root.Add(new TriggerMessenger { _onTriggerEnter = mount.EnterTrigger_RideScooter });
        root.SetLayerRecursive(Layers.Named(HeroTemplate.Layer));
    }
}
