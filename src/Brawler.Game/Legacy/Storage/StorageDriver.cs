namespace Brawler.Game.Legacy.Storage;

/// <summary>
/// An older key-value storage layer, which nothing saves through: typed reads with defaults, a bool kept as an integer and a
/// vector as one float key per axis.
/// </summary>
public abstract class StorageDriver
{
    public abstract void SetInt(string key, int value);

    public abstract void SetFloat(string key, float value);

    public abstract void SetString(string key, string value);

    public abstract int GetIntInternal(string key);

    public abstract float GetFloatInternal(string key);

    public abstract string GetStringInternal(string key);

    public abstract bool HasKey(string key);

    public bool GetBool(string key) => GetBool(key, false);

    public bool GetBool(string key, bool defaultValue) => HasKey(key) ? GetIntInternal(key) != 0 : defaultValue;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue) => HasKey(key) ? GetIntInternal(key) : defaultValue;

    public float GetFloat(string key) => GetFloat(key, 0);

    public float GetFloat(string key, float defaultValue) => HasKey(key) ? GetFloatInternal(key) : defaultValue;

    public string GetString(string key) => GetString(key, "");

    public string GetString(string key, string defaultValue) => HasKey(key) ? GetStringInternal(key) : defaultValue;

    public Vector2 GetVector2(string key) => GetVector2(key, Vector2.Zero);

    /// <summary>The stored vector when every axis is stored, else the default whole: stored and default axes never mix.</summary>
    public Vector2 GetVector2(string key, Vector2 defaultValue) =>
        ReadAxes(key, [Axis.X, Axis.Y]) is [var x, var y] ? new Vector2(x, y) : defaultValue;

    public void SetVector2(string key, Vector2 value)
    {
        SetFloat(GetVectorComponentKey(key, Axis.X), value.X);
        SetFloat(GetVectorComponentKey(key, Axis.Y), value.Y);
    }

    public Vector3 GetVector3(string key) => GetVector3(key, Vector3.Zero);

    /// <inheritdoc cref="GetVector2(string, Vector2)"/>
    public Vector3 GetVector3(string key, Vector3 defaultValue) =>
        ReadAxes(key, [Axis.X, Axis.Y, Axis.Z]) is [var x, var y, var z] ? new Vector3(x, y, z) : defaultValue;

    public void SetVector3(string key, Vector3 value)
    {
        SetFloat(GetVectorComponentKey(key, Axis.X), value.X);
        SetFloat(GetVectorComponentKey(key, Axis.Y), value.Y);
        SetFloat(GetVectorComponentKey(key, Axis.Z), value.Z);
    }

    /// <summary>The key of one axis: the primary key followed by "__X__", "__Y__", "__Z__" or "__W__".</summary>
    /// <exception cref="ArgumentException">The axis is none of those four.</exception>
    public static string GetVectorComponentKey(string primaryKey, Axis axis) => primaryKey + axis switch
    {
        Axis.X => "__X__",
        Axis.Y => "__Y__",
        Axis.Z => "__Z__",
        Axis.W => "__W__",
        _ => throw new ArgumentException("Unknown axis", nameof(axis)),
    };

    private float[]? ReadAxes(string key, Axis[] axes)
    {
        string[] keys = [.. axes.Select(axis => GetVectorComponentKey(key, axis))];
        return Array.TrueForAll(keys, HasKey) ? [.. keys.Select(GetFloatInternal)] : null;
    }
}

/// <summary>A <see cref="StorageDriver"/> over the preferences store, which puts a prefix before every key.</summary>
public sealed class PrefsStoreDriver(string prefix = "") : StorageDriver
{
    public string TransformKey(string key) => prefix + key;

    public override bool HasKey(string key) => Preferences.Has(TransformKey(key));

    public override int GetIntInternal(string key) => Preferences.GetInt(TransformKey(key));

    public override float GetFloatInternal(string key) => Preferences.GetFloat(TransformKey(key));

    public override string GetStringInternal(string key) => Preferences.GetString(TransformKey(key));

    public override void SetInt(string key, int value) => Preferences.SetInt(TransformKey(key), value);

    public override void SetFloat(string key, float value) => Preferences.SetFloat(TransformKey(key), value);

    public override void SetString(string key, string value) => Preferences.SetString(TransformKey(key), value);
}

/// <summary>The start and end hooks of a platform's own preferences back end; this platform needs none.</summary>
public static class PrefsStoreSwitch
{
    public static void Initial()
    {
    }

    public static void Terminate()
    {
    }
}

/// <summary>Calls <see cref="PrefsStoreSwitch"/>'s hooks at the start and the end of the run.</summary>
public sealed class PrefsStoreSwitchInjector : Component
{
    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        PrefsStoreSwitch.Initial();
    }

    protected override void OnApplicationQuit() => PrefsStoreSwitch.Terminate();
}
