using Brawler.Content.Characters;
using Brawler.Content.Posing;

namespace Brawler.Content.Bosses.Runner;

/// <summary>Darad, the boss of the second district, as he rides inside his ball: a boss figure a little small for his size, who
/// runs inside its cage to drive it and is thrown about when it crashes.</summary>
public static class Boss2Figure
{
    public const string GraphName = "DaradInBall";
    private const float Scale = 0.62f;

    public static Physique Body => Physique.Boss;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.DARAD, Body);

    /// <summary>Builds him on a place inside the ball; his animator crashes on the bridge trigger and rides otherwise.</summary>
    public static Animator Build(Transform place)
    {
        var root = new SceneObject("Darad", place);
        root.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        root.Transform.LocalScale = Vector3.One * Scale;
        FigureModel model = EnemyModel.Build(root, Outfit);
        var graph = new AnimationGraph(GraphName);
        graph.Base.Add("Ride", Ride);
        GraphState crash = graph.Base.Add("Crash", Crash);
        graph.Base.FromAny(crash).On(Game.Bosses.Runner.BrambixBallCollider.CrashTrigger);
        graph.Base.FromAny(graph.Base.Add("Dazed", Dazed).Final(), 0.1f).On(Game.Bosses.Runner.Boss002Phase003Ctrl.RiderDazedTrigger);
        return model.Graphics.Add(new Animator { Graph = graph });
    }

    private static AnimationClip Ride { get; } = FigureClip.Cycle("DaradRide", 0.5f,
        Poses.Run.Face(Mood.Scowl), Poses.RunPassing.Face(Mood.Scowl), Poses.Run.Swapped().Face(Mood.Scowl), Poses.RunPassing.Swapped().Face(Mood.Scowl))
        .For(Body);

    /// <summary>Out on his feet among the pieces of his burst ball.</summary>
    private static AnimationClip Dazed { get; } = FigureClip.Cycle("DaradDazed", 1.4f, Poses.Dizzy, Poses.Dizzy.Swapped()).For(Body);

    /// <summary>Thrown back on the bridge, then sprawled against the cage.</summary>
    private static AnimationClip Crash { get; } = new FigureClip("DaradCrash", 1)
        .Key(0, Poses.Run.Face(Mood.Scowl))
        .Key(0.15f, Poses.Startled, Ease.OutBack)
        .Key(1, Poses.Dizzy)
        .For(Body);
}
