/*
 * AddChain draws a new count and then raises AddComboEvent. While enabled, this component listens
 * to that event itself, so the item rewards in CheckItemBuff come out of the same call, after the
 * label is set. ResetChain hides the group and raises ResetComboEvent. The shake routine runs
 * beside all this and shares OriPos and ShakeAmount with it.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Shows the chain, announces each new count to the fight, and applies the items that reward a chain.</summary>
public sealed class UIChaincount : Component
{
    private const float PopSeconds = 0.1f;
    private const float ShakeStepSeconds = 0.05f;
    private const string HealEffect = "HPRecover_Particle";

    private static readonly Vector2[] ShakeSteps =
        [new(-1, 1), new(1, -1), new(0, 1), new(-1, -1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(0, 1), new(-1, -1)];

    internal SceneObject grp_ChainCount = null!;
    internal Label lab_ChainCount = null!;
    internal Label lab_Outline = null!;

    /// <summary>
    /// The group's resting place, read once in OnStart; each shake step is measured from it, so the
    /// offsets never add up.
    /// </summary>
    private Vector2 OriPos;
    private float ShakeAmount = 2;
    private Routine? _shake;

    public static UIChaincount Instance { get; private set; } = null!;

    private UiRect Group => grp_ChainCount.Require<UiRect>();

    public SceneObject GetUIRoot() => grp_ChainCount;

    public void AddChain(string count)
    {
        // The count must be a plain whole number: int.Parse throws on anything else, before the
        // label changes.
        int combo = int.Parse(count, System.Globalization.CultureInfo.InvariantCulture);
        ComboCounterParameters tier = QuillmooreParameter.Instance.UsingParam.GetComboCounterData(combo);
        ShakeAmount = tier.ShakeAmount;
        lab_ChainCount.Text = lab_Outline.Text = "x" + count;
        lab_ChainCount.FontSize = tier.FontSize;
        lab_ChainCount.Color = tier.FontColor;
        grp_ChainCount.SetActive(true);
        lab_ChainCount.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        // The label jumps to 1.5 times its size and snaps back after 0.1 s, with no easing
        // between.
        Invoke(ScaleBack, PopSeconds);
        // Only the first hit of a chain starts the shake. Later hits just change ShakeAmount,
        // which the running routine reads afresh at each step, so a higher tier shakes harder
        // without a restart.
        if (combo == 1)
        {
            Group.AnchoredPosition = OriPos;
            StopRoutine(_shake);
            _shake = StartRoutine(ComboShake());
        }

        PrototypePhase4Manager.AddComboEvent?.Invoke(combo);
    }

    public void ResetChain()
    {
        lab_ChainCount.Text = lab_Outline.Text = "x0";
        grp_ChainCount.SetActive(false);
        PrototypePhase4Manager.ResetComboEvent?.Invoke();
    }

    public void ScaleBack() => lab_ChainCount.Transform.LocalScale = Vector3.One;

    public void CheckItemBuff(int combo)
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        // The buff test comes first so that the remainder is not taken while the buff is off, when
        // its count may be zero. With a count of 5, the reward comes at 5, 10, 15 and so on.
        if (hero.ComboRegenHPBuff > 0 && combo % hero.ComboRegenHPBuff_Count == 0)
        {
            Heal(hero);
        }

        if (hero.ComboGetKOPointsBuff > 0 && combo % hero.ComboGetKOPointsBuff_Count == 0)
        {
            ChainMgrPhase4.Instance.AddResourceCount(hero.ComboGetKOPointsBuff);
            UIKOResource.Instance.UpdateResourceBar();
        }

        if (hero.ComboDealsDoTBuff > 0 && combo % hero.CombDealsDoTBuff_Count == 0)
        {
            PrototypePhase4Manager.Instance.CurrentTargetEnemy.OrNull()?.GetDotItemEffect();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => PrototypePhase4Manager.AddComboEvent += CheckItemBuff;

    protected override void OnDisable() => PrototypePhase4Manager.AddComboEvent -= CheckItemBuff;

    /// <summary>Moves the group to suit the screen's shape (lower on 16:10 and 4:3, when the layout change is on). Run once, at start.</summary>
    public void CheckUILayout() => HudLayout.LowerOnTallScreens(Group);

    protected override void OnStart()
    {
        // The layout shift must come before OriPos is read, or the first shake would put the group
        // back at its unshifted place.
        CheckUILayout();
        OriPos = Group.AnchoredPosition;
        // This also raises ResetComboEvent, so listeners already attached hear a reset as the HUD
        // starts.
        ResetChain();
    }

    private void Heal(PlayerCtrlPhase4 hero)
    {
        // Under the debuff, HealAbsorbStrength acts as the percentage that still gets through: a
        // buff of 10 at strength 40 heals 4. At strength 0 nothing is healed and the effect below
        // is skipped.
        float amount = hero.HasDebuff(eDebuffType.HEAL_ABSORB) ? hero.ComboRegenHPBuff * hero.HealAbsorbStrength / 100 : hero.ComboRegenHPBuff;
        hero.RodaHPCtrl.IncreaseHP(amount);
        UILifeMeter.Instance.SetRodaHP(hero.RodaHPCtrl.NowHP);
        if (amount > 0)
        {
            QuillmooreEffects.Get().EnableEffect(HealEffect, hero.Transform.Position);
            this.SetDelayCall(1, static () => QuillmooreEffects.Get().DisableEffect(HealEffect));
        }
    }

    private IEnumerator<Wait> ComboShake()
    {
        // Has no end of its own; AddChain stops the old routine before it starts another. One
        // round is ten steps of 0.05 s, half a second, and with an amount of 2 the step (-1, 1)
        // moves the group by (-2, 2).
        while (true)
        {
            foreach (Vector2 step in ShakeSteps)
            {
                Group.AnchoredPosition = OriPos + step * ShakeAmount;
                yield return Wait.Seconds(ShakeStepSeconds);
            }
        }
    }
}
