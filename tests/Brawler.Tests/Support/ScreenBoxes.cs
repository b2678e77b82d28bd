namespace Brawler.Tests;

/// <summary>Where pieces of a screen are, and how they are drawn.</summary>
internal static class ScreenBoxes
{
    /// <summary>Where a piece lies, in pixels from the bottom left.</summary>
    public static (Vector2 Min, Vector2 Max) Box(SceneObject piece)
    {
        UiRect rect = piece.Require<UiRect>();
        Canvas canvas = rect.GetInParent<Canvas>()!;
        Vector2 a = canvas.ToScreen(rect.Transform.TransformPoint(rect.Min.WithZ(0)));
        Vector2 b = canvas.ToScreen(rect.Transform.TransformPoint(rect.Max.WithZ(0)));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>How opaque a graphic is drawn, or 0 when it is not drawn at all.</summary>
    public static float Opacity(Graphic graphic)
    {
        float alpha = graphic.Enabled && graphic.Owner.IsActive ? graphic.Alpha : 0;
        for (Transform? node = graphic.Transform; node is not null && alpha > 0; node = node.Parent)
        {
            alpha *= node.LocalScale.X == 0 ? 0 : node.Owner.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        }

        return alpha;
    }
}
