/*
 * Puts an animated figure on the bench whose graph attaches logging behaviours to its states.
 * Build creates the graph first, then adds the input components to the animator's object, where
 * they share one animator and one goal record. The graph has an idle state and three triggered
 * states, which return to idle. A read-out polls the animator, the goal record and the log through
 * a lambda, so its text follows them without events.
 */
namespace Brawler.Content.Developer.Bench;

/// <summary>
/// A graph whose states log as they are entered: Z, the right and the middle mouse button send Vud into a state that writes
/// its line and names his parent, and back to idle. The read-out shows the state's full path from its graph's description
/// and the last lines of the log.
/// </summary>
internal static class StatesStation
{
    public const string GraphName = "BenchStates";

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("States");
        StationScenes.Camera(root, new Vector3(-3, 9, -24), new Vector3(-3, 4.5f, 0));
        var vud = new SceneObject("LoggingVud", root);
        vud.Transform.Position = new Vector3(4, 0, 0);
        (_, Animator animator) = BenchFigures.Vud(vud, Graph());
        animator.Owner.Add(new TestInputForStateMachine { _animator = animator });
        // One instance serves both sides: the goal input receives it, and the read-out shows its
        // CurrentGoal.
        CharacterAnimationStateInfo info = animator.Owner.Add<CharacterAnimationStateInfo>();
        Transform[] goals = [.. Enumerable.Range(0, 3).Select(i =>
        {
            // The three goals stand in a row at x = -8, 0 and 8, behind Vud at z = 10.
            var goal = new SceneObject($"Goal{i}", root);
            goal.Transform.Position = new Vector3(-8 + (8 * i), 0, 10);
            return goal.Transform;
        })];
        animator.Owner.Add(new TestInputForAssignGoal { animator = animator, charAnimInfo = info, goals = goals });
        BenchLog log = root.Add<BenchLog>();
        // A missing description or path leaves the first line's value empty, and a missing goal
        // reads "none", so the read-out works before any goal is assigned.
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 60, 760, 500),
            _color = Color.Hex(0x1a1030),
            _lines = () =>
            [
                "Full path: " + (DebugAnimatorInfo.Get().DescriptionOf(animator)?.GetFullPath(animator.CurrentState().PathHash) ?? ""),
                "Transition goal: " + (info.CurrentGoal?.Name ?? "none"),
                "Log:",
                .. log.Lines.Select(line => "  " + line),
            ],
        });
        return new("Logging states", root, "Z: blend test state   Right click: right state   Middle click: middle state   W / S: blend   Space or Z: next goal");
    }

    private static AnimationGraph Graph()
    {
        var graph = new AnimationGraph(GraphName).Default("BlendParameter", 0);
        // Made before the other states because each of them needs it as the target of its way
        // back.
        GraphState idle = State(graph, "Idle", FigureClip.Idle("StatesIdle", Poses.Guard.Face(Mood.Cocky), beat: 0.5f), "Idle again")
            .With(() => new TestFindStateInAnimatorStateDescription());
        (string Name, string Trigger, Pose Pose)[] states =
        [
            ("OtherTestState", "DoBlendTesting", Poses.Brawl.Face(Mood.Effort)),
            ("RightClickState", "DoRightClick", Poses.HurtHigh.Face(Mood.Hurt)),
            ("MiddleClickState", "DoMiddleClick", Poses.HurtLow.Face(Mood.Hurt)),
        ];
        foreach ((string name, string trigger, Pose pose) in states)
        {
            // The clip starts and ends in the guard pose that idle is also built on, and reaches
            // the state's own pose at 0.2 s of its 0.8 s.
            var clip = new FigureClip(name, 0.8f).Key(0, Poses.Guard).Key(0.2f, pose, Ease.OutQuad).Hold(0.6f).Key(0.8f, Poses.Guard);
            GraphState state = State(graph, name, clip, name + " entered");
            // The trigger works from any state, not just from idle. The way back below names no
            // trigger.
            graph.Base.FromAny(state, 0.1f).On(trigger);
            state.To(idle, 0.15f).After();
            // Matched by name, so renaming the state in the table above means changing this text
            // too.
            if (name == "RightClickState")
            {
                state.With(() => new TestShowAnimationClipInfoState());
            }
        }

        return graph;
    }

    /// <summary>
    /// Gives idle and the triggered states the same four behaviours. Returning the state lets the
    /// caller chain further ones, as idle and RightClickState do.
    /// </summary>
    private static GraphState State(AnimationGraph graph, string name, FigureClip clip, string line) =>
        graph.Base.Add(name, clip.For(Physique.Hero))
            .With(() => new DebugLogState { _log = line })
            .With(() => new DebugPrint { debugMsg = name })
            .With(() => new NoteEnteredState())
            .With(() => new TestSetGoal { goalLocatorType = eLocatorType.CURRENT_GOAL });
}
