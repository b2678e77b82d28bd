/*
 * Builds defaults, flags and vectors on a store that knows only ints, floats and strings. A
 * subclass supplies the setters, HasKey, DeleteKey and the internal getters; the public getters
 * call HasKey first and return the default when the key is absent. Flags become ints, and vectors
 * become one float per axis under derived keys.
 */
namespace Brawler.Game.Data;

/// <summary>A component of a vector.</summary>
public enum Axis
{
    /// <summary>
    /// The order matters: SetAxes and GetAxes cast a component's index, from 0 for X, to this type.
    /// </summary>
    X,
    Y,
    Z,
    W,
}

/// <summary>A typed store with defaults, flags and vectors, on top of three kinds of value. Use each key with one kind.</summary>
public abstract class PersistentDataDriver
{
    /// <summary>
    /// Saves formatting the same key again. It holds key names, not values, so deleting a value
    /// need not touch it.
    /// </summary>
    private readonly Dictionary<(string, Axis), string> axisKeyCache = [];

    /// <summary>Whether the store needs <see cref="Save"/> and <see cref="Load"/> to be run.</summary>
    public virtual bool IsDiscrete => false;

    /// <summary>
    /// Ends at its first step unless overridden, so a caller can run it without asking IsDiscrete.
    /// </summary>
    public virtual IEnumerator<Wait> Save()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> Load()
    {
        yield break;
    }

    public abstract void SetInt(string key, int value);

    public abstract void SetFloat(string key, float value);

    public abstract void SetString(string key, string value);

    public abstract bool HasKey(string key);

    public abstract void DeleteKey(string key);

    public int GetInt(string key, int defaultValue) => HasKey(key) ? GetIntInternal(key) : defaultValue;

    public float GetFloat(string key, float defaultValue) => HasKey(key) ? GetFloatInternal(key) : defaultValue;

    public string GetString(string key, string defaultValue) => HasKey(key) ? GetStringInternal(key) : defaultValue;

    /// <summary>
    /// Any int but 0 reads as true, so a stored 2 does too.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => HasKey(key) ? GetIntInternal(key) != 0 : defaultValue;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Nothing is written under the key itself; HasKey and DeleteKey find a vector only by its
    /// component keys.
    /// </summary>
    public void SetVector2(string key, Vector2 value) => SetAxes(key, [value.X, value.Y]);

    public void SetVector3(string key, Vector3 value) => SetAxes(key, [value.X, value.Y, value.Z]);

    public Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        GetAxes(key, 2) is { } axes ? new Vector2(axes) : defaultValue;

    public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        GetAxes(key, 3) is { } axes ? new Vector3(axes) : defaultValue;

    public string GetVectorComponentKey(string primaryKey, Axis axis)
    {
        if (!Enum.IsDefined(axis))
        {
            throw new ArgumentException("Unknown axis: " + axis, nameof(axis));
        }

        // "pos" with Axis.Y gives "pos__Y__". The axis name is part of the stored key, so renaming
        // a member would orphan saved vectors.
        return axisKeyCache.TryGetValue((primaryKey, axis), out string? key)
            ? key
            : axisKeyCache[(primaryKey, axis)] = $"{primaryKey}__{axis}__";
    }

    protected abstract int GetIntInternal(string key);

    protected abstract float GetFloatInternal(string key);

    protected abstract string GetStringInternal(string key);

    private void SetAxes(string key, ReadOnlySpan<float> values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            SetFloat(GetVectorComponentKey(key, (Axis)i), values[i]);
        }
    }

    /// <summary>Null unless every axis is there.</summary>
    private float[]? GetAxes(string key, int count)
    {
        string[] keys = [.. Enumerable.Range(0, count).Select(i => GetVectorComponentKey(key, (Axis)i))];
        // A vector with one axis missing counts as absent, so stored and default components are
        // not mixed.
        return keys.All(HasKey) ? Array.ConvertAll(keys, GetFloatInternal) : null;
    }
}
