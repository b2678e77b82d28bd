/*
 * Times mini-boss 3's climb: one timer starts a linear camera rise, the other a chain of bomb
 * throws in which DoThrowingBomb books its own next call. The hero's stand index, compared with
 * two gate indices, picks the stage's fall time, interval and lane sets. On first entry to stage 2
 * or 3 the throw gives way to DoThrowingBombInitial, which sets the stage's flag, updates the
 * cages and books the next throw. Each bomb comes from a pool and falls by its own tween.
 */
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

public sealed partial class ThirdMiniBossFightManager
{
    public void StartMiniBossFight(float scrollScreendelay, float throwingBombDelay)
    {
        this.SetDelayCall(scrollScreendelay, DoScrollingScreen);
        this.SetDelayCall(throwingBombDelay, DoThrowingBomb);
    }

    public void DoScrollingScreen()
    {
        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        int total = _usingParam.TotalCageAmounts;
        // The height between the first and last platform plus the goal offset. For example,
        // platforms from 0 to 90 with an offset of 10 and a duration of 50 give a speed of 2 units
        // a second.
        float distance = wall.GetPlatformPosition(total - 1).Y - wall.GetPlatformPosition(0).Y + _usingParam.GoalOffsetY;
        CameraMoveSpeed = distance / _usingParam.ScrollingDuration;
        Transform lens = _stageCamera!.Transform;
        // The end value is a world height, so CameraMoveSpeed equals the lens's pace when it
        // starts from Y 0. The ease must stay linear, because the hero rises at that constant
        // speed.
        _cameraMoveTween = Tween.To(() => lens.Position.Y, y => lens.Position = lens.Position with { Y = y }, distance, _usingParam.ScrollingDuration)
            .WithEase(Ease.Linear).OwnedBy(this).OnComplete(StopMiniBossFight);
    }

    public void DoThrowingBomb()
    {
        int stand = _player3rdBossFightCtrl.StandPlatformIndex;
        float fall;
        float interval;
        FirstMiniBossFightThrowingSetIndex[] sets;
        // The stage is chosen afresh at each throw, so stepping back below a gate brings back the
        // earlier stage's values.
        if (stand < SecondPhaseCageGateIndex)
        {
            (fall, interval, sets) = (_usingParam.FirstBombFlyingDuration, _usingParam.FirstDelayBetweenEachBombThrowing, _usingParam.FirstStageBombthrowingSets);
            // A stage with throwing switched off still books the next call, which keeps the chain
            // alive for a later stage.
            if (!_usingParam.FirstStageThrowingBombs)
            {
                this.SetDelayCall(interval, DoThrowingBomb);
                return;
            }
        }
        else if (stand < ThirdPhaseCageGateIndex)
        {
            if (!_2ndStageinitialized)
            {
                DoThrowingBombInitial();
                return;
            }

            (fall, interval, sets) = (_usingParam.SecondBombFlyingDuration, _usingParam.SecondDelayBetweenEachBombThrowing, _usingParam.SecondStageBombthrowingSets);
            if (!_usingParam.SecondStageThrowingBombs)
            {
                this.SetDelayCall(interval, DoThrowingBomb);
                return;
            }
        }
        else
        {
            if (!_3rdStageinitialized)
            {
                DoThrowingBombInitial();
                return;
            }

            (fall, interval, sets) = (_usingParam.ThirdBombFlyingDuration, _usingParam.ThirdDelayBetweenEachBombThrowing, _usingParam.ThirdStageBombthrowingSets);
            if (!_usingParam.ThirdStageThrowingBombs)
            {
                this.SetDelayCall(_usingParam.Start3rdBombThrowingDelay, DoThrowingBomb);
                return;
            }
        }

        // One index runs through the lists of all stages. Coming in at 4, a list of 3 sets starts
        // again at 0, while a list of 6 goes on from 4.
        if (_currentThrowIndex >= sets.Length)
        {
            _currentThrowIndex = 0;
        }

        foreach (eBombDirection direction in sets[_currentThrowIndex].GetThrowBombDirection())
        {
            SpawnBomb(direction, fall);
        }

        _currentThrowIndex++;
        this.SetDelayCall(interval, DoThrowingBomb);
    }

    /// <summary>Entering stage 2 or 3 for the first time: the new ratio, the cages above re-rolled, and a pause.</summary>
    public void DoThrowingBombInitial()
    {
        int stand = _player3rdBossFightCtrl.StandPlatformIndex;
        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        if (stand >= ThirdPhaseCageGateIndex)
        {
            _3rdStageinitialized = true;
            // The ratio goes in before UpdatePlatform so that the re-roll uses it.
            wall.CustomSpawnCageTypeRatio = _usingParam.ThirdStageSpawnCageTypeRatio;
            wall.UpdatePlatform(_player3rdBossFightCtrl.HighestClimbCageIndex);
            this.SetDelayCall(_usingParam.ThirdDelayBetweenEachBombThrowing + 2, DoThrowingBomb);
        }
        else if (stand >= SecondPhaseCageGateIndex)
        {
            _2ndStageinitialized = true;
            wall.CustomSpawnCageTypeRatio = _usingParam.SecondStageSpawnCageTypeRatio;
            wall.UpdatePlatform(_player3rdBossFightCtrl.HighestClimbCageIndex);
            this.SetDelayCall(_usingParam.SecondDelayBetweenEachBombThrowing, DoThrowingBomb);
        }
        else
        {
            // Below the second gate nothing is set up; the throw is only tried again in 5 seconds.
            this.SetDelayCall(5, DoThrowingBomb);
        }
    }

    public void RestartBombThrowing()
    {
        // Drops the waiting throw, then throws at once; that call books the next, so the interval
        // counts from now.
        this.RemoveDelayCall(DoThrowingBomb);
        DoThrowingBomb();
    }

    public void SpawnBomb(eBombDirection direction, float flyingDuration) => SpawnBomb(direction switch
    {
        eBombDirection.LEFT => -BOMB_LANE_OFFSET,
        eBombDirection.RIGHT => BOMB_LANE_OFFSET,
        _ => 0,
    }, flyingDuration);

    /// <summary>A bomb falls from above the screen down its lane, spinning; the projectile layer handles its touch.</summary>
    public void SpawnBomb(float xOffset, float flyingDuration)
    {
        // A duration of -1 asks for the first stage's fall time, whatever stage the hero is in.
        float seconds = flyingDuration == -1 ? _usingParam.FirstBombFlyingDuration : flyingDuration;
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, false)?.Get<RunnerBossProjectileObject>() is not { } bomb)
        {
            return;
        }

        bomb.Owner.SetActive(true);
        bomb.Initial(null);
        Vector3 start = _highCenterPoint.Position + new Vector3(xOffset, 0, 0);
        bomb.Transform.Position = start;
        bomb.SetObject(eBossProjectileType.BOMB);

        var axis = new Vector3(Rng.Cosmetic.Range(-100, 100), Rng.Cosmetic.Range(-100, 100), Rng.Cosmetic.Range(-100, 100));
        // All three random parts can be 0, and normalizing a zero vector gives NaN, so that case
        // takes the Y axis.
        axis = axis == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(axis);
        // This is the turn for one tween update, not for one second: 5 degrees at 60 updates a
        // second makes 300 degrees a second.
        Quaternion spin = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(Rng.Cosmetic.Range(5f, 10f)));

        // A bomb that touches the hero goes back to its pool and its fall is killed with it, so the end of a fall only ever
        // finds a bomb that missed.
        bomb.OwnFlight = bomb.Transform.TweenPosition(start + new Vector3(0, -BOMB_FALL_DISTANCE, 0), seconds).WithEase(Ease.Linear)
            .OnUpdate(() =>
            {
                // The turn does not depend on elapsed time, so it is skipped explicitly while the
                // game's time stands still.
                if (Time.Scale != 0)
                {
                    Transform shown = bomb.CurrentObject.Transform;
                    shown.LocalRotation = Quaternion.Normalize(shown.LocalRotation * spin);
                }
            })
            .OnComplete(() =>
            {
                bomb.OwnFlight = null;
                bomb.Owner.Destroy();
            });
    }
}
