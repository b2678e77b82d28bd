namespace Brawler.Game.Fight.Hero;

/// <summary>
/// Something the hero wears in a fight. On its own it is only a look; subclasses add an effect, most of them by handing the
/// constructor what they set on the hero as he puts it on.
/// </summary>
public class BaseEquipmentItem
{
    private const string JacketPath = PlayerCtrlPhase4.GraphicsPath + "/Meshes/Default/Vud_Mesh";

    private readonly Action<PlayerCtrlPhase4>? _onHero;

    public BaseEquipmentItem()
    {
    }

    /// <summary>An item whose effect is what it sets on the hero as he puts it on.</summary>
    protected BaseEquipmentItem(Action<PlayerCtrlPhase4> onHero) => _onHero = onHero;

    /// <summary>The share by which timed-input widgets give the player more time; negative for less.</summary>
    public float ExtendTIADurationRatio { get; init; }

    /// <summary>Fits a glove, which is modelled for the left hand, to the right.</summary>
    public static void MirrorGlove(SceneObject glove) =>
        glove.Transform.SetLocal(Vector3.Zero, Rotations.Euler(0, 180, 180), new Vector3(-1, 1, 1));

    /// <summary>Gives an object that carries a cloth the <see cref="ClothFix"/> that restarts it whenever it is shown.</summary>
    public static void CheckClothComponent(SceneObject worn)
    {
        if (worn.Get<ClothChain>() is not null && worn.Get<ClothFix>() is null)
        {
            worn.Add<ClothFix>();
        }
    }

    public virtual void Inital(ItemData itemData)
    {
        PutOn(itemData);
        Apply(Player);
    }

    /// <summary>Detaches the item from the fight's events. Its model stays on the hero until the scene ends.</summary>
    public virtual void Destroy()
    {
    }

    protected virtual void Apply(PlayerCtrlPhase4 hero) => _onHero?.Invoke(hero);

    private static void PutOn(ItemData item)
    {
        string look = item.Customization;
        switch (look[..(look.IndexOf('_') + 1)])
        {
            case "vud_" when ItemDataMgr.Instance.GetJacketTexture(look) is { } print:
                Player.Owner.Find(JacketPath)!.Require<Renderer>().Material.SetTexture("_DiffuseTexture", print);
                break;
            case "eyes_" or "hat_":
                Attach(look, "Head");
                break;
            case "glove_":
                Attach(look, "LeftHand")?.SetActive(!item.IsRightHandOnly);
                if (Attach(look, "RightHand") is { } mirrored)
                {
                    MirrorGlove(mirrored);
                }

                break;
        }
    }

    private static SceneObject? Attach(string model, string bone)
    {
        if (ItemDataMgr.Instance.GetItemPrefab(model)?.Spawn(Player.FindBone(bone)) is not { } worn)
        {
            return null;
        }

        ClearPose(worn.Transform);
        worn.SetLayerRecursive(Player.Owner.Layer);
        foreach (ClothChain cloth in worn.GetAllInChildren<ClothChain>())
        {
            CheckClothComponent(cloth.Owner);
        }

        return worn;
    }
}
