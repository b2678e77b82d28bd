namespace Brawler.Game.Legacy;

/// <summary>Asks the older item looks for a name and shows what comes back: a model on its stand, a print, or an icon.</summary>
public sealed class ItemLookups : Component
{
    internal Label _result = null!;
    internal Transform _stand = null!;
    internal RawImage _print = null!;
    internal Image _icon = null!;

    private SceneObject? shown;

    /// <summary>What the last lookup found, by name; empty for nothing.</summary>
    public string Found { get; private set; } = "";

    public void FindHatOrEyes(string name)
    {
        Template? template = ItemCustomizationDescription.Get()?.GetHatOrEyesTemplate(name);
        shown?.Destroy();
        shown = template?.Spawn(_stand);
        Show($"hat or eyes \"{name}\"", template?.Name);
    }

    public void FindJacket(string name)
    {
        Texture? print = ItemCustomizationDescription.Get()?.GetJacketTexture(name);
        _print.Texture = print ?? Texture.White;
        _print.Owner.SetActive(print is not null);
        Show($"jacket \"{name}\"", print?.Name);
    }

    public void FindIcon(string name)
    {
        Sprite? icon = ItemCustomizationDescription.Get()?.GetItemIcon(name);
        _icon.Sprite = icon;
        _icon.Owner.SetActive(icon is not null);
        Show($"icon \"{name}\"", icon?.Name);
    }

    private void Show(string asked, string? found)
    {
        Found = found ?? "";
        _result.Text = $"{asked}: {(found is null ? "nothing" : found)}";
    }
}
