/*
 * Starts the game on damaged, out-of-range or unwritable saves and checks that it still runs and
 * tells the player what happened. Most tests write save.json into the playthrough's folder before
 * Preferences.Open reads it, then load the menu or the map. Start does this for tests that need
 * the map. The tests for failures during play open a good folder first and then make the next
 * write fail. Notices are read from the title or from the UISaveFailed object on screen.
 */
namespace Brawler.Tests.Game.Data;

public sealed class BadSaveTests
{
    [Theory]
    [InlineData("""{"ints":{"WorldProgression":40,"CurrentCollectSeedsCount":2000000000,"Language":99,"GameStage0Star":7""", 33, 9999, 3)]
    [InlineData("""{"ints":{"WorldProgression":-3,"CurrentCollectSeedsCount":-5,"Language":-1,"GameStage0Star":-2""", 0, 0, 0)]
    public void Numbers_out_of_range_are_clamped(string numbers, int progress, int seeds, int stars) => Fresh.Run(() =>
    {
        // Each case's text stops after a number, so this adds the last entry and closes the JSON.
        using var game = Start(numbers + ""","NewWorldProgression5":1},"floats":{},"strings":{}}""");

        StageDataMgr stages = StageDataMgr.Instance;
        // Values are pulled to the nearest limit: 40 becomes 33, two billion seeds become 9999 and
        // 7 stars become 3, while negatives become 0.
        Assert.Equal((progress, seeds, stars), (stages.WorldProgression, stages.CurrentCollectSeedsCount, stages.CurrentStarCount));
        // Both 99 and -1 lie outside the languages, and both lead to English.
        Assert.Equal(LANGUAGE.ENG, Ui.Language);
    });

    [Fact]
    public void Short_codes_unknown_names_and_values_of_the_wrong_kind_are_put_right() => Fresh.Run(() =>
    {
        using var game = Start("""
            {"ints":{"NewWorldProgression5":1,"WorldProgression":2,"GameStage1Star":2,"GameStage1_BNOCode":5},"floats":{"Language":2.5},
             "strings":{"GameStage0CLGCode":"1","EquippedItem0":"HAT_999","LatestPlayedStageString":"1-1_Bonus","CurrentCollectSeedsCount":"x"}}
            """);

        List<GameStage> stages = StageDataMgr.Instance.LstGameStage;
        // The short code "1" is filled up to "100". Stage 1 has no goal code but 2 stars, which
        // gives "110", and its bonus code, stored as a number instead of text, reads as "000".
        Assert.Equal(
            ("100", "110", "000"), (stages[0].StageGoalDigitCode, stages[1].StageGoalDigitCode, stages[1].BonusObjectiveDigitCode));
        Assert.All(ItemDataMgr.Instance.NowEquiped, Assert.Null);
        Assert.Equal("1-1", MapRodaRunningCtrl.Instance.currentRodaStageString);
        // Nothing is compared here: opening the stage must simply work with the values put right
        // above.
        new Navigator(game).OpenStageInfo("1-1");
    });

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"NewWorldProgression5":1,"WorldProg""")]
    [InlineData("\u0001\u00ff\u0007 noise")]
    public void An_unreadable_save_gives_way_to_the_last_good_one(string damaged) => Fresh.Run(() =>
    {
        List<string> log = [];
        // The listener has to be in place before Start, because the message is written while the
        // save is opened.
        Log.Written += (_, line) => log.Add(line);
        using var game =
            Start(damaged, lastGood: """{"ints":{"NewWorldProgression5":1,"WorldProgression":4},"floats":{},"strings":{}}""");

        // Only the last good copy holds 4, so this value shows which file was read.
        Assert.Equal(4, StageDataMgr.Instance.WorldProgression);
        Assert.Contains(log, line => line.Contains("last good copy"));
    });

    [Theory]
    [InlineData("noise", "", "so a new game begins. The old file is kept as {0}/save.json.damaged-1")]
    [InlineData("""{"ints":{"NewWorldProgression5":1,"WorldProgression":2.5},"floats":{},"strings":{}}""", "", "(WorldProgression)")]
    [InlineData("", "save.json", "{0}/save.json is not a folder, so nothing can be saved")]
    [InlineData("", "a path too long", "vvv cannot be written, so nothing can be saved")]
    [InlineData("noise", "", "so its last good copy is used. The damaged file is kept as {0}/save.json.damaged-1", """{"ints":{},"floats":{},"strings":{}}""")]
    [InlineData("", "save.json.lock", "{0}/save.json.lock is a folder where Vud keeps a file, so nothing can be saved")]
    [InlineData("""{"ints":{"NewWorldProgression5":1},"floats":{},"strings":{"Name":"\ud800"}}""", "", "(Name)")]
    public void The_title_says_what_became_of_the_save(string save, string folderIn, string said, string? lastGood = null) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        // An empty folderIn leaves the data folder itself. "save.json" points at a file where a
        // folder is needed, and 5000 letters are more than common file systems allow in one name.
        string folder = folderIn switch
        {
            "a path too long" => Path.Combine(game.DataFolder, new string('v', 5000)),
            "save.json.lock" => LockMadeAFolder(game.DataFolder),
            _ => Path.Combine(game.DataFolder, folderIn),
        };
        // The save goes into the data folder even when another path is opened; in the "save.json"
        // case, this very file is what stands in the way.
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), save);
        if (lastGood != null)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, "save.json.last"), lastGood);
        }

        Preferences.Open(folder);
        // Each case with a folderIn cannot save at all, so it also expects an error; the others
        // only have a bad file to replace.
        if (folderIn != "")
        {
            Fresh.ExpectError("The game cannot be saved");
        }

        SceneLoader.Load(SceneNames.Menu);
        game.Step(3);
        UIMenu_Stable title = UIMenu_Stable.Instance;
        Assert.True(title.SaveNotice!.ActiveSelf, "The notice is hidden.");
        Assert.Contains(string.Format(said, game.DataFolder), title.lab_SaveNotice!.Text);
    });

    [Fact]
    public void Thousands_of_unreadable_values_are_summed_up_in_a_few_words() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        // Text values under "ints" are of the wrong kind, so all 3000 are unreadable.
        string wrong = string.Join(",", Enumerable.Range(0, 3000).Select(index => $"\"Bad{index:0000}\":\"x\""));
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), $"{{\"ints\":{{{wrong}}},\"floats\":{{}},\"strings\":{{}}}}");
        Preferences.Open(game.DataFolder);

        SceneLoader.Load(SceneNames.Menu);
        game.Step(3);
        string said = UIMenu_Stable.Instance.lab_SaveNotice!.Text;
        // The first three names are given and the rest counted: 3000 - 3 = 2997.
        Assert.Contains("(Bad0000, Bad0001, Bad0002 and 2997 more)", said);
        Assert.True(said.Length < 250, said);
    });

    [Fact]
    public void A_save_that_fails_in_play_is_told_on_screen_once() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Preferences.Open(game.DataFolder);
        SceneLoader.Load(SceneNames.Menu);
        game.Step(3);
        // On Linux, each write to /dev/full fails as if the disk were full. The link takes the
        // place of save.json.new, so the save fails there, and this test needs a system that has
        // that device.
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "save.json.new"), "/dev/full");
        // Waits for the write to finish, so the failure has happened before the next frames show
        // it.
        Preferences.FlushAndWait();
        Fresh.ExpectError("could not be saved");
        game.Step(2);
        UISaveFailed notice = Assert.Single(World.FindAll<UISaveFailed>());
        Assert.Contains($"Vud could not save in {game.DataFolder}.", notice._text.Text);
        // Up long enough to read its hundred letters, then gone.
        game.Step(9 * Time.TargetFrameRate);
        Assert.Single(World.FindAll<UISaveFailed>());
        // With the 9 seconds above this makes 20, so the notice must go somewhere between those
        // two times.
        game.Step(11 * Time.TargetFrameRate);
        Assert.Empty(World.FindAll<UISaveFailed>());
    });

    [Fact]
    public void A_save_that_fails_on_the_map_is_told_clear_of_its_controls_and_counters() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Preferences.Open(game.DataFolder);
        new Navigator(game).OpenMap(progress: 1);
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "save.json.new"), "/dev/full");
        Preferences.FlushAndWait();
        Fresh.ExpectError("could not be saved");
        game.Step(2);

        // The box measured is that of the text's parent, not just of the letters.
        var (min, max) = ScreenBoxes.Box(Assert.Single(World.FindAll<UISaveFailed>())._text.Transform.Parent!.Owner);
        // Controls that cannot be used are left out; the coin and star counters are added by hand
        // because they are not found as controls.
        SceneObject[] shown = [.. World.FindAll<Selectable>().Where(control => control.IsUsable).Select(control => control.Owner),
            UIHeader.Instance.lab_Coin.Transform.Parent!.Owner, UIHeader.Instance.lab_MyStarsNow.Transform.Parent!.Owner];
        // Makes sure the search found the map's controls, since the check below would pass on a
        // list without them.
        Assert.Contains(UIProgressMenu.Instance.btn_Back.Owner, shown);
        Assert.All(shown, piece =>
        {
            var (from, to) = ScreenBoxes.Box(piece);
            // Two boxes overlap only if they do so on both axes. The comparison is strict, so
            // boxes that just touch, such as 0 to 10 and 10 to 20, pass.
            Assert.False(from.X < max.X && min.X < to.X && from.Y < max.Y && min.Y < to.Y, $"The notice covers {piece.Name}.");
        });
    });

    [Fact]
    public void Counters_and_seeds_add_to_the_save_even_if_the_map_has_not_read_it() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        // The values are stored before the game boots, and the map is never opened. A counter that
        // started from 0 in memory would end at 1 instead of 41.
        new[] { "ACHIEVE01", "STATS03", SaveKeys.Seeds }.ForEach(key => Preferences.SetInt(key, 40));
        game.Boot();

        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE01", 1);
        AchievementDataMgr.Instance.SetStatsDataValue("STATS03", 1);
        Assert.Equal((41, 41, 40),
            (Preferences.GetInt("ACHIEVE01"), Preferences.GetInt("STATS03"), StageDataMgr.Instance.CurrentCollectSeedsCount));
    });

    /// <summary>
    /// Puts a folder where the lock file belongs and returns the data folder, so the caller's
    /// switch can use it as the path to open. Preferences are closed first to let go of the lock
    /// file, which must be gone before a folder can take its name.
    /// </summary>
    private static string LockMadeAFolder(string folder)
    {
        Preferences.Close();
        string hold = Path.Combine(folder, "save.json.lock");
        File.Delete(hold);
        Directory.CreateDirectory(hold);
        return folder;
    }

    /// <summary>Starts the game on a save file and waits for the map.</summary>
    private static Playthrough Start(string save, string? lastGood = null)
    {
        var game = new Playthrough();
        string path = Path.Combine(game.DataFolder, "save.json");
        // Both files must be on disk before Open, which reads them.
        File.WriteAllText(path, save);
        if (lastGood != null)
        {
            File.WriteAllText(path + ".last", lastGood);
        }

        Preferences.Open(game.DataFolder);
        SceneLoader.Load(SceneNames.WorldMap);
        // The stage data that the tests check is read for the map, so control returns only once
        // the map is ready. The caller owns the playthrough and must dispose of it.
        game.WaitUntil(() => Navigator.IsMapReady);
        return game;
    }
}
