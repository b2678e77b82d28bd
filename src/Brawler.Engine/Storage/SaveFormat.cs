using System.Text.Json;

namespace Brawler.Engine.Storage;

/// <summary>The save as JSON: an object each for whole numbers, numbers and texts.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteGroup<int>(Ints, json.WriteNumber);
        WriteGroup<float>(Floats, (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
        WriteGroup<string>(Strings, json.WriteString);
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

    /// <exception cref="JsonException">The bytes are not a whole save.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        try
        {
            ReadGroup(Ints, value => value.GetInt32());
            ReadGroup(Floats, value => value.GetSingle());
            ReadGroup(Strings, value => value.GetString() ?? "");
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or KeyNotFoundException)
        {
            throw new JsonException(exception.Message, exception);
        }

        return values;

        void ReadGroup(string name, Func<JsonElement, object> read)
        {
            foreach (JsonProperty entry in document.RootElement.GetProperty(name).EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }
    }
}
