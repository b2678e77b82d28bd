namespace Brawler.Engine.UI;

/// <summary>What the layouts share: which children take part, and how one is put in its place.</summary>
internal static class LayoutChildren
{
    public static UiRect? At(Transform parent, int index) =>
        parent.Children[index].Owner.ActiveSelf ? parent.Children[index].Get<UiRect>() : null;

    /// <param name="corner">Where its lower left corner goes, in the parent's space.</param>
    public static void Place(UiRect child, Vector2 corner)
    {
        Vector3 position = (corner - child.Min).WithZ(0);
        if (child.Transform.LocalPosition != position)
        {
            child.Transform.LocalPosition = position;
        }
    }
}
