/*
 * Wraps one state in another by forwarding flags, entry, exit and, for behaviour states, the frame
 * calls to an inner state fixed at construction. The runner only knows the wrapper, so a subclass
 * can add work before or after a base call, and leaving that call out keeps the inner state from
 * hearing of it. The typed variants cast the context first and then forward the result.
 */
namespace Brawler.Game.Core;

/// <summary>A state that passes everything on to another, for subclasses to add to.</summary>
public class CompositeState<TInnerState>(TInnerState innerState) : State
    where TInnerState : IState
{
    public TInnerState InnerState => innerState;

    /// <summary>
    /// RepresentesState tests these flags, so the wrapper answers for whatever its inner state
    /// stands for.
    /// </summary>
    public override uint StateFlags => innerState.StateFlags;

    public override void Enter(object context) => innerState.Enter(context);

    public override void Exit(object context) => innerState.Exit(context);
}

/// <inheritdoc/>
public class CompositeState(State innerState) : CompositeState<State>(innerState);

/// <inheritdoc/>
public class CompositeState<TInnerState, TContext>(TInnerState innerState) : CompositeState<TInnerState>(innerState), IState<TContext>
    where TInnerState : IState<TContext>
    where TContext : class
{
    public override void Enter(object context) => Enter(context as TContext);

    public override void Exit(object context) => Exit(context as TContext);

    /// <summary>
    /// The inner state receives the context after the cast, so a context of another type reaches it
    /// as null too.
    /// </summary>
    public virtual void Enter(TContext? context) => InnerState.Enter(context);

    public virtual void Exit(TContext? context) => InnerState.Exit(context);
}

/// <inheritdoc/>
public class CompositeBehaviourState<TInnerState, TStateBehaviour>(TInnerState innerState)
    : CompositeState<TInnerState, TStateBehaviour>(innerState), IBehaviourState<TStateBehaviour>
    where TInnerState : IBehaviourState<TStateBehaviour>
    where TStateBehaviour : StateBasedBehaviour
{
    public virtual void Update(StateBasedBehaviour behaviour) => Update(behaviour as TStateBehaviour);

    public virtual void LateUpdate(StateBasedBehaviour behaviour) => LateUpdate(behaviour as TStateBehaviour);

    public virtual void FixedUpdate(StateBasedBehaviour behaviour) => FixedUpdate(behaviour as TStateBehaviour);

    public virtual void Update(TStateBehaviour? behaviour) => InnerState.Update(behaviour);

    public virtual void LateUpdate(TStateBehaviour? behaviour) => InnerState.LateUpdate(behaviour);

    public virtual void FixedUpdate(TStateBehaviour? behaviour) => InnerState.FixedUpdate(behaviour);
}
