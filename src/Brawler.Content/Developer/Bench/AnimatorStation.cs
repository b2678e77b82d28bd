using Brawler.Content.Enemies;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// A thug with the enemies' graph, stepped through every state of it: hold keypad plus to go on a state a frame, minus to go
/// back, enter to play the same one again. The read-out names the clips playing and the models they were made for. He plays
/// the poses only: the states' behaviours and clip events belong to a fight.
/// </summary>
internal static class AnimatorStation
{
    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Animator");
        StationScenes.Camera(root, new Vector3(-4, 8, -24), new Vector3(-4, 5, 0));
        var thug = new SceneObject("EnemyMed_ph4", root);
        FigureModel model = BenchFigures.Thug(thug, Posing.Physique.Medium);
        AnimationGraph graph = EnemyGraphs.Of(eEnemyType.MEDIUM, armed: false);
        Animator animator = model.Graphics.Add(new Animator { Graph = graph, PosesOnly = true });
        model.Graphics.Add<TestIterateClipsInAnimator>();
        model.Graphics.Add<TestShowAnimatorInfo>();
        root.Add(new testAnimatiorInfo { _animator = animator, _stateNames = [.. graph.Base.States.Select(state => state.Name)] });
        AnimationClip[] clips = [.. graph.Clips.Take(3)];
        TestShowAnimationClipInfo info = root.Add(new TestShowAnimationClipInfo
        {
            _go = thug,
            _clip1 = clips.ElementAtOrDefault(0),
            _clip2 = clips.ElementAtOrDefault(1),
            _clip3 = clips.ElementAtOrDefault(2),
        });
        return new(
            "Animator states",
            root,
            "Hold keypad +: next state each frame   Hold keypad -: back   Hold keypad Enter: again",
            new("Show clip info", info.Debug_Show),
            new("Check", info.Debug_Check));
    }
}
