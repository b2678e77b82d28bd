using System.Xml.Linq;

namespace Brawler.Playtest.Checks;

/// <summary>A table's cells as they are written, each of which knows where it stands.</summary>
internal static class RawTable
{
    public static List<RawCell[]> Read(string table) =>
    [
        .. XDocument.Parse(Assets.Require<string>("XML/" + table)).Root!.Elements().First().Elements()
            .Select((row, index) => row.Nodes()
            .Select((cell, column) => new RawCell((cell as XElement)?.Value ?? "", $"{table}, row {index + 1} ({row.Elements().First().Value}), column {column}"))
            .ToArray()),
    ];
}

/// <summary>One cell, or one of the pieces between its commas.</summary>
internal sealed record RawCell(string Text, string Place)
{
    public RawCell[] Pieces => Text == "" ? [] : [.. Text.Split(',').Select(piece => this with { Text = piece })];

    public string Problem(string what) => $"{Place}: \"{Text}\" {what}";
}
