/*
 * Builds the video settings window, a column of six buttons beside a text well, hands them to a
 * UIVideoOptionsPage on that window and returns the action that shows it.
 */
namespace Brawler.Content.Developer.Hub;

/// <summary>The older video settings: a button steps each one, the read-out shows what applied, and the older load screen.</summary>
public static class HubVideo
{
    public static Action Build(Canvas canvas)
    {
        var (window, panel, _) = HubScene.AddWindow(canvas, "win_VideoOptions", "Video options", 1000, 540);
        StackLayout buttons = panel.AddColumn(spacing: 10).At(Align.Left, 60, -10, 280, 390);
        Button Add(string name, string label)
        {
            Button button = buttons.AddButton(Tone.Action, 24).Named(name).Sized(280, 54);
            button.Caption().Text = label;
            return button;
        }

        Image well = panel.AddWell().At(Align.Right, -50, -10, 560, 380);
        // Initialisers run from top to bottom and each Add call appends to the column, so the
        // order of these lines is the order of the buttons. Six buttons of 54 and five gaps of 10
        // take 374 of the column's 390.
        var page = window.Add(new UIVideoOptionsPage
        {
            btn_Texture = Add("btn_Texture", "Textures"),
            btn_Antialiasing = Add("btn_Antialiasing", "Anti-aliasing"),
            btn_Shadows = Add("btn_Shadows", "Shadows"),
            btn_VSync = Add("btn_VSync", "Vertical sync"),
            btn_FullScreen = Add("btn_FullScreen", "Full screen"),
            btn_LoadScreen = Add("btn_LoadScreen", "Load screen"),
            lab_Readout = well.AddText(22).Named("lab_Readout").Aligned(Align.Left).Fills(24),
        });
        return () => window.SetActive(true);
    }
}
