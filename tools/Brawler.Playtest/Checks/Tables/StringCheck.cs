using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Brawler.Content;

namespace Brawler.Playtest.Checks;

/// <summary>Checks the two string tables against each other, against the code that asks for them, and language against language.</summary>
internal static partial class StringCheck
{
    private const int English = XmlAnalyze.FirstLanguageColumn;

    private static readonly int Columns = English + Enum.GetValues<LANGUAGE>().Length;

    /// <summary>A line for each problem. The tables must load.</summary>
    public static List<string> Run()
    {
        List<RawCell[]> rows = [.. RawTable.Read("XML_StringTable_Tutorial"), .. RawTable.Read("XML_StringTable_UI")];
        HashSet<string> ids = [.. rows.Select(row => row[0].Text)];
        return [.. UnknownIds(ids), .. MissingForms(rows, ids), .. rows.SelectMany(BadCells), .. Untranslated(rows),
            .. Lookalikes(rows)];
    }

    /// <summary>Every literal in the code that looks like an ID must be one, or the beginning of one.</summary>
    private static IEnumerable<string> UnknownIds(HashSet<string> ids) =>
        new[] { typeof(Timer).Assembly, typeof(GameContent).Assembly }
        .SelectMany(Literals)
        .Where(literal => literal.StartsWith("Str_", StringComparison.Ordinal) && !ids.Any(id =>
            id.StartsWith(literal, StringComparison.Ordinal)))
        .Distinct()
        .Select(literal => $"The code asks for the string {literal}, which is in neither table");

    private static IEnumerable<string> MissingForms(List<RawCell[]> rows, HashSet<string> ids) =>
        from id in rows.Select(row => row[0])
        where StringDataMgr.HasPadForm(id.Text) && id.Text == StringDataMgr.PlainID(id.Text)
        from suffix in StringDataMgr.HasReplayForm(id.Text) ? ["_Con", "_Replay", "_Con_Replay"] : new[] { "_Con" }
        where !ids.Contains(id.Text + suffix)
        select id.Problem($"lacks its {suffix} form");

    private static IEnumerable<string> BadCells(RawCell[] row)
    {
        if (row.Length != Columns || row[English].Text == "")
        {
            return [row[0].Problem($"needs {Columns} cells, and English in the third")];
        }

        return row[English..]
            .Where(cell => cell.Text != "" && Marks(cell) != Marks(row[English]))
            .Select(cell => cell.Problem("has other placeholders or glyphs than the English"));
    }

    /// <summary>A line for each language rather than for each cell, as a new text is missing from all of them.</summary>
    private static IEnumerable<string> Untranslated(List<RawCell[]> rows) =>
        from column in Enumerable.Range(English + 1, Columns - English - 1)
        let empty = rows.Select(row => row[column]).Where(cell => cell.Text == "").ToList()
        where empty.Count > 0
        select $"{empty[0].Place}: is the first of {empty.Count} texts with no {(LANGUAGE)(column - English)}";

    /// <summary>The tutorial tells which message was closed by looking its text up, and takes the first row that matches.</summary>
    private static IEnumerable<string> Lookalikes(List<RawCell[]> rows) =>
        from column in Enumerable.Range(English, Columns - English)
        from alike in rows.Where(row => row[column].Text != "").GroupBy(row => StringDataMgr.WithoutPadGlyphs(row[column].Text))
        let first = alike.First()[0].Text
        from row in alike
        where StringDataMgr.HasPadForm(row[0].Text) && StringDataMgr.PlainID(row[0].Text) != StringDataMgr.PlainID(first)
        select row[column].Problem($"reads like {first}");

    private static string Marks(RawCell cell) =>
        string.Concat(Mark().Matches(cell.Text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = image.GetMetadataReader();
        for (UserStringHandle literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            yield return metadata.GetUserString(literal);
        }
    }

    [GeneratedRegex(@"\{\d+\}|<sprite[^>]*>")]
    private static partial Regex Mark();
}
