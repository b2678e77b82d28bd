using Brawler.Content.Enemies;

namespace Brawler.Content.Developer.Viewer;

/// <summary>
/// The model sets that the viewer swaps on each size: a graph, and a district's head and body with their paints, put on the
/// canal costume that the enemies wear there. "Regular" is the canal's own look, unarmed.
/// </summary>
public static class ViewerModelSets
{
    public static void Register()
    {
        Assets.Register(CharacterModelDescription.SMALL_PATH, () => Describe(eEnemyType.SMALL, "RedLight", "Regular"));
        Assets.Register(CharacterModelDescription.MEDIUM_PATH, () => Describe(eEnemyType.MEDIUM, "RedLight", "Darad", "Regular"));
        Assets.Register(CharacterModelDescription.LARGE_PATH, () => Describe(eEnemyType.LARGE, "RedLight", "Regular"));
    }

    private static CharacterModelDescription Describe(eEnemyType size, params string[] sets)
    {
        Physique body = EnemyModel.PhysiqueOf(size);
        string costume = $"EnemyGraphics/Meshes/{eCostumeType.CANAL}";
        var paths = new PartsRelativePaths("EnemyGraphics", $"{costume}/Eyes", $"{costume}/{body.Name}_Mesh");
        return new CharacterModelDescription(paths, [.. sets.Select(set => new NamePartsPair(set, Parts(size, body, set)))]);
    }

    private static PartsDetail Parts(eEnemyType size, Physique body, string set)
    {
        (eCostumeType district, bool armed) = set switch
        {
            "RedLight" => (eCostumeType.RED_LIGHT, true),
            "Darad" => (eCostumeType.DARAD, true),
            _ => (eCostumeType.CANAL, false),
        };
        Outfit outfit = Gangs.OutfitOf(district, body);
        outfit.Prepare();
        return new PartsDetail(
            EnemyGraphs.Of(size, armed),
            new MeshMaterialPair(outfit.Faces[0], Paints.Plain),
            new MeshMaterialPair(outfit.Mesh, outfit.Material));
    }
}
