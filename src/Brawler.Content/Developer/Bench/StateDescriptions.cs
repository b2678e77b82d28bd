using Brawler.Content.Cameras;
using Brawler.Content.Enemies;
using Brawler.Content.Graphs;
using Brawler.Content.Hero;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The four state descriptions that the developers' logs read, each made from its graph when it is first loaded. The enemies'
/// sizes share their states' paths, so the medium enemy's graph speaks for all of them.
/// </summary>
internal static class StateDescriptions
{
    public static void Register()
    {
        Assets.Register(DebugAnimatorInfo.RODA_DESC, () => AnimatorStateDescription.Of(Assets.Require<AnimationGraph>(HeroGraph.Path)));
        Assets.Register(DebugAnimatorInfo.ENEMY_DESC, () => AnimatorStateDescription.Of(EnemyGraphs.Of(eEnemyType.MEDIUM, armed: false)));
        Assets.Register(DebugAnimatorInfo.CAMERA_DESC, () => AnimatorStateDescription.Of(Assets.Require<AnimationGraph>(CameraGraph.Path)));
        Assets.Register(DebugAnimatorInfo.RODA_RUNNER_DESC, () => AnimatorStateDescription.Of(Assets.Require<AnimationGraph>(RunnerGraph.HeroPath)));
    }
}
