/*
 * Picks the enemies for a regular attack and winds them up one after another. Launch is the usual
 * way in: it takes the list from GetOuterWinupUpEnemies, starts the sequence and records who takes
 * part, while drunk waves call DoOrderedRegularAttacks directly. A sequence runs on a timer keyed
 * by _objOrderedAttackId and can be ended in two ways: StopOrderedRegularAttacks removes the
 * timer, and StopMultiWindupHandler makes its remaining steps do nothing.
 */
namespace Brawler.Game.Fight;

// Regular attacks from the waiting places, alone or one after another.
public partial class PrototypePhase4Strategy
{
    private const int MiddlePlace = 1;

    private readonly object _objOrderedAttackId = new();
    private bool _lockOrderedRegularWindup;

    /// <summary>
    /// Up to <paramref name="count"/> enemies who may wind up. Nobody attacks from the middle place; when its occupant is all
    /// that is left, he steps aside and attacks at a later tick.
    /// </summary>
    public List<EnemyCtrlPhase4> GetOuterWinupUpEnemies(int count)
    {
        List<EnemyCtrlPhase4> waiting = Manager.GetOuterEnemies();
        List<EnemyCtrlPhase4> chosen = [];
        foreach (EnemyCtrlPhase4 enemy in waiting)
        {
            eLocatorType place = LocatorManager.Get().GetLocatorType(enemy.OriginTransform);
            // The "or" belongs to the pattern, so the limit on the count holds for both places.
            // The result can be shorter than asked for, or empty.
            if (chosen.Count < count && place is eLocatorType.B_1 or eLocatorType.B_3)
            {
                chosen.Add(enemy);
            }
        }

        if (chosen.Count == 0 && waiting.Count > 0 && CrowdEnemyManager.Get().GetEnemiesCount() == 0)
        {
            MoveMiddleEnemyAside();
        }

        return chosen;
    }

    /// <summary>Winds the enemies up in turn, <paramref name="delayTime"/> apart, slowing time after the last of several.</summary>
    public void DoOrderedRegularAttacks(List<EnemyCtrlPhase4> enemies, int count, float delayTime, bool isHitAndOut)
    {
        // An empty choice ends here, which is how a tick passes without an attack while the middle
        // enemy steps aside.
        if (enemies.Count == 0 || enemies.Count < count)
        {
            return;
        }

        // Without this, a sequence stopped earlier would keep the new one silent too.
        _lockOrderedRegularWindup = false;
        Manager.AccuThrowEnemy = 0;
        Manager.AccuHitRodaEnemy = 0;
        Manager.TotalThrowEnemy = count;

        int index = 0;
        // The first enemy winds up at once and the timer is asked for the other count - 1. Three
        // enemies 0.5 apart start at 0, 0.5 and 1 second.
        Step();
        if (count != 1)
        {
            Timer.Register(_objOrderedAttackId, delayTime, Step, count - 1, false);
        }

        void Step()
        {
            if (_lockOrderedRegularWindup)
            {
                return;
            }

            // A dead enemy is passed over but keeps his slot, so the others hold their timing and
            // the slow motion still comes. The list is read at each step, so the caller must not
            // change it meanwhile.
            if (index < enemies.Count && enemies[index].IsAlive())
            {
                enemies[index].IsHitAndOut = isHitAndOut;
                enemies[index].RegularWindUp();
            }

            index++;
            // The first half keeps a lone attacker from slowing time.
            if (index > 1 && index >= count)
            {
                SlowdownParamsOfMultiAttack slowdown = Tuning.SlowdownParameters;
                Manager.DisableSlowMotion(this);
                Manager.EnableCustomSlowMotion(this, slowdown.TimeScale, slowdown.Duration, slowdown.StartDelay);
            }
        }
    }

    public void StopOrderedRegularAttacks() => Timer.Unregister(_objOrderedAttackId);

    public void StopMultiWindupHandler()
    {
        _lockOrderedRegularWindup = true;
        Manager.DisableSlowMotion(this);
    }

    private static void MoveMiddleEnemyAside()
    {
        EnemyCtrlPhase4? enemy = Manager.arrEnemy[MiddlePlace].OrNull();
        if (enemy is null || enemy == Manager.CurrentEnemyInA || enemy == Manager.SpeciakAttackEnemy)
        {
            return;
        }

        bool toFirst = Rng.Play.Range(0, 2) == 0;
        Transform place = Place(toFirst ? eLocatorType.B_1 : eLocatorType.B_3);
        // Parent, goal, OriginTransform, Idx and array entry have to change together.
        // GetOuterWinupUpEnemies goes by OriginTransform, so a later tick finds him at a side
        // place and may choose him.
        enemy.Transform.SetParent(place);
        SetGoal(enemy.AM, place);
        enemy.OriginTransform = place;
        enemy.DoTransition(() => PrototypePhase4Manager.CentreOnPlace(enemy), 0);
        enemy.Idx = toFirst ? 0 : 2;
        Manager.arrEnemy[enemy.Idx] = enemy;
    }

    private void Launch(List<EnemyCtrlPhase4> enemies, float gap)
    {
        ActionQueueManager.Get().DropAllActions();
        DoOrderedRegularAttacks(enemies, enemies.Count, gap, isHitAndOut: false);
        // The names are copied into the manager's own list, so clearing that list for the next
        // attack does not touch the one the running steps read.
        Manager.CurrentWindUpInBEnemies.Clear();
        Manager.CurrentWindUpInBEnemies.AddRange(enemies);
    }

    /// <summary>Draws one of the district's attack sets and launches it; null when none suits so few enemies.</summary>
    private MultiAttackParameters? LaunchMultiAttack(int waiting)
    {
        MultiAttacks attacks = Tuning.GetUsingEnemyRegularAttacks();
        float draw = Rng.Play.Range(0f, attacks.GetTotalProbability());
        float sum = 0f;
        foreach (MultiAttackParameters set in attacks.AttackSets)
        {
            sum += set.Probability;
            // The running sum picks a set by weight: with weights 2, 3 and 5, a draw of 4 passes
            // the first (2) and stops at the second (5). If that set needs more enemies than are
            // waiting, the search goes on to later sets only, so null is possible even when an
            // earlier one would fit.
            if (sum >= draw && set.EnemiesCount <= waiting)
            {
                Launch(GetOuterWinupUpEnemies(set.EnemiesCount), set.GapDuration);
                if (DebugTimeLinePanel.ENABLE_FEATURE)
                {
                    PostLabel(FormattableString.Invariant(
                        $"RegularAttack in DoCallNextOuterEnemyAttack, enemiesCount: {set.EnemiesCount}, gap: {set.GapDuration}"));
                }

                return set;
            }
        }

        return null;
    }
}
