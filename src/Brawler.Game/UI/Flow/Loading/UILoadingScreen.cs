namespace Brawler.Game.UI.Flow;

/// <summary>A canvas, made on demand, that puts a loading page on screen in a scene that has none of its own.</summary>
public sealed class UILoadingScreen : Component
{
    public const string ResourcePath = "UI/LoadingScreenCanvas";

    private static UILoadingScreen? ms_Instance;

    internal Template _pageTemplate = null!;

    /// <summary>The scene's loading canvas. The first call puts it on screen and starts the loading music.</summary>
    public static UILoadingScreen Get()
    {
        if (!ms_Instance.IsAlive())
        {
            ms_Instance = Assets.Load<Template>(ResourcePath)!.Spawn().Require<UILoadingScreen>();
            ms_Instance.Initial();
        }

        return ms_Instance;
    }

    /// <summary>Has nothing left to do: <see cref="Get"/> has shown the page.</summary>
    public void Show()
    {
    }

    /// <summary>Keeps the page on screen while its scene goes and the next comes, and takes it away once that one is built.</summary>
    public void CoverTheSwitch()
    {
        Owner.KeepAcrossScenes();
        SceneLoader.Loaded += Uncover;
    }

    protected override void OnDestroy()
    {
        SceneLoader.Loaded -= Uncover;
        SceneLoader.DrawnWhole -= GoOnceDrawn;
        ms_Instance = null;
    }

    /// <summary>Once the scene is built, and drawn whole: until then the window would show a dark world under its HUD.</summary>
    private void Uncover(string scene)
    {
        SceneLoader.Loaded -= Uncover;
        if (SceneLoader.IsDrawnWhole)
        {
            Owner.Destroy();
        }
        else
        {
            SceneLoader.DrawnWhole += GoOnceDrawn;
        }
    }

    private void GoOnceDrawn()
    {
        SceneLoader.DrawnWhole -= GoOnceDrawn;
        Owner.Destroy();
    }

    private void Initial()
    {
        SceneObject pageObject = _pageTemplate.Spawn(Transform);
        UiRect.Of(pageObject).Stretch();
        var page = pageObject.Require<UILoadingPage>();
        page.Active();
        page.PlayYellowLoadingBGM();
    }
}
