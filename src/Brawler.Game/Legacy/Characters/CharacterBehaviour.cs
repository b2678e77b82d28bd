/*
 * Keeps a character's motion, health and reel clips, and passes what happens to it on to its
 * current state. Each physics step a state calls back into DoMovement, which turns a wanted
 * direction into heading, speed and fall and hands the sum to Move. The ground flag that Move
 * returns is stored and steers the following step, so walking depends on the step before having
 * found ground. Damage, clip signals and contacts reach only a state that is an ICharacterState,
 * and the state, not this class, takes damage off the health.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// A character of the early framework: its behaviour is its current state, which moves it towards waypoints with
/// acceleration, turning and pivoting on the spot, lets it fall, takes its damage and hears its contacts and clip signals.
/// </summary>
public abstract partial class CharacterBehaviour : StateBasedBehaviour
{
    public const int MovementAnimationLayer = 0;
    public const int StanceAnimationLayer = 4;
    public const int AdditiveAnimationLayer = 8;
    public const int AttackAnimationLayer = 12;
    public const int EffectedAnimationLayer = 16;
    public const float TerminalVelocity = 2;
    /// <summary>
    /// Must stay the square of TerminalVelocity (2 * 2 = 4), because DoMovement tests against this
    /// one and rescales to the other.
    /// </summary>
    public const float TerminalVelocitySq = 4;

    internal CharacterAnimator characterAnimator = null!;
    internal CharacterData characterData = new();
    internal bool invincible;

    private VeskCharacterController? controller;
    private CharacterController? engineController;
    private float animationRunTime;
    private int reelAnimationIdx;
    private Vector3 movementDirection = Vector3.UnitZ;
    private Vector3 movementTotal;
    private Vector3 gravitationalVelocity;
    private CollisionFlags movementFlags;
    private float velocity;
    private float turnAngle;
    private bool pivoting;
    private int currentHealth;

    public Waypoint? CurrentWaypoint { get; set; }

    public Vector3 MovementDirection => movementDirection;

    public CollisionFlags Flags => movementFlags;

    public float Velocity => velocity;

    public bool Pivoting => pivoting;

    public virtual int CurrentHealth { get => currentHealth; set => currentHealth = value; }

    public int MaxHealth => characterData.maxHealth;

    public IReadOnlyList<string> ReelAnimationNames => characterData.reelAnimationNames;

    public string ReelAnimationName => characterData.reelAnimationNames[reelAnimationIdx];

    /// <summary>
    /// Tells of the latest Move only. It is false until a first move has found ground, so a new
    /// character begins by falling.
    /// </summary>
    public bool CollidedBelow => (movementFlags & CollisionFlags.Below) != 0;

    public CharacterAnimator CharacterAnimator => characterAnimator;

    protected override IBehaviourState InitialState => NullCharacterState.Instance;

    public virtual void ApplyDamage(int damageAmount)
    {
        if (invincible)
        {
            Log.Info("Masking this damage!");
            return;
        }

        (State as ICharacterState)?.ApplyDamage(this, damageAmount);
    }

    [ClipEventHandler]
    public void HandleAnimationSignal(ClipEvent e) => (State as ICharacterState)?.HandleAnimationSignal(this, e);

    /// <summary>
    /// Moves by the engine's character controller when the object has one, which stops at solids and slides along them;
    /// else by the early controller, which only keeps to the ground; else not at all.
    /// </summary>
    public CollisionFlags Move(Vector3 amount)
    {
        if (engineController is { } engine)
        {
            engine.Move(amount);
            return engine.IsGrounded ? CollisionFlags.Below : CollisionFlags.None;
        }

        return controller?.Move(amount) ?? CollisionFlags.None;
    }

    /// <summary>Seconds from the start of a clip to its "AttackHit" cue point; 0 without either.</summary>
    public float GetTimeToAttackForAnimation(string name) =>
        characterAnimator.GetStateDataByName(name)?.Data.GetCuepointWithStringParameter("AttackHit")?.Time ?? 0;

    public string AdvanceReel()
    {
        // Wraps round, so two names alternate 0, 1, 0. The name list must hold at least one entry,
        // or the remainder divides by zero.
        reelAnimationIdx = (reelAnimationIdx + 1) % characterData.reelAnimationNames.Length;
        return ReelAnimationName;
    }

    public virtual void CharacterDefeated()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both movers are looked up once here, and Move prefers the engine's when both are
        // present.
        controller = Get<VeskCharacterController>();
        engineController = characterController;
        velocity = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (characterAnimator.Contains("Bind"))
        {
            characterAnimator.Play("Bind");
        }
    }

    /// <summary>
    /// Each enabling refills the health, writing the field directly and so passing by any override
    /// of CurrentHealth.
    /// </summary>
    protected override void OnEnable() => currentHealth = characterData.maxHealth;

    protected override void OnTriggerEnter(Collider other)
    {
        // A state whose flags are 0 is told of no contacts, even when it is an ICharacterState.
        if (State is ICharacterState state && State.StateFlags != 0)
        {
            state.HandleTriggerContact(this, other);
        }
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (State is ICharacterState state && State.StateFlags != 0)
        {
            state.HandleCollisionContact(this, other);
        }
    }

    /// <summary>One physics step of walking and falling.</summary>
    internal void DoMovement(Vector3 wanted, float step)
    {
        movementTotal = Vector3.Zero;
        if (CollidedBelow)
        {
            // Without a horizontal part this normalizes a zero vector and gives NaN, so flat may
            // be read only in the else branch below.
            Vector3 flat = Vector3.Normalize(wanted with { Y = 0 });
            if (wanted with { Y = 0 } == Vector3.Zero)
            {
                velocity = 0;
            }
            else
            {
                // Two thresholds keep the pivot from flickering. With the default data a runner
                // starts to pivot at 40 degrees or more, and then goes on pivoting until the angle
                // is under 2.
                float threshold = pivoting ? characterData.turnThresholdPivot : characterData.turnThresholdRunning;
                turnAngle = Angle(movementDirection, flat);
                pivoting = threshold <= turnAngle;
                float turnSpeed = pivoting ? characterData.turnSpeedPivot : characterData.turnSpeedRunning;
                Transform.Rotation = RotateTowards(Transform.Rotation, Rotations.LookAlong(flat, Vector3.UnitY), turnSpeed * step);
                // Walks where the body now faces, not straight at the goal, so a running turn
                // follows a curve.
                movementDirection = Transform.Forward;
                if (pivoting)
                {
                    // The horizontal move stays zero as well, so he turns on the spot and must
                    // gather speed again from rest.
                    velocity = 0;
                }
                else
                {
                    // With the default acceleration of 30 and top speed of 15, full speed takes
                    // half a second.
                    velocity = MathF.Min(velocity + characterData.acceleration * step, characterData.maxSpeed);
                    movementTotal = movementDirection * velocity * step;
                }
            }
        }

        // Gravity is added on the ground too, which keeps pressing him down so that Move can
        // report Below again. The sum goes into the move without another factor of step, so the
        // cap is a distance per step: with gravity 10 and a step of 0.02 it grows by 0.2 and
        // reaches 2 on the tenth step.
        gravitationalVelocity += -Vector3.UnitY * RigidBody.Gravity * step;
        if (gravitationalVelocity.LengthSquared() > TerminalVelocitySq)
        {
            gravitationalVelocity = Vector3.Normalize(gravitationalVelocity) * TerminalVelocity;
        }

        movementFlags = Move(movementTotal + gravitationalVelocity);
        if (CollidedBelow)
        {
            // Landing clears the fall; otherwise it would build up while he stands, and he would
            // leave a ledge at full falling speed.
            gravitationalVelocity.Y = 0;
        }
    }

    internal void StartReel()
    {
        // This is still the clip of the previous reel; it must be faded out before AdvanceReel
        // changes the name.
        string reel = ReelAnimationName;
        if (characterAnimator[reel] is { TargetWeight: not 0 } playing)
        {
            playing.Speed = 0;
            characterAnimator.Blend(reel, 0, 0.1f);
        }

        // Advancing comes before playing, so with the default names the first blow shows "Reel2"
        // and the second "Reel".
        reel = AdvanceReel();
        if (characterAnimator[reel] is { } next)
        {
            next.Speed = 1;
            animationRunTime = next.NormalizedLength;
            characterAnimator.Rewind(reel);
            characterAnimator.Blend(reel, 1, 0.1f);
        }
    }

    internal void EndReelWhenDone()
    {
        // The fade starts 0.1 before the stored run time: with 0.8 stored, once TimeInState passes
        // 0.7. The weight test keeps a clip that is already fading from being faded anew at each
        // update.
        if (characterAnimator[ReelAnimationName] is { TargetWeight: not 0 } && TimeInState > animationRunTime - 0.1f)
        {
            characterAnimator.Blend(ReelAnimationName, 0, 0.1f);
        }
    }

    /// <summary>
    /// In degrees, and 0 when either vector is zero. The clamp is needed because rounding can push
    /// the dot product just past 1, where Acos gives NaN.
    /// </summary>
    internal static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1)));

    private static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Rotations.Angle(from, to);
        // Slerp takes the share of the way allowed: 3.6 of 90 degrees is 0.04. Once the rest fits
        // in one step the result is exactly the goal, with no overshoot.
        return angle <= maxDegrees || angle == 0 ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
