namespace Brawler.Game.Legacy;

/// <summary>
/// Runs the first fight prototype. The hero runs over a small ball from one encounter to the next; at each, the enemies
/// attack one at a time, called by a waiting routine with a random delay, until the last is beaten and the power bar's
/// seed count moves the hero on. After the last encounter the stage is clear.
/// </summary>
public sealed partial class PrototypeCoreMechanicMgr : Component
{
    /// <summary>How high above the ground an encounter's anchor is put.</summary>
    public const float DistanceToGround = 0.1153698f;

    internal const string BattleAreaTag = "BattleArea";
    internal const string SlideAreaName = "SlideArea";
    internal const string EnemyTag = "EnemyNPC";
    internal const string RightAttackPositionName = "E_PostionA_locator_Right";

    /// <summary>Under the hero's body: the camera that films an execution.</summary>
    internal const string ExecutionCameraPath = "Camera_locator/ExecutionCamera";

    public bool IsInCombat;

    /// <summary>The front slots; a slot's number is its index plus one.</summary>
    public EnemyCtrl?[] _enemies = new EnemyCtrl?[3];

    /// <summary>A back enemy steps into the front slot of the same index when the front enemy falls.</summary>
    public EnemyCtrl?[] BackEnemies = new EnemyCtrl?[3];

    internal Transform[] EnemyLocators = [];

    public EnemyCtrl? CurrentAttackEnemy;
    public EnemyCtrl? CurrentEnemyInA;
    public bool EnemyPrepareToAttack;
    public float CanThrowSec = 0.2f;
    public bool CanThrowWhenWindUp;

    /// <summary>The camera's motion blur: on at the enemies' wind-ups and attacks, off at the hero's actions.</summary>
    internal Component? MotionBlurComponent;

    public bool IsVudCanDodge;
    public bool VudDodgeSuccess;

    internal Transform _battleArea = null!;
    internal Transform _attractor = null!;
    internal Transform _player = null!;
    internal TriggerEvent _playerTriggerEvent = null!;
    internal CameraPanningInBattle? _cameraPanning;
    internal EncounterObject[] _encounterObjects = [];

    public int NowIdx;
    public int EnemyIdx;
    public EnemyCtrl? EnemyToGoback;
    public int EnemyCount;

    private readonly List<Routine> attackTimers = [];
    private Vector3 _defaultPlayerPosition;
    private Quaternion _defaultPlayerRotation = Quaternion.Identity;
    private int _currentEncounterIdx;
    private bool _battleMode;

    public static PrototypeCoreMechanicMgr? Instance { get; private set; }

    public Transform CurrentAttractor => _attractor;

    /// <summary>The encounters built so far, the one being fought included.</summary>
    public int CurrentEncounterIndex => _currentEncounterIdx;

    /// <summary>The last encounter is won, and nobody is left to fight.</summary>
    public bool IsStageClear { get; private set; }

    public static bool IsInBattleMode() => Instance?._battleMode == true;

    public static Transform? GetCurrentEncounter() =>
        Instance is { } manager && manager._currentEncounterIdx < manager._encounterObjects.Length
            ? manager._encounterObjects[manager._currentEncounterIdx].encounter
            : null;

    /// <summary>Whether the two-side variants' rules are in force.</summary>
    internal static bool IsTwoSide => SceneMenuMgr.Instance.NowSelectScene is SCENE_TYPE.Combat_TwoSide or SCENE_TYPE.Combat_TwoSideInput;

    /// <summary>The variants in which landed hits and idling feed and break the chain.</summary>
    internal static bool IsChainRule => SceneMenuMgr.Instance.NowSelectScene is SCENE_TYPE.Combat_NewChainRule or SCENE_TYPE.Combat_NewChainRule_Push;

    public void GoNextEncounter()
    {
        BattleClear();
        UpdateNextBattleEncounter();
    }

    public void ReStartQuest()
    {
        _currentEncounterIdx = 0;
        UpdateNextBattleEncounter();
    }

    public void SetCanThrowWhenWindUp()
    {
        CanThrowWhenWindUp = true;
        this.SetDelayCall(CanThrowSec, CloseCanThrowWhenWindUp);
    }

    public void EnableSlowMotion(float scale)
    {
        if (ParameterEditor_Ver2.Instance is { CtrlSlowMotion: true } editor)
        {
            editor.NormalizeSlowMotionParam();
            scale = editor.SlowMotionParam;
        }

        if (SceneMenuMgr.Instance.CanSlowMotion)
        {
            PrototypePhase4Manager.Instance.EnableSlowMotion(this, scale);
        }
    }

    public void DisableSlowMotion() => PrototypePhase4Manager.Instance.DisableSlowMotion(this);

    /// <summary>Switches the camera's motion blur, when the scene has one.</summary>
    internal void SetMotionBlur(bool on)
    {
        if (MotionBlurComponent.OrNull() is { } blur)
        {
            blur.Enabled = on;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _playerTriggerEvent.OnTriggerEnterEvent += OnPlayerTrigger;
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = 30;
        (_defaultPlayerPosition, _defaultPlayerRotation) = (_player.Position, _player.Rotation);
        UpdateNextBattleEncounter();
    }

    protected override void OnDestroy()
    {
        _playerTriggerEvent.OnTriggerEnterEvent -= OnPlayerTrigger;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void CloseCanThrowWhenWindUp() => CanThrowWhenWindUp = false;

    private void StartEnemyAttack() => Instance?.CallNextEnemyAttack();

    private void OnPlayerTrigger(Collider own, Collider other)
    {
        Animator hero = PlayerCtrl.Instance!.AM;
        if (other.Owner.Name == SlideAreaName)
        {
            hero.SetTrigger(HashIDs.RunToIdle);
        }
        else if (other.Owner.Tag == BattleAreaTag)
        {
            if (IsTwoSide)
            {
                _battleArea.LocalRotation = Quaternion.Identity;
            }

            _battleMode = true;
            _cameraPanning.OrNull()?.EnterBattleProcess();
            _player.Require<PlayerController>().EnterBattleAreaProcess(other);
            hero.ResetTrigger(HashIDs.RunToIdle);
            this.SetDelayCall(1, StartEnemyAttack);
            IsInCombat = true;
        }
    }

    private void BattleClear()
    {
        _battleMode = false;
        _currentEncounterIdx++;
        var walker = _player.Require<PlayerController>();
        walker.AutoMove = false;
        Transform graphics = _player.Find("PlayerGraphics")!;
        graphics.SetParent(null);
        _player.SetParent(null);
        (_player.Position, _player.Rotation) = (_defaultPlayerPosition, _defaultPlayerRotation);
        graphics.SetParent(_player);
        _cameraPanning.OrNull()?.ExitBattleProcess();
        walker.ExitBattleAreaProcess();
    }
}
