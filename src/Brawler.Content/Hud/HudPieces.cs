namespace Brawler.Content.Hud;

/// <summary>Pieces that the HUD, the widgets and the tutorial share.</summary>
internal static class HudPieces
{
    /// <summary>A square picture about its parent's middle.</summary>
    public static Image AddDisc(this SceneEntity parent, Sprite sprite, float size) => parent.AddImage(sprite).Sized(size, size);

    /// <summary>A ring that fills like a clock.</summary>
    public static Image AddGauge(this SceneEntity parent, Sprite sprite, float size, float amount = 0)
    {
        Image gauge = parent.AddDisc(sprite, size);
        (gauge.Fill, gauge.FillAmount) = (ImageFill.Clockwise, amount);
        return gauge;
    }

    /// <summary>A soft light that is dark until code raises its alpha.</summary>
    public static Image AddGlow(this SceneEntity parent, uint hue, float size) => parent.AddDisc(Skins.Shine, size).Tinted(hue, 0);

    /// <summary>A label with a copy behind it in another colour, which gives the letters thickness.</summary>
    public static (Label Front, Label Back) AddThickTitle(this SceneEntity parent, float size, Align align = Align.Centre, uint side = Hue.Ink)
    {
        float depth = size / 16;
        Label back = parent.AddTitle(size).Aligned(align).Tinted(side).Fills(depth, depth, -depth, -depth);
        return (parent.AddTitle(size).Aligned(align), back);
    }

    /// <summary>Is invisible while a pad is connected.</summary>
    public static T PointerOnly<T>(this T piece) where T : SceneEntity
    {
        CanvasGroup group = piece.Owner.Add<CanvasGroup>();
        return piece.Moves(_ => group.Alpha = Ui.HasPad ? 0 : 1);
    }

    /// <summary>Jumps whenever a label's text changes.</summary>
    public static T JumpsWith<T>(this T piece, Label label, float share = 0.3f) where T : SceneEntity
    {
        string shown = "";
        float swell = 0;
        return piece.Moves(_ =>
        {
            swell = label.Text == shown ? MathF.Max(0, swell - 5 * Time.UnscaledDelta) : 1;
            shown = label.Text;
            piece.Transform.LocalScale = new(1 + share * swell * swell);
        });
    }
}
