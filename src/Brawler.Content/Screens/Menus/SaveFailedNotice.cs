namespace Brawler.Content.Screens;

/// <summary>Across the top, over everything, as the title's notice stands: the game could not be saved just now.</summary>
public static class SaveFailedNotice
{
    public static Template Canvas { get; } = new("SaveFailedCanvas", root =>
    {
        root.Layer = Layers.Named("UI");
        root.Add(new Canvas { SortOrder = CanvasOrder.Loading + 10 });
        var notice = root.Add<UISaveFailed>();
        SceneObject band = root.AddGroup("SaveFailed");
        band.AddImage(Skins.Gradient).Tinted(Hue.Ink, 0.85f).Band(Align.Top, 0, 104);
        notice._text = band.AddText(22).Inked().At(Align.Top, 0, -12, 1180, 76);
    });
}
