/*
 * Fills the item, string, achievement, stats and move dictionaries from table rows. Items and
 * strings go through AddUnique, which throws on a repeated ID, while achievements, stats and moves
 * use TryAdd, which keeps the first row and silently drops later ones. The record is built before
 * either check, so a bad number in a repeated row still raises an error.
 */
namespace Brawler.Game.Data;

public sealed partial class XmlAnalyze
{
    /// <summary>A string row is its ID, a note for translators, and then the languages.</summary>
    public const int FirstLanguageColumn = 2;

    /// <summary>
    /// The position of a name is the ItemType value it is read as, so SLOT3 gives 2. Reordering the
    /// array changes the type of the items.
    /// </summary>
    private static readonly string[] SlotNames = ["SLOT1", "SLOT2", "SLOT3", "SLOT4"];

    public void XML_ItemData_Analyze(TypeConvert[] row) => AddUnique(ItemDataMgr.Instance.dic_ItemData, row[2], new ItemData
    {
        Type = (ItemType)Array.IndexOf(SlotNames, row[0].ToString()),
        ItemName = row[1].ToString(),
        ItemID = row[2].ToString(),
        Price = row[3].ToInt32(),
        Description = row[4].ToString(),
        UnlockStage = row[5].ToString(),
        Customization = row[6].ToString(),
        IconName = row[7].ToString(),
    });

    /// <summary>A text that is not translated yet shows in English. Only the languages that the strings keep are read.</summary>
    public void XML_StringData_Analyze(TypeConvert[] row)
    {
        StringDataMgr strings = StringDataMgr.Instance;
        var tables = strings.dic_StringTable;
        foreach (LANGUAGE language in Enum.GetValues<LANGUAGE>().Where(strings.Keeps))
        {
            // A language with enum value 3 sits in column 5. The fallback column is that of value
            // 0.
            TypeConvert cell = row[FirstLanguageColumn + (int)language];
            string text = (cell.IsEmpty ? row[FirstLanguageColumn] : cell).ToString();
            tables.TryAdd(language, []);
            // The table spells a line break as a backslash followed by the letter n, which becomes
            // a real newline here.
            AddUnique(tables[language], row[0], text.Replace("\\n", "\n"));
        }
    }

    /// <summary>
    /// Each level takes its number from the cell before its text: columns 4 and 5, 6 and 7, 8 and
    /// 9.
    /// </summary>
    public void XML_AchievementData_Analyze(TypeConvert[] row) =>
        AchievementDataMgr.Instance.dic_AchievementData.TryAdd(row[1].ToString(), new AchievementData
        {
            AchievementName = row[0].ToString(),
            AchievementID = row[1].ToString(),
            IconName = row[2].ToString(),
            Description = row[3].ToString(),
            LstAchievementLevel =
            [
                new(row[5].ToString(), row[4].ToInt32()),
                new(row[7].ToString(), row[6].ToInt32()),
                new(row[9].ToString(), row[8].ToInt32()),
            ],
        });

    public void XML_StatsData_Analyze(TypeConvert[] row) => AchievementDataMgr.Instance.dic_StatsData.TryAdd(
        row[1].ToString(), new StatsData
        {
            StatsName = row[0].ToString(),
            StatsID = row[1].ToString(),
            StringID = row[2].ToString()
        });

    public void XML_MoveData_Analyze(TypeConvert[] row) => AchievementDataMgr.Instance.dic_MoveData.TryAdd(
        row[0].ToString(), new MoveData(
            row[0].ToString(), row[1].ToString(), row[2].ToString(), row[3].ToString(), row[4].ToString()));

    private static void AddUnique<T>(Dictionary<string, T> records, TypeConvert id, T record)
    {
        if (!records.TryAdd(id.ToString(), record))
        {
            throw id.Bad("is already in the table");
        }
    }
}
