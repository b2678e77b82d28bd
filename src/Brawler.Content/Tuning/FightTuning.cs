using Brawler.Content.Enemies;

namespace Brawler.Content.Tuning;

/// <summary>The numbers of the street fight that do not belong to one stage or one enemy. Times are seconds.</summary>
public static class FightTuning
{
    public const string Path = "Tuning/Parameters";

    /// <summary>At 0.35 or more the fallen enemy is gone before the call comes, and nobody attacks again.</summary>
    private const float AttackDelayAfterKill = 0.3f;
    private const float HitBackChance = 0.15f;

    public static void Register() => Assets.Register(Path, Describe);

    /// <summary>Gives the scene its tuning.</summary>
    public static void Build() => new SceneObject("Parameters").Add(new QuillmooreParameter { UsingParam = Assets.Require<ParameterDescription>(Path) });

    public static ParameterDescription Describe()
    {
        var tuning = new ParameterDescription();
        TuneHero(tuning);
        TunePace(tuning);
        TuneEnemies(tuning);
        TuneExecutions(tuning);
        TuneFeedback(tuning);
        tuning.ThirdBossFightParameter = Arena.Cages.CageWallTuning.Wall;
        tuning.ThirdBossFightPhase2Parameter = Arena.Ring.RingTuning.Ring;
        tuning.FirstMiniBossFightParameter = Bosses.MiniBoss1Tuning.Fight;
        tuning.ThirdMiniBossFightParameter = Arena.MiniBoss3.MiniBoss3Tuning.Fight;
        return tuning;
    }

    private static void TuneHero(ParameterDescription tuning)
    {
        tuning.RodaHP = 100;
        tuning.ChainTimeout = 2.5f;

        // A plain blow stays under the first perfect one's 20.
        tuning.RodaAttackDamage = 15;
        tuning.RodaCounterAttackDamage = 15;
        tuning.RodaPushAndCounterDamage = 20;
        tuning.PushAndCounterParameter.healthHealingOfMaxHP = 0.03f;

        // Perfect blows are priced at 3, 6, 9 and 0 points, so these make every fourth the big hit.
        tuning.AttackBonusSystemParameter._perfectAttackPoint = 3;
        tuning.AttackBonusSystemParameter._attackBonusThreshold = 12;

        // Both thresholds are longer than a press that still counts as a tap.
        (tuning.RodaChargeAtkThreshold_Medium, tuning.RodaChargeAtkThreshold_Full) = (0.3f, 0.8f);
        (tuning.ChargeAttackDamage_Medium, tuning.ChargeAttackDamage_Full) = (40, 70);

        (tuning.DoT_DmgPerSec, tuning.DoT_EffectSec) = (1, 8);
        (tuning.Fear_AddPercentOfRequireHit, tuning.Fear_EffectSec) = (50, 8);
        tuning.GoodieBagParameter = new()
        {
            spawnAmount_Min = 1,
            spawnAmount_Max = 1,
            repeatTimer_Min = 32,
            repeatTimer_Max = 44,
            spawnChanceFromDeadEnemy = 0.06f,
            lifeTimeOfOnDeathGoodieBag = 3.5f,
        };
    }

    private static void TunePace(ParameterDescription tuning)
    {
        tuning.FighterParameterPerWorld = [District("World001", 3, 5), District("World002", 2.5f, 4), District("World003", 2, 3.5f)];
        (tuning.OverallAtkFrequency_Min, tuning.OverallAtkFrequency_Max) = (3, 5);
        (tuning.PosB_Enemy_AtkFrequency_Min, tuning.PosB_Enemy_AtkFrequency_Max) = (5, 6.5f);
        tuning.NextAtkDelayWhenEnemyDie = AttackDelayAfterKill;
        tuning.CounterInAProbability = HitBackChance;
        tuning.enemyMultiAttacks = Pairs();
    }

    private static void TuneEnemies(ParameterDescription tuning)
    {
        eEnemyType[] sizes = [eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE, eEnemyType.Plankel];
        tuning.EnemyPrefab = [.. sizes.Select(size => new EnemyPrefabPair { _enemyType = size, _prefab = EnemyTemplates.Of(size) })];
        tuning.EnemyBlockingDisArmedParameters = [.. sizes.Select(Guard)];
        tuning.SMLParam = Size(eEnemyType.SMALL, points: 100, rush: new(40, 50, 60), special: new(30, 40, 50));
        tuning.MEDParam = Size(eEnemyType.MEDIUM, points: 200, rush: new(50, 60, 75), special: new(40, 50, 60));
        tuning.LRGParam = Size(eEnemyType.LARGE, points: 300, rush: new(60, 75, 90), special: new(50, 60, 75));
        tuning.HighValueEnemyMultiplier = 3;

        (tuning.HitsToTriggerPush_Min, tuning.HitsToTriggerPush_Max) = (3, 5);

        // A guard that strikes is whole again, so this must leave time for the three charges that a large one takes.
        (tuning.SecToTriggerBlockingAtk_Min, tuning.SecToTriggerBlockingAtk_Max) = (4.5f, 5.5f);

        // Only the end of a dizzy spell brings a cracked guard back up.
        tuning.toDizzyProbability = 1;
        tuning._testSwipeToCounterDistance = 20;
        tuning.BrickAtkDamage = 10;
        tuning.ProjectileSwipeAngle = 90;
        tuning.ProjectileSpeedMultiplierWhenParryEnemyInA = 0.5f;
        tuning._tutorialB3Position = FightLayout.LessonWaiting;
        tuning._tutorialB3Rotation = FightLayout.FacingHero(FightLayout.LessonWaiting);
    }

    private static void TuneExecutions(ParameterDescription tuning)
    {
        tuning.ExecutionIconDragTimer = 3;
        tuning.ExecutionDraggingTimeScale = 0.2f;
        tuning.TIAMaxRewardSeeds = 5;
        tuning.ExecutionResourcesParameter.executionResourcesThreshold = 25;
        tuning.ExecutionResourcesParameter.executionPointSetting =
        [
            new() { type = eExecutionPointType.REGULAR_ATK, Point = 1 },
            new() { type = eExecutionPointType.PERFECT_TIME_ATK, Point = 2 },
            new() { type = eExecutionPointType.CHARGE_ATK, Point = 3 },
            new() { type = eExecutionPointType.REGULAR_COUNTER, Point = 2 },
            new() { type = eExecutionPointType.MULTI_COUNTER, Point = 3 },
            new() { type = eExecutionPointType.SPECIAL_COUNTER, Point = 3 },
            new() { type = eExecutionPointType.TIA_COUNTER, Point = 1 },
            new() { type = eExecutionPointType.PUSH_AND_COUNTER, Point = 2 },
        ];
    }

    private static void TuneFeedback(ParameterDescription tuning)
    {
        tuning._testDotsSpeed = 0.18f;
        tuning.HitStopParams.heavyAttackDuration = 0.25f;
        tuning.LastHitSlowMotionParameters = new() { _lastHitTimeScale = 0.2f, _duration = 0.3f };
        tuning.AttackBonusSystemParameter._bonusParticlePrefab = Particles.ChainBonus;
        tuning._chargingEffect_Init = Particles.ChargeStart;
        tuning._chargingEffect_Charging = Particles.Charging;
        tuning._chargingEffect_Full = Particles.ChargeFull;
        tuning.DamageLabelParameter =
        [
            new() { _damageType = eDamageLabelType.NORMAL, _fontSize = 30, _showTime = 0.5f },
            new() { _damageType = eDamageLabelType.PERFECT_ATK, _fontSize = 42, _showTime = 0.6f },
            new() { _damageType = eDamageLabelType.CHARGE_ATK, _fontSize = 48, _showTime = 0.7f },
            new() { _damageType = eDamageLabelType.KO, _fontSize = 58, _showTime = 0.9f },
        ];
        tuning.ComboUIParameters =
        [
            new() { _comboFrom = 0, _comboTo = 9, _fontSize = 56, _fontColor = Color.Hex(0xfff4dc), _shakeAmount = 4 },
            new() { _comboFrom = 10, _comboTo = 19, _fontSize = 60, _fontColor = Color.Hex(0xffd23a), _shakeAmount = 7 },
            new() { _comboFrom = 20, _comboTo = 39, _fontSize = 64, _fontColor = Color.Hex(0xff8a2a), _shakeAmount = 10 },

            // The badge has room for no more: a long chain grows in colour and shake, not over its own "CHAIN".
            new() { _comboFrom = 40, _comboTo = 999, _fontSize = 68, _fontColor = Color.Hex(0x35f0d8), _shakeAmount = 14 },
        ];
    }

    private static ProgressionFighterStructure District(string id, float shortestGap, float longestGap) => new()
    {
        worldID = id,
        OverallAtkFrequency_Min = shortestGap,
        OverallAtkFrequency_Max = longestGap,
        NextAtkDelayWhenEnemyDie = AttackDelayAfterKill,
        CounterInAProbability = HitBackChance,
        enemyMultiAttacks = Pairs(),
    };

    /// <summary>A guard takes one, two or three full charges by size. Taps alone draw its push before they break it.</summary>
    private static BlockingDisArmedParameters Guard(eEnemyType size)
    {
        float charges = size switch { eEnemyType.SMALL => 1, eEnemyType.LARGE => 3, _ => 2 };
        return new()
        {
            _enemyType = size,
            _successProcessThreshold = charges,
            _fullChargeProcessValue = 1,
            _mediumChargeProcessValue = 0.5f,
            _perfectAttackProcessValue = 0.2f,
            _regularAttackProcessValue = 0.1f,
        };
    }

    private static MultiAttacks Pairs() =>
        new() { multiAttackLatency = 0.5f, attackSets = [new() { probability = 1, enemiesCount = 2, gapDuration = 0.6f }] };

    /// <param name="rush">What winning his rush costs him, in each district.</param>
    /// <param name="special">What breaking his special attack costs him.</param>
    private static EnemyParam Size(eEnemyType size, int points, DamagePerWorld rush, DamagePerWorld special) => new()
    {
        Point = points,
        _defaultAniController = EnemyGraphs.Of(size, armed: false),
        _weaponAniController = EnemyGraphs.Of(size, armed: true),
        _dmgFromRodaTIA = rush,
        _dmgFromRodaSpecialAtkCounter = special,
    };
}
