namespace Brawler.Game.UI.Flow;

/// <summary>The scene's loader: it holds the next scene back until it is ready, and warns listeners before the switch.</summary>
public sealed class LoadSceneManager : Component
{
    /// <summary>The progress at which a held scene waits to be let in.</summary>
    private const float Ready = 0.9f;

    private string _nextSceneName = "";

    /// <summary>Raised once before the next change of scene, and then forgotten.</summary>
    public static event Action? DoBeforeGoToNextSceneEvent;

    public static LoadSceneManager Instance { get; private set; } = null!;

    /// <summary>True from the request on, so that a second request in the same frame is dropped too.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>Switches to a scene, unless a switch is under way. It works while the game is frozen.</summary>
    public void LoadScene(string sceneName)
    {
        if (IsLoading)
        {
            return;
        }

        IsLoading = true;
        _nextSceneName = sceneName;
        WarnListeners();
        StartRoutine(MyLoadScene());
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Destroy();
        }
        else
        {
            Instance = this;
        }
    }

    private static void WarnListeners()
    {
        DoBeforeGoToNextSceneEvent?.Invoke();
        DoBeforeGoToNextSceneEvent = null;
    }

    private IEnumerator<Wait> MyLoadScene()
    {
        yield return Wait.Frame;
        var load = SceneLoader.LoadAsync(_nextSceneName);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= Ready)
            {
                WarnListeners();
                load.AllowActivation = true;
            }

            yield return Wait.Frame;
        }
    }
}
