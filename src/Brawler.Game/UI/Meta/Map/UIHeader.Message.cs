/*
 * Shows one message box as a notice, a confirmation or a question with two answers. Each OpenMSG
 * ends up in Open, which fills the box and hides both answer buttons; the overloads with answers
 * then uncover the buttons they need and store the callbacks. The three click handlers meet in
 * Answer, which closes the box, gives the selection back and runs the chosen callback.
 */
namespace Brawler.Game.UI.Meta;

// The map's message box. However it is closed, it forgets both callbacks, so an answer runs at most once.
public sealed partial class UIHeader
{
    private const int NoticeFontSize = 45;
    private const int QuestionFontSize = 50;
    private const float ButtonWidth = 200;
    private const float ButtonOffset = 150;

    internal SceneObject win_Msg = null!;
    internal Label lab_Msg = null!;
    internal Button btn_CloseMsg = null!;
    internal Button btn_OK = null!;
    internal Button btn_NO = null!;
    internal Label lab_OKBtn = null!;
    internal Label lab_NoBtn = null!;

    private Action? ClickOkEvent;
    private Action? ClickNoEvent;
    private Selectable? _selectedBefore;

    /// <summary>A notice, which can only be closed.</summary>
    public void OpenMSG(string msg)
    {
        lab_Msg.FontSize = NoticeFontSize;
        Open(msg, btn_CloseMsg);
    }

    /// <summary>Asks before something that cannot be undone, so the pad starts on the way out rather than on OK.</summary>
    public void OpenMSG(string msg, Action okEvent)
    {
        Open(msg, btn_CloseMsg);
        // This must follow Open, which hides the OK button. A lone answer sits at x 0, midway
        // between the places used for two.
        ShowAnswer(btn_OK, lab_OKBtn, Ui.Text("Str_Map_OK"), 0, ButtonWidth);
        ClickOkEvent = okEvent;
    }

    public void OpenMSG(string msg, string okText, Action? okEvent, string noText, Action? noEvent, float btnWidth = ButtonWidth) =>
        OpenMSG(msg, QuestionFontSize, okText, okEvent, noText, noEvent, btnWidth);

    /// <summary>A question with two answers.</summary>
    public void OpenMSG(
        string msg, int fontSize, string okText, Action? okEvent, string noText, Action? noEvent, float btnWidth = ButtonWidth)
    {
        lab_Msg.FontSize = fontSize;
        Open(msg, btn_OK);
        // The answers stand at x -150 and 150, so the default width of 200 leaves a gap of 100
        // between them, and a btnWidth of 300 would close it.
        ShowAnswer(btn_OK, lab_OKBtn, okText, -ButtonOffset, btnWidth);
        ShowAnswer(btn_NO, lab_NoBtn, noText, ButtonOffset, btnWidth);
        (ClickOkEvent, ClickNoEvent) = (okEvent, noEvent);
    }

    public void ClickMsgOK() => Answer(ClickOkEvent);

    public void ClickMsgNO() => Answer(ClickNoEvent);

    public void ClickCloseMsg() => Answer(null);

    private static void ShowAnswer(Button button, Label label, string text, float x, float width)
    {
        button.Owner.SetActive(true);
        button.Rect.AnchoredPosition = new Vector2(x, -ButtonOffset);
        button.Rect.Size = button.Rect.Size with { X = width };
        label.Text = text;
    }

    private void Open(string msg, Button first)
    {
        // Read before SelectSoon moves the selection, so that Answer can put it back.
        _selectedBefore = UiInput.Selected;
        lab_Msg.Text = msg;
        win_Msg.SetActive(true);
        btn_OK.Owner.SetActive(false);
        btn_NO.Owner.SetActive(false);
        first.SelectSoon();
    }

    /// <summary>
    /// The callback comes in as an argument, so clearing the fields does not lose it. It runs last
    /// because it may open the box again, and hiding or clearing afterwards would wipe out the new
    /// message. Null just closes the box.
    /// </summary>
    private void Answer(Action? callback)
    {
        win_Msg.SetActive(false);
        ClickOkEvent = ClickNoEvent = null;
        // If nothing was selected before, or that control can no longer be used, the pad goes to
        // the current stage button instead of being left without a selection.
        if (Ui.HasPad)
        {
            (_selectedBefore is { IsUsable: true } ? _selectedBefore : WorldMapCtrl.Instance.NowSelectedStageButton).Select();
        }

        callback?.Invoke();
    }
}
