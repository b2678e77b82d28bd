namespace Brawler.Game.Animation;

/// <summary>
/// Sits beside a character's animator and remembers the last two states entered on layer 0, and where the character's next
/// warped move should end. <see cref="CommonAnimationState"/> feeds it.
/// </summary>
public sealed class CharacterAnimationStateInfo : Component
{
    /// <summary>The animator, the entered state's path hash and the entry's serial number.</summary>
    public event Action<Animator, int, uint>? EnterStateChangeEvent;

    public event Action? TransitionGoalChangedEvent;

    /// <summary>Raised once for each subscription, when a state has played to its end.</summary>
    public event Action? AnimationOverEndEvent;

    public Animator Animator { get; private set; } = null!;

    public TargetFacing? TargetFacing { get; private set; }

    public Transform? CurrentGoal { get => field.OrNull(); private set; }

    public bool EnableCustomRootMotion { get; set; } = true;

    public int PreviousEnterStateId { get; private set; } = int.MinValue;

    public int LatestEnterStateId { get; private set; } = int.MinValue;

    public float LatestTimeStamp { get; private set; } = float.MinValue;

    public uint CustomStateId { get; private set; }

    public void SetEnterStateId(int stateId, uint customId)
    {
        (PreviousEnterStateId, LatestEnterStateId) = (LatestEnterStateId, stateId);
        (LatestTimeStamp, CustomStateId) = (Time.Now, customId);
        EnterStateChangeEvent?.Invoke(Animator, stateId, customId);
    }

    public void SetTransitionGoal(Transform? goal)
    {
        CurrentGoal = goal;
        TransitionGoalChangedEvent?.Invoke();
    }

    public void SnapTransitionGoal()
    {
        if (CurrentGoal is { } goal && Animator.IsAlive())
        {
            Animator.Transform.Position = goal.Position;
        }
    }

    public void AnimationOverTheEnd()
    {
        AnimationOverEndEvent?.Invoke();
        AnimationOverEndEvent = null;
    }

    public void Debug_PrintEvents()
    {
        Print(nameof(EnterStateChangeEvent), EnterStateChangeEvent);
        Print(nameof(TransitionGoalChangedEvent), TransitionGoalChangedEvent);
        Print(nameof(AnimationOverEndEvent), AnimationOverEndEvent);
        Log.Info(new string('-', 40));

        static void Print(string name, Delegate? subscribers)
        {
            if (subscribers is not null)
            {
                Log.Info(name + ":");
                Array.ForEach(subscribers.GetInvocationList(), subscriber => Log.Info($"{subscriber.Target}, {subscriber.Method}"));
            }
        }
    }

    protected override void OnCreate() => (Animator, TargetFacing) = (Get<Animator>()!, Get<TargetFacing>());

    protected override void OnStart()
    {
        if (Animator.OrNull()?.Behaviours<CommonAnimationState>().FirstOrDefault() is { } first)
        {
            first.SetAnimator(Animator);
            first.SetCharAnimInfo(this);
        }
    }
}
