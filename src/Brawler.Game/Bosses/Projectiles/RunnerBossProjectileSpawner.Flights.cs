using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Bosses.Projectiles;

// The flights: to the hero, kicked back to the boss or a thrower, and groups of bombs.
public sealed partial class RunnerBossProjectileSpawner
{
    private const int BombsInGroupList = 5;
    private const float GroupStepSeconds = 0.7f;
    private const float GroupStepJitter = 0.1f;

    private SimpleFlyingCurveData[] _bombGroup = [];
    private int _bombsThrownInGroup;
    private int _bombGroupCount;

    /// <summary>
    /// Throws a group of bombs from ahead of the hero, one every 0.6 or 0.7 s, the first after such a wait too. A count of 0
    /// still throws one.
    /// </summary>
    public void ThrowBombToVud(int count)
    {
        _bombGroup = [_bombFlyingToVudData, _bombFlyingToVudData, _bombFlyingToVudData2, _bombFlyingToVudData2, _bombFlyingToVudData3];
        PickOne(_bombGroup);
        _bombsThrownInGroup = 0;
        _bombGroupCount = count;
        _isThrowingBombs = true;
        this.SetDelayCall(GroupStep(), ThrowNextOfGroup);
    }

    /// <summary>Flies a new projectile from the pool along a record, at where the hero is now (and ahead of him, by the record).</summary>
    private void FlyToVud(SimpleFlyingCurveData record, eBossProjectileType type, Transform? parent, ColorTwoValueAtttribute? preset)
    {
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.RUNNER_BOSS_PROJECTILE, false) is not { } copy)
        {
            Log.Error($"The scene has no pool {eObjetPoolType.RUNNER_BOSS_PROJECTILE} to throw a {type} from");
            return;
        }

        RunnerBossProjectileObject projectile = copy.Require<RunnerBossProjectileObject>();
        projectile.PoolType = eObjetPoolType.RUNNER_BOSS_PROJECTILE;
        projectile.Initial(preset);
        projectile.Transform.LocalPosition = Vector3.Zero;

        Transform hero = Player.Transform;
        if (parent is not null)
        {
            Vector3 forward = hero.Forward;
            projectile.MoveRoot.Position = Vector3.Dot(parent.Position, forward) * forward;
            projectile.HeightRoot.LocalPosition = new Vector3(0, record.HeightCurve.Evaluate(0), 0);
        }
        else
        {
            projectile.MoveRoot.Position = hero.Position + AheadOfHero + record.FromOffset;
        }

        projectile.SetObject(type);
        Quaternion spin = Spin();

        // Mini-boss 2 throws at where the hero is; the runner boss ahead of him, where he will be.
        Vector3 goal = StrategyId == eStrategy.SECOND_MINI_BOSS_FIGHT ? hero.Position : hero.Position + record.GoalOffset;
        Transform move = projectile.MoveRoot;
        Tween flight = Tween.To(() => move.Position, value => move.Position = value, goal, record.Duration).WithEase(record.MoveCurve).OwnedBy(projectile);
        flight.OnUpdate(() => Lift(projectile, record, flight, spin)).OnComplete(() => Missed(projectile));
        _tweenMap[projectile] = flight;
    }

    /// <summary>A kicked shape flies back into the boss, and counts as a hit on him.</summary>
    private void FlyToBoss(RunnerBossProjectileObject projectile)
    {
        if (_kickBackBoss.OrNull() is not { } boss)
        {
            return;
        }

        FlyBack(projectile, boss.Transform, () => ProjectileHitBossEvent?.Invoke());
    }

    /// <summary>A kicked citizen flies back into the thrower who threw him. With no thrower set, he stays where he was met.</summary>
    private void FlyToEnemy(RunnerBossProjectileObject projectile)
    {
        if (_enemyExtCtrl.OrNull() is not { } thrower)
        {
            return;
        }

        AchievementDataMgr.Instance.SetAchievementDataValue(KickedBackAchievement, 1);
        FlyBack(projectile, thrower.Transform, () => ProjectileHitEnemyEvents?.Invoke());
    }

    private void FlyBack(RunnerBossProjectileObject projectile, Transform target, Action arrived)
    {
        SimpleFlyingCurveData record = _flyingToBoss;
        projectile.Transform.SetParent(target, keepWorld: false);
        projectile.Transform.LocalPosition = Vector3.Zero;
        projectile.MoveRoot.Position = Player.AM.Transform.Position + record.FromOffset;
        Quaternion spin = Spin();
        Transform move = projectile.MoveRoot;
        Tween flight = Tween.To(() => move.LocalPosition, value => move.LocalPosition = value, record.GoalOffset, record.Duration)
            .WithEase(record.MoveCurve).OwnedBy(projectile);
        flight.OnUpdate(() => Lift(projectile, record, flight, spin)).OnComplete(() =>
        {
            _tweenMap.Remove(projectile);
            PutAway(projectile);
            _debugBossGotHitCount += 1;
            arrived();
        });
        _tweenMap[projectile] = flight;
    }

    /// <summary>Each update of a flight lifts the projectile by its record and turns its form a step; a frozen game does neither.</summary>
    private static void Lift(RunnerBossProjectileObject projectile, SimpleFlyingCurveData record, Tween flight, Quaternion spin)
    {
        if (Time.Scale == 0)
        {
            return;
        }

        projectile.HeightRoot.LocalPosition = new Vector3(0, record.HeightCurve.Evaluate(flight.Fraction), 0);
        projectile.CurrentObject.Transform.LocalRotation *= spin;
    }

    /// <summary>A flight that ended untouched: a missed citizen costs the stage's goal, a dodged bomb counts.</summary>
    private void Missed(RunnerBossProjectileObject projectile)
    {
        if (projectile.ObjectType == eBossProjectileType.CITIZEN)
        {
            PrototypePhase4Manager.Instance.OrNull()?.NoBrambixLeftBehindInBoss2 = false;
        }
        else if (projectile.ObjectType == eBossProjectileType.BOMB)
        {
            AchievementDataMgr.Instance.SetAchievementDataValue(DodgedBombAchievement, 1);
        }

        _tweenMap.Remove(projectile);
        PutAway(projectile);
    }

    private void ThrowNextOfGroup()
    {
        FlyToVud(_bombGroup[_bombsThrownInGroup % BombsInGroupList], eBossProjectileType.BOMB, null, null);
        _bombsThrownInGroup += 1;
        if (_bombsThrownInGroup < _bombGroupCount)
        {
            this.SetDelayCall(GroupStep(), ThrowNextOfGroup);
            return;
        }

        _isThrowingBombs = false;
        FinishOneBombGroupEvent?.Invoke();
    }

    private static float GroupStep() => GroupStepSeconds + GroupStepJitter * Rng.Play.Range(-1, 1);

    /// <summary>A small turn a step about an axis of -1 and 0 parts; all three 0 spins nothing.</summary>
    private static Quaternion Spin()
    {
        var axis = new Vector3(Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1));
        float angle = Rng.Cosmetic.Range(5f, 10f);
        return axis == Vector3.Zero ? Quaternion.Identity : Rotations.AngleAxis(angle, Vector3.Normalize(axis));
    }
}
