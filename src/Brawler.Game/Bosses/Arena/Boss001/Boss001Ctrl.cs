namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Boss 1: his hit points, the citizens that hang on him, and the modes of his fight. Hits from outside become events that his
/// current logic state answers.
/// </summary>
public sealed partial class Boss001Ctrl : BaseCharacterCtrl, IArenaBoss<int>
{
    public const string DEFAULT_BOSS_ID = "Boss001";
    private const float Now = float.MinValue;
    private const float DamagePopSeconds = 0.3f;

    /// <summary>Where his bar hangs under the life meter.</summary>
    private static readonly Vector3 BarPlace = new(0, 120, 60);
    private static readonly Vector3 DamagePop = new(1.3f, 1.3f, 1);

    private static Boss001Ctrl? ms_Instance;

    internal BossFightCitizen[] _attachCitizens = [];
    internal Renderer[] _attachCitizenRenderers = [];
    internal SceneObject? _dizzyStar;

    private HPCtrl _hpCtrl = null!;
    private CharacterStateMachine _charStateMachine = null!;
    private Boss1Structure _usingParam = new();
    private bool _repeatLastEasyAttack;
    private int _getHitByBomb;
    private Label? _damageText;
    private Label? _damageOutlineText;
    private SceneObject? grp_BonusDamage;
    private Label? lab_BonusDamage;
    private Tween _damageTextTween = null!;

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

    /// <summary>His own bar under the life meter, made on his first frame: the damage of each blow, shown while he is stunned.</summary>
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

    /// <summary>
    /// Pops the damage of a change of his hit points on his own bar, as the HUD's bar does; the blow that spends the chain's
    /// bonus also shows it in the bonus pop under it, once. A blow's damage arrives negative; a clamp at a gate, positive.
    /// </summary>
    public void ShowDamageValue(float damageValue)
    {
        UIBossHP.Instance.OrNull()?.ShowDamage(damageValue);
        if (_damageText is { } label)
        {
            string text = damageValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
            label.Text = text;
            _damageOutlineText?.Text = text;
            label.Transform.LocalScale = Vector3.One;
            lab_BonusDamage?.Text = "";
            _damageTextTween.Kill();
            _damageTextTween = label.Transform.TweenScale(DamagePop, DamagePopSeconds)
                .WithEase(Ease.OutBounce)
                .OwnedBy(this)
                .OnComplete(ClearDamageLabels);
        }

        if (ChainMgrPhase4.Instance.MetAttackBonusThreshold)
        {
            ChainMgrPhase4.Instance.MetAttackBonusThreshold = false;
            UIBossHP.Instance.OrNull()?.ShowBonusDamage(damageValue);
            lab_BonusDamage?.Text = damageValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Shown afresh, so that its pop plays again.
            grp_BonusDamage?.SetActive(false);
            grp_BonusDamage?.SetActive(true);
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
        _damageTextTween = QuillmooreExtensions.CreateDummyTween();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _usingParam = Tuning.Boss1Parameter;
        _hpCtrl.SetMaxHP(_usingParam.MaxHP);
        UIBossHP.Instance.OrNull()?.Init(_hpCtrl.MaxHP);
        BuildHpBar();
        _hpCtrl.HPChangeEvent += OnHPChanged;
        _hpCtrl.HPOverEvent += OnHPOver;
        OpenAttachedCitizens(0, null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
        _hpCtrl.ClearListeners();
        UnregisterTimer();
        this.RemoveDelayCall(EnableSuperFuryMode);
        this.RemoveDelayCall(Delay_StartFuryAttacking);
        this.RemoveDelayCall(FuryThrowStep);
    }

    /// <summary>His bar from the fight manager's template, under the life meter: its slab and itself hidden, its numbers empty.</summary>
    private void BuildHpBar()
    {
        if (PrototypePhase4Manager.Instance.OrNull()?.UIHPBarTemplate_NEW is not { } template || UILifeMeter.Instance.OrNull() is not { } meter)
        {
            return;
        }

        SceneObject bar = GoHpBar = template.Spawn(meter.Transform);
        bar.Transform.LocalScale = Vector3.One;
        bar.Transform.LocalPosition = BarPlace;
        bar.Find("pic_BarBG")?.SetActive(false);
        bar.SetActive(false);
        SceneObject? damage = bar.Find("lab_Damage");
        _damageText = damage?.Get<Label>();
        _damageOutlineText = damage?.Find("lab_Damage_outline")?.Get<Label>();
        grp_BonusDamage = damage?.Find("Text Pop Anim");
        lab_BonusDamage = grp_BonusDamage?.Find("lab_Damage_Bonus")?.Get<Label>();
        ClearDamageLabels();
    }

    private void ClearDamageLabels()
    {
        _damageText?.Text = "";
        _damageOutlineText?.Text = "";
        lab_BonusDamage?.Text = "";
    }

    private void OnHPChanged(float change)
    {
        ShowDamageValue(MathF.Round(change));
        UIBossHP.Instance.OrNull()?.SetHP(_hpCtrl.NowHP);
    }

    private void OnHPOver() => IsDead = true;
}
