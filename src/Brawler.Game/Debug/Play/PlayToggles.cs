namespace Brawler.Game.Debug;

/// <summary>Makes one point of the KO meter enough, and gives the meter its size back when switched off.</summary>
public sealed class DebugMinimizeCostOfKOToggle : DebugToggleWidget<DebugMinimizeCostOfKOToggle>
{
    private int _originalValue;

    public bool IsEnable => IsOn;

    protected override void OnValueChanged(bool on)
    {
        if (UIKOResource.Instance.OrNull() is not { } meter)
        {
            return;
        }

        if (on)
        {
            _originalValue = meter.MaxResourceValue;
            meter.MaxResourceValue = 1;
        }
        else
        {
            meter.MaxResourceValue = _originalValue;
        }
    }
}

/// <summary>While the panel is open and the toggle on, taps for the player about every 0.1 s of game time.</summary>
public sealed class DebugAutoAttackToggle : DebugToggleWidget<DebugAutoAttackToggle>
{
    public const float Period = 0.1f;

    private static readonly Vector2[] Spots = [new(0.5f, 0.25f), new(0.5f, 0.42f), new(0.62f, 0.3f), new(0.38f, 0.3f)];

    private PokrinFinger _dummyFinger = null!;
    private float _accuTime;

    public bool IsEnable => IsOn;

    /// <summary>Whether a frame of <paramref name="step"/> seconds taps, and what is carried to the next frame.</summary>
    public static (bool Taps, float Carried) Accumulate(float accumulated, float step) =>
        accumulated + step < Period ? (false, accumulated + step) : (true, 0);

    protected override void Setup()
    {
        base.Setup();

        // The hero refuses taps on the UI, so the finger touches the street where no UI lies.
        _dummyFinger = new PokrinFinger { Index = 9, Tap = true, TapCount = 1 };
    }

    protected override void OnUpdate()
    {
        if (!IsOn)
        {
            return;
        }

        (bool taps, _accuTime) = Accumulate(_accuTime, Time.Delta);
        if (taps && FreeSpot() is { } spot)
        {
            _dummyFinger.ScreenPosition = _dummyFinger.StartScreenPosition = _dummyFinger.LastScreenPosition = spot;
            PokrinTouch.RaiseFingerTap(_dummyFinger);
        }
    }

    /// <summary>The first of a few points of the street that no UI covers, as a share of the screen.</summary>
    private static Vector2? FreeSpot()
    {
        foreach (Vector2 share in Spots)
        {
            Vector2 point = share * Screen.Size;
            if (!UiInput.IsPointerOverUi(point))
            {
                return point;
            }
        }

        return null;
    }
}

/// <summary>While on, every timed-input widget turns a failure into a success, in this scene and the later ones.</summary>
public sealed class DebugAutoCounterToggle : DebugToggleWidget<DebugAutoCounterToggle>
{
    public bool IsEnable => IsOn;

    protected override bool? Mirrored => BaseIAWidget.DEBUG_AUTO_COMPLETE;

    protected override void OnValueChanged(bool on) => BaseIAWidget.DEBUG_AUTO_COMPLETE = on;
}

/// <summary>Whether the runner's platforms made from now on can be dropped through from above.</summary>
public sealed class DebugDownwardInRunnerToggle : DebugToggleWidget<DebugDownwardInRunnerToggle>
{
    protected override bool IsPanelWidget => false;

    protected override bool? Mirrored => PlatformInfo.FORCE_SILDE_THROUGH_FROM_TOP_TRUE;

    protected override void OnValueChanged(bool on) => PlatformInfo.FORCE_SILDE_THROUGH_FROM_TOP_TRUE = on;
}

/// <summary>The first stage's other enemies and lesson.</summary>
public sealed class DebugSwipeToCounterToggle : DebugToggleWidget<DebugSwipeToCounterToggle>
{
    protected override bool IsPanelWidget => false;

    protected override bool? Mirrored => SceneMenuMgr.Instance.TestUsingPlankelinTutorial;

    protected override void OnValueChanged(bool on) => SceneMenuMgr.Instance.TestUsingPlankelinTutorial = on;
}

/// <summary>The motion controls' default method.</summary>
public sealed class DebugSetDefaultMethod : DebugToggleWidget<DebugSetDefaultMethod>
{
    protected override bool IsPanelWidget => false;

    protected override void OnValueChanged(bool on) => MotionController.Get().SetDefaultMethod(on);
}

/// <summary>Whether the motion controls' move button locks.</summary>
public sealed class DebugSetMotionMoveLock : DebugToggleWidget<DebugSetMotionMoveLock>
{
    protected override bool IsPanelWidget => false;

    protected override void OnValueChanged(bool on) => SceneMenuMgr.Instance.TestMotionMoveButton = on;
}

/// <summary>Which hand the motion controls take as the first.</summary>
public sealed class DebugSetPrimaryHand : DebugToggleWidget<DebugSetPrimaryHand>
{
    protected override bool IsPanelWidget => false;

    protected override bool? Mirrored => MotionController.Get().IsPrimaryRightHand;

    protected override void OnValueChanged(bool on) => MotionController.Get().SetPrimaryHand(on);
}

/// <summary>Makes sure the crowd's manager exists.</summary>
public sealed class DebugTestSpawnCrowdEnemies : DebugPanelWidget
{
    public void ClickHandler() => CrowdEnemyManager.Get();

    protected override void Setup() => Get<Button>()?.Clicked += ClickHandler;

    protected override void Teardown() => Get<Button>()?.Clicked -= ClickHandler;
}
