namespace Brawler.Game.Debug;

/// <summary>Pulses its image for ever: up to full over 0.2 s, down to 0.2 over 0.8 s.</summary>
public sealed class TestUIAutoFade : Component
{
    internal float fadeInTime = 0.2f;
    internal float fadeOutTime = 0.8f;

    private Graphic? image;
    private Tween? tween;

    public void DoFadeIn() => Fade(1, fadeInTime, DoFadeOut);

    public void DoFadeOut() => Fade(0.2f, fadeOutTime, DoFadeIn);

    public void DoDestroySelf() => Owner.Destroy();

    protected override void OnCreate() => image = Get<Graphic>();

    protected override void OnStart()
    {
        image?.Alpha = 0;
        DoFadeIn();
    }

    private void Fade(float to, float seconds, Action then)
    {
        tween?.Kill();
        tween = image?.TweenAlpha(to, seconds).OwnedBy(this).OnComplete(then);
    }
}

/// <summary>Shows one picture while the camera rotater is locked and another while it turns freely.</summary>
public sealed class TestUICameraStatus : Component
{
    internal Sprite? enableCameraSprite;
    internal Sprite? disableCameraSprite;

    private Image? image;

    protected override void OnCreate() => image = Get<Image>();

    protected override void OnUpdate() => image?.Sprite = TestCameraRotater.Instance is { IsLocked: true } ? disableCameraSprite : enableCameraSprite;
}

/// <summary>Copies another label's text and another rectangle's scale.</summary>
public sealed class TestUICopyScale : Component
{
    internal UiRect? _sourceRT;
    internal Label? _sourceText;

    private Label? text;
    private UiRect? rectTransform;

    protected override void OnCreate() => (text, rectTransform) = (Get<Label>(), Get<UiRect>());

    protected override void OnUpdate()
    {
        if (_sourceText is not null && text is not null)
        {
            text.Text = _sourceText.Text;
        }

        if (_sourceRT is not null && rectTransform is not null)
        {
            rectTransform.Transform.LocalScale = _sourceRT.Transform.LocalScale;
        }
    }
}

/// <summary>Keeps the up direction it had when made, however its parent turns.</summary>
public sealed class TestUIFixedUpDirection : Component
{
    private Vector3 originalUp;

    protected override void OnCreate() => originalUp = Transform.Up;

    protected override void OnUpdate() => Transform.Rotation = Rotations.FromTo(Transform.Up, originalUp) * Transform.Rotation;
}

/// <summary>A polyline through its points, in its rectangle's space, drawn by the UI line beside it.</summary>
public sealed class UILineRenderer : Component
{
    internal float LineThickness = 6;

    public Vector2[] Points { get; set; } = [Vector2.Zero, Vector2.Zero];

    /// <summary>Builds the line again from the points now.</summary>
    public void Test_Update()
    {
        if (Get<UiLine>() is { } line)
        {
            line.Points.Clear();
            line.Points.AddRange(Points);
            line.Width = LineThickness;
        }
    }
}

/// <summary>Draws a line from one rectangle to another, as they stand each frame.</summary>
public sealed class TestUILineConnecter : Component
{
    internal UiRect? start;
    internal UiRect? end;
    internal UILineRenderer? lineRenderer;

    public void Show() => lineRenderer?.Owner.SetActive(true);

    public void Hide() => lineRenderer?.Owner.SetActive(false);

    protected override void OnUpdate()
    {
        if (start is not null && end is not null && lineRenderer is not null)
        {
            lineRenderer.Points[0] = Vector2.Zero;
            lineRenderer.Points[1] = (end.Transform.LocalPosition - start.Transform.LocalPosition).XY();
            lineRenderer.Test_Update();
        }
    }
}

/// <summary>Logs the pointer coming onto it and leaving it.</summary>
public sealed class TestUIOrderClick : Component, IPointerEnter, IPointerExit
{
    public void OnPointerEnter(PointerEvent pointer) => Log.Info(Owner.Name + " Enter");

    public void OnPointerExit(PointerEvent pointer) => Log.Info(Owner.Name + " Exit");
}

/// <summary>The world point that lies under a UI element, 75 units in front of the main camera.</summary>
public static class UiWorldPoint
{
    public const float Depth = 75;

    public static Vector3 Under(Transform element) => Camera.Main is { } camera
        ? camera.ScreenToWorld(new Vector3(element.Position.XY(), Depth))
        : element.Position;

    /// <summary>Keeps a tween of a position aimed at a moving point until its last hundredth of a second.</summary>
    public static Tween ReAimedAt(this Tween tween, Func<Vector3> goal) => tween.OnUpdate(() =>
    {
        float left = tween.Duration - tween.Elapsed;
        if (left > 0.01f)
        {
            tween.Retarget(goal(), left);
        }
    });
}

/// <summary>Flies a seed between two points of the screen: it waits over one and flies to the other in 2 s.</summary>
public sealed class TestUIPosition : Component
{
    internal Transform _firstTransform = null!;
    internal Transform _secondTransform = null!;

    private SceneObject? _visualGO;
    private Transform _sourceTransform = null!;
    private Transform _goalTransform = null!;
    private Tween _tweener = null!;

    public SceneObject? Figure => _visualGO;

    public bool IsFlying => _tweener.IsPlaying;

    public void GoToFirst() => Fly(_secondTransform, _firstTransform);

    public void GoToSecond() => Fly(_firstTransform, _secondTransform);

    protected override void OnStart()
    {
        _tweener = QuillmooreExtensions.CreateDummyTween();
        _visualGO = ObjectPoolManager.Get()?.GetObjectForType(eObjetPoolType.COLLECTIBLE_SEED, onlyPooled: false);
        if (_visualGO is not null)
        {
            _visualGO.Name = "VisualGO";
            _visualGO.Transform.SetParent(Transform);
        }

        _sourceTransform = _goalTransform = _firstTransform;
    }

    protected override void OnUpdate()
    {
        if (!_tweener.IsPlaying && _visualGO is not null)
        {
            _visualGO.Transform.Position = UiWorldPoint.Under(_sourceTransform);
        }
    }

    private void Fly(Transform from, Transform to)
    {
        if (_visualGO is null)
        {
            return;
        }

        _sourceTransform = from;
        _visualGO.Transform.Position = UiWorldPoint.Under(from);
        _sourceTransform = _goalTransform = to;
        _tweener.Kill();
        Transform figure = _visualGO.Transform;
        _tweener = figure.TweenPosition(UiWorldPoint.Under(_goalTransform), 2).OwnedBy(this).ReAimedAt(() => UiWorldPoint.Under(_goalTransform));
    }
}

/// <summary>A short message that pops up, waits and shrinks away.</summary>
public sealed class TestUIShortMessageMgr : Component
{
    internal float _fadeInTime = 0.2f;
    internal float _fadeOutTime = 0.3f;
    internal float _fadeOutDelayTime = 1;
    internal Vector3 _startScale = Vector3.Zero;
    internal Vector3 _endScale = Vector3.One;
    internal Ease _fadeInEase = Ease.OutBack;
    internal Ease _fadeOutEase = Ease.InQuad;

    private Label? _text;
    private Tween? tween;

    public static TestUIShortMessageMgr? Instance { get; private set; }

    public string Text => _text?.Text ?? "";

    public static TestUIShortMessageMgr? Get() => Instance;

    public void ShowMessage(string text, Color color)
    {
        tween?.Kill();
        Transform.LocalScale = _startScale;
        if (_text is not null)
        {
            (_text.Text, _text.Color) = (text, color);
        }

        DoFadeIn();
    }

    public void DoFadeIn() => tween = Transform.TweenScale(_endScale, _fadeInTime).WithEase(_fadeInEase).OwnedBy(this).OnComplete(DoFadeOut);

    public void DoFadeOut() => tween = Transform.TweenScale(_startScale, _fadeOutTime).WithDelay(_fadeOutDelayTime).WithEase(_fadeOutEase).OwnedBy(this).OnComplete(ClearText);

    public void ClearText() => _text?.Text = "";

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _text = GetInChildren<Label>();
        ClearText();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}

/// <summary>Makes hidden copies of its templates under itself, once in a run.</summary>
public sealed class TestSpawnUIFirst : Component
{
    private static bool ms_Initialized;

    internal Template[] _templates = [];

    protected override void OnCreate()
    {
        if (ms_Initialized)
        {
            return;
        }

        ms_Initialized = true;
        foreach (Template template in _templates)
        {
            SceneObject copy = template.Spawn();
            copy.SetActive(false);
            copy.Transform.SetParent(Transform);
        }
    }
}

/// <summary>
/// Sends an icon from where it stands to the cage key counter over 10 s, aimed again at the counter as it moves, and sets
/// the arrival effect off where the counter stood when the icon left.
/// </summary>
public sealed class TestSpawnIconToCageUI : Component
{
    public const float FlightSeconds = 10;

    internal Template _iconTemplate = null!;
    internal Template _particleEffect = null!;

    /// <summary>The icon on its way, if one is.</summary>
    public SceneObject? Icon { get; private set; }

    /// <summary>Where the last icon landed.</summary>
    public Vector3? LandedAt { get; private set; }

    public void Debug_SpawnIconToCageUI()
    {
        if (UICageKeyCount.Get().OrNull() is not { } counter)
        {
            return;
        }

        SceneObject icon = _iconTemplate.Spawn(Transform.Position, Quaternion.Identity, Owner);
        Transform goal = counter.RtRoot.Transform;
        Vector3 target = UiWorldPoint.Under(goal);
        Icon = icon;
        icon.Transform.TweenPosition(target, FlightSeconds).WithEase(Ease.InOutCirc).OwnedBy(this)
            .ReAimedAt(() => UiWorldPoint.Under(goal))
            .OnComplete(() =>
            {
                LandedAt = icon.Transform.Position;
                icon.Destroy();
                _particleEffect.Spawn(target, Quaternion.Identity, Owner);
                if (Icon == icon)
                {
                    Icon = null;
                }
            });
    }
}

/// <summary>The bench's arrival effect for a key: the cage key counter counts one more, and the sparkle shrinks away.</summary>
public sealed class BenchKeyArrival : Component
{
    internal float _seconds = 0.6f;

    protected override void OnStart()
    {
        if (UICageKeyCount.Get().OrNull() is { } keys)
        {
            keys.CurrentKeyCount++;
            keys.UpdateView();
        }

        Transform.TweenScale(Vector3.Zero, _seconds).OwnedBy(this).OnComplete(() => Owner.Destroy());
    }
}
