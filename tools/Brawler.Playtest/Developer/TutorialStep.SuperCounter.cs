using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The three super-counter lessons: a frail enemy of one size in front of the hero, who winds up while the hero waits and
// whose wind-up taps do not answer, and who then falls to the hero's blows.
internal sealed partial class TutorialStep
{
    private const float FrailHP = 10;

    private static readonly (eTutorialState Lesson, eEnemyType Size, string Text)[] SuperCounters =
    [
        (eTutorialState.SUPER_COUNTER_MED, eEnemyType.MEDIUM, "When enemies attack you up"),
        (eTutorialState.SUPER_COUNTER_SML, eEnemyType.SMALL, "Each enemy needs to be dealt with differently. Tap frantically"),
        (eTutorialState.SUPER_COUNTER_LRG, eEnemyType.LARGE, "Each enemy needs to be dealt with differently. Swipe on"),
    ];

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
            game.TryWaitUntil(() => !enemy.IsInAttackAct, 10);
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
