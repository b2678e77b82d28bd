/*
 * Adds frame-by-frame calls to states that can already be entered and left. A StateBasedBehaviour
 * holds its state through the untyped interface and passes itself to Update, LateUpdate and
 * FixedUpdate. Each untyped call casts that argument and hands it to the typed overload, which is
 * where a concrete state puts its work. The cast does not throw, so a typed method must cope with
 * null when a behaviour of another class runs the state.
 */
namespace Brawler.Game.Core;

/// <summary>A state that a <see cref="StateBasedBehaviour"/> can run.</summary>
public interface IBehaviourState : IState
{
    void Update(StateBasedBehaviour behaviour);

    void LateUpdate(StateBasedBehaviour behaviour);

    void FixedUpdate(StateBasedBehaviour behaviour);
}

/// <summary>The same for one class of behaviour; another arrives as null.</summary>
public interface IBehaviourState<TStateBehaviour> : IBehaviourState, IState<TStateBehaviour>
    where TStateBehaviour : StateBasedBehaviour
{
    void Update(TStateBehaviour? behaviour);

    void LateUpdate(TStateBehaviour? behaviour);

    void FixedUpdate(TStateBehaviour? behaviour);

    void IBehaviourState.Update(StateBasedBehaviour behaviour) => Update(behaviour as TStateBehaviour);

    void IBehaviourState.LateUpdate(StateBasedBehaviour behaviour) => LateUpdate(behaviour as TStateBehaviour);

    void IBehaviourState.FixedUpdate(StateBasedBehaviour behaviour) => FixedUpdate(behaviour as TStateBehaviour);
}

/// <summary>A behaviour's state that does nothing.</summary>
public abstract class BehaviourState<TStateBehaviour> : State<TStateBehaviour>, IBehaviourState<TStateBehaviour>
    where TStateBehaviour : StateBasedBehaviour
{
    /// <summary>
    /// As public members of the class, the untyped methods take precedence over the interface's
    /// default ones; an override that skips the base call also cuts off the typed overload.
    /// </summary>
    public virtual void Update(StateBasedBehaviour behaviour) => Update(behaviour as TStateBehaviour);

    public virtual void LateUpdate(StateBasedBehaviour behaviour) => LateUpdate(behaviour as TStateBehaviour);

    public virtual void FixedUpdate(StateBasedBehaviour behaviour) => FixedUpdate(behaviour as TStateBehaviour);

    public virtual void Update(TStateBehaviour? behaviour)
    {
    }

    public virtual void LateUpdate(TStateBehaviour? behaviour)
    {
    }

    public virtual void FixedUpdate(TStateBehaviour? behaviour)
    {
    }
}
