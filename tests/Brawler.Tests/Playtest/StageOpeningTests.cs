using System.Diagnostics;
using Brawler.Playtest.Checks;

namespace Brawler.Tests.Playtest;

public class StageOpeningTests
{
    [Theory]
    [InlineData("1-4", "StageF104", false, SceneNames.Fight)]
    [InlineData("1-1", "StageTut1-1_1", false, SceneNames.Fight)]
    [InlineData("2-10", "StageB002", false, SceneNames.Boss2)]
    [InlineData("1-MiniBoss", "StageMiniB001", false, SceneNames.MiniBoss1)]
    [InlineData("1-3_Bonus", "StageTut1-3_1", true, SceneNames.BonusRun)]
    [InlineData("1-4_Bonus", null, false, null)]
    [InlineData("1-0", null, false, null)]
    [InlineData("4-1", null, false, null)]
    [InlineData("1-3_Bonus_Bonus", null, false, null)]
    public void AStageNumberNamesAPlaceOfTheMap(string number, string? id, bool isBonus, string? scene) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        if (id is null)
        {
            Assert.Throws<NoSuchStageException>(() => StagePlace.Parse(number));
            return;
        }

        StagePlace place = StagePlace.Parse(number);
        Assert.Equal((id, isBonus, scene), (place.Stage.Stage.StageID, place.IsBonus, place.Scene));
    });

    /// <summary>The map itself judges whether the prepared save has reached the bonus run: with a star less, it has not.</summary>
    [Theory]
    [InlineData("1-3_Bonus", 0, true)]
    [InlineData("1-3_Bonus", -1, false)]
    [InlineData("2-7_Bonus", 0, true)]
    public void ABonusRunsSaveHasWonItsRootAndHoldsItsStars(string number, int moreStars, bool isOpen) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();
        StagePlace place = StagePlace.Parse(number);
        Playthrough.PrepareSave(place);
        BrambixSave.SetInt(SaveKeys.Stars(0), BrambixSave.GetInt(SaveKeys.Stars(0)) + moreStars);
        SceneLoader.Load(SceneNames.WorldMap);
        game.WaitUntil(() => Navigator.IsMapReady);

        UIStageObj root = WorldMapCtrl.Instance.GetUIStageObjByStageNum(place.Stage.Stage.StageNumber)!;
        Assert.Equal((isOpen, false), (root.btn_BonusStage!.Interactable, root.data.Locked));
    });

    /// <summary>The window bench enters further stages from the map, bonus runs too, and a campaign may one day.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNavigatorWorksABonusRunsEnter(bool byPad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        new Navigator(game).OpenMap(progress: 8, stars: 16, latest: "1-8");
        bool Entered() => SceneLoader.ActiveScene == SceneNames.BonusRun || UIHeader.Instance.btn_CloseMsg.Owner.IsActive;
        Assert.False(Entered());
        new Navigator(game).Enter("1-7_Bonus");
        game.WaitUntil(Entered);
    });

    /// <summary>The boot scene starts the pad's controller; a stage opened by pad has it too, so boss 2's chase hears a flick up.</summary>
    [Fact]
    public void BossTwosChaseHearsThePadAsWhenEnteredFromTheMap() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        game.OpenStage("2-10");
        game.WaitUntil(() => Sight.Hero.IsInState<RunnerIdle>() && Time.Now > 3);
        game.Flick(Vector2.UnitY);
        Assert.True(Sight.Hero.IsInState<RunnerJumpUp>());
    });

    /// <summary>
    /// The boot scene starts the pad's controller before any stage, so that it polls ahead of the stage's own parts in every frame; a
    /// street opened straight from a new save has it before its first frame too, not from the hero's first state.
    /// </summary>
    [Theory]
    [InlineData("1-4")]
    [InlineData("1-1")]
    [InlineData("3-10")]
    public void AStageHasThePadsControllerBeforeItsFirstFrame(string number) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();
        StagePlace place = StagePlace.Parse(number);
        Playthrough.PrepareSave(place);
        SavedProgress.Load();
        Playthrough.Enter(place);
        Assert.Same(World.Find(nameof(GlobalManager)), World.FindAny<GamepadController>()?.Owner);
    });

    [Fact]
    public void TheCheckFindsABuiltStageThatNoKindPlays() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        Assert.Contains(new StageProblem("1-4", $"scene {SceneNames.Fight}", "is played by no stage kind"), StageRules.Problems([], game));
        Assert.DoesNotContain(StageRules.Problems(game), problem => problem.Rule == "is played by no stage kind");
    });

    /// <summary>However busy the player, a run in which nothing that its kind watches changes has stalled after half a minute.</summary>
    [Fact]
    public void ARunStallsWhenNothingThatItsKindWatchesChanges() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        Assert.Equal(Outcome.Stalled, StageRun.Play(game, Player.Of(PlayerKind.Masher, game), new Unmoved()));
        Assert.InRange(Time.UnscaledNow, 30, 31);
    });

    /// <summary>A quit from the pause menu leaves the run, even when the scene it goes to gives the run no time at all.</summary>
    [Fact]
    public void AQuitFromThePauseMenuLeavesTheRun() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        Assert.Equal(Outcome.Left, StageRun.Play(game, new Quitter(game), new Unmoved()));
        Assert.Equal(SceneNames.WorldMap, SceneLoader.ActiveScene);
    });

    /// <summary>The first place whose scene is not built yet exits 2 with one line; a number that names nothing exits 1.</summary>
    [Fact]
    public void AStageThatIsNotBuiltSaysSoInOneLine()
    {
        string file = Path.GetTempFileName();
        Fresh.Run(() =>
        {
            using var game = new Playthrough();
            new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
            File.WriteAllText(file, StagePlace.All().FirstOrDefault(place => !place.IsBuilt)?.Number ?? "");
        });
        string unbuilt = File.ReadAllText(file);
        File.Delete(file);

        Assert.Equal((1, 1), Run("stage", "4-1"));
        if (unbuilt != "")
        {
            Assert.Equal((2, 1), Run("stage", unbuilt));
            Assert.Equal((2, 1), Run("stage", unbuilt, "--runs", "3"));
        }
    }

    /// <returns>The exit code, and how many lines the tool wrote to its error output.</returns>
    private static (int Code, int Lines) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process tool = Process.Start(start)!;
        string complaints = tool.StandardError.ReadToEnd();
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    /// <summary>
    /// A kind for the street that sees nothing change, as a runner's kind would if it watched only the distance. Its length is
    /// read in the scene open now, as a bonus run's is from that scene's parameters.
    /// </summary>
    private sealed class Unmoved : StageKind
    {
        public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.Fight];

        public override float LongestStage => SceneLoader.ActiveScene == SceneNames.Fight ? 600 : 0;

        public override bool IsHeld => false;

        public override int Progress() => 0;

        public override Outcome? Result() => null;

        public override string Describe() => "nothing moves";
    }

    /// <summary>Opens the pause menu and quits to the map at once.</summary>
    private sealed class Quitter(Playthrough game) : Player(game)
    {
        public override void Act()
        {
            Game.Press(Key.Escape);
            Game.WaitUntil(() => Sight.IsPaused, 10, "the pause menu");
            Game.Click(UIPauseMenu.Instance.btn_Quit);
            Game.WaitUntil(() => SceneLoader.ActiveScene != SceneNames.Fight, 10, "the map");
        }
    }
}
