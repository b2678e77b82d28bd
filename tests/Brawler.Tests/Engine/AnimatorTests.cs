/*
 * Checks the order in which an Animator enters and leaves states, fires clip events and carries
 * its values from one graph to another. Most tests build a small graph with State, put it on an
 * object with Rig, run whole frames and compare the Calls list with the expected order. Witness
 * notes entries and exits there, and Receiver the clip events. Since clips made by State last one
 * second, their event times are also shares of the clip.
 */
namespace Brawler.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// Static, so that the nested components and behaviours can write to it. xUnit runs the tests
    /// of one class one after another, so they do not mix their calls.
    /// </summary>
    private static readonly List<string> Calls = [];

    /// <summary>
    /// With a fade, A goes on playing after B has been entered, so its event at 0.2 still comes
    /// before it is left at 0.25. Without one, A is left before it gets that far.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "enter A, enter B, B at 0, A at 0.2, exit A")]
    [InlineData(0f, "enter A, exit A, enter B, B at 0")]
    public void AFadeEntersAtItsStartAndLeavesAtItsEnd(float fade, string expected) => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        GraphState a = State(graph, "A", eventsAt: 0.2f);
        a.To(State(graph, "B", eventsAt: 0), fade).On("Go");
        Animator animator = Rig(graph);
        Frames.Run();
        animator.SetTrigger("Go");
        Frames.Run();
        Assert.Equal(fade > 0 ? ("A", "B") : ("B", ""), (animator.CurrentState().Name, animator.NextState().Name));
        // The transition uses up its trigger, which then reads as false.
        Assert.False(animator.GetBool("Go"));

        Frames.Run(10);
        Assert.Equal(expected, string.Join(", ", Calls));
    });

    [Theory]
    [InlineData(false, "A at 0, A at 0.5, A at 1, exit A")]
    [InlineData(true, "A at 0, A at 0.5, A at 1, A at 0, A at 0.5, A at 1, A at 0, exit A")]
    public void NoEventIsSkippedAtAnySpeedAndAllComeBeforeTheExit(bool loop, string expected) => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        GraphState a = State(graph, "A", 0, 0.5f, 1);
        a.Clips.First().Loop = loop;
        a.To(graph.Base.Add("Rest")).After();
        // One frame moves the clip on by 2.25 seconds. A single play reaches its end and gives
        // three events; a loop gives two whole laps and then the event at 0 of the third, being
        // only 0.25 into it.
        Rig(graph).Speed = 2.25f / Frames.Length;
        Frames.Run();
        // The first call is the entry to A, which is not in question here.
        Assert.Equal(expected, string.Join(", ", Calls.Skip(1)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayAndAnyStateCutIntoFadesAndBeatTheClipsEnd(bool byName) => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        var (a, b, c) = (State(graph, "A"), State(graph, "B"), State(graph, "C"));
        // The fade to B starts at once and lasts half a second, so after two frames both states
        // are in play and the cut has to leave both, A first.
        a.To(b, 0.5f).After(0);
        graph.Base.FromAny(c).On("Cut");
        Animator animator = Rig(graph);
        Frames.Run(2);
        Action cut = byName ? () => animator.Play("C") : () => animator.SetBool("Cut", true);
        cut();
        Frames.Run();
        Assert.Equal("enter A, enter B, exit A, exit B, enter C", string.Join(", ", Calls));

        c.To(a).After(2 * Frames.Length);
        // The event makes the cut at the very moment when C would go on to A. The cut has to win,
        // so A is never entered.
        c.Clips.First().Event(2 * Frames.Length, nameof(Receiver.Call), asset: cut);
        Calls.Clear();
        Frames.Run(2);
        Assert.DoesNotContain("enter A", Calls);
    });

    [Fact]
    public void ChangingClipsKeepsStateTimeAndParameters() => Fresh.Run(() =>
    {
        AnimationGraph Build()
        {
            var graph = new AnimationGraph("Test");
            State(graph, "A").To(State(graph, "B", 0.75f)).When("Armed");
            return graph;
        }

        Animator animator = Rig(Build());
        animator.SetBool("Armed", true);
        // Sixteen frames take it well into B, but not yet to the event at 0.75.
        Frames.Run(16);
        Calls.Clear();
        animator.ChangeClips(Build());
        Frames.Run(8);
        Assert.Equal(("B", 0.75f, true), (animator.CurrentState().Name, animator.CurrentState().NormalizedTime, animator.GetBool("Armed")));
        // The list was cleared before the change, so a single entry shows that B was neither left
        // nor entered again and that its event came once.
        Assert.Equal(["B at 0.75"], Calls);
    });

    [Fact]
    public void AnAnimatorHasTheParametersItsGraphDeclaresAndNoOthers() => Fresh.Run(() =>
    {
        // A graph declares a parameter by giving it a default or by using it in a condition.
        // Setting one from code does not declare it, and an animator without a graph has none.
        var graph = new AnimationGraph("Test").Default("Given", 0);
        graph.Base.Add("A").To(graph.Base.Add("B")).When("Read", 1);
        Animator animator = Rig(graph);
        animator.SetFloat("SetByCode", 2);

        Assert.Equal(
            (true, true, false, false),
            (animator.HasParameter("Given"), animator.HasParameter(NameHash.Of("Read")), animator.HasParameter("SetByCode"),
                new Animator().HasParameter(NameHash.Of("Given"))));
    });

    [Fact]
    public void ASwapLeavesTheOldStateCarriesOnInTheNewOneAndKeepsOnlyDeclaredParameters() => Fresh.Run(() =>
    {
        // The new graph also has a state S, though not as its first, so it can be seen that the
        // state is found by name and First is passed over.
        var fresh = new AnimationGraph("New").Default("Kept", 0);
        fresh.Base.Add("First");
        var late = new AnimationClip("Late", 1).Event(0.8f, nameof(Receiver.Mark));
        fresh.Base.Add("S", late).With(() => new Witness("new"));

        var old = new AnimationGraph("Old");
        var clip = new AnimationClip("Early", 1).Event(0.25f, nameof(Receiver.Mark)).Event(0.75f, nameof(Receiver.Mark));
        // The clip's event refers to the animator, which can only be made once the graph holding
        // that clip is complete.
        Animator animator = null!;
        clip.Event(0.5f, nameof(Receiver.Call), asset: (Action)(() => animator.Graph = fresh)).Event(0.5f, nameof(Receiver.Mark));
        old.Base.Add("S", clip).With(() => new Witness("old")).To(old.Base.Add("T")).When("Dropped", 7);
        old.AddLayer("Upper").Add("U", new AnimationClip("Upper", 1).Event(0.5f, nameof(Receiver.Mark)));
        animator = Rig(old);
        animator.SetFloat("Kept", 3);
        animator.SetFloat("Dropped", 0.5f);

        Frames.Run(40);
        // The swap comes in the middle of a frame's events. Those still due at 0.5, on both
        // layers, come before the old S is left. The old event at 0.75 never comes, while the new
        // clip's at 0.8 does.
        Assert.Equal("old enter S, S at 0.25, S at 0.5, U at 0.5, old exit S, new enter S, S at 0.8", string.Join(", ", Calls));
        // Kept stays at 3 because the new graph declares it; Dropped is not declared there and
        // reads 0.
        Assert.Equal((fresh.Base["S"], 3, 0), (animator.CurrentState().State, animator.GetFloat("Kept"), animator.GetFloat("Dropped")));

        Calls.Clear();
        animator.Graph = old;
        Frames.Run();
        Assert.Equal(("new exit S, old enter S", "S"), (string.Join(", ", Calls), animator.CurrentState().Name));
    });

    [Fact]
    public void AClipEventReachesAHandlerAddedLaterAndNoneThatIsGone() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        graph.Base.Add("Loop", new AnimationClip("Loop", 4 * Frames.Length) { Loop = true }.Event(0, nameof(Late.Ping)));
        Animator animator = Rig(graph);
        // Nothing on the object handles Ping yet, and that is the one problem found.
        Assert.Single(animator.FindProblems());

        Late late = animator.Owner.Add<Late>();
        Frames.Run(8);
        // Eight frames are two laps of four, and the event at 0 comes at the start and at the end
        // of each lap: three times.
        Assert.Equal(["ping", "ping", "ping"], Calls);
        late.DestroyNow();
        Assert.Single(animator.FindProblems());
    });

    [Fact]
    public void TheFirstStateIsEnteredAfterEveryStartHookAndGivingTheSameGraphAgainChangesNothing() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        State(graph, "A").With(() => new Witness("then")).To(State(graph, "B"), 0).When("Ready");
        Animator animator = Rig(graph);
        // The starter is added after the animator, yet its start hook has to run before A is
        // entered. Ready is then already true, so A is left for B without a fade.
        new SceneObject().Add(new Starter(() =>
        {
            Calls.Add("start");
            animator.SetBool("Ready", true);
        }));
        Frames.Run(2);
        Assert.Equal("start, enter A, then enter A, exit A, then exit A, enter B", string.Join(", ", Calls));

        Calls.Clear();
        float time = animator.CurrentState().NormalizedTime;
        animator.Graph = graph;
        Frames.Run();
        // A later time shows that B played on and was not started afresh.
        Assert.Equal(("B", true), (animator.CurrentState().Name, animator.CurrentState().NormalizedTime > time));
        Assert.Empty(Calls);
    });

    [Fact]
    public void BonesAndDrivenParametersGoBackToRestEvenAtTimeScaleZero() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test").Default("Pace", 1);
        graph.Base.Add("Nod", new AnimationClip("Nod", 1).Turn("Head", _ => Rotations.Euler(30, 0, 0)).Drive("Pace", _ => 0.2f));
        graph.Base.Add("Still");
        Animator animator = Rig(graph);
        Transform head = new SceneObject("Head", animator).Transform;
        // No time passes at this scale, so the pose and the driven parameter have to be applied
        // even when the clip does not move.
        Time.Scale = 0;
        Frames.Run();
        Assert.Equal((30, 0.2f), (MathF.Round(head.LocalEulerAngles.X), MathF.Round(animator.GetFloat("Pace"), 3)));

        animator.Play("Still");
        // A turn set by hand has to give way as well: Still moves no bone, so the head goes back
        // to its rest and Pace to its default of 1.
        head.LocalEulerAngles = new Vector3(0, 50, 0);
        Frames.Run();
        Assert.Equal((Quaternion.Identity, 1), (head.LocalRotation, animator.GetFloat("Pace")));
    });

    /// <summary>
    /// Adds a state with a one-second clip that calls Receiver.Mark at each given time, and with a
    /// Witness for its entry and exit.
    /// </summary>
    private static GraphState State(AnimationGraph graph, string name, params float[] eventsAt)
    {
        var clip = new AnimationClip(name, 1);
        Array.ForEach(eventsAt, time => clip.Event(time, nameof(Receiver.Mark)));
        return graph.Base.Add(name, clip).With(() => new Witness());
    }

    /// <summary>
    /// The Receiver goes on the same object as the animator, because clip events look for their
    /// handlers there by name.
    /// </summary>
    private static Animator Rig(AnimationGraph graph) => new SceneObject().Add<Receiver>().Owner.Add(new Animator { Graph = graph });

    private sealed class Witness(string who = "") : StateBehaviour
    {
        /// <summary>
        /// Without a name the text would begin with a space, which TrimStart takes off.
        /// </summary>
        public override void OnEnter(Animator animator, StateInfo state, int layer) => Calls.Add($"{who} enter {state.Name}".TrimStart());

        public override void OnExit(Animator animator, StateInfo state, int layer) => Calls.Add($"{who} exit {state.Name}".TrimStart());
    }

    private sealed class Late : Component
    {
        [ClipEventHandler]
        public void Ping() => Calls.Add("ping");
    }

    private sealed class Starter(Action started) : Component
    {
        protected override void OnStart() => started();
    }

    private sealed class Receiver : Component
    {
        /// <summary>
        /// The invariant culture keeps the decimal point, so "A at 0.5" reads the same on any
        /// machine.
        /// </summary>
        [ClipEventHandler]
        public void Mark(ClipEvent e) => Calls.Add(FormattableString.Invariant($"{e.State.Name} at {e.Time}"));

        /// <summary>
        /// The event carries an Action as its asset, which lets a test run its own code in the
        /// middle of a clip.
        /// </summary>
        [ClipEventHandler]
        public void Call(ClipEvent e) => ((Action)e.Asset!)();
    }
}
