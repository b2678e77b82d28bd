namespace Brawler.Game.Legacy;

/// <summary>The older item looks, at "Descriptions/ItemCustomizationDescription": hat and eyewear models, jacket prints and icons, found by name.</summary>
public sealed class ItemCustomizationDescription
{
    public const string DESC_PATH = "Descriptions/ItemCustomizationDescription";

    private static ItemCustomizationDescription? ms_Instance;

    internal Template[] _templateData = [];
    internal Texture[] _textureData = [];
    internal Sprite[] _itemIconData = [];

    public static ItemCustomizationDescription? Get() => ms_Instance ??= Assets.Load<ItemCustomizationDescription>(DESC_PATH);

    /// <summary>Does nothing.</summary>
    public static void Initial()
    {
    }

    /// <summary>Forgets the loaded asset, and says as an error that it would collect the garbage, which it does not.</summary>
    public static void Destroy()
    {
        ms_Instance = null;
        Log.Error("GC.Collect()");
    }

    /// <summary>Hats and eyewear are found whatever the case of the name.</summary>
    public Template? GetHatOrEyesTemplate(string name) =>
        Array.Find(_templateData, template => string.Equals(template.Name, name, StringComparison.OrdinalIgnoreCase));

    public Texture? GetJacketTexture(string name) => Array.Find(_textureData, texture => texture.Name == name);

    public Sprite? GetItemIcon(string name) => Array.Find(_itemIconData, icon => icon.Name == name);
}
