/*
 * Moves the world map's camera by drag, wheel and scripted navigation. A pressed finger takes over
 * the drag, late updates turn its movement into camera travel, and lifting it adds a short glide
 * if it was still moving fast enough. Position changes go through CameraX, which clamps them to
 * the map's ends. A jump, a press and a new glide each kill the running glide first, since it
 * would otherwise go on writing x.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>Which way a drag last moved the map's camera.</summary>
public enum CameraMovingState
{
    LEFT,
    STOP,
    RIGHT,
}

// The map runs along +x, and the camera only ever slides along it.
public sealed partial class WorldMapCtrl
{
    private const float NarrowScreenStartX = -2;
    private const float PixelsPerUnit = 80;
    private const float UnitsPerWheelNotch = 2;
    private const float FlickPixels = 5;
    private const float SlideDistance = 3;
    private const float GlideSeconds = 0.5f;

    private PokrinFinger? draggingFinger;
    private CameraMovingState _cameraMovingState = CameraMovingState.STOP;
    private Tween? _cameraXTween;

    /// <summary>
    /// Stays 0 unless OnStart sets it to -2 for a 4:3 screen, which happens there before the first
    /// navigation.
    /// </summary>
    public float CameraStartPositionX { get; private set; }

    public float CameraEndPositionX => 116;

    /// <summary>The camera's place along the map. It cannot be set beyond the map's ends.</summary>
    public float CameraX
    {
        get => Lens.LocalPosition.X;
        set => Lens.LocalPosition = Lens.LocalPosition.WithX(Math.Clamp(value, CameraStartPositionX, CameraEndPositionX));
    }

    private static Transform Lens => Camera.Main!.Transform;

    /// <summary>Puts the camera on the current place at once, and returns its x.</summary>
    public float WorldMapNavigation() => WorldMapNavigation(Stages.CurrentStageString, tween: false);

    /// <summary>Takes the camera to the stop from which a place is seen, and returns the stop's x.</summary>
    public float WorldMapNavigation(string stageString, bool tween)
    {
        int index = Stages.GetStageNumberProgressionIdx(stageString);
        // A gate that begins at the next stage and stands at the frontier overrides the table with
        // its own x. Otherwise the index picks the stop: index 5 fails the first case, meets the
        // second and gives 9.
        float x = GateAt(index + 1) is { IsAtFrontier: true } gate ? gate.CameraX : index switch
        {
            <= 3 => CameraStartPositionX,
            <= 6 => 9,
            <= 10 => 20,
            <= 13 => 41,
            <= 17 => 53,
            <= 21 => 69,
            <= 26 => 88,
            <= 29 => 107,
            _ => 113,
        };

        if (tween)
        {
            TweenMapPosition(x);
        }
        else
        {
            JumpCamera(x);
        }

        return x;
    }

    public void JumpCamera(float x)
    {
        _cameraXTween?.Kill();
        CameraX = x;
    }

    protected override void OnEnable()
    {
        PokrinTouch.OnFingerDown += OnFingerDown;
        PokrinTouch.OnFingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnFingerUp -= OnFingerUp;
    }

    protected override void OnUpdate()
    {
        if (RawInput.Wheel != 0 && !UIProgressMenu.Instance.IsOtherUIOpen())
        {
            JumpCamera(CameraX - (RawInput.Wheel * UnitsPerWheelNotch));
        }
    }

    protected override void OnLateUpdate()
    {
        if (draggingFinger == null)
        {
            return;
        }

        float dx = draggingFinger.DeltaScreenPosition.X;
        // The map follows the finger, so the camera goes the other way: 160 pixels to the right
        // take it 2 units left. The state below is rewritten on each pass, so only the last
        // movement before release decides the slide, and exactly 5 pixels still counts as STOP.
        CameraX -= dx / PixelsPerUnit;
        _cameraMovingState =
            dx > FlickPixels ? CameraMovingState.LEFT : dx < -FlickPixels ? CameraMovingState.RIGHT : CameraMovingState.STOP;
    }

    private Tween TweenMapPosition(float x)
    {
        _cameraXTween?.Kill();
        return _cameraXTween = Tween.Value(CameraX, x, GlideSeconds, value => CameraX = value).WithEase(Ease.OutSine).OwnedBy(this);
    }

    private void OnFingerDown(PokrinFinger finger)
    {
        if (!UIProgressMenu.Instance.IsOtherUIOpen())
        {
            _cameraXTween?.Kill();
            draggingFinger = finger;
        }
    }

    private void OnFingerUp(PokrinFinger finger)
    {
        // Lifting a finger other than the dragging one must not end the drag.
        if (finger == draggingFinger)
        {
            draggingFinger = null;
            CameraScrollingSlide();
            _cameraMovingState = CameraMovingState.STOP;
        }
    }

    private void CameraScrollingSlide()
    {
        if (_cameraMovingState == CameraMovingState.STOP)
        {
            RestorePadSelection();
        }
        else
        {
            float slide = _cameraMovingState == CameraMovingState.LEFT ? -SlideDistance : SlideDistance;
            // The target may lie beyond the map's end; CameraX then holds the camera at the limit
            // while the tween runs out.
            TweenMapPosition(CameraX + slide).OnComplete(RestorePadSelection);
        }
    }

    private void RestorePadSelection()
    {
        if (Ui.HasPad && UiInput.Selected == null)
        {
            NowSelectedStageButton.Select();
        }
    }
}
