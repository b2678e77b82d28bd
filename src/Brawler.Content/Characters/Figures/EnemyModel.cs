namespace Brawler.Content.Characters;

/// <summary>
/// Enemies, built under "EnemyGraphics", which gets the <see cref="RigDictionary"/> and awaits an animator. The root gets the
/// <see cref="CostumeCtrl"/>. Weapons hang from the rig's "Hand": see <see cref="Weapons"/>.
/// </summary>
public static class EnemyModel
{
    /// <summary>The dummy is built like a medium enemy, and plays his clips.</summary>
    public static Physique PhysiqueOf(eEnemyType type) => type switch
    {
        eEnemyType.SMALL => Physique.Small,
        eEnemyType.LARGE => Physique.Large,
        _ => Physique.Medium,
    };

    /// <summary>How many enemies of each size have been built, which decides how the next is dressed.</summary>
    private static readonly Dictionary<eEnemyType, int> Built = [];

    /// <summary>
    /// An enemy with every costume and armour stage; he starts in the canal's, without armour. Enemies of one size take the
    /// gang's ways of dressing in turn. That is looks only: the body, and so every box and clip, is the size's.
    /// </summary>
    public static FigureModel Build(SceneObject root, eEnemyType type)
    {
        FigureModel model = Skeleton(root, PhysiqueOf(type));
        int look = Built.GetValueOrDefault(type);
        Built[type] = look + 1;
        CostumeStructurePair[] costumes =
            [.. Gangs.Costumes.Select(costume => Dress(model, costume,
                type == eEnemyType.Plankel ? Townsfolk.Dummy : Gangs.OutfitOf(costume, model.Body, look % Gangs.Looks), armoured: true))];
        Rigging.Finish(root, model, costumes);
        return model;
    }

    /// <summary>The outfit that the next enemy of this size built will wear in a costume.</summary>
    public static Outfit NextOutfit(eEnemyType type, eCostumeType costume) =>
        Gangs.OutfitOf(costume, PhysiqueOf(type), Built.GetValueOrDefault(type) % Gangs.Looks);

    /// <summary>
    /// An enemy with one costume only, for bosses, cutscenes and demonstrations. Only a street fight's enemies put on armour,
    /// so this one has none, and nothing is sculpted for it.
    /// </summary>
    public static FigureModel Build(SceneObject root, Outfit outfit)
    {
        outfit.Prepare();
        FigureModel model = Skeleton(root, outfit.Body);
        Rigging.Finish(root, model, Dress(model, eCostumeType.CANAL, outfit, armoured: false));
        return model;
    }

    private static FigureModel Skeleton(SceneObject root, Physique body)
    {
        var model = new FigureModel(new SceneObject("EnemyGraphics", root), body).Grounded();
        Vector3 wrist = body.Joint(Bone.RightHand);
        model.AddSocket("Face", Bone.Head, body.Skull + new Vector3(0, -0.1f, body.Head));
        model.AddSocket("Stomach", Bone.Chest, body.Spine(0.4f) + new Vector3(0, 0, body.Belly * 0.9f));
        model.AddSocket("Hand", Bone.RightHand, wrist + new Vector3(-0.1f, 0, 0.62f) * body.Hand);
        model.AddSocket("OppositeHand", Bone.LeftHand, body.Joint(Bone.LeftHand) + new Vector3(0.1f, 0, 0.62f) * body.Hand);
        model.AddSocket("BottleLip", Bone.RightHand, wrist + new Vector3(-0.1f, 2.6f, 0.62f) * body.Hand);
        model.AddSocket("TrailEffect", Bone.RightHand, wrist + new Vector3(0, 0, body.Hand));
        return model;
    }

    private static CostumeStructurePair Dress(FigureModel model, eCostumeType costume, Outfit outfit, bool armoured)
    {
        CostumeParts parts = model.Dress(costume.ToString(), outfit, hand =>
            (hand.Socket, hand.WhenOccupied) = (hand.IsRight ? model.Sockets["Hand"] : null, outfit.Fist));
        parts.Root.SetActive(costume == eCostumeType.CANAL);
        Renderer[] armours = armoured
            ? [.. Armour.StagesOf(model.Body).Select((mesh, i) => model.Skin($"Armor{i + 1}", parts.Root, mesh, Armour.Standard))]
            : [];
        Array.ForEach(armours, armour => armour.Enabled = false);
        return Rigging.Costume(costume, parts, armours);
    }
}
