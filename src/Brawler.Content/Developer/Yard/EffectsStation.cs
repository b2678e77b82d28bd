using Brawler.Content.Effects;
using Brawler.Content.Screens;

namespace Brawler.Content.Developer.Yard;

/// <summary>The screen effects of the first prototype on their own: the red corners of a hit, and a flash that fades in 1 s.</summary>
internal static class EffectsStation
{
    public const float FlashAlpha = 0.8f;
    public const float FlashSeconds = 1;

    public static YardStations.Station Build()
    {
        var root = new SceneObject("Effects");
        Camera camera = new SceneObject("EffectsCamera", root) { Tag = Camera.MainTag }
            .Add(new Camera { Sky = Scenery.Skies.Named("Sky_Canal_1"), FieldOfView = 40, Atmosphere = new Atmosphere { HasFloor = true } });
        camera.Transform.Position = new Vector3(0, 10, -30);
        camera.Transform.LookAt(new Vector3(0, 2, 0));

        Canvas ui = Pieces.NewCanvas("EffectScreens", CanvasOrder.Pages, root);
        RawImage corners = new SceneObject("DamageCorners", ui).Add(new RawImage { Texture = OverlayArt.Vignette, Color = new Color(0.9f, 0.05f, 0.1f, 1) });
        corners.Rect.Stretch();
        root.Add(new DamageCornerEffect { _cornerGuiTexture = corners });
        RawImage flash = new SceneObject("Flash", ui).Add(new RawImage { Texture = Texture.White });
        flash.Rect.Stretch();
        root.Add(new FlashEffectTest { _flashAdditive = flash, _maxAlpha = FlashAlpha, _decayTime = FlashSeconds });

        StackLayout row = ui.AddGroup("Buttons").At(Align.Bottom, 0, 30, 600, 64).AddRow(16);
        Button cornerButton = row.AddButton(Tone.Hot, 24).Named("btn_Corners").Sized(260, 64);
        cornerButton.Caption().Text = "Hit corners";
        cornerButton.Clicked += DamageCornerEffect.StartEffect;
        Button flashButton = row.AddButton(Tone.Action, 24).Named("btn_Flash").Sized(260, 64);
        flashButton.Caption().Text = "Flash";
        flashButton.Clicked += FlashEffectTest.PlayFightAdditiveEffect;
        return new("Effects", root, "Buttons: the hit's red corners, and a flash");
    }
}
