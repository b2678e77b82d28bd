namespace Brawler.Content.Characters;

/// <summary>Figures that do not fight. Each is built straight under the object given, which may then get an animator.</summary>
public static class Extras
{
    public static FigureModel Grandpa(SceneObject graphics)
    {
        var model = new FigureModel(graphics, Physique.Elder).Grounded();
        Townsfolk.Grandpa.Prepare();
        model.Dress("Default", Townsfolk.Grandpa);
        return model.Strike(Poses.ArmsFolded.Face(Mood.Calm));
    }

    /// <summary>The first skinned renderer under it is the one whose material takes "_RedTint" and "_GreenTint".</summary>
    /// <param name="look">Any number: it picks the head and the first colours.</param>
    public static FigureModel Citizen(SceneObject graphics, int look)
    {
        var model = new FigureModel(graphics, Physique.Citizen);
        var (top, trousers) = Townsfolk.CitizenColours[look * 3 % Townsfolk.CitizenColours.Length];
        Outfit outfit = Townsfolk.Citizens[look % Townsfolk.Citizens.Length];
        outfit.Prepare();
        model.Dress("Default", outfit).Body.SharedMaterial = Paints.Dyed("Citizen", top, trousers);
        return model.Strike(Poses.Stand);
    }
}
