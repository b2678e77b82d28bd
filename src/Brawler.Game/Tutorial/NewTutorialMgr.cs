namespace Brawler.Game.Tutorial;

/// <summary>
/// The state of the earlier tutorial, by which the fight and the shop bend their rules. Every scene that runs them carries
/// one, set to <see cref="eTutorialState.NONE"/>. In that tutorial's own scene it also plays the lessons: each state puts up
/// its message and brings on the enemies that the fight manager has prepared for it.
/// </summary>
public sealed class NewTutorialMgr : Component
{
    private const float SettleDelay = 0.5f;
    private const float FirstHitDelay = 0.5f;
    private const float ComboHPFactor = 100;
    private const float FrailHP = 10;

    public eTutorialState CurrentState = eTutorialState.REGULAR_ATK;

    /// <summary>Whether the message about the first hit has been shown.</summary>
    public bool HaveGetHit;

    public int PerfectTimeAtkCount;
    public int NormalAtkCount;

    /// <summary>The enemy put in front of the hero, whom the delayed step settles there.</summary>
    public EnemyCtrlPhase4? TempEnemy;

    public bool TeachFisrtTimeGetHit;

    /// <summary>The button that the tutorial lets the player click next; none lets any through.</summary>
    public Selectable? TargetBtn;

    private readonly Dictionary<string, Action> operations;

    public NewTutorialMgr() => operations = new(StringComparer.Ordinal)
    {
        [nameof(CreateEnemy)] = CreateEnemy,
        [nameof(SetEnemyInnerIdle)] = SetEnemyInnerIdle,
        [nameof(CheckFirstTimeGetHit)] = CheckFirstTimeGetHit,
        [nameof(FisrtTimeGetHit)] = FisrtTimeGetHit,
        [nameof(TeachBreak)] = TeachBreak,
        [nameof(TeachBreakSuccess)] = TeachBreakSuccess,
    };

    public static NewTutorialMgr Instance { get; private set; } = null!;

    /// <summary>Whether the enemy made at <paramref name="index"/> of a state's group starts in front of the hero.</summary>
    public static bool StartsInFront(eTutorialState state, int index) =>
        state is eTutorialState.REGULAR_ATK or eTutorialState.TIME_ATK
            or eTutorialState.SUPER_COUNTER_MED or eTutorialState.SUPER_COUNTER_SML or eTutorialState.SUPER_COUNTER_LRG
        || (state == eTutorialState.COUNTER && index == 1);

    /// <summary>The enemy row that a figure of each size plays.</summary>
    public static string EnemyIdOf(eEnemyType size) => size switch
    {
        eEnemyType.SMALL => "Enemy001",
        eEnemyType.MEDIUM => "Enemy002",
        eEnemyType.LARGE => "Enemy003",
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "the earlier tutorial has no enemy of this size"),
    };

    /// <summary>Enters a state, running its entry again if it is the current one.</summary>
    public void DoTutorial(eTutorialState state)
    {
        CurrentState = state;
        switch (state)
        {
            case eTutorialState.CLICK_PLAY or eTutorialState.CLICK_PLAY_Round2:
                Panel.OpenFingerTap(-225, -230);
                break;
            case eTutorialState.REGULAR_ATK:
                Say("Tap anywhere on the screen to\nbegin attacking the enemy in front\nof Roda.");
                CreateEnemy();
                break;
            case eTutorialState.TIME_ATK:
                Say("Tap on the screen when Roda\nglows for a perfect timed attack\nand deal more damage.");
                CreateEnemy();
                break;
            case eTutorialState.COUNTER:
                Say("Enemies don’t just stand around,\nthey will attack.\nTap on the enemy to counter their\nattack.");
                CreateEnemy();
                break;
            case eTutorialState.COUNTER_AND_ATK:
                Freeze();
                Panel.TutorialMsg("");
                Say("Let’s put attacking and dodging\ntogether. Kill all the enemies.");
                break;
            case eTutorialState.SHOP:
                Say("Let’s use our money to buy new\nitems!");
                break;
            case eTutorialState.BUILD_COMBO:
                UIEnemiesCount.Get().SetEnemiesTotalCount(10);
                UIEnemiesCount.Get().UpdateText();
                Say("With the item equipped, Roda\ncan chain his attacks to unleash\ndeadly combinations and abilities.\nReach a chain of x8 attacks!");
                CreateEnemy();
                break;
            case eTutorialState.DRAG_ICON:
                Chain.StopWaitBreakChain();
                Panel.TutorialMsg("");
                if (Manager.LstEnemySet.Count > 0)
                {
                    Manager.LstEnemySet[0].SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
                }

                SayAndPause("Executions are great for tough\nenemies. Drag the icon on top of\nthe enemy and release to perform\nthe Execution.");
                break;
            case eTutorialState.EXECUTION:
                SayAndPause("Try to eliminate each enemy with\nan Execution.");
                CreateEnemy();

                // The drag's lesson sent nobody on, so the new enemies would wait at the back for good: their turns
                // begin once the message is closed.
                Manager.CallNextOuterEnemyAttack_Delay();
                break;
            case eTutorialState.SPECIAL_ATK:
                SayAndPause("Enemies also have special attack.\nTo dodge them, you must swipe\nin the right direction.");
                CreateEnemy();
                break;
            case eTutorialState.SUPER_COUNTER_MED:
                Panel.TutorialMsg("");
                SayAndPause("When enemies attack you up\nclose, you can click on them to\ncounter them normally. Or you\ncan wait a little longer and try to\nSuper Counter them.");
                CreateEnemy();
                break;
            case eTutorialState.SUPER_COUNTER_SML:
                Panel.TutorialMsg("");
                CreateEnemy();
                SayAndPause("Each enemy needs to be dealt\nwith differently.\nTap frantically in the circle.");
                break;
            case eTutorialState.SUPER_COUNTER_LRG:
                Panel.TutorialMsg("");
                CreateEnemy();
                SayAndPause("Each enemy needs to be dealt\nwith differently.\nSwipe on and in the direction of\nthe arrows as they appear.");
                break;
        }
    }

    /// <summary>
    /// Replaces the fight's enemies with the group that the fight manager holds for the current state; a state without one
    /// brings nobody.
    /// </summary>
    public void CreateEnemy()
    {
        PrototypePhase4Manager manager = Manager;
        if (Array.Find(manager.Map_TutorialEnemy, entry => entry.TutorialState == CurrentState) is not { } map)
        {
            return;
        }

        manager.LstEnemySet.Clear();
        manager.EnemyCount = 0;
        Array.Clear(manager.arrEnemy);
        EnemyLoc[] members = map.TutorialEnemySet.enemiesLoc;
        for (int i = 0; i < members.Length; i++)
        {
            SceneObject body = members[i].EnemyTemplate.Spawn(members[i].location);
            body.Transform.LocalPosition = Vector3.Zero;
            bool inFront = StartsInFront(CurrentState, i);
            if (inFront)
            {
                body.Transform.Position = manager.AttackPositionA.Position;
            }

            body.Transform.LocalRotation = Quaternion.Identity;
            body.Transform.LocalScale = Vector3.One;
            EnemyCtrlPhase4 enemy = body.Require<EnemyCtrlPhase4>();
            enemy.EnemyID = EnemyIdOf(enemy.EnemyType);
            enemy.InitEnemy();
            manager.arrEnemy[i] = enemy;
            manager.EnemyCount++;
            manager.LstEnemySet.Add(enemy);
            if (inFront)
            {
                manager.SetCurrentEnemyInA(enemy);
                manager.SetCurrentTargetEnemy(enemy);
                TempEnemy = enemy;
                DelayCall(SettleDelay, nameof(SetEnemyInnerIdle));
            }

            HPCtrl hp = enemy.EnemyHPCtrl;
            if (CurrentState == eTutorialState.BUILD_COMBO)
            {
                hp.SetMaxHP(hp.MaxHP * ComboHPFactor);
            }
            else if (CurrentState is eTutorialState.SPECIAL_ATK or eTutorialState.SUPER_COUNTER_MED
                or eTutorialState.SUPER_COUNTER_SML or eTutorialState.SUPER_COUNTER_LRG)
            {
                hp.SetMaxHP(FrailHP);
            }
        }
    }

    /// <summary>Settles the enemy put in front of the hero as the one standing there, awake.</summary>
    public void SetEnemyInnerIdle()
    {
        if (TempEnemy.OrNull() is { } enemy)
        {
            enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
            enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
        }
    }

    public void CheckFirstTimeGetHit()
    {
        if (CurrentState is eTutorialState.COUNTER or eTutorialState.COUNTER_AND_ATK)
        {
            DelayCall(FirstHitDelay, nameof(FisrtTimeGetHit));
        }
    }

    /// <summary>Warns, once, what a hit costs.</summary>
    public void FisrtTimeGetHit()
    {
        if (HaveGetHit)
        {
            return;
        }

        HaveGetHit = TeachFisrtTimeGetHit = true;
        Panel.TutorialMsg("");
        SayAndPause("When Roda gets hit, he loses\nConfidence. If he runs out of\nConfidence, Roda runs away.\nTry not to lose Confidence!");
    }

    /// <summary>Runs this manager's operation of that name after <paramref name="seconds"/> of game time.</summary>
    public void DelayCall(float seconds, string name)
    {
        if (operations.TryGetValue(name, out Action? operation))
        {
            Invoke(operation, seconds);
        }
        else
        {
            Log.Error($"The earlier tutorial has no step named {name}.");
        }
    }

    /// <summary>Freezes the fight, pointing the way to swipe, until the player swipes the right way.</summary>
    public void TeachBreak()
    {
        // Once the attack is dodged, or with nobody to dodge, no swipe would ever let the game run again.
        if (Manager.SpeciakAttackEnemy is not { IsAbleToBeCounter: true })
        {
            return;
        }

        UITutorial panel = Panel;
        SceneObject? arrow = Manager.SpeciakAttackEnemy.EnemyType switch
        {
            eEnemyType.LARGE => panel.pic_Arrow_Up,
            eEnemyType.SMALL => panel.pic_Arrow_Right,
            eEnemyType.MEDIUM => panel.pic_Arrow_Left,
            _ => null,
        };
        arrow?.SetActive(true);
        panel.TutorialMsg("Swipe towards the attack\nto dodge it.");
        Freeze();
    }

    public bool CanDoBreakAtk_Tutorial(eInputDirection direction) =>
        Time.Scale == 0
        && (PrototypePhase4Manager.Instance.SpeciakAttackEnemy?.EnemyType, direction)
            is (eEnemyType.SMALL, eInputDirection.RIGHT) or (eEnemyType.MEDIUM, eInputDirection.LEFT) or (eEnemyType.LARGE, eInputDirection.UP);

    public void TeachBreakSuccess()
    {
        UITutorial panel = Panel;
        panel.TutorialMsg("");
        panel.pic_Arrow_Up.SetActive(false);
        panel.pic_Arrow_Right.SetActive(false);
        panel.pic_Arrow_Left.SetActive(false);
        Thaw();
    }

    /// <summary>Whether a click may go through: any in <see cref="eTutorialState.NONE"/> or without a target, else only the target's.</summary>
    public bool BtnCheck(Selectable button)
    {
        if (Instance.CurrentState == eTutorialState.NONE || TargetBtn is null || button == TargetBtn)
        {
            TargetBtn = null;
            return true;
        }

        Log.Error("Can't Click, the target is :" + TargetBtn.Owner.Name);
        return false;
    }

    /// <summary>
    /// Stops the game at once. The tutorial's own time factor holds it stopped when the scheduler next multiplies its
    /// factors, as a slow motion or a hit's pause ending does, which would otherwise set the game running behind the lesson.
    /// </summary>
    public static void Freeze()
    {
        Timer.SetTutorialTimeScale(0);
        Time.Scale = 0;
    }

    /// <summary>Lets the game run again at its normal pace.</summary>
    public static void Thaw()
    {
        Timer.SetTutorialTimeScale(1);
        Time.Scale = 1;
    }

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    private static UITutorial Panel => UITutorial.Instance;

    /// <summary>Puts up a message, with nobody's portrait: this tutorial's texts speak for themselves.</summary>
    private static void Say(string text)
    {
        Panel.pic_DialogFrom.SetActive(false);
        Panel.BtnMsg(text);
    }

    /// <summary>Puts up a message that stops the game until it is closed, with nobody's portrait.</summary>
    private static void SayAndPause(string text)
    {
        Panel.pic_DialogFrom.SetActive(false);
        Panel.PauseBtnMsg(text);
    }
}
