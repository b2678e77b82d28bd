namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Mini-boss 1, behind the board. He throws for himself, in waves of scripted sets over the three lanes; each citizen thrown
/// back at him ends a wave and lowers his bar, and the citizen of the last wave beats him.
/// </summary>
public sealed class MiniBoss001Ctrl : Boss001ProjectileThrowerCtrl
{
    public const float SetStepSeconds = 0.1f;
    public const string RunOutMessage = "Already run out of the throwing patterns. GameClear";
    private const int Forever = -1;
    private const int RewardSeeds = 25;
    private const float SeedInterval = 0.1f;
    private const float LastHitDelay = 3.5f;
    private const string SeedsAchievement = "ACHIEVE04";
    private const string BarSliderPath = "pic_BarBG/Slider";

    private static MiniBoss001Ctrl? ms_Instance;

    internal SceneObject? _endingParticleEffect;

    private FirstMiniBossFightStructure _usingParam = new();
    private int _fightDataIdx;
    private int _currentThrowingIndex;
    private int _currentThrowingSetIndex;
    private bool _isThrowingBasicSet = true;
    private FirstMiniBossFightData? _currentFightData;
    private FirstMiniBossFightThrowingSet? _currentThrowingData;
    private FirstMiniBossFightThrowingSetIndex? _currentThrowingSet;
    private int _getHitByCitizen;

    /// <summary>His bar's fill, from 1 down to 0.</summary>
    public Slider? BarSlider { get; private set; }

    public int GetHitByCitizen => _getHitByCitizen;

    /// <summary>The wave under way; past the last one, he is beaten.</summary>
    public int FightDataIdx => _fightDataIdx;

    public bool IsBeaten => _fightDataIdx >= _usingParam.FightData.Length;

    public bool IsThrowingBasicSet => _isThrowingBasicSet;

    public static MiniBoss001Ctrl? Get() => (ms_Instance = ms_Instance.OrNull() ?? World.FindAll<MiniBoss001Ctrl>().FirstOrDefault()).OrNull();

    public void StartThrowingAttacks()
    {
        if (IsBeaten)
        {
            Log.Info(RunOutMessage);
            StopThrowing();
            return;
        }

        _isThrowingBasicSet = true;
        _currentThrowingSetIndex = 0;
        _currentFightData = _usingParam.FightData[_fightDataIdx];
        _currentThrowingData = _currentFightData.BasicThrowingSet.FirstOrDefault();
        this.SetDelayCall(SetStepSeconds, DoThrowingSet, Forever);
    }

    public void StopThrowing()
    {
        this.RemoveDelayCall(DoThrowingSet);
        this.RemoveDelayCall(Delay_DoThrowingSet);
        this.RemoveDelayCall(StartThrowingAttacks);
    }

    public void StartFinalThrowingAttacks(float delay)
    {
        _isThrowingBasicSet = false;
        _currentThrowingIndex = 0;
        _currentThrowingSetIndex = 0;
        _currentThrowingData = _currentFightData?.FinalThrowingSet.FirstOrDefault();
        this.SetDelayCall(delay, Delay_DoThrowingSet);
    }

    public void Delay_DoThrowingSet() => this.SetDelayCall(SetStepSeconds, DoThrowingSet, Forever);

    public void DoThrowingSet()
    {
        if (IsInThrowingAnimation || _currentFightData is null)
        {
            return;
        }

        FirstMiniBossFightThrowingSet[] list = _isThrowingBasicSet ? _currentFightData.BasicThrowingSet : _currentFightData.FinalThrowingSet;
        FirstMiniBossFightThrowingSet? set = _currentThrowingData;
        if (set is not null && _currentThrowingIndex < set.ThrowingIndexs.Length)
        {
            _currentThrowingSet = set.ThrowingIndexs[_currentThrowingIndex];
            _animator.SetFloat(HashIDs.CommonAnimSpeed, set.AnimationSpeed);
            bool lastOfAll = !_isThrowingBasicSet && _currentThrowingIndex == set.ThrowingIndexs.Length - 1 && _currentThrowingSetIndex == list.Length - 1;
            DoThrowAnimation(lastOfAll ? eBossProjectileType.CITIZEN : eBossProjectileType.BOMB);
            _currentThrowingIndex++;
            return;
        }

        _currentThrowingIndex = 0;
        _currentThrowingSetIndex++;
        this.RemoveDelayCall(DoThrowingSet);
        if (_currentThrowingSetIndex >= list.Length)
        {
            StartFinalThrowingAttacks(_isThrowingBasicSet ? 0 : set?.DelayAfterFinalThrowing ?? 0);
            return;
        }

        _currentThrowingData = list[_currentThrowingSetIndex];
        this.SetDelayCall(_currentThrowingData.DelayBetweenEachThrowingSet, Delay_DoThrowingSet);
    }

    /// <summary>The release key of his throw: every lane of the throw that holds a bomb or a citizen gets it.</summary>
    public override void DoThrow()
    {
        bool locked = IsLocked;
        ClearThrow();
        if (locked || _currentThrowingSet is null || BossFightManager.Get() is not { } manager)
        {
            return;
        }

        Vector3 spawn = _bombOnHand.Transform.Position.WithY(0);
        foreach (var (lane, type) in _currentThrowingSet.GetProjectileList().Index())
        {
            if (type is not (eBossProjectileType.BOMB or eBossProjectileType.CITIZEN))
            {
                continue;
            }

            SceneObject? thrown = manager.DoThrowProjectileElement(lane, type, spawn);
            if (type == eBossProjectileType.CITIZEN && thrown?.Get<BossFightProjectileCitizen>() is { } citizen)
            {
                if (CitizenColorPreset is { } preset)
                {
                    citizen.SetColorPreset(preset);
                }

                citizen.BossTransform = GetCitizenBossTransform();
                citizen.HitBossCallback = CitizenHitBossCallback;
            }
        }
    }

    public override Transform GetCitizenBossTransform() => Transform;

    /// <summary>
    /// A citizen thrown back reached him: the wave ends, and the next starts a little later. A hit that cuts his throw short
    /// takes the throw away with it, or the next wave would wait for a release that never comes. Once he is beaten, citizens
    /// still on their way change nothing.
    /// </summary>
    public override void CitizenHitBossCallback(BossFightProjectileCitizen? citizen)
    {
        if (IsBeaten)
        {
            return;
        }

        StopThrowing();
        ClearThrow();
        _getHitByCitizen++;
        _fightDataIdx++;
        float delay = _usingParam.AttackDelayAfterGetHit;
        if (!IsBeaten)
        {
            if (_getHitByCitizen is 1 or 2)
            {
                BarSlider?.Value = _getHitByCitizen == 1 ? 0.7f : 0.3f;
            }

            _animator.SetTrigger(HashIDs.DoGetHitNow);
        }
        else
        {
            DoLastHit();
            delay = LastHitDelay;
        }

        this.SetDelayCall(delay, StartThrowingAttacks);
    }

    public void EnableEndingParticleEffect() => _endingParticleEffect?.SetActive(true);

    public void GameEndHandler() => StopThrowing();

    public void Test_CallGetHitByCitizen() => CitizenHitBossCallback(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _usingParam = Tuning.FirstMiniBossFightParameter;
        PrototypePhase4Manager.GameEndEvent += GameEndHandler;
        BuildBar();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
        PrototypePhase4Manager.GameEndEvent -= GameEndHandler;
        StopThrowing();
        this.RemoveDelayCall(PayOneSeed);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            return;
        }

        foreach (var (key, lane) in (ReadOnlySpan<(Key, int)>)[(Key.Z, 2), (Key.X, 1), (Key.C, 0)])
        {
            if (RawInput.Key(key).WasPressed)
            {
                SetLane(lane);
                DoThrowAnimation(eBossProjectileType.BOMB);
                _animator.Speed += 0.05f;
            }
        }

        if (RawInput.Key(Key.V).WasPressed)
        {
            StartThrowingAttacks();
        }
    }

    /// <summary>
    /// The last hit: he goes down, and the hero is led back to the middle and stays there, out of reach of whatever is still
    /// flying, while the seeds are paid. The fight is over from here: nothing thrown can still hurt him or be caught.
    /// </summary>
    private void DoLastHit()
    {
        PrototypePhase4Manager fight = PrototypePhase4Manager.Instance;
        fight.IsGameEnd = true;
        fight.CallGameEndEvent();
        Player.StopPlayerIdleTimer();

        // Nothing can reach him now: a blink left from a bomb would hide him through his win.
        Player.DisableInvincible();
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Won);
        BarSlider?.Value = 0;
        _animator.SetTrigger(HashIDs.DoLastHit);
        if (Player.Get<PlayerCtrlBossFightExt>() is { } arena)
        {
            arena.MoveCenter();
            arena.IsAbleToMove = false;
        }

        Transform face = _animator.Get<RigDictionary>()?.FindRigTransformByName("Face") ?? Transform;
        PrototypePhase4Manager.Instance.CreateSeedExplosion(face, Vector3.Zero, isRooted: false);
        this.SetDelayCall(SeedInterval, PayOneSeed, RewardSeeds);
        AchievementDataMgr.Instance.SetAchievementDataValue(SeedsAchievement, RewardSeeds);
    }

    private static void PayOneSeed() => UICollectedSeed.Get().Plus(1);

    private void BuildBar()
    {
        if (PrototypePhase4Manager.Instance.OrNull() is not { UIHPBarTemplate_NEW: { } template } || UILifeMeter.Instance.OrNull() is not { } meter)
        {
            return;
        }

        SceneObject bar = template.Spawn(meter.Transform);
        bar.Transform.LocalScale = Vector3.One;
        bar.Find("lab_Damage")?.SetActive(false);
        Transform head = _animator.Get<RigDictionary>()?.FindRigTransformByName("Head") ?? Transform;
        bar.Get<UIFollowObj>()?.SetFollowObj(head.Owner);
        bar.Transform.SiblingIndex = 0;
        BarSlider = bar.Find(BarSliderPath)?.Get<Slider>();
        BarSlider?.Value = 1;
    }
}
