/*
 * Builds a scene with two full-screen overlays, each driven by its own component and started by a
 * button, and a row of buttons that look up items by name. Register supplies the description asset
 * filled from the current item data, and Build lays out the scene. The lookup buttons pass their
 * names to a single ItemLookups component, which holds the label, stand, print and icon for the
 * answers.
 */
namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The screen effects of the first prototype on their own: the red corners of a hit, and a flash that fades in 1 s. Beside
/// them, the older item looks are asked for by name: a hat in another case is found, a jacket in another case is not.
/// </summary>
internal static class EffectsStation
{
    /// <summary>
    /// Peak opacity handed to the flash component, short of fully opaque.
    /// </summary>
    public const float FlashAlpha = 0.8f;
    public const float FlashSeconds = 1;

    /// <summary>The names that the lookup buttons ask for, as the old tables wrote them.</summary>
    public const string Hat = "HAT_DUNCE";
    /// <summary>
    /// Together with the icon's name, this is written in lower case, unlike the hat's, so the
    /// buttons try both spellings.
    /// </summary>
    public const string Jacket = "vud_tiger";
    public const string Icon = "hat_dunce";

    /// <summary>
    /// The lists are filled when the factory runs, not at registration. OfType drops the nulls, so
    /// an item lacking a prefab, texture or icon is left out, and the same index in two lists need
    /// not mean the same item.
    /// </summary>
    public static void Register() => Assets.Register(ItemCustomizationDescription.DESC_PATH, () => new ItemCustomizationDescription
    {
        _templateData = [.. Hats.All.Concat(Eyewear.All).Select(item => ItemDataMgr.Instance.GetItemPrefab(item.Name)).OfType<Template>()],
        _textureData = [.. Shirts.All.Select(shirt => ItemDataMgr.Instance.GetJacketTexture(shirt.Name)).OfType<Texture>()],
        _itemIconData = [.. Hats.All.Concat(Eyewear.All).Select(item => ItemDataMgr.Instance.GetItemIcon(item.Name)).OfType<Sprite>()],
    });

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Effects");
        StationScenes.Camera(root, new Vector3(0, 10, -30), new Vector3(0, 2, 0));

        Canvas ui = Pieces.NewCanvas("EffectScreens", CanvasOrder.Pages, root);
        AddLookups(root, ui);
        // The tint turns the vignette red, and stretching it over the canvas puts its corners at
        // the screen's.
        RawImage corners = new SceneObject("DamageCorners", ui).Add(new RawImage { Texture = OverlayArt.Vignette, Color = new Color(0.9f, 0.05f, 0.1f, 1) });
        corners.Rect.Stretch();
        root.Add(new DamageCornerEffect { _cornerGuiTexture = corners });
        RawImage flash = new SceneObject("Flash", ui).Add(new RawImage { Texture = Texture.White });
        flash.Rect.Stretch();
        root.Add(new FlashEffectTest { _flashAdditive = flash, _maxAlpha = FlashAlpha, _decayTime = FlashSeconds });

        StackLayout row = ui.AddGroup("Buttons").At(Align.Bottom, 0, 30, 600, 64).AddRow(16);
        Button cornerButton = row.AddButton(Tone.Hot, 24).Named("btn_Corners").Sized(260, 64);
        cornerButton.Caption().Text = "Hit corners";
        // Both handlers are static methods, so the buttons hold no reference to the components
        // added to the root above.
        cornerButton.Clicked += DamageCornerEffect.StartEffect;
        Button flashButton = row.AddButton(Tone.Action, 24).Named("btn_Flash").Sized(260, 64);
        flashButton.Caption().Text = "Flash";
        flashButton.Clicked += FlashEffectTest.PlayFightAdditiveEffect;
        return new("Effects", root, "Buttons: the hit's red corners, a flash, and the old item looks by name");
    }

    /// <summary>A row of lookups above the effects' buttons, the answer under the title, and where each kind of answer shows.</summary>
    private static void AddLookups(SceneObject root, Canvas ui)
    {
        // A turned and enlarged place in the scene, handed to ItemLookups as the spot for a model,
        // whereas prints and icons have wells on the canvas.
        var stand = new SceneObject("LookupStand", root);
        stand.Transform.Position = new Vector3(0, 1, 0);
        stand.Transform.LocalScale = new Vector3(1.6f);
        stand.Transform.LocalRotation = Rotations.Euler(0, 200, 0);
        Label result = ui.AddImage(Skins.SlabOf(Tone.Quiet)).At(Align.Top, 0, -116, 760, 50).Owner
            .AddText(24).Named("txt_Lookup").Fills(16, 4, 16, 4);
        result.Text = "Ask the old item looks for a name";
        ui.AddTitle(24, "Jacket print").Tinted(Hue.Lilac).At(Align.Right, -60, 174, 220, 34);
        ui.AddTitle(24, "Icon").Tinted(Hue.Lilac).At(Align.Left, 60, 174, 220, 34);
        SceneObject well = ui.AddWell().At(Align.Right, -60, 40, 220, 220).Owner;
        RawImage print = new SceneObject("pic_Jacket", well).Add(new RawImage { Texture = Texture.White });
        print.Rect.Stretch(12);
        // Print and icon both start inactive, so their wells look empty before the first lookup.
        print.Owner.SetActive(false);
        Image icon = ui.AddWell().At(Align.Left, 60, 40, 220, 220).Owner.AddImage(Skins.Frame).Named("pic_Icon").Fills(12);
        icon.Owner.SetActive(false);
        // Made before the buttons, since their delegates are bound to this instance.
        ItemLookups lookups = root.Add(new ItemLookups { _result = result, _stand = stand.Transform, _print = print, _icon = icon });

        // Four buttons of 260 with three gaps of 14 take 1082 of the 1100 units; a fifth would
        // need a wider group or narrower buttons.
        StackLayout row = ui.AddGroup("Lookups").At(Align.Bottom, 0, 110, 1100, 56).AddRow(14);
        foreach (var (name, caption, find) in ((string, string, Action<string>)[])
            [
                ("btn_FindHat", $"Hat {Hat}", lookups.FindHatOrEyes),
                ("btn_FindJacketAsHat", $"Jacket {Hat}", lookups.FindJacket),
                ("btn_FindJacket", $"Jacket {Jacket}", lookups.FindJacket),
                ("btn_FindIcon", $"Icon {Icon}", lookups.FindIcon),
            ])
        {
            Button button = row.AddButton(Tone.Quiet, 20).Named(name).Sized(260, 56);
            button.Caption().Text = caption;
            // The name asked for is whatever follows the caption's first space: "Jacket vud_tiger"
            // gives "vud_tiger". The kind in front must therefore stay a single word, or part of
            // it would end up in the name.
            string asked = caption[(caption.IndexOf(' ', StringComparison.Ordinal) + 1)..];
            // Each pass has its own find and asked, so every button keeps its own lookup.
            button.Clicked += () => find(asked);
        }
    }
}
