namespace Brawler.Content.Developer.Yard;

/// <summary>Vud and the gang as the yard's experiments need them: the game's own figures with small graphs of their own.</summary>
internal static class YardFigures
{
    public static void Prepare()
    {
        HeroModel.Outfit.Prepare();
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Medium).Prepare();
    }

    /// <summary>Vud under the root, with the graph on "PlayerGraphics".</summary>
    public static (FigureModel Model, Animator Animator) Vud(SceneObject root, AnimationGraph graph)
    {
        FigureModel model = HeroModel.Build(root);
        return (model, model.Graphics.Add(new Animator { Graph = graph }));
    }

    public static AnimationClip Clip(FigureClip clip) => clip.For(Physique.Hero);

    public static FigureClip Run(string name) => FigureClip.Cycle(name, 0.5f, Poses.Run.Face(Mood.Effort), Poses.RunPassing.Face(Mood.Effort));

    public static FigureClip Idle(string name) => FigureClip.Idle(name, Poses.Guard.Face(Mood.Cocky), beat: 0.5f);
}
