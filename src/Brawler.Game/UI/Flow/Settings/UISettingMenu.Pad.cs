namespace Brawler.Game.UI.Flow;

// The handlers are bound and removed whether or not a pad is connected, since one may come or go while the window is open.
public sealed partial class UISettingMenu
{
    internal SceneObject grp_ControllerMap = null!;
    internal SceneObject grp_Xbox = null!;
    internal SceneObject grp_Switch = null!;
    internal SceneObject grp_Analog = null!;
    internal SceneObject grp_Motion = null!;

    /// <summary>Binds B, Y and X and selects the first row: on opening, and when the credits or the pad map close.</summary>
    public void TakePad()
    {
        ReleasePadButtons();
        GamepadController.OnPressButtonB += ClickClose;
        GamepadController.OnPressButtonY += ClickCredits;
        GamepadController.OnPressButtonX += ClickControllerMap;
        sli_SFX.SelectSoon();
    }

    public void ClickLeft() => StepLanguageByStick(-1);

    public void ClickRight() => StepLanguageByStick(1);

    public void ClickControllerMap()
    {
        ReleasePadButtons();
        OpenControllerMap();
    }

    public void OpenControllerMap()
    {
        grp_ControllerMap.SetActive(true);
        UiInput.Selected = null;
        GamepadController.OnPressButtonB += CloseControllerMap;
        grp_Xbox.SetActive(true);
        grp_Switch.SetActive(false);
    }

    public void CloseControllerMap()
    {
        TakePad();
        grp_ControllerMap.SetActive(false);
    }

    /// <summary>The map of the pad with buttons only.</summary>
    public void OpenControllerPage() => ShowPage(motionPads: false);

    /// <summary>The maps of the pair of pads with motion controls: their buttons, and their gestures.</summary>
    public void OpenMotionPadPage() => ShowPage(motionPads: true);

    private void ShowPage(bool motionPads)
    {
        grp_Xbox.SetActive(!motionPads);
        grp_Switch.SetActive(motionPads);
    }

    public void OpenSwitchAnalogControls() => ShowSwitchControls(motion: false);

    public void OpenSwitchMotionControls() => ShowSwitchControls(motion: true);

    private void ShowSwitchControls(bool motion)
    {
        grp_Analog.SetActive(!motion);
        grp_Motion.SetActive(motion);
    }

    private void StepLanguageByStick(int step)
    {
        if (UiInput.Selected == grp_LanguageSelect)
        {
            StepLanguage(step);
        }
    }

    private void ReleasePadButtons()
    {
        GamepadController.OnPressButtonB -= ClickClose;
        GamepadController.OnPressButtonB -= CloseControllerMap;
        GamepadController.OnPressButtonY -= ClickCredits;
        GamepadController.OnPressButtonX -= ClickControllerMap;
    }

    private void ReleasePad()
    {
        ReleasePadButtons();
        GamepadController.OnLeftStickLeftEvent -= ClickLeft;
        GamepadController.OnLeftStickRightEvent -= ClickRight;
    }
}
