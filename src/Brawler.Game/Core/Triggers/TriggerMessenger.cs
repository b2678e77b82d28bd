namespace Brawler.Game.Core;

public delegate void CustomTriggerEvent(Collider other);

/// <summary>Passes its object's trigger contacts on to what the scene has wired to it, and lists who is inside.</summary>
public class TriggerMessenger : Component
{
    /// <summary>In order of entry.</summary>
    public List<Collider> EnterColliders { get; } = [];

    internal CustomTriggerEvent? _onTriggerEnter { get; init; }

    internal CustomTriggerEvent? _onTriggerStay { get; init; }

    internal CustomTriggerEvent? _onTriggerExit { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        EnterColliders.Add(other);
        _onTriggerEnter?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => _onTriggerStay?.Invoke(other);

    protected override void OnTriggerExit(Collider other)
    {
        EnterColliders.Remove(other);
        _onTriggerExit?.Invoke(other);
    }
}
