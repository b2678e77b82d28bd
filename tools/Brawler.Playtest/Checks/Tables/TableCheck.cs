/*
 * Run loads the tables through the game's readers, then reads each one again as raw cells and
 * compares the two. Rows tests a table's shape and passes on only rows of the right length, which
 * the check methods then take one at a time. They report through the problems list of a single
 * instance, which Run returns at the end. Loading has to come first, because the checks look names
 * up in the data managers' dictionaries.
 */
using System.Globalization;
using Brawler.Content.WorldMap;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Loads every table with the game's own readers, then looks for what those let through: names that fall back silently,
/// and IDs that point nowhere. The content must be registered.
/// </summary>
internal sealed partial class TableCheck
{
    private readonly List<string> problems = [];

    private static StageDataMgr Stages => StageDataMgr.Instance;

    private static Dictionary<string, ItemData> Items => ItemDataMgr.Instance.dic_ItemData;

    /// <summary>A line for each problem, which names the table, the row and the column.</summary>
    public static List<string> Run()
    {
        try
        {
            GameTables.LoadAll();
            GameTables.LoadItems();
        }
        catch (TableException error)
        {
            // A table that fails to load ends the run with this one line, as the later checks
            // would have no complete data to compare with.
            return [error.Message];
        }

        var check = new TableCheck();
        check.CheckWorld();
        check.Rows("XML_Stage", 22, idColumn: 0).ForEach(check.CheckStage);
        check.Rows("XML_BattleData", 6).ForEach(check.CheckBattle);
        check.Rows("XML_Enemy", 44).ForEach(check.CheckEnemy);
        check.Rows("XML_Item", 8).ForEach(check.CheckItem);
        check.Rows("XML_Achievement", 10, idColumn: 1).ForEach(check.CheckAchievement);
        check.Rows("XML_Stats", 3, idColumn: 1).ForEach(row => check.HasText(row[1], "Str_"));
        check.Rows("XML_MoveList", 5, idColumn: 0).ForEach(check.CheckMove);
        // This table gets only the tests within Rows: cell count, stray white space and repeated
        // IDs.
        check.Rows("XML_RunnerData", 3, idColumn: 0);
        return check.problems;
    }

    /// <summary>
    /// Text that is no number becomes NaN, for which every &lt;, &gt;, &lt;= and &gt;= is false, so
    /// a check such as Number(cell) &gt; 0 reports it without a test of its own. The invariant
    /// culture reads "1.5" alike on every machine.
    /// </summary>
    private static float Number(RawCell cell) =>
        float.TryParse(cell.Text, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;

    /// <param name="table">Its name.</param>
    /// <param name="columns">How many cells a row has.</param>
    /// <param name="idColumn">For a table whose reader skips a repeated ID without a word.</param>
    private List<RawCell[]> Rows(string table, int columns, int? idColumn = null)
    {
        HashSet<string> ids = [];
        List<RawCell[]> rows = RawTable.Read(table);
        foreach (RawCell[] row in rows)
        {
            Expect(row.Length == columns, row[^1], $"ends a row of {row.Length} cells, not {columns}");
            row.ForEach(cell => Expect(cell.Text == cell.Text.Trim(), cell, "has white space round it"));
            if (idColumn is int column)
            {
                // Add returns false from the second occurrence on, so the first row with an ID
                // passes and the repeats are reported.
                Expect(ids.Add(row[column].Text), row[column], "is already in the table");
            }
        }

        // A row of the wrong length is already reported; holding it back lets the checks index
        // columns without testing the length.
        return rows.FindAll(row => row.Length == columns);
    }

    /// <summary>
    /// The last argument finishes a sentence that starts with the cell's place and text, as in:
    /// column 3: "abc" is no price. Columns count from 0, but rows from 1.
    /// </summary>
    private void Expect(bool holds, RawCell cell, string otherwise)
    {
        if (!holds)
        {
            problems.Add(cell.Problem(otherwise));
        }
    }

    private void OneOf(RawCell cell, params string[] names) =>
        Expect(names.Contains(cell.Text), cell, "is none of " + string.Join(", ", names));

    private void HasText(RawCell id, string prefix) =>
        Expect(StringDataMgr.Instance.dic_StringTable[LANGUAGE.ENG].ContainsKey(prefix + id.Text), id,
            $"has no string {prefix}{id.Text}");

    private void CheckItem(RawCell[] row)
    {
        (RawCell id, RawCell unlock, RawCell look) = (row[2], row[5], row[6]);
        ItemDataMgr items = ItemDataMgr.Instance;
        OneOf(row[0], "SLOT1", "SLOT2", "SLOT3", "SLOT4");
        Expect(ItemDataMgr.CreateEffect(id.Text) != null, id, "has neither an effect nor a look in a fight");
        HasText(id, "Str_It_");
        HasText(id, "Str_ItDes_");
        Expect(Number(row[3]) > 0, row[3], "is no price");
        // A look may be either a prefab or a jacket texture; one of them is enough.
        Expect(items.GetItemPrefab(look.Text) != null || items.GetJacketTexture(look.Text) != null, look, "is no look");
        Expect(items.GetItemIcon(row[7].Text) != null, row[7], "is no icon");

        // The suffix is taken off to leave the bare stage number for the lookup. An empty cell is
        // allowed and names no stage.
        GameStage? stage = Stages.GetGameStageByStageNum(unlock.Text.Replace(ItemData.BonusUnlockSuffix, ""));
        Expect(unlock.Text == "" || stage != null, unlock, "names no stage");
        // Only an unlock with the suffix must appear in that stage's reward list. CheckReward
        // tests the same link from the stage's side, so a change to one table alone shows up.
        if (stage != null && unlock.Text.EndsWith(ItemData.BonusUnlockSuffix, StringComparison.Ordinal))
        {
            Expect(stage.Stage.BonusObjectiveReward.Split(',').Contains(id.Text), unlock,
                "names a stage that does not give this item");
        }
    }

    private void CheckAchievement(RawCell[] row)
    {
        HasText(row[1], "Str_Tit_");
        HasText(row[1], "Str_Des_");
        Expect(AchievementsWindow.IconNamed(row[2].Text) != null, row[2], "is no icon");
        // Counts stand in columns 4, 6 and 8, each followed by its text. The first must be above 0
        // and each later one above the count two columns back, so 10, 20, 20 is reported at column
        // 8.
        for (int count = 4; count < row.Length; count += 2)
        {
            Expect(Number(row[count]) > (count == 4 ? 0 : Number(row[count - 2])), row[count], "does not rise");
            // The cell holds the English wording itself rather than an ID, so it has to match a
            // string's text.
            Expect(StringDataMgr.Instance.GetEnglishStringID(row[count + 1].Text) != "", row[count + 1],
                "is not the English of any string");
        }
    }

    private void CheckMove(RawCell[] row)
    {
        HasText(row[0], "Str_Name_");
        HasText(row[0], "Str_Paw_");
        HasText(row[0], "Str_Des_");
        Expect(
            Assets.Catalogue.Any(asset => asset.Path == UIMoveList.DemonstrationPath + row[1].Text), row[1], "is no demonstration");
    }
}
