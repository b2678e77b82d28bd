namespace Brawler.Game.Debug;

// Period, L and O: each size's model sets, taken in turn.
public sealed partial class TestAnimationStrategy
{
    private static readonly string[] SmallAndLargeSets = ["RedLight", "Regular"];
    private static readonly string[] MediumSets = ["RedLight", "Darad", "Regular"];

    private bool switchSmall;
    private int switchMedium;
    private bool switchLarge;

    /// <summary>The set that each size is given next.</summary>
    public (string Small, string Medium, string Large) NextSets =>
        (SmallAndLargeSets[switchSmall ? 1 : 0], MediumSets[switchMedium], SmallAndLargeSets[switchLarge ? 1 : 0]);

    public void TestSwitchSmallSet()
    {
        SwitchModelSet(SmallEnemy?.Transform, CharacterModelDescription.SMALL_PATH, NextSets.Small);
        switchSmall = !switchSmall;
    }

    public void TestSwitchMediumSet()
    {
        SwitchModelSet(MediumEnemy?.Transform, CharacterModelDescription.MEDIUM_PATH, NextSets.Medium);
        switchMedium = (switchMedium + 1) % MediumSets.Length;
    }

    public void TestSwitchLargeSet()
    {
        SwitchModelSet(BigEnemy?.Transform, CharacterModelDescription.LARGE_PATH, NextSets.Large);
        switchLarge = !switchLarge;
    }

    /// <summary>
    /// Gives an enemy, by his root, a set's graph, head and body, each body part with its own copy of the set's paint. The animator rests a
    /// sweep, so that the new graph starts cleanly. A set, a description or a part that is missing leaves him as he is.
    /// </summary>
    public static bool SwitchModelSet(Transform? root, string descriptionPath, string setName)
    {
        if (root is null || Assets.Load<CharacterModelDescription>(descriptionPath) is not { } description
            || description.GetPartsDetailByName(setName) is not { } parts)
        {
            return false;
        }

        PartsRelativePaths paths = description.RelativePathDefines;
        if (root.Find(paths.AnimatorRPath)?.Get<Animator>() is not { } animator
            || root.Find(paths.HeadRPath)?.Get<SkinnedMeshRenderer>() is not { } head
            || root.Find(paths.BodyRPath)?.Get<SkinnedMeshRenderer>() is not { } body)
        {
            return false;
        }

        animator.Graph = parts.AnimatorController;
        Dress(head, parts.HeadMeshMaterial);
        Dress(body, parts.BodyMeshMaterial);
        animator.Enabled = false;
        animator.SetDelayCall(0, () => animator.OrNull()?.Enabled = true);
        return true;

        static void Dress(SkinnedMeshRenderer renderer, MeshMaterialPair look)
        {
            renderer.Mesh = look.Mesh;
            renderer.Material = new Material(look.Material);
        }
    }
}
