/*
 * Brings a stage to its end and checks the results window: stars, bar, saved codes, rewards, item
 * pages, ways out, and the tips after a defeat. Where only the window matters, a test starts the
 * fight and calls Win, which fills the window's two lists and opens it. Where the real end counts,
 * StageRun.Play lets a player win or lose. What the save must hold beforehand goes into the
 * callback of OpenStage or StartFight. The window is reached through a static instance, so the
 * stage must be open before Results is used.
 */
namespace Brawler.Tests.Game.UI.Meta;

public class ResultsTests
{
    /// <summary>
    /// The zero-based index under which the save keeps stage 1-4, the stage that the star and code
    /// tests open.
    /// </summary>
    private const int StageIndex = 3;

    private static UIFighterResult Results => UIFighterResult.Instance;

    /// <summary>
    /// Evaluated anew at each use, so the same expression gives the stars as they stand at that
    /// moment.
    /// </summary>
    private static IEnumerable<bool> Stars => Results.pic_GoalStar.Select(star => star.ActiveSelf);

    [Fact]
    public void TwoGoalsFillHalfTheBarAndTheBonusPageFollowsASecondLater() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.StartFight("1-4");
        Win(goals: "110", objectives: "000");
        // The second star must appear between 1.4 and 1.6 seconds after the win, hence one star
        // here and two after a further 0.2.
        game.Wait(1.4f);
        Assert.Equal([true, false, false], Stars);
        game.Wait(0.2f);
        Assert.Equal([true, true, false], Stars);
        Assert.Equal(0.5f, Results.pic_GoalBar.FillAmount);
        // Runs from 1.6 seconds after the win: the page must stay away until 2.4 and be there by
        // 2.7, about a second after the second star.
        Assert.False(game.TryWaitUntil(() => Results.grp_challengePage.IsActive, 0.8f));
        Assert.True(game.TryWaitUntil(() => Results.grp_challengePage.IsActive, 0.3f));
    });

    [Fact]
    public void AWinSavesItsStarsAndTheirGoalsTogetherAndTheBarStillStartsFromTheOldOnes() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4", () =>
        {
            // One star and a code with one mark agree, so the frame count below starts from a
            // consistent save.
            BrambixSave.SetInt(SaveKeys.Stars(StageIndex), 1);
            BrambixSave.SetString(SaveKeys.GoalCode(StageIndex), "100");
        });
        int framesApart = 0;
        // Compares the star count with the marks in the goal code at every step, so writing one of
        // them even a single frame before the other is counted.
        game.Stepped += () =>
            framesApart += BrambixSave.GetInt(SaveKeys.Stars(StageIndex)) == GoalCode.Count(
                BrambixSave.GetString(SaveKeys.GoalCode(StageIndex))) ? 0 : 1;
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
        Assert.Equal(0, framesApart);
        // Without a gain in stars the save might never have been written, and zero frames apart
        // would prove nothing.
        Assert.True(BrambixSave.GetInt(SaveKeys.Stars(StageIndex)) > 1);
        // Read as soon as the run ends: the bar is already above empty because of the old star,
        // and not past the 0.5 that two goals give.
        Assert.InRange(Results.pic_GoalBar.FillAmount, 0.1f, 0.5f);
    });

    /// <summary>
    /// Codes merge mark by mark: 100 with 010 gives 110, still incomplete and unpaid; 110 with 001
    /// gives 111 and pays; 111 was complete before, so meeting everything again pays nothing.
    /// </summary>
    [Theory]
    [InlineData("100", "010", "110", false)]
    [InlineData("110", "001", "111", true)]
    [InlineData("111", "111", "111", false)]
    public void TheRewardIsPaidInThePlayThatCompletesTheObjectives(string before, string met, string after, bool isPaid) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.StartFight("1-4", () => BrambixSave.SetString(SaveKeys.BonusCode(StageIndex), before));
        // A plain number as the reward is paid in seeds. It is set before Win opens the results,
        // and the seeds are read first so that only the difference counts.
        StageDataMgr.Instance.CurrentPlayStage.Stage.BonusObjectiveReward = "200";
        int seeds = SavedProgress.ReadSeeds();
        Win(goals: "000", met);
        game.WaitUntil(() => Results.btn_WorldMap.Owner.IsActive);
        Assert.Equal(
            (after, isPaid ? 200 : 0), (BrambixSave.GetString(SaveKeys.BonusCode(StageIndex)), SavedProgress.ReadSeeds() - seeds));
    });

    [Fact]
    public void HurryingThroughTheItemsStaysOnTheLastPageWhichLeadsToTheShop() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        game.StartFight("1-4");
        // NO_SUCH_ITEM must not stop the pages that follow it; GLOVE_001 comes last, so the shop
        // has to open on it.
        StageDataMgr.Instance.CurrentPlayStage.Stage.BonusObjectiveReward = "ITEM,NO_SUCH_ITEM,HAT_001,GLOVE_001";
        Win(goals: "000", objectives: "111");
        game.WaitUntil(() => Results.grp_NewItemPage.IsActive);
        game.Press(PadButton.RightShoulder);
        // The whole three seconds must pass without a loading page, which shows that the hurrying
        // press did not also leave the results.
        Assert.False(game.TryWaitUntil(() => UILoadingPage.IsShowing, 3));

        game.Choose(Results.btn_GoToShop);
        game.WaitForScene(SceneNames.WorldMap);
        game.WaitUntil(() => UIShop.Instance.win_Shop.IsActive);
        Assert.Equal("GLOVE_001", UIShop.Instance.NowShowItem?.ItemID);
    });

    [Fact]
    public void ItOpensOnceAndNoPauseCanCoverItOrFreezeItsWayOut() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.StartFight("1-4");
        // Gives the fight time to count, since the equality below would hold trivially if the
        // saved seconds were zero.
        game.Wait(2);
        Win(goals: "100", objectives: "000");
        int secondsPlayed = BrambixSave.GetInt("STATS01");
        // A second opening of the same results must not add the fight's seconds to the statistics
        // again.
        Results.StageClearUIOpen();
        Assert.True(secondsPlayed > 0);
        Assert.Equal(secondsPlayed, BrambixSave.GetInt("STATS01"));

        // Tries to pause while the results are up; the map button must still appear and work.
        game.Press(Key.Escape);
        game.WaitUntil(() => Results.btn_WorldMap.Owner.IsActive);
        game.Choose(Results.btn_WorldMap);
        // Goes to the background after the choice is made but before the map is reached, so a
        // pause there would leave the wait below unfinished.
        GameLoop.SetInBackground(true);
        game.WaitForScene(SceneNames.WorldMap);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefeatShowsTipsThatWrapAndRetryStartsWithTheCountDownAlone(bool byPad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        game.OpenStage("1-4");
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        List<(string Text, Sprite? Picture)> tips = [];
        // Takes one tip more than there are: with 5 tips it records 6, the sixth must equal the
        // first, and the texts must number 5.
        for (int i = 0; i <= Results._tipsData.GameTipsCount; i++)
        {
            tips.Add((Results.lab_Tip.Text, Results.pic_TipImage.Sprite));
            Action next = byPad ? () => game.Press(PadButton.RightShoulder) : () => game.Choose(Results.btn_NextTip);
            next();
        }

        Assert.Equal(tips[0], tips[^1]);
        Assert.Equal(tips.Count - 1, tips.Select(tip => tip.Text).Distinct().Count());
        Assert.DoesNotContain(tips, tip => tip.Picture is null);
        // This move's pad text belongs among the tips only when a pad is in use.
        Assert.Equal(byPad, tips.Exists(tip => tip.Text == Ui.Text("Str_Des_MOVE01_Con")));

        game.Choose(Results.btn_Retry);
        game.WaitUntil(() => !UIFighterResult.IsShowing);
        // Nobody confirms the entry here, as StartFight does, so reaching Idle within the limits
        // shows that the retry needs only its count-down.
        game.WaitUntil(() => UIFighterEntryPanel.Get()._countDownAnimator.Owner.IsActive, 2);
        game.WaitUntil(() => PlayerCtrlPhase4.Instance.IsInState<Idle>(), 4);
    });

    /// <summary>
    /// A lost boss or chase browses its own kind's tips, none of the street's, and with a pad too; and no move that its fight never
    /// asks for: the board of planes shows no sign, mini-boss 2's ride has no lanes, boss 2's chase has.
    /// </summary>
    [Theory]
    [InlineData("1-10", "Str_Tip_09", "Str_Tip_11", false)]
    [InlineData("1-MiniBoss", "Str_Tip_10", "Str_Tip_11", true)]
    [InlineData("2-10", "Str_Tip_14", "Str_Tip_09", false)]
    [InlineData("2-MiniBoss", "Str_Tip_12", "Str_Tip_14", false)]
    public void ALostBossShowsTheTipsOfItsKind(string stage, string tip, string foreign, bool byPad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        game.OpenStage(stage);
        // The kind follows from the open scene and supplies both the player and the rules by which
        // the run is judged lost.
        StageKind kind = StageKinds.For(SceneLoader.ActiveScene)!;
        Assert.Equal(Outcome.Lost, StageRun.Play(game, kind.PlayerOf(PlayerKind.Idle, game), kind));
        HashSet<string> shown = [];
        // Reads before it advances, so exactly one round covers the first tip and the last.
        for (int i = 0; i < Results._tipsData.GameTipsCount; i++)
        {
            shown.Add(Results.lab_Tip.Text);
            Results.ClickNextTip();
        }

        Assert.Contains(Ui.Text(tip), shown);
        Assert.DoesNotContain(Ui.Text(foreign), shown);
        Assert.DoesNotContain(Ui.Text("Str_Tip_01"), shown);
        Assert.DoesNotContain(Ui.Text("Str_Des_MOVE01_Con"), shown);
    });

    /// <summary>Opens the results as the end of a fight does, with the goals and objectives that are marked 1 met.</summary>
    [Fact]
    public void TheResultsStandOnTheStageDimmedWithNoHudAndNoBlackOut() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.StartFight("1-4");
        BlackBlockerEffect blackOut = BlackBlockerEffect.Get();
        // Puts a full black-out over the stage first, so the zero alpha at the end shows that
        // opening the results cleared it.
        blackOut.Initial();
        blackOut.SetAlpha(1);
        blackOut.Activate();
        Win(goals: "000", objectives: "000");
        game.Wait(1);
        Assert.True(Results.win_Result.IsActive);
        Assert.False(QuillmooreUIManager.Get().MainCanvas.Owner.IsActive);
        Assert.Equal(0, blackOut.Alpha);
    });

    /// <summary>
    /// Each string holds one mark per goal, 1 for met: "110" becomes true, true, false. The marks
    /// are appended to the window's lists, not set, so call this once per fight, and before the
    /// window opens, as it shows what the lists hold.
    /// </summary>
    private static void Win(string goals, string objectives)
    {
        GameplayStrategy.Get().SwitchToDummy();
        Results.IsChallengeGet.AddRange(goals.Select(mark => mark == '1'));
        Results.IsBonusGoalGet.AddRange(objectives.Select(mark => mark == '1'));
        Results.StageClearUIOpen();
    }
}
