using System.Text.RegularExpressions;

namespace Brawler.Game.Data;

/// <summary>Every text that the player reads, by ID and language.</summary>
public sealed partial class StringDataMgr
{
    private const string PadSuffix = "_Con";
    private const string ReplaySuffix = "_Replay";
    private const string FirstTutorial = "Str_Tut1-1";

    /// <summary>
    /// For each language kept, the texts by ID in table order: once the language is set, English (whose IDs are traced back
    /// from their texts) and the language shown, unless <see cref="KeepEveryLanguage"/> has asked for all of them.
    /// </summary>
    public readonly Dictionary<LANGUAGE, Dictionary<string, string>> dic_StringTable = [];

    private readonly HashSet<string> _reportedMissing = [];

    private bool _isLanguageSet;
    private bool _keepsEveryLanguage;

    /// <summary>Raised when the language has been set, for screens that are already showing.</summary>
    public static event Action? LanguageChanged;

    public static StringDataMgr Instance { get; } = new();

    public LANGUAGE CurrentLanguage { get; private set; }

    /// <summary>Whether the ID is that of a tutorial message, which reads differently with a pad.</summary>
    public static bool HasPadForm(string id) => Begins(id, FirstTutorial) || Begins(id, "Str_Tut1-3") || Begins(id, "Str_Tut2-1");

    /// <summary>Whether the ID is that of a message of the first tutorial, which reads differently once that is won.</summary>
    public static bool HasReplayForm(string id) => Begins(id, FirstTutorial);

    /// <summary>The ID without the suffixes of its pad and replay forms.</summary>
    public static string PlainID(string id) => id.Replace(ReplaySuffix, "").Replace("_Switch", "").Replace(PadSuffix, "");

    /// <summary>The text without the pad glyphs that the tutorial swaps for those of the pad in use.</summary>
    public static string WithoutPadGlyphs(string text) => PadGlyph().Replace(text, "");

    /// <summary>Sets and stores the language; one that does not exist gives English.</summary>
    public void SetLanguage(LANGUAGE lan)
    {
        CurrentLanguage = Enum.IsDefined(lan) ? lan : LANGUAGE.ENG;
        _isLanguageSet = true;
        KeepOnlyWhatIsRead();
        BrambixSave.SetInt(SaveKeys.Language, (int)CurrentLanguage);
        LanguageChanged?.Invoke();
    }

    /// <summary>Keeps the texts of every language from now on, reading again those let go of, for what reads them all.</summary>
    /// <exception cref="TableException">A string table can no longer be read.</exception>
    public void KeepEveryLanguage()
    {
        _keepsEveryLanguage = true;
        KeepOnlyWhatIsRead();
    }

    /// <summary>Whether the tables' reading keeps a language's texts: every one's until the save's language is known.</summary>
    public bool Keeps(LANGUAGE language) =>
        _keepsEveryLanguage || !_isLanguageSet || language == LANGUAGE.ENG || language == CurrentLanguage;

    /// <summary>The text in the current language. A missing one shows as its ID, and is logged once.</summary>
    public string GetString(string ID)
    {
        if (GlobalManager.IsPadConnected && HasPadForm(ID))
        {
            ID += PadSuffix;
        }

        if (StageDataMgr.Instance.WorldProgression >= 1 && HasReplayForm(ID))
        {
            ID += ReplaySuffix;
        }

        if (dic_StringTable.TryGetValue(CurrentLanguage, out var texts) && texts.TryGetValue(ID, out string? text))
        {
            return text;
        }

        // When a bad table is closing the game, that is the one error worth reading.
        if (Application.ExitCode == null && _reportedMissing.Add(ID))
        {
            Log.Error($"The string tables have no \"{ID}\"");
        }

        return ID;
    }

    /// <summary>The plain ID of a text as it is shown, or empty.</summary>
    public string GetStringID(string StringContent)
    {
        string wanted = WithoutPadGlyphs(StringContent);
        return FindID(CurrentLanguage, text => WithoutPadGlyphs(text) == wanted);
    }

    /// <summary>The plain ID of the first row with this English text, or empty.</summary>
    public string GetEnglishStringID(string StringContent) => FindID(LANGUAGE.ENG, text => text == StringContent);

    /// <summary>
    /// Lets go of the languages that are not kept, and reads the tables again if one that is kept is missing: a player reads one
    /// language, and the twelve hold some 0.8 MB for the whole run. Tables not read yet keep only these when they are.
    /// </summary>
    private void KeepOnlyWhatIsRead()
    {
        if (dic_StringTable.Count == 0)
        {
            return;
        }

        if (Enum.GetValues<LANGUAGE>().Any(language => Keeps(language) && !dic_StringTable.ContainsKey(language)))
        {
            dic_StringTable.Clear();
            GameTables.ReadStrings();
            return;
        }

        foreach (LANGUAGE language in dic_StringTable.Keys.Where(language => !Keeps(language)).ToArray())
        {
            dic_StringTable.Remove(language);
        }
    }

    private string FindID(LANGUAGE language, Predicate<string> matches) =>
        PlainID(dic_StringTable[language].FirstOrDefault(row => matches(row.Value)).Key ?? "");

    private static bool Begins(string id, string prefix) => id.StartsWith(prefix, StringComparison.Ordinal);

    [GeneratedRegex("<sprite=(4|5|10|11|33|34)>")]
    private static partial Regex PadGlyph();
}
