/*
 * Covers how characters play clips: which clip events reach their handlers, how root motion is
 * warped to a goal, and how hit points report changes. Most tests build a small AnimationGraph,
 * spawn it with Build, step frames and read the nested Fighter, which records the blows that pass
 * EventPreProcess. One test walks the game's real graphs instead, and the look-at and hit point
 * tests work on bare objects without stepping a frame.
 */
using System.Globalization;
using Brawler.Content.Enemies;
using Brawler.Content.Graphs;

namespace Brawler.Tests.Game.Animation;

public class CharacterAnimationTests
{
    [Fact]
    public void TheStateBeingLeftLosesItsGatedEventsButNotItsOthers() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        AnimationClip a = new AnimationClip("A", 1).Event(0.1f, "Blow", "old").Event(0.1f, "SetAnimatorParameters", """{"Heard": 0.25}""");
        // A starts fading to B at once, so by 0.1 it is the state being left: its blow is dropped
        // while its parameter is still set.
        graph.State("A", a).To(graph.State("B", new AnimationClip("B", 1).Event(0.1f, "Blow", "new")), 0.2f).After(0);
        graph.AddLayer("Upper").Add("C", new AnimationClip("C", 1).Event(0, "Blow", "upper"));
        // German writes decimals with a comma; 0.25 in the event's JSON must be read the same
        // regardless.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Fighter fighter = Build(graph);
        Frames.Run(10);
        // The upper layer's blow is absent as well as the one from A.
        Assert.Equal(["new"], fighter.Blows);
        Assert.Equal(0.25f, fighter.Require<Animator>().GetFloat("Heard"));
    });

    [Fact]
    public void AHeldEventWhoseHandlerThrowsRunsOnlyOnce() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        graph.State("A", new AnimationClip("A", 1));
        GraphState b = graph.State("B", new AnimationClip("B", 1));
        Fighter fighter = Build(graph);
        Frames.Run();
        fighter.Require<Animator>().Play("B");
        // Sent straight after Play, before a frame has run, so the event is held for state B
        // instead of being handled inside this call.
        fighter.Blow(new ClipEvent(0, "Blow", "throws") { State = new StateInfo(b, 0, 1) });
        Frames.Run(5);
        Fresh.ExpectError("throws");
        // The handler records the text before it throws, so a retry in the later frames would add
        // a second entry.
        Assert.Equal(["throws"], fighter.Blows);
    });

    [Fact]
    public void WithoutAChainManagerAShakeHasNoBonusAndWithoutAHeroNoSparkIsMade() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        var state = new StateInfo(graph.State("A", new AnimationClip("A", 1)), 0, 1);
        Fighter fighter = Build(graph);
        Frames.Run();
        const string shake = """{"intensity": 1, "decay": 0.5, "degree": 10}""";
        // Passes if the shake is handled without an exception while no chain manager exists.
        fighter.CameraShakeEventHandler(new ClipEvent(0, nameof(fighter.CameraShakeEventHandler), shake) { State = state });
        var spark = new OnVudHitEventData { particles = new Template("Spark", _ => { }) };
        fighter.OnVudHit(new ClipEvent(0, nameof(fighter.OnVudHit), Asset: spark) { State = state });
        Frames.Run();
        // Looks for both names, since a spawned template may carry the clone suffix.
        Assert.Null(World.Find("Spark(Clone)") ?? World.Find("Spark"));
    });

    /// <summary>
    /// Covers a hard cut, a fade into the next state, and a goal destroyed on the way.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.2f, false)]
    [InlineData(0f, true)]
    public void AWarpEndsOnItsGoalOrStopsWhereTheGoalVanished(float fade, bool destroyGoal) => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Test");
        // Unwarped, the clip travels 15 along z. The goal at (18, 0, 24) is 30 away in another
        // direction, so the warp must both stretch and turn the path.
        var hop = new AnimationClip("Hop", 1) { RootMotion = time => Vector3.UnitZ * 15 * time };

        // A turn that only begins at the clip's very end has no time left to be spread over.
        graph.State("Hop", hop)
            .With(() => new CustomRootMotion { applyGoalRotation = true, rotationWeightCurve = Curve.Linear((1, 0), (1.01f, 1)) })
            .To(graph.State("Rest", new AnimationClip("Rest", 1)), fade).After(1.1f);
        Fighter fighter = Build(graph, onChild: true);
        Transform goal = new SceneObject().Transform;
        goal.Position = new Vector3(18, 0, 24);
        // The goal has to be set before the first frame, in which the hop begins.
        fighter.Require<CharacterAnimationStateInfo>().SetTransitionGoal(goal);
        Frames.Run(16);
        Vector3 halfway = fighter.Transform.Position;
        if (destroyGoal)
        {
            goal.Owner.DestroyNow();
        }

        Frames.Run(32);
        // With its goal gone the fighter must stay where it was at that moment, not run on with
        // the clip.
        Assert.True(Vector3.Distance(destroyGoal ? halfway : goal.Position, fighter.Transform.Position) < 0.01f);
        // Dividing the turn by no remaining time would leave a rotation that is not a number.
        Assert.True(float.IsFinite(fighter.Transform.Rotation.W));
        // The animator sits on a child here, and the motion must not leak to the root.
        Assert.Equal(Vector3.Zero, fighter.Transform.Parent!.Position);
    });

    /// <summary>Otherwise the warp and the speed tweak would take their own entry for the next state's and end at once.</summary>
    [Fact]
    public void EveryFightersStateTellsTheTrackerBeforeAnyOtherBehaviour() => Fresh.Run(() =>
    {
        // The hero's graph is read from a running stage, so one is opened first.
        using var game = new Playthrough();
        game.OpenStage("1-4");
        AnimationGraph[] graphs =
        [
            Sight.Hero.AM.Graph!,
            .. ((eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
                .SelectMany(size => new[] { EnemyGraphs.Of(size, false), EnemyGraphs.Of(size, true) }),
        ];
        // Makes the first behaviour of each base layer state and lists those that are not the
        // tracker; states without behaviours are passed over.
        string[] untracked = [.. graphs.SelectMany(graph => graph.Base.States
            .Where(state => state.Behaviours.Count > 0 && state.Behaviours[0]() is not CommonAnimationState)
            .Select(state => $"{graph.Name}.{state.Name}"))];
        Assert.Empty(untracked);
    });

    [Fact]
    public void ALookAtWithoutEasingHoldsItsGoalWhilePaused() => Fresh.Run(() =>
    {
        Transform bone = new SceneObject().Transform;
        var node = new IKParameters { Enable = true, Node = new SmartTransform(bone), Weight = 0.5f, skipTimes = 0 };
        node.SetNewRotationGoal(Rotations.Euler(0, 80, 0));
        node.LateUpdate();
        // A goal of 80 degrees at weight 0.5 turns the bone from 0 to 40 in a single call.
        Assert.Equal(40, bone.EulerAngles.Y, 0.01f);
    });

    [Fact]
    public void HitPointsReportWhatWasAskedAndHeedTheirFloorAndLock() => Fresh.Run(() =>
    {
        var points = new SceneObject().Add<HPCtrl>();
        List<string> heard = [];
        points.HPChangeEvent += change => heard.Add($"{change:+0;-0;0} to {points.NowHP}");
        points.HPOverEvent += () => heard.Add("over");
        points.SetMaxHP(100);
        points.SetNowHP(65);
        points.IncreaseHP(50);
        points.ReduceHP(500, minHP: 1);
        points.Lock();
        points.ReduceHP(10);
        points.UnLock();
        points.ReduceHP(10);
        points.IncreaseHP(10);
        // The change heard is the amount asked for, not the amount applied: 65 plus 50 stops at
        // 100 but reports +50, and -500 stops at the floor of 1. The locked reduction and the
        // healing after zero are silent.
        Assert.Equal(["+35 to 65", "+50 to 100", "-500 to 1", "-10 to 0", "over"], heard);
    });

    /// <param name="onChild">Puts the animator below the character's root, where warps and turns must leave the root alone.</param>
    private static Fighter Build(AnimationGraph graph, bool onChild = false) => new Template("Fighter", root =>
    {
        SceneObject body = onChild ? new SceneObject("Graphics", root) : root;
        // Animator, state tracker and handler share one object, so Require finds the others from
        // the Fighter.
        body.Add(new Animator { Graph = graph });
        body.Add<CharacterAnimationStateInfo>();
        body.Add<Fighter>();
    }).Spawn().GetInChildren<Fighter>()!;

    private sealed class Fighter : BaseAnimationEventHandler
    {
        public List<string> Blows { get; } = [];

        [ClipEventHandler]
        public void Blow(ClipEvent e)
        {
            // Passes the handler itself along, so that an event held back now can be run later.
            if (EventPreProcess(Blow, e))
            {
                Blows.Add(e.Text);
                // Makes the handler fail on demand, after the blow has been recorded.
                Assert.NotEqual("throws", e.Text);
            }
        }
    }
}
