namespace Brawler.Content.Screens;

/// <summary>Painted backgrounds for the pages that have no scene behind them.</summary>
public static class Backdrops
{
    private const int SkylinesAcross = 4;

    /// <summary>Covers the parent with a sunset over the town's roofs, which roll by at a speed.</summary>
    public static Image AddDusk(this SceneEntity parent, uint top, uint horizon, float speed)
    {
        Image sky = parent.AddImage().Named("Dusk").Fills().Tinted(top).Blocking();
        sky.AddImage(Skins.Gradient).Fills().Tinted(horizon);
        Vector2 size = Emblems.Skyline.Size;
        UiRect roofs = UiRect.Of(sky.AddGroup("Roofs").At(Align.BottomLeft, 0, 0, 0, 0));
        for (int i = 0; i < SkylinesAcross; i++)
        {
            roofs.AddImage(Emblems.Skyline).At(Align.BottomLeft, i * (size.X - 1), 96, size.X, size.Y);
        }

        roofs.Moves(seconds => roofs.AnchoredPosition = new(-Scalar.Repeat(seconds * speed, size.X - 1), 0));
        sky.AddImage().Tinted(Hue.Ink).Band(Align.Bottom, 0, 98);
        return sky;
    }
}
