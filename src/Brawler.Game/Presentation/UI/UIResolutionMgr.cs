namespace Brawler.Game.Presentation;

/// <summary>
/// Classes the screen's shape once, when its scene is made, and on narrow screens rescales the HUD and shows the fight in a band
/// between black bars. The HUD and the tuning must exist before it does.
/// </summary>
public sealed class UIResolutionMgr : Component
{
    private const float Tolerance = 0.01f;

    private static readonly Layout FourByThree = new(new(1080, 810), ScalesSiblings: true, Margin: 0.15f, BarY: 346, UnscaledBarY: 272);
    private static readonly Layout SixteenByTen =
        new(new(1040, 650), ScalesSiblings: false, Margin: 0.05f, BarY: 355, UnscaledBarY: 332);

    public static UIResolutionMgr Instance { get; private set; } = null!;

    public eResolutionType NowResolution { get; private set; }

    public void CheckResolution()
    {
        if (SceneLoader.ActiveScene == SceneNames.Hub)
        {
            return;
        }

        float ratio = (float)Screen.Width / Screen.Height;
        if (Math.Abs(ratio - 4f / 3) < Tolerance)
        {
            NowResolution = eResolutionType.eRESOLUTION_4X3;
            Apply(FourByThree);
        }
        else if (Math.Abs(ratio - 1.6f) < Tolerance)
        {
            NowResolution = eResolutionType.eRESOLUTION_16X10;
            Apply(SixteenByTen);
        }
        else
        {
            NowResolution = eResolutionType.eRESOLUTION_16X9;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        CheckResolution();
    }

    private static void Apply(Layout layout)
    {
        // Menus have no fight HUD to adapt.
        if (World.FindAny<UILifeMeter>()?.Owner is not { } hud || QuillmooreParameter.Instance.OrNull()?.UsingParam is not { } tuning)
        {
            return;
        }

        if (tuning.EnableCanvasScalerChange)
        {
            Rescale(hud, layout);
            if (layout.ScalesSiblings)
            {
                Rescale(hud.Transform.Parent?.Owner.Find("EffectCanvas"), layout);
                Rescale(hud.Transform.Parent?.Owner.Find("ScreenSpaceCanvas"), layout);
            }
        }

        if (tuning.EnableViewportChange)
        {
            Camera.Main?.Viewport = new Rect(0, layout.Margin, 1, 1 - 2 * layout.Margin);
            float barY = tuning.EnableCanvasScalerChange ? layout.BarY : layout.UnscaledBarY;
            var bars = hud.Find("win_BlackBG");
            bars?.SetActive(true);
            MoveBar(bars?.Find("pic_BlackUp"), barY);
            MoveBar(bars?.Find("pic_BlackDown"), -barY);
        }
    }

    private static void Rescale(SceneObject? canvas, Layout layout) => canvas?.Get<Canvas>()?.ReferenceResolution = layout.Reference;

    private static void MoveBar(SceneObject? bar, float y) => bar?.Transform.LocalPosition = bar.Transform.LocalPosition.WithY(y);

    /// <summary>What a narrow screen changes. The margin is the share of its height that each bar covers.</summary>
    private sealed record Layout(Vector2 Reference, bool ScalesSiblings, float Margin, float BarY, float UnscaledBarY);
}

/// <summary>The shapes of screen that the HUD tells apart. Any other counts as 16:9.</summary>
public enum eResolutionType
{
    eRESOLUTION_16X9 = 0,
    eRESOLUTION_16X10 = 1,
    eRESOLUTION_4X3 = 2,
}
