namespace Brawler.Game.Data;

/// <summary>Which tables there are, and the order in which they are read. A table that is already loaded is not read again.</summary>
public static class GameTables
{
    /// <summary>The tables being read on another thread, if <see cref="StartReadingAhead"/> has begun it.</summary>
    private static Task? readingAhead;

    private static readonly string[] StringTables = ["XML_StringTable_Tutorial", "XML_StringTable_UI"];

    /// <summary>Everything but the items, which the world map loads.</summary>
    /// <exception cref="TableException">A table is missing or has a bad row.</exception>
    public static void LoadAll()
    {
        if (readingAhead is { } reading)
        {
            readingAhead = null;
            reading.GetAwaiter().GetResult();
        }

        ReadTables();

        // A stage that is loaded without passing the map must add to the saved counters, not count again from zero.
        AchievementDataMgr achievements = AchievementDataMgr.Instance;
        achievements.InitEachAchievementValue();
        achievements.InitEachStatsValue();
    }

    /// <summary>
    /// Starts reading the tables that <see cref="LoadAll"/> reads on a thread of their own, such as while a window builds
    /// its renderer, so that the first scene that needs them finds them read; nothing may read them until
    /// <see cref="LoadAll"/>, which waits for the reading, and reports there a table that could not be read. The save's
    /// counters wait for <see cref="LoadAll"/> too, on the game's own thread.
    /// </summary>
    public static void StartReadingAhead() => readingAhead = Task.Factory.StartNew(ReadTables, TaskCreationOptions.LongRunning);

    private static void ReadTables()
    {
        XmlAnalyze rows = XmlAnalyze.Instance;
        StageDataMgr stages = StageDataMgr.Instance;
        AchievementDataMgr achievements = AchievementDataMgr.Instance;
        Load(EnemyDataMgr.Instance.dic_EnemyData.Count, rows.XML_EnemyData_Analyze, "XML_Enemy");
        Load(stages.dic_StageData.Count, rows.XML_StageData_Analyze, "XML_Stage");
        Load(stages.dic_DistrictData.Count, rows.XML_DistrictData_Analyze, "XML_World");
        Load(stages.dic_BattleData.Count, rows.XML_BattleData_Analyze, "XML_BattleData");
        Load(stages.dic_RunnerData.Count, rows.XML_RunnerData_Analyze, "XML_RunnerData");
        Load(StringDataMgr.Instance.dic_StringTable.Count, rows.XML_StringData_Analyze, StringTables);
        Load(achievements.dic_AchievementData.Count, rows.XML_AchievementData_Analyze, "XML_Achievement");
        Load(achievements.dic_StatsData.Count, rows.XML_StatsData_Analyze, "XML_Stats");
        Load(achievements.dic_MoveData.Count, rows.XML_MoveData_Analyze, "XML_MoveList");
    }

    /// <summary>Reads the string tables again, for the languages that the strings keep.</summary>
    /// <exception cref="TableException">A string table is missing or has a bad row.</exception>
    public static void ReadStrings()
    {
        foreach (string table in StringTables)
        {
            _ = new XmlLoader(table, XmlAnalyze.Instance.XML_StringData_Analyze);
        }
    }

    /// <exception cref="TableException">The table is missing or has a bad row.</exception>
    public static void LoadItems() =>
        Load(ItemDataMgr.Instance.dic_ItemData.Count, XmlAnalyze.Instance.XML_ItemData_Analyze, "XML_Item");

    /// <summary>Saves are keyed by the tables' rows, so the game must not run on with only some of them.</summary>
    public static bool LoadOrStop(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (TableException error)
        {
            Log.Error(error.Message);
            Application.Quit(exitCode: 1);
            return false;
        }
    }

    private static void Load(int rowsLoaded, DoWithTypeConvertArray readRow, params string[] tables)
    {
        if (rowsLoaded > 0)
        {
            return;
        }

        foreach (string table in tables)
        {
            _ = new XmlLoader(table, readRow);
        }
    }
}
