namespace Brawler.Game.Legacy;

/// <summary>
/// Steps the enemy forward to his attack point while he acts, and back to his stance point once he has stood in his stance
/// a while after an attack, or at once after an acting state.
/// </summary>
public sealed class EnemyActionAnimator : ActionAnimator
{
    internal float backToStanceTime = 0.55f;
    internal float maxForwardSpeed = 3;
    internal float maxBackwardSpeed = 3;

    private float stanceTimer = float.MaxValue;
    private bool atStance = true;

    private Action<EnemyActionAnimator, Transform?, Transform?>? targetChanged;

    /// <summary>Listeners may join; nothing here raises it.</summary>
    public event Action<EnemyActionAnimator, Transform?, Transform?>? onTargetChanged
    {
        add => targetChanged += value;
        remove => targetChanged -= value;
    }

    public float BackToStanceTime => backToStanceTime;

    public bool AtStance => atStance;

    /// <summary>Seconds in stance since the last action; the largest float before the first.</summary>
    public float StanceTimer => stanceTimer;

    /// <summary>Where he stands and how long he has stood in stance, after a step in a state of this tag.</summary>
    public static (bool AtStance, float Timer) Track(float timer, int tag, float dt, float backToStanceTime)
    {
        bool started = timer != float.MaxValue;
        if (!started)
        {
            return tag == HashIDs.AttackTag ? (false, 0)
                : tag == HashIDs.ActingTag ? (false, backToStanceTime)
                : (true, float.MaxValue);
        }

        return tag == HashIDs.StanceTag || tag == HashIDs.DodgingTag ? (true, timer + dt)
            : tag == HashIDs.ActingTag ? (false, backToStanceTime)
            : (false, 0);
    }

    protected override void OnFixedUpdate()
    {
        if (_animator is not { } animator || character is null || !stance.IsAlive())
        {
            return;
        }

        float dt = Time.FixedStep;
        (atStance, stanceTimer) = Track(stanceTimer, animator.CurrentState().TagHash, dt, backToStanceTime);
        bool forward = !atStance || stanceTimer < backToStanceTime;
        if (forward && !attackStance.IsAlive())
        {
            return;
        }

        Transform goal = forward ? attackStance! : stance!;
        bool both = attackStance.IsAlive();
        if (PlayerActionAnimator.Slide(character.Position, goal.Position, forward ? maxForwardSpeed : maxBackwardSpeed, dt) is { } to)
        {
            if (characterBody is not null)
            {
                (characterBody.Velocity, characterBody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }

            character.Position = to;
            if (both)
            {
                animator.SetFloat(HashIDs.MoveSpeed, goal == stance ? -1 : 1);
            }
        }
        else if (both)
        {
            animator.SetFloat(HashIDs.MoveSpeed, 0);
        }
    }
}
