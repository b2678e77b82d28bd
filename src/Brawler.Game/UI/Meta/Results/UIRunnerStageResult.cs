/*
 * Shows the counts of a finished run and leads to the next scene. Active ends the game, reveals
 * the panel and copies the run's record into the labels once, so later changes to the record do
 * not appear. ClickExitButton puts up the loading page, stops the fight and timers, and only then
 * loads.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>A run's statistics with one way out. Nothing in the game opens it; a scene that wants it must.</summary>
public sealed class UIRunnerStageResult : Component
{
    internal UiRect _root = null!;
    internal Label _collectedSeedLabel = null!;
    internal Label _lostSeedLabel = null!;
    internal Label _missedSeedLabel = null!;
    internal Label _crashedLabel = null!;
    internal Label _thingsDestroyedLabel = null!;
    internal Label _timeSpentLabel = null!;
    internal Button _exitButton = null!;

    public static UIRunnerStageResult? Instance { get; private set; }

    /// <summary>
    /// Callers must expect null before OnCreate has run and after the panel is destroyed.
    /// </summary>
    public static UIRunnerStageResult? Get() => Instance.OrNull();

    /// <summary>Seeds neither collected nor lost.</summary>
    public static int Missed(RunnerResultRecord record) => record.SeedPassed - record.SeedsCollected - record.SeedLost;

    /// <summary>
    /// Seconds are not padded and minutes do not roll into hours: 125 gives "2m 5s" and 3725 gives
    /// "62m 5s".
    /// </summary>
    public static string TimeText(int seconds) => $"{seconds / 60}m {seconds % 60}s";

    public void Active()
    {
        // Set before the event, so that its listeners already see the game as ended.
        Manager.IsGameEnd = true;
        Manager.CallGameEndEvent();
        Player.StopPlayerIdleTimer();
        _root.Owner.SetActive(true);
        RunnerResultRecord record = RunnerExtendManager.Get().ResultRecord;
        _collectedSeedLabel.Text = $"{record.SeedsCollected}";
        _lostSeedLabel.Text = $"{record.SeedLost}";
        _missedSeedLabel.Text = $"{Missed(record)}";
        _crashedLabel.Text = $"{record.Crashed}";
        _thingsDestroyedLabel.Text = $"{record.ThingsDestroyed}";
        _timeSpentLabel.Text = TimeText(record.TimeSpent);
    }

    public void Deactivate() => _root.Owner.SetActive(false);

    public void ClickExitButton()
    {
        // Locked first, so that a second click cannot start another load.
        _exitButton.Interactable = false;
        UILoadingPage.Instance.ActiveWithoutFadeIn();
        UILoadingPage.Instance.PlayYellowLoadingBGM();
        Ui.Audio.PlayOneShot(Ui.Sounds.GeneralExitButtonClickEvent);
        StageExit.StopFight();
        Timer.DropAllRegisters();
        // testMap takes precedence when both switches are on.
        LoadSceneManager.Instance.LoadScene(Switches.testMap ? SceneNames.WorldMap
            : Switches.ProgressPrototype ? "ProgressionPrototype" : SceneNames.Menu);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _exitButton.Clicked += ClickExitButton;
    }

    protected override void OnDestroy()
    {
        _exitButton.Clicked -= ClickExitButton;
        // A newer panel may already have taken the slot, and must keep it.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
