/*
 * Checks the data tables at three levels: the markup reader alone, the tables as the booted game
 * loads them, and the strings and enemy rosters served from them. Most tests run inside Fresh.Run
 * and make a Playthrough, after which table texts can be fetched through Assets. Tests of bad data
 * then call Spoil, which registers an altered text under the same key, before Boot or TableCheck
 * reads it. The reader's own tests need neither, since TableMarkup.Read works on a plain string.
 */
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
        // The culture has to be set before Boot, because the cells are parsed during it.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = new Playthrough();
        game.Boot();

        AchievementDataMgr counters = AchievementDataMgr.Instance;
        Assert.Equal((33, 20, 17),
            (StageDataMgr.Instance.LstGameStage.Count, counters.dic_AchievementData.Count, counters.dic_StatsData.Count));
        // A number parsed by German rules takes the point as a group separator, so a cell of 0.5
        // would come out as 5, above this range.
        Assert.InRange(StageDataMgr.Instance.LstGameStage[0].Stage.FarEnemyStrength_PosC, 0.01f, 1);
        // Boot must also leave the culture as it found it, not win by switching to a neutral one.
        Assert.Equal(culture, CultureInfo.CurrentCulture.Name);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Splash);
        Assert.InRange(Time.UnscaledNow, 2.2f, 2.4f);
    });

    /// <summary>
    /// The altered cell is still well-formed markup, so the failure comes from turning "many" into
    /// a number. Rows and columns in the message count from 1: World002 is row 2.
    /// </summary>
    [Fact]
    public void A_bad_row_stops_the_game_and_says_where_it_is() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Spoil("XML_World", "<stars>15<", "<stars>many<");
        game.Boot();

        Assert.Equal(1, Application.ExitCode);
        Fresh.ExpectError("XML_World, row 2 (World002), column 2");
    });

    /// <summary>
    /// Each bad cell reads without trouble but names something that does not exist. The weapon case
    /// differs from the good one in a single capital, so it holds the lookup to exact case.
    /// </summary>
    [Theory]
    [InlineData("XML_Stage", "<background>BG_HomeCafe<", "<background>BG_Nowhere<", "row 1 (StageTut1-1_1), column 12")]
    [InlineData("XML_Enemy", "<weapon>Bat<", "<weapon>bat<", "column 8")]
    [InlineData("XML_Item", "<unlock>1-4<", "<unlock>1-44<", "column 5")]
    [InlineData("XML_World", ",StageF102,", ",StageF999,", "row 1 (World001), column 3")]
    public void The_check_finds_a_cell_that_points_nowhere(string table, string good, string bad, string place) => Fresh.Run(() =>
    {
        // There is no Boot here: the check works on the registered texts without a running game.
        using var game = new Playthrough();
        Spoil(table, good, bad);

        // One matching problem is enough, as a single bad cell may upset other checks too.
        Assert.Contains(TableCheck.Run(), problem => problem.StartsWith(table) && problem.Contains(place));
    });

    [Fact]
    public void A_missing_string_shows_its_ID_and_is_logged_once() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.Boot();

        // The text is asked for twice so that the single error below proves that a repeat is not
        // logged again.
        Assert.Equal(["Str_Nothing", "Str_Nothing"], [Ui.Text("Str_Nothing"), Ui.Text("Str_Nothing")]);
        Assert.Single(game.Errors);
        Fresh.ExpectError("Str_Nothing");
    });

    [Fact]
    public void The_strings_keep_English_and_the_language_shown_and_read_a_chosen_one_again() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.Boot();
        StringDataMgr strings = StringDataMgr.Instance;
        Assert.Equal([LANGUAGE.ENG], strings.dic_StringTable.Keys);

        strings.SetLanguage(LANGUAGE.GERMAN);
        // The keys are sorted before comparing because a dictionary promises no order.
        Assert.Equal([LANGUAGE.ENG, LANGUAGE.GERMAN], strings.dic_StringTable.Keys.Order());
        Assert.Equal("Erfolge", Ui.Text("Str_AchiUI_01"));
        Assert.Equal("Str_AchiUI_01", strings.GetStringID("Erfolge"));

        // Choosing Korean drops German but not English, so two languages at most are held until
        // KeepEveryLanguage is called.
        strings.SetLanguage(LANGUAGE.KOREAN);
        Assert.Equal([LANGUAGE.ENG, LANGUAGE.KOREAN], strings.dic_StringTable.Keys.Order());
        Assert.Equal("업적", Ui.Text("Str_AchiUI_01"));

        strings.KeepEveryLanguage();
        Assert.Equal(Enum.GetValues<LANGUAGE>(), strings.dic_StringTable.Keys.Order());
        // Korean is still the language shown, so finding the ID of an English text takes a lookup
        // in the English table.
        Assert.Equal("Str_AchiUI_01", strings.GetEnglishStringID("Achievements"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Any_pad_gets_the_pad_form_of_a_lesson_which_is_traced_back_to_its_plain_ID() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        game.Boot();
        StageDataMgr.Instance.WorldProgression = 1;
        StringDataMgr strings = StringDataMgr.Instance;

        // The caller passes the plain ID and gets the text stored under the longer one.
        // GetStringID must undo that choice, or code that compares IDs would fail for pad players.
        string text = strings.GetString("Str_Tut1-1_4");
        Assert.Equal(strings.dic_StringTable[LANGUAGE.ENG]["Str_Tut1-1_4_Con_Replay"], text);
        Assert.Equal("Str_Tut1-1_4", strings.GetStringID(text));
    });

    [Fact]
    public void A_roster_uses_every_ticket_and_keeps_its_jailer_for_near_the_end() => Fresh.Run(() =>
    {
        // The stage and its battle go straight into the dictionaries, joined by UsingID, so this
        // test depends on no real table and needs no boot.
        StageDataMgr.Instance.dic_StageData["Stage"] = new StageData { UsingID = "Battle" };
        // A chance is cut down to whole tickets: 1 + 2 (from 2.9) + 2 makes 5, exactly EnemyCount.
        // Were 2.9 rounded up there would be six tickets for five places, and the rosters could
        // differ.
        StageDataMgr.Instance.dic_BattleData["Battle"] =
            new BattleData { EnemyCount = 5, LstEnemyAppearChance = [new("Special", 1), new("A", 2.9f), new("B", 2)] };

        List<string>[] rosters = [.. Enumerable.Range(0, 20).Select(_ => EnemyDataMgr.Instance.GetBattleEnemyID("Stage"))];
        Assert.All(rosters, roster => Assert.Equal(["A", "A", "B", "B", "Special"], roster.Order()));
        // Counted from 0 in a roster of five, Special may stand at 2 or 3, so not among the first
        // two and not last. Both places have to turn up within the twenty draws.
        Assert.Equal([2, 3], rosters.Select(roster => roster.IndexOf("Special")).Distinct().Order());
    });

    [Theory]
    [InlineData("XML_Achievement")]
    [InlineData("XML_BattleData")]
    [InlineData("XML_Enemy")]
    [InlineData("XML_Item")]
    [InlineData("XML_MoveList")]
    [InlineData("XML_RunnerData")]
    [InlineData("XML_Stage")]
    [InlineData("XML_Stats")]
    [InlineData("XML_StringTable_Tutorial")]
    [InlineData("XML_StringTable_UI")]
    [InlineData("XML_World")]
    public void The_table_reader_reads_every_cell_as_a_document_reader_does(string table) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        string text = Assets.Require<string>("XML/" + table);
        // XmlDocument drops whitespace between elements unless told to preserve it, so FirstChild
        // is an element here and not a line break.
        var document = new System.Xml.XmlDocument();
        document.LoadXml(text);

        // Each row becomes a pair: whether it is a comment, and its cells joined by a bar.
        // Comments stay in the sequence on both sides, so a reader that skipped one would shift
        // the rows after it and fail.
        Assert.Equal(
            document.DocumentElement!.FirstChild!.ChildNodes.Cast<System.Xml.XmlNode>().Select(static row =>
                (row is System.Xml.XmlComment, string.Join('|', row.ChildNodes.Cast<System.Xml.XmlNode>().Select(static cell => cell.InnerText)))),
            TableMarkup.Read(text).FirstChild!.Children.Select(static row =>
                (row.IsComment, string.Join('|', row.Children.Select(static cell => cell.InnerText)))));
    });

    /// <summary>
    /// In the first case the empty element and the one holding a single space both give an empty
    /// cell, the comment counts as a child with its own text, and a CR LF pair becomes LF. The
    /// second case shows that the declaration, the leading comment and the indentation do not get
    /// in the way of FirstChild.
    /// </summary>
    [Theory]
    [InlineData("<t><rows><row><a>x &lt;b&gt; &amp; &#65;&#x42;</a><b/><c> </c><!-- n --><d>p\r\nq</d></row></rows></t>", "x <b> & AB||| n |p\nq")]
    [InlineData("<?xml version=\"1.0\"?>\r\n<!-- head -->\r\n<t>\r\n  <rows>\r\n    <row><a>1</a></row>\r\n  </rows>\r\n</t>\r\n", "1")]
    public void The_table_reader_resolves_entities_and_drops_blank_text(string markup, string cells) =>
        Assert.Equal(cells, string.Join('|', TableMarkup.Read(markup).FirstChild!.FirstChild!.Children.Select(static cell => cell.InnerText)));

    /// <summary>
    /// 0x110000 is one past the last Unicode code point, 0x10FFFF, and 0xFFFFFFFF does not fit a
    /// signed 32-bit integer, so both must end in this message and not in an overflow. An unclosed
    /// element is reported at the line where it opened.
    /// </summary>
    [Theory]
    [InlineData("<t><rows><row><a>1</b></row></rows></t>", "</b> closes <a>, line 1")]
    [InlineData("<t><rows>\n<row><a>1</a>", "<row> is not closed, line 2")]
    [InlineData("<t><rows><row><a>&nbsp;</a></row></rows></t>", "&nbsp; is not a known entity")]
    [InlineData("<t><rows><row><a>&#x110000;</a></row></rows></t>", "&#x110000; is not a character")]
    [InlineData("<t><rows><row><a>&#xFFFFFFFF;</a></row></rows></t>", "&#xFFFFFFFF; is not a character")]
    [InlineData("<t/><u/>", "more than one root element")]
    [InlineData("<t><!-- open </t>", "a comment is not closed")]
    [InlineData("", "there is no root element")]
    public void The_table_reader_says_what_is_not_well_formed_and_where(string markup, string problem) =>
        Assert.Contains(problem, Assert.Throws<FormatException>(() => TableMarkup.Read(markup)).Message);

    /// <summary>
    /// Registers a copy of a table in which the first occurrence of a text is replaced. If that
    /// text is not found the table stays as it was, and the calling test fails at its assertion.
    /// </summary>
    private static void Spoil(string table, string good, string bad)
    {
        // A Regex is used for its count, which string.Replace lacks. The search text is escaped,
        // but the replacement is not, so a dollar sign in it would have a special meaning. The
        // result is worked out before registering, so the new source does not call itself.
        string text = new Regex(Regex.Escape(good)).Replace(Assets.Require<string>("XML/" + table), bad, count: 1);
        Assets.Register("XML/" + table, () => text);
    }
}
