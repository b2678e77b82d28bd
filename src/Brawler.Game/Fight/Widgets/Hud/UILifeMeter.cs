namespace Brawler.Game.Fight.Widgets;

/// <summary>The hero's hit points: a bar, and a trailing bar that shows what was just lost or gained.</summary>
public sealed partial class UILifeMeter : Component
{
    public const string ObjectName = "Battle UI";

    public static readonly Color LIFE_COLOR = Color.White;
    public static readonly Color STAMINA_COLOR = new(90 / 255f, 182 / 255f, 34 / 255f, 1);

    private static readonly Color LossColor = new(1, 0, 0, 1);
    private static readonly Color GainColor = new(0, 1, 0, 1);

    private static UILifeMeter? _instance;

    /// <summary>The main bar. Its grandparent is the meter's root.</summary>
    internal Image pic_Water = null!;

    internal Image pic_Bg = null!;
    internal CountDownClock _countDownClock = null!;

    private float ratio = 1;
    private Tween? tweenLife;
    private Tween? tweenBg;

    /// <summary>Null, with an error, in a scene without the fight HUD.</summary>
    public static UILifeMeter Instance
    {
        get
        {
            _instance = _instance.OrNull() ?? World.Find(ObjectName)?.Get<UILifeMeter>();
            if (_instance == null)
            {
                Log.Error("Not Found UILifeMeter");
            }

            return _instance!;
        }
    }

    /// <summary>The hit points of a full bar.</summary>
    public float MaxHP { get; set; } = 100;

    public SceneObject GetUIRoot() => pic_Water.Transform.Parent!.Parent!.Owner;

    public void Init()
    {
        StopBars();
        ratio = 1;
        UpdateFillAmount(false);
    }

    public void SetRodaHP(float hp)
    {
        if (_countDownClock.IsActivate())
        {
            _countDownClock.Update(hp);
            return;
        }

        ratio = Scalar.Clamp01(hp / MaxHP);
        UpdateFillAmount(true);
        if (ratio == 0 || !IsStatus(CurrentPortrait))
        {
            BackToHealthPortrait();
        }
    }

    public void UpdateFillAmount(bool animate)
    {
        if (!animate)
        {
            pic_Water.FillAmount = pic_Bg.FillAmount = ratio;
            return;
        }

        StopBars();
        float seconds = QuillmooreParameter.Instance.UsingParam.RodaHPBarTweenDuration;
        if (ratio < pic_Water.FillAmount)
        {
            pic_Bg.Color = LossColor;
            pic_Water.FillAmount = ratio;
            tweenBg = pic_Bg.TweenFill(ratio, seconds);
        }
        else
        {
            pic_Bg.Color = GainColor;
            pic_Bg.FillAmount = ratio;
            tweenLife = pic_Water.TweenFill(ratio, seconds);
        }
    }

    public void SwitchToLifeMeter()
    {
        pic_Water.Color = LIFE_COLOR;
        _countDownClock.Deactivate();
    }

    public void SwitchToStaminaMeter() => pic_Water.Color = STAMINA_COLOR;

    /// <summary>From now on new values go to the clock instead of the bar.</summary>
    public void SwitchToTimeMeter()
    {
        _countDownClock.Activate();
        _countDownClock.SetMaxValue(MaxHP);
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (SceneLoader.ActiveScene == SceneNames.Prototype && PlayerCtrl.Instance is { } prototypeHero)
        {
            MaxHP = prototypeHero.MaxHP;
        }
    }

    /// <summary>Moves the group to suit the screen's shape (lower on 16:10 and 4:3, when the layout change is on). Run once, at start.</summary>
    public void CheckUILayout() => HudLayout.LowerOnTallScreens(GetUIRoot().Require<UiRect>());

    protected override void OnStart() => CheckUILayout();

    private void StopBars()
    {
        tweenLife?.Kill();
        tweenBg?.Kill();
    }
}
