/*
 * Builds the tutorial's message window, speech dialog and hint bar under a root object, and
 * returns a UITutorial that refers to the pieces. Panel makes the window and the hint bar, then
 * passes the partly filled component to AddDialog, which sets the remaining fields; the caller
 * adds the component to the canvas. Callbacks set here keep the speech's pale copy and the
 * speaker's mouth in step with the typing.
 */
namespace Brawler.Content.Hud;

// The dialog box and the hint bar. Both stand in the upper half, so that the fighters they speak of stay in view.
internal static partial class TutorialScreens
{
    private static UITutorial Panel(SceneObject root)
    {
        SceneObject window = root.AddGroup("Window");
        // A child of the root and not of the window, so hiding the window leaves the hint bar as
        // it is.
        Image hintBar = root.AddImage(Skins.DarkSlab).Named("Hint").At(Align.Top, 0, -132, 800, 72).PopsIn(from: 0.8f).Hidden();
        (Label message, Label messageBack) = window.AddGroup("Message").At(Align.Top, 0, -220, 900, 50).AddThickTitle(30);
        var panel = new UITutorial
        {
            grp_TutorialRoot = root,
            win_Tutorial = window,
            btn_Click = window.AddGroup("Anywhere").Hidden().Add<Button>().OffThePad().Owner,
            lab_Msg = message,
            lab_Msg_back = messageBack,
            grp_HintBar = hintBar.Owner,
            txt_Hint = hintBar.AddText(27).Inked().Fills(36, 7, 36, 11).Owner,
            pic_FingerTap = Picture(WidgetArt.Hand).Pulses(0.1f, 0.7f).Rect,
            pic_TapRepeatly = Picture(WidgetArt.Hand).Pulses(0.1f, 0.2f).Owner,
            pic_FingerDragIcon = Picture(WidgetArt.Hand).Bobs(60, 1.4f).Owner,
            pic_circle = Picture(WidgetArt.Ring).Tinted(Hue.Gold).Pulses().Owner,
            pic_Arrow_Right = Picture(WidgetArt.Arrow).Owner,
            pic_Arrow_Up = Picture(WidgetArt.Arrow).Tilted(90).Owner,
            pic_Arrow_Left = Picture(WidgetArt.Arrow).Tilted(180).Owner,
        };

        // The hint bar joined the root after the window, so the window moves to the end to lie
        // over it.
        window.Transform.SiblingIndex = int.MaxValue;
        AddDialog(window, panel);
        return panel;

        Image Picture(Sprite sprite) => window.AddImage(sprite).Hidden();
    }

    private static void AddDialog(SceneObject window, UITutorial panel)
    {
        SceneObject dialog = panel.grp_Msg = window.AddGroup("Dialog").At(Align.Top, -6, -124, 820, 170).PopsIn(from: 0.7f).Hidden();
        dialog.AddImage(Skins.Paper).Fills().Blocking();
        // Added before the front label so that it lies behind, 1.5 units lower.
        Label back = panel.lab_BtnMsg_back = AddSpeech(dialog, 1.5f).Tinted(Hue.White, 0.8f);
        Label speech = panel.lab_BtnMsg = AddSpeech(dialog, 0).Tinted(Hue.Ink);
        // Only the front label is typed out; the copy takes its count of visible characters, or it
        // would show the whole message early.
        speech.Moves(_ => back.VisibleCharacters = speech.VisibleCharacters).Owner.Add(new BrambixTeleType { EnablePopIn = true });

        Image frame = dialog.AddImage(HudArt.PortraitFrame).At(Align.Left, -108, 4, 200, 200);
        panel.pic_DialogFrom = frame.Owner;
        panel.pic_Roda = AddSpeaker(frame, speech, Photographs.Hero(Mood.Cocky), Photographs.Hero(Mood.Triumph)).At(0, 16, 200, 200);
        panel.pic_GrandPa = AddSpeaker(frame, speech, Photographs.Grandpa(Mood.Calm), Photographs.Grandpa(Mood.Triumph)).At(0, 2, 184, 184);

        // A button of its own, not the whole screen, or a player who is still tapping would skip the message unread.
        Button next = dialog.AddButton(Tone.Go, 26).At(Align.BottomRight, -28, -34, 250, 62);
        next.Caption().Named("lab_Continue");
        panel.btn_Msg = next.Owner;
    }

    private static Label AddSpeech(SceneObject dialog, float drop)
    {
        // The drop passes from one inset to the other: 18 and 34 become 19.5 and 32.5, still 52
        // together, so both copies keep one size and break their lines alike.
        Label speech = dialog.AddText(27).Aligned(Align.Left).Fills(108, 18 + drop, 34, 34 - drop);
        speech.LineSpacingFactor = 1.05f;
        return speech;
    }

    /// <summary>A face whose mouth moves while the message is being typed.</summary>
    private static SceneObject AddSpeaker(Image frame, Label speech, Sprite quiet, Sprite talking)
    {
        Image face = frame.AddImage(quiet);
        // The faces swap every 0.15 seconds: at 0.4 the remainder is 0.1, so he talks, and at 0.5
        // it is 0.2, so he is quiet.
        return face.Moves(seconds =>
            face.Sprite = speech.VisibleCharacters < speech.CharacterCount && seconds % 0.3f < 0.15f ? talking : quiet).Owner;
    }
}
