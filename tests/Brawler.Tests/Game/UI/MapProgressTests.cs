/*
 * Follows progress over the world map: which stages and gates are open, what a win, a ride or a
 * reset changes, and how the screen passes between the map and a stage. Tests open the map through
 * Navigator at a chosen progress, often win a stage with Win, and compare the state afterwards.
 * The static properties read the live singletons afresh at each use, so they may be called only
 * while the map is loaded. Several tests listen to SceneLoader.Loaded or Stepped to record what
 * happens between two points.
 */
using System.Text.Json.Nodes;
using SpinWait = System.Threading.SpinWait;

namespace Brawler.Tests.Game.UI;

public sealed class MapProgressTests
{
    private static StageDataMgr Stages => StageDataMgr.Instance;

    private static WorldMapCtrl Map => WorldMapCtrl.Instance;

    /// <summary>
    /// A stage counts as open when its button can be pressed. The map's order is kept, so the last
    /// entry is the furthest stage reached.
    /// </summary>
    private static string[] OpenStages =>
        [.. Map.LstUIStageObj.Where(stage => stage.btn_Stage.Interactable).Select(stage => stage.Number)];

    /// <summary>
    /// One entry for each gate, true while its lock is shown. Each read builds a new array, so a
    /// copy kept in a variable is a snapshot to compare with later.
    /// </summary>
    private static bool[] Locks => [.. Map._gates.Select(gate => gate.Lock.IsActive)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_has_50_seeds_a_whole_cafe_and_one_stage(bool pad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: pad ? InputKind.Pad : InputKind.Touch);
        new Navigator(game).StartNewGame();

        Assert.Equal(("50", "0"), (UIHeader.Instance.lab_Coin.Text, UIHeader.Instance.lab_MyStarsNow.Text));
        Assert.Equal(["1-1"], OpenStages);
        Assert.Equal((true, false), (Map.HomeCafeObj.IsActive, Map.HomeCafeBrokenObj.IsActive));
    });

    [Fact]
    public void The_first_stage_has_its_two_cutscenes_once() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 0);
        List<string> scenes = [];
        // Attached after the map has opened, so the list begins with the first scene of the first
        // play.
        SceneLoader.Loaded += scenes.Add;
        for (int play = 0; play < 2; play++)
        {
            Win(game, navigator, "1-1");
            navigator.LeaveResults();
        }

        // The first play passes through both cutscenes, the second goes straight to the fight and
        // back. Winning again must not open a further stage either.
        Assert.Equal(
            ["02_beforetutorial", SceneNames.Fight, "03_aftertutorial", SceneNames.WorldMap, SceneNames.Fight,
                SceneNames.WorldMap], scenes);
        Assert.Equal(["1-1", "1-2"], OpenStages);
    });

    [Fact]
    public void The_scooter_rides_then_the_screen_dips_then_the_stage_loads() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 1);
        // Marks an item to be shown in the shop; entering a stage must have cleared the mark by
        // the time loading begins.
        ItemDataMgr.Instance.ShowUnlockItemInShop = "HAT_001";
        navigator.Enter("1-2");
        float entered = Time.Now;

        game.WaitUntil(() => UILoadingPage.Instance.win_BlackBG.IsActive);
        // The ride takes about 1.5 seconds before the black appears, and loading starts about a
        // second after that.
        Assert.InRange(Time.Now - entered, 1.4f, 1.6f);
        Assert.Equal("1-2", MapRodaRunningCtrl.Instance.currentRodaStageString);

        // The dip darkens the map visibly on its way to black rather than flashing one black frame.
        float dipped = Time.Now;
        game.WaitUntil(() => Time.Now - dipped >= 0.1f);
        Assert.False(UILoadingPage.Instance.IsOpen);
        // A tenth of a second into the dip the black must be partly see-through, and the loading
        // page not yet open.
        Assert.InRange(UILoadingPage.Instance.pic_Black.Alpha, 0.35f, 0.8f);
        game.WaitUntil(() => LoadSceneManager.Instance.IsLoading);
        Assert.InRange(Time.Now - entered, 2.4f, 2.6f);
        Assert.Equal("", ItemDataMgr.Instance.ShowUnlockItemInShop);
    });

    /// <summary>
    /// In the window, a loading page that is up outlives its scene: the old scene goes before the next is prepared, and the
    /// page covers the frames in between, from the map to a stage and back.
    /// </summary>
    [Fact]
    public void The_loading_page_covers_the_frames_between_the_map_and_a_stage_both_ways() => Fresh.Run(() =>
    {
        Preparation.IsWanted = true;
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 1);
        List<string> shown = [];
        game.Stepped += () =>
        {
            // Names what is alive in this frame. With neither scene nor page the result is an
            // empty string, which would enter the list and fail the comparison.
            string now = string.Join('+', ((string?[])[
                WorldMapCtrl.Instance.IsAlive() ? "map" : null,
                PrototypePhase4Manager.Instance.IsAlive() ? "stage" : null,
                World.FindAll<UILoadingPage>().Any(page => page.IsOpen) ? "page" : null]).OfType<string>());
            // Adds a state only when it differs from the last, so the list holds the order of
            // changes, however many frames each one lasts.
            if (shown.Count == 0 || shown[^1] != now)
            {
                shown.Add(now);
            }
        };

        // The meshes are built on other threads, in real time, while the frames go by much faster: each frame waits for them.
        game.Stepped += () => SpinWait.SpinUntil(() => Preparation.IsDone, TimeSpan.FromSeconds(30));
        navigator.Enter("1-2");
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Fight);
        game.Wait(1);
        UIPauseMenu.Instance.ClickQuit();
        game.WaitUntil(() => Navigator.IsMapReady);
        // The map and the stage never share a frame, and "page" alone marks the frames where the
        // old scene has gone and the next is not there yet.
        Assert.Equal(["map", "map+page", "page", "stage", "stage+page", "page", "map+page", "map"], shown);
    });

    [Fact]
    public void A_win_is_on_disk_at_once_and_lights_the_road_dot_by_dot() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 1);
        Win(game, navigator, "1-2");
        // Polls the file in real time without stepping the game, so the save must come from the
        // win itself and not from leaving the results. A file that is missing gives null, which is
        // not 2, and the wait goes on.
        Assert.True(SpinWait.SpinUntil(() => SavedFrontier(game) == 2, TimeSpan.FromSeconds(20)));

        HashSet<int> litCounts = [];
        // Collects every number of lit dots seen, counting 0 outside the map. With N dots the set
        // must hold all of 0 to N, so two dots lighting in the same frame would leave a gap.
        game.Stepped += () => litCounts.Add(SceneLoader.ActiveScene == SceneNames.WorldMap ? LitDots("1-2") : 0);
        navigator.LeaveResults();
        Assert.Equal(Enumerable.Range(0, MapRodaRunningCtrl.Instance.GetPointsData("1-2")!.UnlockNextStageDots.Length + 1),
            litCounts.Order());
        Assert.Equal(["1-1", "1-2", "1-3"], OpenStages);
        Assert.True(Map.HomeCafeBrokenObj.IsActive);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Riding_past_an_unbuilt_boss_opens_the_next_stage_and_gains_nothing(bool pad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: pad ? InputKind.Pad : InputKind.Touch);
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 21, stars: 40, latest: "2-9");

        // Every boss has a scene now, so 2-10 stands for one that has none yet.
        Stages.LstGameStage.Single(stage => stage.Stage.StageNumber == "2-10").Stage.StageID = "StageB009";
        // Taken before the ride, to show that passing the boss moves no gate.
        bool[] locks = Locks;
        navigator.Enter("2-10");
        navigator.Work(UIHeader.Instance.btn_OK);
        game.WaitUntil(() => Navigator.IsMapReady);

        // The next stage opens, but the 40 stars stay as they were and no seeds are collected.
        Assert.Equal(("3-1", 40, 0), (OpenStages[^1], Stages.CurrentStarCount, Stages.CurrentCollectSeedsCount));
        Assert.Equal(locks, Locks);
        navigator.Enter("2-10");
        // On a second try the message still appears but offers no OK, since there is nothing left
        // to pass.
        Assert.Equal((true, false), (UIHeader.Instance.win_Msg.IsActive, UIHeader.Instance.btn_OK.Owner.IsActive));
    });

    [Fact]
    public void A_gate_stays_shut_until_the_missing_star_is_earned_and_then_never_returns() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        navigator.OpenMap(progress: 11, stars: 14, latest: "1-10");
        // Progress is already beyond 1-10, but the gate asks for 15 stars and there are 14, so 2-1
        // stays closed.
        Assert.Equal(("1-10", "15"), (OpenStages[^1], Map._gates[0].Lock.GetInChildren<Label>()!.Text));
        Assert.Equal([true, true], Locks);

        Win(game, navigator, "1-6");
        navigator.LeaveResults();
        // Gives the camera time to reach the new district and the lock time to shrink to nothing.
        game.Wait(2);
        Assert.Equal(("2-1", 30), (OpenStages[^1], Map.CameraX));
        Assert.InRange(Map._gates[0].Lock.Transform.LocalScale.X, 0, 0.01f);

        Win(game, navigator, "1-2");
        navigator.LeaveResults();
        // On the next return to the map the opened lock is switched off altogether, while the
        // second gate keeps its own.
        Assert.Equal([false, true], Locks);
    });

    [Fact]
    public void A_reset_brings_back_the_locks_and_keeps_the_statistics() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        // Statistics, a bought hat and its place in slot 0 are written before the map opens, so
        // the reset has something to keep and something to clear.
        Preferences.SetInt("STATS01", 5000);
        Preferences.SetInt("HAT_001", 1);
        Preferences.SetString(SaveKeys.Equipped(0), "HAT_001");
        navigator.OpenMap(progress: 25, stars: 60, latest: "3-3_Bonus");
        Assert.Equal([false, false], Locks);

        navigator.Work(UIProgressMenu.Instance.btn_Setting);
        navigator.Work(UIProgressMenu.Instance.btn_ResetProgression);
        navigator.Work(UIHeader.Instance.btn_OK);
        game.Press(Key.Escape);
        navigator.Work(UIProgressMenu.Instance.btn_Achievement);

        Assert.Equal(("50", "0"), (UIHeader.Instance.lab_Coin.Text, UIHeader.Instance.lab_MyStarsNow.Text));
        Assert.Equal([true, true], Locks);
        // The hat must be neither owned nor worn after the reset, and nor may any other item.
        Assert.DoesNotContain(ItemDataMgr.Instance.dic_ItemData.Values, item => item.IsBuy || item.IsEquiped);
        // The 5000 stored above are seconds: 3600 + 23 × 60 + 20 gives 01:23:20.
        Assert.Equal("01:23:20", UIAchievement.Instance.LstStatsData[0].lab_Count.Text);
    });

    /// <summary>
    /// Enters the stage from the map, skips any cutscene before the fight and has the perfect
    /// player win it. It stops at the results, so the caller must use LeaveResults to get back to
    /// the map.
    /// </summary>
    private static void Win(Playthrough game, Navigator navigator, string number)
    {
        navigator.Enter(number);
        navigator.SkipCutscenesUntil(() => SceneLoader.ActiveScene == SceneNames.Fight);
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
    }

    /// <summary>
    /// Counts a dot only at an opacity of exactly 1, so one that is still fading in is not lit yet.
    /// The place must have points data, or the call throws.
    /// </summary>
    private static int LitDots(string place) =>
        MapRodaRunningCtrl.Instance.GetPointsData(place)!.UnlockNextStageDots.Count(dot =>
            dot.Require<Renderer>().Material.GetFloat("_Opacity") == 1);

    /// <summary>What a restart would find if the process were killed now.</summary>
    private static int? SavedFrontier(Playthrough game) => File.Exists(Path.Combine(game.DataFolder, "save.json"))
        ? (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "save.json")))!["ints"]![SaveKeys.WorldProgression]
        : null;
}
