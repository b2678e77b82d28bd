namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Boss 1: his hit points, the citizens that hang on him, and the modes of his fight. Hits from outside become events that his
/// current logic state answers.
/// </summary>
public sealed partial class Boss001Ctrl : BaseCharacterCtrl, IArenaBoss<int>
{
    public const string DEFAULT_BOSS_ID = "Boss001";
    private const float Now = float.MinValue;

    private static Boss001Ctrl? ms_Instance;

    internal BossFightCitizen[] _attachCitizens = [];
    internal Renderer[] _attachCitizenRenderers = [];
    internal SceneObject? _dizzyStar;

    private HPCtrl _hpCtrl = null!;
    private CharacterStateMachine _charStateMachine = null!;
    private Boss1Structure _usingParam = new();
    private bool _repeatLastEasyAttack;
    private int _getHitByBomb;

    /// <summary>Raised when fury mode starts in full.</summary>
    public static event Action? OnEnterFuryMode;

    public event Action<int>? ReduceHPEvent;

    public event Action<ColorTwoValueAtttribute?>? DoGetHitByBombEvent;

    public Action<ClipEvent>? RegularAttackEnd_AnimEvent { get; set; }

    public Action<ClipEvent>? RegularAttackHitVud_AnimEvent { get; set; }

    /// <summary>The manager may start a hand attack.</summary>
    public bool IsAbleToRegularWindUp { get; set; }

    /// <summary>The hero's taps may hit him: only in the beat-up.</summary>
    public bool IsAbleToBeRegularAttack { get; set; }

    public bool IsInFuryMode { get; private set; }

    public bool IsInSuperFuryMode { get; private set; }

    public bool IsDead { get; private set; }

    public int GetHitByBomb => _getHitByBomb;

    public HPCtrl HpCtrl => _hpCtrl;

    public SceneObject? GoHpBar { get; private set; }

    public Animator Animator => _animator;

    public SceneObject? DizzyStar => _dizzyStar;

    /// <summary>How many citizens hang on him now.</summary>
    public int AttachedCitizens => _attachCitizens.Count(citizen => citizen.Owner.ActiveSelf);

    public static Boss001Ctrl? Get() => ms_Instance.IsAlive() ? ms_Instance : ms_Instance = World.FindAny<Boss001Ctrl>();

    public void DoReduceHP(int reduceHpValue) => ReduceHPEvent?.Invoke(reduceHpValue);

    /// <summary>A thrown-back citizen, in the colours of the one who struck, or a bomb (no colours).</summary>
    public void DoGetHitByBomb(ColorTwoValueAtttribute? citizenColorPreset) => DoGetHitByBombEvent?.Invoke(citizenColorPreset);

    public void AddHitByBombProcess()
    {
        _getHitByBomb++;
        _repeatLastEasyAttack = false;
    }

    public void ResetHitByBombProcess()
    {
        _getHitByBomb = 0;
        _repeatLastEasyAttack = false;
    }

    public bool IsFuryMode(float checkValue = Now) => _usingParam.FuryModeGate >= (checkValue == Now ? _hpCtrl.NowHP : checkValue) / _hpCtrl.MaxHP;

    public bool IsSuperFuryMode(float checkValue = Now) =>
        _usingParam.SuperFuryModeGate >= (checkValue == Now ? _hpCtrl.NowHP : checkValue) / _hpCtrl.MaxHP;

    public void SetHPRatio(float ratio) => _hpCtrl.SetNowHP(Scalar.Clamp01(ratio) * _hpCtrl.MaxHP);

    public bool IsInState<T>()
        where T : BaseState => _charStateMachine.IsInState<T>();

    public BaseState CurrentState => _charStateMachine.GetCurrentState();

    public void SetState(Type type) => _charStateMachine.SetState(type);

    public void ActivateDizzyStar() => _dizzyStar?.SetActive(true);

    public void DeactivateDizzyStar() => _dizzyStar?.SetActive(false);

    /// <summary>Shows the first few citizens on his body; the newest is coloured like the one that struck.</summary>
    public void OpenAttachedCitizens(int count, ColorTwoValueAtttribute? lastCitizenColorPreset)
    {
        int shown = Math.Clamp(count, 0, _attachCitizens.Length);
        for (int i = 0; i < _attachCitizens.Length; i++)
        {
            _attachCitizens[i].Owner.SetActive(i < shown);
        }

        if (shown > 0 && lastCitizenColorPreset is not null && _attachCitizenRenderers.Length >= shown)
        {
            Array.ForEach(_attachCitizenRenderers[shown - 1].Materials,
                material => RandomCitizenColorsDescription.Get().SetCitizenMaterial(material, lastCitizenColorPreset));
        }

        CitizenDoReset(shown - 1);
    }

    public void HideAttachedCitizens() => Array.ForEach(_attachCitizens, citizen => citizen.Owner.SetActive(false));

    public void CitizenDoNext() => Array.ForEach(_attachCitizens, citizen => citizen.DoNext());

    public void CitizenDoReset(int index)
    {
        if (_attachCitizens.Length > 0)
        {
            _attachCitizens[Math.Clamp(index, 0, _attachCitizens.Length - 1)].DoReset();
        }
    }

    public void CitizenDoResetAll() => Array.ForEach(_attachCitizens, citizen => citizen.DoReset());

    /// <summary>For the keyboard test switch only.</summary>
    public void Test_DoLastHitPrepare()
    {
        _hpCtrl.SetNowHP(1);
        IsInFuryMode = IsInSuperFuryMode = true;
        BossFightObjects.Get()?.DisableThrowBehaviour();
        _animator.SetInt(HashIDs.GenericType, 1);
        _animator.SetTrigger(HashIDs.DoGetHitNow);
        BossFightManager.Get()?.CleanPlaneBossAttackStatus();
    }

    /// <summary>Pops the damage label; the blow that spends the chain's bonus also shows it in the bonus pop, once.</summary>
    public void ShowDamageValue(float damageValue)
    {
        UIBossHP.Instance.OrNull()?.ShowDamage(damageValue);
        if (ChainMgrPhase4.Instance.MetAttackBonusThreshold)
        {
            ChainMgrPhase4.Instance.MetAttackBonusThreshold = false;
            UIBossHP.Instance.OrNull()?.ShowBonusDamage(damageValue);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        IsDead = false;
        _hpCtrl = GetInChildren<HPCtrl>() ?? Owner.Add<HPCtrl>();
        _animator = GetInChildren<Animator>()!;
        _charStateMachine = GetInChildren<CharacterStateMachine>()!;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _usingParam = Tuning.Boss1Parameter;
        _hpCtrl.SetMaxHP(_usingParam.MaxHP);
        UIBossHP.Instance.OrNull()?.Init(_hpCtrl.MaxHP);
        _hpCtrl.HPChangeEvent += OnHPChanged;
        _hpCtrl.HPOverEvent += OnHPOver;
        OpenAttachedCitizens(0, null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
        _hpCtrl.HPChangeEvent -= OnHPChanged;
        _hpCtrl.HPOverEvent -= OnHPOver;
        UnregisterTimer();
        this.RemoveDelayCall(EnableSuperFuryMode);
        this.RemoveDelayCall(Delay_StartFuryAttacking);
        this.RemoveDelayCall(FuryThrowStep);
    }

    private void OnHPChanged(float change)
    {
        ShowDamageValue(MathF.Round(change));
        UIBossHP.Instance.OrNull()?.SetHP(_hpCtrl.NowHP);
    }

    private void OnHPOver() => IsDead = true;
}
