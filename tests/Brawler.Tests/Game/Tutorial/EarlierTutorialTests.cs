using Brawler.Content.Developer.Tutorial;

namespace Brawler.Tests.Game.Tutorial;

public sealed class EarlierTutorialTests
{
    /// <summary>Opens the earlier tutorial's scene on a fresh save in a lesson, as the hub's buttons do.</summary>
    private static Playthrough Open(eTutorialState lesson)
    {
        SceneMenuMgr.SetDeveloper(true);
        var game = new Playthrough();
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadItems();
        SavedProgress.Reset();
        SavedProgress.Load();
        StageDataMgr.Instance.NowStageID = UIDeveloperHub.FallbackStage;
        TutorialScene.StartingState = lesson;
        SceneLoader.Load(TutorialScene.Name);
        game.Step(2);
        return game;
    }

    private static PrototypePhase4Manager Manager => PrototypePhase4Manager.Instance;

    /// <summary>Every lesson that the hub can start with opens clean and puts up what it begins with.</summary>
    [Theory]
    [InlineData(eTutorialState.CLICK_PLAY, "")]
    [InlineData(eTutorialState.REGULAR_ATK, "Tap anywhere on the screen")]
    [InlineData(eTutorialState.TIME_ATK, "Tap on the screen when Roda")]
    [InlineData(eTutorialState.COUNTER, "Enemies don’t just stand around")]
    [InlineData(eTutorialState.SHOP, "Let’s use our money")]
    [InlineData(eTutorialState.BUILD_COMBO, "With the item equipped")]
    [InlineData(eTutorialState.SPECIAL_ATK, "Enemies also have special attack")]
    [InlineData(eTutorialState.SUPER_COUNTER_MED, "When enemies attack you up")]
    [InlineData(eTutorialState.SUPER_COUNTER_SML, "Each enemy needs to be dealt")]
    [InlineData(eTutorialState.SUPER_COUNTER_LRG, "Each enemy needs to be dealt")]
    public void Each_starting_lesson_opens_with_its_message(eTutorialState lesson, string opening) => Fresh.Run(() =>
    {
        using Playthrough game = Open(lesson);
        game.Step(5);
        UITutorial panel = UITutorial.Instance;
        Assert.Equal(lesson, NewTutorialMgr.Instance.CurrentState);
        Assert.IsType<NewTutorialStrategy>(GameplayStrategy.Get().GetCurrentStrategy());
        Assert.Equal(opening != "", panel.grp_Msg.ActiveSelf);
        Assert.StartsWith(opening, panel.lab_BtnMsg.Text, StringComparison.Ordinal);
        Assert.Equal(opening == "", panel.pic_FingerTap.Owner.ActiveSelf);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Each lesson's group comes on by its sizes' rows; the lessons against one enemy, and only the second of the counter
    /// lesson's three, start in front of the hero, settled there half a second later; some lessons change their hit points.
    /// </summary>
    [Theory]
    [InlineData(eTutorialState.COUNTER, new[] { false, true, false }, new[] { 70f, 120, 220 })]
    [InlineData(eTutorialState.REGULAR_ATK, new[] { true }, new[] { 70f })]
    [InlineData(eTutorialState.EXECUTION, new[] { false, false, false }, new[] { 70f, 120, 220 })]
    [InlineData(eTutorialState.BUILD_COMBO, new[] { false, false, false }, new[] { 7000f, 12000, 7000 })]
    [InlineData(eTutorialState.SUPER_COUNTER_LRG, new[] { true }, new[] { 10f })]
    public void Each_lesson_brings_on_its_group(eTutorialState lesson, bool[] inFront, float[] hitPoints) => Fresh.Run(() =>
    {
        using Playthrough game = Open(lesson);
        Vector3 a = Manager.AttackPositionA.Position;
        List<EnemyCtrlPhase4> enemies = Manager.LstEnemySet;
        Assert.Equal(inFront, enemies.Select(enemy => Vector3.Distance(enemy.Transform.Position, a) < 0.01f));
        Assert.Equal(hitPoints, enemies.Select(enemy => enemy.EnemyHPCtrl.MaxHP));
        Assert.Equal(enemies.Select(enemy => NewTutorialMgr.EnemyIdOf(enemy.EnemyType)), enemies.Select(enemy => enemy.EnemyID));
        Assert.Equal(enemies.Count, Manager.EnemyCount);
        Assert.Equal(enemies, Manager.arrEnemy.Take(enemies.Count).OfType<EnemyCtrlPhase4>());
        EnemyCtrlPhase4? front = enemies.Where((_, i) => inFront[i]).SingleOrDefault();
        Assert.Equal(front, Manager.CurrentEnemyInA);

        // A lesson whose message stands the game still settles its enemy once the player has read on.
        game.Wait(0.1f);
        if (UITutorial.Instance.IsPause)
        {
            UITutorial.Instance.ClickBtnMsg();
        }

        game.Wait(0.6f);
        Assert.Equal(inFront, enemies.Select(enemy => enemy.IsInner));
        Assert.Equal(inFront.Select(on => on ? (int)eEnemyIdleType.A_IDLE_AWAKE : 0), enemies.Select(enemy => enemy.AM.GetInt(HashIDs.EnemyIdleType)));
    });

    /// <summary>In a lesson of the shop, only the target button passes, once; without a target, or in no lesson, any does.</summary>
    [Fact]
    public void Only_the_target_button_passes_in_a_lesson() => Fresh.Run(() =>
    {
        var buy = new SceneObject("btn_Buy").Add<Button>();
        var back = new SceneObject("btn_Back").Add<Button>();
        NewTutorialMgr tutorial = new SceneObject("Tutorial").Add<NewTutorialMgr>();
        (eTutorialState State, Selectable? Target, Selectable Pressed, bool Passes, Selectable? TargetAfter)[] cases =
        [
            (eTutorialState.SHOP, buy, back, false, buy),
            (eTutorialState.SHOP, buy, buy, true, null),
            (eTutorialState.SHOP, null, back, true, null),
            (eTutorialState.NONE, buy, back, true, null),
        ];
        foreach (var (state, target, pressed, passes, targetAfter) in cases)
        {
            (tutorial.CurrentState, tutorial.TargetBtn) = (state, target);
            Assert.Equal((passes, targetAfter), (tutorial.BtnCheck(pressed), tutorial.TargetBtn));
        }

        Fresh.ExpectError("Can't Click, the target is :btn_Buy");
    });

    /// <summary>A special attack may be dodged only while the game stands still, and only towards where it comes from.</summary>
    [Fact]
    public void A_special_attack_is_dodged_only_frozen_and_the_right_way() => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.SPECIAL_ATK);
        NewTutorialMgr tutorial = NewTutorialMgr.Instance;
        EnemyCtrlPhase4 Of(eEnemyType size) => Manager.LstEnemySet.First(enemy => enemy.EnemyType == size);
        (eEnemyType? Attacker, eInputDirection Swipe, float Scale, bool Dodges)[] cases =
        [
            (eEnemyType.LARGE, eInputDirection.UP, 0, true),
            (eEnemyType.LARGE, eInputDirection.UP, 0.01f, false),
            (eEnemyType.LARGE, eInputDirection.LEFT, 0, false),
            (eEnemyType.SMALL, eInputDirection.RIGHT, 0, true),
            (eEnemyType.SMALL, eInputDirection.UP, 0, false),
            (eEnemyType.MEDIUM, eInputDirection.LEFT, 0, true),
            (eEnemyType.MEDIUM, eInputDirection.DOWN, 0, false),
            (null, eInputDirection.UP, 0, false),
        ];
        foreach (var (attacker, swipe, scale, dodges) in cases)
        {
            Manager.SetSpecialAttackEnemy(attacker is { } size ? Of(size) : null);
            Time.Scale = scale;
            Assert.Equal(dodges, tutorial.CanDoBreakAtk_Tutorial(swipe));
        }
    });

    /// <summary>With no special attack waiting for its swipe, nothing could let the game run again: the lesson does not stop it.</summary>
    [Fact]
    public void The_dodge_lesson_stops_the_game_only_for_an_attack_to_dodge() => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.SPECIAL_ATK);
        game.Wait(0.1f);
        UITutorial.Instance.ClickBtnMsg();
        game.Step(5);
        Manager.SetSpecialAttackEnemy(null);
        NewTutorialMgr.Instance.TeachBreak();
        UITutorial panel = UITutorial.Instance;
        Assert.Equal((true, false), (Time.Scale > 0, panel.pic_Arrow_Up.ActiveSelf || panel.pic_Arrow_Left.ActiveSelf || panel.pic_Arrow_Right.ActiveSelf));
    });

    /// <summary>
    /// The counter lesson's next message stands the game still, and a slow motion ending behind it, which sets the time scale
    /// anew, does not start it again; continuing does.
    /// </summary>
    [Fact]
    public void The_message_that_freezes_the_game_holds_until_it_is_closed() => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.COUNTER);
        NewTutorialMgr.Instance.DoTutorial(eTutorialState.COUNTER_AND_ATK);
        Timer.SetTimeScale(0.3f);
        Timer.SetTimeScale(1);
        game.Step(5);
        Assert.Equal(0, Time.Scale);
        UITutorial.Instance.ClickBtnMsg();
        game.Step();
        Assert.True(Time.Scale > 0);
    });

    /// <summary>The call for the next wind-up that falls while a message is up comes again once the message has closed.</summary>
    [Fact]
    public void A_wind_up_held_back_by_a_message_comes_after_it() => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.COUNTER);
        static bool WindingUpBehind() => Manager.LstEnemySet.Exists(enemy => !enemy.IsInner && enemy.IsInAttackAct);
        game.Wait(4);
        Assert.True(UITutorial.Instance.grp_Msg.ActiveSelf);
        Assert.False(WindingUpBehind());
        UITutorial.Instance.ClickBtnMsg();
        game.WaitUntil(WindingUpBehind, 2);
    });

    /// <summary>The next enemy at the back is named for the wind-up in every lesson, and sent only in those that keep attacking.</summary>
    [Theory]
    [InlineData(eTutorialState.EXECUTION, true)]
    [InlineData(eTutorialState.SHOP, false)]
    public void The_next_wind_up_is_sent_only_in_the_attacking_lessons(eTutorialState lesson, bool sent) => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.EXECUTION);
        game.Wait(0.1f);
        UITutorial.Instance.ClickBtnMsg();
        game.Wait(0.2f);
        var strategy = (NewTutorialStrategy)GameplayStrategy.Get().GetCurrentStrategy();
        strategy.DoStopWaitingNextEnemyAttack();
        NewTutorialMgr.Instance.CurrentState = lesson;
        strategy.CurEnemyIndex = 1;
        strategy.DoCallNextEnemyAttack();
        game.Step(3);
        EnemyCtrlPhase4 next = Manager.LstEnemySet[1];
        Assert.Equal([next], Manager.CurrentWindUpInBEnemies);
        Assert.Equal(sent, next.IsInAttackAct);
    });

    /// <summary>The execution lesson follows one that sends nobody on: its own enemies come on once its message is closed.</summary>
    [Fact]
    public void The_execution_lessons_enemies_come_on_after_its_message() => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.SHOP);
        game.Wait(1.5f);
        NewTutorialMgr.Instance.DoTutorial(eTutorialState.EXECUTION);
        game.Wait(0.1f);
        UITutorial.Instance.ClickBtnMsg();
        game.WaitUntil(() => Manager.LstEnemySet.Exists(enemy => enemy.IsInAttackAct), 2);
    });

    /// <summary>The shop lesson points at the buy button for the item to buy; once it is bought, the way back is let through.</summary>
    [Fact]
    public void After_the_shop_lessons_purchase_the_way_back_passes() => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.SHOP);
        StageDataMgr.Instance.CurrentCollectSeedsCount = 500;
        game.Wait(0.1f);
        UITutorial.Instance.ClickBtnMsg();
        game.Wait(0.5f);
        UIStore store = UIStore.Instance;
        NewTutorialMgr tutorial = NewTutorialMgr.Instance;
        UIItemObject shirt = store.Slots[(int)ItemType.SHIRT][0];
        Assert.True(tutorial.BtnCheck(shirt.grp_Item.Require<Button>()));
        shirt.ClickItem();
        Assert.Equal(store.btn_Buy, tutorial.TargetBtn);
        Assert.True(tutorial.BtnCheck(store.btn_Buy));
        store.ClickBuy();
        Assert.True(store.Slots[(int)ItemType.SHIRT][0].ThisItemDada.IsEquiped);
        Assert.True(tutorial.BtnCheck(store.btn_Back));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_step_asked_for_by_a_name_it_lacks_is_reported() => Fresh.Run(() =>
    {
        NewTutorialMgr tutorial = new SceneObject("Tutorial").Add<NewTutorialMgr>();
        tutorial.DelayCall(0, "TeachBrake");
        Fresh.ExpectError("no step named TeachBrake");
    });

    /// <summary>The older strategy only moves the turn on: past an enemy in front, and then once more.</summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 2)]
    public void The_older_strategy_moves_the_turn_on(int inner, int next) => Fresh.Run(() =>
    {
        using Playthrough game = Open(eTutorialState.EXECUTION);
        if (inner >= 0)
        {
            Manager.LstEnemySet[inner].SetLocatorState(eEnemyLocatorStatePh4.Inner);
        }

        var strategy = new TutorialStrategy();
        strategy.DoCallNextEnemyAttack();
        Assert.Equal(next, strategy.CurEnemyIndex);
        Assert.DoesNotContain(Manager.LstEnemySet, enemy => enemy.IsInAttackAct);
    });
}
