/*
 * Runs one state machine with two playheads: Current is the state it is in, and Next is filled
 * only while a fade leads into another state. ChangeState acts on a request or an open transition,
 * Advance then moves both playheads, and Report sends behaviour calls and clip events for the
 * stretch just covered before it may end the fade. Enter and FinishFade swap the playheads during
 * play and inform the behaviours through Tell. Adopt and CarryOn move the player to another
 * graph's layer, matching states by path hash.
 */
namespace Brawler.Engine.Animation;

/// <summary>One animator's way through one layer of its graph.</summary>
internal sealed class LayerPlayer(Animator animator, int index, GraphLayer layer)
{
    public Playhead Current;
    public Playhead Next;

    private float fadeLength;
    private float fadeElapsed;

    private enum Moment
    {
        Enter,
        Move,
        Update,
        Exit,
    }

    public int Index => index;

    public GraphLayer Layer { get; private set; } = layer;

    public float Weight { get; set; } = layer.Weight;

    public (GraphState State, float Fade, float Start)? Request { get; set; }

    public bool HasBegun => Current.State is not null;

    public bool IsFading => Next.State is not null;

    /// <summary>The running fade cut into another, and starts from the pose held at that moment.</summary>
    public bool FadesFromHeldPose { get; private set; }

    /// <summary>
    /// The division is sound because Enter fills Next only for a fade above 0. With a fade of 0.2
    /// seconds and 0.05 elapsed, the share is 0.25.
    /// </summary>
    public float FadeShare => IsFading ? Scalar.Clamp01(fadeElapsed / fadeLength) : 0;

    public GraphState? Opening => Request?.State ?? (Layer.States is [var first, ..] ? first : null);

    public void Reset() => (Current, Next, Request, FadesFromHeldPose) = (default, default, null, false);

    /// <summary>
    /// Swaps the states under the playheads but keeps their times, so a fade goes on and no
    /// behaviour is told. If the current state has no counterpart, HasBegun turns false, the fade's
    /// target is dropped too, and the next ChangeState enters the first state.
    /// </summary>
    public void Adopt(GraphLayer other)
    {
        Layer = other;
        Current.State = other.Find(Current.Info.PathHash);
        Next.State = HasBegun ? other.Find(Next.Info.PathHash) : null;
        Request = Request is { } request && other.Find(request.State.PathHash) is { } twin ? request with { State = twin } : null;
    }

    /// <summary>Leaves the states of a graph that is being swapped out: their behaviours run their exit.</summary>
    public void Leave()
    {
        if (IsFading)
        {
            Tell(Moment.Exit, Next.Info);
        }

        Tell(Moment.Exit, Current.Info);
    }

    /// <summary>
    /// Goes on in another graph's layer, in the state of the same name as the latest one, from the same time and entered
    /// afresh; without one, it starts over at the layer's first state.
    /// </summary>
    public void CarryOn(GraphLayer other)
    {
        Playhead latest = IsFading ? Next : Current;
        GraphState? twin = latest.State is null ? null : other.Find(latest.Info.PathHash);
        Layer = other;
        Request = Request is { } request && other.Find(request.State.PathHash) is { } named ? request with { State = named } : null;
        (Next, FadesFromHeldPose) = (default, false);
        // Without a twin this leaves HasBegun false, which makes the next ChangeState enter the
        // layer's first state.
        Current = default;
        if (twin is not null)
        {
            Current = new Playhead(twin, latest.Time) { IsFresh = false };
            Current.Advance(animator, 0);
            Tell(Moment.Enter, Current.Info);
        }
    }

    /// <summary>Acts on what code has asked for and set since the last update.</summary>
    public void ChangeState()
    {
        // Comes before the request, so that a requested fade has a state to start from.
        if (!HasBegun && Layer.States is [var first, ..])
        {
            Enter(first, 0, 0);
        }

        if (Request is var (state, fade, start))
        {
            // Cleared before Enter, so that a request made by a behaviour during the change is
            // kept for the next update.
            Request = null;
            Enter(state, fade, start);
        }
        else if (HasBegun && Choose() is { } transition)
        {
            Take(transition);
        }
    }

    public void Advance(float seconds)
    {
        Current.Advance(animator, seconds);
        Next.Advance(animator, seconds);
        // Counts time in either direction, so a fade also ends when seconds is negative.
        fadeElapsed += MathF.Abs(seconds);
    }

    public (Vector3 Travel, float Yaw) RootMotion()
    {
        var (from, to) = (Current.RootMotion(), Next.RootMotion());
        return (Vector3.Lerp(from.Travel, to.Travel, FadeShare), float.Lerp(from.Yaw, to.Yaw, FadeShare));
    }

    /// <summary>Tells the game what this update covered, and only then lets a clip's end lead on.</summary>
    public void Report()
    {
        Report(ref Current);
        Report(ref Next);
        if (IsFading && fadeElapsed >= fadeLength)
        {
            FinishFade();
        }

        // A request or a pending swap goes first. If the chosen transition has no exit time, it is
        // left for ChangeState.
        if (HasBegun && Request is null && !animator.IsSwapPending && Choose() is { ExitTime: not null } transition)
        {
            Take(transition);
        }
    }

    private void Report(ref Playhead playhead)
    {
        // A copy, because a handler may switch the object off or swap the graph.
        Playhead covered = playhead;
        // Cleared before any handler runs, so that a playhead put in place by a handler keeps its
        // own flag.
        playhead.IsFresh = false;
        if (covered is not { State: not null, Lead: { } clip })
        {
            return;
        }

        Tell(Moment.Move, covered.Info);
        Tell(Moment.Update, covered.Info);
        int lastLap = clip.Loop ? (int)covered.Time : 0;
        // Starts one lap early, because an event at the clip's very end belongs to the lap before.
        // For a fresh playhead at 2, lap 1 holds the end event that is due at 2.
        for (int lap = clip.Loop ? Math.Max(0, (int)covered.Before - 1) : 0; lap <= lastLap; lap++)
        {
            for (int i = 0; i < clip.Events.Count && animator.IsLive && !animator.PosesOnly; i++)
            {
                float due = lap + clip.Events[i].Time / clip.Length;
                // The stretch leaves out its start and includes its end, so an event on the border
                // of two updates is sent once. In a looping 2-second clip, an event at 0.5 seconds
                // is due at 0.25 and 1.25; going from 0.9 to 1.3 sends only the second.
                if (due <= covered.Time && (due > covered.Before || (covered.IsFresh && due == covered.Before)))
                {
                    animator.Router.Send(clip.Events[i] with { State = covered.Info });
                }
            }
        }
    }

    /// <summary>
    /// Needs a current state. During a fade only the transitions from any state are tried, and the
    /// state being faded into counts as the one playing.
    /// </summary>
    private Transition? Choose()
    {
        GraphState? latest = Next.State ?? Current.State;
        foreach (Transition transition in Layer.FromAnyState)
        {
            if ((transition.MayRestart || transition.Target != latest) && IsOpen(transition))
            {
                return transition;
            }
        }

        if (!IsFading)
        {
            foreach (Transition transition in Current.State!.Exits)
            {
                if (IsOpen(transition))
                {
                    return transition;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Exit times are measured on Current, even while Next is fading in.
    /// </summary>
    private bool IsOpen(Transition transition) =>
        (transition.ExitTime is not { } exitTime || Current.HasPassed(exitTime)) && transition.Holds(animator);

    private void Take(Transition transition)
    {
        transition.UseTriggers(animator);
        Enter(transition.Target, transition.Fade, 0);
    }

    private void Enter(GraphState state, float fade, float start)
    {
        bool cutsIn = IsFading;
        if (cutsIn)
        {
            // The interrupted fade ends at once: its target becomes Current, and the state before
            // it gets its exit.
            FinishFade();
        }

        var playhead = new Playhead(state, start);
        // Moves by no time, but fills in Lead and Length, so that OnEnter receives the state's
        // real length.
        playhead.Advance(animator, 0);
        if (fade > 0 && HasBegun)
        {
            (Next, fadeLength, fadeElapsed, FadesFromHeldPose) = (playhead, fade, 0, cutsIn && index == 0);
            if (FadesFromHeldPose)
            {
                animator.HoldPose();
            }
        }
        else
        {
            Tell(Moment.Exit, Current.Info);
            Current = playhead;
        }

        Tell(Moment.Enter, playhead.Info);
    }

    private void FinishFade()
    {
        // Copied first, because the next statement overwrites Current; behaviours hear of the exit
        // when the new state is already in place.
        StateInfo left = Current.Info;
        (Current, Next, FadesFromHeldPose) = (Next, default, false);
        Tell(Moment.Exit, left);
    }

    private void Tell(Moment moment, StateInfo info)
    {
        if (animator.PosesOnly)
        {
            return;
        }

        foreach (StateBehaviour behaviour in info.State is null ? [] : animator.BehavioursOf(info.State))
        {
            // Caught for each behaviour, so that one failure is logged and the others still run.
            try
            {
                switch (moment)
                {
                    case Moment.Enter: behaviour.OnEnter(animator, info, index); break;
                    case Moment.Move: behaviour.OnMove(animator, info, index); break;
                    case Moment.Update: behaviour.OnUpdate(animator, info, index); break;
                    case Moment.Exit: behaviour.OnExit(animator, info, index); break;
                }
            }
            catch (Exception exception)
            {
                Log.Error($"{moment} of {behaviour.GetType().Name} in state \"{info.Name}\" of {animator}", exception);
            }
        }
    }
}
