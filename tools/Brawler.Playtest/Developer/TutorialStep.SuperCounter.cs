using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The three super-counter lessons: a frail enemy of one size in front of the hero, who winds up while the hero waits and
// whose wind-up taps do not answer, and who then falls to the hero's blows.
internal sealed partial class TutorialStep
{
    private const float FrailHP = 10;
    private const string TryAgain = "Let's try again!";

    private static readonly (eTutorialState Lesson, eEnemyType Size, string Text)[] SuperCounters =
    [
        (eTutorialState.SUPER_COUNTER_MED, eEnemyType.MEDIUM, "When enemies attack you up"),
        (eTutorialState.SUPER_COUNTER_SML, eEnemyType.SMALL, "Each enemy needs to be dealt with differently. Tap frantically"),
        (eTutorialState.SUPER_COUNTER_LRG, eEnemyType.LARGE, "Each enemy needs to be dealt with differently. Swipe on"),
    ];

    /// <summary>
    /// When his wind-up ends the chain's time-out stands still at its full length until his blow comes; and a wind-up that
    /// the hero cannot counter is a blow that lands, costing him hit points and his chain.
    /// </summary>
    private void HeldChain(Playthrough game, eTutorialState lesson, EnemyCtrlPhase4 enemy)
    {
        ChainMgrPhase4 chain = ChainMgrPhase4.Instance;
        float full = QuillmooreParameter.Instance.UsingParam.ChainTimeout;
        bool ended = game.TryWaitUntil(() => !enemy.GetStateName().Contains("Windup", StringComparison.Ordinal), 10);
        float hp = Sight.Hero.RodaHPCtrl.NowHP;
        // Read each frame; the frame in which the blow lands has broken the chain already before the hero reels, so it is left out.
        var readings = new List<float>();
        bool struck = game.TryWaitUntil(() =>
        {
            readings.Add(chain.RemainingTimeToBreakChain);
            return Sight.Hero.IsInState<VudGetHurt>();
        }, 5);
        readings.RemoveRange(Math.Max(readings.Count - 2, 0), Math.Min(readings.Count, 2));
        var (low, high) = readings.Count > 0 ? (readings.Min(), readings.Max()) : (0, 0);
        Check($"{lesson}: from the end of his wind-up to his blow the chain's time-out is held", ended && struck && readings.Count > 0 && low == full && high == full,
            FormattableString.Invariant($"over {readings.Count} frames the time-out read {low:0.##} to {high:0.##} s of {full:0.##}; {Sight.Describe()}"));
        game.TryWaitUntil(() => Sight.Hero.RodaHPCtrl.NowHP < hp, 3);
        Check($"{lesson}: the blow that no counter could answer lands: hit points and the chain are lost",
            struck && Sight.Hero.RodaHPCtrl.NowHP < hp && chain.NowChainCount == 0,
            FormattableString.Invariant($"{hp} to {Sight.Hero.RodaHPCtrl.NowHP} HP, chain {chain.NowChainCount}; {Sight.Describe()}"));
        game.TryWaitUntil(() => !enemy.IsInAttackAct, 10);
    }

    /// <summary>
    /// The hero leaves every wind-up unanswered until the enemy has beaten him: the lesson cannot be lost, so his hit points
    /// come back in full and a message stands the game still with "Let's try again!"; continue lets the lesson go on.
    /// </summary>
    private void BeatenAndTryAgain(Playthrough game, Hands hands, eTutorialState lesson, EnemyCtrlPhase4 enemy)
    {
        HPCtrl health = Sight.Hero.RodaHPCtrl;
        float lowest = health.NowHP;
        bool beaten = game.TryWaitUntil(() =>
        {
            lowest = Math.Min(lowest, health.NowHP);
            return lowest == 0 || (Sight.IsInDialog && Shown == TryAgain);
        }, 120);
        game.Wait(0.5f);
        game.Shot($"tutorial-{lesson.ToString().ToLowerInvariant().Replace('_', '-')}-try-again");
        Check($"{lesson}: beaten, the hero is not knocked out: his hit points come back in full under \"{TryAgain}\"",
            beaten && Sight.IsInDialog && Shown == TryAgain && Time.Scale == 0 && health.NowHP == health.MaxHP
            && !PrototypePhase4Manager.Instance.IsGameEnd && !enemy.IsDead,
            FormattableString.Invariant($"lowest {lowest} HP, now {health.NowHP} of {health.MaxHP}, time scale {Time.Scale}, \"{Shown}\", game {(PrototypePhase4Manager.Instance.IsGameEnd ? "over" : "on")}; {Sight.Describe()}"));
        hands.Confirm();
        game.Wait(0.5f);
        Check($"{lesson}: continue after \"{TryAgain}\" lets the lesson run again", Time.Scale > 0 && !Sight.IsInDialog,
            FormattableString.Invariant($"time scale {Time.Scale}, message {(Sight.IsInDialog ? "up" : "closed")}"));
    }

    private void SuperCounter(Playthrough game, Hands hands, eTutorialState lesson, eEnemyType size, string text)
    {
        float gameTime = Time.Now;
        game.Wait(TypingTime);
        EnemyCtrlPhase4? enemy = Sight.Enemies is [var only] ? only : null;
        game.Shot($"tutorial-{lesson.ToString().ToLowerInvariant().Replace('_', '-')}");
        Check($"{lesson}: its message stands the game still before a frail {size} enemy in front",
            Sight.IsInDialog && Shown.StartsWith(text, StringComparison.Ordinal) && Time.Now - gameTime < 0.1f
            && enemy is { EnemyType: var type, EnemyHPCtrl.MaxHP: FrailHP } && type == size && enemy == Sight.Opponent,
            FormattableString.Invariant($"\"{Shown}\", {Time.Now - gameTime:0.00} s of game time in {TypingTime} s; {Sight.Describe()}"));
        hands.Confirm();
        game.Wait(0.5f);

        // The lesson before, left by Backspace in its last blow's slow motion, must not slow this one.
        Check($"{lesson}: once its message is closed the lesson runs at full speed", Time.Scale == 1 && !Sight.IsInDialog,
            FormattableString.Invariant($"time scale {Time.Scale}, message {(Sight.IsInDialog ? "up" : "closed")}"));
        if (enemy is null)
        {
            return;
        }

        // The lesson's rule, played before any blow: he winds up of his own accord, and a tap on him then is no counter.
        bool wound = game.TryWaitUntil(() => Sight.IsWindingUp(enemy), 20);
        if (Check($"{lesson}: he winds up while the hero waits", wound, Sight.Describe()))
        {
            hands.Counter(enemy);
            game.Step(3);
            Check($"{lesson}: a tap on him as he winds up is no counter", !Sight.Hero.IsInState<VudParryA>(),
                $"the hero in {Sight.Hero.GetCurrentStateName()}");
            HeldChain(game, lesson, enemy);
            BeatenAndTryAgain(game, hands, lesson, enemy);
        }

        float end = Time.UnscaledNow + 30;
        while (!enemy.IsDead && Time.UnscaledNow < end)
        {
            if (Sight.Hero.IsInState<Idle>())
            {
                hands.Attack();
            }

            game.Step(3);
        }

        Check($"{lesson}: the hero's blows beat him", enemy.IsDead, FormattableString.Invariant($"{enemy.EnemyID} at {enemy.EnemyHPCtrl.NowHP} HP; {Sight.Describe()}"));
    }
}
