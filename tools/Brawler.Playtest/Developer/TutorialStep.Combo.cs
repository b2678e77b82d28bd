using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The combo lesson and the two that follow from it: a chain that lights the KO icon, the drag of the icon onto an enemy,
// and an execution in the lesson that asks for them.
internal sealed partial class TutorialStep
{
    private const float ComboHPFactor = 100;
    private const float LessonSeconds = 120;

    private void ComboToExecution(Playthrough game, Hands hands)
    {
        game.Wait(TypingTime);
        List<EnemyCtrlPhase4> combo = [.. Sight.Enemies];
        bool tough = combo.Count == 3 && combo.All(enemy => enemy.EnemyHPCtrl.MaxHP == TemplateHP(enemy) * ComboHPFactor);
        Label count = UIEnemiesCount.Instance._tfMain;
        game.Shot("tutorial-combo");
        Check("the combo lesson asks for a chain, against three tough enemies, of ten", Sight.IsInDialog && Shown.EndsWith("Reach a chain of x8 attacks!", StringComparison.Ordinal)
            && tough && count.Text.EndsWith("／10", StringComparison.Ordinal),
            FormattableString.Invariant($"\"{Shown}\"; {string.Join(", ", combo.Select(enemy => $"{enemy.EnemyID} {enemy.EnemyHPCtrl.MaxHP} HP"))}; \"{count.Text}\""));

        // A skilled player fights on until the KO icon lights; the icon's lighting moves the lesson on.
        Player player = Player.Of(PlayerKind.Perfect, game);
        int longest = 0;
        if (!PlayWhile(game, player, () => NewTutorialMgr.Instance.CurrentState == eTutorialState.BUILD_COMBO,
            () => longest = Math.Max(longest, ChainMgrPhase4.Instance.NowChainCount)))
        {
            Check("the chain lights the KO icon, and the lesson moves on to the drag", false, $"still {NewTutorialMgr.Instance.CurrentState}: {Sight.Describe()}");
            return;
        }

        // The message stops the game a moment after it shows.
        game.Wait(0.5f);
        float gameTime = Time.Now;
        game.Wait(TypingTime);
        game.Shot("tutorial-drag-icon");
        Check("the chain lights the KO icon, and the drag's message stands the game still",
            NewTutorialMgr.Instance.CurrentState == eTutorialState.DRAG_ICON && UIExecution.Instance.Have1stExecution && Time.Now == gameTime
            && Sight.IsInDialog && Shown.StartsWith("Executions are great for tough", StringComparison.Ordinal),
            FormattableString.Invariant($"{NewTutorialMgr.Instance.CurrentState} after a chain of x{longest}, KO icon {(UIExecution.Instance.Have1stExecution ? "lit" : "dark")}, {Time.Now - gameTime:0.00} s of game time in {TypingTime} s, \"{Shown}\""));
        hands.Confirm();

        // The icon is greyed while the hero finishes a throw that the message froze.
        game.TryWaitUntil(() => Sight.KoIcon is not null && Sight.Hero.IsInState<Idle>(), 5);

        // The drag of the icon onto an enemy executes him, and his death brings on the next lesson.
        EnemyCtrlPhase4? victim = Sight.Opponent ?? combo.Find(Sight.IsStanding);
        if (Sight.KoIcon is not { } icon || victim is null)
        {
            Check("the KO icon dragged onto an enemy executes him", false, $"icon {(Sight.KoIcon is null ? "dark" : "lit")}: {Sight.Describe()}");
            return;
        }

        hands.Execute(icon, victim);
        bool executing = game.TryWaitUntil(() => Sight.Hero.IsInState<VudExecution>(), 3);
        bool moved = game.TryWaitUntil(() => NewTutorialMgr.Instance.CurrentState == eTutorialState.EXECUTION, 20);
        game.Wait(1);
        game.Shot("tutorial-execution");
        Check("the KO icon dragged onto an enemy executes him, and his death brings on the execution lesson",
            executing && moved && victim.EnemyHPCtrl.NowHP <= 0 && Sight.IsInDialog && Shown.StartsWith("Try to eliminate each enemy", StringComparison.Ordinal)
            && Sight.Enemies.Count == 3 && !Sight.Enemies.Exists(combo.Contains),
            FormattableString.Invariant($"{(executing ? "executed" : "no execution")}, {victim.EnemyID} at {victim.EnemyHPCtrl.NowHP} HP, {NewTutorialMgr.Instance.CurrentState}, \"{Shown}\", {Sight.Enemies.Count} new enemies"));
        hands.Confirm();
        game.Wait(0.5f);

        // The execution lesson: each enemy beaten by an execution.
        List<EnemyCtrlPhase4> fresh = [.. Sight.Enemies];
        EnemyCtrlPhase4? executed = null;
        PlayWhile(game, player, () => executed is null, () =>
        {
            if (Sight.Hero.IsInState<VudExecution>() && PrototypePhase4Manager.Instance.CurrentTargetEnemy is { } target && fresh.Contains(target))
            {
                executed = target;
            }
        });
        bool killed = executed is not null && game.TryWaitUntil(() => executed.EnemyHPCtrl.NowHP <= 0, 10);
        game.Shot("tutorial-execution-done");
        Check("in the execution lesson an execution beats an enemy", killed,
            executed is null ? $"no execution: {Sight.Describe()}" : FormattableString.Invariant($"{executed.EnemyID} at {executed.EnemyHPCtrl.NowHP} HP"));
    }

    /// <summary>The hit points that an enemy's row gives him, before a lesson changes them.</summary>
    private static float TemplateHP(EnemyCtrlPhase4 enemy) => EnemyDataMgr.Instance.dic_EnemyData[enemy.EnemyID].MaxHP;

    /// <summary>Lets a player fight while the condition holds, and says whether it came to an end in time.</summary>
    private static bool PlayWhile(Playthrough game, Player player, Func<bool> condition, Action watch)
    {
        void Watch()
        {
            player.Watch();
            watch();
        }

        game.Stepped += Watch;
        float end = Time.UnscaledNow + LessonSeconds;
        while (condition() && Time.UnscaledNow < end)
        {
            player.Act();
        }

        game.Stepped -= Watch;
        return !condition();
    }
}
