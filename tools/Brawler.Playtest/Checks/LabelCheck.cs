using System.Text;
using Brawler.Content.Screens;

namespace Brawler.Playtest.Checks;

/// <summary>Finds text that a player could not read: missing glyphs, and labels that spill over or have shrunk too far.</summary>
internal sealed class LabelCheck
{
    /// <summary>In canvas units. Text that had to shrink below this no longer reads in a 720-line window.</summary>
    private const float SmallestLegible = 12;

    /// <summary>The share of the capitals' height about whose middle a minus sign must stand, as the bar of a plus does.</summary>
    private const float MiddleBand = 0.18f;

    /// <summary>How many times as wide as it is thick a minus must be with its outline, or it reads as a dot.</summary>
    private const float MinusLength = 1.5f;

    /// <summary>The smallest numbers of the fight, the damage that jumps off an enemy, are set about this size.</summary>
    private const float NumberSize = 26;

    /// <summary>The capitals' height in ems, about which lines are set.</summary>
    private const float CapHeight = 0.72f;

    /// <summary>What the HUD writes itself, and the string tables do not hold: damage, chains, counts and clocks.</summary>
    private static readonly string[] Numbers = ["-25", "-1280", "+25", "x108", "3／9", "0:42", "Point : 700", "1-5"];

    private readonly Dictionary<string, string> problems = [];

    public IReadOnlyCollection<string> Problems => problems.Values;

    private static IEnumerable<StageData> Stages => StageDataMgr.Instance.LstGameStage.Select(stage => stage.Stage);

    /// <summary>The characters and inline sprites, in any row and language of the string tables, that a font cannot draw.</summary>
    public static List<string> MissingGlyphs()
    {
        StringDataMgr.Instance.KeepEveryLanguage();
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

    /// <summary>
    /// The characters, in any row and language of the string tables or in the numbers that the HUD writes, that a font has but
    /// draws so that they no longer read: with no ink at all, or a number's minus sign that is short or sits low, and so shows
    /// as a dot under the outline of a title.
    /// </summary>
    public static List<string> MisdrawnGlyphs()
    {
        StringDataMgr.Instance.KeepEveryLanguage();
        var glyphs = new SceneObject("Glyphs");
        List<string> misdrawn = [];
        IEnumerable<(string Where, string Text)> texts = StringDataMgr.Instance.dic_StringTable
            .SelectMany(pair => pair.Value.Select(row => ($"{row.Key} in {pair.Key}", row.Value)))
            .Concat(Numbers.Select(number => ("a number", number)));
        foreach (var (name, label) in (ReadOnlySpan<(string, Label)>)[("display", glyphs.AddTitle(NumberSize)), ("text", glyphs.AddText())])
        {
            foreach (var (where, text) in texts)
            {
                label.Text = text;
                misdrawn.AddRange(Faults(label).Take(1).Select(fault => $"{where}, in the {name} font: {fault}"));
            }
        }

        glyphs.DestroyNow();
        return [.. misdrawn.Distinct()];
    }

    /// <summary>What is wrong with the characters that a label draws, with its outline.</summary>
    public static IEnumerable<string> Faults(Label label)
    {
        (int CodePoint, Rect Ink)[] inks = [.. label.Inks];
        for (int i = 0; i < inks.Length; i++)
        {
            var (code, ink) = inks[i];
            if (ink.Width <= 0 || ink.Height <= 0)
            {
                yield return $"'{char.ConvertFromUtf32(code)}' draws no ink";
            }
            else if (code == '-' && IsSign(inks, i) && !IsMinus(ink, label.OutlineWidth))
            {
                float length = (ink.Width + 2 * label.OutlineWidth) / (ink.Height + 2 * label.OutlineWidth);
                yield return $"the minus of \"{label.Text}\" is {length:0.0} times as wide as it is thick, at "
                    + $"{(ink.Y + ink.Height / 2) / CapHeight:0%} of the capitals' height, and reads as a dot";
            }
        }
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

    private static bool IsMinus(Rect ink, float outline) =>
        ink.Width + 2 * outline >= MinusLength * (ink.Height + 2 * outline) && MathF.Abs((ink.Y + ink.Height / 2) / CapHeight - 0.5f) <= MiddleBand;

    /// <summary>Whether the hyphen at <paramref name="index"/> stands before a number, with no word just before it.</summary>
    private static bool IsSign((int CodePoint, Rect Ink)[] inks, int index) =>
        index + 1 < inks.Length && inks[index + 1].CodePoint is >= '0' and <= '9'
        && (index == 0 || !Rune.IsLetterOrDigit(new Rune(inks[index - 1].CodePoint)));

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
