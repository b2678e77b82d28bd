using Brawler.Content.Arena.Ring;

namespace Brawler.Tests.Content;

/// <summary>The sculpted meshes of boss 3's ring.</summary>
public class RingArtTests
{
    /// <summary>The coarse level of a figure, which a street's crowd is drawn at on the software renderer.</summary>
    private const int FigureBudget = 2500;

    public static TheoryData<string> Crates => ["crate", "crate bottom"];

    /// <summary>
    /// A stack of crates fills the ring's picture, a dozen of them at a time, all at the coarse level: each costs no more
    /// triangles than a figure of the crowd does, and its coarse level, ink line and all, is lighter than its medium one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crates))]
    public void ACrateAtTheCrowdsLevelCostsNoMoreThanAFigure(string kind)
    {
        Mesh mesh = kind == "crate" ? RingArt.Crate : RingArt.CrateBottom;
        MeshSet coarse = mesh.At(MeshDetail.Coarse), medium = mesh.At(MeshDetail.Medium);
        int Triangles(MeshSet set) => (set.Surface.Indices.Count + set.Hull!.Indices.Count) / 3;
        Assert.InRange(coarse.Surface.Indices.Count / 3, 1, FigureBudget);
        Assert.True(Triangles(coarse) < Triangles(medium), $"the coarse {kind} has {Triangles(coarse)} triangles, the medium {Triangles(medium)}");
    }

    /// <summary>
    /// A crate's flat walls are gathered by the way they face, and a run judged turned away from an eye is so for every one of
    /// its triangles, wherever the eye stands round the crate: leaving it out loses no pixel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crates))]
    public void TheWallsACrateLeavesOutAreAllTurnedAway(string kind)
    {
        MeshData surface = (kind == "crate" ? RingArt.Crate : RingArt.CrateBottom).At(MeshDetail.Coarse).Surface;
        IReadOnlyList<Facing> facings = surface.Facings;
        Assert.NotEmpty(facings);
        Assert.Equal(surface.Indices.Count, facings[^1].FirstIndex + facings[^1].IndexCount);
        int gathered = facings.Sum(facing => facing.IndexCount);
        Assert.True(gathered * 3 > surface.Indices.Count * 2, $"only {gathered / 3} of {surface.Indices.Count / 3} triangles are gathered");

        var random = new Random(7);
        int leftOut = 0;
        for (int look = 0; look < 300; look++)
        {
            Vector3 eye = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f))
                * (12 + (random.NextSingle() * 200));
            foreach (Facing facing in facings.Where(facing => facing.IsTurnedAwayFrom(eye)))
            {
                for (int i = facing.FirstIndex; i < facing.FirstIndex + facing.IndexCount; i += 3)
                {
                    Vector3 a = surface.Vertices[surface.Indices[i]].Position, b = surface.Vertices[surface.Indices[i + 1]].Position;
                    Vector3 normal = Vector3.Cross(b - a, surface.Vertices[surface.Indices[i + 2]].Position - a);
                    Assert.True(Vector3.Dot(eye - a, normal) < 0, $"a triangle of the run facing {facing.Way} faces an eye at {eye}");
                    leftOut++;
                }
            }
        }

        // Seen from across the ring, a crate's back and far ends are left out: about half of it.
        Assert.True(leftOut > 300 * surface.Indices.Count / 3 / 5, $"{leftOut / 300} of {surface.Indices.Count / 3} triangles left out a look");
    }
}
