/*
 * Registers itself as the instance that Get returns, null before creation and after destruction,
 * and prepares the blinded overlay in OnStart.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Holds the overlays of the hero's status effects.</summary>
public sealed class UIStatusEffects : Component
{
    private static UIStatusEffects? ms_Instance;

    public BlindedUIStatusEffect BlindedUIStatusEffect { get; init; } = null!;

    public static UIStatusEffects Get() => ms_Instance!;

    public void Debug_TestBlindedUIStatusEffect()
    {
        BlindedUIStatusEffect.Activate();
        // Queues the matching Deactivate, so one call shows the overlay and later clears it.
        this.SetDelayCall(2, BlindedUIStatusEffect.Deactivate);
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnStart() => BlindedUIStatusEffect.Initial();

    protected override void OnDestroy() => ms_Instance = null;
}
