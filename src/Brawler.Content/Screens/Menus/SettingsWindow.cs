/*
 * Builds the settings window on a canvas of its own and returns the UISettingMenu that runs it,
 * with its fields filled in. Build stacks rows for sound, music, language and video in one column,
 * puts the buttons and hints below them, then adds the pad maps and the credits. Each row starts
 * in AddSettingRow, which leaves its right side free for a control. Each control then goes through
 * OutlineWhenSelected, which ties it to the column and to a hidden frame on its row.
 */
namespace Brawler.Content.Screens;

/// <summary>The map's settings window, with the pad maps and the credits that open from it.</summary>
public static class SettingsWindow
{
    private const float RowWidth = 760;
    /// <summary>
    /// Fits beside the name: that ends at 78 + 228 = 306, and a control 14 from the right edge of a
    /// 760 row starts at 316.
    /// </summary>
    private const float ControlWidth = 430;

    /// <summary>Adds the windows, hidden, on a canvas of their own.</summary>
    public static UISettingMenu Build()
    {
        Canvas canvas = Pieces.NewCanvas("Settings", CanvasOrder.Windows + 5);
        var menu = canvas.Owner.Add<UISettingMenu>();
        SceneObject window = menu.win_SettingMenu = canvas.AddWindow("win_SettingMenu").Hidden();
        Image panel = window.AddPanel().At(0, 0, 860, 580);
        menu.lab_Title = panel.AddHeading();
        menu.btn_Close = panel.AddCloseButton();

        StackLayout list = panel.AddGroup("List").Fills(0, 62, 4, 110).AddColumn(spacing: 8);
        (menu.lab_SFX, menu.sli_SFX) = AddVolume(list, Icons.Speaker, "sli_SFX");
        (menu.lab_Music, menu.sli_Music) = AddVolume(list, Icons.Note, "sli_Music");
        AddLanguage(menu, list);
        // The height is two rows of 72 and the gap of 8 between them; a third choice would need 80
        // more.
        menu.grp_Video = list.AddColumn(spacing: 8).Named("grp_Video").Sized(RowWidth, 152).Owner;
        (menu.btn_Resolution, menu.btn_ResolutionOutline) = AddChoices(list, menu.grp_Video, Icons.Monitor, "Resolution");
        (menu.btn_Quality, menu.btn_QualityOutline) = AddChoices(list, menu.grp_Video, Icons.Sparkle, "Quality");

        StackLayout buttons = panel.AddRow().At(Align.Bottom, 0, 42, RowWidth, 60);
        // This button is hooked up here, while the close and credits buttons are only stored in
        // the menu's fields.
        buttons.AddButton(textSize: 26).Named("btn_ControllerMap").Sized(260, 60)
            .Says("Str_Setting_09").Clicked += menu.ClickControllerMap;
        menu.btn_Credits = buttons.AddButton(textSize: 26).Named("btn_Credits").Sized(260, 60);
        menu.lab_ViewCredits = menu.btn_Credits.Caption().NominalSize(28);

        SceneObject hints = menu.Controller_MenuButton = window.AddHintBar();
        (menu.lab_Select, menu.lab_Back, menu.lab_ControllerMap, menu.lab_Credits) =
            (hints.AddHint(), hints.AddHint(), hints.AddHint(), hints.AddHint());
        // The pad map goes inside the settings window, but the credits go beside it, straight on
        // the canvas.
        PadMapWindow.Build(menu, window);
        CreditsRoll.BuildWindow(canvas);
        return menu;
    }

    /// <summary>A row with an icon and a name on its left, and room for a control on its right.</summary>
    public static (Label Name, Image Row) AddSettingRow(this SceneEntity column, Sprite icon, float height = 72)
    {
        Image row = column.AddWell().Sized(RowWidth, height);
        row.AddIcon(icon).At(Align.Left, 14, 0, 52, 52);
        return (row.AddTitle(26).Aligned(Align.Left).At(Align.Left, 78, 1, 228, 50), row);
    }

    private static (Label, Slider) AddVolume(StackLayout list, Sprite icon, string name)
    {
        var (label, row) = list.AddSettingRow(icon);
        // Inset 28 at both ends of the control's usual space, so the slider keeps the same centre
        // as the language chooser: it runs from 344 to 718, the chooser from 316 to 746.
        Slider slider = row.AddSlider().Named(name).At(Align.Right, -42, 0, ControlWidth - 56, 44);
        OutlineWhenSelected(list, row, slider);
        return (label, slider);
    }

    private static void AddLanguage(UISettingMenu menu, StackLayout list)
    {
        (menu.lab_Language, Image row) = list.AddSettingRow(Icons.Globe);
        Selectable chooser = menu.grp_LanguageSelect = row.AddGroup("grp_LanguageSelect")
            .At(Align.Right, -14, 0, ControlWidth, 60).Add<Selectable>();
        // Left and right lead back to the chooser itself, so a sideways move does not carry the
        // selection to another control.
        chooser.Left = chooser.Right = chooser;
        menu.btn_PreLanguage = chooser.AddRoundButton(Icons.Left).Named("btn_PreLanguage").At(Align.Left, 4, 0, 56, 56).OffThePad();
        menu.btn_NextLanguage = chooser.AddRoundButton(Icons.Right).Named("btn_NextLanguage")
            .At(Align.Right, -4, 0, 56, 56).OffThePad();
        // The margins of 70 keep the name off the arrows, which take up 4 + 56 = 60 at each end.
        menu.lab_CurrentLanguage = chooser.AddTitle(30).Golden().Fills(70, 0, 70, 0);
        OutlineWhenSelected(list, row, chooser);
    }

    private static (Button[], SceneObject[]) AddChoices(StackLayout list, SceneObject group, Sprite icon, string setting)
    {
        // The row goes into the video group, yet the outline below is given the whole list,
        // because that is the content the row belongs to.
        var (label, row) = group.AddSettingRow(icon);
        label.Says("Str_Setting_" + setting);
        // The buttons overlap by 6: three of 148 would take 444, and the overlap brings that to
        // 432, close to the 430 there is.
        StackLayout choices = row.AddRow(spacing: -6).At(Align.Right, -14, 0, ControlWidth, 52);
        // An array, not a lazy query, because it is walked again for the outlines and the marks;
        // each walk of a query would add three more buttons.
        Button[] buttons =
        [
            .. ((string[])["Low", "Medium", "High"]).Select(level =>
                choices.AddButton(Tone.Quiet, 21).Named($"btn_{setting}{level}").Sized(148, 52).Says("Str_Setting_" + level)),
        ];
        // Each button brings its own frame, so this row holds three hidden ones in the same place.
        Array.ForEach(buttons, button => OutlineWhenSelected(list, row, button));
        // Mark i belongs to button i, in the order Low, Medium, High.
        return (buttons, [.. buttons.Select(AddChosenMark)]);
    }

    private static SceneObject AddChosenMark(Button button)
    {
        Image mark = button.Face().AddImage(Skins.SlabOf(Tone.Go)).Named("Outline").Fills().Hidden();
        // Put first among the face's children, so that it is painted under the caption and not
        // over it.
        mark.Transform.SiblingIndex = 0;
        return mark.Owner;
    }

    /// <summary>Every row fits the panel, so the list stays where it is.</summary>
    private static void OutlineWhenSelected(StackLayout list, Image row, Selectable control) => control.Owner.Add(new SettingContentSelectCtrl
    {
        rt_Content = list.Rect,
        _outline = row.AddImage(Skins.Frame).Fills(-3).Tinted(Hue.Turquoise).Hidden().Owner,
    });
}
