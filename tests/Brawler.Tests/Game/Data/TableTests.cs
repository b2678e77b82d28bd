using System.Globalization;
using System.Text.RegularExpressions;
using Brawler.Playtest.Checks;

namespace Brawler.Tests.Game.Data;

public sealed class TableTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Boot_loads_the_same_tables_in_any_culture_and_then_the_splash(string culture) => Fresh.Run(() =>
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = new Playthrough();
        game.Boot();

        AchievementDataMgr counters = AchievementDataMgr.Instance;
        Assert.Equal((33, 20, 17),
            (StageDataMgr.Instance.LstGameStage.Count, counters.dic_AchievementData.Count, counters.dic_StatsData.Count));
        Assert.InRange(StageDataMgr.Instance.LstGameStage[0].Stage.FarEnemyStrength_PosC, 0.01f, 1);
        Assert.Equal(culture, CultureInfo.CurrentCulture.Name);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Splash);
        Assert.InRange(Time.UnscaledNow, 2.2f, 2.4f);
    });

    [Fact]
    public void A_bad_row_stops_the_game_and_says_where_it_is() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Spoil("XML_World", "<stars>15<", "<stars>many<");
        game.Boot();

        Assert.Equal(1, Application.ExitCode);
        Fresh.ExpectError("XML_World, row 2 (World002), column 2");
    });

    [Theory]
    [InlineData("XML_Stage", "<background>BG_HomeCafe<", "<background>BG_Nowhere<", "row 1 (StageTut1-1_1), column 12")]
    [InlineData("XML_Enemy", "<weapon>Bat<", "<weapon>bat<", "column 8")]
    [InlineData("XML_Item", "<unlock>1-4<", "<unlock>1-44<", "column 5")]
    [InlineData("XML_World", ",StageF102,", ",StageF999,", "row 1 (World001), column 3")]
    public void The_check_finds_a_cell_that_points_nowhere(string table, string good, string bad, string place) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Spoil(table, good, bad);

        Assert.Contains(TableCheck.Run(), problem => problem.StartsWith(table) && problem.Contains(place));
    });

    [Fact]
    public void A_missing_string_shows_its_ID_and_is_logged_once() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.Boot();

        Assert.Equal(["Str_Nothing", "Str_Nothing"], [Ui.Text("Str_Nothing"), Ui.Text("Str_Nothing")]);
        Assert.Single(game.Errors);
        Fresh.ExpectError("Str_Nothing");
    });

    [Fact]
    public void Any_pad_gets_the_pad_form_of_a_lesson_which_is_traced_back_to_its_plain_ID() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        game.Boot();
        StageDataMgr.Instance.WorldProgression = 1;
        StringDataMgr strings = StringDataMgr.Instance;

        string text = strings.GetString("Str_Tut1-1_4");
        Assert.Equal(strings.dic_StringTable[LANGUAGE.ENG]["Str_Tut1-1_4_Con_Replay"], text);
        Assert.Equal("Str_Tut1-1_4", strings.GetStringID(text));
    });

    [Fact]
    public void A_roster_uses_every_ticket_and_keeps_its_jailer_for_near_the_end() => Fresh.Run(() =>
    {
        StageDataMgr.Instance.dic_StageData["Stage"] = new StageData { UsingID = "Battle" };
        StageDataMgr.Instance.dic_BattleData["Battle"] =
            new BattleData { EnemyCount = 5, LstEnemyAppearChance = [new("Special", 1), new("A", 2.9f), new("B", 2)] };

        List<string>[] rosters = [.. Enumerable.Range(0, 20).Select(_ => EnemyDataMgr.Instance.GetBattleEnemyID("Stage"))];
        Assert.All(rosters, roster => Assert.Equal(["A", "A", "B", "B", "Special"], roster.Order()));
        Assert.Equal([2, 3], rosters.Select(roster => roster.IndexOf("Special")).Distinct().Order());
    });

    private static void Spoil(string table, string good, string bad)
    {
        string text = new Regex(Regex.Escape(good)).Replace(Assets.Require<string>("XML/" + table), bad, count: 1);
        Assets.Register("XML/" + table, () => text);
    }
}
