using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// The boss's hit-point bar: the front bar jumps to the new share, the one behind it follows, and a second bar is set by the
/// stages that count something else. The damage of each blow pops beside it.
/// </summary>
public sealed class UIBossHP : Component
{
    private const float PopScale = 1.3f;
    private const float PopSeconds = 0.3f;

    internal SceneObject win_BossHP = null!;
    internal Image pic_HPBar = null!;
    internal Image pic_HPBarBG = null!;
    internal Image? pic_HPBar_2nd;
    internal Label? lab_Damage;
    internal SceneObject? grp_BonusDamage;
    internal Label? lab_BonusDamage;

    /// <summary>
    /// Where the bar goes once boss 3's beat-up starts, if his scene gives a place: there he fills the top of the screen, and
    /// the bar that sat in the top strip on the wall and in the ring would hide his head and the stars over it.
    /// </summary>
    internal (Vector2 Anchor, Vector2 Size, Vector2 Position)? _beatUpPlace;

    private float ratio = 1;
    private Tween? tweenBg;
    private Tween? tweenDamage;

    public static UIBossHP? Instance { get; private set; }

    public float MaxHP { get; private set; } = 100;

    /// <summary>The share of hit points that the front bar shows.</summary>
    public float Ratio => ratio;

    public bool IsShowing => win_BossHP.IsActive;

    public void Init(float maxHP)
    {
        Activate();
        tweenBg?.Kill();
        ratio = 1;
        pic_HPBar.FillAmount = pic_HPBarBG.FillAmount = 1;
        MaxHP = maxHP;
        pic_HPBar.FillAmount = pic_HPBarBG.FillAmount = ratio;
    }

    public void SetHP(float hp)
    {
        ratio = Scalar.Clamp01(hp / MaxHP);
        tweenBg?.Kill();
        pic_HPBar.FillAmount = ratio;
        float from = pic_HPBarBG.FillAmount;
        float to = ratio;
        tweenBg = Tween.Value(from, to, QuillmooreParameter.Instance.UsingParam.RodaHPBarTweenDuration, fill => pic_HPBarBG.FillAmount = fill).OwnedBy(this);
    }

    public void Set2ndBar(float fillAmount) => pic_HPBar_2nd?.FillAmount = fillAmount;

    public void Activate() => win_BossHP.SetActive(true);

    public void Deactivate() => win_BossHP.SetActive(false);

    /// <summary>A blow's damage arrives negative and shows with its minus sign; a clamp at a gate shows the positive drop.</summary>
    public void ShowDamage(float damageValue)
    {
        if (lab_Damage is not { } label)
        {
            return;
        }

        label.Text = damageValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Transform.LocalScale = Vector3.One;
        lab_BonusDamage?.Text = "";
        tweenDamage?.Kill();
        tweenDamage = label.Transform.TweenScale(new Vector3(PopScale, PopScale, 1), PopSeconds)
            .WithEase(Ease.OutBounce)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                label.Text = "";
                lab_BonusDamage?.Text = "";
            });
    }

    /// <summary>The big hit at the end of a run of attacks shows its damage a second time, in the bonus pop under the label.</summary>
    public void ShowBonusDamage(float damageValue)
    {
        lab_BonusDamage?.Text = damageValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        grp_BonusDamage?.SetActive(false);
        grp_BonusDamage?.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        ThirdBossFight_BeatUpStageStrategy.OnEnterThirdBossFightStrategyBeatUpPhaseEvent += MoveForTheBeatUp;
    }

    private void MoveForTheBeatUp()
    {
        if (_beatUpPlace is var (anchor, size, position))
        {
            UiRect rect = UiRect.Of(win_BossHP);
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.SizeDelta = size;
            rect.AnchoredPosition = position;

            // Down there the damage that popped under the bar would fall off the screen's edge: it pops above it instead.
            if (lab_Damage is { } label)
            {
                UiRect pop = UiRect.Of(label.Owner);
                pop.AnchoredPosition = pop.AnchoredPosition with { Y = -pop.AnchoredPosition.Y };
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ThirdBossFight_BeatUpStageStrategy.OnEnterThirdBossFightStrategyBeatUpPhaseEvent -= MoveForTheBeatUp;
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
