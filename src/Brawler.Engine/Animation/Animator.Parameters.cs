namespace Brawler.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<int, float> parameters = [];

    /// <summary>A parameter by its <see cref="NameHash"/>. Numbers, bools and triggers share one store.</summary>
    public float GetFloat(int id) => parameters.TryGetValue(id, out float value) ? value : DefaultOf(id);

    /// <inheritdoc cref="GetFloat(int)"/>
    public int GetInt(int id) => (int)GetFloat(id);

    /// <inheritdoc cref="GetFloat(int)"/>
    public bool GetBool(int id) => GetFloat(id) != 0;

    /// <summary>Sets a parameter by its <see cref="NameHash"/>; it is kept even before the first update.</summary>
    public void SetFloat(int id, float value) => parameters[id] = value;

    /// <inheritdoc cref="SetFloat(int, float)"/>
    public void SetInt(int id, int value) => SetFloat(id, value);

    /// <inheritdoc cref="SetFloat(int, float)"/>
    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>Switches a trigger on until a transition uses it.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    /// <summary>Switches a trigger off.</summary>
    public void ResetTrigger(int id) => SetBool(id, false);

    /// <summary>A parameter by name.</summary>
    public float GetFloat(string name) => GetFloat(NameHash.Of(name));

    /// <inheritdoc cref="GetFloat(string)"/>
    public int GetInt(string name) => GetInt(NameHash.Of(name));

    /// <inheritdoc cref="GetFloat(string)"/>
    public bool GetBool(string name) => GetBool(NameHash.Of(name));

    /// <summary>Sets a parameter by name.</summary>
    public void SetFloat(string name, float value) => SetFloat(NameHash.Of(name), value);

    /// <inheritdoc cref="SetFloat(string, float)"/>
    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <inheritdoc cref="SetFloat(string, float)"/>
    public void SetBool(string name, bool value) => SetBool(NameHash.Of(name), value);

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <inheritdoc cref="ResetTrigger(int)"/>
    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Whether the animator's graph declares a parameter of that <see cref="NameHash"/> (see <see cref="AnimationGraph.Declares"/>).</summary>
    public bool HasParameter(int id) => Graph is not null && Graph.Declares().Contains(id);

    internal float DefaultOf(int id) => Graph is not null && Graph.Defaults.TryGetValue(id, out float value) ? value : 0;
}
