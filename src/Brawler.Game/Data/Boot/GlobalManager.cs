namespace Brawler.Game.Data;

/// <summary>
/// The component that outlives every scene. The first one loads the tables and applies the saved language; any later copy
/// destroys itself, so each scene may carry one and still be loaded directly.
/// </summary>
public sealed class GlobalManager : Component
{
    private bool _initialized;

    public static GlobalManager Instance { get; private set; } = null!;

    /// <summary>Whether prompts should show pad buttons rather than gestures. Any gamepad counts.</summary>
    public static bool IsPadConnected => RawInput.Pads.Count > 0;

    /// <summary>The next fight opens with the hero's entry.</summary>
    public bool DoingFighterEntry { get; set; }

    /// <summary>The next fight opens with the count-down.</summary>
    public bool DoingFighterCountDown { get; set; }

    /// <summary>Everything else in a scene may read the tables as it is created.</summary>
    protected override int Order => -10_000;

    /// <inheritdoc cref="IsPadConnected"/>
    public bool IsConnectXBoxController() => IsPadConnected;

    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        UIIAPatterns.Get().Initial();
        EffectDescription.Get()?.Initial();
        GameTables.LoadOrStop(GameTables.LoadAll);
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
        Initial();
    }

    protected override void OnUpdate() => UISaveFailed.TellIfFailed();

    protected override void OnStart()
    {
        StringDataMgr.Instance.SetLanguage((LANGUAGE)BrambixSave.GetInt(SaveKeys.Language));
        if (SceneLoader.ActiveScene == "CoreMechanicPhase4_3DWorldMap")
        {
            UIProgressMenu.Instance.UpdateTextLanguage();
        }
        else if (SceneLoader.ActiveScene == "MenuScene")
        {
            UIMenu_Stable.Instance?.UpdateTextLanguage();
        }
    }
}
