namespace Brawler.Content.Scenes.BonusRun;

/// <summary>
/// A street enemy's car, which the director sets down ahead of Vud and which drives along with him. Its runner controller is
/// off until then, and it switches off the car's animator once it is on its way, so the car's look is set here.
/// </summary>
public static class RunCar
{
    /// <summary>
    /// The body that catches him is low and short, so that a jump clears it even when he closes on the car at only 16 units a
    /// second; the car that shows is a little longer.
    /// </summary>
    public const float BodyHeight = 4;

    private const float BodyRadius = 1.5f;

    public static Template Template { get; } = new("RunnerCar", Build);

    private static void Build(SceneObject root)
    {
        var graphics = new SceneObject(RunnerNames.EnemyGraphics, root);
        var graph = new AnimationGraph("RunnerCar");
        graph.Base.Add("Drive", new AnimationClip("CarDrive", 1) { Loop = true });
        graphics.Add(new Animator { Graph = graph });
        graphics.Add(new RigidBody { IsKinematic = true });
        graphics.Add<TargetFacing>();
        graphics.Add<CharacterAnimationStateInfo>();

        // The director dresses every enemy that it makes. A car wears no costume, and has no equipment, so that it keeps
        // its own graph.
        graphics.Add<CostumeCtrl>();

        var joint = new SceneObject(RunnerNames.CarWorldJoint, graphics);
        // The director shows the district's one, or the jailers' for a jailer.
        SceneObject[] sizes = [.. ((string[])[RunnerNames.SmallCar, RunnerNames.MediumCar, RunnerNames.LargeCar, RunnerNames.JailerCar]).Select(size => new SceneObject(size, joint))];
        CarModels.Build(sizes);
        Array.ForEach(sizes, size => size.SetActive(false));

        var body = new SceneObject("BodyCollider", graphics);
        body.Add(new CapsuleCollider { IsTrigger = true, Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        PlayerRunnerBelowRaycast probe = body.Add<PlayerRunnerBelowRaycast>();
        probe.Enabled = false;

        // The first one's holder swells when Vud has passed the car, and the director sizes the second one's box.
        var top = new SceneObject("Roof", joint);
        top.Transform.LocalPosition = new Vector3(0, BodyHeight, 0);
        var buttons = new[] { new SceneObject("Button0", top), new SceneObject("Button1", joint) };
        buttons[0].Add(new SphereCollider { IsTrigger = true, Radius = 3 });
        buttons[1].Add(new BoxCollider { IsTrigger = true, Size = new Vector3(5, BodyHeight, 9), Center = new Vector3(0, BodyHeight / 2, 0) });

        root.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });
        root.Add(new EnemyCtrlPhase4
        {
            EnemyType = eEnemyType.SMALL,
            EnemyHPCtrl = root.Add<HPCtrl>(),
            colliderButtons = [.. buttons.Select(button => button.Add<SingleTapDetector>())],
        });
        EnemyCtrlRunnerExt runner = root.Add(new EnemyCtrlRunnerExt
        {
            _belowRaycast = probe,
            _engineSonelSmallEvent = RunnerSounds.SmallEngine,
            _engineSonelLargeEvent = RunnerSounds.LargeEngine,
        });
        runner.Enabled = false;
        root.Add<RunnerCarLookout>();
        body.Add(new TriggerMessenger
        {
            _onTriggerEnter = runner.OnBodyTriggerEnter,
            _onTriggerStay = runner.OnBodyTriggerStay,
            _onTriggerExit = runner.OnBodyTriggerExit,
        });

        // Drawn between its last two steps, along the road and up and down; it is snapped where it is placed.
        root.Add<SmoothedMotion>();
        graphics.Add<SmoothedMotion>();
        root.SetLayerRecursive(Layers.Named("Enemy"));
    }
}
