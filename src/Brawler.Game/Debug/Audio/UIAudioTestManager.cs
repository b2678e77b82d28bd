using System.Globalization;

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
        this.SetDelayCall(EnemyPanelsDelay, StartEnemyPanels);
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(StartEnemyPanels);
        _toggle.Destroy();
        _miscControl.Destroy();
        _sceneControl.Destroy();
        _vudAnimationScrollView.Destroy();
        _enemyAnimationScrollView.Destroy();
        _smlEnemyControl.Destroy();
        _medEnemyControl.Destroy();
        _lrgEnemyControl.Destroy();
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

/// <summary>The switch that slides the panel in and out, and the main camera aside with it.</summary>
public sealed class UIAudioTestManager_Toggle
{
    public const float SlideSeconds = 0.5f;

    internal Button _button = null!;
    internal Image _buttonImage = null!;
    internal Sprite _openSourceSprite = null!;
    internal Sprite _hideSourceSprite = null!;
    internal Vector2 _hidePosition = new(200, 76.43f);
    internal Vector2 _openPosition = new(-297, 76.43f);
    internal Vector3 _hideCameraPosition = Vector3.Zero;
    internal Vector3 _openCameraPosition = new(19.4f, -1.7f, -8);
    internal Quaternion _hideCameraRotation = Quaternion.Identity;
    internal Quaternion _openCameraRotation = Quaternion.Identity;

    private UiRect _panel = null!;
    private Tween _tweener = QuillmooreExtensions.CreateDummyTween();
    private bool _visible;

    public bool Visible => _visible;

    public bool IsSliding => _tweener.IsPlaying;

    public void Initial(UiRect panel)
    {
        _panel = panel;
        _tweener = QuillmooreExtensions.CreateDummyTween();
        _buttonImage.Sprite = _openSourceSprite;
        _button.Clicked += ToggleVisible;
        _panel.AnchoredPosition = _hidePosition;
    }

    public void Destroy() => _button.OrNull()?.Clicked -= ToggleVisible;

    public void ToggleVisible()
    {
        if (_tweener.IsPlaying || Camera.Main is not { } camera)
        {
            return;
        }

        Transform view = camera.Transform;
        (Vector3 fromPosition, Quaternion fromRotation) = (view.LocalPosition, view.LocalRotation);
        (Vector3 toPosition, Quaternion toRotation) = _visible
            ? (_hideCameraPosition, _hideCameraRotation)
            : (_openCameraPosition, _openCameraRotation);
        Vector2 from = _panel.AnchoredPosition;
        Vector2 to = _visible ? _hidePosition : _openPosition;
        Tween slide = Tween.Value(0f, 1f, SlideSeconds, eased => _panel.AnchoredPosition = Vector2.Lerp(from, to, eased));
        _tweener = slide
            .OwnedBy(_panel)
            .OnUpdate(() =>
            {
                // The camera follows the time, not the easing.
                float share = Math.Clamp(slide.Elapsed / SlideSeconds, 0, 1);
                view.OrNull()?.LocalPosition = Vector3.Lerp(fromPosition, toPosition, share);
                view.OrNull()?.LocalRotation = Quaternion.Slerp(fromRotation, toRotation, share);
            })
            .OnComplete(() =>
            {
                _visible = !_visible;
                _buttonImage.Sprite = _visible ? _hideSourceSprite : _openSourceSprite;
                CameraCtrl.Get().OrNull()?.Enabled = !_visible;
            });
    }
}

/// <summary>The scenery chooser: a scenery comes with the ambience that the audio description gives its background.</summary>
public sealed class UIAudioTestManager_SceneControl
{
    internal UIDropdownCtrl _sceneNameDropdownCtrl = null!;
    internal UIDropdownCtrl _sceneLevelDropdownCtrl = null!;
    internal SceneObjectStringPair[] _sceneDefines = [];

    private SonelAudioDescription _usingDesc = null!;

    public IReadOnlyList<SceneObjectStringPair> SceneDefines => _sceneDefines;

    public void Initial()
    {
        _usingDesc = SonelAudioManager.GetDefaultDesc();
        _sceneLevelDropdownCtrl.SetOptions(["level 1"]);
        _sceneNameDropdownCtrl.SetOptions(_sceneDefines.Select(define => define.Name));
        _sceneNameDropdownCtrl.OnItemClickEvent += Choose;
    }

    public void Destroy() => _sceneNameDropdownCtrl.OrNull()?.OnItemClickEvent -= Choose;

    public void Debug_DefaultInitial()
    {
    }

    /// <summary>Puts the scenery up in place of the last, at the origin, and starts its ambience over.</summary>
    public void ReplaceSceneObject(SceneObjectStringPair scene)
    {
        if (SceneObjectManager.Get().OrNull() is { } scenery)
        {
            scenery.CleanSceneObject();
            scene.Content.Spawn(Vector3.Zero, Quaternion.Identity, scenery.SceneObjectRoot);
        }

        Sound.StopAllLoopSound();
        Sound.PlayLoopSound(_usingDesc.GetSceneAmbianceEvent(scene.Name));
    }

    private void Choose(int index)
    {
        if (index >= 0 && index < _sceneDefines.Length)
        {
            ReplaceSceneObject(_sceneDefines[index]);
        }
    }
}

/// <summary>One enemy's row: his costume, whether he is armed, and what he does next.</summary>
public sealed class UIAudioTestManager_EnemyBehaviour
{
    internal UIDropdownCtrl _costumeDropdownCtrl = null!;
    internal UIDropdownCtrl _isEquipmentDropdownCtrl = null!;
    internal UIDropdownCtrl _behaviourDropdownCtrl = null!;

    private EnemyCtrlPhase4? _enemyCtrl;
    private UIAudioTestManager _manager = null!;
    private eCostumeType[] _costumes = [];

    public EnemyCtrlPhase4? Enemy => _enemyCtrl.OrNull();

    /// <summary>The enemy-table row that an enemy of a size takes in a costume.</summary>
    public static string? RowOf(eEnemyType size, eCostumeType costume)
    {
        string? prefix = size switch
        {
            eEnemyType.SMALL => "TestAni_Sml_",
            eEnemyType.MEDIUM => "TestAni_Med_",
            eEnemyType.LARGE => "TestAni_Lrg_",
            _ => null,
        };
        string district = costume switch
        {
            eCostumeType.DARAD => "Darad",
            eCostumeType.RED_LIGHT or eCostumeType.RED => "RedLight",
            _ => "Canal",
        };
        return prefix is null ? null : prefix + district;
    }

    public void Initial(UIAudioTestManager manager, EnemyCtrlPhase4 enemy)
    {
        (_manager, _enemyCtrl) = (manager, enemy);
        _costumes = [.. enemy.GetCostumeCtrl().Defines.Select(pair => pair.CostumeType)];
        _costumeDropdownCtrl.SetOptions(_costumes.Select(type => type.ToString()));
        _costumeDropdownCtrl.OnItemClickEvent += ChooseCostume;
        if (_costumes.Length > 0)
        {
            SwitchCostume(_costumes[0]);
        }

        _isEquipmentDropdownCtrl.SetOptions(["Unarmed", "Armed"]);
        _isEquipmentDropdownCtrl.OnItemClickEvent += ChooseEquipment;
        _behaviourDropdownCtrl.SetOptions(manager.EnemyActionDefines.Select(define => define.Name));
        _behaviourDropdownCtrl.OnItemClickEvent += ChooseBehaviour;
    }

    public void Destroy()
    {
        _costumeDropdownCtrl.OrNull()?.OnItemClickEvent -= ChooseCostume;
        _isEquipmentDropdownCtrl.OrNull()?.OnItemClickEvent -= ChooseEquipment;
        _behaviourDropdownCtrl.OrNull()?.OnItemClickEvent -= ChooseBehaviour;
    }

    public void SwitchCostume(eCostumeType type)
    {
        if (Enemy is not { } enemy)
        {
            return;
        }

        enemy.SetCostume(type);
        if (RowOf(enemy.EnemyType, type) is { } row)
        {
            enemy.EnemyID = row;
        }
    }

    private void ChooseCostume(int index)
    {
        if (index >= 0 && index < _costumes.Length)
        {
            SwitchCostume(_costumes[index]);
        }
    }

    private void ChooseEquipment(int index)
    {
        if (Enemy is { } enemy)
        {
            (index == 0 ? (Action<EnemyCtrlPhase4>)UIAudioTestEnemyActions.DoUnarm : UIAudioTestEnemyActions.DoArm)(enemy);
        }
    }

    private void ChooseBehaviour(int index)
    {
        if (Enemy is not { } enemy || index < 0 || index >= _manager.EnemyActionDefines.Length)
        {
            return;
        }

        Manager.SetCurrentTargetEnemy(enemy);
        _manager.SetEnemyTargetOnScrollView(enemy);
        _manager.EnemyActionDefines[index].Content(enemy);
    }
}

/// <summary>The channels' volumes, the speed, the timed-input auto-success and the other actions.</summary>
public sealed class UIAudioTestManager_MiscControl
{
    internal Slider _sfxChannelSlider = null!;
    internal Slider _musicChannelSlider = null!;
    internal Slider _timeScaleSlider = null!;
    internal DecimalField _timeScaleInputField = null!;
    internal Toggle _debugTIAAutoSucessToggle = null!;
    internal UIDropdownCtrl _actionDropdownCtrl = null!;

    private AudioChannel _sfxChannel = null!;
    private AudioChannel _musicChannel = null!;
    private SonelAudioDescription _usingDesc = null!;
    private UIAudioTestManager _manager = null!;

    public void Initial(UIAudioTestManager manager)
    {
        _manager = manager;
        _usingDesc = SonelAudioManager.GetDefaultDesc();

        // The switch is run-wide: a toggle that showed off while it was on would lie.
        _debugTIAAutoSucessToggle.IsOn = BaseIAWidget.DEBUG_AUTO_COMPLETE;
        _debugTIAAutoSucessToggle.Changed += AutoSucceed;
        _actionDropdownCtrl.SetOptions(manager.MiscActionDefines.Select(define => define.Name));
        _actionDropdownCtrl.OnItemClickEvent += RunAction;
        _timeScaleSlider.Value = Math.Clamp(Timer.GetBaseTimeScale(), 0, 1);
        ShowTimeScale(_timeScaleSlider.Value);
        _timeScaleSlider.Changed += SetTimeScale;
        _timeScaleInputField.Submitted += TypeTimeScale;

        _sfxChannel = AudioSystem.GetChannel(SonelAudioManager.SfxChannel);
        _musicChannel = AudioSystem.GetChannel(SonelAudioManager.MusicChannel);
        _sfxChannelSlider.Value = _usingDesc.SfxChannelVolume;
        _musicChannelSlider.Value = _usingDesc.MusicChannelVolume;
        _sfxChannelSlider.Changed += SetSfx;
        _musicChannelSlider.Changed += SetMusic;
    }

    public void Destroy()
    {
        _actionDropdownCtrl.OrNull()?.OnItemClickEvent -= RunAction;
        _timeScaleSlider.OrNull()?.Changed -= SetTimeScale;
        _timeScaleInputField.OrNull()?.Submitted -= TypeTimeScale;
        _sfxChannelSlider.OrNull()?.Changed -= SetSfx;
        _musicChannelSlider.OrNull()?.Changed -= SetMusic;
        _debugTIAAutoSucessToggle.OrNull()?.Changed -= AutoSucceed;
    }

    private static void AutoSucceed(bool on) => BaseIAWidget.DEBUG_AUTO_COMPLETE = on;

    private void RunAction(int index)
    {
        if (index >= 0 && index < _manager.MiscActionDefines.Length)
        {
            _manager.MiscActionDefines[index].Content();
        }
    }

    private void SetTimeScale(float value)
    {
        float clamped = Math.Clamp(value, 0, 1);
        Timer.SetBaseTimeScale(clamped);
        ShowTimeScale(clamped);
    }

    /// <summary>A speed typed in sets the base speed and moves the slider there; text that reads no number changes nothing.</summary>
    private void TypeTimeScale(float value)
    {
        if (!float.TryParse(_timeScaleInputField.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float typed))
        {
            return;
        }

        float clamped = Math.Clamp(typed, 0, 1);
        Timer.SetBaseTimeScale(clamped);
        _timeScaleSlider.Value = clamped;
        ShowTimeScale(clamped);
    }

    private void ShowTimeScale(float value) => _timeScaleInputField.Text = value.ToString("0.##", CultureInfo.InvariantCulture);

    private void SetSfx(float value) => _sfxChannel.Volume = value;

    private void SetMusic(float value) => _musicChannel.Volume = value;
}

/// <summary>The clips that one animator enters, newest last.</summary>
public sealed class UIAudioTestManager_AnimationScrollView
{
    internal UIScrollViewCtrl _scrollViewCtrl = null!;

    private readonly List<AnimationClip> _motions = [];
    private AnimatorStateDescription? _desc;
    private Animator? _animator;
    private CharacterAnimationStateInfo? _info;

    public IReadOnlyList<AnimationClip> Motions => _motions;

    public Animator? Watched => _animator.OrNull();

    /// <summary>The label of a clip: its name. An empty label would be refused, and the list would stay empty.</summary>
    public static string GetMotionName(AnimationClip? motion) => motion?.Name ?? "";

    /// <summary>Where a motion would lie among the assets: our clips are built, not stored, so no motion has a path.</summary>
    public static string GetMotionPath(IReadOnlyList<string> assetIds, string motionName) => "";

    public void Initial(string descriptionPath)
    {
        _motions.Clear();
        _desc = Assets.Load<AnimatorStateDescription>(descriptionPath);
        _scrollViewCtrl.OnLabelButtonClickEvent += Ignore;
    }

    public void Destroy()
    {
        _scrollViewCtrl.OrNull()?.OnLabelButtonClickEvent -= Ignore;
        _info.OrNull()?.EnterStateChangeEvent -= Entered;
    }

    public void SetTarget(Animator animator)
    {
        if (animator == _animator)
        {
            return;
        }

        _info.OrNull()?.EnterStateChangeEvent -= Entered;
        _animator = animator;
        _info = animator.Get<CharacterAnimationStateInfo>();
        _info?.EnterStateChangeEvent += Entered;
    }

    private static void Ignore(int index)
    {
    }

    private void Entered(Animator animator, int stateId, uint customId)
    {
        StateInfo state = animator.IsInTransition(0) ? animator.NextState(0) : animator.CurrentState(0);
        AnimationClip? clip = _desc?.GetMotion(state.PathHash, animator) ?? state.State?.Clips.FirstOrDefault();

        // An armed fighter plays the same states with the clips of the set swapped in: the one it pairs with the described clip.
        if (clip is not null && state.State is { } live && live.Clips.FirstOrDefault() is { } own && !live.Clips.Contains(clip))
        {
            clip = own;
        }
        if (clip is not null && _scrollViewCtrl.EnqueueButton(_motions.Count, GetMotionName(clip)))
        {
            _motions.Add(clip);
        }
    }
}
