using Brawler.Game.Bosses;
using Brawler.Game.Bosses.MiniBoss002;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>
/// Leaves a boss's results by a button, and says how the fight that the next entry opens begins. Home and quit are reached
/// from inside a fight: the results hide the stage's corner buttons and the pause menu never opens over them, so the player
/// retries, and leaves the fight the retry opens by the corner's home (a touch button) or by the pause menu's quit, and
/// enters the stage again from the map.
/// </summary>
internal static class NextEntry
{
    public const string Retry = "retry";
    public const string Home = "home";
    public const string Quit = "quit";

    public static readonly string[] Ways = [Retry, Home, Quit];

    private const float EntrySeconds = 30;

    /// <summary>Leaves the results that way; says how the retried fight began and, after home or quit, how the next entry began.</summary>
    public static string Leave(Playthrough game, string number, string way, bool won)
    {
        string scene = SceneLoader.ActiveScene;
        ClickRetry(game, won);
        WaitForFight(game, scene);
        string retried = Describe();
        if (way == Retry)
        {
            return $"retry: {retried}";
        }

        game.Wait(1);
        if (way == Home)
        {
            ClickHome(game);
        }
        else
        {
            QuitByPauseMenu(game);
        }

        return $"retry: {retried}; {way}, then the map's entry: {EnterFromMap(game, number, scene)}";
    }

    /// <summary>Once the map shows, enters the stage from it, and says how its fight begins.</summary>
    public static string EnterFromMap(Playthrough game, string number, string scene)
    {
        var navigator = new Navigator(game);
        navigator.SkipCutscenesUntil(() => Navigator.IsMapReady);
        navigator.Enter(number);
        navigator.SkipCutscenesUntil(() => SceneLoader.ActiveScene == scene);
        WaitForFight(game, scene);
        return Describe();
    }

    /// <summary>The corner's home: a touch button, which no pad reaches.</summary>
    private static void ClickHome(Playthrough game)
    {
        if (game.Input != InputKind.Touch)
        {
            throw new InvalidOperationException("--then home takes the stage's home button, which only touch reaches.");
        }

        Button home = UIOptionsPanel.Instance._homeButton;
        game.WaitUntil(() => home.IsUsable, EntrySeconds, "the home button");
        game.Click(home);
    }

    /// <summary>Opens the pause menu, by the corner's pause button or the pad's Start, and works its quit.</summary>
    private static void QuitByPauseMenu(Playthrough game)
    {
        UIPauseMenu menu = UIPauseMenu.Instance;
        AnswerMessage(game);
        if (game.Input == InputKind.Touch)
        {
            Button pause = UIOptionsPanel.Instance._pauseButton;
            game.WaitUntil(() => pause.IsUsable, EntrySeconds, "the pause button");
            game.Click(pause);
        }
        else
        {
            game.Press(PadButton.Start);
        }

        game.WaitUntil(() => menu.win_PauseMenu.ActiveSelf, 2, "the pause menu");
        new Navigator(game).Work(menu.btn_Quit);
    }

    /// <summary>
    /// A fight may open on a message that holds the play until it is answered, and the menu never opens over it: answers it
    /// as a player would, and waits until it has closed.
    /// </summary>
    private static void AnswerMessage(Playthrough game)
    {
        if (Sight.IsInDialog)
        {
            game.WaitUntil(() => UITutorial.Instance.btn_Msg.IsActive, EntrySeconds, "the message's button");
            Hands.For(game).Confirm();
            game.WaitUntil(() => !Sight.IsInDialog, EntrySeconds, "the message to close");
        }
    }

    private static void ClickRetry(Playthrough game, bool won)
    {
        UIFighterResult results = UIFighterResult.Instance;
        Button retry = won ? results.btn_SuccessRetry : results.btn_Retry;
        game.WaitUntil(() => retry.Owner.IsActive && retry.Interactable, EntrySeconds, "the results' retry");
        new Navigator(game).Work(retry);
    }

    /// <summary>
    /// Until the scene is back and its fight has begun: boss 2 in a phase, mini-boss 2 in one, any other fight at a strategy of
    /// its own rather than none, the menu's or a ride's.
    /// </summary>
    private static void WaitForFight(Playthrough game, string scene)
    {
        game.WaitUntil(() => !UIFighterResult.IsShowing && SceneLoader.ActiveScene == scene, EntrySeconds, $"{scene} to open");
        game.WaitUntil(() => scene switch
        {
            SceneNames.Boss2 => RunnerBossFightStrategy.CurrentPhase is not null,
            SceneNames.MiniBoss2 => SecondMiniBossFightStrategy.CurrentPhase != eSecondMiniBossPhase.NONE,
            _ => Strategy is not ((int)eStrategy.DUMMY or (int)eStrategy.MAIN_MENU or (int)eStrategy.TRANSITION),
        }, EntrySeconds, $"the fight in {scene} to begin");
    }

    private static int Strategy => (int)(GameplayStrategy.Get().OrNull()?.GetCurrentStrategy().StrategyEnumId ?? 0);

    public static string Describe() => SceneLoader.ActiveScene switch
    {
        SceneNames.Boss2 => DescribeRunnerBoss(),
        SceneNames.MiniBoss2 => $"strategy {Strategy}, phase {SecondMiniBossFightStrategy.CurrentPhase}",
        _ => $"strategy {Strategy}, hero {Sight.Hero.RodaHPCtrl.NowHP:0} HP",
    };

    private static string DescribeRunnerBoss()
    {
        SceneObjectManager scenery = SceneObjectManager.Get();
        SceneObject? first = scenery.CurrentScenes.Count > 0 ? scenery.CurrentScenes[^1] : null;
        float moved = first is null ? float.NaN : first.Transform.Position.Z - PlacedAt(scenery);
        return $"strategy {Strategy}, phase {RunnerBossFightStrategy.CurrentPhase?.Name}, "
            + $"bar {(UIBossHP.Instance?.Ratio ?? -1) * UIBossHP.Instance?.MaxHP:0}, first chunk {first?.Name} moved {moved:0}";
    }

    /// <summary>
    /// Where the streamer laid the first chunk: half a chunk past where its anchor started, which has moved on a chunk for each
    /// laid since. Right at a fight's start, before any chunk has gone.
    /// </summary>
    private static float PlacedAt(SceneObjectManager scenery) =>
        (scenery.BoundAnchor?.Position.Z ?? 0) - scenery.CurrentScenes.Count * scenery.Data.WidthOfEachScene
        + scenery.Data.WidthOfEachScene * 0.5f + scenery.Data.SceneSpawnInitialOffsetPosition.Z;
}
