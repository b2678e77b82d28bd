namespace Brawler.Game.Runner;

/// <summary>The ride from a fight to a run. So far it only announces itself, upon which the hero mounts his scooter.</summary>
public sealed class TransitionStrategy : BaseStrategy
{
    public static event Action? OnEnterTransitionStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.TRANSITION;

    public override void OnEnter()
    {
        base.OnEnter();
        OnEnterTransitionStrategyEvent?.Invoke();
    }
}
