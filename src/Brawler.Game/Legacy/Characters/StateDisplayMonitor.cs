namespace Brawler.Game.Legacy;

/// <summary>Watches a state-based behaviour, its own object's unless given one, and hears each change of its state.</summary>
public abstract class StateDisplayMonitor : VeskBehaviour
{
    internal StateBasedBehaviour? control;

    protected abstract void ControlStateChanged(StateBasedBehaviour control);

    protected override void OnEnable()
    {
        control ??= Get<StateBasedBehaviour>();
        control?.StateChanged += ControlStateChanged;
    }

    protected override void OnDisable() => control?.StateChanged -= ControlStateChanged;
}

/// <summary>The yard's monitor: a label that names the state of the character it watches.</summary>
public sealed class StateLabelMonitor : StateDisplayMonitor
{
    internal Label _label = null!;

    /// <summary>The names of the states it has shown, in order.</summary>
    public List<string> Shown { get; } = [];

    public static string NameOf(IBehaviourState? state) => state?.GetType().Name ?? "none";

    protected override void OnStart() => Show(control?.State);

    protected override void ControlStateChanged(StateBasedBehaviour control) => Show(control.State);

    private void Show(IBehaviourState? state)
    {
        string name = NameOf(state);
        Shown.Add(name);
        _label.Text = $"{Owner.Name}: {name}";
    }
}
