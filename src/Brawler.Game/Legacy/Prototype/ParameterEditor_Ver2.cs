/*
 * Keeps tuning numbers in fields and offers them to the rest of the prototype through the static
 * Instance, which is set on creation and cleared on destruction. Some groups are pushed into their
 * target, as SetRodaValue does for the hero and SetEnemyValue for an enemy's attack. Others are
 * pulled: the spawning code asks SizeValues for an enemy's pools and factors, and the attack timer
 * and slow motion read their fields directly. A null from SizeValues means that the enemy keeps
 * its own numbers.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// The prototype's tuning. Each switch lets the values below it replace what the hero, the enemies of one size, the attack
/// timer, slow motion, the chain and the power bar would use.
/// </summary>
public sealed class ParameterEditor_Ver2 : Component
{
    public bool CtrlThreshold;
    public float ChainThreshold_Light = 0.8f;
    public float ChainThreshold_Heavy = 1.5f;
    public float PerfectThreshold = 0.3f;

    public bool CtrlNextEnemyAttackTimer;
    /// <summary>
    /// Seconds. The attack timer draws its wait between these two while the switch is on, and
    /// between 8 and 15 otherwise.
    /// </summary>
    public float LowerLimit = 6;
    public float UpperLimit = 12;

    public bool CtrlRodaValue;
    public int RodaHP = 200;
    public int HeavyATK = 35;
    public int LightATK = 35;

    public bool CtrlLrgEnemyValue;
    public int ATK_Lrg = 20;
    public int DodgeHP_Lrg = 50;
    public int BlockHP_Lrg = 50;
    public int CoreHP_Lrg = 200;
    public float HeavyMultipliers_Lrg = 1;
    public float LightMultipliers_Lrg = 1;

    public bool CtrlMedEnemyValue;
    public int ATK_Med = 15;
    public int DodgeHP_Med = 50;
    public int BlockHP_Med = 50;
    public int CoreHP_Med = 200;
    public float HeavyMultipliers_Med = 1;
    public float LightMultipliers_Med = 1;

    public bool CtrlSmlEnemyValue;
    public int ATK_Sml = 10;
    public int DodgeHP_Sml = 50;
    public int BlockHP_Sml = 50;
    public int CoreHP_Sml = 200;
    public float HeavyMultipliers_Sml = 1;
    public float LightMultipliers_Sml = 1;

    public bool CtrlSlowMotion;
    public float SlowMotionParam = 0.2f;

    public bool CtrlChainMultipliers;
    public ChainMultiplierObject[] ChainMultiplier = [];

    public bool CtrlPush;
    public int AttackAfterPushPUpperLimit = 50;

    public bool CtrlPowerBar;
    public int MaxPowerValue = 2000;
    public int[] StarPower = [];
    public int PowerPoint_Light = 10;
    public int PowerPoint_Heavy = 30;
    public float DmgTakenMultiplier = 1;

    public ChainMessageObject[] ChainMessage = [];
    public float ChainMsgDisplayLength = 0.5f;
    public int AddChainByExecution = 5;

    public static ParameterEditor_Ver2? Instance { get; private set; }

    /// <summary>
    /// Brings the scale above 0 and up to 1: 1.5 becomes 1, 0 or -2 becomes 0.1, and 0.05 stays.
    /// EnableSlowMotion calls it again before using the value, so a number changed during play is
    /// corrected too.
    /// </summary>
    public void NormalizeSlowMotionParam()
    {
        if (SlowMotionParam > 1)
        {
            SlowMotionParam = 1;
        }

        if (SlowMotionParam <= 0)
        {
            SlowMotionParam = 0.1f;
        }
    }

    /// <summary>
    /// Doesn't test CtrlRodaValue itself; the hero's OnStart does that before calling. Current and
    /// maximum health are both written, so a call in mid-fight would also heal him fully.
    /// </summary>
    public void SetRodaValue()
    {
        if (PlayerCtrl.Instance is { } hero)
        {
            hero.HP = hero.MaxHP = RodaHP;
            (hero.LightATK, hero.HeavyATK) = (LightATK, HeavyATK);
        }
    }

    public void SetEnemyValue(EnemyCtrl enemy)
    {
        // Null stands for a size whose switch is off, and the enemy then keeps its own ATK.
        int? attack = enemy.EnemyType switch
        {
            eEnemyType.LARGE when CtrlLrgEnemyValue => ATK_Lrg,
            eEnemyType.MEDIUM when CtrlMedEnemyValue => ATK_Med,
            eEnemyType.SMALL when CtrlSmlEnemyValue => ATK_Sml,
            _ => null,
        };
        enemy.ATK = attack ?? enemy.ATK;
    }

    /// <summary>The pools and damage factors of an enemy's size, when that size's switch is on.</summary>
    public (int Dodge, int Block, int Core, float Heavy, float Light)? SizeValues(eEnemyType size) => size switch
    {
        eEnemyType.SMALL when CtrlSmlEnemyValue => (DodgeHP_Sml, BlockHP_Sml, CoreHP_Sml, HeavyMultipliers_Sml, LightMultipliers_Sml),
        eEnemyType.MEDIUM when CtrlMedEnemyValue => (DodgeHP_Med, BlockHP_Med, CoreHP_Med, HeavyMultipliers_Med, LightMultipliers_Med),
        eEnemyType.LARGE when CtrlLrgEnemyValue => (DodgeHP_Lrg, BlockHP_Lrg, CoreHP_Lrg, HeavyMultipliers_Lrg, LightMultipliers_Lrg),
        _ => null,
    };

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => NormalizeSlowMotionParam();

    protected override void OnDestroy()
    {
        // An instance that has since replaced this one stays registered.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
