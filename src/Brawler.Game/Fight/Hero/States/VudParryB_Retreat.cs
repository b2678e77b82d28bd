namespace Brawler.Game.Fight.Hero;

/// <summary>The hero is on his way back from a throw. He can already charge, and dodge once he is nearly home.</summary>
public sealed class VudParryB_Retreat : BaseStateOfVud
{
    private const float FarthestDodge = 13f;

    public void OnSwipeRight(PokrinFinger finger)
    {
        if (Vector3.Distance(Fighting.Place(eLocatorType.POSITION_A).Position, AM.Transform.Position) <= FarthestDodge)
        {
            TryDodgeProjectile();
        }
    }

    protected override void Begin()
    {
        UIExecution.Instance.DisableDragExecuBtn();
        PokrinTouch.OnFingerSwipeRight += OnSwipeRight;
        ListenToAllCharging();
        TakeUpHeldCharge();
    }

    protected override void End()
    {
        UIExecution.Instance.OrNull()?.EnableDragExecuBtn();
        PokrinTouch.OnFingerSwipeRight -= OnSwipeRight;
        StopListeningToCharging();
    }
}
