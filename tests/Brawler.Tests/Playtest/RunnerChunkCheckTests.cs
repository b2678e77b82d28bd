/*
 * Checks the runner chunk rules both ways: a template with planted faults must have each reported
 * by chunk and z, and the game's own chunks must give no problems.
 */
using Brawler.Playtest.Checks;

namespace Brawler.Tests.Playtest;

public class RunnerChunkCheckTests
{
    [Fact]
    public void TheChunkCheckNamesTheChunkAndTheZOfEachBrokenRule() => Fresh.Run(() =>
    {
        var faulty = new Template("Faulty", root =>
        {
            int terrain = Layers.Named(RunnerNames.TerrainLayer);
            var street = new SceneObject("Street", root);
            Surface(street, "Tile 0", -250, 0, top: 0, terrain).Add(new PlatformInfo());
            // Lies on the terrain layer without a PlatformInfo, and is reported at its start, z 0.
            Surface(street, "Tile 1", 0, 250, top: 0, terrain);
            // Its top is at 3 and Tile 0 lies at 0 beneath, so its end at -60.5 is a drop of 3,
            // reported at z -61.
            Surface(street, "Step", -100.5f, -60.5f, top: 3, terrain).Add(new PlatformInfo { PermeableFromBelow = true });
            var seed = new SceneObject("Seed", root);
            // Given no layer, the seed stays on Default, which is reported at z -20.
            seed.Transform.LocalPosition = new Vector3(0, 3, -20);
            seed.Add(new SphereCollider { IsTrigger = true, Radius = 1.6f });
            seed.Add(new CollectibleSeed());
        });

        List<string> problems = RunnerChunkCheck.Problems("Faulty", faulty, isFinal: true);
        Assert.Contains(problems, problem => problem.StartsWith("Faulty z -61: a drop of 3 from", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.StartsWith("Faulty z -20: ", StringComparison.Ordinal) && problem.Contains("Seed is on Default"));
        Assert.Contains(problems, problem => problem.StartsWith("Faulty z 0: ", StringComparison.Ordinal) && problem.Contains("Tile 1 is on Terrain without a PlatformInfo"));
        // The template has no EndPointCollider, which matters because it is checked as final.
        Assert.Contains("Faulty: a final chunk needs one EndPointCollider, not 0", problems);
    });

    [Fact]
    public void EveryWorldsChunksKeepTheLawsOfTheRide() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Assert.Empty(RunnerChunkCheck.Problems());
    });

    /// <summary>
    /// Makes a box 40 wide and 1 thick whose upper face lies at top: for Step, top 3 puts the
    /// centre at height 2.5 and z -80.5, with length 40.
    /// </summary>
    private static SceneObject Surface(SceneObject parent, string name, float from, float to, float top, int terrain)
    {
        var surface = new SceneObject(name, parent) { Layer = terrain, Tag = RunnerNames.PlatformTag };
        surface.Add(new BoxCollider { Size = new Vector3(40, 1, to - from), Center = new Vector3(0, top - 0.5f, (from + to) / 2) });
        return surface;
    }
}
