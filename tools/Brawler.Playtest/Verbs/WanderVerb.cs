using System.CommandLine;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>Sends random input to the menus, the map and the shop, and wherever that leads, to find a screen that cannot be left.</summary>
internal static class WanderVerb
{
    /// <summary>Random input has found a way out of every screen long before this.</summary>
    private const float LongestStay = 300;

    public static Command Command()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game time to spend outside stages.", DefaultValueFactory = _ => 60 };
        var command = new Command("wander", "Click and press at random through the menus.") { minutes, Verb.Input, Verb.Seed };
        command.SetAction(options =>
        {
            using var game = new Playthrough(options.GetValue(Verb.Seed), options.GetValue(Verb.Input));
            var (screens, stuckOn) = Wander(game, options.GetValue(minutes) * 60);
            bool passed = stuckOn is null && game.Errors.Count == 0;
            if (!passed)
            {
                Console.Error.WriteLine($"Repeat it with: ./playtest wander --input {game.Input} --seed {game.Seed}");
            }

            return Verb.Finish(new { screens, stuckOn, errors = game.Errors.Count, gameSeconds = Time.UnscaledNow }, passed);
        });
        return command;
    }

    private static (int Screens, string? StuckOn) Wander(Playthrough game, float seconds)
    {
        Preferences.SetInt(SaveKeys.Layout, 1);
        Preferences.SetInt(SaveKeys.WorldProgression, 9);
        Preferences.SetInt(SaveKeys.Seeds, 2000);

        // Three stars on every stage before the frontier, so that the bonus runs behind it are open too.
        for (int stage = 0; stage < 9; stage++)
        {
            Preferences.SetInt(SaveKeys.Stars(stage), SavedProgress.StarsPerStage);
        }

        game.Boot();
        var player = new ChaosPlayer(game);
        PadMapChoice? choice = game.Input == InputKind.Pad ? new PadMapChoice(game) : null;
        var ride = new BonusRide(game);
        HashSet<string> seen = [];
        var (screen, since) = ("", 0f);
        while (seconds > 0)
        {
            float before = Time.UnscaledNow;
            if (!ride.Act() && choice?.Act() != true)
            {
                player.Act();
            }

            seconds -= StageKinds.For(SceneLoader.ActiveScene) is null ? Time.UnscaledNow - before : 0;
            if (CurrentScreen() is var now && now != screen)
            {
                (screen, since) = (now, Time.UnscaledNow);
                seen.Add(screen);
            }
            else if (Time.UnscaledNow - since > LongestStay)
            {
                ListScreens(seen);
                return (seen.Count, screen);
            }
        }

        ListScreens(seen);
        return (seen.Count, null);
    }

    private static void ListScreens(HashSet<string> seen) =>
        Console.Error.WriteLine($"Screens seen:\n  {string.Join("\n  ", seen.Order())}");

    /// <summary>
    /// Rides every other bonus run to its end as the average player does, by the same raw input, and leaves what follows to
    /// random input again. Random input by pointer falls in every run long before its end, so the run's own result panel
    /// would never show, and never be left.
    /// </summary>
    private sealed class BonusRide(Playthrough game)
    {
        private const float RideChance = 0.5f;

        private readonly Rng dice = new(game.Seed * 15485863L);
        private static readonly Action RegularFrame = static () => GameLoop.Step(1f / Time.TargetFrameRate);

        private Player? rider;
        private Action? chaosFrame;
        private bool decided;

        /// <summary>Makes the rider's move, and says whether it did.</summary>
        public bool Act()
        {
            if (SceneLoader.ActiveScene != SceneNames.BonusRun || UILoadingPage.IsShowing)
            {
                // A new run, or the same one again by its retry, is decided afresh.
                Dismount();
                decided = false;
                return false;
            }

            if (UIBonusRunner.Instance is { IsShown: true } || UIFighterResult.IsShowing
                || UIPauseMenu.Instance is { win_PauseMenu.ActiveSelf: true })
            {
                Dismount();
                return false;
            }

            if (!decided)
            {
                decided = true;
                if (dice.Value < RideChance)
                {
                    // He lets go of whatever random input held, and plays at the game's own frame step, as a person's device sends it.
                    game.PointerUp();
                    InputFeed.ReleaseAll();
                    game.Stick(Vector2.Zero);
                    (chaosFrame, game.RunFrame) = (game.RunFrame, RegularFrame);
                    rider = StageKinds.For(SceneNames.BonusRun)!.PlayerOf(PlayerKind.Average, game);
                    game.Stepped += rider.Watch;
                }
            }

            rider?.Act();
            return rider is not null;
        }

        private void Dismount()
        {
            if (rider is not null)
            {
                game.Stepped -= rider.Watch;
                game.RunFrame = chaosFrame!;
                rider = null;
            }
        }
    }

    /// <summary>
    /// Now and then, on the idle map, picks one of its open places and steers there by the pad's cross. Random pad input
    /// alone stays near the stage that the selection starts on: it enters some stage long before it has walked the road
    /// to one with a bonus run and pushed up to that run, which a pointer clicks straight away.
    /// </summary>
    private sealed class PadMapChoice(Playthrough game)
    {
        private const float ChoiceChance = 0.2f;
        private const int MostSteps = 40;

        private readonly Rng dice = new(game.Seed * 104729L);
        private Button? target;
        private int steps;

        /// <summary>Sends one step towards the chosen place, and says whether it did.</summary>
        public bool Act()
        {
            if (!Navigator.IsMapReady || World.FindAny<FocusScope>() is not null || UiInput.Selected is not Button selected)
            {
                target = null;
                return false;
            }

            if (target is null)
            {
                if (dice.Value >= ChoiceChance)
                {
                    return false;
                }

                // A bonus run half the time, as there are few of them beside the stages.
                bool isBonus = dice.Value < 0.5f;
                List<Button> open = [.. WorldMapCtrl.Instance.LstUIStageObj
                    .Select(stage => isBonus ? stage.btn_BonusStage : stage.btn_Stage)
                    .OfType<Button>().Where(button => button.IsUsable)];
                (target, steps) = (open.Count == 0 ? null : open[dice.Range(0, open.Count)], 0);
                return target is not null && Act();
            }

            if (++steps > MostSteps)
            {
                target = null;
                return false;
            }

            List<UIStageObj> road = WorldMapCtrl.Instance.LstUIStageObj;
            int goal = road.FindIndex(stage => stage.btn_Stage == target || stage.btn_BonusStage == target);
            int here = road.FindIndex(stage => stage.btn_Stage == selected || stage.btn_BonusStage == selected);
            if (here < 0)
            {
                target = null;
                return false;
            }

            game.Press(
                selected == target ? PadButton.South
                : selected == road[here].btn_BonusStage ? PadButton.Down
                : here != goal ? (here > goal ? PadButton.Left : PadButton.Right)
                : PadButton.Up);
            target = selected == target ? null : target;
            game.Step(2);
            return true;
        }
    }

    /// <summary>The scene and its open windows.</summary>
    private static string CurrentScreen() => string.Join(" > ", World.FindAll<FocusScope>().Select(window => window.Name).Prepend(SceneLoader.ActiveScene));
}
