namespace Brawler.Content.Screens;

/// <summary>Buttons and sliders that answer hover, press and the pad's selection with a look and a sound.</summary>
public static class Controls
{
    /// <summary>A leaning button, 240 by 64 until it is placed. Its text is its <see cref="Caption"/>.</summary>
    public static Button AddButton(this SceneEntity parent, Tone tone = Tone.Action, float textSize = 28)
    {
        Button button = parent.AddBareButton(Skins.SlabOf(tone), Skins.SlabHalo, Skins.SlabOf(Tone.Go)).Sized(240, 64);
        button.Face().AddTitle(textSize).Named("Caption").Fills(22, 4, 22, 9);
        return button;
    }

    /// <summary>A tab: violet, and gold while it is held. The shoulder buttons work tabs, so the stick passes them by.</summary>
    public static Button AddTab(this SceneEntity parent) => parent.AddButton(Tone.Quiet, 24).Sized(200, 52).OffThePad();

    /// <summary>A round button with one of <see cref="Icons"/> on it, 64 across until it is placed.</summary>
    public static Button AddRoundButton(this SceneEntity parent, Sprite icon, Tone tone = Tone.Action) =>
        parent.AddRoundButton(icon, Skins.DiscOf(tone));

    /// <summary>A round button with a face of its own.</summary>
    public static Button AddRoundButton(this SceneEntity parent, Sprite icon, Sprite face)
    {
        Button button = parent.AddBareButton(face, Skins.Dot).Sized(64, 64);
        UiRect picture = button.Face().AddIcon(icon).Fills().Rect;
        (picture.AnchorMin, picture.AnchorMax) = (new(0.19f, 0.21f), new(0.81f, 0.83f));
        return button;
    }

    /// <summary>The cross on a panel's top right corner. The pad closes windows with B, so the stick passes it by.</summary>
    public static Button AddCloseButton(this SceneEntity panel) =>
        panel.AddRoundButton(Icons.Cross, Tone.Hot).Named("btn_Close").At(Align.TopRight, 14, 20, 68, 68).OffThePad()
            .Sounding(eUISoundType.GENERIC_BUTTON_X_CLICK);

    /// <summary>
    /// An upright tile or row that can be pressed, gold while it is held. Build its content on its <see cref="Face"/>.
    /// </summary>
    public static Button AddTile(this SceneEntity parent, Tone tone = Tone.Quiet) =>
        parent.AddBareButton(Skins.TileOf(tone), Skins.Plain, Skins.TileOf(Tone.Go));

    /// <summary>A button with any picture for a face.</summary>
    /// <param name="parent">What it hangs under.</param>
    /// <param name="face">Its picture.</param>
    /// <param name="halo">A white shape, drawn a little larger behind the face while the button is highlighted.</param>
    /// <param name="heldFace">Its picture while <see cref="Selectable.IsHeld"/>.</param>
    public static Button AddBareButton(this SceneEntity parent, Sprite face, Sprite halo, Sprite? heldFace = null)
    {
        Button button = new SceneObject("Button", parent).Sized(face.Size.X, face.Size.Y).Add<Button>();
        SceneObject body = button.AddGroup("Body");
        Image edge = body.AddImage(halo).Named("Halo").Fills(-4);
        button.Owner.Add(new ControlLook(button, body, edge, body.AddImage(face).Named("Face").Fills(), heldFace));
        button.Owner.Add(new UIClickSound { _SonelType = eUISoundType.GENERIC_BUTTON_CLICK });
        button.Owner.Add(new UIStateAnimator
        {
            transitionLength = 0.06f,
            Configs = [new UIStateAnimator.AnchorConfig { relativePath = "Body", highlightedState = new(0, 1), pressedState = new(0, -3) }],
        });
        return button;
    }

    /// <summary>A slider, 320 by 44 until it is placed.</summary>
    public static Slider AddSlider(this SceneEntity parent)
    {
        Slider slider = new SceneObject("Slider", parent).Sized(320, 44).Add<Slider>();
        slider.Fill = slider.AddGroup("Track").Fills(-8, 7, -8, 7).AddMeter(Hue.Turquoise, Hue.Blue);
        SceneObject knob = slider.AddGroup("Knob").Sized(44, 44);
        slider.Handle = UiRect.Of(knob);
        Image halo = knob.AddImage(Skins.Dot).Fills(-4);
        slider.Owner.Add(new ControlLook(slider, knob, halo, knob.AddImage(Skins.CreamDisc).Fills(), null));
        return slider;
    }

    /// <summary>The picture of a button of this kit: what is added to it moves with the button.</summary>
    public static Image Face(this Button button) => button.Require<ControlLook>().Face;

    /// <summary>The label of a button of this kit.</summary>
    public static Label Caption(this Button button) => button.GetInChildren<Label>()!;

    /// <summary>Gives a button's caption a row of the string table.</summary>
    public static Button Says(this Button button, string id)
    {
        button.Caption().Says(id);
        return button;
    }

    /// <summary>Keeps the stick from leading to it: for controls that a pad button works directly.</summary>
    public static T OffThePad<T>(this T control) where T : Selectable
    {
        control.Navigable = false;
        return control;
    }

    /// <summary>Chooses its click's sound; none for a button whose handler plays one.</summary>
    public static Button Sounding(this Button button, eUISoundType sound)
    {
        button.Require<UIClickSound>()._SonelType = sound;
        return button;
    }

    /// <summary>Puts a pad button's glyph on its corner, for as long as a pad is connected.</summary>
    public static Button WithGlyph(this Button button, Sprite glyph, Align corner = Align.BottomRight)
    {
        Vector2 outwards = (corner.Point() * 2 - Vector2.One) * 10;
        button.Face().AddIcon(glyph).At(corner, outwards.X, outwards.Y, 44, 36).PadOnly();
        return button;
    }
}
