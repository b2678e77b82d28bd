/*
 * Groups a costume's renderers by part, so that callers can pick them with a bit mask and show or
 * hide the whole costume through its root object. CostumeCtrl deactivates each costume before it
 * activates the chosen one, and retints what GetMeshes returns. A missing root makes switching do
 * nothing, and missing renderers are left out of results.
 */
namespace Brawler.Game.Animation;

/// <summary>Which renderers of a costume are meant.</summary>
[Flags]
public enum eBitCostumePart
{
    EYES = 1,
    HEAD = 2,
    BODY = 4,
    ARMOR = 8,
    OTHERS = 1 << 30,
    /// <summary>
    /// Sets bits 0 to 30, so it takes in OTHERS, which is bit 30.
    /// </summary>
    ALL = int.MaxValue,
}

/// <summary>One costume of a model: an object, and the renderers beneath it by part.</summary>
public sealed class CostumeStructure
{
    internal SceneObject? _root = null;
    internal Renderer? _eyes = null;
    internal Renderer? _head = null;
    internal Renderer? _body = null;
    internal Renderer[] _armors = [];
    internal Renderer[] _others = [];

    /// <summary>One for each armour stage, in order.</summary>
    public Renderer[] Armors => _armors;

    /// <summary>
    /// Every bit of the type must be in the mask: 10 (HEAD and ARMOR) passes for 8 but fails for
    /// 12.
    /// </summary>
    public static bool BitCheck(int bitMask, int bitType) => (bitMask & bitType) == bitType;

    public Renderer[] GetMeshes(int bitMask) => GetMeshes((eBitCostumePart)bitMask);

    public Renderer[] GetMeshes(eBitCostumePart parts)
    {
        return
        [
            .. Part(eBitCostumePart.EYES, _eyes), .. Part(eBitCostumePart.HEAD, _head), .. Part(eBitCostumePart.BODY, _body),
            .. Part(eBitCostumePart.ARMOR, _armors), .. Part(eBitCostumePart.OTHERS, _others),
        ];

        // OfType drops the null slots, so a costume without eyes or a head adds nothing for them.
        IEnumerable<Renderer> Part(eBitCostumePart part, params Renderer?[] renderers) => parts.HasFlag(part) ? renderers.OfType<Renderer>() : [];
    }

    public void Actiavte() => _root?.SetActive(true);

    public void Deactivate() => _root?.SetActive(false);

    public bool IsActivated() => _root is { ActiveSelf: true };

    /// <summary>Only the other renderers can be added to.</summary>
    public bool AddMesh(Renderer? renderer, int bitMask)
    {
        // A mask without the OTHERS bit, a null renderer or one already listed changes nothing and
        // returns false.
        if (!BitCheck(bitMask, (int)eBitCostumePart.OTHERS) || renderer is null || _others.Contains(renderer))
        {
            return false;
        }

        _others = [.. _others, renderer];
        return true;
    }
}

/// <summary>A costume under its type.</summary>
public sealed class CostumeStructurePair
{
    internal eCostumeType _costumeType = eCostumeType.NONE;
    internal CostumeStructure _costumeStructure = null!;

    public eCostumeType CostumeType => _costumeType;

    public CostumeStructure CostumeStructure => _costumeStructure;

    public AnimationGraph? UsingController { get; init; }
}
