/*
 * Implements the store beneath PersistentDataDriver with one dictionary for each kind of value.
 * The base class asks HasKey before it calls an internal getter, which is why those getters index
 * directly.
 */
namespace Brawler.Game.Data;

/// <summary>Keeps its values in memory.</summary>
public abstract class MemCachedPrefsDriver : PersistentDataDriver
{
    protected Dictionary<string, int> IntCache { get; } = [];

    protected Dictionary<string, float> FloatCache { get; } = [];

    protected Dictionary<string, string> StringCache { get; } = [];

    public override void SetInt(string key, int value) => IntCache[key] = value;

    public override void SetFloat(string key, float value) => FloatCache[key] = value;

    public override void SetString(string key, string value) => StringCache[key] = value;

    /// <summary>
    /// Looks across all kinds, so a key set as an int also passes for GetFloat, whose lookup then
    /// throws.
    /// </summary>
    public override bool HasKey(string key) =>
        IntCache.ContainsKey(key) || FloatCache.ContainsKey(key) || StringCache.ContainsKey(key);

    public override void DeleteKey(string key)
    {
        // The key's kind is not known here; Remove ignores a key that is absent.
        IntCache.Remove(key);
        FloatCache.Remove(key);
        StringCache.Remove(key);
    }

    protected override int GetIntInternal(string key) => IntCache[key];

    protected override float GetFloatInternal(string key) => FloatCache[key];

    protected override string GetStringInternal(string key) => StringCache[key];
}
