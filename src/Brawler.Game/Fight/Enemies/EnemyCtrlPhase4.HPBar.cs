/*
 * Drives the bar that hangs over an enemy and the numbers that show what a hit took. SetHPBarObj
 * must run first, since it collects the pieces that the other methods use; they test whether the
 * bar is still alive, because it is destroyed when the enemy leaves the fight. For a hit,
 * SetDamageLabel picks the look, the hit points change, and UpdateHPBar then redraws the segments
 * and shows the loss either as a flying number or as a bonus pop.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The bar over the enemy's head: one segment for each execution it takes, the guard icon, and the damage numbers.
public partial class EnemyCtrlPhase4
{
    /// <summary>
    /// A perfect attack at this attack point gets the flying number instead of the pop.
    /// </summary>
    private const int AttackPointWithoutFlash = 3;

    private readonly List<Image> _segments = [];
    private Slider _barSlider = null!;
    private SceneObject _damageAnchor = null!;
    private Label _damageLabel = null!;
    private SceneObject _bonusGroup = null!;
    private Label _bonusLabel = null!;
    private eDamageLabelType _currentDamageLabelType;
    /// <summary>
    /// Counts up with each flying number and is handed to DamageNumber.Launch, so successive
    /// numbers get 0, 1, 2 and so on.
    /// </summary>
    private int _damageNumbersLaunched;

    /// <summary>A label that follows the enemy in developer scenes.</summary>
    public SceneObject? UIEnemyIDObj { get; internal set; }

    /// <summary>Null until the enemy leaves the crowd. The other pieces of the bar exist as long as this does.</summary>
    public SceneObject? UIHPBarObj { get; private set; }

    public SceneObject Grp_HPBar { get; private set; } = null!;

    public SceneObject BlockingIcon { get; private set; } = null!;

    public SceneObject BlockBreakEffect { get; private set; } = null!;

    /// <summary>How much of the guard is left.</summary>
    public Image BlockingProgress { get; private set; } = null!;

    /// <summary>The time left until the guard strikes.</summary>
    public Image BlockingAttackTimer { get; private set; } = null!;

    public float DamageLabelShowTime { get; private set; } = 0.3f;

    public int DamageFontSize { get; private set; } = 26;

    public void SetHPBarObj(SceneObject obj)
    {
        UIHPBarObj = obj;
        Grp_HPBar = Piece("pic_BarBG");
        _barSlider = Piece("pic_BarBG/Slider").Require<Slider>();
        // Emptied first, so that a second bar object does not add its segments to those of the
        // previous one.
        _segments.Clear();
        for (int i = 1; i <= Record.HowManyKOToDead; i++)
        {
            var segment = Piece($"pic_BarBG/Slider/Fill Area/pic_Bar{i}").Require<Image>();
            segment.FillAmount = 1;
            _segments.Add(segment);
        }

        _damageAnchor = Piece("lab_Damage");
        _damageLabel = Piece("lab_Damage/lab_Damage_outline").Require<Label>();
        _bonusGroup = Piece("lab_Damage/Text Pop Anim");
        _bonusLabel = Piece("lab_Damage/Text Pop Anim/lab_Damage_Bonus").Require<Label>();
        _damageLabel.Text = "";
        _bonusLabel.Text = "";

        BlockingIcon = Piece("pic_BlockingIcon");
        BlockBreakEffect = Piece("pic_BlockingIcon/Block Break");
        BlockingProgress = Piece("pic_BlockingIcon/pic_Center").Require<Image>();
        BlockingAttackTimer = Piece("pic_BlockingIcon/pic_Progress").Require<Image>();
        HPBarVisible(false);

        // A missing piece stops the setup here with its path, rather than failing later in the
        // middle of a fight.
        SceneObject Piece(string path) => obj.Find(path) ?? throw new InvalidOperationException($"The enemy bar has no {path}.");
    }

    public void HPBarVisible(bool open)
    {
        if (!Switches.testEnemyHPBar || UIHPBarObj.OrNull() is not { } bar)
        {
            return;
        }
        bar.SetActive(open);
        // The inner group is switched on even while the whole bar is being hidden, so it is ready
        // when the bar is next shown.
        Grp_HPBar.SetActive(true);
        if (!open)
        {
            // Hiding the bar also puts the guard icon away, but showing the bar does not bring it
            // back; that needs its own call.
            SetBlockingIconVisible(false);
        }
    }

    public void SetBlockingIconVisible(bool visible)
    {
        if (!UIHPBarObj.IsAlive())
        {
            return;
        }
        BlockingIcon.SetActive(visible);
        if (!visible)
        {
            BlockBreakEffect.SetActive(false);
        }
    }

    /// <summary>Chooses the look of the next damage number. Call it before lowering the hit points.</summary>
    public void SetDamageLabel(eDamageLabelType type)
    {
        _currentDamageLabelType = type;
        // A type without data keeps the font size and show time of the type before it.
        if (Tuning.GetDamageLabelData(type) is { } look)
        {
            DamageFontSize = look.FontSize;
            DamageLabelShowTime = look.ShowTime;
        }
    }

    /// <summary>
    /// Expects the hit points to be changed already, and a loss as a negative value. A gain or zero
    /// only refreshes the segments, and during a tutorial lesson nothing is updated.
    /// </summary>
    public void UpdateHPBar(float HPChangeValue)
    {
        if (Lesson != eTutorialState.NONE || !UIHPBarObj.IsAlive())
        {
            return;
        }
        CheckHPBarFillAmount();
        if (HPChangeValue >= 0)
        {
            return;
        }
        this.SetDelayCall(DamageLabelShowTime, DeactiveDamageLabel);

        // The golden pop of a bonus hit carries that hit's number: a flying one as well would stand a second copy over it.
        if (Chain.MetAttackBonusThreshold)
        {
            // The flag is used up here, so one bonus gives one pop.
            Chain.MetAttackBonusThreshold = false;
            FlashBonus(HPChangeValue, 0);
        }
        else if (_currentDamageLabelType == eDamageLabelType.PERFECT_ATK && Chain.NowAttackPoint != AttackPointWithoutFlash)
        {
            FlashBonus(HPChangeValue, Chain.NowAttackPoint);
        }
        else
        {
            JumpingDamage(HPChangeValue);
        }
    }

    public void CheckHPBarFillAmount()
    {
        // With 90 hit points on 3 segments each holds 30. At 59 the index is 1: segment 0 is full,
        // segment 1 shows 29/30 and segment 2 is empty. At the full 90 the index is 3, which
        // matches no segment, so all three are filled directly.
        float perSegment = EnemyHPCtrl.MaxHP / Record.HowManyKOToDead;
        int current = (int)(EnemyHPCtrl.NowHP / perSegment);
        for (int i = 0; i < _segments.Count; i++)
        {
            if (i == current)
            {
                // The slider is moved to the segment being drained before its value is set, so the
                // value lands on the right image.
                _barSlider.Fill = _segments[i];
                _barSlider.Value = EnemyHPCtrl.NowHP % perSegment / perSegment;
            }
            else
            {
                _segments[i].FillAmount = i < current ? 1 : 0;
            }
        }
    }

    public void JumpingDamage(float HPChangeValue) =>
        DamageNumber.Launch(Manager.UIHPDamageLabel, _damageAnchor.Transform.Parent!, AsText(HPChangeValue), DamageFontSize,
            _damageNumbersLaunched++);

    public void DeactiveDamageLabel()
    {
        // This runs after a delay, and the bar may have been destroyed in the meantime.
        if (UIHPBarObj.IsAlive())
        {
            _damageLabel.Text = "";
            _bonusGroup.SetActive(false);
        }
    }

    /// <summary>
    /// The invariant culture writes the same decimal point on each device, and the minus sign of a
    /// loss stays in the text.
    /// </summary>
    private static string AsText(float change) => change.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void FlashBonus(float change, int attackPoint)
    {
        _bonusLabel.Text = AsText(change);
        // Switching the group off and on restarts the pop when the previous one is still showing.
        _bonusGroup.SetActive(false);
        _bonusGroup.SetActive(true);
        _bonusGroup.Require<Animator>().SetInt("AttackBonusPoint", attackPoint);
    }

    private void DestroyLabels()
    {
        // Either label may be missing or already gone, so each is checked on its own.
        UIEnemyIDObj.OrNull()?.DestroyNow();
        UIHPBarObj.OrNull()?.DestroyNow();
    }
}
