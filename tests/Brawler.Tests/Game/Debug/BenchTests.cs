/*
 * Tests the developers' small bench tools: attack timing, camera steps, mesh cache rebuilds,
 * animator logs and goal switching. Most tests put one component on a bare SceneObject, run frames
 * with UiBench or StepTo, feed keys through InputFeed and read the component's public state. The
 * log tests collect lines from Log.Written, and one of them plays a whole Street to get a real
 * change of state.
 */
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Game.Debug;

public sealed class BenchTests
{
    /// <summary>A light move started at t = 10 ends at 10.9: the chain window is 10.7 to 11.1, the perfect one 10.82 to 10.98.</summary>
    [Theory]
    [InlineData(10.71f, 1, 0)]
    [InlineData(10.9f, 1, 1)]
    [InlineData(10.97f, 1, 1)]
    [InlineData(11.09f, 1, 0)]
    [InlineData(11.2f, 0, 0)]
    public void A_press_is_judged_against_the_end_of_the_last_move(float at, int chain, int perfect) => Fresh.Run(() =>
    {
        AttackTest test = NewAttackTest();
        Frames();
        // The clock is brought to a round 10 so that the windows in the cases can be read off
        // directly.
        StepTo(10);
        test.AttackCalc(isLight: true, isWindup: false);
        // The first press has no earlier move to follow, so it sets the end time and scores
        // nothing.
        Assert.Equal((10.9f, 0, 0), (test.LastTime, test.Chain, test.Perfect), Tolerant);
        // The second press comes at the case's time. 10.71 lies 0.19 before the end, inside the
        // 0.2 for a chain but outside the 0.08 for a perfect; 11.2 lies 0.3 after it and earns
        // neither.
        StepTo(at);
        test.AttackCalc(isLight: true, isWindup: false);
        Assert.Equal((chain, perfect), (test.Chain, test.Perfect));
    });

    /// <summary>
    /// The remainder operator in C# keeps the sign, so -1 % 8 is -1; the first case needs the extra
    /// turn up to 7. 17 loses two full rounds to become 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 7)]
    [InlineData(17, 1)]
    [InlineData(8, 0)]
    public void The_rotater_brings_any_step_into_0_to_7(int asked, int step) => Fresh.Run(() =>
    {
        TestCameraRotater rotater = new SceneObject("Rig").Add<TestCameraRotater>();
        rotater.SetRotateIndex(asked, 0);
        Assert.Equal(step, rotater.CurrentRotateIndex);
    });

    /// <summary>
    /// Unlike SetRotateIndex, the arrow key does not wrap the index: it goes from 0 to -1 and stays
    /// there.
    /// </summary>
    [Fact]
    public void The_right_arrow_from_step_0_counts_below_0_and_turns_back_45_degrees() => Fresh.Run(() =>
    {
        TestCameraRotater rotater = new SceneObject("Rig").Add<TestCameraRotater>();
        Frames();
        InputFeed.Key(Key.Right, down: true);
        InputFeed.Key(Key.Right, down: false);
        // Thirty frames give the turn time to finish before the angle is measured.
        Frames(30);
        Assert.Equal(-1, rotater.CurrentRotateIndex);
        // The angle is taken from the forward vector: 0 points along +Z, and a negative angle
        // leans towards -X.
        Assert.Equal(-45, MathF.Atan2(rotater.Transform.Forward.X, rotater.Transform.Forward.Z) * 180 / MathF.PI, 2);
    });

    [Fact]
    public void A_rebuild_asked_for_in_frame_100_comes_in_the_first_frame_above_103() => Fresh.Run(() =>
    {
        TestMeshCacheController cache = new SceneObject("Model").Add<TestMeshCacheController>();
        // The wait counts from the frame of the request, so the clock is run to a known frame
        // first.
        while (Time.Frame < 100)
        {
            Frames();
        }

        cache.UpdateMeshCache();
        // The count is read after the request, so a rebuild done at once would not be counted and
        // the last assertion would fail.
        int rebuilds = cache.Rebuilds;
        List<int> frames = [];
        cache.OnRebuildCache += () => frames.Add(Time.Frame);
        // Six frames run past 104, which shows that one request gives one rebuild and not one a
        // frame.
        Frames(6);
        Assert.Equal([104], frames);
        Assert.Equal(rebuilds + 1, cache.Rebuilds);
    });

    [Fact]
    public void The_logs_read_a_state_from_the_graph_that_the_animator_plays_now() => Fresh.Run(() =>
    {
        var first = new AnimationGraph("First");
        first.Base.Add("Idle");
        var second = new AnimationGraph("Second");
        second.AddLayer("Upper").Add("Wave");
        var animator = new SceneObject("Figure").Add(new Animator { Graph = first });
        int wave = NameHash.Of("Upper.Wave");
        // The first graph has no Upper.Wave, so its hash cannot be turned back into a name and
        // comes out as plain digits.
        Assert.Equal(wave.ToString(System.Globalization.CultureInfo.InvariantCulture), DebugAnimatorInfo.Get().DescriptionOf(animator)!.GetFullPath(wave));
        animator.Graph = second;
        Assert.Equal("Upper.Wave", DebugAnimatorInfo.Get().DescriptionOf(animator)!.GetFullPath(wave));
        // While the graph stays the same, the same description object is handed out and not built
        // again.
        Assert.Same(DebugAnimatorInfo.Get().DescriptionOf(animator), DebugAnimatorInfo.Get().DescriptionOf(animator));
    });

    [Fact]
    public void The_logging_aids_load_their_descriptions_once_and_print_the_animators_parent() => Fresh.Run(() =>
    {
        Brawler.Content.GameContent.Register();
        Assert.Same(DebugAnimatorInfo.Get(), DebugAnimatorInfo.Get());
        Assert.Equal(1, DebugAnimatorInfo.Loads);
        Assert.NotNull(DebugAnimatorInfo.Get().RodaAnimatorStateDesc);

        List<string> lines = [];
        // Listening starts after the descriptions have been loaded, so lines from the loading
        // cannot get into the list.
        Log.Written += (_, line) => lines.Add(line);
        var graph = new AnimationGraph("Logged");
        graph.Base.Add("Idle").With(() => new DebugPrint()).With(() => new DebugLogState { _log = "entered" });
        new SceneObject("Figure", new SceneObject("Holder")).Add(new Animator { Graph = graph });
        Frames(2);
        // Each behaviour writes one line although two frames have run, in the order in which they
        // were attached.
        Assert.Equal(["Holder, DebugPrint: ", "entered"], lines);
    });

    [Fact]
    public void A_logged_change_of_the_heros_state_names_it_from_the_graph_that_he_plays() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain()) { Tune = Street.Calm });
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);
        ChangeLogicState.DebugLog = true;
        street.Hands.Attack();
        street.Game.Step(20);
        int change = lines.FindIndex(line => line.StartsWith("Set state on stateMachine from", StringComparison.Ordinal));
        // FindIndex gives -1 when no line matches; the message then shows what was logged instead.
        Assert.True(change >= 0, string.Join(" | ", lines));
        string[] paths = [.. Street.Vud.AM.Graph!.Layers.SelectMany(layer => layer.States).Select(state => $"{state.Layer.Name}.{state.Name}")];
        // The path stands on the line after the change. Any state of the hero's graph will do; a
        // hash left as digits would not be in the list.
        Assert.Contains(lines[change + 1], paths);
    });

    [Fact]
    public void Goals_go_round_from_the_one_handed_over_at_the_start() => Fresh.Run(() =>
    {
        var figure = new SceneObject("Figure");
        Animator animator = figure.Add(new Animator { Graph = new AnimationGraph("Goals") });
        CharacterAnimationStateInfo info = figure.Add<CharacterAnimationStateInfo>();
        Transform[] goals = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Goal{i}").Transform)];
        figure.Add(new TestInputForAssignGoal { animator = animator, charAnimInfo = info, goals = goals });
        Frames();
        // The first goal is there after one frame, before any key is pressed. Four presses over
        // three goals then pass the end and show the wrap to Goal0.
        List<string> assigned = [info.CurrentGoal!.Name];
        for (int press = 0; press < 4; press++)
        {
            InputFeed.Key(Key.Space, down: true);
            InputFeed.Key(Key.Space, down: false);
            Frames(2);
            assigned.Add(info.CurrentGoal!.Name);
        }

        Assert.Equal(["Goal0", "Goal1", "Goal2", "Goal0", "Goal1"], assigned);
    });

    /// <summary>
    /// Allows a rounding error in the time but none in the two counts. No hash function is given,
    /// so this comparer suits a direct comparison and would throw in a hash set.
    /// </summary>
    private static readonly IEqualityComparer<(float, int, int)> Tolerant =
        EqualityComparer<(float, int, int)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && a.Item2 == b.Item2 && a.Item3 == b.Item3);

    /// <summary>
    /// Makes an attack test with the numbers that the timing cases rest on: 0.2 and 0.08 are the
    /// half-widths of the chain and perfect windows, so changing them here means changing the
    /// cases. The hands are plain child objects.
    /// </summary>
    private static AttackTest NewAttackTest()
    {
        var root = new SceneObject("Stick");
        Transform Part(string name) => new SceneObject(name, root).Transform;
        return root.Add(new AttackTest
        {
            debug = true,
            lightTime = 0.6f,
            chainThreshold = 0.2f,
            perfectThreshold = 0.08f,
            leftHand = Part("a"),
            leftHandAttack = Part("b"),
            leftHandOrigin = Part("c"),
            leftHandWindup = Part("d"),
            rightHand = Part("e"),
            rightHandAttack = Part("f"),
            rightHandOrigin = Part("g"),
            rightHandWindup = Part("h"),
        });
    }

    /// <summary>Steps frames of exactly 0.01 s until the game's clock reads the time.</summary>
    private static void StepTo(float seconds)
    {
        // The margin keeps a rounding remainder from causing one more tiny frame. The last step is
        // cut to what is left, so the clock lands on the time asked for; a time already past runs
        // no frame.
        while (Time.Now < seconds - 0.0001f)
        {
            GameLoop.Step(MathF.Min(0.01f, seconds - Time.Now));
        }
    }
}
