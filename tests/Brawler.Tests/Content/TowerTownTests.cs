using Brawler.Content.Arena.Cages;
using Brawler.Content.Arena.MiniBoss3;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Content;

/// <summary>The town round mini-boss 3's cage tower, which is scenery only.</summary>
public class TowerTownTests
{
    /// <summary>
    /// Nothing of the town rises between the climbing camera and the tower, its bombers or their bombs: whatever stands above
    /// the street inside the picture, on a screen as wide as a long phone's, lies behind the tower's back. The town's origin is
    /// the tower's foot on the yard, with the camera in front of it on -Z.
    /// </summary>
    [Fact]
    public void NothingStandsInFrontOfTheTower() => Fresh.Run(() =>
    {
        const float WidestAspect = 2.2f;
        float spread = MathF.Tan(float.DegreesToRadians(CageTemplates.ClimbFieldOfView / 2)) * WidestAspect;
        float back = CageArt.Depth / 2;
        Vertex[] town = [.. TowerTown.Parts.SelectMany(part => part.At(MeshDetail.Fine).Surface.Vertices)];
        Vector3[] inFront = [.. town
            .Select(vertex => vertex.Position)
            .Where(point => point.Y > 0 && MathF.Abs(point.X) < spread * (point.Z + MiniBoss3Scene.CameraBack) && point.Z <= back)];
        Assert.Empty(inFront);
        Assert.Contains(town, vertex => vertex.Position.Y > 400);
    });

    /// <summary>
    /// The yard's halls are built for the climbing camera alone: the ring's circle runs on beside and behind the lens, where it
    /// would be drawn for nothing, so nothing of the tower's halls stands level with the lens or behind it, while the palace and
    /// the halls across the yard are there.
    /// </summary>
    [Fact]
    public void TheHallsAreOnlyThoseInFrontOfTheCamera() => Fresh.Run(() =>
    {
        Vector3[] halls = [.. TowerTown.Halls.At(MeshDetail.Fine).Surface.Vertices.Select(vertex => vertex.Position)];
        Assert.DoesNotContain(halls, point => point.Z < -MiniBoss3Scene.CameraBack + 20);
        Assert.Contains(halls, point => point.Z > 200 && MathF.Abs(point.X) < 20);
    });
}
