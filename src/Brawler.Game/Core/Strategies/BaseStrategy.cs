namespace Brawler.Game.Core;

/// <summary>One kind of play: a fight, the tutorial, the map. Made fresh for each use; constructors only set defaults.</summary>
public class BaseStrategy
{
    public virtual eStrategy StrategyEnumId => eStrategy.DUMMY;

    public virtual void OnEnter()
    {
    }

    public virtual void OnExit()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>Debug drawing, after the frame's updates.</summary>
    public virtual void OnGUI()
    {
    }

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }
}

/// <summary>Runs while no kind of play does: before a scene starts, and once it is being left.</summary>
public sealed class DummyStrategy : BaseStrategy;
