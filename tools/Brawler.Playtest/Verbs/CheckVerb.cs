/*
 * Runs the content checks one after another beside a single `Playthrough`, which some of them take
 * as an argument, and gathers their messages in one list. The command passes only if that list is
 * empty and the game itself logged no error.
 */
using System.CommandLine;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Verbs;

/// <summary>Loads all content with the real loaders and proves that every name the game looks up resolves.</summary>
internal static class CheckVerb
{
    public static Command Command()
    {
        var command = new Command("check", "Prove that every name in the content resolves.");
        command.SetAction(_ =>
        {
            using var game = new Playthrough();
            List<string> problems =
            [
                .. TableCheck.Run(),
                .. StringCheck.Run(),
                .. SceneCheck.Problems(game),
                .. HubCheck.Problems(game),
                .. ViewerCheck.Problems(game),
                .. LabelCheck.MissingGlyphs(),
                .. LabelCheck.MisdrawnGlyphs(),
                .. SoundCheck.Problems(),
                .. ProjectileCheck.Problems(),
                .. EffectCheck.Problems(),
                .. RunnerChunkCheck.Problems(),
                .. PrototypeCheck.Problems(),
                .. TourVerb.ProblemsInEveryLanguage(),
                .. StageRules.Problems(game).Select(problem => problem.ToString()),
            ];
            // A message that several checks report counts once: five messages with two alike leave
            // 4, and one logged game error brings the count to 5.
            problems = [.. problems.Distinct()];
            problems.ForEach(Console.Error.WriteLine);
            int count = problems.Count + game.Errors.Count;
            return Verb.Finish(new { problems = count }, count == 0);
        });
        return command;
    }
}
