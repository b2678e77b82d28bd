/*
 * Boots the game at the hub on a prepared save and plays the chosen steps one by one, each
 * starting and ending in the hub. A step collects its own checks, and a stall becomes one more
 * failed check instead of ending the run. The verdict needs each check passed and no error logged
 * by the game.
 */
using System.CommandLine;
using Brawler.Playtest.Developer;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>Starts the game as <c>--hub</c> does, and visits the developer scenes from the hub by raw input.</summary>
internal static class DeveloperVerb
{
    public static Command Command()
    {
        var folder = new Argument<string?>("DIR")
        {
            Description = "Where the pictures go; without it none are taken.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        string[] names = [.. DeveloperSteps.All().Select(step => step.Name)];
        var only = new Option<string[]>("--only") { Description = "Play only this step; may be given again.", HelpName = "NAME" };
        // A mistyped name is refused when the command line is parsed, instead of matching no step
        // below.
        only.AcceptOnlyFromAmong(names);
        var command = new Command("developer",
            $"Visit the developer scenes from the hub, on a save past 1-4 with {DeveloperSave.Seeds} seeds: {string.Join(", ", names)}.")
        {
            folder, only, Verb.Size,
        };
        command.SetAction(options =>
        {
            string[] chosen = options.GetValue(only) ?? [];
            // Steps keep the order of `DeveloperSteps.All()`, whatever the order of the options,
            // and a name given twice plays once.
            DeveloperStep[] steps = [.. DeveloperSteps.All().Where(step => chosen.Length == 0 || chosen.Contains(step.Name))];
            SceneMenuMgr.SetDeveloper(true);
            using var game = new Playthrough(shotFolder: options.GetValue(folder));
            DeveloperSave.Prepare();
            Screen.Resize(options.GetValue(Verb.Size).Width, options.GetValue(Verb.Size).Height);
            game.Boot(SceneNames.Hub);
            // Building the array is what plays the steps, so it has to come before the errors are
            // counted.
            StepCheck[] checks = [.. steps.SelectMany(step => Play(game, step))];
            StepCheck[] failed = [.. checks.Where(check => !check.Passed)];
            var report = new { steps = steps.Length, checks = checks.Length, failed, errors = game.Errors.Count, game.Pictures };
            return Verb.Finish(report, failed.Length == 0 && game.Errors.Count == 0);
        });
        return command;
    }

    /// <summary>Plays a step from the hub and goes back there by Backspace.</summary>
    private static IReadOnlyList<StepCheck> Play(Playthrough game, DeveloperStep step)
    {
        try
        {
            // If the step before left the game elsewhere, this wait runs out and the present step
            // fails too.
            game.WaitUntil(DeveloperStep.IsInHub, what: "the hub");
            step.Run(game);
            if (SceneLoader.ActiveScene != SceneNames.Hub)
            {
                // Read before the key press, which changes the active scene that the check wants
                // to name.
                string left = SceneLoader.ActiveScene;
                game.Press(Key.Backspace);
                step.Check("Backspace returns to the hub", game.TryWaitUntil(DeveloperStep.IsInHub, 30), $"from {left}");
            }
        }
        catch (TimeoutException stall)
        {
            step.Check("plays to its end", passed: false, stall.Message);
        }

        return step.Checks;
    }
}
