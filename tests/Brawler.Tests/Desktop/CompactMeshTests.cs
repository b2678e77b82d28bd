using Brawler.Desktop.Rendering;

namespace Brawler.Tests.Desktop;

public class CompactMeshTests
{
    public static TheoryData<string, Vertex, bool> Corners => new()
    {
        { "a figure's corner", new(new(0.3f, 1.7f, -0.2f), Vector3.Normalize(new(1, 2, 3)), Pigment.Of(0xf04e23).Glossy, new(12, 13, 0.4f), new(0.25f, 0.75f)), true },
        { "a halo's corner", new(new(4, 9, 2), default, 0xffffff, Uv: new(-1, 1), Alpha: 0.6f), true },
        { "a brighter than white light", new(default, Vector3.UnitY, Pigment.Of(0xffffff).Times(3)), true },
        { "texture coordinates that repeat", new(default, Vector3.UnitY, 0xffffff, Uv: new(2.5f, 0)), false },
        { "a normal longer than one", new(default, new(0, 2, 0), 0xffffff), false },
        { "a bone between two", new(default, Vector3.UnitY, 0xffffff, new(1.5f, 0, 0)), false },
        { "a normal that is not a number", new(default, new(float.NaN, 0, 0), 0xffffff), false },
    };

    /// <summary>
    /// A mesh goes to the device in the small layout only if every corner survives it: one that the 16-bit fractions or half
    /// floats cannot hold goes up as floats, as it always did.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corners))]
    public void OnlyCornersThatTheSmallLayoutHoldsGoUpInIt(string corner, Vertex vertex, bool fits) =>
        Assert.True(GpuMesh.Compact.Fits([new Vertex(default, Vector3.UnitX, 0), vertex]) == fits, corner);
}
