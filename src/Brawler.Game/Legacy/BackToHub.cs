namespace Brawler.Game.Legacy;

/// <summary>Backspace leaves a developer scene for the hub, behind the loading page when the scene has one.</summary>
public sealed class BackToHub : Component
{
    protected override void OnUpdate()
    {
        if (RawInput.Key(Key.Backspace).WasPressed && DecimalField.Typing is null && SceneLoader.ActiveScene != SceneNames.Hub && !UILoadingPage.IsShowing)
        {
            Leave();
        }
    }

    private static void Leave()
    {
        Timer.DropAllRegisters();
        if (LoadSceneManager.Instance.IsAlive())
        {
            UILoadingPage.Instance.OrNull()?.Active();
            LoadSceneManager.Instance.LoadScene(SceneNames.Hub);
        }
        else
        {
            SceneLoader.Load(SceneNames.Hub);
        }
    }
}
