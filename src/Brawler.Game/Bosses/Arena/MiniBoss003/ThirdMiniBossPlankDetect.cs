using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>Rides below the screen: a cage that still holds boards when it passes fails the goal of breaking them all.</summary>
public sealed class ThirdMiniBossPlankDetect : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == "Collider" && other.Transform.Parent?.Owner.Get<BossFightCageCtrl>() is { } cage
            && cage.Type != eBossFightCage.EMPTY && PrototypePhase4Manager.Instance.OrNull() is { } manager)
        {
            manager.BreakAllWoodPlanks = false;
        }
    }
}
