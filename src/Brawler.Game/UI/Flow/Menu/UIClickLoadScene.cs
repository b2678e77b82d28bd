/*
 * The button's click and the pad's B share one handler, which drops both listeners before it asks
 * for the switch.
 */
namespace Brawler.Game.UI.Flow;

/// <summary>Makes its button, and the pad's B, leave for another scene, once.</summary>
public sealed class UIClickLoadScene : Component
{
    internal string _loadSceneName = "";
    internal Label lab_Quit = null!;

    private Button? _button;

    public void LoadScene()
    {
        // On the world map a press does nothing and both listeners stay.
        if (SceneLoader.ActiveScene != SceneNames.WorldMap)
        {
            Unbind();
            LoadSceneManager.Instance.LoadScene(_loadSceneName);
        }
    }

    protected override void OnCreate()
    {
        _button = Get<Button>();
        // Without a button on the same object, the pad's B is left unbound too.
        if (_button is not null)
        {
            _button.Clicked += LoadScene;
            GamepadController.OnPressButtonB += LoadScene;
        }
    }

    protected override void OnStart() => lab_Quit.Text = (Ui.HasPad ? "<sprite index=2> " : "") + Ui.Text("Str_Pause_02");

    protected override void OnDestroy() => Unbind();

    private void Unbind()
    {
        // The pad's event is static and would outlive this component. Removing twice, on leaving
        // and on destruction, is harmless.
        GamepadController.OnPressButtonB -= LoadScene;
        _button?.Clicked -= LoadScene;
    }
}
