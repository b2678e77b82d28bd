using Brawler.Content.Developer.Ride;
using Brawler.Playtest.Playing;
using static System.FormattableString;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The ride from a fight into a run: the ride lays out its row of cages with a citizen in each, the extra plane under the
/// longer row and its three triggers; Vud mounts his scooter and rides past, the cages open as he passes, and past the last
/// trigger the run takes over and he rides on. Pictures of the row and of the run.
/// </summary>
internal sealed class RideStep : DeveloperStep
{
    public override string Name => "ride";

    public override void Run(Playthrough game)
    {
        OpenFromHub(game, TransitionScene.Name);
        if (SceneLoader.ActiveScene != TransitionScene.Name)
        {
            return;
        }

        game.WaitUntil(() => GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId == eStrategy.TRANSITION, 3, "the ride to start");
        game.Step(3);
        Transform? row = SceneObjectManager.Get().TransitionSpawningLocator?.Transform;
        int cages = row?.Children.Count(child => child.Owner.Name == "Cage") ?? 0;
        int citizens = row?.Children.Count(child => child.Owner.Name.StartsWith("TransitionCitizen", StringComparison.Ordinal)) ?? 0;
        Check("the row", cages == TransitionScene.Cages && citizens == cages, $"{cages} cages, {citizens} citizens{(row is null ? ", no row" : "")} in {GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId}");
        Check("the extra plane", SceneObjectManager.Get().CurrentScenes.Count >= 2, $"{SceneObjectManager.Get().CurrentScenes.Count} chunks laid");
        string[] triggers = ["TriggerPlayerDoUnlockAnim", "TriggerDoUnlockToRunnerAnim", "TriggerSwitchToRunnerStrategy"];
        Check("the triggers", triggers.All(name => row?.Children.Any(child => child.Owner.Name == name) == true), string.Join(", ", triggers));

        PlayerCtrlTransitionExt ride = PlayerCtrlPhase4.Instance.Require<PlayerCtrlTransitionExt>();
        game.WaitUntil(() => ride.Scooter is { } scooter && scooter.Transform.Find("Ani_grp")!.Owner.IsActive, 2, "the scooter to show");
        float start = PlayerCtrlPhase4.Instance.Transform.Position.Z;
        game.TryWaitUntil(() => PlayerCtrlPhase4.Instance.Transform.Position.Z - start > 60, 4);
        game.Shot("ride-cages");
        int open = World.FindAll<Animator>().Count(animator => animator.Owner.Name == "Cage" && animator.CurrentState().Name == "Open");
        Check("the cages open as he passes", open > 0, $"{open} open, {Invariant($"{PlayerCtrlPhase4.Instance.Transform.Position.Z - start:0}")} ridden");

        bool handed = game.TryWaitUntil(() => GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId == eStrategy.TEST_RUNNER, 10);
        Check("the run takes over", handed, handed ? "in the run's strategy" : $"still in {GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId}");
        float handedAt = PlayerCtrlPhase4.Instance.Transform.Position.Z;
        game.Wait(4);
        float ridden = PlayerCtrlPhase4.Instance.Transform.Position.Z - handedAt;
        Check("he rides on in the run", handed && ridden > 30, Invariant($"{ridden:0} along in 4 s, playing {PlayerCtrlPhase4.Instance.AM.CurrentState().Name}"));
        game.Shot("ride-run");
    }
}
