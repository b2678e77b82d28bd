/*
 * Tests the playtest tool from three sides: the scene check must name faults planted in a sound
 * animator, a seeded fight must repeat exactly, and the command line must refuse bad values. The
 * first two run the game in this process, the last starts the tool as a process of its own.
 */
using System.Diagnostics;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Verbs;

namespace Brawler.Tests.Playtest;

public class PlaytestTests
{
    [Fact]
    public void TheCheckNamesAMisspeltClipEventAndAStateWithNoWayOut() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        Animator hero = Sight.Hero.AM;
        // The untouched graph must be free of problems, so that the two found below are the two
        // planted.
        Assert.Empty(SceneCheck.Problems(hero));

        hero.Graph!.Clips.First().Event(0, "ReduceEnemyHp");
        // Trap can be entered but has no transition out.
        hero.Graph.Base.States[0].To(hero.Graph.Base.Add("Trap"));
        Assert.Collection(
            SceneCheck.Problems(hero),
            problem => Assert.Contains("ReduceEnemyHp", problem),
            problem => Assert.Contains("Trap", problem));
    });

    [Fact]
    public void TheSameSeedAndInputGiveTheSameFight()
    {
        // The third trace, with another seed, shows that the comparison is fine enough to notice a
        // difference.
        string[] traces = [Trace(seed: 5), Trace(seed: 5), Trace(seed: 6)];
        Assert.Equal(traces[0], traces[1]);
        Assert.NotEqual(traces[0], traces[2]);
    }

    [Theory]
    [InlineData("--runs", "0")]
    [InlineData("--runs", "-3")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "-5x-5")]
    [InlineData("--size", "99999x99999")]
    public async Task ABadValueIsRefusedWithOneLine(string option, string value)
    {
        var start = new ProcessStartInfo("dotnet", Verb.ToolArguments("stage", "1-4", option, value))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using Process tool = Process.Start(start)!;
        // Begun before the error output is awaited, so that neither pipe can fill up and block the
        // tool.
        Task<string> output = tool.StandardOutput.ReadToEndAsync();
        string[] complaint = (await tool.StandardError.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        await tool.WaitForExitAsync();
        Assert.Equal((1, ""), (tool.ExitCode, await output));
        Assert.Contains(value, Assert.Single(complaint));
    }

    /// <summary>Everybody's place and health in every frame of twenty seconds of tapping.</summary>
    private static string Trace(int seed)
    {
        string file = Path.GetTempFileName();
        // The writer is disposed when this block ends, so the file is complete before it is read.
        Fresh.Run(() =>
        {
            using var game = new Playthrough(seed);
            using StreamWriter trace = File.CreateText(file);
            game.OpenStage("2-4");
            game.Stepped += () => trace.WriteLine(
                $"{Sight.Describe()} {string.Join(' ', World.FindAll<RigDictionary>().Select(rig => rig.Transform.Position))}");
            while (Time.UnscaledNow < 20)
            {
                game.Click(Sight.OpenGround);
            }
        });
        string text = File.ReadAllText(file);
        File.Delete(file);
        return text;
    }
}
