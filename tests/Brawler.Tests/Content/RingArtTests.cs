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
}
