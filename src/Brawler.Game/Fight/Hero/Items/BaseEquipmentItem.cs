using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Fight.Hero;

/// <summary>Something the hero wears in a fight. On its own it is only a look; subclasses add an effect.</summary>
public class BaseEquipmentItem
{
    private const string JacketPath = PlayerCtrlPhase4.GraphicsPath + "/Meshes/Default/Vud_Mesh";

    /// <summary>The share by which timed-input widgets give the player more time; negative for less.</summary>
    public float ExtendTIADurationRatio { get; init; }

    public virtual void Inital(ItemData itemData)
    {
        PutOn(itemData);
        Apply(Player);
    }

    /// <summary>Detaches the item from the fight's events. Its model stays on the hero until the scene ends.</summary>
    public virtual void Destroy()
    {
    }

    protected virtual void Apply(PlayerCtrlPhase4 hero)
    {
    }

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
                bool isSingleGlove = item.ItemID is "GLOVE_007" or "GLOVE_010" or "GLOVE_012" or "GLOVE_013" or "GLOVE_023";
                Attach(look, "LeftHand")?.SetActive(!isSingleGlove);
                if (Attach(look, "RightHand") is { } mirrored)
                {
                    mirrored.Transform.LocalRotation = Rotations.Euler(0, 180, 180);
                    mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
                }

                break;
        }
    }

    private static SceneObject? Attach(string model, string bone)
    {
        if (Assets.Load<Template>("Item/" + model)?.Spawn(Player.FindBone(bone)) is not { } worn)
        {
            return null;
        }

        ClearPose(worn.Transform);
        worn.SetLayerRecursive(Player.Owner.Layer);
        return worn;
    }
}
