namespace Brawler.Game.Debug;

/// <summary>
/// The animation viewer: one enemy of each size stands on the first enemy set's places, and the keyboard winds them up,
/// executes them and swaps their places, to watch the clips play. No attack comes by itself and the stage never ends.
/// </summary>
public sealed partial class TestAnimationStrategy : BaseStrategy
{
    public const string SmallName = "EnemySml_ph4(Clone)";
    public const string MediumName = "EnemyMed_ph4(Clone)";
    public const string LargeName = "EnemyLrg_ph4(Clone)";

    private const int SmallLevel = 2;
    private const int SmallArmedState = 2;
    private const float FartherFade = 0.29f;
    private const float FartherStrength = 0.5f;
    private const float CullingMargin = 15;

    /// <summary>What key 4 sets the hero's hit points to, from above or below.</summary>
    public const float TestHeroHP = 10;

    /// <summary>The theme that J starts and K stops.</summary>
    public const string ThemeLoop = "fight.canal.street_theme";

    /// <summary>The animators' float that the arrows move.</summary>
    public const string AttackProgress = "AttackProgress";
    private const float NarrowScreenExtraFov = 10;

    /// <summary>How far a frame of an arrow held moves the attack's progress.</summary>
    private const float ProgressStep = 0.01f;

    /// <summary>The hero's states that T and Y play, and the trigger that Comma sets.</summary>
    public const string SmallHitState = "SpecialGetHit_SML";
    public const string LargeHitState = "SpecialGetHit_LRG";
    public const string TugOfWarTrigger = "TEST_TUG_OF_WAR";

    /// <summary>The stroke, a bolt drawn downwards, that has the enemy at A open his pattern as V does.</summary>
    public const string ThunderGesture = "Thunder";

    private EnemyCtrlPhase4? _smallEnemy;
    private EnemyCtrlPhase4? _mediumEnemy;
    private EnemyCtrlPhase4? _bigEnemy;
    private bool _testingBlockingOriginalValue;
    private SonelAudioDescription _usingSonelDesc = null!;
    private float _testAttackProgress;
    private readonly Action hop;
    private readonly Action orderedStep;
    private readonly (Key Key, bool Held, Action Command)[] keys;

    public TestAnimationStrategy()
    {
        hop = HopToA;
        orderedStep = OrderedStep;
        keys = Keys();
    }

    public override eStrategy StrategyEnumId => eStrategy.TEST_ANIMATION;

    public EnemyCtrlPhase4? SmallEnemy => _smallEnemy.OrNull();

    public EnemyCtrlPhase4? MediumEnemy => _mediumEnemy.OrNull();

    public EnemyCtrlPhase4? BigEnemy => _bigEnemy.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        _testingBlockingOriginalValue = Switches.TestBlockingState;
        Switches.TestBlockingState = true;
        Switches.NewPositionTest = false;
        MotionController.Get().MotionInputLock = false;
        Player.SetParam();
        Player.RodaHPCtrl.InitHP();

        Manager.CreateEnemySet(0);
        _smallEnemy = World.Find(SmallName)?.Get<EnemyCtrlPhase4>();
        _mediumEnemy = World.Find(MediumName)?.Get<EnemyCtrlPhase4>();
        _bigEnemy = World.Find(LargeName)?.Get<EnemyCtrlPhase4>();
        if (SmallEnemy is { } small)
        {
            small.CurrentLevel = SmallLevel;
            small.ArmedState = SmallArmedState;
            small.CheckSpecialEquipments();
        }

        foreach ((EnemyCtrlPhase4? enemy, string row) in ((EnemyCtrlPhase4?, string)[])
            [(SmallEnemy, "TestAni_Sml_Canal"), (MediumEnemy, "TestAni_Med_Canal"), (BigEnemy, "TestAni_Lrg_Canal")])
        {
            if (enemy is null)
            {
                continue;
            }

            // A missing row leaves the enemy his own and skips the status effect.
            if (EnemyDataMgr.Instance.dic_EnemyData.ContainsKey(row))
            {
                enemy.EnemyID = row;
                enemy.TryDoStatusEnemyEffect();
            }

            enemy.EnableFartherEffect(FartherFade, FartherStrength);
        }

        PrepareHud();
        PrepareStreet();
        ItemDataMgr.Instance.InitEquipItem();
        if (Player.AM.Owner.Get<MaterialEffects>() is { } looks)
        {
            looks.DestroyMaterialEffects();
            looks.InitialMaterialEffects();
            looks.StartMaterialEffects();
        }

        PrepareCamera();
        StrokeRecognizer.GestureRecognized += OnGestureRecognition;
        PrototypePhase4Manager.EnemyCreatedEvent += EnemyCreatedComplete;
    }

    public override void OnExit()
    {
        base.OnExit();
        Sound.StopAllLoopSound();
        MotionController.Get().MotionInputLock = true;
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        StrokeRecognizer.GestureRecognized -= OnGestureRecognition;
        PrototypePhase4Manager.EnemyCreatedEvent -= EnemyCreatedComplete;
        this.RemoveDelayCall(hop);
        this.RemoveDelayCall(orderedStep);
        Switches.TestBlockingState = _testingBlockingOriginalValue;

        // The audio panel's speed is the viewer's own: the scene opened next starts at its own.
        Timer.SetBaseTimeScale(1);
    }

    public override void Update()
    {
        base.Update();

        // While the audio panel's speed is typed in, its digits and period are the field's, not the viewer's commands.
        if (DecimalField.Typing is not null)
        {
            return;
        }

        foreach ((Key key, bool held, Action command) in keys)
        {
            ButtonState state = RawInput.Key(key);
            if (held ? state.IsDown : state.WasPressed)
            {
                command();
            }
        }
    }

    /// <summary>The keys, in the order in which keys that go down in one frame act.</summary>
    private (Key Key, bool Held, Action Command)[] Keys() =>
    [
        (Key.Space, false, Reset),
        (Key.Tab, false, SwitchEnemyOrder),
        (Key.C, false, DoGoodieBag),
        (Key.D, false, DoProjectileAttack),
        (Key.Q, false, () => DoRegularAttack(SmallEnemy)),
        (Key.W, false, () => DoSpecialAttack(SmallEnemy)),
        (Key.A, false, () => DoRegularAttack(MediumEnemy)),
        (Key.S, false, () => DoSpecialAttack(MediumEnemy)),
        (Key.F, false, () => DoTimedInputAttack(SmallEnemy)),
        (Key.G, false, () => DoTimedInputAttack(MediumEnemy)),
        (Key.H, false, ArmBigAndRush),
        (Key.Z, false, () => DoRegularAttack(BigEnemy)),
        (Key.X, false, () => DoSpecialAttack(BigEnemy)),
        (Key.Digit1, false, () => DoExecution(SmallEnemy)),
        (Key.Digit2, false, () => DoExecution(MediumEnemy)),
        (Key.Digit3, false, () => DoExecution(BigEnemy)),
        (Key.Digit4, false, () => SetHeroHP(Player.RodaHPCtrl)),
        (Key.Digit5, false, GlowLikeTreasure),
        (Key.M, false, DoOrderedRegularAttacks),
        (Key.V, false, OpenPushAndCounterIAPattern),
        (Key.B, false, () => OpenNewTimeTapPattern()),
        (Key.E, false, () => OpenNewTimeTapPattern(byItsOwnAid: true)),
        (Key.N, false, RunLoneRhythmButton),
        (Key.R, false, OpenRhythmWhirl),
        (Key.P, false, () => UIHitMessage.Get().OrNull()?.DebugShowPerfect()),
        (Key.I, false, () => UIStatusEffects.Get().OrNull()?.Debug_TestBlindedUIStatusEffect()),
        (Key.Digit0, false, TestTransition),
        (Key.Period, false, TestSwitchSmallSet),
        (Key.L, false, TestSwitchMediumSet),
        (Key.O, false, TestSwitchLargeSet),
        (Key.J, false, () => Sound.PlayLoopSound(ThemeLoop)),
        (Key.K, false, () => Sound.StopLoopSound(ThemeLoop)),
        (Key.Comma, false, () => Player.AM.SetTrigger(TugOfWarTrigger)),
        (Key.Left, true, () => MoveAttackProgress(-ProgressStep)),
        (Key.Right, true, () => MoveAttackProgress(ProgressStep)),
        (Key.U, false, RushSmallDirectly),
        (Key.T, false, () => Player.AM.Play(SmallHitState, 0, 0.5f)),
        (Key.Y, false, () => Player.AM.Play(LargeHitState, 0, 0.25f)),
    ];

    /// <summary>
    /// Brings the hero's hit points to 10, up from below as well as down from above; a dead or locked hero keeps his. Far
    /// above 10, as the panel's unkillable hero is, the difference rounds to the whole and taking it would leave none, so
    /// they are set outright.
    /// </summary>
    public static void SetHeroHP(HPCtrl health)
    {
        float loss = health.NowHP - TestHeroHP;
        if (health.NowHP - loss == TestHeroHP)
        {
            health.ReduceHP(loss, 0);
        }
        else if (health.NowHP > 0)
        {
            health.SetNowHP(TestHeroHP);
        }
    }

    /// <summary>The ambience of a stage's background; none, so the default loop, for a stage that is not a row.</summary>
    public static string? AmbienceOf(IReadOnlyDictionary<string, StageData> stages, string stageId, SonelAudioDescription sounds) =>
        stages.TryGetValue(stageId, out StageData? stage) ? sounds.GetSceneAmbianceEvent(stage.BackgroundID) : null;

    /// <summary>Has the big enemy hop to A, and hop again each time he lands, until the scene ends.</summary>
    public void TestTransition()
    {
        Log.Info("DoTestTransition");
        this.SetDelayCall(0, hop);
    }

    private void HopToA()
    {
        if (BigEnemy is { } big)
        {
            SetGoal(big.AM, Place(eLocatorType.POSITION_A));
            big.DoTransition(TestTransition, 0);
        }
    }

    /// <summary>Moves the attack's progress, kept within 0 to 1, on the hero and the small enemy.</summary>
    private void MoveAttackProgress(float step)
    {
        _testAttackProgress = Math.Clamp(_testAttackProgress + step, 0, 1);
        Player.AM.SetFloat(AttackProgress, _testAttackProgress);
        SmallEnemy?.AM.SetFloat(AttackProgress, _testAttackProgress);
    }

    /// <summary>Sends the enemy at A back to B, and the camera back from him.</summary>
    public static void Reset()
    {
        if (Manager.CurrentEnemyInA is not { } atA)
        {
            return;
        }

        atA.BackToB();
        Manager.ClearCurrentEnemyInA();
        CameraCtrl.Get().Animator.SetBool("ToDefault", false);
    }

    /// <summary>Rotates the three over their places: small to medium's, medium to big's, big to small's.</summary>
    public void SwitchEnemyOrder()
    {
        if (SmallEnemy is not { } small || MediumEnemy is not { } medium || BigEnemy is not { } big)
        {
            return;
        }

        (Transform? Parent, Transform Origin) smallPlace = (small.Transform.Parent, small.OriginTransform);
        MoveTo(small, medium.Transform.Parent, medium.OriginTransform);
        MoveTo(medium, big.Transform.Parent, big.OriginTransform);
        MoveTo(big, smallPlace.Parent, smallPlace.Origin);
    }

    /// <summary>Sends whoever is at A back to B, brings this one to A and winds it up.</summary>
    public static void DoRegularAttack(EnemyCtrlPhase4? enemy)
    {
        if (enemy is null || enemy.IsDead)
        {
            return;
        }

        EnemyCtrlPhase4? atA = Manager.CurrentEnemyInA;
        if (atA != enemy)
        {
            atA?.BackToB();
            Manager.SetCurrentEnemyInA(enemy);
        }

        enemy.RegularWindUp();
    }

    /// <summary>Sends whoever else is at A back to B, and has this one wind up his special attack from where he stands.</summary>
    public static void DoSpecialAttack(EnemyCtrlPhase4? enemy)
    {
        if (enemy is null || enemy.IsDead)
        {
            return;
        }

        if (Manager.CurrentEnemyInA is { } atA && atA != enemy)
        {
            atA.BackToB();
            Log.Info($"{enemy} BackToB");
        }

        Manager.SetSpecialAttackEnemy(enemy);
        enemy.SpecialAttackWindup();
    }

    public static void DoExecution(EnemyCtrlPhase4? enemy)
    {
        if (enemy is null || enemy.IsDead)
        {
            return;
        }

        Manager.CanExecution = true;
        Player.Execution(enemy, null);
    }

    /// <summary>A stroke the recogniser knew: the bolt opens the pattern of the enemy at A.</summary>
    public void OnGestureRecognition(StrokeResult result)
    {
        if (result.Name == ThunderGesture)
        {
            OpenPushAndCounterIAPattern();
        }
    }

    /// <summary>A later set than the first picks the three again by size.</summary>
    public void EnemyCreatedComplete()
    {
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            switch (enemy.EnemyType)
            {
                case eEnemyType.LARGE:
                    _bigEnemy = enemy;
                    break;
                case eEnemyType.MEDIUM:
                    _mediumEnemy = enemy;
                    break;
                case eEnemyType.SMALL:
                    _smallEnemy = enemy;
                    break;
            }
        }
    }

    private static void MoveTo(EnemyCtrlPhase4 enemy, Transform? parent, Transform origin)
    {
        Seat(enemy.Transform, parent);
        enemy.OriginTransform = origin;
    }

    private static void PrepareHud()
    {
        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            meter.MaxResourceValue = 1;
        }

        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        Sound.Initial();
    }

    private void PrepareStreet()
    {
        Arcwell_Assistant.SetWideCullFOV(Camera.Main!.FieldOfView + CullingMargin);
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        scenery.Transform.Position = LocatorManager.Get().Transform.Position;
        scenery.DoCoreCombatProcess();

        Sound.PlayLoopSound(AmbienceOf(StageDataMgr.Instance.dic_StageData, StageId, _usingSonelDesc));
    }

    private static void PrepareCamera()
    {
        CameraCtrl camera = CameraCtrl.Get();
        camera.SetRootToDefault();
        camera.SetNonAnimationCamera(0f, null);
        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);
        Arcwell_Assistant.SetPivot(Player.Transform);
    }
}
