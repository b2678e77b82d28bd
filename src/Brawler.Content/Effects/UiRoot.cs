using static Brawler.Content.Effects.Emitters;

namespace Brawler.Content.Effects;

/// <summary>A stage's UI camera and canvases, with what answers the finger.</summary>
public static class UiRoot
{
    /// <summary>The touch feedback lies in the world at one unit a pixel, where only the UI camera must see it.</summary>
    public const string FeedbackLayer = "TouchFeedback";

    private const float UiCameraDepth = 120;

    public static QuillmooreUIManager Build()
    {
        var root = new SceneObject("UI Root");
        var camera = new SceneObject("UI Camera", root).Add(new Camera
        {
            Orthographic = true,
            Clear = CameraClear.Depth,
            CullingMask = Layers.Mask(FeedbackLayer),
            Depth = UiCameraDepth,
        });
        var hud = new SceneObject("Battle UI", root).Add<Canvas>();
        var widgets = new SceneObject("ScreenSpaceCanvas", root).Add(new Canvas { SortOrder = 1, Camera = camera });
        var effects = new SceneObject("EffectCanvas", root).Add(new Canvas { SortOrder = 2 });
        BuildBars(new SceneObject("win_BlackBG", hud));

        var blocker = new SceneObject("FullScreenBlocker", hud).Add(new Image { Color = Color.Clear, CatchesPointer = true });
        blocker.Rect.Stretch();
        root.Add(new QuillmooreUIParticleManager { _ssCanvasParticles = BuildFeedback(widgets.Owner) });
        return root.Add(new QuillmooreUIManager
        {
            _uiCamera = camera,
            _mainCanvas = hud,
            _effectCanvas = effects,
            _screenSpaceCanvas = widgets,
            _fullScreenBlocker = blocker.Rect,
        });
    }

    /// <summary>Adapts the scene to narrow screens. The camera, the HUD and the tuning must have been made.</summary>
    public static void AddLayout() => new SceneObject("Layout").Add<UIResolutionMgr>();

    /// <summary>The layout sets each bar's middle; this height makes it reach from the picture's band to the screen's edge.</summary>
    private static void BuildBars(SceneObject group)
    {
        UiRect.Of(group).Stretch();
        foreach (string name in (string[])["pic_BlackUp", "pic_BlackDown"])
        {
            new SceneObject(name, group).Add(new Image { Color = Color.Hex(0x100818) }).Rect.SizeDelta = new Vector2(4000, 125);
        }

        group.SetActive(false);
    }

    private static SSCanvasParticles BuildFeedback(SceneObject canvas)
    {
        var trail = Feedback("SwipeTrail");
        var line = trail.Add(new LineRenderer
        {
            StartWidth = 0,
            EndWidth = 20 * Canvas.DesignScale,
            StartColor = Teal.WithAlpha(0.2f),
            EndColor = Cream,
        });
        return new SSCanvasParticles(
            Fill(Feedback("TapEcho"), Wave(90, 0.25f, Cream)),
            Fill(Feedback("TimedTapEcho"), Wave(170, 0.3f, Gold), Rays(8, 90, Cream)),
            trail.Add(new GestureTrailEffect { _gestureRenderer = line }));

        SceneObject Feedback(string name) => new(name, canvas) { Layer = Layers.Named(FeedbackLayer) };
    }
}
