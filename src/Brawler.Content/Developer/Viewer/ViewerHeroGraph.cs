namespace Brawler.Content.Developer.Viewer;

/// <summary>
/// The hero's graph with what only the viewer asks of it: two hurt states played by name, and a tug of war that its trigger
/// starts and the attack's progress leans one way or the other. Every fight keeps the hero's own graph.
/// </summary>
public static class ViewerHeroGraph
{
    public const string Path = "Graphs/HeroInViewer";

    public static AnimationGraph Build()
    {
        AnimationGraph graph = HeroGraph.Build();
        GraphState idle = graph.Base["Idle"];
        graph.State(TestAnimationStrategy.SmallHitState, HurtClips.Flattened.For(Physique.Hero)).PlayedByName().Then(idle);
        graph.State(TestAnimationStrategy.LargeHitState, HurtClips.Floored.For(Physique.Hero)).PlayedByName().Then(idle);
        GraphState tug = graph.State("TestTugOfWar", TestAnimationStrategy.AttackProgress,
            (0, PatternClips.TugLosing.For(Physique.Hero)), (1, PatternClips.TugWinning.For(Physique.Hero)));
        graph.Base.FromAny(tug, 0.2f).On(TestAnimationStrategy.TugOfWarTrigger);
        tug.Then(idle);
        return graph;
    }
}
