/*
 * Plays the teaching stages as a player would and checks what they show and leave behind:
 * messages, counts, hints, chains, enemy bars and saved progress. Open starts a stage for touch or
 * pad, and PlayUntil lets a perfect player act until a goal holds; from there a test looks, waits
 * idle, or acts itself through Hands. What is on the screen is read from the game's singletons,
 * through Panel, Message and Count, so each check sees the state at that moment.
 */
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using static Brawler.Tests.ScreenBoxes;

namespace Brawler.Tests.Game.Tutorial;

public class LessonTests
{
    /// <summary>
    /// Looked up anew at each read, so that after a restart it gives the new scene's panel and not
    /// the one left behind.
    /// </summary>
    private static UITutorial Panel => UITutorial.Instance;

    private static bool HandShows => UITutorialHand.Instance.win_HandGRP.IsActive;

    /// <summary>The message that is up, without its "Str_Tut".</summary>
    private static string Message => Sight.IsInDialog ? StringDataMgr.Instance.GetStringID(Panel.lab_BtnMsg.Text)["Str_Tut".Length..] : "";

    /// <summary>What the counter that shows reads.</summary>
    private static string Count =>
        UILifeMeter.Instance.Owner.Find("Counter Objects")!.GetAllInChildren<Label>().SingleOrDefault(label => label.Owner.IsActive)?.Text ?? "";

    /// <summary>
    /// A row gives the message numbers in their exact order, "7.2" standing for "1-1_7.2", and the
    /// counts that must each be seen at some time. Counts beyond those listed are allowed; messages
    /// beyond those listed are not.
    /// </summary>
    [Theory]
    [InlineData("1-1", false, "1 2 3 4 5 6 7 7.2 8 9 10", "0/10 10/10 0/3 3/3 0/6 6/6")]
    [InlineData("1-1", true, "1 2 3 4 5 6 7 7.2 8 9 10", "0/10 10/10 0/3 3/3 0/6 6/6")]
    [InlineData("1-3", false, "1 2 3 4 5 6", "0/5 4/5 0/3 3/3")]
    [InlineData("1-3", true, "1 2 3 4 5 6", "0/5 4/5 0/3 3/3")]
    [InlineData("2-1", false, "1 2 3 4 5", "0/1 0/2 1/2 0/3 2/3")]
    [InlineData("2-1", true, "1 2 3 4 5", "0/1 0/2 1/2 0/3 2/3")]
    public void ALessonRunsThroughItsMessagesAndOpensTheNextStage(string stage, bool pad, string messages, string counts) => Fresh.Run(() =>
    {
        using Playthrough game = Open(stage, pad);
        int progress = StageDataMgr.Instance.WorldProgression;
        List<string> read = [];
        HashSet<string> counted = [];
        // Hooked up before play begins, so that the first message and the first count are not
        // missed.
        game.Stepped += () =>
        {
            counted.Add(Count);
            // A message stays up for many steps, so it is noted only when it differs from the last
            // one noted.
            if (Message != "" && Message != read.LastOrDefault())
            {
                read.Add(Message);
            }
        };

        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
        Assert.Equal(messages.Split().Select(number => $"{stage}_{number}"), read);
        // The first set is the one that must be contained in the second, so the empty count noted
        // while no counter shows does no harm.
        Assert.Superset(counts.Split().ToHashSet(), counted);
        Assert.Equal(progress + 1, StageDataMgr.Instance.WorldProgression);
    });

    [Fact]
    public void TheEnemysBarGivesWayToTheDialogAndComesBackAfter() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1");
        game.WaitUntil(() => Message == "1-1_1", 1.7f);
        game.Wait(0.1f);
        // Assert.All passes on an empty list, so there must first be a bar to look at.
        Assert.NotEmpty(ShownBars());
        Assert.All(ShownBars(), alpha => Assert.Equal(0, alpha));
        PlayUntil(game, () => Sight.IsDemonstration && !Sight.IsInDialog);
        game.Wait(0.1f);
        Assert.NotEmpty(ShownBars());
        Assert.All(ShownBars(), alpha => Assert.Equal(1, alpha));

        // Reads the bars afresh at each call. Enemies without a bar, or with an inactive one, are
        // left out, and a bar without a CanvasGroup counts as fully opaque.
        static float[] ShownBars() => [.. PrototypePhase4Manager.Instance.LstEnemySet
            .Select(enemy => enemy.UIHPBarObj).Where(bar => bar is { IsActive: true })
            .Select(bar => bar!.Get<CanvasGroup>()?.Alpha ?? 1)];
    });

    [Fact]
    public void TheFirstLessonShowsSixBlowsAndThenWaitsForAChainOfTen() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1");
        Hands hands = Hands.For(game);
        game.WaitUntil(() => Message == "1-1_1", 1.7f);
        Assert.True(Panel.pic_Roda.IsActive);
        PlayUntil(game, () => Sight.IsDemonstration);
        // Nothing else in the loop steps the game: it is the blows themselves that carry the
        // demonstration to its end.
        while (Sight.IsDemonstration)
        {
            hands.Attack();
        }

        // The longest chain still reads 6 although the current one is already back at 0, which is
        // how the six blows can be counted after the demonstration.
        Assert.Equal(("1-1_4", true, 6), (Message, Panel.pic_GrandPa.IsActive, ChainMgrPhase4.Instance.MaxChainCount));

        // The demonstration's chain is gone from the HUD under the message that asks for the player's own.
        Assert.Equal((0, false), (ChainMgrPhase4.Instance.NowChainCount, UIChaincount.Instance.grp_ChainCount.IsActive));
        // The hand and the hint are away while the player is hitting. Standing idle then lets the
        // chain lapse, so the count falls from 3/10 to 0/10 and both come back.
        PlayUntil(game, () => Count == "3/10");
        Assert.False(HandShows || Panel.grp_HintBar.IsActive);
        game.WaitUntil(() => Count == "0/10", 4);
        Assert.True(HandShows && Panel.grp_HintBar.IsActive);

        PlayUntil(game, () => Message == "1-1_5");
        game.Wait(0.5f);
        Assert.Equal(0, Time.Scale);
        // The message already holds the game at time scale 0, and Escape must not open the pause
        // menu on top of it or move the lesson to another stage.
        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.Equal((false, Lessons.Counter), (Sight.IsPaused, StageDataMgr.Instance.NowStageID));

        // One counter done hides the hint; doing nothing for up to ten seconds must bring it back.
        PlayUntil(game, () => Count == "1/3");
        Assert.False(Panel.grp_HintBar.IsActive);
        game.WaitUntil(() => Panel.grp_HintBar.IsActive, 10);
    });

    /// <summary>
    /// Each counter demonstration's chain goes with it: the message that hands the player his turn stands over no chain of the
    /// demonstration's, and a pair countered in the demonstration counts nothing towards the player's pairs. Under "WATCH!"
    /// nothing asks the player to act: no hint, no message, no lesson's count.
    /// </summary>
    [Fact]
    public void TheCounterDemonstrationsLeaveNoChainAndNoCountToThePlayersTurn() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1");
        List<string> seen = [];
        // A set, so that a prompt that stays up for many steps is reported once for each message
        // and count.
        HashSet<string> prompts = [];
        game.Stepped += Look;
        foreach (string turn in (string[])["1-1_6", "1-1_7.2", "1-1_9"])
        {
            PlayUntil(game, () => Message == turn);
            seen.Add($"{turn}: chain {ChainMgrPhase4.Instance.NowChainCount}, shown {UIChaincount.Instance.grp_ChainCount.IsActive}, "
                + $"pairs {TutorialMgr.Instance.SuccessMultiCounterCount}");
        }

        // The three pairs at 1-1_9 are the player's own, made after 1-1_7.2. Had the
        // demonstrations counted, the first two lines would not read 0, or the last would read
        // more than 3.
        Assert.Equal(
            ["1-1_6: chain 0, shown False, pairs 0", "1-1_7.2: chain 0, shown False, pairs 0", "1-1_9: chain 0, shown False, pairs 3"],
            seen);
        game.Stepped -= Look;
        Assert.Empty(prompts);

        // Looks after each step, but only while a demonstration runs, since these prompts are
        // expected in the player's own turn.
        void Look()
        {
            if (Sight.IsDemonstration)
            {
                foreach (SceneObject prompt in (SceneObject[])[Panel.grp_HintBar, Panel.grp_Msg, Panel.grp_SwipeCounter, Panel.grp_ComboCounter])
                {
                    if (prompt.IsActive)
                    {
                        prompts.Add($"{prompt.Name} at {Message} {Count}");
                    }
                }
            }
        }
    });

    [Fact]
    public void ANewcomerWhoOnlyCountersWhatGlowsGetsPairsAndFinishes() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1");
        PlayUntil(game, () => Message == "1-1_7.2");

        // From here on, only what the lessons ask: a drag across each enemy that glows, never a tap.
        Hands hands = Hands.For(game);
        int progress = StageDataMgr.Instance.WorldProgression;
        float pairsAsked = 0, pairsDone = 0;
        // Runs until the stage's completion raises the progression. The limit is in unscaled time,
        // because a message can stop the scaled clock; each branch below moves the game on by
        // itself.
        for (float end = Time.UnscaledNow + 200; StageDataMgr.Instance.WorldProgression == progress;)
        {
            Assert.True(Time.UnscaledNow < end, $"The lesson stands still at {Message} {Count}: {Sight.Describe()}");
            Assert.True(Sight.Hero.RodaHPCtrl.NowHP > 0, "Knocked out");
            // The start is set again for as long as 1-1_7.2 is up, while the end is taken only at
            // the first sight of 1-1_8, as it is no longer 0 afterwards. Asked at 50 s and done at
            // 70 s gives 20, within the 1 to 30 allowed below.
            if (Sight.IsInDialog)
            {
                (pairsAsked, pairsDone) = Message switch
                {
                    "1-1_7.2" => (Time.Now, 0),
                    "1-1_8" when pairsDone == 0 => (pairsAsked, Time.Now),
                    _ => (pairsAsked, pairsDone),
                };
                hands.Confirm();
                game.Wait(0.2f);
            }
            else if (!Sight.IsDemonstration && Sight.Enemies.FirstOrDefault(Sight.IsWindingUp) is { } glowing)
            {
                hands.Counter(glowing);
            }
            else
            {
                game.Step();
            }
        }

        // Three pairs take a few of the lesson's rounds of attacks, however often the enemy beside Vud is parried.
        Assert.InRange(pairsDone - pairsAsked, 1, 30);
    });

    [Fact]
    public void RestartingInMidSwipeStartsOverWithAWorkingPad() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1", pad: true, replay: true);
        PlayUntil(game, () => Message == "1-1_2");
        Assert.True(Panel.pic_Roda.IsActive);
        PlayUntil(game, () => StageDataMgr.Instance.NowStageID == Lessons.MultiCounter && HandShows);
        // The hand is up, but with a pad the touch animator stays off.
        Assert.False(UITutorialHand.Instance._animator.Owner.IsActive);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Click(UIPauseMenu.Instance.btn_Restart);
        // Kept to tell the new scene's panel from the old one, since both can exist by the same
        // name during the reload.
        UITutorial left = Panel;
        game.WaitUntil(() => Panel != left && Message == "1-1_1");
        // The restart cuts a swipe lesson short, so neither its input lock nor its handlers on the
        // static event may outlive the scene. Reaching 3/10 then shows that the pad really works.
        Assert.False(GamepadController.Get().ControllerInputLock);
        Assert.Null(TutorialMgr.EnemyWindUpBEvent);
        PlayUntil(game, () => Count == "3/10");
    });

    [Fact]
    public void TheHandComesBackWhenThePadIsUnplugged() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1", pad: true);
        PlayUntil(game, () => Message == "1-1_4");
        PlayUntil(game, () => Count == "3/10");
        // Nobody plays after this, so the chain lapses and the hand returns, now with the touch
        // animator in place of the pad's.
        InputFeed.PadDisconnected(Playthrough.PadId);
        game.WaitUntil(() => HandShows, 4);
        Assert.True(UITutorialHand.Instance._animator.Owner.IsActive);
        Assert.False(UITutorialHand.Instance._controllerAnimator.Owner.IsActive);
    });

    [Fact]
    public void TheLastDemonstrationGoesOnWithoutItsSparringPartner() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1");
        PlayUntil(game, () => Message == "1-1_8");
        // Sends the opponent away just before the last demonstration. The next wait has 40 seconds
        // instead of the usual 200, so a demonstration that waits for him fails soon.
        Sight.Opponent!.BackToB();
        PlayUntil(game, () => Message == "1-1_9", 40);
    });

    [Fact]
    public void ADefeatStopsTheLastMessage() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-1");
        PlayUntil(game, () => Count == "6/6");
        // Taking the full maximum knocks the hero out however much life is left, after the last
        // count is full but before the closing message.
        Sight.Hero.RodaHPCtrl.ReduceHP(Sight.Hero.RodaHPCtrl.MaxHP, 0);
        // The Try form returns false when the time runs out, which is the result wanted here.
        Assert.False(game.TryWaitUntil(() => Sight.IsInDialog, 6));
        Assert.Equal(0, StageDataMgr.Instance.WorldProgression);
    });

    [Fact]
    public void TheFirstGuardRefusesChargesAndItsPushCostsNothing() => Fresh.Run(() =>
    {
        using Playthrough game = Open("2-1");
        // Without an opponent the comparison with true is false, so play simply goes on.
        PlayUntil(game, () => Sight.Opponent?.IsBlocking == true);
        float life = Sight.Hero.RodaHPCtrl.NowHP;
        Hands.For(game).HoldCharge(true);
        game.Wait(0.9f);
        Assert.False(Sight.Hero.IsCharging);
        // Let go before the perfect player takes over, so that no held charge carries into its
        // play.
        Hands.For(game).HoldCharge(false);
        PlayUntil(game, () => Message == "2-1_2");
        Assert.Equal(life, Sight.Hero.RodaHPCtrl.NowHP);
    });

    [Fact]
    public void AMessageThatStopsTheFightIsWholeAndNothingFrozenLiesAcrossIt() => Fresh.Run(() =>
    {
        // 1-5 opens its message in the moment that the count-down's "FIGHT!" fades out.
        using Playthrough game = Open("1-5");
        PlayUntil(game, () => Sight.IsInDialog);
        game.WaitUntil(() => Time.Scale == 0, 1);
        // Gives whatever can still fade with the game stopped the time to do so; what is left
        // after this is stuck there.
        game.Wait(0.5f);

        SceneObject dialog = Panel.grp_Msg;
        Canvas below = dialog.GetInParent<Canvas>()!;
        (Vector2 low, Vector2 high) = Box(dialog);
        // Collects visible graphics outside the dialog, on a canvas sorted above its own, whose
        // box overlaps it. The overlap runs from the larger of the low corners to the smaller of
        // the high ones and must have some area: boxes 0 to 10 and 10 to 20 across only touch, and
        // do not count.
        string[] across = [.. World.FindAll<Graphic>()
            .Where(graphic => Opacity(graphic) > 0.01f && !graphic.Transform.IsUnder(dialog.Transform))
            .Where(graphic => graphic.GetInParent<Canvas>() is { } canvas && canvas != below && canvas.SortOrder > below.SortOrder)
            .Where(graphic => Box(graphic.Owner) is var (min, max) && Vector2.Min(max, high) is var top && Vector2.Max(min, low) is var bottom
                && top.X > bottom.X && top.Y > bottom.Y)
            .Select(graphic => graphic.Owner.Name)];
        Assert.Empty(across);
        Assert.False(UIHitMessage.Instance._tfMain.Owner.IsActive || UIHitMessage.Instance._bigHitText.Owner.IsActive);
        // A part whose drawn opacity falls short of its own alpha would mean that the dialog is
        // still only partly faded in.
        Assert.All(dialog.GetAllInChildren<Graphic>().Where(graphic => graphic.Owner.IsActive && graphic.Alpha > 0), graphic =>
            Assert.Equal(graphic.Alpha, Opacity(graphic), 0.01f));

        Hands.For(game).Confirm();
        game.WaitUntil(() => !Sight.IsInDialog && Time.Scale > 0, 1);
    });

    [Fact]
    public void LeavingByTheHomeButtonWhileAMessageHoldsTheGameLetsTheMapRun() => Fresh.Run(() =>
    {
        using Playthrough game = Open("1-MiniBoss");
        game.WaitUntil(() => Sight.IsInDialog && Time.Scale == 0, 10, "mini-boss 1's message to hold the game");
        Button home = UIOptionsPanel.Instance._homeButton;
        game.WaitUntil(() => home.IsUsable, 2, "the home button");
        game.Click(home);
        game.WaitUntil(() => Navigator.IsMapReady, 20, "the map to lift its loading page");
        // The message had set the scale to 0, and leaving without closing it must not carry that
        // over to the map.
        Assert.Equal(1, Time.Scale);
    });

    /// <summary>
    /// A replay starts from a save whose progression is already 3; otherwise no save is prepared.
    /// </summary>
    private static Playthrough Open(string stage, bool pad = false, bool replay = false)
    {
        var game = new Playthrough(1, pad ? InputKind.Pad : InputKind.Touch);
        game.OpenStage(stage, replay ? () => BrambixSave.SetInt(SaveKeys.WorldProgression, 3) : null);
        return game;
    }

    /// <summary>
    /// The goal is tested before the first act, so one that already holds returns at once, and then
    /// only between acts. The time limit is unscaled, so it also runs out while a message stops the
    /// game. The player watches each step only until the goal is met, so that the next call's
    /// player does not share the game with it.
    /// </summary>
    private static void PlayUntil(Playthrough game, Func<bool> goal, float seconds = 200)
    {
        Player player = Player.Of(PlayerKind.Perfect, game);
        game.Stepped += player.Watch;
        for (float end = Time.UnscaledNow + seconds; !goal(); player.Act())
        {
            Assert.True(Time.UnscaledNow < end, $"The lesson stands still: {Sight.Describe()}");
        }

        game.Stepped -= player.Watch;
    }
}
