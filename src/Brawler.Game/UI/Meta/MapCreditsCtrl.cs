/*
 * Opens and closes the credits window, adding its close handler to the pad's B event on opening
 * and handing the pad back to the settings on closing.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The credits, as a window over the settings. It borrows the pad's B from them while it is open.</summary>
public sealed class MapCreditsCtrl : Component
{
    internal SceneObject win_End_Credits = null!;
    internal Button btn_Close = null!;
    internal Label lab_Back = null!;
    internal SceneObject Controller_MenuButton = null!;

    public static MapCreditsCtrl Instance { get; private set; } = null!;

    public void OpenCredits()
    {
        // Each opening adds one subscription and ClickClose removes one, so the two calls must
        // stay paired.
        GamepadController.OnPressButtonB += ClickClose;
        UpdateTextLanguage();
        win_End_Credits.SetActive(true);
    }

    public void ClickClose()
    {
        GamepadController.OnPressButtonB -= ClickClose;
        UISettingMenu.Instance.TakePad();
        win_End_Credits.SetActive(false);
    }

    public void UpdateTextLanguage()
    {
        Controller_MenuButton.SetActive(Ui.HasPad);
        lab_Back.Text = "<sprite index=2> " + Ui.Text("Str_Map_06");
    }

    protected override void OnCreate()
    {
        Instance = this;
        btn_Close.Clicked += ClickClose;
    }

    /// <summary>
    /// The event is static and would keep calling a destroyed window if it went away while open.
    /// </summary>
    protected override void OnDestroy() => GamepadController.OnPressButtonB -= ClickClose;
}
