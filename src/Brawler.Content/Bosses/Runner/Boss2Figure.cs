using Brawler.Content.Characters;
using Brawler.Content.Posing;

namespace Brawler.Content.Bosses.Runner;

/// <summary>Darad, the boss of the second district, as he rides inside his ball: a crouching boss figure, a little small for his size.</summary>
public static class Boss2Figure
{
    public const string GraphName = "DaradInBall";
    private const float Scale = 0.55f;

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
        GraphState ride = graph.Base.Add("Ride", new AnimationClip("DaradRide", 1) { Loop = true });
        GraphState crash = graph.Base.Add("Crash", new AnimationClip("DaradCrash", 1));
        graph.Base.FromAny(crash).On(Game.Bosses.Runner.BrambixBallCollider.CrashTrigger);
        _ = ride;
        return model.Graphics.Add(new Animator { Graph = graph });
    }
}
