using Brawler.Content.Arena.Ring;

namespace Brawler.Tests.Content;

/// <summary>The palace yard round boss 3's ring.</summary>
public class RingYardTests
{
    /// <summary>
    /// The ring's halls are cut into sectors so that those out of view are not drawn; together the sectors lay what the halls
    /// built as one mesh lay, corner for corner, so that no hall goes missing, doubles or changes its look by the cut (the
    /// halls' dice run through the whole circle in every sector).
    /// </summary>
    [Theory]
    [InlineData(MeshDetail.Fine)]
    [InlineData(MeshDetail.Medium)]
    public void TheHallsSectorsLayWhatTheWholeLays(MeshDetail detail)
    {
        static bool IsInSight(float bearing, float radius) => ((bearing % 360) + 360) % 360 is < 140 or > 320 || (radius < 128 && bearing is > 140 and < 165);
        static bool IsAtEdge(float bearing) => ((bearing % 360) + 360) % 360 is > 110 and < 345;

        static Vector3[] Corners(IEnumerable<MeshSet> sets) =>
        [
            .. sets.SelectMany(set => set.Surface.Vertices.Select(vertex => vertex.Position))
                .OrderBy(point => point.X).ThenBy(point => point.Y).ThenBy(point => point.Z),
        ];

        MeshSet whole = RingYard.BuildHalls("whole", IsInSight, IsAtEdge).At(detail);
        MeshSet[] sectors = [.. RingYard.BuildHallSectors("sector", IsInSight, IsAtEdge).Select(mesh => mesh.At(detail))];

        Assert.All(sectors, sector => Assert.NotEmpty(sector.Surface.Indices));
        Assert.Equal(whole.Surface.Indices.Count, sectors.Sum(sector => sector.Surface.Indices.Count));
        Assert.Equal(whole.Halos!.Vertices.Count, sectors.Sum(sector => sector.Halos!.Vertices.Count));
        Assert.Equal(Corners([whole]), Corners(sectors));
    }
}
