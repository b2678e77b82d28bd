/*
 * Checks how the scenery manager lays chunks ahead of the hero and drops those behind. Each test
 * fills in the chunk data, calls Initial and then DoRunnerProcess, and moves the hero by hand
 * while the rig steps the game. The chunk templates write their names into Made when they are
 * built, so the list gives the order of creation.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class StreamingTests
{
    private static readonly List<string> Made = [];

    [Fact]
    public void Three_chunks_live_ahead_of_him_and_the_final_chunk_comes_once_when_asked() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery._customSceneObjData = new()
        {
            _bonusRunnerChunk =
            [
                new() { _worldID = "World002" },
                new() { _worldID = "World001", _firstChunk = Chunk("first"), _runTimeChunk = [Chunk("street"), Chunk("roofs")], _finalChunk = Chunk("final") },
            ],
        };
        scenery.Initial();
        scenery.DoRunnerProcess();
        Assert.Equal(["first"], Made);
        Vector3 start = scenery.CurrentScenes[0].Transform.Position;
        Assert.Equal(0.55f, start.Y - scenery.Transform.Position.Y, 3);

        rig.Hero.Transform.Position = scenery.Transform.Position;
        // Sixty steps of 50 cover 3000, the length of six chunks.
        for (int step = 0; step < 60; step++)
        {
            rig.Hero.Transform.Position += new Vector3(0, 0, 50);
            rig.Game.Step();
            Assert.InRange(scenery.CurrentScenes.Count, 1, 3);
            Assert.All(scenery.CurrentScenes, chunk => Assert.False(chunk.IsDestroyed));
            Assert.True(scenery.CurrentScenes[0].Transform.Position.Z > rig.Hero.Transform.Position.Z, "a chunk lies ahead");
        }

        int regular = Made.Count;
        Assert.True(regular > 5);
        List<float> centres = [.. scenery.CurrentScenes.Select(chunk => chunk.Transform.Position.Z)];
        // The list runs from the farthest chunk to the nearest, with centres 500 apart, for
        // example 2000, 1500 and 1000.
        Assert.Equal([centres[0], centres[0] - 500, centres[0] - 1000], centres);

        scenery.CallFinalChunk = true;
        for (int step = 0; step < 60; step++)
        {
            rig.Hero.Transform.Position += new Vector3(0, 0, 50);
            rig.Game.Step();
        }

        // Nothing but the final chunk may follow the request, although he rides another 3000.
        Assert.Equal(["final"], Made.Skip(regular));
        Assert.True(scenery.AlreadyFinalChunk);
        Assert.Equal(3, scenery.CurrentScenes.Count);
    });

    [Fact]
    public void A_hero_far_from_the_anchor_is_due_nothing() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery._customSceneObjData = new()
        {
            _bonusRunnerChunk = [new() { _worldID = "World001", _firstChunk = Chunk("first"), _runTimeChunk = [Chunk("street")] }],
        };
        scenery.Initial();
        scenery.DoRunnerProcess();
        // He stands 400 behind the anchor, so the first chunk is still enough.
        rig.Hero.Transform.Position = scenery.Transform.Position - new Vector3(0, 0, 400);
        rig.Game.Step(10);
        Assert.Equal(["first"], Made);
    });

    private static Template Chunk(string name) => new(name, _ => Made.Add(name));
}
