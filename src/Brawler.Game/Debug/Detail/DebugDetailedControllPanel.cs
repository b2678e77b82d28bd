namespace Brawler.Game.Debug;

/// <summary>The panel's detailed page: a closer look at one enemy, and the stage's look swapped at run time.</summary>
public sealed class DebugDetailedControllPanel : Component
{
    internal SceneObject _root = null!;
    internal EnemyDetailedControl _enemyDetailedControl = new();
    internal OtherDetailedControl _otherDetailedControl = new();

    /// <summary>The light in the shade, bound to the colour picker's swatches.</summary>
    public static void Debug_ChangeAmbientColor(Color colour)
    {
        if (Camera.Main is { } camera)
        {
            var shade = new Vector3(colour.R, colour.G, colour.B);
            camera.Atmosphere = (camera.Atmosphere ?? Atmosphere.Default) with { Shade = shade, GroundShade = shade * 0.85f };
        }
    }

    protected override void OnCreate()
    {
        _enemyDetailedControl.Initial();
        _otherDetailedControl.Initial();
    }

    protected override void OnUpdate()
    {
        if (_root.ActiveSelf)
        {
            _enemyDetailedControl.Update();
        }
    }

    protected override void OnDestroy()
    {
        _enemyDetailedControl.Destroy();
        _otherDetailedControl.Destroy();
    }
}

/// <summary>Opens and closes the detailed page; its button dims while the page is open.</summary>
public sealed class DebugDetailedControllPopUIToggle : DebugPanelWidget
{
    internal Button _button = null!;
    internal UiRect _targetRT = null!;

    private bool _value;

    public bool IsOpen => _value;

    /// <summary>Flips a pop-up and its button's look; says whether it is open now.</summary>
    public static bool Flip(bool open, Button button, SceneEntity target)
    {
        open = !open;
        if (button.GetInChildren<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(open ? 0.5f : 1);
        }

        target.Owner.SetActive(open);
        return open;
    }

    public void ClickHandler() => _value = Flip(_value, _button, _targetRT);

    protected override void Setup()
    {
        _targetRT.Owner.SetActive(false);
        _button.Clicked += ClickHandler;
    }

    protected override void Teardown() => _button.OrNull()?.Clicked -= ClickHandler;
}

/// <summary>The enemy block of the detailed page.</summary>
public sealed class EnemyDetailedControl
{
    internal Button _chooseNextEnemyButton = null!;
    internal Button _nextCostumeButton = null!;
    internal Label _enemyInfoText = null!;

    private EnemyCtrlPhase4? _targetEnemy;
    private int _currentEnemyIndex;

    public int CurrentEnemyIndex => _currentEnemyIndex;

    /// <summary>The read-out of one enemy, a line each, the last one ended too.</summary>
    public static string Describe(EnemyCtrlPhase4 enemy)
    {
        StateInfo state = enemy.AM.IsAlive() ? enemy.AM.CurrentState(0) : default;

        string animation = AnimationName(state);
        string parent = enemy.Transform.Parent?.Owner.Name ?? "";
        return $"Target: {enemy.Name}({parent})\nState: {enemy.GetStateName()}\nAnimation: {animation}\nIsInAttackAct: {enemy.IsInAttackAct}\n";
    }

    /// <summary>
    /// The name of an enemy's state: the enemies' description knows every state of their graphs, and the names known by heart
    /// stand in without it; any other shows as its number.
    /// </summary>
    public static string AnimationName(StateInfo state) =>
        Assets.Load<AnimatorStateDescription>(AnimatorStateDescription.ENEMY_PATH)?.GetName(state.PathHash)
            ?? TestAnimationHashInfo.Get().HashToString(state.NameHash);

    /// <summary>Where an index into a set of <paramref name="count"/> lands: at the start again once it runs off the end.</summary>
    public static int Wrap(int index, int count) => index < count ? index : 0;

    public void Initial()
    {
        _chooseNextEnemyButton.Clicked += ChooseNextEnemy;
        _nextCostumeButton.Clicked += SwitchNextCostume;
    }

    public void Destroy()
    {
        _chooseNextEnemyButton.OrNull()?.ClearListeners();
        _nextCostumeButton.OrNull()?.ClearListeners();
    }

    public EnemyCtrlPhase4? GetTargetEnemy()
    {
        if (!PrototypePhase4Manager.Instance.IsAlive() || PrototypePhase4Manager.Instance.LstEnemySet is not { Count: > 0 } set)
        {
            return null;
        }

        _currentEnemyIndex = Wrap(_currentEnemyIndex, set.Count);
        return set[_currentEnemyIndex];
    }

    public void ChooseNextEnemy()
    {
        int count = PrototypePhase4Manager.Instance.IsAlive() ? PrototypePhase4Manager.Instance.LstEnemySet.Count : 0;
        _currentEnemyIndex = Wrap(_currentEnemyIndex + 1, count);
        _targetEnemy = GetTargetEnemy();
    }

    public void SwitchNextCostume() => _targetEnemy.OrNull()?.GetCostumeCtrl().OrNull()?.Debug_SwitchNextCostume();

    public void Update()
    {
        if (!_targetEnemy.IsAlive() || _targetEnemy.IsDead)
        {
            _targetEnemy = GetTargetEnemy();
        }

        if (_targetEnemy.IsAlive())
        {
            _enemyInfoText.Text = Describe(_targetEnemy);
        }
    }
}

/// <summary>The other block of the detailed page: backgrounds, skies, loop music, edge smoothing and the ambient colour.</summary>
public sealed class OtherDetailedControl
{
    internal Button _chooseNextSceneObject = null!;
    internal Button _chooseNextSkyMaterial = null!;
    internal Button _chooseNextLoopMusic = null!;
    internal Button _chooseNextAntialias = null!;
    internal Button _chooseAmbientColor = null!;
    internal UiRect _colorPicker = null!;
    internal Label _antialiasLabel = null!;

    private bool _openColorPicker;

    private static Antialiasing? Smoothing => Camera.Main?.Get<Antialiasing>();

    public void Initial()
    {
        _chooseNextSceneObject.Clicked += SwitchNextSceneObject;
        _chooseNextSkyMaterial.Clicked += SwitchNextSkyboxMaterial;
        _chooseNextLoopMusic.Clicked += SwitchNextLoopMusic;
        _chooseNextAntialias.Clicked += SwitchNextAntialias;
        _chooseAmbientColor.Clicked += ToggleChooseAmbientColor;
        _colorPicker.Owner.SetActive(false);
        UpdateAntialiasLabel();
    }

    public void Destroy()
    {
        foreach (Button button in (Button[])[_chooseNextSceneObject, _chooseNextSkyMaterial, _chooseNextLoopMusic, _chooseNextAntialias, _chooseAmbientColor])
        {
            button.OrNull()?.ClearListeners();
        }
    }

    public void SwitchNextSceneObject()
    {
        if (SceneObjectManager.Instance.OrNull() is not { } scenery || RuntimeReplacedObjects.Get()?.GetNextSceneObject() is not { } next)
        {
            return;
        }

        scenery.CleanSceneObject();
        next.Spawn(Vector3.Zero, Quaternion.Identity, scenery.SceneObjectRoot);
    }

    public void SwitchNextSkyboxMaterial()
    {
        if (Camera.Main is { } camera && RuntimeReplacedObjects.Get()?.GetNextSkyboxMaterial() is { } sky)
        {
            camera.Sky = sky;
        }
    }

    public void SwitchNextLoopMusic()
    {
        if (RuntimeReplacedObjects.Get()?.GetNextLoopMusic() is { } music)
        {
            AudioManager.Get().PlayMusic(music);
        }
    }

    public void SwitchNextAntialias()
    {
        if (Smoothing is { } effect)
        {
            effect.Mode = Antialiasing.Next(effect.Mode);
            UpdateAntialiasLabel();
        }
    }

    public void UpdateAntialiasLabel()
    {
        if (Smoothing is { } effect)
        {
            _antialiasLabel.Text = "Antialias\n" + effect.Mode;
        }
    }

    public void ToggleChooseAmbientColor() =>
        _openColorPicker = DebugDetailedControllPopUIToggle.Flip(_openColorPicker, _chooseAmbientColor, _colorPicker);
}
