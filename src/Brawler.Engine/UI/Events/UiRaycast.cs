/*
 * Goes through the sorted canvases from last to first and searches each one's tree depth first,
 * later children before earlier ones and children before their parent. The first hit ends the
 * search.
 */
namespace Brawler.Engine.UI;

/// <summary>Finds the topmost thing under a screen position that catches the pointer.</summary>
internal static class UiRaycast
{
    public static SceneObject? At(Vector2 screen)
    {
        List<Canvas> canvases = UiSystem.SortedCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            Canvas canvas = canvases[i];
            // A world canvas is searched only if the screen position gives a ray through it.
            if ((!canvas.IsInWorld || canvas.RayThrough(screen) is not null) && Search(canvas.Owner, canvas, screen) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, Canvas canvas, Vector2 screen)
    {
        UiComponent? catcher = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Any of the first three cases drops the node with its whole subtree, even if a
            // catcher was already found on it.
            switch (node.Components[i])
            {
                case Canvas nested when nested != canvas:
                case CanvasGroup { Enabled: true, CatchesPointer: false }:
                case UiClip { Enabled: true } clip when !clip.Rect.Contains(screen, canvas):
                    return null;
                case UiComponent { Enabled: true, CatchesPointer: true } component:
                    catcher = component;
                    break;
            }
        }

        for (int i = node.Transform.Children.Count - 1; i >= 0; i--)
        {
            SceneObject child = node.Transform.Children[i].Owner;
            if (child.ActiveSelf && Search(child, canvas, screen) is { } hit)
            {
                return hit;
            }
        }

        // Tested after the children and not before, so a child reaching outside its parent's
        // rectangle can still be hit.
        return catcher is not null && catcher.Rect.Contains(screen, canvas) ? node : null;
    }
}
