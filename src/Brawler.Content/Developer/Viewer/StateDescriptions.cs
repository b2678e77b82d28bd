/*
 * Registers four AnimatorStateDescription assets, each behind a lambda that looks up its animation
 * graphs only when it runs, so Register itself needs no graph to exist yet.
 */
using Brawler.Content.Cameras;
using Brawler.Content.Enemies;

namespace Brawler.Content.Developer.Viewer;

/// <summary>The four descriptions of the characters' states, made from their graphs when first asked for.</summary>
public static class StateDescriptions
{
    public static void Register()
    {
        Assets.Register(AnimatorStateDescription.RODA_PATH, () => AnimatorStateDescription.From(Assets.Require<AnimationGraph>(HeroGraph.Path)));
        // SelectMany takes both flags for one size before moving on, giving six graphs: small
        // unarmed, small armed, medium unarmed, and so on.
        Assets.Register(AnimatorStateDescription.ENEMY_PATH, () => AnimatorStateDescription.From(
            [.. ((eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
                .SelectMany(size => (bool[])[false, true], (size, armed) => EnemyGraphs.Of(size, armed))]));
        Assets.Register(AnimatorStateDescription.CAMERA_PATH, () => AnimatorStateDescription.From(Assets.Require<AnimationGraph>(CameraGraph.Path)));
        Assets.Register(AnimatorStateDescription.RODA_RUNNER_PATH, () => AnimatorStateDescription.From(Assets.Require<AnimationGraph>(RunnerGraph.HeroPath)));
    }
}
