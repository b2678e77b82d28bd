/*
 * Checks the battle ring by polling its shared state while the game runs. Visit measures both
 * circles, then follows promotions over at least five bars through a callback that gathers its
 * counts in captured locals. CheckCounter and CheckBlow come next, in that order, since the blow
 * is judged on whichever thug is engaged when it starts. Near decides throughout whether someone
 * stands where he should. The widening of the outer circle is tested last and then taken back with
 * keypad minus.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The battle ring: its two circles are drawn; on most bars a thug is promoted and stands beside Vud 1.5 s later while the
/// one before goes home; a swipe up before that counters him; a tap lands a blow on the engaged thug; keypad plus widens the
/// outer circle.
/// </summary>
internal sealed class RingStep : YardStep
{
    private const int Bars = 5;

    public override string Name => "ring";

    protected override string Station => "Ring";

    private static PrototypeBattleRingLevelManager Ring => PrototypeBattleRingLevelManager.Instance!;

    private static Animator Hero => PrototypeBattleRingLevelManager.PlayerActionController!.Animator!;

    protected override void Visit(Playthrough game)
    {
        game.Step(2);
        CheckCircle("AttackCircle", 8);
        CheckCircle("RingCircle", 20);

        int firstBar = Metronome.Instance!.CurrentMeasure;
        var before0 = Ring.Bars;
        var (promoted, stoodBeside, wentHome) = (0, 0, 0);
        var delays = new List<float>();
        EnemyManager_br? waiting = null;
        float promotedAt = 0;
        EnemyManager_br? before = null;
        // Holds each enemy's IsPromoted from the previous poll, so that a promotion counts once,
        // on the change from false to true. It is sized once and matched by index, so the enemy
        // list must keep its length and order during the watch.
        bool[] was = new bool[Ring.Enemies.Count];
        // The condition does the measuring as a side effect each time it is polled; its result
        // only says when to stop.
        game.TryWaitUntil(() =>
        {
            for (int i = 0; i < Ring.Enemies.Count; i++)
            {
                EnemyManager_br enemy = Ring.Enemies[i];
                // The engaged thug is noted as the one before at this point, because by the time
                // the promoted one arrives he has taken that place.
                if (enemy.IsPromoted && !was[i])
                {
                    (promoted, waiting, promotedAt, before) = (promoted + 1, enemy, Time.Now, PrototypeBattleRingLevelManager.CurrentAttackEnemy);
                }

                was[i] = enemy.IsPromoted;
            }

            // Arrival is the moment the promoted thug becomes the engaged one; the delay and both
            // positions are taken then.
            if (waiting is { } enemyWaiting && PrototypeBattleRingLevelManager.CurrentAttackEnemy == enemyWaiting)
            {
                delays.Add(Time.Now - promotedAt);
                stoodBeside += Near(enemyWaiting.Transform, enemyWaiting.AttackTransform!) ? 1 : 0;
                // With nobody engaged beforehand there is no one to send home, so that counts as a
                // success. Otherwise the earlier thug must be a different one, back at his origin
                // and out of combat.
                wentHome += before is null || (before != enemyWaiting && Near(before.Transform, before._originTransform!)
                    && !before.Animator!.GetBool(HashIDs.IsInCombat)) ? 1 : 0;
                // Cleared so that the same arrival is not counted again at the next poll.
                waiting = null;
            }

            // A promotion still under way when the fifth bar ends is waited for, or it would be
            // counted as promoted without a delay to match.
            return Metronome.Instance!.CurrentMeasure - firstBar >= Bars && waiting is null;
        }, Bars * Metronome.IntervalPerBeat + 3);
        // Read again because the watch can run past five bars while it waits for an arrival.
        int bars = Metronome.Instance!.CurrentMeasure - firstBar;
        int skipped = Ring.Bars.Skipped - before0.Skipped;
        // Each bar must be accounted for: 4 promotions and 1 skipped pick make 5 bars. At least
        // one promotion is required, so skips alone cannot pass.
        Check("every bar promotes a thug, but for one whose pick is the engaged thug", bars >= Bars && promoted > 0 && promoted + skipped == bars,
            $"{promoted} promoted and {skipped} picks of the engaged thug in {bars} bars");
        Check("1.5 s later he stands beside Vud", delays.Count == promoted && stoodBeside == delays.Count
            && delays.All(delay => MathF.Abs(delay - EnemyManager_br.PromotionSeconds) < 0.1f),
            FormattableString.Invariant($"{stoodBeside} of {delays.Count} beside him, after {string.Join(", ", delays.Select(d => d.ToString("0.##")))} s"));
        Check("the one before goes home", wentHome == delays.Count, $"{wentHome} of {delays.Count}");
        game.Shot("ring");

        CheckCounter(game);
        CheckBlow(game);

        game.Press(Key.KeypadPlus);
        game.Step(1);
        // One press widens the circle by 1, from the 20 checked at the start to 21.
        CheckCircle("RingCircle", 21);
        game.Press(Key.KeypadMinus);
    }

    private void CheckCounter(Playthrough game)
    {
        EnemyManager_br? promoted = null;
        // The assignment inside the condition keeps the very enemy that ended the wait, with no
        // second search that might find another.
        game.TryWaitUntil(() => (promoted = Ring.Enemies.FirstOrDefault(enemy => enemy.IsPromoted)) is not null, 3 * Metronome.IntervalPerBeat);
        if (!Check("a thug winds up", promoted is not null, promoted is null ? "none did" : promoted.Name))
        {
            return;
        }

        game.Wait(0.3f);
        Swipe(game, Vector2.UnitY);
        game.Step(3);
        // Vud's state is kept before the further wait, so the check sets his pose just after the
        // swipe against the thug's 0.2 s later.
        string heroState = Hero.CurrentState().Name;
        game.Wait(0.2f);
        string thugState = promoted!.Animator!.CurrentState().Name;
        bool beside = Near(promoted.Transform, promoted.AttackTransform!);
        // The expected state is built from the enemy type's enum name, so the enum members and
        // Vud's counter states must keep matching names.
        Check("a swipe up first counters him", PrototypeBattleRingLevelManager.CurrentAttackEnemy == promoted && !promoted.IsPromoted
            && heroState == $"Counter{(eEnemyType)promoted.EnemyType}" && thugState == "Countered" && beside,
            $"Vud {heroState}, the thug {thugState}, beside him {beside}");
        game.Shot("ring-counter");
        game.Wait(1);
    }

    private void CheckBlow(Playthrough game)
    {
        // Held before the tap so that the hit is looked for on this thug even if another becomes
        // engaged meanwhile. With none engaged the wait runs out its second and the check fails.
        EnemyManager_br? engaged = PrototypeBattleRingLevelManager.CurrentAttackEnemy;
        game.Click(Screen.Size * new Vector2(0.5f, 0.4f));
        game.Step(3);
        string heroState = Hero.CurrentState().Name;
        bool hurt = game.TryWaitUntil(() => engaged?.Animator?.CurrentState().Name == "HitInside", 1);
        Check("a tap lands a light blow on the engaged thug", engaged is not null && heroState.StartsWith("Light", StringComparison.Ordinal) && hurt,
            $"Vud {heroState}, the thug {engaged?.Animator?.CurrentState().Name ?? "none"}");
        game.Wait(0.6f);
        Swipe(game, Vector2.UnitX);
        game.Step(3);
        heroState = Hero.CurrentState().Name;
        Check("a sideways swipe is a heavy blow", heroState.StartsWith("Heavy", StringComparison.Ordinal), $"Vud {heroState}");
    }

    /// <summary>Every point of the circle's line lies at its radius round its carrier, in a closed loop drawn additively.</summary>
    private void CheckCircle(string name, float radius)
    {
        LineRenderer line = World.Find(name)!.Require<LineRenderer>();
        Vector3 centre = line.Transform.Position;
        // Max throws on an empty sequence, so a line without points gets the largest float and
        // fails the check instead.
        float worst = line.Points.Count == 0 ? float.MaxValue : line.Points.Max(point => MathF.Abs(Vector3.Distance(point, centre) - radius));
        // The loop is closed when the last point repeats the first; a lone point would match
        // itself, hence the count.
        bool closed = line.Points.Count > 1 && Vector3.Distance(line.Points[0], line.Points[^1]) < 0.001f;
        Check($"the {name} is drawn at {radius}", worst < 0.001f && closed && line.Material.Shader == Shader.Additive,
            FormattableString.Invariant($"{line.Points.Count} points, {worst:0.###} off, closed {closed}, {line.Material.Shader.Name}"));
    }

    private static bool Near(Transform thing, Transform place) => Vector3.Distance(thing.Position, place.Position) < 0.05f;
}
