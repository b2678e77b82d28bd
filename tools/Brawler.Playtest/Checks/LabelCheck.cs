using Brawler.Content.Screens;

namespace Brawler.Playtest.Checks;

/// <summary>Finds text that a player could not read: missing glyphs, and labels that spill over or have shrunk too far.</summary>
internal sealed class LabelCheck
{
    /// <summary>In canvas units. Text that had to shrink below this no longer reads in a 720-line window.</summary>
    private const float SmallestLegible = 12;

    private readonly Dictionary<string, string> problems = [];

    public IReadOnlyCollection<string> Problems => problems.Values;

    private static IEnumerable<StageData> Stages => StageDataMgr.Instance.LstGameStage.Select(stage => stage.Stage);

    /// <summary>The characters and inline sprites, in any row and language of the string tables, that a font cannot draw.</summary>
    public static List<string> MissingGlyphs()
    {
        Label label = new SceneObject("Glyphs").Add<Label>();
        List<string> missing = [];
        foreach (var (language, table) in StringDataMgr.Instance.dic_StringTable)
        {
            foreach (Font font in (Font[])[Fonts.Display, Fonts.Text])
            {
                foreach (var (id, text) in table)
                {
                    (label.Font, label.Text) = (font, text);
                    missing.AddRange(label.MissingGlyphs.Take(1).Select(code => $"{id} in {language}: {NoGlyph(code)}"));
                }
            }
        }

        label.Owner.DestroyNow();
        return missing;
    }

    public static IEnumerable<string> Goals() =>
        Stages.SelectMany(stage =>
            stage.arrStageGoal.Zip(stage.StageGoalThreshold, StageDataMgr.Instance.GetGoalDescriptionWithThreshold));

    public static IEnumerable<string> Objectives() => Stages.SelectMany(stage =>
        stage.arrBonusObjective.Zip(stage.BonusObjectiveThreshold, StageDataMgr.Instance.GetGoalDescriptionWithThreshold));

    /// <summary>The current language's texts whose IDs begin with one of the prefixes.</summary>
    public static IEnumerable<string> Texts(params string[] prefixes) => StringDataMgr.Instance.dic_StringTable[Ui.Language]
        .Where(row => prefixes.Any(prefix => row.Key.StartsWith(prefix, StringComparison.Ordinal)))
        .Select(row => row.Value);

    /// <summary>Looks at every label that shows now.</summary>
    public void Look(string screen)
    {
        foreach (Label label in World.FindAll<Label>())
        {
            Look(screen, label);
        }
    }

    /// <summary>Looks at how other texts would fit a label, and leaves it as it was.</summary>
    public void Try(string screen, Label label, IEnumerable<string> texts)
    {
        string own = label.Text;
        foreach (string text in texts)
        {
            label.Text = text;
            Look(screen, label);
        }

        label.Text = own;
    }

    private static string NoGlyph(int code) =>
        code == 0xFFFC ? "an unknown sprite tag" : $"no glyph for '{char.ConvertFromUtf32(code)}' (run tools/fonts/subset.py)";

    private void Look(string screen, Label label)
    {
        bool isTiny = label.FittedFontSize < MathF.Min(SmallestLegible, label.FontSize * label.Magnification);
        string? fault = label.MissingGlyphs.Select(NoGlyph).FirstOrDefault()
            ?? (label.Overflows ? "it does not fit" : isTiny ? $"it shrinks to {label.FittedFontSize:0.0}" : null);
        if (fault is not null)
        {
            problems.TryAdd(label.Owner.Path + label.Text,
                $"{screen} in {Ui.Language}, {label.Owner.Path} \"{label.Text.ReplaceLineEndings(" ")}\": {fault}");
        }
    }
}
