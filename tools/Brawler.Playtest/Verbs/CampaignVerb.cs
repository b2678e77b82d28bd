/*
 * Starts a new game and walks the stage list in its order, with one `Navigator` working the menus
 * and the map. A stage on the map is played until won, any other is only opened and dismissed, and
 * after each the bonus runs that have opened are ridden. A stall, a stage lost too often or a
 * wrong place on the map surfaces as a `TimeoutException`, which ends the walk in the command's
 * action. The report is filled as the walk goes, so a stopped campaign still shows how far it
 * came.
 */
using System.CommandLine;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>Plays the whole game from an empty save, through the real menus and map.</summary>
internal static class CampaignVerb
{
    /// <summary>
    /// Counts the first try too: a stage lost twice and then won returns 2 defeats, while a fifth
    /// loss ends the campaign.
    /// </summary>
    private const int TriesPerStage = 5;

    public static Command Command()
    {
        var player = new Option<PlayerKind>("--player") { Description = "Who plays." };
        var command = new Command("campaign", "Play from an empty save to the last stage.") { player, Verb.Input, Verb.Seed,
            Verb.Shots };
        command.SetAction(options =>
        {
            using var game =
                new Playthrough(options.GetValue(Verb.Seed), options.GetValue(Verb.Input), options.GetValue(Verb.Shots));
            var report = new Report();
            try
            {
                Play(game, options.GetValue(player), report);
            }
            catch (TimeoutException stall)
            {
                // The assignment keeps the message and passes it on to be printed. A `Stopped`
                // that is not null fails the verdict below even when the game logged no error.
                Console.Error.WriteLine(report.Stopped = stall.Message);
                game.Shot("stopped");
            }

            (report.Errors, report.GameSeconds) = (game.Errors.Count, Time.UnscaledNow);
            (report.Stars, report.Seeds) = (StageDataMgr.Instance.CurrentStarCount, StageDataMgr.Instance.CurrentCollectSeedsCount);
            return Verb.Finish(report, report is { Errors: 0, Stopped: null });
        });
        return command;
    }

    private static void Play(Playthrough game, PlayerKind player, Report report)
    {
        var navigator = new Navigator(game);
        navigator.StartNewGame();
        // The list's order is the order of play, since each win has to open the way to the next
        // stage.
        foreach (GameStage stage in StageDataMgr.Instance.LstGameStage)
        {
            game.Shot("map-" + stage.Stage.StageNumber);
            if (StagePlace.Of(stage).IsOnTheMap)
            {
                // `Win` returns the defeats before the victory. If it throws, nothing is added, so
                // the defeats of the stage that stopped the campaign are missing from `Lost`.
                report.Lost += Win(game, navigator, player, StagePlace.Of(stage));
                report.StagesWon++;
            }
            else
            {
                PassBy(game, navigator, stage.Stage.StageNumber);
                report.Skipped.Add(stage.Stage.StageNumber);
            }

            // Has to come before the bonus runs, which look up their flags on the map and find
            // none at the title.
            if (SceneLoader.ActiveScene == SceneNames.Menu)
            {
                // The credits have run to the title: the story is over.
                break;
            }

            RideOpenBonusRuns(game, navigator, player, report);
        }
    }

    /// <summary>Rides each bonus run whose flag has opened, once, and sees him back at its flag.</summary>
    private static void RideOpenBonusRuns(Playthrough game, Navigator navigator, PlayerKind player, Report report)
    {
        // The filter runs lazily, as the loop reaches each place, and `BonusRuns` may grow in the
        // body because the loop enumerates the places and not that list.
        foreach (StagePlace place in StagePlace.All().Where(place => place.IsBonus && !report.BonusRuns.Contains(place.Number)))
        {
            // A missing stage object, a missing button and a button that can't be pressed all fail
            // the pattern. The run is then left for now and looked at again after the next stage.
            if (WorldMapCtrl.Instance.GetUIStageObjByStageNum(place.Stage.Stage.StageNumber)?.btn_BonusStage is not { Interactable: true })
            {
                continue;
            }

            report.Lost += Win(game, navigator, player, place);
            report.BonusRuns.Add(place.Number);
            string standing = MapRodaRunningCtrl.Instance.currentRodaStageString;
            if (standing != place.Number)
            {
                throw new TimeoutException($"Back from {place.Number}, the hero stands at {standing} instead of its flag");
            }
        }
    }

    /// <summary>Plays a stage or a bonus run until it is won, and returns how often it was lost first.</summary>
    private static int Win(Playthrough game, Navigator navigator, PlayerKind player, StagePlace place)
    {
        GameStage stage = place.Stage;
        string number = place.Number;
        // A scene with no known kind has no player to offer, so it stops the campaign before the
        // map is touched.
        StageKind kind = StageKinds.For(place.Scene) ?? throw new TimeoutException(place.Unplayable);
        for (int defeats = 0; defeats < TriesPerStage; defeats++)
        {
            // Each try enters afresh from the map, which is why the results are left after a
            // defeat as well as after a win.
            navigator.Enter(number);
            navigator.SkipCutscenesUntil(() => SceneLoader.ActiveScene == place.Scene);
            Outcome outcome = StageRun.Play(game, kind.PlayerOf(player, game));
            // Only a defeat is worth another try; any other outcome ends the campaign at once,
            // under its own name.
            if (outcome is not (Outcome.Won or Outcome.Lost))
            {
                throw new TimeoutException($"{number}: {outcome}");
            }

            navigator.LeaveResults();
            Console.Error.WriteLine(
                $"{number}: {outcome}, {stage.GetStar} stars, {StageDataMgr.Instance.CurrentCollectSeedsCount} seeds in all");
            if (outcome == Outcome.Won)
            {
                return defeats;
            }
        }

        throw new TimeoutException($"{number} was lost {TriesPerStage} times");
    }

    private static void PassBy(Playthrough game, Navigator navigator, string number)
    {
        navigator.Enter(number);
        UIHeader header = UIHeader.Instance;
        // The message shows either an OK button or just a close button, so the one that is active
        // decides which is pressed. The map must be ready again before the next stage is entered.
        navigator.Work(header.btn_OK.Owner.IsActive ? header.btn_OK : header.btn_CloseMsg);
        game.WaitUntil(() => Navigator.IsMapReady);
    }

    private sealed class Report
    {
        public int StagesWon { get; set; }

        public int Lost { get; set; }

        public List<string> Skipped { get; } = [];

        /// <summary>The bonus runs won, each entered from the map as its flag opened.</summary>
        public List<string> BonusRuns { get; } = [];

        public int Stars { get; set; }

        public int Seeds { get; set; }

        public int Errors { get; set; }

        public float GameSeconds { get; set; }

        /// <summary>Why the campaign did not reach its end; null when it did.</summary>
        public string? Stopped { get; set; }
    }
}
