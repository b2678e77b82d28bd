/*
 * Plays the way into the game and out of it: boot, splash, prologue, language choice and title at
 * one end, closing cutscene and credits at the other, plus the quality and resolution settled for
 * a machine. Each test hands its body to Fresh.Run, and those that need frames make a Playthrough,
 * send it input and wait on SceneLoader.ActiveScene or on an object appearing. Durations are
 * measured with Time.Now, noted at one event and subtracted at a later one. The resolution and
 * argument tests call QualitySelector directly and run no frames.
 */
namespace Brawler.Tests.Game.UI.Flow;

public class OpeningTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerSkipsThePrologueChoosesALanguageOnceAndPlays(bool byPad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        game.Boot();
        game.WaitForScene(SceneNames.Splash);
        // Counted from the start of the run; the time is then read again, so that the next range
        // covers only the stretch from the splash to the prologue's appearance.
        Assert.InRange(Time.Now, 2.2f, 2.45f);
        float splash = Time.Now;
        game.WaitUntil(() => World.FindAny<KinovoObject>() is not null);
        Assert.InRange(Time.Now - splash, 1.25f, 1.45f);

        game.Wait(0.5f);
        Hands.For(game).Attack();
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu, 2);
        // Escape comes before any language is chosen, and a null exit code shows that it did not
        // quit the game.
        game.Press(Key.Escape);
        Assert.Null(Application.ExitCode);
        // The enum value is both the index of the button and the number saved, so the buttons must
        // stay in the order of LANGUAGE.
        game.Choose(UILanguageSetting.Instance.btn_Language[(int)LANGUAGE.GERMAN]);
        Assert.Equal((int)LANGUAGE.GERMAN, BrambixSave.GetInt(SaveKeys.Language));

        game.Choose(UIMenu_Stable.Instance.btn_Play);
        game.WaitForScene(SceneNames.WorldMap);
        Assert.True(SceneMenuMgr.Instance.testMap);

        // The second visit to the title finds a saved language, so the window must stay shut. Play
        // is selected for a pad and must not be for touch, which comparing with byPad checks both
        // ways.
        SceneLoader.Load(SceneNames.Menu);
        game.Wait(0.5f);
        Assert.False(UILanguageSetting.Instance.win_LanguageSetting.IsActive);
        Assert.Equal(byPad, UiInput.Selected == UIMenu_Stable.Instance.btn_Play);
    });

    /// <summary>The splash and the title write the version alike, in the same corner.</summary>
    [Fact]
    public void The_splash_and_the_title_write_the_version_alike() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.Boot();
        game.WaitForScene(SceneNames.Splash);
        // Spreading the lazy query into a list reads the splash's labels now, before the scene is
        // replaced.
        List<string> seen = [.. Versions()];
        game.WaitUntil(() => World.FindAny<KinovoObject>() is not null);
        game.Wait(0.5f);
        Hands.For(game).Attack();
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu, 2);
        game.Wait(0.5f);
        seen.AddRange(Versions());

        Assert.Equal(["ver:" + QuillmooreDefine.GetVersionString(), "ver:" + QuillmooreDefine.GetVersionString()], seen);

        // Case is ignored in the search but not in the comparison, so a label written "Ver:" is
        // found and fails the test instead of being overlooked.
        static IEnumerable<string> Versions() =>
            World.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith("ver", StringComparison.OrdinalIgnoreCase));
    });

    /// <summary>
    /// The closing cutscene leads to the credits whoever loaded it: skipped by a tap or the pad as the prologue is, or played
    /// to its end; and the credits roll in under a minute.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheEndingLeadsToTheCreditsSkippedOrNotAndTheyRollInUnderAMinute(bool byPad, bool skips) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        // Leaves another destination set before the ending loads, to show that the ending goes to
        // the credits regardless.
        KinovoObject.LoadSceneOnComplete = SceneNames.WorldMap;
        SceneLoader.Load(SceneNames.Ending);
        game.WaitUntil(() => World.FindAny<KinovoObject>() is not null);
        float start = Time.Now;
        float length = World.FindAny<Cutscene>()!.Shots.Sum(shot => shot.Seconds);
        game.Wait(0.5f);
        if (skips)
        {
            Hands.For(game).Attack();
        }

        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.EndCredits, skips ? 2 : length + 2);
        // A skipped ending takes at least the half second waited above and at most 2 seconds more;
        // an unskipped one must last the sum of its shots.
        Assert.InRange(Time.Now - start, skips ? 0.5f : length, skips ? 2.5f : length + 2);
        float rolling = Time.Now;
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu, 60);
        Assert.InRange(Time.Now - rolling, 20, 60);
    });

    [Fact]
    public void TheCreditsScrollToTheTitleAndOnlyTheFirstOfTwoRequestsLoads() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        SceneLoader.Load(SceneNames.EndCredits);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu, 60);

        List<string> events = [];
        SceneLoader.Loaded += events.Add;
        // One handler is added before the request and one after it, and both must run ahead of the
        // load, so the event is raised later than the call to LoadScene. The request for the
        // splash, made while the first is pending, must leave no trace in the list.
        LoadSceneManager.DoBeforeGoToNextSceneEvent += () => events.Add("early");
        LoadSceneManager.Instance.LoadScene(SceneNames.EndCredits);
        LoadSceneManager.DoBeforeGoToNextSceneEvent += () => events.Add("late");
        LoadSceneManager.Instance.LoadScene(SceneNames.Splash);
        game.Wait(1);
        Assert.Equal(["early", "late", SceneNames.EndCredits], events);
    });

    /// <summary>
    /// Choice 1 halves 1920x1080 to 960x540, but 1125 is odd, so 2436x1125 falls to a third,
    /// 812x375. Choice 0 gives two thirds and choice 2 three fifths; 2048x1536 does not divide by
    /// five and stays whole.
    /// </summary>
    [Fact]
    public void ReducedResolutionsUseTheFirstFractionThatDividesTheDisplay() => Fresh.Run(() =>
    {
        ((int, int) Display, int Choice, (int, int) Cap)[] cases =
        [
            ((1920, 1080), 1, (960, 540)),
            ((1920, 1080), 0, (1280, 720)),
            ((2560, 1440), 2, (1536, 864)),
            ((2436, 1125), 1, (812, 375)),
            ((2048, 1536), 2, (2048, 1536)),
            ((1920, 1080), 7, (2048, 1536)),
        ];
        // The order of the cases matters: choice 7 does not exist and must leave the cap as it
        // was, which is the 2048x1536 set by the case before.
        foreach (var (display, choice, cap) in cases)
        {
            Screen.Display = display;
            QualitySelector.ApplyResolution(choice);
            Assert.Equal(cap, Quality.ResolutionCap);
        }
    });

    /// <summary>The argument after a name: none when the name is absent or comes last.</summary>
    [Theory]
    [InlineData("--stage", "3-10")]
    [InlineData("--seed", null)]
    [InlineData("--absent", null)]
    public void AnArgumentIsTheOneAfterItsName(string name, string? value) => Fresh.Run(() =>
    {
        Application.Arguments = ["--developer", "--stage", "3-10", "--seed"];
        Assert.Equal(value, QualitySelector.GetArgument(name));
    });

    /// <summary>
    /// A lower level goes with more memory, and a software renderer gets level 2 however much there
    /// is. The number saved runs the other way, as 3 minus the level: level 0 is saved as 3 and
    /// level 2 as 1.
    /// </summary>
    [Theory]
    [InlineData(1024, false, 2)]
    [InlineData(3072, false, 1)]
    [InlineData(4096, false, 0)]
    [InlineData(4096, true, 2)]
    public void TheFirstRunChoosesAQualityThatTheMachineCanPlay(int megabytes, bool isSoftware, int level) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        (Application.MemoryMegabytes, Quality.IsSoftwareRenderer) = (megabytes, isSoftware);
        QualitySelector.CheckQualities();
        Assert.Equal((level, 3 - level), (Quality.Level, BrambixSave.GetInt(SaveKeys.Quality)));
    });
}
