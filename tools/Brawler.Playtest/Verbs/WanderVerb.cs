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
        HashSet<string> seen = [];
        var (screen, since) = ("", 0f);
        while (seconds > 0)
        {
            float before = Time.UnscaledNow;
            player.Act();
            seconds -= StageKinds.For(SceneLoader.ActiveScene) is null ? Time.UnscaledNow - before : 0;
            if (CurrentScreen() is var now && now != screen)
            {
                (screen, since) = (now, Time.UnscaledNow);
                seen.Add(screen);
            }
            else if (Time.UnscaledNow - since > LongestStay)
            {
                return (seen.Count, screen);
            }
        }

        Console.Error.WriteLine($"Screens seen:\n  {string.Join("\n  ", seen.Order())}");
        return (seen.Count, null);
    }

    /// <summary>The scene and its open windows.</summary>
    private static string CurrentScreen() => string.Join(" > ", World.FindAll<FocusScope>().Select(window => window.Name).Prepend(SceneLoader.ActiveScene));
}
