using System.Text.Json.Nodes;

namespace Brawler.Game.Core;

public static partial class QuillmooreExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = Rng.Play.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static T GetRandomEnum<T>()
        where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[Rng.Play.Range(0, values.Length)];
    }

    /// <summary>The member with that value; otherwise a warning, and the member 0.</summary>
    public static T ParseEnum<T>(this int value)
        where T : struct, Enum
    {
        var member = (T)Enum.ToObject(typeof(T), value);
        if (Enum.IsDefined(member))
        {
            return member;
        }

        Log.Warning($"{value} doesn't belong to {typeof(T).FullName}, return 0");
        return default;
    }

    /// <summary>The member with exactly that name; otherwise a warning, and the member 0.</summary>
    public static T ParseEnum<T>(this string name)
        where T : struct, Enum
    {
        if (Enum.IsDefined(typeof(T), name))
        {
            return Enum.Parse<T>(name);
        }

        Log.Warning($"{name} doesn't belong to {typeof(T).FullName}, return {default(T)}");
        return default;
    }

    public static bool IsCommonFactorsOf(this int divisor, int m, int n) => m % divisor == 0 && n % divisor == 0;

    /// <summary>False for anything but a JSON object that has the key.</summary>
    public static bool ContainsKey(this JsonNode? data, string key) => data is JsonObject fields && fields.ContainsKey(key);

    /// <summary>Zero inside the rectangle and on its border.</summary>
    public static float DistancePointToRectangle(Vector2 point, Rect rect) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));
}
