namespace Brawler.Engine.Animation;

/// <summary>A place in one state, and the stretch that the last update covered.</summary>
internal struct Playhead(GraphState state, float start)
{
    public GraphState? State = state;
    public float Time = start;
    public float Before = start;
    public float Length = 1;

    /// <summary>The clip that weighs most, whose events are sent.</summary>
    public AnimationClip? Lead;

    /// <summary>No stretch has been reported yet, so events on its very start are still due.</summary>
    public bool IsFresh = true;

    public readonly StateInfo Info => new(State, Time, Length);

    public void Advance(Animator animator, float seconds)
    {
        if (State is not null)
        {
            var (first, second, share) = State.Mix(animator);
            (Lead, Length) = (share < 0.5f ? first : second, float.Lerp(first.Length, second.Length, share));
            float speed = State.Speed * (State.SpeedParameter == 0 ? 1 : animator.GetFloat(State.SpeedParameter));
            (Before, Time) = (Time, Time + seconds * speed / Length);
        }
    }

    public readonly bool HasPassed(float exitTime) =>
        Time >= exitTime && (Lead is not { Loop: true } || MathF.Floor(Time - exitTime) > MathF.Floor(Before - exitTime));

    public readonly (Vector3 Travel, float Yaw) RootMotion()
    {
        if (Lead is null || (Lead.RootMotion is null && Lead.RootYaw is null))
        {
            return default;
        }

        Vector4 moved = Root(Lead, Lead.SecondsAt(Time)) - Root(Lead, Lead.SecondsAt(Before));
        if (Lead.Loop)
        {
            moved += (Root(Lead, Lead.Length) - Root(Lead, 0)) * (MathF.Floor(Time) - MathF.Floor(Before));
        }

        return (moved.AsVector3(), moved.W);
    }

    private static Vector4 Root(AnimationClip clip, float seconds) =>
        new(clip.RootMotion?.Invoke(seconds) ?? default, clip.RootYaw?.Invoke(seconds) ?? 0);
}
