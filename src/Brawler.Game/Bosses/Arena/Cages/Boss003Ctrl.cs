namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// Boss 3: his hit points, the animator parameters of his blows on the wall, the flag that lets the next wind-up start, and
/// outline effects that follow his clips.
/// </summary>
public sealed class Boss003Ctrl : BaseCharacterCtrl, IArenaBoss<float>
{
    private static readonly int Row = NameHash.Of("Row");
    private static readonly int Column = NameHash.Of("Column");
    private static readonly int LeftPunchIndex = NameHash.Of("LeftPunchIndex");
    private static readonly int RightPunchIndex = NameHash.Of("RightPunchIndex");

    private static Boss003Ctrl? ms_Instance;

    private readonly List<Action> _ntMaterialEffectUpdateCallbacks = [];
    private readonly List<Action> _ntMaterialEffectDestroyCallbacks = [];
    private HPCtrl _hpCtrl = null!;
    private CharacterStateMachine? _charStateMachine;

    private static readonly Vector3 BarPlace = new(0, 120, 60);
    private static readonly Vector3 DamagePop = new(1.3f, 1.3f, 1);
    private const float DamagePopSeconds = 0.3f;

    /// <summary>The stage's boss window that his beat-up shows with his bar, where the stage gives one.</summary>
    internal SceneObject? _hpBar;

    private SceneObject? _goHpBar;
    private SceneObject? _damageText;
    private Tween _damageTextTween = QuillmooreExtensions.CreateDummyTween();
    private Label? _damageOutlineText;

    /// <summary>Raised by nothing on the wall; the states listen for a later stage's bombs.</summary>
    public event Action? DoGetHitByBombEvent;

    public event Action<float>? ReduceHPEvent;

    /// <summary>Raised by nothing on the wall: there the end of a blow comes from the manager's recovery.</summary>
    public event Action<ClipEvent>? RegularAttackEnd_AnimEvent;

    /// <summary>Raised by nothing on the wall: there a blow lands through the manager's queue.</summary>
    public event Action<ClipEvent>? RegularAttackHitVud_AnimEvent;

    public bool IsAbleToRegularWindUp { get; set; }

    public int GetHitByBomb { get; set; }

    public bool IsDead { get; private set; }

    public HPCtrl HpCtrl => _hpCtrl;

    public SceneObject? HpBar => _hpBar;

    /// <summary>His own bar under the life meter, made on his first frame, hidden until a stage of his shows it.</summary>
    public SceneObject? GoHpBar => _goHpBar;

    public Animator Animator => _animator;

    public static Boss003Ctrl? Get()
    {
        if (!ms_Instance.IsAlive())
        {
            ms_Instance = World.FindAny<Boss003Ctrl>();
        }

        return ms_Instance;
    }

    public bool IsInState<T>() => _charStateMachine?.IsInState<T>() == true;

    public void SetHPRatio(float ratio) => _hpCtrl.SetNowHP(Math.Clamp(ratio, 0, 1) * _hpCtrl.MaxHP);

    public void ReduceHP(float reduceValue) => ReduceHPEvent?.Invoke(reduceValue);

    public void RaiseHitByBomb() => DoGetHitByBombEvent?.Invoke();

    public void RaiseRegularAttackEnd(ClipEvent e) => RegularAttackEnd_AnimEvent?.Invoke(e);

    public void RaiseRegularAttackHitVud(ClipEvent e) => RegularAttackHitVud_AnimEvent?.Invoke(e);

    public void ResetAttackAnimatorParameters()
    {
        _animator.SetInt(Column, -1);
        _animator.SetInt(Row, -1);
        _animator.SetFloat(LeftPunchIndex, -1);
        _animator.SetFloat(RightPunchIndex, -1);
    }

    /// <summary>
    /// A change of his hit points pops as a whole number, rounded to the nearest even one at a half, on the stage's boss
    /// window and on his own bar, whose number is emptied once the pop is over.
    /// </summary>
    public void ShowDamageValue(float damageValue)
    {
        UIBossHP.Instance.OrNull()?.ShowDamage(damageValue);
        if (_goHpBar?.Get<UIEnemyHpBar>()?.DamageText is not { } label || _damageText is null)
        {
            return;
        }

        label.Text = damageValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _damageText.Transform.LocalScale = Vector3.One;
        _damageTextTween.Kill();
        _damageTextTween = _damageText.Transform.TweenScale(DamagePop, DamagePopSeconds)
            .WithEase(Ease.OutBounce)
            .OwnedBy(this)
            .OnComplete(() => label.Text = "");
    }

    public void EnableRegularMode() => Effects()?.GetMaterialEffect(QuillmooreDefine.ME_FURY_MODE).ResetMaterial();

    public void EnableFuryMode() => GetInChildren<MaterialEffects>()?.GetMaterialEffect(QuillmooreDefine.ME_FURY_MODE).SetProgressValue(1);

    /// <summary>Fades an effect from full to nothing as the clip plays, and ends it with the animator's state.</summary>
    public void PlayNormalizedTimeEffect(string effectName, float customScaleTime, float offsetTime)
    {
        if (_animator.Get<MaterialEffects>()?.GetMaterialEffect(effectName) is not { } effect || effect == MaterialEffects.DummyEffect)
        {
            return;
        }

        Action update = null!;
        Action stop = null!;
        update = () =>
        {
            if (!this.IsAlive() || !_animator.IsAlive() || !UpdateNormalizedTimeEffect(effect, offsetTime, customScaleTime))
            {
                stop();
            }
        };
        stop = () =>
        {
            if (!_ntMaterialEffectDestroyCallbacks.Remove(stop))
            {
                return;
            }

            _ntMaterialEffectUpdateCallbacks.Remove(update);
            if (_animator.IsAlive())
            {
                StateChangeCallbackManager.Get().Unregister(_animator, stop);
            }

            this.RemoveDelayCall(update);
            effect.ResetMaterial();
        };
        this.SetDelayCall(0, update, -1);
        StateChangeCallbackManager.Get().Register(_animator, stop);
        _ntMaterialEffectUpdateCallbacks.Add(update);
        _ntMaterialEffectDestroyCallbacks.Add(stop);
    }

    public void StopNormalizedTimeEffect()
    {
        foreach (Action stop in _ntMaterialEffectDestroyCallbacks.ToArray())
        {
            stop();
        }

        _ntMaterialEffectDestroyCallbacks.Clear();
    }

    public bool UpdateNormalizedTimeEffect(MaterialEffect? effect, float offsetTime, float scaleTime)
    {
        if (effect is null)
        {
            return false;
        }

        float n = _animator.GetFloat(HashIDs.NormalizedTime);
        effect.SetProgressValue(Math.Clamp(1 - (n * scaleTime) + offsetTime, 0, 1));
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        _hpCtrl = GetInChildren<HPCtrl>() ?? Owner.Add<HPCtrl>();
        _animator = GetInChildren<Animator>()!;
        _charStateMachine = GetInChildren<CharacterStateMachine>();

        // His hit points are boss 1's in every stage of his, so that a stage taking him from its pool may set a share of them
        // before his first frame.
        _hpCtrl.SetMaxHP(Tuning.Boss1Parameter.MaxHP);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UIBossHP.Instance.OrNull()?.Init(_hpCtrl.MaxHP);
        UIBossHP.Instance.OrNull()?.SetHP(_hpCtrl.NowHP);
        BuildHpBar();
        _hpCtrl.HPChangeEvent += OnHPChanged;
        _hpCtrl.HPOverEvent += OnHPOver;
        EnableRegularMode();
        // In the beat-up his patterns attack, not the wall's manager, and his bar shows only while he is dizzy.
        if (Get<BeatUp.Boss003BeatUpPhaseCtrl>() is not null)
        {
            UIBossHP.Instance.OrNull()?.Deactivate();
        }
        else if (ThirdBossFightManager.Get() is { } manager)
        {
            manager.StopBoss003Attacking();
            manager.StartDoPhase1Attack();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
        StopNormalizedTimeEffect();
        _hpCtrl.ClearListeners();
    }

    /// <summary>His bar from the fight manager's template, under the life meter, its slab and itself hidden, its number empty.</summary>
    private void BuildHpBar()
    {
        if (PrototypePhase4Manager.Instance.OrNull()?.UIHPBarPrefab_NEW is not { } template || UILifeMeter.Instance.OrNull() is not { } meter)
        {
            return;
        }

        _goHpBar = template.Spawn(meter.Transform);
        _goHpBar.Transform.LocalScale = Vector3.One;
        _goHpBar.Transform.LocalPosition = BarPlace;
        _goHpBar.Find("pic_BarBG")?.SetActive(false);
        _goHpBar.SetActive(false);
        _damageText = _goHpBar.Find("lab_Damage");
        _damageOutlineText = _damageText?.Find("lab_Damage_outline")?.Get<Label>();
        _damageOutlineText?.Text = "";
    }

    private void OnHPChanged(float change)
    {
        ShowDamageValue(MathF.Round(change));
        UIBossHP.Instance.OrNull()?.SetHP(_hpCtrl.NowHP);
    }

    private void OnHPOver() => IsDead = true;

    private MaterialEffects? Effects() => GetInChildren<MaterialEffects>();
}
