using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Graphs;

/// <summary>
/// The rescued citizens who ride behind Vud. The queue replays his recorded actions by turning flags on and never turns
/// them off, so each state clears the flag that led to it; their heights come with the record, so these only pose them.
/// </summary>
public static class CitizenGraph
{
    public const string Path = "Graphs/CitizenRunner";

    private const float Fade = CharacterStates.Blend;

    public static AnimationGraph Build()
    {
        var graph = new AnimationGraph("CitizenRunner");
        GraphLayer layer = graph.Base;
        GraphState ride = layer.Add("Ride", Of(FigureClip.Cycle("CitizenRide", 0.5f, Perched, Perched.Rise(0.08f))));

        GraphState hurt = layer.Add("Hurt", Of(new FigureClip("CitizenHurt", 0.5f)
            .Key(0, Perched)
            .Key(0.06f, Perched.Lean(-24).Hands(0.5f, 0.5f, 0.2f).Open().Face(Mood.Scared), Ease.OutQuad)
            .Key(0.5f, Perched)));
        layer.FromAny(hurt, Fade).When("ToGetHit").Restarting();
        hurt.Clears("ToGetHit").Then(ride);

        GraphState slide = layer.Add("Slide", Of(new FigureClip("CitizenSlide", 1.5f)
            .Key(0, Perched)
            .Key(0.12f, Perched.Hips(0, -0.5f, -0.3f).Lean(58).Hands(0.15f, -0.5f, 0.6f).Face(Mood.Effort), Ease.OutQuad)
            .Hold(1.3f)
            .Key(1.5f, Perched)));
        layer.FromAny(slide, Fade).On("DoSlide");
        slide.Then(ride);

        Pose up = Perched.Sink(0.1f).Hands(0.5f, 0.5f, 0.3f).Elbows(0.7f).Face(Mood.Triumph);
        GraphState rise = layer.Add("Rise", Of(new FigureClip("CitizenRise", 0.4f).Key(0, Perched.Sink(0.15f)).Key(0.12f, up, Ease.OutQuad).Hold(0.4f)));
        layer.FromAny(rise, 0.05f).When("Jump").Restarting();
        // The replay's next action leads on from the rise and the fall: he falls, and he lands.
        rise.Clears("Jump").Final();

        GraphState fall = layer.Add("Fall", Of(FigureClip.Idle("CitizenFall", up.Lean(20).Face(Mood.Scared), beat: 0.25f, bounce: 0.3f)));
        layer.FromAny(fall, 0.1f).When("Fall").Restarting();
        fall.Clears("Fall", "Resume").Final();

        GraphState land = layer.Add("Land", Of(new FigureClip("CitizenLand", 0.15f).Key(0, Perched.Sink(0.2f)).Key(0.15f, Perched, Ease.OutQuad)));
        layer.FromAny(land, 0.03f).When("HitGround").Restarting();
        land.Clears("HitGround", "Resume").Then(ride);
        ride.Clears("Resume");
        return graph;
    }

    /// <summary>On the deck of a small scooter, clutching the bar.</summary>
    private static Pose Perched => Ride.Lean(10).Look(-8, -30).Face(Mood.Calm);

    private static AnimationClip Of(FigureClip clip) => clip.For(Physique.Citizen);
}
