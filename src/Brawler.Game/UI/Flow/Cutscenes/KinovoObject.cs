namespace Brawler.Game.UI.Flow;

/// <summary>Runs a cutscene's scene: plays its music, lets the player skip it, and loads what comes after it.</summary>
public sealed class KinovoObject : Component
{
    internal Cutscene _cutScene = null!;
    internal bool _screenTapped = true;
    internal bool _pressAttackButton = true;

    /// <summary>This scene's own successor; when empty, <see cref="LoadSceneOnComplete"/> says.</summary>
    internal string _loadScene = "";

    internal bool _showLoadScreen = true;

    private bool _hasComplete;

    /// <summary>Set by whoever loads a cutscene. Its first value takes the prologue to the menu.</summary>
    public static string LoadSceneOnComplete { get; set; } = SceneNames.Menu;

    public void SkipCutscene()
    {
        if (!_hasComplete)
        {
            _cutScene.Skip();
            _hasComplete = true;
        }
    }

    public void CutsceneFinishedHandler()
    {
        _hasComplete = true;
        Ui.Audio.StopLoopSound(Ui.Sounds.StoryboardMusic);
        string next = _loadScene.Length > 0 ? _loadScene : LoadSceneOnComplete;
        if (!_showLoadScreen)
        {
            SceneLoader.LoadAsync(next);
            return;
        }

        // The loading page covers the switch, so the cutscene can go before the next scene is prepared: held together, the
        // two made the highest mark between the start and the map.
        UILoadingScreen screen = UILoadingScreen.Get();
        screen.Show();
        if (SceneLoader.LoadAfterClearing(next).ClearsFirst)
        {
            screen.CoverTheSwitch();
        }
    }

    protected override void OnCreate()
    {
        Ui.Audio.PlayLoopSound(Ui.Sounds.StoryboardMusic);
        _cutScene.Finished += CutsceneFinishedHandler;
        if (_pressAttackButton)
        {
            GamepadController.OnAttack += SkipCutscene;
        }
    }

    protected override void OnUpdate()
    {
        if (_screenTapped && _cutScene.IsSkippable && RawInput.Primary.WasPressed)
        {
            SkipCutscene();
        }
    }

    protected override void OnDestroy()
    {
        GamepadController.OnAttack -= SkipCutscene;
        _cutScene.Finished -= CutsceneFinishedHandler;
    }
}
