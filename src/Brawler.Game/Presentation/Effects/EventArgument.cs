namespace Brawler.Game.Presentation;

/// <summary>Writes the JSON text that a clip event carries, with every value quoted.</summary>
internal static class EventArgument
{
    public static string Write(params (string Key, object? Value)[] pairs) =>
        "{" + string.Join(", ", pairs.Select(pair => FormattableString.Invariant($"\"{pair.Key}\":\"{pair.Value}\""))) + "}";
}
