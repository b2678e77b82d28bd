namespace Brawler.Content.Screens;

/// <summary>Labels in the game's two voices. Each covers its parent until it is placed, and shrinks its text to fit.</summary>
public static class Lettering
{
    /// <summary>One line of leaning, inked display type: titles, buttons and numbers.</summary>
    public static Label AddTitle(this SceneEntity parent, float size, string text = "") => parent.AddGroup("Title").Add(new Label
    {
        Text = text,
        Font = Fonts.Display,
        FontSize = size,
        Color = Hue.Of(Hue.Cream),
        OutlineColor = Hue.Of(Hue.Ink),
        OutlineWidth = 0.065f + 1.5f / size,
        ShadowDrop = 0.05f + 1.2f / size,
    });

    /// <summary>Upright cream type that wraps: sentences on panels.</summary>
    public static Label AddText(this SceneEntity parent, float size = 22, string text = "") => parent.AddGroup("Text").Add(new Label
    {
        Text = text,
        Font = Fonts.Text,
        FontSize = size,
        Color = Hue.Of(Hue.Cream),
        OutlineColor = Hue.Of(Hue.Ink),
        Wraps = true,
    });

    /// <summary>Gives it a row of the string table, and keeps it in the current language.</summary>
    /// <param name="label">The label.</param>
    /// <param name="id">The row.</param>
    /// <param name="prefix">Goes before the text: a pad glyph's tag, say.</param>
    public static Label Says(this Label label, string id, string prefix = "")
    {
        label.Owner.Add(new LocalisedLabel(label, id, prefix));
        return label;
    }

    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Fills the letters from one colour down to another.</summary>
    public static Label Shaded(this Label label, uint top, uint bottom)
    {
        label.BottomColor = Hue.Of(bottom);
        return label.Tinted(top);
    }

    public static Label Golden(this Label label) => label.Shaded(0xfffff6a8, 0xffffa81f);

    /// <summary>Gives plain text an ink edge, so that it reads over the scene.</summary>
    public static Label Inked(this Label label)
    {
        label.OutlineWidth = 0.14f;
        return label;
    }

    public static Label Wrapping(this Label label, bool wraps = true)
    {
        label.Wraps = wraps;
        return label;
    }

    /// <summary>Says what its present size is called by code that sets <see cref="Label.FontSize"/> for some languages.</summary>
    public static Label NominalSize(this Label label, float size)
    {
        (label.Magnification, label.FontSize) = (label.FontSize / size, size);
        return label;
    }

    /// <summary>A row along the bottom of the screen for the pad's hints; fill it with <see cref="AddHint"/>.</summary>
    public static SceneObject AddHintBar(this SceneEntity parent) =>
        parent.AddRow(spacing: 8).Named("Hints").Band(Align.Bottom, 6, 36).Owner;

    /// <summary>One hint, such as "&lt;sprite=2&gt; Back", in a hint bar.</summary>
    public static Label AddHint(this SceneEntity bar) => bar.AddText(21).Inked().Wrapping(false).Sized(230, 36);

    private sealed class LocalisedLabel(Label label, string id, string prefix) : Component
    {
        protected override void OnEnable()
        {
            StringDataMgr.LanguageChanged += Refresh;
            Refresh();
        }

        protected override void OnDisable() => StringDataMgr.LanguageChanged -= Refresh;

        private void Refresh() => label.Text = prefix + StringDataMgr.Instance.GetString(id);
    }
}
