/*
 * Forwards static calls to a single driver, so callers need not know which store lies behind them.
 * Defaults and the handling of flags come from the driver's base class; nothing is kept here.
 */
namespace Brawler.Game.Data;

/// <summary>The general library's way to the preferences. The game's own keys go through <see cref="BrambixSave"/>.</summary>
public static class PersistentData
{
    /// <summary>
    /// The members below all go through this property, so the choice of store is made here alone.
    /// </summary>
    public static PersistentDataDriver Driver => PrefsStoreDriver.Instance;

    public static bool IsDiscrete => Driver.IsDiscrete;

    /// <summary>
    /// Hands back the driver's steps for the caller to run; an iterator does nothing until it is
    /// advanced.
    /// </summary>
    public static IEnumerator<Wait> Save() => Driver.Save();

    public static IEnumerator<Wait> Load() => Driver.Load();

    public static bool HasKey(string key) => Driver.HasKey(key);

    public static bool GetBool(string key, bool defaultValue) => Driver.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => Driver.SetBool(key, value);

    public static int GetInt(string key, int defaultValue) => Driver.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Driver.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Driver.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Driver.SetFloat(key, value);

    public static string GetString(string key, string defaultValue) => Driver.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Driver.SetString(key, value);
}
