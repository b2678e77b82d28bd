namespace Brawler.Engine.UI;

/// <summary>The canvases that show, and the UI's layout step of the frame.</summary>
internal static class UiSystem
{
    public static List<Canvas> Canvases { get; } = [];

    /// <summary>From the bottom to the top, in the order in which they are drawn.</summary>
    public static List<Canvas> SortedCanvases()
    {
        for (int next = 1; next < Canvases.Count; next++)
        {
            for (int i = next; i > 0 && Height(Canvases[i - 1]) > Height(Canvases[i]); i--)
            {
                (Canvases[i - 1], Canvases[i]) = (Canvases[i], Canvases[i - 1]);
            }
        }

        return Canvases;
    }

    /// <summary>Fits the canvases to the window, runs the layouts and notes which controls the pad can reach.</summary>
    public static void Arrange()
    {
        UiNavigation.Forget();
        SortedCanvases();
        for (int i = 0; i < Canvases.Count; i++)
        {
            Canvases[i].Fit();
            Arrange(Canvases[i].Owner, Canvases[i]);
        }
    }

    private static long Height(Canvas canvas) => canvas.SortOrder + (canvas.IsInWorld ? long.MinValue / 2 : 0);

    private static void Arrange(SceneObject node, Canvas canvas)
    {
        // Scaling a panel to nothing hides it from the pad as well as from the eye.
        if (node.Transform.LocalScale.X == 0 || (node.Get<Canvas>() is { } nested && nested != canvas))
        {
            return;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiComponent { Enabled: true } component)
            {
                component.Arrange();
            }
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            if (node.Transform.Children[i].Owner is { ActiveSelf: true } child)
            {
                Arrange(child, canvas);
            }
        }
    }
}
