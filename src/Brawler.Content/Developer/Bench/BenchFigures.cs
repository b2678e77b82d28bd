namespace Brawler.Content.Developer.Bench;

/// <summary>What the stations share: a camera of their own, and the game's figures.</summary>
internal static class BenchFigures
{
    public static void Prepare()
    {
        HeroModel.Outfit.Prepare();
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Small).Prepare();
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Medium).Prepare();
        Gangs.OutfitOf(eCostumeType.DARAD, Arena.Cages.CageWallGraphs.Darad).Prepare();
        Props.Seed.Prepare();
    }

    /// <summary>Turned to face the stations' cameras, which look along +Z.</summary>
    public static readonly Quaternion FacingCamera = Rotations.Euler(0, 180, 0);

    /// <summary>Vud under the root, which is turned to face the camera, with a graph on "PlayerGraphics".</summary>
    public static (FigureModel Model, Animator Animator) Vud(SceneObject root, AnimationGraph graph)
    {
        root.Transform.Rotation = FacingCamera;
        FigureModel model = HeroModel.Build(root);
        return (model, model.Graphics.Add(new Animator { Graph = graph }));
    }

    /// <summary>A thug of the canal gang in one costume, under the root, which is turned to face the camera.</summary>
    public static FigureModel Thug(SceneObject root, Physique body, Outfit? outfit = null)
    {
        root.Transform.Rotation = FacingCamera;
        return EnemyModel.Build(root, outfit ?? Gangs.OutfitOf(eCostumeType.CANAL, body));
    }

    public static AnimationClip Idle(string name, Physique body) => FigureClip.Idle(name, Poses.Guard.Face(Mood.Cocky), beat: 0.5f).For(body);
}
