namespace Brawler.Game.Debug;

// What the keys set off beyond the wind-ups: bags and bombs, rushes, a row of wind-ups and the patterns.
public sealed partial class TestAnimationStrategy
{
    /// <summary>The timed-tap pattern that B opens: a train of taps.</summary>
    public const string TrainPattern = "RailroadOrientation_TimedTapPattern_WIP";

    /// <summary>The enemies' material effect that 5 plays there and back without end.</summary>
    public const string TreasureGoblinEffect = "TreasureGoblinEffect";

    private const string PatternMusicParameter = "SpecialTIA";
    private const float WonPatternLingers = 0.2f;
    private const int BigRushLevel = 2;
    private const int BigRushArmour = 2;

    /// <summary>The rhythm button that N runs by itself, which the scene gives: its times, as a pattern's step would have them.</summary>
    internal static Template? _rhythmButtonTemplate;

    public const float LoneRhythmPreClickable = 0.7f;
    public const float LoneRhythmPreFail = 0.9f;
    public const float LoneRhythmTolerated = 0.2f;

    /// <summary>How long a lone rhythm button stays on the screen once it has its outcome.</summary>
    private const float LoneRhythmLingers = 0.6f;

    private readonly List<EnemyCtrlPhase4> orderedAttackers = [];
    private RhythmButton? _loneRhythmButton;
    private int orderedIndex;
    private BaseIAWidget? _currentRunningIAWidget;

    /// <summary>The rhythm button that N put up, until it goes.</summary>
    public RhythmButton? LoneRhythmButton => _loneRhythmButton.OrNull();

    /// <summary>The pattern that B opened, while it lasts.</summary>
    public BaseIAWidget? CurrentRunningIAWidget => _currentRunningIAWidget.OrNull();

    /// <summary>Throws an older healing bag from the thrower's place at the hero; he breaks it by tapping it.</summary>
    public static void DoGoodieBag()
    {
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.GOODIE_BAG, false) is not { } taken)
        {
            Log.Error($"The viewer has no pool of {eObjetPoolType.GOODIE_BAG}.");
            return;
        }

        taken.Transform.Position = Place(eLocatorType.D_1).Position;
        taken.SetActive(true);
        GoodieBagCtrl bag = taken.Require<GoodieBagCtrl>();
        bag.Initial();
        bag.FlyToVud();
    }

    /// <summary>Throws a bomb at the hero, who may dodge it; one that lands costs him a brick's damage.</summary>
    public static void DoProjectileAttack()
    {
        if (Manager.CurrentEnemyInA is not null)
        {
            PrototypePhase4Manager.ThrowProjectileAttackEvent?.Invoke();
        }

        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.CORE_COMBAT_PROJECTILE, false) is not { } projectile)
        {
            Log.Error($"The viewer has no pool of {eObjetPoolType.CORE_COMBAT_PROJECTILE}.");
            return;
        }

        projectile.Transform.Position = Place(eLocatorType.D_1).Position;
        projectile.SetActive(true);
        CoreCombatBombCtrl bomb = projectile.Require<CoreCombatBombCtrl>();
        bomb.Initial();
        bomb.IsAbleToReactCallback = () => Player.IsAbleToDodgeProjectile = true;
        bomb.ProjectileStartCallback = () => Manager.RegisterThrowingBomb(projectile);
        bomb.ProjectileGoalCallback = () => Land(projectile);
        bomb.FlyToVud();

        static void Land(SceneObject projectile)
        {
            Manager.UnRegisterThrowingBomb(projectile);
            UIExecution.Instance.EnableDragExecuBtn();
            if (Manager.GetThrowingBombCounts() == 0)
            {
                Player.IsAbleToDodgeProjectile = false;
            }

            if (Player.CharacterStateMachine.GetCurrentState() is VudParryA or VudParryB or VudDodgeProjectile)
            {
                return;
            }

            Player.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
            Player.RodaHPCtrl.ReduceHP(Tuning.BrickAtkDamage, 0);
            Manager.CurrentEnemyInA?.IsAbleToPushCounterInA = false;
        }
    }

    /// <summary>Has an enemy start his timed-input attack, brought to A first unless he stands there.</summary>
    public static void DoTimedInputAttack(EnemyCtrlPhase4? enemy)
    {
        if (enemy is null || enemy.IsDead)
        {
            return;
        }

        if (Manager.CurrentEnemyInA != enemy)
        {
            Manager.CurrentEnemyInA?.BackToB();
            Manager.SetCurrentEnemyInA(enemy);
            Manager.SetCurrentTargetEnemy(enemy);
        }

        Manager.SetSpecialAttackEnemy(enemy);
        enemy.TimedInputAttack();
    }

    /// <summary>Winds the three up one after another, as a multiple attack would, and slows the last moment down.</summary>
    public void DoOrderedRegularAttacks()
    {
        orderedAttackers.Clear();
        orderedAttackers.AddRange(((EnemyCtrlPhase4?[])[SmallEnemy, MediumEnemy, BigEnemy]).OfType<EnemyCtrlPhase4>());
        orderedIndex = 0;
        float gap = Tuning.EnemyMultiAttacks.AttackSets is [var first, ..] ? first.GapDuration : 1;
        Manager.AccuThrowEnemy = 0;
        Manager.TotalThrowEnemy = orderedAttackers.Count;
        orderedStep();
        if (orderedAttackers.Count > 1)
        {
            this.SetDelayCall(gap, orderedStep, orderedAttackers.Count - 1);
        }
    }

    /// <summary>Has the enemy at A open his own timed-input pattern.</summary>
    public static void OpenPushAndCounterIAPattern() => Manager.CurrentEnemyInA?.OpenTIAPattern();

    /// <summary>
    /// Opens the train of taps over the fight, unless a pattern is open already; by its own developer's aid, it starts a second
    /// later, set up by the pattern itself.
    /// </summary>
    public void OpenNewTimeTapPattern(bool byItsOwnAid = false)
    {
        if (CurrentRunningIAWidget is not null || UIIAPatterns.Get().HasPatternRunning())
        {
            return;
        }

        if (UIIAPatterns.Get().AddPattern(TrainPattern, QuillmooreUIManager.Get().ScreenSpaceCanvas) is not { } widget)
        {
            return;
        }

        if (!byItsOwnAid)
        {
            widget.Initial();
        }

        void Close()
        {
            widget.OrNull()?.Owner.Destroy();
            _currentRunningIAWidget = null;
        }

        widget.OnSuccessfulEvents += () =>
        {
            EndPattern(widget);
            this.SetDelayCall(WonPatternLingers, Close);
        };
        widget.OnFailEvents += () =>
        {
            EndPattern(widget);
            Log.Info(widget.Name + " Failed");
            TimedInputAttackManager.Get().CleanQueueAttackType();
            Close();
        };
        if (byItsOwnAid && widget is UIIAWidgetPattern pattern)
        {
            pattern.DebugRun();
        }
        else
        {
            widget.StartRunning();
        }

        _currentRunningIAWidget = widget;
        Sound.SetParameterOnMainCoreFightMusic(PatternMusicParameter, 1);
    }

    /// <summary>
    /// Puts one rhythm button in the middle of the screen and runs it by its own developer's aid, outside any pattern, unless
    /// one is up already. Its outcome goes to the log, and it goes a moment later.
    /// </summary>
    public void RunLoneRhythmButton()
    {
        if (LoneRhythmButton is not null || _rhythmButtonTemplate is null)
        {
            return;
        }

        RhythmButton button = _rhythmButtonTemplate.Spawn(QuillmooreUIManager.Get().ScreenSpaceCanvas.Transform).Require<RhythmButton>();
        button.PreClickableDuration = LoneRhythmPreClickable;
        button.PreFailDuration = LoneRhythmPreFail;
        button.ToleratedEarlyClickTime = LoneRhythmTolerated;
        void End(string outcome)
        {
            Log.Info($"Lone rhythm button: {outcome}");
            button.SetDelayCall(LoneRhythmLingers, () =>
            {
                button.OrNull()?.Owner.Destroy();
                _loneRhythmButton = null;
            });
        }

        button.OnSuccessfulEvents += () => End("success");
        button.OnFailEvents += () => End("fail");
        _loneRhythmButton = button;
        button.DebugRun();
    }

    /// <summary>
    /// Opens the rhythm whirl over the frozen fight, unless it is open: five clockwise turns have the hero parry the enemy at A,
    /// and running out of time sends that enemy to attack.
    /// </summary>
    public static void OpenRhythmWhirl()
    {
        if (UIRhythmWhirl.Instance.OrNull() is { } whirl && !whirl.IsOpen)
        {
            whirl.Open();
        }
    }

    /// <summary>What either end of the train does: the street comes back and the music calms.</summary>
    private static void EndPattern(BaseIAWidget widget)
    {
        widget.OnSuccessfulEvents = null;
        widget.OnFailEvents = null;
        widget.OnProgressSuccessfulEvents = null;
        AnimeLineEffect.Get().DeactivateEffect();
        Manager.ShowAllEnemyMesh([]);
        Manager.ShowAllGoodieBags();
        QuillmooreUIManager.Get().DisableTIAInputEffects();
        Sound.SetParameterOnMainCoreFightMusic(PatternMusicParameter, 0);
    }

    /// <summary>H: the big enemy, given a level and armour first if he has none, starts his rush.</summary>
    private void ArmBigAndRush()
    {
        if (BigEnemy is { CurrentLevel: 0 } big)
        {
            big.CurrentLevel = BigRushLevel;
            big.GetCostumeCtrl().SetArmorStage(BigRushArmour);
        }

        DoTimedInputAttack(BigEnemy);
    }

    /// <summary>U: the small enemy's rush straight away, where he stands, at the hero's first attack level.</summary>
    private void RushSmallDirectly()
    {
        if (SmallEnemy is not { } small)
        {
            return;
        }

        if (small.CurrentLevel == 0)
        {
            small.CurrentLevel = SmallLevel;
        }

        small.TimedInputAttack();
        Player.AM.SetInt(HashIDs.AttackLevel, 1);
        small.AM.SetInt(HashIDs.AttackLevel, 1);
    }

    /// <summary>5: each enemy glows like a treasure goblin, there and back, without end.</summary>
    private void GlowLikeTreasure()
    {
        foreach (EnemyCtrlPhase4? enemy in (EnemyCtrlPhase4?[])[BigEnemy, MediumEnemy, SmallEnemy])
        {
            enemy?.MaterialEffect(TreasureGoblinEffect).PlayYoyo(1, -1);
        }
    }

    private void OrderedStep()
    {
        if (orderedIndex >= orderedAttackers.Count)
        {
            return;
        }

        orderedAttackers[orderedIndex++].RegularWindUp();
        if (orderedIndex == orderedAttackers.Count)
        {
            SlowdownParamsOfMultiAttack slow = Tuning.SlowdownParameters;
            Manager.DisableSlowMotion(this);
            Manager.EnableCustomSlowMotion(this, slow.TimeScale, slow.Duration, slow.StartDelay);
        }
    }
}
