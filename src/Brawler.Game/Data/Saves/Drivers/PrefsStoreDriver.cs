/*
 * Keeps the caches and Preferences in step: a write goes to both, and a read asks Preferences only
 * when the cache lacks the key, then remembers the answer.
 */
namespace Brawler.Game.Data;

/// <summary>Writes through to the preferences, which it never flushes, and reads each key from them once.</summary>
public sealed class PrefsStoreDriver : MemCachedPrefsDriver
{
    public static PrefsStoreDriver Instance { get; } = new();

    public override void SetInt(string key, int value) => Preferences.SetInt(key, IntCache[key] = value);

    public override void SetFloat(string key, float value) => Preferences.SetFloat(key, FloatCache[key] = value);

    public override void SetString(string key, string value) => Preferences.SetString(key, StringCache[key] = value);

    public override bool HasKey(string key) => base.HasKey(key) || Preferences.Has(key);

    /// <summary>
    /// Both copies must go: with the cached one alone removed, HasKey would still find the key in
    /// Preferences.
    /// </summary>
    public override void DeleteKey(string key)
    {
        base.DeleteKey(key);
        Preferences.Delete(key);
    }

    /// <summary>
    /// What Preferences returns on a miss is cached too, so a later change made directly in
    /// Preferences goes unseen here.
    /// </summary>
    protected override int GetIntInternal(string key) =>
        IntCache.TryGetValue(key, out int value) ? value : IntCache[key] = Preferences.GetInt(key);

    protected override float GetFloatInternal(string key) =>
        FloatCache.TryGetValue(key, out float value) ? value : FloatCache[key] = Preferences.GetFloat(key);

    protected override string GetStringInternal(string key) =>
        StringCache.TryGetValue(key, out string? value) ? value : StringCache[key] = Preferences.GetString(key);
}
