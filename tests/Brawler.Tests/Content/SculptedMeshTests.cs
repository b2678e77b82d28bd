using Brawler.Content.Characters;

namespace Brawler.Tests.Content;

/// <summary>What is sculpted, figures and their hands, faces and props, may live on the device alone once it is drawn.</summary>
public class SculptedMeshTests
{
    public static TheoryData<string> Kinds => ["figure", "fist", "face", "prop"];

    /// <summary>
    /// A sculpted level that the window has drawn lets go of its triangles, and when the device frees its copy the recipe
    /// builds the very same triangles again, so letting go changes nothing that is drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ASculptedMeshIsBuiltAgainTheSameOnceOnlyTheDeviceHadIt(string kind) => Fresh.Run(() =>
    {
        Mesh mesh = kind switch
        {
            "figure" => HeroModel.Outfit.Mesh,
            "fist" => HeroModel.Outfit.Fist,
            "face" => HeroModel.Outfit.Faces[(int)Mood.Scowl],
            _ => Props.Bomb,
        };
        Preparation.IsWanted = true;
        MeshSet drawn = Ready(mesh);
        var built = Copy(drawn);
        foreach (MeshData part in Parts(drawn))
        {
            part.LetGo();
        }

        Assert.All(Parts(drawn), static part => Assert.Equal((true, 0), (part.IsOnlyOnDevice, part.Vertices.Count)));
        Assert.Same(drawn, mesh.ReadyAt(MeshDetail.Fine));
        foreach (MeshData part in Parts(drawn))
        {
            part.LeaveDevice();
        }

        MeshSet again = Ready(mesh);
        Assert.NotSame(drawn, again);
        var rebuilt = Copy(again);
        Assert.Equal(built.Length, rebuilt.Length);
        Assert.All(built.Zip(rebuilt), static pair => Assert.True(
            pair.First.Vertices.SequenceEqual(pair.Second.Vertices) && pair.First.Indices.SequenceEqual(pair.Second.Indices),
            "the recipe built other triangles"));
    });

    private static MeshData[] Parts(MeshSet set) => [.. new[] { set.Surface, set.Hull, set.Shadow }.OfType<MeshData>()];

    private static (Vertex[] Vertices, int[] Indices)[] Copy(MeshSet set) =>
        [.. Parts(set).Select(static part => (part.Vertices.ToArray(), part.Indices.ToArray()))];

    private static MeshSet Ready(Mesh mesh)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!mesh.IsReadyAt(MeshDetail.Fine))
        {
            _ = mesh.ReadyAt(MeshDetail.Fine);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "the mesh was never built");
            System.Threading.Thread.Sleep(5);
        }

        return mesh.ReadyAt(MeshDetail.Fine)!;
    }
}
