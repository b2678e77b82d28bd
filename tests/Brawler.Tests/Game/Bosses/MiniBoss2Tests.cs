using Brawler.Game.Bosses.Arena;
using Brawler.Content.Bosses.MiniBoss2;
using Brawler.Game.Bosses.MiniBoss002;
using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Mini-boss 2's run, played in its own scene.</summary>
public sealed class MiniBoss2Tests
{
    private static SecondMiniBossFightStrategy Fight => (SecondMiniBossFightStrategy)GameplayStrategy.Get().GetCurrentStrategy();

    /// <summary>A's bombs run out after its stay, and the fight goes on in C at once: B is never stayed in.</summary>
    [Fact]
    public void After_A_the_fight_is_in_C_without_a_stay_in_B() => Fresh.Run(() =>
    {
        using var game = Open();
        Assert.Equal(eSecondMiniBossPhase.A_1, Fight.GetCurrentPhase());
        var seen = new HashSet<eSecondMiniBossPhase>();
        game.Stepped += () => seen.Add(SecondMiniBossFightStrategy.CurrentPhase);
        game.WaitUntil(() => Fight.GetCurrentPhase() != eSecondMiniBossPhase.A_1, 25);
        Assert.Equal(eSecondMiniBossPhase.C_1, Fight.GetCurrentPhase());
        Assert.DoesNotContain(eSecondMiniBossPhase.B_1, seen);
        Assert.DoesNotContain(eSecondMiniBossPhase.B_2, seen);
    });

    /// <summary>
    /// The hero falls as the last phase begins: the mini-boss's entrance is called off, and the ending's celebration, should
    /// it come, neither makes him cheer nor opens the win page over his defeat.
    /// </summary>
    [Fact]
    public void A_fallen_hero_is_not_driven_up_to_nor_celebrated() => Fresh.Run(() =>
    {
        using var game = Open();
        Fight.GoToPhase(eSecondMiniBossPhase.E_1);
        game.Step();
        PlayerCtrlPhase4.Instance.RodaHPCtrl.ReduceHP(1000);
        game.Wait(MiniBoss2Tuning.EndingStay + 1);
        Assert.False(MiniBoss002Ctrl.Get()!.HasEntered);

        MiniBoss002Ctrl.Get()!.Animator.Require<BossAniEventRecevier>().MiniBoss002_DoVudCelebrating();
        game.Wait(3);
        Assert.True(UIFighterResult.IsShowing);
        Assert.False(UIFighterResult.Instance.grp_Success.IsActive);
        Assert.NotEqual(2, PlayerCtrlPhase4.Instance.AM.GetFloat(HashIDs.GenericAnimType));
    });

    /// <summary>
    /// His entrance hands the camera to its shot of the ending, and the shot is framed about the hero where the run has got to:
    /// the rig the shot moves in rides with him, and is not left where the run began.
    /// </summary>
    [Fact]
    public void The_ending_is_filmed_about_the_hero_where_he_has_got_to() => Fresh.Run(() =>
    {
        using var game = Open();
        Fight.GoToPhase(eSecondMiniBossPhase.E_1);
        game.WaitUntil(() => MiniBoss002Ctrl.Get()!.HasEntered, MiniBoss2Tuning.EndingStay + 2);
        game.Wait(MiniBoss2Figure.CelebrateAt);
        Assert.Equal("MiniBoss2EndingShot", CameraCtrl.Get().Animator.CurrentState().Name);
        Assert.InRange(Camera.Main!.Transform.Position.Z - PlayerCtrlPhase4.Instance.Transform.Position.Z, -40, 40);
    });

    /// <summary>
    /// In the ending a phase trigger moves the fight on only for the hero: his car, driving up through the trigger the hero has
    /// just passed, leaves it in E, where the hero can neither jump nor slide under his bomb's scripted slide.
    /// </summary>
    [Fact]
    public void Only_the_hero_moves_the_ending_on_through_a_phase_trigger() => Fresh.Run(() =>
    {
        using var game = Open();
        Fight.GoToPhase(eSecondMiniBossPhase.E_1);
        game.Wait(MiniBoss2Tuning.EndingStay + 0.2f);
        DisposableObject trigger = new SceneObject(MiniBoss2Chunks.PhaseTriggerName).Add<DisposableObject>();

        trigger.EnterTrigger_SecondMiniBossGoToNextPhase(MiniBoss002Ctrl.Get()!.GetInChildren<Collider>()!);
        Assert.Equal(eSecondMiniBossPhase.E_1, Fight.GetCurrentPhase());
        trigger.EnterTrigger_SecondMiniBossGoToNextPhase(PlayerCtrlPhase4.Instance.GetAllInChildren<Collider>().First(body => body.Tag == RunnerNames.PlayerTag));
        Assert.Equal(eSecondMiniBossPhase.NONE, Fight.GetCurrentPhase());
    });

    /// <summary>In the last phase a swipe neither jumps nor slides; before it, the same swipe jumps.</summary>
    [Theory]
    [InlineData(eSecondMiniBossPhase.A_1, true)]
    [InlineData(eSecondMiniBossPhase.E_1, false)]
    public void In_the_ending_he_can_neither_jump_nor_slide(eSecondMiniBossPhase phase, bool moves) => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => PlayerCtrlPhase4.Instance.IsInState<RunnerIdle>(), 3);
        Fight.GoToPhase(phase);
        Vector2 middle = Screen.Size / 2;
        game.Drag(middle, middle + new Vector2(0, 120), frames: 1);
        game.Step(2);
        Assert.Equal(moves, PlayerCtrlPhase4.Instance.IsInState<RunnerJumpUp>());
        game.WaitUntil(() => PlayerCtrlPhase4.Instance.IsInState<RunnerIdle>(), 3);
        game.Drag(middle, middle - new Vector2(0, 120), frames: 1);
        game.Step(2);
        Assert.Equal(moves, PlayerCtrlPhase4.Instance.IsInState<RunnerSlide>());
    });

    /// <summary>Beaten, I retry: the next entry is the fight again from A, with full hit points, on the first chunk.</summary>
    [Fact]
    public void Beaten_I_retry_from_A() => Fresh.Run(() =>
    {
        using var game = Open();
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        game.Wait(1);
        game.Click(UIFighterResult.Instance.btn_Retry);
        game.WaitUntil(() => GameplayStrategy.Get().OrNull()?.GetCurrentStrategy() is SecondMiniBossFightStrategy, 10);
        Assert.Equal(eSecondMiniBossPhase.A_1, Fight.GetCurrentPhase());
        Assert.Equal(PlayerCtrlPhase4.Instance.RodaHPCtrl.MaxHP, PlayerCtrlPhase4.Instance.RodaHPCtrl.NowHP);
        Assert.Equal(MiniBoss2Chunks.FirstTemplate.Name, SceneObjectManager.Get().CurrentScenes[^1].Name);
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
    });

    private static Playthrough Open()
    {
        var game = new Playthrough();
        game.OpenStage("2-MiniBoss");
        game.WaitUntil(() => GameplayStrategy.Get().GetCurrentStrategy() is SecondMiniBossFightStrategy, 3);
        return game;
    }
}
