namespace Brawler.Tests.Engine;

public class MeshOnDeviceTests
{
    /// <summary>Scenery lets go of its triangles once the device has them, and is built again if the device frees its copy.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMeshMadeAgainAtWillKeepsItsTrianglesOnTheDeviceAlone(bool isRemade) => Fresh.Run(() =>
    {
        int builds = 0;
        var mesh = new Mesh("Wall", MeshData () =>
        {
            builds++;
            var data = new MeshData();
            data.AddQuad(data.Add(default), data.Add(default), data.Add(default), data.Add(default));
            return data;
        })
        { IsRemade = isRemade };
        Preparation.IsWanted = true;

        MeshSet drawn = Ready(mesh);
        drawn.Surface.LetGo();
        Assert.Equal((isRemade, 6, isRemade ? 0 : 4), (drawn.Surface.IsOnlyOnDevice, drawn.Surface.IndexCount, drawn.Surface.Vertices.Count));
        Assert.Same(drawn, mesh.ReadyAt(MeshDetail.Fine));

        drawn.Surface.LeaveDevice();
        Assert.Equal(!isRemade, mesh.IsReadyAt(MeshDetail.Fine));
        MeshSet again = Ready(mesh);
        Assert.Equal((isRemade ? 2 : 1, 4), (builds, again.Surface.Vertices.Count));

        // What content reads back stays, and a level that only the device had is built again for it.
        again.Surface.LetGo();
        MeshSet read = mesh.At(MeshDetail.Fine);
        read.Surface.LetGo();
        Assert.Equal((4, false), (read.Surface.Vertices.Count, read.Surface.IsOnlyOnDevice));
    });

    /// <summary>A scene's preparation builds again what the device freed, so that its first draw finds it ready.</summary>
    [Fact]
    public void PreparingAMeshTheDeviceFreedBuildsItAgainBeforeItIsDrawn() => Fresh.Run(() =>
    {
        var mesh = new Mesh("Boards", () =>
        {
            var data = new MeshData();
            data.AddQuad(data.Add(default), data.Add(default), data.Add(default), data.Add(default));
            return data;
        })
        { IsRemade = true, IsAlwaysNear = true };
        Preparation.IsWanted = true;
        MeshSet drawn = Ready(mesh);
        drawn.Surface.LetGo();
        drawn.Surface.LeaveDevice();

        mesh.Prepare();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!mesh.IsReadyAt(MeshDetail.Fine))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "preparing never built the freed mesh again");
            System.Threading.Thread.Sleep(1);
        }
    });

    private static MeshSet Ready(Mesh mesh)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        MeshSet? set;
        while ((set = mesh.ReadyAt(MeshDetail.Fine)) is null)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the mesh was never built");
            System.Threading.Thread.Sleep(1);
        }

        return set;
    }
}
