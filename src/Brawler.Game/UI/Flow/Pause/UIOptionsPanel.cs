using Brawler.Game.Bosses;

namespace Brawler.Game.UI.Flow;

/// <summary>The buttons in a stage's corner. When it goes with its scene, it ends the freeze that the pause menu left.</summary>
public sealed class UIOptionsPanel : Component
{
    internal Button _pauseButton = null!;
    internal Button _homeButton = null!;
    internal Button _restartButton = null!;
    internal UiRect _optionsRoot = null!;

    public static UIOptionsPanel Instance { get; private set; } = null!;

    public void SetActivePanel(bool open) => Owner.SetActive(open);

    public void PauseButtonClickHandler() => UIPauseMenu.Instance.OpenPauseMenu();

    /// <summary>Lifts the panel on screens that are narrower than 16:9.</summary>
    public void CheckUILayout()
    {
        if (QuillmooreParameter.Instance.UsingParam.EnablePartialUIPositionChange)
        {
            UiRect.Of(_optionsRoot.Transform.Parent!.Owner).AnchoredPosition += Vector2.UnitY * UIResolutionMgr.Instance.NowResolution switch
            {
                eResolutionType.eRESOLUTION_16X10 => 25,
                eResolutionType.eRESOLUTION_4X3 => 125,
                _ => 0,
            };
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _pauseButton.Clicked += PauseButtonClickHandler;
        _homeButton.Clicked += GoHome;
        _restartButton.Clicked += Restart;
    }

    protected override void OnStart()
    {
        CheckUILayout();
        if (StageDataMgr.Instance.CurrentStageString is "1-1" or "1-3" or "2-1")
        {
            _restartButton.Owner.SetActive(false);
        }
    }

    protected override void OnDestroy() => Timer.SetPauseTimeScale(1);

    private static void GoHome()
    {
        // The loading page goes up first, in the same frame, as on a quit: stopping the fight ends its phase, whose ending
        // (a boss's climb cheering the hero home, its camera back on an unfinished set) is not for the player to see.
        UILoadingPage.Instance.ActiveWithoutFadeIn();
        UILoadingPage.Instance.PlayYellowLoadingBGM();

        // As a quit does: the next entry starts the runner boss over, and no phase of the machine outlives the scene.
        RunnerBossFightStrategy.ResetCheckpoint();
        StageExit.StopFight();
        GameplayStrategy.Get().SwitchToDummy();
        Timer.DropAllRegisters();
        LoadSceneManager.Instance.LoadScene(SceneMenuMgr.Instance.SHOW_DEMO ? SceneNames.Menu : SceneNames.WorldMap);
    }

    private static void Restart()
    {
        GlobalManager.Instance.DoingFighterCountDown = true;
        GameplayStrategy.Get().SwitchToDummy();
        LoadSceneManager.Instance.LoadScene(SceneLoader.ActiveScene);
    }
}
