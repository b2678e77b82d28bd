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
    /// The values of a save. Each key stands alone, so a value that cannot be read (of another kind, a text that is no text,
    /// a key that is no text) is left out, as if it had never been stored, and its key is added to <paramref name="unreadable"/>.
    /// Members beside the three groups go to <paramref name="others"/> as their JSON text, however deep they are nested.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a save at all.</exception>
    public static Dictionary<string, object> Read(byte[] bytes, List<string> unreadable, Dictionary<string, string> others)
    {
        // A byte-order mark, as some editors write, is no damage.
        int start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        ReadOnlySpan<byte> text = bytes.AsSpan(start);

        // Read token by token, which costs the same at any depth, where a document both has a depth limit and takes time that
        // grows with the square of the depth.
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The save is not an object.");
        }

        Dictionary<string, object> values = [];
        HashSet<string> groups = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = TextOf(ref reader);
            string shown = name ?? System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
            reader.Read();
            ValueReader? read = name switch
            {
                Ints => static (ref value) => value.TokenType == JsonTokenType.Number && value.TryGetInt32(out int whole) ? whole : null,
                Floats => static (ref value) =>
                    value.TokenType == JsonTokenType.Number && value.TryGetSingle(out float number) && float.IsFinite(number) ? number : null,
                Strings => static (ref value) => value.TokenType == JsonTokenType.String ? TextOf(ref value) : null,
                _ => null,
            };

            if (read != null && reader.TokenType == JsonTokenType.StartObject)
            {
                groups.Add(name!);
                ReadGroup(ref reader, read);
                continue;
            }

            int from = (int)reader.TokenStartIndex;
            reader.Skip();
            if (name == null)
            {
                unreadable.Add(shown);
            }
            else if (read == null)
            {
                others[name] = System.Text.Encoding.UTF8.GetString(text[from..(int)reader.BytesConsumed]);
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
        {
            throw new JsonException("The save does not end where its object does.");
        }

        if (new[] { Ints, Floats, Strings }.FirstOrDefault(group => !groups.Contains(group)) is { } missing)
        {
            throw new JsonException($"The save has no \"{missing}\".");
        }

        return values;

        void ReadGroup(ref Utf8JsonReader reader, ValueReader read)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string? key = TextOf(ref reader);
                string shown = key ?? System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
                reader.Read();
                object? value = read(ref reader);
                reader.Skip();
                if (key != null && value != null)
                {
                    values[key] = value;
                }
                else
                {
                    unreadable.Add(shown);
                }
            }
        }
    }

    /// <summary>The value the reader stands on, of one group's kind, or null where it is of another.</summary>
    private delegate object? ValueReader(ref Utf8JsonReader reader);

    /// <summary>The text the reader stands on, or null where it is no text, such as half of a character.</summary>
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
