using System.Text.Json;

namespace Brawler.Engine.Storage;

/// <summary>
/// The save as JSON: an object each for whole numbers, numbers and texts. Other members, such as a later version may add, are
/// kept as they were read and written back after them.
/// </summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <param name="others">Members beside the three groups, by name, as the JSON text they were read as.</param>
    public static void Write(Stream stream, Dictionary<string, object> values, IReadOnlyDictionary<string, string> others)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteGroup<int>(Ints, json.WriteNumber);
        WriteGroup<float>(Floats, (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
        WriteGroup<string>(Strings, json.WriteString);
        foreach (var (name, text) in others)
        {
            json.WritePropertyName(name);
            json.WriteRawValue(text, skipInputValidation: true);
        }

        json.WriteEndObject();

        void WriteGroup<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                {
                    write(key, typed);
                }
            }

            json.WriteEndObject();
        }
    }

    /// <summary>
    /// The values of a save. Each key stands alone, so a value that cannot be read is left out, as if it had never been
    /// stored, and its key is added to <paramref name="unreadable"/>. Members beside the three groups go to
    /// <paramref name="others"/> as their JSON text.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a save at all.</exception>
    public static Dictionary<string, object> Read(byte[] bytes, List<string> unreadable, Dictionary<string, string> others)
    {
        // A byte-order mark, as some editors write, is no damage.
        int start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        Dictionary<string, object> values = [];
        ReadGroup(Ints, static value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole) ? whole : null);
        ReadGroup(Floats, static value =>
            value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && float.IsFinite(number) ? number : null);
        ReadGroup(Strings, static value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (member.Name is not (Ints or Floats or Strings))
            {
                others[member.Name] = member.Value.GetRawText();
            }
        }

        return values;

        void ReadGroup(string name, Func<JsonElement, object?> read)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty(name, out JsonElement group) ||
                group.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"The save has no \"{name}\".");
            }

            foreach (JsonProperty entry in group.EnumerateObject())
            {
                if (read(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    unreadable.Add(entry.Name);
                }
            }
        }
    }
}
