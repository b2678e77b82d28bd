using Brawler.Content.Developer.Hub;

namespace Brawler.Content.Developer.Tutorial;

/// <summary>The hub's window of the earlier tutorial's lessons: a button for each lesson that the scene can start with.</summary>
public static class HubLessons
{
    private const int Columns = 3;

    /// <summary>The name of the button that starts the scene with a lesson.</summary>
    public static string ButtonName(eTutorialState state) => $"btn_Lesson_{state}";

    /// <summary>Builds the window and returns what opens it.</summary>
    public static Action Build(Canvas canvas)
    {
        var (window, panel, _) = HubScene.AddWindow(canvas, "win_Lessons", "Earlier tutorial", 1000, 560);
        panel.AddText(22, "Start the scene with a lesson").Tinted(Hue.Lilac).At(Align.Top, 0, -92, 600, 30);
        GridLayout grid = panel.AddGrid(Columns, 290, 66, spacing: 16).Fills(40, 130, 40, 40);
        foreach (eTutorialState state in TutorialScene.StartingStates)
        {
            Button button = grid.AddButton(Tone.Action, 22).Named(ButtonName(state));
            button.Caption().Text = state.ToString();
            button.Clicked += () =>
            {
                TutorialScene.StartingState = state;
                UIDeveloperHub.Instance.Open(SceneNames.Tutorial);
            };
        }

        return () => window.SetActive(true);
    }
}
