namespace Brawler.Game.UI.Flow;

/// <summary>The scene's loader: it holds the next scene back until it is ready, and warns listeners before the switch.</summary>
public sealed class LoadSceneManager : Component
{
    /// <summary>The progress at which a held scene waits to be let in.</summary>
    private const float Ready = 0.9f;

    private string _nextSceneName = "";

    /// <summary>Whether this loader and its page have outlived their scene, to cover the switch, and are to go once it is done.</summary>
    private bool _isCovering;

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
        // One that covers a switch makes way for the new scene's own.
        if (Instance.IsAlive() && !Instance._isCovering)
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
        bool covers = CanCover();
        SceneLoad load = covers && _nextSceneName != SceneLoader.ActiveScene
            ? SceneLoader.LoadAfterClearing(_nextSceneName) : SceneLoader.LoadAsync(_nextSceneName);
        if (covers)
        {
            _isCovering = true;
            Owner.KeepAcrossScenes();
        }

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

        // The new scene is built, with a page of its own; this one stays until the first frame that draws all of it.
        if (_isCovering)
        {
            while (!SceneLoader.IsDrawnWhole)
            {
                yield return Wait.Frame;
            }

            Owner.Destroy();
        }
    }

    /// <summary>
    /// Whether this loader's page is on screen, and so can stay there until the new scene is drawn whole. Another scene is
    /// loaded under it after the old one goes, so that the two are never held at once; a scene loaded again, as on a retry,
    /// keeps what it has built instead, but its HUD still waits under the page for its world. Without the page, the old scene
    /// stays on screen until the switch.
    /// </summary>
    private bool CanCover() => Transform.Parent is null && Owner.GetInChildren<UILoadingPage>() is { IsOpen: true };
}
