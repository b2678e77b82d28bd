/*
 * Owns the parts of the audio test panel and runs their lifetimes: OnStart initialises the toggle,
 * the misc and scenery controls and the two clip lists, and a delayed call later binds the three
 * enemy panels and the hero. The parts hold no link to one another; an enemy panel reaches the
 * action defines and the enemy clip list through this manager. Both define arrays must be filled
 * before the panels that read them are initialised. OnDestroy cancels the delayed call and then
 * takes every part down.
 */
namespace Brawler.Game.Debug;

/// <summary>
/// The panel that slides in over the animation viewer to listen to the fight: it has each enemy act and change his looks,
/// swaps the scenery with its ambience, sets the channels' volumes and the speed, and lists the clips that the hero and the
/// enemy under test enter.
/// </summary>
public sealed class UIAudioTestManager : Component
{
    public const string VUD_DESC_PATH = AnimatorStateDescription.RODA_PATH;
    public const string ENEMY_DESC_PATH = AnimatorStateDescription.ENEMY_PATH;

    /// <summary>How long after the start the enemies, spawned by then, get their panels.</summary>
    private const float EnemyPanelsDelay = 0.5f;

    /// <summary>
    /// Holds the manager created last; Get passes it through OrNull, so callers must be ready for
    /// null.
    /// </summary>
    private static UIAudioTestManager? ms_Instance;

    internal UIAudioTestManager_Toggle _toggle = new();
    internal UIAudioTestManager_SceneControl _sceneControl = new();
    internal UIAudioTestManager_EnemyBehaviour _smlEnemyControl = new();
    internal UIAudioTestManager_EnemyBehaviour _medEnemyControl = new();
    internal UIAudioTestManager_EnemyBehaviour _lrgEnemyControl = new();
    internal CustomEnemyCtrlEventStringPair[] _enemyActionDefines = [];
    internal UIAudioTestManager_MiscControl _miscControl = new();
    internal CustomActionEventStringPair[] _miscActionDefines = [];
    internal UIAudioTestManager_AnimationScrollView _vudAnimationScrollView = new();
    internal UIAudioTestManager_AnimationScrollView _enemyAnimationScrollView = new();

    private UiRect _rtRoot = null!;
    private UIAudioTestEnemyActions? _enemyActions;

    public static UIAudioTestManager? Get() => ms_Instance.OrNull();

    public UiRect RtRoot => _rtRoot;

    public UIAudioTestEnemyActions? EnemyActions => _enemyActions;

    public CustomActionEventStringPair[] MiscActionDefines => _miscActionDefines;

    public CustomEnemyCtrlEventStringPair[] EnemyActionDefines => _enemyActionDefines;

    public UIAudioTestManager_Toggle Toggle => _toggle;

    public UIAudioTestManager_AnimationScrollView VudClips => _vudAnimationScrollView;

    public UIAudioTestManager_AnimationScrollView EnemyClips => _enemyAnimationScrollView;

    public bool IsVisible => _toggle.Visible;

    /// <summary>
    /// One list serves all three enemies: it follows the animator of whichever enemy was last given
    /// an action, and stays without a target until then.
    /// </summary>
    public void SetEnemyTargetOnScrollView(EnemyCtrlPhase4 enemy) => _enemyAnimationScrollView.SetTarget(enemy.AM);

    public void Debug_DefaultInitial_UIAudioTestManager_SceneControl() => _sceneControl.Debug_DefaultInitial();

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnStart()
    {
        _rtRoot = UiRect.Of(Owner);
        _enemyActions = Get<UIAudioTestEnemyActions>();
        _toggle.Initial(_rtRoot);
        _miscControl.Initial(this);
        _sceneControl.Initial();
        _vudAnimationScrollView.Initial(VUD_DESC_PATH);
        _enemyAnimationScrollView.Initial(ENEMY_DESC_PATH);
        // Hero and enemies are bound in this later call, while the clip lists are already
        // initialised above and so have their descriptions when a target arrives.
        this.SetDelayCall(EnemyPanelsDelay, StartEnemyPanels);
    }

    protected override void OnDestroy()
    {
        // Cancelled before the parts go down, so that the panels cannot be initialised, and their
        // handlers added, after Destroy has run.
        this.RemoveDelayCall(StartEnemyPanels);
        _toggle.Destroy();
        _miscControl.Destroy();
        _sceneControl.Destroy();
        _vudAnimationScrollView.Destroy();
        _enemyAnimationScrollView.Destroy();
        _smlEnemyControl.Destroy();
        _medEnemyControl.Destroy();
        _lrgEnemyControl.Destroy();
        // A newer manager may have taken the field in its OnCreate; only the present holder clears
        // it.
        if (ms_Instance == this)
        {
            ms_Instance = null;
        }
    }

    private void StartEnemyPanels()
    {
        foreach ((UIAudioTestManager_EnemyBehaviour panel, string name) in ((UIAudioTestManager_EnemyBehaviour, string)[])
            [(_smlEnemyControl, TestAnimationStrategy.SmallName), (_medEnemyControl, TestAnimationStrategy.MediumName),
             (_lrgEnemyControl, TestAnimationStrategy.LargeName)])
        {
            // An enemy missing from the scene, or without the controller, leaves his panel
            // uninitialised and the others unaffected.
            if (World.Find(name)?.Get<EnemyCtrlPhase4>() is { } enemy)
            {
                panel.Initial(this, enemy);
            }
        }

        if (PlayerCtrlPhase4.Instance.OrNull() is { } hero)
        {
            _vudAnimationScrollView.SetTarget(hero.AM);
        }
    }
}
