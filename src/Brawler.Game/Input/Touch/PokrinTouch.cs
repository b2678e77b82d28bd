namespace Brawler.Game.Input;

/// <summary>
/// The game's one source of touch gestures. It turns touches (or, without any, the mouse) into finger records and
/// broadcasts what they do. All its timing is in real seconds, so slow motion and pauses do not change what a tap is.
/// </summary>
public sealed partial class PokrinTouch : Drawable
{
    /// <summary>The active fingers, in the order they went down.</summary>
    public static readonly List<PokrinFinger> Fingers = [];

    /// <summary>Released records, kept for reuse by index.</summary>
    public static readonly List<PokrinFinger> InactiveFingers = [];

    /// <summary>Swallows the next tap. A swipe leaves it set.</summary>
    public static bool FingerTapSkipOnce;

    private const int highestMouseButton = 7;
    private const int DefaultReferenceDpi = 200;

    private static PokrinTouch? instance;

    /// <summary>The longest hold that is still a tap, and the longest gap that continues a double tap.</summary>
    internal float TapThreshold = 0.5f;

    /// <summary>The shortest scaled movement that makes a tap a swipe.</summary>
    internal float SwipeThreshold = 50;

    internal float HeldThreshold = 1;
    internal int ReferenceDpi = DefaultReferenceDpi;
    internal bool SimulateMultiFingers = true;
    internal Key PinchTwistKey = Key.LeftControl;
    internal Key MultiDragKey = Key.LeftAlt;
    internal Texture? FingerTexture = null;
    internal float StartPressLatency = 0.2f;

    /// <summary>Turns pixels into movement that feels the same on screens of any density.</summary>
    public static float ScalingFactor
    {
        get
        {
            int reference = instance.OrNull()?.ReferenceDpi ?? DefaultReferenceDpi;
            return reference < 1 || Screen.Dpi <= 0 ? 1 : MathF.Sqrt(reference) / MathF.Sqrt(Screen.Dpi);
        }
    }

    public static bool AnyMouseButtonSet
    {
        get
        {
            for (int button = 0; button < highestMouseButton; button++)
            {
                if (RawInput.MouseButton(button).IsDown)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether any active finger is on the interface.</summary>
    public static bool GuiInUse => Fingers.Exists(static finger => finger.IsOverGui);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Log.Warning($"Your scene already contains a {nameof(PokrinTouch)}, destroying the old one...");
            instance.Owner.DestroyNow();
        }

        instance = this;
    }

    protected override void OnUpdate() => UpdateAllInputs();

    public override void DrawOverlay(QuadBatch overlay)
    {
        if (RawInput.Touches.Count == 0 && Fingers.Count > 1)
        {
            for (int i = Fingers.Count - 1; i >= 0; i--)
            {
                Fingers[i].Show(FingerTexture, overlay);
            }
        }
    }

    private void UpdateAllInputs()
    {
        UpdateFingers();
        UpdateGestures();
        UpdateEvents();
        UpdatePress();
    }
}
