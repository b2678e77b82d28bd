namespace Brawler.Content.Scenes.BonusRun;

/// <summary>
/// Vud as a runner: the fight's hero, with the runner's graph from the start and the body that the road's triggers know him by.
/// </summary>
public static class RunHero
{
    /// <summary>The body capsule's height. Under 9, or he could never drop through a platform; his slide halves it.</summary>
    public const float BodyHeight = 8;

    public const float BodyRadius = 1.5f;

    /// <summary>Where the scooter hangs below his figure; his runner controller pins his world joint there every frame.</summary>
    public static readonly Vector3 WorldJointPlace = new(0, -1, 0);

    /// <summary>Builds him on his place, which must be at the origin and unrotated, and returns his figure.</summary>
    public static Transform Build(Transform place)
    {
        Transform graphics = HeroTemplate.Build(place, RunnerGraph.HeroPath, nameof(DummyState));
        AddRunner(graphics, riding: true);
        return graphics;
    }

    /// <summary>
    /// His runner body and controller on a hero already built. Off a run (<paramref name="riding"/> false) the capsule stays
    /// off until his runner controller turns it on, and nothing smooths his motion between steps.
    /// </summary>
    internal static void AddRunner(Transform graphics, bool riding)
    {
        SceneObject figure = graphics.Owner;

        // The first capsule under his root, and the only collider tagged as him: seeds, obstacles, cars and the end point
        // each act on every contact with one.
        figure.Tag = RunnerNames.PlayerTag;
        var body = figure.Add(new CapsuleCollider { IsTrigger = true, Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        if (!riding)
        {
            body.Enabled = false;
        }

        PlayerRunnerBelowRaycast probe = figure.Add<PlayerRunnerBelowRaycast>();

        var joint = new SceneObject(RunnerNames.WorldJoint, figure);
        joint.Transform.LocalPosition = WorldJointPlace;

        SceneObject root = graphics.Parent!.Owner;

        // The step moves his root along the road and his figure up and down; frames draw both between their last two steps.
        if (riding)
        {
            root.Add<SmoothedMotion>();
            figure.Add<SmoothedMotion>();
        }

        PlayerCtrlRunnerExt runner = root.Add(new PlayerCtrlRunnerExt
        {
            _belowRaycast = probe,
            _defaultAnimatorController = Assets.Require<AnimationGraph>(RunnerGraph.HeroPath),
            _defaultScooterAnimatorController = Assets.Require<AnimationGraph>(RunnerGraph.ScooterPath),

            // His hips are a bone of the same name, which the clips move and which must never be pinned.
            _worldJoint = joint.Transform,
        });
        figure.Add(new TriggerMessenger
        {
            _onTriggerEnter = runner.OnBodyTriggerEnter,
            _onTriggerStay = runner.OnBodyTriggerStay,
            _onTriggerExit = runner.OnBodyTriggerExit,
        });
    }
}
