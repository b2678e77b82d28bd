using Brawler.Content.Scenes.BonusRun;
using Brawler.Content.Tuning;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>The numbers of boss 2, on top of those of a run of his district. Times are seconds, distances units.</summary>
public static class RunnerBossTuning
{
    public const string StageNumber = "2-10";

    public static void Build() => new SceneObject("Parameters").Add(new QuillmooreParameter { UsingParam = Describe() });

    public static ParameterDescription Describe()
    {
        ParameterDescription tuning = RunTuning.Describe(RunTuning.LegOf(StageNumber));

        // The chase: the ball is built far behind him and rushes up on its boost until it is 20 behind; the boost's tail
        // carries it past him, and from there it keeps his pace, 0.99 to 1.01 times it, rolling some 12 ahead of him on the
        // screen and smashing the obstacles there, till it bursts the bridge some 16 to 26 ahead of him, in the picture, 75
        // short of the end point. Each hundredth of the factor's mean moves the burst some 8 along the road.
        tuning.RunnerBoss = new RunnerEnemyStructure { min_SpeedMultiplier = 0.99f, max_SpeedMultiplier = 1.01f };
        tuning.DistanceToBossBoost = 20;
        tuning.Phase1_TimeToBridge = 12;
        tuning.Phase1_BridgeCount = 1;
        tuning.EnemyPrefab = [new EnemyPrefabPair { _enemyType = eEnemyType.SMALL, _prefab = DaradBall.BodyTemplate }];
        tuning.BrambixBallPrefab = DaradBall.BallTemplate;
        tuning.DaradBrambixBallPrefab = DaradBall.DaradTemplate;
        tuning.BrokenPiecesMass = 1;
        // The bridge's planks fly out of the picture over the houses and rain back onto the street behind him.
        tuning.BrokenPiecesDisappearTimer = 9;
        // The pieces fly up and away from the chase's camera, on the road's -X side, and little along the road, so that they do
        // not sweep across the camera of the lanes. Each length of a bridge is thrown out from its middle as well.
        (tuning.RandomExplosionForce_X_Min, tuning.RandomExplosionForce_X_Max) = (0, 25);
        (tuning.RandomExplosionForce_Y_Min, tuning.RandomExplosionForce_Y_Max) = (15, 35);
        (tuning.RandomExplosionForce_Z_Min, tuning.RandomExplosionForce_Z_Max) = (0, 12);
        // The lanes: three strikes a status, a car spinning out at the last but one; the last status lasts 10 s before the
        // second bridge. Strikes take their clips' 1.4 s (the boss) and 1.2 s (the cars), a third less in the last status.
        (tuning.Status1_TargetAttackTimes, tuning.Status2_TargetAttackTimes, tuning.Status3_TargetAttackTimes) = (3, 3, 3);
        tuning.Status4_Timer = 10;
        tuning.Phase2BossDamage = 15;
        (tuning.SmlCarDamage, tuning.MedCarDamage, tuning.LrgCarDamage) = (10, 15, 20);
        tuning.B2P2_RodaGetHitInvincibilityTime = 1.5f;
        (tuning.BossChangeLaneFrequency_Min, tuning.BossChangeLaneFrequency_Max) = (1.2f, 2);
        (tuning.SmlCarChangeLaneFrequency_Min, tuning.SmlCarChangeLaneFrequency_Max) = (1, 1.8f);
        (tuning.MedCarChangeLaneFrequency_Min, tuning.MedCarChangeLaneFrequency_Max) = (0.8f, 1.5f);
        (tuning.LrgCarChangeLaneFrequency_Min, tuning.LrgCarChangeLaneFrequency_Max) = (0.6f, 1.2f);
        // The throwers: each throws his basic record once, then his final ones over and over, a citizen first, so that a
        // hero who meets it beats him before more bombs come. His safety after a bomb is shorter than the 1.5 s between
        // throws, so that each bomb that an idle hero lets come costs him 10: eleven come before the last citizen. Slots fly: ground low (jump it), low medium (jump it), middle high (slide under it); a citizen is met.
        tuning.SecondBossFightPhase3Parameter = new SecondBossFightPhase3Structure
        {
            smallBombFlyingStructure = Thrower(1, [Bombs(Slot.Ground, Slot.Middle, Slot.Ground)], [Citizen(), Bombs(Slot.Ground)]),
            mediumBombFlyingStructure = Thrower(1.1f, [Bombs(Slot.Ground, Slot.Middle, Slot.Low, Slot.Middle)], [Citizen(), Bombs(Slot.Middle)]),
            largeBombFlyingStructure = Thrower(1.2f, [Bombs(Slot.Middle, Slot.Ground, Slot.Middle, Slot.Low)], [Citizen(), Bombs(Slot.Low)]),
            b2P3_RodaGetHitInvincibilityTime = 1.2f,
            ballPiecesMass = 1,
            randomExplosionForce_X_Min = -30,
            randomExplosionForce_X_Max = 30,
            randomExplosionForce_Y_Min = 30,
            randomExplosionForce_Y_Max = 50,
            randomExplosionForce_Z_Min = -20,
            randomExplosionForce_Z_Max = 20,
            ballPiecesDisappearTimer = 2,
        };
        tuning.WorldBendParams = new ArcwellParams
        {
            UniverseRunnerStages = tuning.WorldBendParams.UniverseRunnerStages,
            Boss02Phase01 = tuning.WorldBendParams.UniverseRunnerStages,
            Boss02Phase02 = new ArcwellParam(ZAxisBendSize: -0.4f, ZBias: 30),
            Boss02Phase03 = tuning.WorldBendParams.UniverseRunnerStages,
        };
        return tuning;
    }

    private enum Slot
    {
        Ground,
        Low,
        Middle,
        High,
    }

    private static SecondBossFightBombFlyingStructure Thrower(float speed, SecondBossFightBombFlyingData[] basic, SecondBossFightBombFlyingData[] final) =>
        new() { CommonAnimatorSpeed = speed, DelayFirstThrowing = 3, DelayBetweenEachBombThrowing = 1.5f, DelayAfterFinishThrowing = 1.5f, BasicThrowing = basic, FinalThrowing = final };

    /// <summary>A record of bombs, one a set, at these slots in turn.</summary>
    private static SecondBossFightBombFlyingData Bombs(params Slot[] slots) =>
        new() { BombThrowingPatterns = [.. slots.Select(slot => Set(slot, eBossProjectileType.BOMB))] };

    /// <summary>A record of one citizen.</summary>
    private static SecondBossFightBombFlyingData Citizen() =>
        new() { BombThrowingPatterns = [Set(Slot.Middle, eBossProjectileType.CITIZEN)] };

    private static SecondMiniBossFightThrowingSetIndex Set(Slot slot, eBossProjectileType type) => slot switch
    {
        Slot.Ground => new() { _ground = type },
        Slot.Low => new() { _low = type },
        Slot.Middle => new() { _middle = type },
        _ => new() { _high = type },
    };
}
