namespace Brawler.Content.Screens;

/// <summary>
/// Over everything, the game could not be saved just now: a panel at the top in the middle, narrow enough to stay clear of the
/// controls and counters that screens keep in their top corners (the map's back button, its stars and seeds). It takes no
/// pointer, so that nothing under it is held up.
/// </summary>
public static class SaveFailedNotice
{
    /// <summary>The map's star counter begins 284 units right of the middle of the narrowest screen, its back button ends 558 left of it.</summary>
    private const float Width = 540;

    public static Template Canvas { get; } = new("SaveFailedCanvas", root =>
    {
        root.Layer = Layers.Named("UI");
        root.Add(new Canvas { SortOrder = CanvasOrder.Loading + 10 });
        var notice = root.Add<UISaveFailed>();
        SceneObject band = root.AddGroup("SaveFailed").At(Align.Top, 0, -10, Width, 96).Owner;
        band.AddImage(Skins.Plain).Tinted(Hue.Ink, 0.88f).Fills();
        notice._text = band.AddText(19).Inked().Fills(16, 8, 16, 8);
    });
}
