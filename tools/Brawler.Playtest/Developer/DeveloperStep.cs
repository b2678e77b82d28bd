using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>What one check saw: its step, its name, and a line that says what it found.</summary>
internal sealed record StepCheck(string Step, string Name, bool Passed, string Line);

/// <summary>
/// A visit from the developers' hub. It plays by raw input only, and judges by what a player would see respond: a scene
/// object's state read through the engine, or a label's text. It starts in the hub; the verb brings it back by Backspace.
/// </summary>
internal abstract class DeveloperStep
{
    private readonly List<StepCheck> checks = [];

    /// <summary>What <c>--only</c> calls it.</summary>
    public abstract string Name { get; }

    public IReadOnlyList<StepCheck> Checks => checks;

    public abstract void Run(Playthrough game);

    /// <summary>Records a check by name, prints its line, and says whether it passed.</summary>
    public bool Check(string name, bool passed, string line)
    {
        checks.Add(new StepCheck(Name, name, passed, line));
        Console.Error.WriteLine($"{(passed ? "pass" : "FAIL")} {Name}: {name}: {line}");
        return passed;
    }

    /// <summary>Whether the hub has opened and settled, with nothing loading over it.</summary>
    public static bool IsInHub() =>
        SceneLoader.ActiveScene == SceneNames.Hub && UIDeveloperHub.Instance.IsAlive() && !UILoadingPage.IsShowing;

    /// <summary>Clicks the hub's button for a scene and waits until that scene runs with nothing loading over it.</summary>
    protected void OpenFromHub(Playthrough game, string scene)
    {
        game.WaitUntil(IsInHub);
        Button? button = UIDeveloperHub.Instance._sceneButtons.FirstOrDefault(entry => entry.Scene == scene).Button;
        if (!Check($"the hub offers {scene}", button is { Owner.IsActive: true }, button is null ? "no button" : "its button shows"))
        {
            return;
        }

        game.Click(button!);
        game.WaitUntil(() => SceneLoader.ActiveScene == scene && !UILoadingPage.IsShowing, what: $"{scene} to open");
    }
}
