/*
 * Checks the JSON events that an animation clip sends to ActionEventManager. Play builds a figure
 * whose state "S" fires the given handler at 0.2 s and passes to "T" when its clip ends; the tests
 * then run frames and read the animator's parameters and the logged warnings. Warnings have to be
 * collected before Play is called, so that none is missed.
 */
namespace Brawler.Tests.Game.Legacy;

/// <summary>The prototype's clip events, sent by a clip of state "S" that then gives way to "T".</summary>
public sealed class ActionEventManagerTests
{
    [Theory]
    [InlineData("""{"state":"S","exit":{"foo":"SetAnimatorParameters","params":{"P":0.5}}}""", "", 0.5f)]
    [InlineData("""{"state":"S","exit":{"foo":"Missing"}}""", "InvokeJsonCallback: null method DoMissing", 0f)]
    [InlineData("""{"exit":{"foo":"SetAnimatorParameters","params":{"P":0.5}}}""", "the state name must be given", 0f)]
    public void An_exit_action_runs_once_its_state_is_left(string text, string warning, float p) => Fresh.Run(() =>
    {
        List<string> warnings = [];
        Log.Written += (level, message) => warnings.AddRange(level == LogLevel.Warning ? [message] : []);
        Animator animator = Play("AddStateExitCallback", text);
        Frames.Run(20);
        // By now the event has been sent but "S" is still playing, so the action must not have run
        // yet.
        Assert.Equal(0, animator.GetFloat("P"));
        Frames.Run(30);
        Assert.Equal(p, animator.GetFloat("P"));
        // An empty expectation demands that nothing was warned of; otherwise one line containing
        // the text is enough. The collected lines are shown on failure.
        Assert.True(warning == "" ? warnings.Count == 0 : warnings.Exists(line => line.Contains(warning)), string.Join("\n", warnings));
    });

    [Fact]
    public void Each_key_sets_a_parameter_of_the_kind_that_its_value_reads_as() => Fresh.Run(() =>
    {
        Animator animator = Play("SetAnimatorParameters", """{"A":"TriggerOn","B":"triggeroff","C":2,"D":0.25,"E":true}""");
        // Set before the event arrives, so that reading false afterwards proves that "triggeroff"
        // cleared it, whatever its case.
        animator.SetTrigger("B");
        Frames.Run(10);
        Assert.Equal((true, false, 2, 0.25f, true),
            (animator.GetBool("A"), animator.GetBool("B"), animator.GetInt("C"), animator.GetFloat("D"), animator.GetBool("E")));
    });

    /// <summary>A clip of one second in "S" which sends the event at 0.2 s, then "T".</summary>
    private static Animator Play(string handler, string text)
    {
        new SceneObject("Timer").Add<Timer>();
        QuillmooreUtility.IsEnable();
        var graph = new AnimationGraph("Fixture");
        GraphState s = graph.Base.Add("S", new AnimationClip("S", 1).Event(0.2f, handler, text));
        GraphState t = graph.Base.Add("T", new AnimationClip("T", 1) { Loop = true });
        // Leaves "S" at the end of its clip; this is the exit that a stored action waits for.
        s.To(t).After();
        var host = new SceneObject("Figure");
        Animator animator = host.Add(new Animator { Graph = graph });
        host.Add<ActionEventManager>();
        Frames.Run();
        return animator;
    }
}
