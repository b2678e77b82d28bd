/*
 * Relays enter, stay and exit contacts to three events; its own collider is looked up on each
 * contact, and only if the event has a subscriber, because the null-conditional call otherwise
 * skips its arguments.
 */
namespace Brawler.Game.Core;

/// <summary>Passes its object's trigger contacts on, with its own collider and the other.</summary>
public sealed class TriggerEvent : Component
{
    public event Action<Collider, Collider>? OnTriggerEnterEvent;

    public event Action<Collider, Collider>? OnTriggerStayEvent;

    public event Action<Collider, Collider>? OnTriggerExitEvent;

    protected override void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(Require<Collider>(), other);

    protected override void OnTriggerStay(Collider other) => OnTriggerStayEvent?.Invoke(Require<Collider>(), other);

    protected override void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(Require<Collider>(), other);
}
