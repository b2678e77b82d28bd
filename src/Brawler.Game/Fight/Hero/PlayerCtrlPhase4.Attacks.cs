namespace Brawler.Game.Fight.Hero;

// The regular attack: which blow he throws, and what good timing earns.
public sealed partial class PlayerCtrlPhase4
{
    /// <summary>The graph's integer that picks the style of his string of blows.</summary>
    public const string AttackChoiceParameter = "REGULAR_ATTACK_CHOICE";

    /// <summary>Five blows in order, then one of two finishers.</summary>
    public const int StringWithFinishers = 3;

    /// <summary>Two launchers on the ground, the plain string in the air; every so many links it dizzies.</summary>
    public const int Juggling = 4;

    private const int SetBonusDamage = 10;
    private const int FirstFinisher = 8;
    private const int SecondFinisher = 9;

    private static readonly int[] REGULAR_ATTACK_SEQUENCE = [0, 1, 2, 3, 4, 5];
    private static readonly int[] INTRO_ATTACK_SEQUENCE = [9, 10];

    /// <summary>
    /// The states of his six perfect blows, in the order of the string. A blow is timed while he is in one of them, in the streets
    /// and against the bosses alike, so every graph of his gives its perfect blows these names.
    /// </summary>
    public static readonly string[] PerfectAttackStateNames =
        ["RegAtk_01_Perfect", "RegAtk_02_Perfect", "RegAtk_03_Perfect", "RegAtk_04_Perfect", "RegAtk_05_Perfect", "RegAtk_06_Perfect"];

    private static readonly int[] PerfectAttackStates = [.. PerfectAttackStateNames.Select(name => NameHash.Of(name))];

    private int _currentAttackIndex;
    private int _currentIntroAttackIndex;

    /// <summary>He is blinking: an attack started now is a perfect one.</summary>
    public bool IsPerfectAttackTiming { get; set; }

    public bool Temp_IsInPerfectAttackAnimation() => Array.IndexOf(PerfectAttackStates, AM.CurrentState(0).NameHash) >= 0;

    public void DoRegularAttack()
    {
        bool isPerfect = AM.GetBool(HashIDs.PerfectAttack) || IsPerfectAttackTiming;
        AM.SetBool(HashIDs.ToRegularAttack, true);
        AM.SetBool(HashIDs.PerfectAttack, isPerfect);
        ChooseAttackType();
        if (Manager.CurrentEnemyInA is not { IsDead: false } enemy)
        {
            return;
        }

        Chain.AddAttackBonusPoint(isPerfect ? eAttackPointType.PERFECT_ATK : eAttackPointType.REGULAR_ATK);
        Manager.SetCurrentTargetEnemy(enemy);
        if (isPerfect)
        {
            RewardPerfectTiming(enemy);
        }

        CountForTimingLesson(isPerfect);
        if (Tuning.LastHitSlowMotionParameters.TestInEachRegularAtk)
        {
            this.SetDelayCall(AttackSlowMotionDelay, LastHitSlowMotion);
        }
        else if (CheckIsTheLastHit(eExecutionPointType.REGULAR_ATK))
        {
            StageLastHit();
            this.SetDelayCall(AttackSlowMotionDelay, LastHitSlowMotion);
        }
    }

    /// <summary>What a punch or kick takes from the enemy, bonuses included, before his armour.</summary>
    public int RegularDamageTo(EnemyCtrlPhase4 enemy, bool isPerfect)
    {
        EnemyData record = RecordOf(enemy);
        float damage = isPerfect ? record.DmgFromPerfectTimed * Chain.GetPerfectAtkAdditiveDamage() : record.DmgFromNormal * RodaAttackDamage;
        return (int)damage + BonusDamage();
    }

    /// <summary>What the charged blow takes from any enemy, bonuses included, before his armour.</summary>
    public int ChargeDamage() =>
        (AM.GetBool(HashIDs.ToFullCharged) ? Tuning.ChargeAttackDamage_Full : Tuning.ChargeAttackDamage_Medium) + BonusDamage();

    private static int Next(int[] sequence, ref int cursor)
    {
        int value = sequence[cursor];
        cursor = (cursor + 1) % sequence.Length;
        return value;
    }

    private static void CountForTimingLesson(bool isPerfect)
    {
        NewTutorialMgr tutorial = NewTutorialMgr.Instance;
        if (tutorial.CurrentState != eTutorialState.TIME_ATK)
        {
            return;
        }

        if (isPerfect)
        {
            tutorial.PerfectTimeAtkCount++;
        }
        else
        {
            tutorial.NormalAtkCount++;
        }
    }

    private int BonusDamage() =>
        (WearsWholeTrioSet ? SetBonusDamage : 0) + (Chain.MetAttackBonusThreshold ? (int)Tuning.AttackBonusSystemParameter.DamageBonus : 0);

    private void ChooseAttackType()
    {
        int? type = AM.GetInt(AttackChoiceParameter) switch
        {
            StringWithFinishers => NextOfString(),
            Juggling when IsTouchedGround() => Next(INTRO_ATTACK_SEQUENCE, ref _currentIntroAttackIndex),
            Juggling => Next(REGULAR_ATTACK_SEQUENCE, ref _currentAttackIndex),
            _ => null,
        };

        if (type is not null)
        {
            AM.SetInt(HashIDs.AttackType, type.Value);
        }
    }

    private int NextOfString()
    {
        int type = Next(REGULAR_ATTACK_SEQUENCE, ref _currentAttackIndex);
        if (_currentAttackIndex != 0)
        {
            return type;
        }

        return Rng.Play.Value > 0.5f ? FirstFinisher : SecondFinisher;
    }

    private void RewardPerfectTiming(EnemyCtrlPhase4 enemy)
    {
        if (!enemy.AM.GetBool(HashIDs.ToBlockingState))
        {
            UIHitMessage.Get().ShowText(eHitMessage.PERFECT, true);
        }

        if (Switches.UsingStamina)
        {
            Heal(Tuning.BattleStaminaParams.PerfectTimeRewardAmount);
        }

        if (PerfectAttackRegenHPBuff > 0f)
        {
            Heal(PerfectAttackRegenHPBuff);
        }
    }
}
