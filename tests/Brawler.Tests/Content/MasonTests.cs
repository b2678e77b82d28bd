using System.Runtime.CompilerServices;
using Brawler.Content.Scenery;
using Brawler.Content.WorldMap;

namespace Brawler.Tests.Content;

/// <summary>Scenery laid by a mason.</summary>
public class MasonTests
{
    public static TheoryData<string, MeshDetail> Recipes => new()
    {
        { "map roads", MeshDetail.Fine },
        { "funfair wheel", MeshDetail.Fine },
        { "funfair wheel", MeshDetail.Medium },
        { "neon sign", MeshDetail.Medium },
    };

    /// <summary>
    /// A recipe is counted before it is laid, every lathe, stroke and halo included, and its mesh is made at that size. Grown
    /// by doubling and then cut to size, the lists cost four to five times what they keep; counted, some two, the rest being
    /// the recipe's own small garbage, twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Recipes))]
    public void AMasonsMeshIsMadeAtItsSize(string recipe, MeshDetail detail)
    {
        Mesh mesh = Mason.Build(recipe, recipe switch
        {
            "map roads" => Roadworks.Build,
            "funfair wheel" => Funfair.Wheel,
            _ => mason => NeonBlock.Sign(mason, "NOODLES", 2, NeonBlock.Tubes[0], NeonBlock.Tubes[1]),
        });
        long before = GC.GetAllocatedBytesForCurrentThread();
        MeshSet set = mesh.At(detail);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        MeshData[] parts = [set.Surface, set.Halos!];
        long kept = parts.Sum(static part => (part.Vertices.Count * (long)Unsafe.SizeOf<Vertex>()) + (part.Indices.Count * 4L));
        Assert.NotEmpty(set.Surface.Indices);
        Assert.Equal(recipe != "map roads", set.Halos!.Indices.Count > 0);
        Assert.True(allocated < 3 * kept, $"{allocated:N0} bytes allocated for {kept:N0} kept");
    }
}
