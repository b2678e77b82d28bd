using Brawler.Tests.Game.Legacy;

namespace Brawler.Tests.Game.Debug;

public sealed class GestureDetectorTests
{
    /// <summary>
    /// Two taps on the same enemy close together execute him, and two far apart only arm the wait again; a tap on another
    /// enemy, or on nothing, between the two does not disarm it.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "", true)]
    [InlineData(0.5f, "", false)]
    [InlineData(0.15f, "other", true)]
    [InlineData(0.15f, "sky", true)]
    public void A_double_tap_on_an_enemy_executes_him(float gap, string between, bool executes) => Fresh.Run(() =>
    {
        using Playthrough game = DiffEnemyTests.Open();
        PrototypePhase4Manager manager = PrototypePhase4Manager.Instance;
        game.WaitUntil(() => manager.LstEnemySet.Count(Sight.IsStanding) >= 2, 30);
        game.Wait(1);
        EnemyCtrlPhase4 victim = manager.LstEnemySet.First(Sight.IsStanding);
        EnemyCtrlPhase4 other = manager.LstEnemySet.First(enemy => enemy != victim && Sight.IsStanding(enemy));
        ExecuDoubleTapDetector detector = victim.Transform.FindDeep(ExecutionGestureTrial.BodyColliderName)!.Owner.Require<ExecuDoubleTapDetector>();
        manager.CanExecution = true;

        game.Click(Sight.Body(victim));
        Assert.True(detector.TapOnce);
        if (between != "")
        {
            game.Click(between == "other" ? Sight.Body(other) : new Vector2(Screen.Size.X / 2, Screen.Size.Y - 10));
        }

        game.Wait(gap);
        game.Click(Sight.Body(victim));
        game.Step(2);
        Assert.Equal((executes, !executes), (Sight.Hero.IsInState<VudExecution>(), detector.TapOnce));
    });
}
