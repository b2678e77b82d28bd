namespace Brawler.Game.Fight.Hero;

/// <summary>What a figure of the hero outside a fight is wearing, so that the shop and the map can swap one piece at a time.</summary>
public sealed class ModelLook
{
    public SceneObject? HatObject;
    public SceneObject? GlassesObject;
    public SceneObject? GlovesObject;
    public SceneObject? RightHandGloveObject;
    public string JacketTextureName = "";

    public Dictionary<ItemType, SceneObject?> dic_Type2Object { get; } = new()
    {
        [ItemType.HAT] = null,
        [ItemType.GLASSES] = null,
        [ItemType.GLOVES] = null,
    };
}
