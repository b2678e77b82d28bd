namespace Brawler.Game.UI.Meta;

/// <summary>
/// Dresses a figure of the hero outside a fight. Every hat, glasses and glove is made once, then shown or hidden.
/// </summary>
public sealed class HeroDresser
{
    private const string BodyPath = "PlayerGraphics/Meshes/Default/Vud_Mesh";

    private static readonly MaterialProperty Print = "_DiffuseTexture";

    private readonly Transform head;
    private readonly Transform leftHand;
    private readonly Transform rightHand;
    private readonly Renderer body;

    /// <param name="model">The object above "PlayerGraphics".</param>
    public HeroDresser(SceneObject model)
    {
        RigDictionary rig = model.GetInChildren<RigDictionary>()!;
        head = rig.FindRigTransformByName("Head")!;
        leftHand = rig.FindRigTransformByName("LeftHand")!;
        rightHand = rig.FindRigTransformByName("RightHand")!;
        body = model.Find(BodyPath)!.Require<Renderer>();
        InitJacket = body.Material.GetTexture(Print);
    }

    public ModelLook Look { get; } = new();

    /// <summary>The shirt that the figure was built in.</summary>
    public Texture? InitJacket { get; }

    private static ItemDataMgr Items => ItemDataMgr.Instance;

    /// <summary>Makes every item's objects now, so that browsing makes none. Otherwise each is made when first worn.</summary>
    public void MakeAll()
    {
        foreach (ItemData item in Items.dic_ItemData.Values)
        {
            if (item.Type == ItemType.GLOVES)
            {
                ObjectOf(item, leftHand);
                ObjectOf(item, rightHand);
            }
            else if (item.Type is ItemType.HAT or ItemType.GLASSES)
            {
                ObjectOf(item, head);
            }
        }
    }

    /// <summary>Puts on what is equipped and nothing else.</summary>
    public void DressEquipped()
    {
        foreach (ItemType type in Enum.GetValues<ItemType>())
        {
            if (Items.NowEquiped[(int)type] is { } item)
            {
                Wear(item);
            }
            else
            {
                TakeOff(type);
            }
        }
    }

    /// <summary>Puts an item on in place of whatever is in its slot. A shirt that cannot be found changes nothing.</summary>
    public void Wear(ItemData item)
    {
        if (item.Type == ItemType.SHIRT)
        {
            if (Items.GetJacketTexture(item.Customization) is { } print)
            {
                SetJacket(print);
            }

            return;
        }

        TakeOff(item.Type);
        bool isGlove = item.Type == ItemType.GLOVES;
        SceneObject? worn = Look.dic_Type2Object[item.Type] = ObjectOf(item, isGlove ? leftHand : head);
        worn?.SetActive(!item.IsRightHandOnly);
        if (isGlove)
        {
            Look.RightHandGloveObject = ObjectOf(item, rightHand);
            Look.RightHandGloveObject?.SetActive(true);
        }
    }

    public void TakeOff(ItemType type)
    {
        if (type == ItemType.SHIRT)
        {
            SetJacket(InitJacket);
            return;
        }

        Look.dic_Type2Object[type]?.SetActive(false);
        Look.dic_Type2Object[type] = null;
        if (type == ItemType.GLOVES)
        {
            Look.RightHandGloveObject?.SetActive(false);
            Look.RightHandGloveObject = null;
        }
    }

    private void SetJacket(Texture? print)
    {
        body.Material.SetTexture(Print, print);
        Look.JacketTextureName = print?.Name ?? "";
    }

    /// <summary>None for an item that puts nothing on the figure; a missing template is logged.</summary>
    private SceneObject? ObjectOf(ItemData item, Transform bone)
    {
        if (item.Customization == "")
        {
            return null;
        }

        if (Items.GetItemPrefab(item.Customization) is not { } template)
        {
            Log.Error("NULL");
            return null;
        }

        if (bone.Find(template.Name) is { } made)
        {
            return made.Owner;
        }

        SceneObject worn = template.Spawn(bone);
        if (bone == rightHand)
        {
            BaseEquipmentItem.MirrorGlove(worn);
        }

        worn.SetActive(false);
        return worn;
    }
}
