namespace Brawler.Engine.Animation;

/// <summary>
/// Code on a graph state. Each animator has its own instance for each state, and runs them in the order listed. In a
/// cross-fade the new state is entered when the fade begins and the old one is left when it ends; both update meanwhile.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The state has been entered.</summary>
    public virtual void OnEnter(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>Every frame in the state, also at time scale 0, before the frame's clip events.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>Every frame in the state: the chance to apply <see cref="Animator.DeltaPosition"/>, which moves nothing by itself.</summary>
    public virtual void OnMove(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>The state has been left. Not called when the animator's object is switched off or destroyed.</summary>
    public virtual void OnExit(Animator animator, StateInfo state, int layer)
    {
    }
}
