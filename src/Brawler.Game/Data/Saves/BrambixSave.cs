namespace Brawler.Game.Data;

/// <summary>The game's way to the save. A write shows at once, and lasts from the next <see cref="Save"/> on.</summary>
public static class BrambixSave
{
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Makes all writes so far last. It does not stall the frame, so it may be called in a fight.</summary>
    public static void Save(bool flag = false) => Preferences.Flush();

    public static void DelaySave() => Save();
}
