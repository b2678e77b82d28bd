namespace Brawler.Content.Characters;

/// <summary>Tells the game what a model is made of.</summary>
internal static class Rigging
{
    public static CostumeStructurePair Costume(eCostumeType type, CostumeParts parts, params Renderer[] armours) => new()
    {
        _costumeType = type,
        _costumeStructure = new CostumeStructure
        {
            _root = parts.Root,
            _eyes = parts.Face,
            _body = parts.Body,
            _armors = armours,
            _others = [.. parts.Others],
        },
    };

    /// <summary>Names the points that every fighter has, and adds the two components that look things up.</summary>
    public static void Finish(SceneObject root, FigureModel model, params CostumeStructurePair[] costumes)
    {
        model.Alias("LeftFoot", model[Bone.LeftFoot]);
        model.Alias("RightFoot", model[Bone.RightFoot]);
        model.Alias("WorldJoint", model.Graphics.Transform);
        model.AddSocket("Spine3", Bone.Chest, model.Body.Spine(0.7f));
        model.Graphics.Add(new RigDictionary
        {
            _rigMapping = [.. model.Sockets.Select(socket => new RigMappingStructure(socket.Key, socket.Value))],
        });
        root.Add(new CostumeCtrl { _defines = costumes });
    }
}
