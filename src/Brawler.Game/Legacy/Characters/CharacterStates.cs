/*
 * Defines how a character's states answer blows, signals and contacts, and how they steer it.
 * CharacterBehaviour calls them through the untyped ICharacterState; CharacterState<T> casts the
 * character to T and goes on to typed methods that subclasses override, while a composite forwards
 * the calls to its inner state. In each physics step FixedUpdate asks CalculateMovement for a
 * direction, lets the character's DoMovement carry it out, and then looks after the waypoint. The
 * states here keep no data of their own: everything lives on the context, which is why one shared
 * Instance can serve many characters.
 */
namespace Brawler.Game.Legacy;

public abstract partial class CharacterBehaviour
{
    /// <summary>What every character state answers besides the framework's own calls.</summary>
    public interface ICharacterState : IBehaviourState
    {
        void ApplyDamage(CharacterBehaviour context, int damageAmount);

        void HandleAnimationSignal(CharacterBehaviour context, ClipEvent e);

        void HandleTriggerContact(CharacterBehaviour context, Collider collider);

        void HandleCollisionContact(CharacterBehaviour context, Collider collision);
    }

    /// <summary>A state that wraps another: its steps come from the composite base, and the character's four calls go inside.</summary>
    public abstract class CompositeCharacterState<TInner, T>(TInner inner) : CompositeBehaviourState<TInner, T>(inner), ICharacterState
        where TInner : ICharacterState, IBehaviourState<T>
        where T : CharacterBehaviour
    {
        /// <summary>
        /// The inner state is called through the interface, so it makes its own cast of the
        /// context. Override this to act before the inner state or in its place.
        /// </summary>
        public virtual void ApplyDamage(CharacterBehaviour context, int damageAmount) => InnerState.ApplyDamage(context, damageAmount);

        public virtual void HandleAnimationSignal(CharacterBehaviour context, ClipEvent e) => InnerState.HandleAnimationSignal(context, e);

        public virtual void HandleTriggerContact(CharacterBehaviour context, Collider collider) => InnerState.HandleTriggerContact(context, collider);

        public virtual void HandleCollisionContact(CharacterBehaviour context, Collider collision) =>
            InnerState.HandleCollisionContact(context, collision);
    }

    /// <summary>A character state: damage comes off the health, and each physics step walks and falls.</summary>
    public abstract class CharacterState<T> : BehaviourState<T>, ICharacterState
        where T : CharacterBehaviour
    {
        public virtual void ApplyDamage(T context, int damageAmount)
        {
            context.CurrentHealth -= damageAmount;
            if (context.CurrentHealth <= 0)
            {
                // Health is set to 0 before the defeat call, because an override may refill it, as
                // YardWalker does; the other order would wipe that out. From 200, blows of 30
                // leave 20 after six, and the seventh gives -10, stored as 0, then defeat.
                context.CurrentHealth = 0;
                context.CharacterDefeated();
            }
        }

        public virtual void HandleAnimationSignal(T context, ClipEvent e) => Log.Info("Unhandled animation signal " + e.Text);

        public virtual void HandleTriggerContact(T context, Collider collider)
        {
        }

        public virtual void HandleCollisionContact(T context, Collider collision)
        {
        }

        public virtual Waypoint? GetNextWaypoint(T context) => null;

        public virtual Vector3 CalculateMovement(T context)
        {
            // Inside the radius he stands still only while the waypoint has Delay left. The result
            // is the whole offset to the waypoint, not a unit vector; DoMovement uses just its
            // horizontal direction. Outside a Running state, or without a waypoint, it is zero,
            // which stops him.
            if (context.InState(GameStateFlags.Running) && context.CurrentWaypoint is { } waypoint
                && (Vector3.Distance(context.position, waypoint.position) > context.characterData.waypointDetectionRadius || waypoint.Delay <= 0))
            {
                return waypoint.position - context.position;
            }

            return Vector3.Zero;
        }

        public override void FixedUpdate(T? context)
        {
            if (context is null)
            {
                return;
            }

            float step = Time.Delta;
            // Only a character on the ground chooses where to go; in the air he only falls.
            context.DoMovement(context.CollidedBelow ? CalculateMovement(context) : Vector3.Zero, step);
            // Checked after the move, so the distance is that of the new position.
            if (context.CurrentWaypoint is { } waypoint
                && Vector3.Distance(context.position, waypoint.position) < context.characterData.waypointDetectionRadius)
            {
                if (waypoint.Delay > 0)
                {
                    // The remaining wait is kept on the waypoint itself, not on the character.
                    // With a Delay of 0.05 and steps of 0.02 it goes to 0.03, 0.01 and -0.01, and
                    // the fourth step picks the next waypoint.
                    waypoint.Delay -= step;
                }
                else
                {
                    // The base GetNextWaypoint gives null, which ends the route; a state that
                    // walks on must override it.
                    context.CurrentWaypoint = GetNextWaypoint(context);
                }
            }
        }

        /// <summary>
        /// The cast throws if the character is not a T, so a state may be set only on a character
        /// of its own type.
        /// </summary>
        void ICharacterState.ApplyDamage(CharacterBehaviour context, int damageAmount) => ApplyDamage((T)context, damageAmount);

        void ICharacterState.HandleAnimationSignal(CharacterBehaviour context, ClipEvent e) => HandleAnimationSignal((T)context, e);

        void ICharacterState.HandleTriggerContact(CharacterBehaviour context, Collider collider) => HandleTriggerContact((T)context, collider);

        void ICharacterState.HandleCollisionContact(CharacterBehaviour context, Collider collision) => HandleCollisionContact((T)context, collision);
    }

    /// <summary>The state every character starts in: it neither moves nor falls, and hears no contacts.</summary>
    public sealed class NullCharacterState : CharacterState<CharacterBehaviour>
    {
        public static readonly NullCharacterState Instance = new();

        public override uint StateFlags => GameStateFlags.Null;

        /// <summary>
        /// Left empty on purpose: the inherited step would apply gravity.
        /// </summary>
        public override void FixedUpdate(CharacterBehaviour? context)
        {
        }
    }

    /// <summary>Reeling from a blow: the reel clips take turns, and the character stands (but still falls).</summary>
    public sealed class HitLockedState : CharacterState<CharacterBehaviour>
    {
        public static readonly HitLockedState Instance = new();

        public override uint StateFlags => GameStateFlags.HitLocked;

        /// <summary>
        /// Neither this nor Update ever leaves the state. The character's own class must do so, as
        /// YardWalker does after a fixed time.
        /// </summary>
        public override void Enter(CharacterBehaviour? context) => context?.StartReel();

        public override void Update(CharacterBehaviour? context) => context?.EndReelWhenDone();
    }
}
