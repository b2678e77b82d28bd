using System.Globalization;
using System.Text.Json;

namespace Brawler.Game.Animation;

/// <summary>
/// The JSON object in a clip event's text. Values may be quoted; a text that is no object, or no well-formed one, has no keys.
/// </summary>
public sealed class ClipArguments
{
    private static readonly Dictionary<string, ClipArguments> Parsed = [];

    private ClipArguments(string text)
    {
        if (!text.TrimStart().StartsWith('{'))
        {
            return;
        }

        using JsonDocument? document = Parse(text);
        if (document is null)
        {
            return;
        }

        foreach (JsonProperty field in document.RootElement.EnumerateObject())
        {
            Fields[field.Name] = field.Value.ToString();
        }
    }

    private static JsonDocument? Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Every value as text, in the order written.</summary>
    public OrderedDictionary<string, string> Fields { get; } = [];

    /// <summary>Each text is parsed once a run.</summary>
    public static ClipArguments Of(ClipEvent e) => Parsed.GetValueOrDefault(e.Text) ?? (Parsed[e.Text] = new ClipArguments(e.Text));

    public string? Text(string key) => Fields.GetValueOrDefault(key);

    public float? Number(string key) => float.TryParse(Text(key), CultureInfo.InvariantCulture, out float value) ? value : null;

    public bool? Flag(string key) => bool.TryParse(Text(key), out bool value) ? value : null;
}
