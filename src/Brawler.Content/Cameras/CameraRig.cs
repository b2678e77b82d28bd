namespace Brawler.Content.Cameras;

/// <summary>The fight's camera. The rig's own object holds the resting view; everything under it rests at zero.</summary>
public static class CameraRig
{
    public static void Register() => Assets.Register(CameraGraph.Path, CameraGraph.Build);

    /// <param name="followed">What the camera leans after during a parry: the hero's moving figure.</param>
    /// <param name="run">In a run, where the camera rides along with him; it starts there, and drags do not swing it.</param>
    /// <param name="transition">Where it rides along with him on the ride from a fight into a run.</param>
    public static CameraCtrl Build(Transform followed, RunnerView? run = null, Transform? transition = null)
    {
        var rig = new SceneObject("CameraRig");
        rig.Transform.SetLocal(run?.Locator.Position ?? Framing.Rest.Position, run?.Locator.Rotation ?? Framing.Rest.Rotation, Vector3.One);

        var freeRoot = new SceneObject("NonAnimationRoot", rig);
        var node = new SceneObject("CameraRootNode", freeRoot).Transform;
        var camera = BuildCamera(node);
        var animated = new SceneObject("CameraAnimator", rig);
        var animationRoot = new SceneObject(Shot.Root, animated);
        animated.Add(new Animator { Graph = Assets.Require<AnimationGraph>(CameraGraph.Path) });

        rig.Add(new CameraPanningInBattle
        {
            _referenceTarget = followed,
            _cameraRootNode = node,
            _resetDistance = 1.5f,
            _ignoreDistance = 0.5f,
            _movingScale = 0.2f,
        });
        rig.Add(new CameraPanningInDragging
        {
            _rotateCenter = BuildOrbitCentre(),
            _cameraRootNode = node,
            _centerArea = new Vector2(0.6f, 1),
            _increaseRate = 24,
            _maxLeftAngle = 7,
            _maxRightAngle = 7,
            _forceEnable = run is null,
        });
        rig.Add<CameraShakeEffect>();
        rig.Add<TopCameraManager>();

        var bend = new SceneObject("WorldBend");
        bend.Add(new WorldBend { Pivot = run?.Pivot });
        bend.Add<Arcwell_Assistant>();

        return rig.Add(new CameraCtrl
        {
            _mainCamera = camera,
            _cameraRootNode = node,
            _nonAnimationRoot = freeRoot.Transform,
            _animationRoot = animationRoot.Transform,
            RunnerLocator = run?.Locator,
            TransitionLocator = transition,
        });
    }

    private static Camera BuildCamera(Transform node)
    {
        var host = new SceneObject("Main Camera", node) { Tag = Camera.MainTag };
        host.Add<WideCulling>();
        host.Add(new RadialMotionBlurEffects { IterationNumber = 6, Intensity = 0.07f, Enabled = false });
        host.Add(new ScreenWaterDropEffect { Enabled = false });
        host.Add<BloomAndDepthOfField>();
        host.Add<Antialiasing>();
        return host.Add(new Camera
        {
            FieldOfView = Framing.FieldOfView,
            LensShift = new Vector2(0, Framing.LensShift),
            CullingMask = ~Layers.Mask("UI", TopCameraManager.TopLayer, UiRoot.FeedbackLayer),
        });
    }

    private static Transform BuildOrbitCentre()
    {
        var centre = new SceneObject("CameraOrbitCentre").Transform;
        centre.Position = Framing.Rest.Subject.WithY(0);
        return centre;
    }
}
