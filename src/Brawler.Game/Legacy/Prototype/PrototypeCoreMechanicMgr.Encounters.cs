/*
 * Builds the encounter at _currentEncounterIdx, then shares out the turns to attack.
 * UpdateNextBattleEncounter clears away the old enemies, sets the anchor on the ground, moves the
 * battle area to it and has Spawn fill the front and back slots. CallNextEnemyAttack then goes
 * round the front slots with EnemyIdx, first a moment after the hero enters the battle area and
 * later from the timer routine. EnemyCount covers both rows and stops the calls when it falls
 * below one.
 */
namespace Brawler.Game.Legacy;

// Building an encounter, and choosing who attacks next.
public sealed partial class PrototypeCoreMechanicMgr
{
    /// <summary>A location's name: "E" for the front, "B" for the back, and the slot's digit at this index.</summary>
    internal const int SlotDigitIndex = 10;

    /// <summary>Tells the enemy whose turn it is to attack.</summary>
    public void CallNextEnemyAttack()
    {
        if (EnemyCount < 1)
        {
            return;
        }

        if (IsTwoSide)
        {
            // The occupied front slots, leaving out the one in NowIdx so that a random pick can't
            // choose it again.
            List<int> others = [.. Enumerable.Range(0, _enemies.Length).Where(i => _enemies[i] is not null && i != NowIdx)];
            // A random pick needs at least three candidates; with fewer, the enemies take turns by
            // EnemyIdx.
            if (others.Count > 2)
            {
                NowIdx = others[Rng.Play.Range(0, others.Count)];
                _enemies[NowIdx]!.CallAttack();
            }
            else if (TurnSlotIsTaken())
            {
                _enemies[EnemyIdx % _enemies.Length]!.CallAttack();
                EnemyIdx++;
            }

            return;
        }

        // The enemy whose turn it is must be idle. If it isn't, nobody is called and EnemyIdx
        // stays, so the same enemy is first in line next time.
        if (TurnSlotIsTaken() && _enemies[EnemyIdx % _enemies.Length] is { NowState: eEnemyState.IDLE } next)
        {
            next.CallAttack();
            EnemyIdx++;
        }
    }

    /// <summary>
    /// Each routine is kept in the list so that StopNextEnemyAttackTimer can cancel them all,
    /// however many were started.
    /// </summary>
    public void StartNextEnemyAttackTimer() => attackTimers.Add(StartRoutine(NextEnemyAttackTimer()));

    public void StopNextEnemyAttackTimer()
    {
        attackTimers.ForEach(StopRoutine);
        attackTimers.Clear();
    }

    /// <summary>The slot number of a location, from its name; 0 when the name breaks the naming.</summary>
    internal static int SlotOf(string locationName) =>
        locationName.Length > SlotDigitIndex && char.IsAsciiDigit(locationName[SlotDigitIndex]) ? locationName[SlotDigitIndex] - '0' : 0;

    /// <summary>
    /// Skips empty front slots, one round at most: with enemies still counted but none in front (a death show that has
    /// not ended, a back enemy left behind by an execution), nobody is called.
    /// </summary>
    private bool TurnSlotIsTaken()
    {
        // Moves EnemyIdx itself, which the caller then uses. The index grows freely and is wrapped
        // on reading: with only the third of three slots filled, 3 goes to 5, and 5 % 3 is 2. When
        // all are empty it moves on by a full round and so points at the same slot as before.
        for (int tried = 0; tried < _enemies.Length; tried++, EnemyIdx++)
        {
            if (_enemies[EnemyIdx % _enemies.Length] is not null)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> NextEnemyAttackTimer()
    {
        ParameterEditor_Ver2? editor = ParameterEditor_Ver2.Instance;
        yield return Wait.Seconds(editor is { CtrlNextEnemyAttackTimer: true }
            ? Rng.Play.Range(editor.LowerLimit, editor.UpperLimit)
            : Rng.Play.Range(8f, 15f));
        // A lone enemy is not called from here. With more, the current attacker is first moved to
        // EnemyToGoback, leaving CurrentAttackEnemy empty before the next one is called.
        if (EnemyCount > 1)
        {
            if (CurrentAttackEnemy is not null)
            {
                (EnemyToGoback, CurrentAttackEnemy) = (CurrentAttackEnemy, null);
            }

            CallNextEnemyAttack();
        }
    }

    private void UpdateNextBattleEncounter()
    {
        foreach (Transform tagged in World.FindAll<Transform>().Where(transform => transform.Owner.Tag == EnemyTag && !transform.IsDestroyed))
        {
            tagged.Owner.Destroy();
        }

        // Past the last encounter there is nothing to build, so this ends before the index is used
        // on the array.
        if (_currentEncounterIdx >= _encounterObjects.Length)
        {
            IsStageClear = true;
            Log.Info("Stage clear!");
            return;
        }

        EncounterObject encounter = _encounterObjects[_currentEncounterIdx];
        // The anchor must be placed before the battle area and the enemies, since the area takes
        // its pose from it.
        PlaceOnGround(encounter.encounter);
        _battleArea.SetParent(encounter.encounter, keepWorld: false);
        _battleArea.LocalPosition = Vector3.Zero;
        // The two-side variants keep the area turned by -100 degrees until the hero enters it,
        // when OnPlayerTrigger sets it straight.
        _battleArea.LocalRotation = IsTwoSide ? Rotations.Euler(0, -100, 0) : Quaternion.Identity;

        // Both rows are emptied before Spawn fills them, as a smaller encounter would otherwise
        // keep entries for destroyed enemies.
        Array.Clear(_enemies);
        Array.Clear(BackEnemies);
        EnemyCount = 0;
        foreach (EnemyLoc place in encounter.enemiesLoc)
        {
            EnemyCount++;
            Spawn(place);
        }

        Animator hero = PlayerCtrl.Instance!.AM;
        // Drops a stop trigger left from the last arrival, which could otherwise halt the run just
        // begun.
        hero.ResetTrigger(HashIDs.RunToIdle);
        hero.SetTrigger(HashIDs.IdleToRun);
        _player.Require<PlayerController>().AutoMove = true;
    }

    /// <summary>Drops the anchor onto the ball below it, upright on the ground.</summary>
    private void PlaceOnGround(Transform anchor)
    {
        Vector3 down = _attractor.Position - anchor.Position;
        // The ray points at the attractor's centre. If it hits nothing, the anchor stays where it
        // was.
        if (PhysicsWorld.Raycast(new Ray(anchor.Position, down), out RayHit hit))
        {
            anchor.Position = hit.Point + hit.Normal * DistanceToGround;
            // Applies only the turn from its present up to the ground's normal, on top of its old
            // rotation, so its heading is kept as far as the slope allows.
            anchor.Rotation = Rotations.FromTo(anchor.Up, hit.Normal) * anchor.Rotation;
        }
    }

    private void Spawn(EnemyLoc place)
    {
        SceneObject made = place.EnemyTemplate.Spawn(place.location);
        made.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
        EnemyCtrl enemy = made.GetInChildren<EnemyCtrl>()!;
        enemy._originTransform = place.location;
        enemy.AimAtAttackPosition();
        string name = place.location.Owner.Name;
        // Digits count from 1 and indexes from 0, so digit 2 gives index 1. An E or B name must
        // carry a digit from 1 to the row's length, or the write below throws.
        int slot = SlotOf(name) - 1;
        if (name.StartsWith('E'))
        {
            _enemies[slot] = enemy;
        }
        else if (name.StartsWith('B'))
        {
            BackEnemies[slot] = enemy;
        }

        CheckParameterSetting(made);
        // Index 3 is slot 4, the same boundary CheckVudFaceDirect uses for the right-hand side.
        // This comes after AimAtAttackPosition so that the right-hand position is the one that
        // stays.
        if (IsTwoSide && slot >= 3 && World.Find(RightAttackPositionName) is { } right)
        {
            enemy._attackTransform = right.Transform;
        }
    }

    private static void CheckParameterSetting(SceneObject made)
    {
        EnemyCtrl enemy = made.GetInChildren<EnemyCtrl>()!;
        // Writes the maximums and damage factors only; ATK is left to SetEnemyValue. With the
        // size's switch off, the template's numbers stand.
        if (ParameterEditor_Ver2.Instance?.SizeValues(enemy.EnemyType) is { } values)
        {
            (enemy.MaxDodgeHP, enemy.MaxBlockHP, enemy.MaxCoreHP) = (values.Dodge, values.Block, values.Core);
            (enemy.HeavyAttackmultipliers, enemy.LightAttackmultipliers) = (values.Heavy, values.Light);
        }
    }
}
