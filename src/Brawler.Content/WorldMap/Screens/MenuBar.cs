/*
 * Builds the bar at the foot of the map in two versions, buttons for the pointer and prompts for a
 * pad, and stores their parts in one UIProgressMenu. The menu has to exist first, because both
 * builders write into its fields and the prompts subscribe to its Click methods. Badges come after
 * both bars, since they hang on the store buttons. OutOfTheWay then fades the canvas as a whole,
 * frame by frame.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The map's menu bar, once for the pointer and once for a pad, and the commands that rewrite the progress.</summary>
public static class MenuBar
{
    /// <param name="settingsButtons">The row that takes the reset button.</param>
    public static void Build(SceneEntity settingsButtons)
    {
        Canvas canvas = Pieces.NewCanvas("MenuBar", CanvasOrder.Hud);
        canvas.AddImage(Skins.Gradient).Band(Align.Bottom, 0, 110).Tinted(Hue.Ink, 0.4f);
        UIProgressMenu menu = canvas.Owner.Add<UIProgressMenu>();
        CanvasGroup bars = canvas.Owner.Add<CanvasGroup>();
        // The group sits on the canvas itself, so the gradient, both bars and the debug buttons
        // fade together.
        bars.Owner.Add(new OutOfTheWay(menu, bars));
        AddPointerBar(canvas, menu);
        AddPadBar(canvas, menu);

        // Index 0 belongs to the pointer bar and index 1 to the pad bar. The menu knows the pad's
        // prompt only by its label, so the button is found by climbing from there.
        menu.pic_NewItem = [AddBadge(menu.btn_Store), AddBadge(menu.lab_Store_Xbox.GetInParent<Button>()!)];
        menu.btn_ResetProgression = settingsButtons.AddButton(Tone.Hot, 22).Named("btn_Reset").Sized(190, 60)
            .Says("Str_Map_Reset");

        // The back button ends 78 below the top edge, so this one at 96 stays clear of it.
        menu.btn_DebugSetting = canvas.AddRoundButton(Icons.Sparkle, Tone.Quiet).At(Align.TopLeft, 20, -96, 52, 52).OffThePad();
        menu.grp_Setting = canvas.AddGroup("grp_Setting").Hidden();
        menu.btn_UnlockAllProgression = menu.grp_Setting.AddButton(Tone.Quiet, 20).At(Align.TopLeft, 84, -96, 190, 52).OffThePad();
        // Fixed text, whereas the reset button takes its caption from a string key.
        menu.btn_UnlockAllProgression.Caption().Text = "Unlock all";
        menu.btn_DeveloperScenes = menu.grp_Setting.AddButton(Tone.Quiet, 20).Named("btn_DeveloperScenes")
            .At(Align.TopLeft, 84, -156, 190, 52).OffThePad();
        menu.btn_DeveloperScenes.Caption().Text = "Developer scenes";
    }

    private static void AddPointerBar(Canvas canvas, UIProgressMenu menu)
    {
        SceneObject bar = menu.Mobile_grp_Menubutton = canvas.AddGroup("PointerBar");
        menu.btn_Back = bar.AddRoundButton(Icons.Left, Tone.Hot).Named("btn_Back").At(Align.TopLeft, 18, -14, 64, 64).OffThePad();
        menu.btn_Setting = bar.AddRoundButton(Icons.Gear, Tone.Quiet).Named("btn_Setting").At(Align.BottomRight, -18, 14, 64, 64)
            .OffThePad();

        StackLayout row = bar.AddRow(spacing: 26).Band(Align.Bottom, 14, 60);
        menu.btn_Store = AddCommand(row, "btn_Store", Icons.Shirt, Tone.Go);
        menu.btn_Achievement = AddCommand(row, "btn_Achievement", Icons.Trophy, Tone.Action);
        menu.btn_MoveList = AddCommand(row, "btn_MoveList", Icons.Fist, Tone.Action);
        menu.lab_Store = menu.btn_Store.Caption();
        menu.lab_Achievement = menu.btn_Achievement.Caption();
        menu.lab_MoveList = menu.btn_MoveList.Caption();
    }

    private static void AddPadBar(Canvas canvas, UIProgressMenu menu)
    {
        // Five prompts of 226 with four gaps of 4 make a row 1146 wide; another prompt would add
        // 230.
        SceneObject bar = menu.Xbox_grp_Menubutton = canvas.AddRow(spacing: 4).Named("PadBar").Band(Align.Bottom, 14, 54).Owner;
        menu.lab_Back_Xbox = AddPrompt(bar, menu.ClickBack);
        menu.lab_Store_Xbox = AddPrompt(bar, menu.ClickStore);
        menu.lab_Achievement_Xbox = AddPrompt(bar, menu.ClickAchievement);
        menu.lab_MoveList_Xbox = AddPrompt(bar, menu.ClickMoveList);
        menu.lab_Option_Xbox = AddPrompt(bar, menu.ClickSetting);
    }

    private static Button AddCommand(SceneEntity row, string name, Sprite icon, Tone tone)
    {
        Button button = row.AddButton(tone, 26).Named(name).Sized(220, 60).OffThePad();
        // The first inset of 62 leaves the left end to the icon, which is 72 high on a button of
        // 60 and so sticks out.
        button.Caption().Fills(62, 4, 22, 9);
        button.Face().AddIcon(icon).At(Align.Left, -6, 8, 72, 72).Tilted(8);
        return button;
    }

    /// <summary>It can be clicked too, for a player who uses the mouse with a pad plugged in.</summary>
    private static Label AddPrompt(SceneEntity bar, Action command)
    {
        // Only the caption goes back to the menu, so the command has to be attached here, while
        // the button is at hand.
        Button button = bar.AddButton(Tone.Quiet, 22).Sized(226, 54).OffThePad();
        button.Clicked += command;
        return button.Caption();
    }

    private static SceneObject AddBadge(Button button)
    {
        Image badge = button.Face().AddImage(Skins.DiscOf(Tone.Hot)).Named("pic_NewItem").At(Align.TopRight, 8, 18, 38, 38)
            .Pulses(0.12f, 0.8f);
        badge.AddTitle(24, "!").Fills(0, 0, 0, 4);
        // The owner stands for the disc and its mark together, so both can be shown or hidden in
        // one go.
        return badge.Owner;
    }

    /// <summary>Fades the bar while a window is open, whose own hints take its place.</summary>
    private sealed class OutOfTheWay(UIProgressMenu menu, CanvasGroup bars) : Component
    {
        /// <summary>
        /// At 8 per second a full fade takes 0.125 s and stops exactly at 0 or 1. Unscaled time
        /// keeps it running while the game's time is halted.
        /// </summary>
        protected override void OnUpdate() =>
            bars.Alpha = Scalar.MoveTowards(bars.Alpha, menu.IsOtherUIOpen() ? 0 : 1, 8 * Time.UnscaledDelta);
    }
}
