/*
 * Checks whether colliders, mesh renderers and skinned meshes count as within a camera's view. The
 * camera is left at the origin looking along z, so a positive z is in front of it and a negative
 * one behind. Boxes or bones are moved between the two, and IsInView is asked directly, mostly
 * without stepping a frame.
 */
namespace Brawler.Tests.Engine;

public class ViewTests
{
    /// <summary>Where a box stands, how far it is turned about y, how long it is along its own z, and whether a camera at the origin looking along z sees it.</summary>
    [Theory]
    [InlineData(0, 0, 20, 0, 1, true)]
    [InlineData(0, 0, -20, 0, 1, false)]
    [InlineData(100, 0, 20, 0, 1, false)]
    [InlineData(0, 0, 2000, 0, 1, false)]
    [InlineData(0, 0, -20, 0, 60, true)]
    [InlineData(0, 0, -20, 90, 60, false)]
    public void ACollidersTurnedBoxIsInViewWhenItReachesIntoIt(float x, float y, float z, float yaw, float length, bool seen) => Fresh.Run(() =>
    {
        Camera camera = new SceneObject("Camera").Add(new Camera());
        var box = new BoxCollider { Size = new Vector3(1, 1, length) };
        new SceneObject("Box").Add(box).Transform.SetLocal(new Vector3(x, y, z), Rotations.Euler(0, yaw, 0), Vector3.One);

        Assert.Equal(seen, box.IsInView(camera));
    });

    [Fact]
    public void ARenderersViewTestUsesTheMeshsDeclaredBoxWithoutBuildingIt() => Fresh.Run(() =>
    {
        Camera camera = new SceneObject("Camera").Add(new Camera());
        // The mesh's builder throws, so a view test that built the mesh to measure it would fail
        // here.
        var mesh = new Mesh("Never built", MeshData () => throw new InvalidOperationException("built")) { Bounds = new Bounds(-Vector3.One, Vector3.One) };
        MeshRenderer renderer = new SceneObject("Cage base").Add(new MeshRenderer { Mesh = mesh });
        renderer.Transform.Position = new Vector3(0, 0, 30);
        Frames.Run(2);
        Assert.True(renderer.IsInView(camera));
        renderer.Transform.Position = new Vector3(0, 0, -30);
        Assert.False(renderer.IsInView(camera));

        renderer.Mesh = new Mesh("Undeclared", () => new MeshData());
        // This builder would succeed, so the exception comes from asking for a box that was not
        // declared.
        Assert.Throws<InvalidOperationException>(() => renderer.IsInView(camera));
    });

    [Fact]
    public void ASkinnedMeshIsInViewWhereItsBonesDrawIt() => Fresh.Run(() =>
    {
        Camera camera = new SceneObject("Camera").Add(new Camera());
        var figure = new SceneObject("Figure");
        // The figure itself stands behind the camera, so only the bone's place can bring the mesh
        // into view.
        figure.Transform.Position = new Vector3(0, 0, -50);
        var hips = new SceneObject("Hips");
        var skin = figure.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh("Body", () => new MeshData()) { Bounds = new Bounds(new Vector3(-1, 0, -1), new Vector3(1, 8, 1)) },
            Bones = [hips.Transform],
            BindPoses = [Matrix4x4.Identity],
        });

        // With an identity bind pose the mesh's box follows the hips: z runs from 19 to 21, in
        // front of the camera.
        hips.Transform.Position = new Vector3(0, 0, 20);
        Assert.True(skin.IsInView(camera));
        hips.Transform.Position = new Vector3(0, 0, -20);
        Assert.False(skin.IsInView(camera));
    });

    /// <summary>
    /// Spare bones are refused just as missing ones are, and equal counts of zero do not pass
    /// either.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void ASkinnedMeshIsDrawnOnlyWithABoneForEachBindPose(int bones, int bindPoses, bool drawn) => Fresh.Run(() =>
    {
        Camera camera = new SceneObject("Camera").Add(new Camera());
        var hips = new SceneObject("Hips");
        // Puts the bone in plain view, so a false answer comes from the counts and not from the
        // place.
        hips.Transform.Position = new Vector3(0, 0, 20);
        var skin = new SceneObject("Figure").Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh("Body", () => new MeshData()) { Bounds = new Bounds(new Vector3(-1, 0, -1), new Vector3(1, 8, 1)) },
            Bones = [.. Enumerable.Repeat(hips.Transform, bones)],
            BindPoses = [.. Enumerable.Repeat(Matrix4x4.Identity, bindPoses)],
        });

        Assert.Equal(drawn, skin.IsBound);
        Assert.Equal(drawn, skin.IsInView(camera));
    });
}
