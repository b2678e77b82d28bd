namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// Darad, the boss of the second district, inside his ball: a boss figure a little small for his size. In the chase he runs
/// inside its cage to drive it; where the ball rides along with Vud, in the lanes and among the throwers, he rides it braced,
/// feet wide and hands out to the hoops. A crash throws him about.
/// </summary>
public static class Boss2Figure
{
    public const string GraphName = "DaradInBall";
    private const float Scale = 0.62f;

    public static Physique Body => Physique.Boss;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.DARAD, Body);

    /// <summary>Braced against the roll: knees bent, feet wide, both hands out at the cage.</summary>
    public static Pose Riding => new Pose()
        .Hips(0.04f, -0.24f, -0.04f).Lean(8).Twist(-14).Tilt(-3).Look(-6, -20)
        .LeadHand(0.5f, 0.2f, 0.4f).RearHand(0.52f, 0.1f, 0.15f).Elbows(0.65f)
        .LeadFoot(0.36f, 0, 0.22f, -12).RearFoot(0.38f, 0, -0.16f, 12).Face(Mood.Scowl);

    /// <summary>Builds him on a place inside the ball, running it or riding it; his animator crashes on the bridge trigger.</summary>
    public static Animator Build(Transform place, bool runs)
    {
        var root = new SceneObject("Darad", place);
        root.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        root.Transform.LocalScale = Vector3.One * Scale;
        FigureModel model = EnemyModel.Build(root, Outfit);
        var graph = new AnimationGraph(GraphName);
        graph.Base.Add(runs ? "Run" : "Ride", runs ? Run : Ride);
        GraphState crash = graph.Base.Add("Crash", runs ? RunCrash : RideCrash);
        graph.Base.FromAny(crash).On(Game.Bosses.Runner.BrambixBallCollider.CrashTrigger);
        graph.Base.FromAny(graph.Base.Add("Dazed", Dazed).Final(), 0.1f).On(Game.Bosses.Runner.Boss002Phase003Ctrl.RiderDazedTrigger);
        return model.Graphics.Add(new Animator { Graph = graph });
    }

    private static AnimationClip Run { get; } = FigureClip.Cycle("DaradRun", 0.5f,
        Poses.Run.Face(Mood.Scowl), Poses.RunPassing.Face(Mood.Scowl), Poses.Run.Swapped().Face(Mood.Scowl), Poses.RunPassing.Swapped().Face(Mood.Scowl))
        .For(Body);

    /// <summary>Swaying with the ball, a little lower as it rocks one way.</summary>
    private static AnimationClip Ride { get; } = FigureClip.Cycle("DaradRide", 1.2f,
        Riding, Riding.Sink(0.05f).Tilt(4).Hips(-0.04f, -0.29f, -0.04f), Riding.Tilt(-6), Riding.Sink(0.04f).Lean(12))
        .For(Body);

    /// <summary>Out on his feet among the pieces of his burst ball.</summary>
    private static AnimationClip Dazed { get; } = FigureClip.Cycle("DaradDazed", 1.4f, Poses.Dizzy, Poses.Dizzy.Swapped()).For(Body);

    private static AnimationClip RunCrash { get; } = Crash("DaradCrash", Poses.Run.Face(Mood.Scowl));

    private static AnimationClip RideCrash { get; } = Crash("DaradRideCrash", Riding);

    /// <summary>Thrown back on the bridge, then sprawled against the cage.</summary>
    private static AnimationClip Crash(string name, Pose from) => new FigureClip(name, 1)
        .Key(0, from)
        .Key(0.15f, Poses.Startled, Ease.OutBack)
        .Key(1, Poses.Dizzy)
        .For(Body);
}
