/*
 * Checks how GpuMesh.Compact shrinks corners for the graphics device, in three stages. Compact.For
 * looks at the corners together and gives a layout, or null when some value would not survive. The
 * layout's stride then shows which optional parts it kept, and Pack writes the bytes, which the
 * last test decodes by hand. That decoder repeats the byte offsets and number formats, so a change
 * to the layout has to be made here as well.
 */
using System.Runtime.InteropServices;
using Brawler.Desktop.Rendering;

namespace Brawler.Tests.Desktop;

public class CompactMeshTests
{
    /// <summary>
    /// Each corner is tried beside a plain one, since the layout is chosen for a mesh as a whole
    /// and one bad corner refuses it. A colour of three times white fits because colours are half
    /// floats, while a texture coordinate of 2.5 does not, being kept as a fraction from -1 to 1.
    /// </summary>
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
        Assert.True(GpuMesh.Compact.For([new Vertex(default, Vector3.UnitX, 0), vertex]) is not null == fits, corner);

    /// <summary>
    /// The corner that the others are compared with: no skin, texture coordinates of zero and an
    /// alpha of 1.
    /// </summary>
    private static readonly Vertex Plain = new(new(1, 2, 3), Vector3.UnitY, 0x808080);

    /// <summary>
    /// The least stride is 24 bytes: 12 of position, 4 of normal and 8 of colour with finish. A
    /// skin that differs adds 8, and so do texture coordinates or alpha that differ, so 24 + 8 + 8
    /// = 40 for both.
    /// </summary>
    public static TheoryData<string, Vertex, int> Strides => new()
    {
        { "the same corner elsewhere", Plain with { Position = new(4, 5, 6), Normal = -Vector3.UnitZ, Pigment = 0xf04e23 }, 24 },
        { "a corner on other bones", Plain with { Skin = new(3, 4, 0.25f) }, 32 },
        { "a corner elsewhere on the picture", Plain with { Uv = new(0.5f, 0.25f) }, 32 },
        { "a fainter corner", Plain with { Alpha = 0.5f }, 32 },
        { "a corner on another bone and elsewhere on the picture", Plain with { Skin = new(1, 0, 0), Uv = new(0.5f, 0) }, 40 },
    };

    /// <summary>
    /// The skin, and the texture coordinates with the alpha, are kept for each corner only where the corners differ in them;
    /// else every corner reads the first's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strides))]
    public void WhatEveryCornerSharesIsLeftOutOfTheBuffer(string corner, Vertex vertex, int stride)
    {
        GpuMesh.Compact layout = GpuMesh.Compact.For([Plain, vertex])!.Value;
        Assert.True(layout.Stride == stride, $"{corner}: {layout.Stride} bytes");
        // The shared value counts only when the part is left out; then it has to be what Plain
        // holds.
        Assert.True(layout.HasSkin || layout.SameSkin == Vector4.Zero, $"{corner}: every corner's skin {layout.SameSkin}");
        Assert.True(layout.HasUvAlpha || layout.SameUvAlpha == new Vector4(0, 0, 1, 0), $"{corner}: every corner's {layout.SameUvAlpha}");
    }

    /// <summary>What the device reads back from the packed corners is each part to within its step.</summary>
    [Fact]
    public unsafe void PackedCornersReadBackToWithinTheirSteps()
    {
        // The two corners differ in skin, texture coordinates and alpha, so both optional parts
        // are kept and the fixed offsets 16 and 32 below hold.
        Vertex[] corners =
        [
            new(new(0.3f, 1.7f, -0.2f), Vector3.Normalize(new(1, -2, 3)), Pigment.Of(0xf04e23).Glossy, new(12, 13, 0.4f), new(0.25f, 0.75f), 0.6f),
            new(new(-5, 0, 9), -Vector3.UnitX, Pigment.Of(0x102030).Printed, new(0, 1, 0.5f), new(1, -1)),
        ];
        GpuMesh.Compact layout = GpuMesh.Compact.For(corners)!.Value;
        byte[] packed = new byte[corners.Length * layout.Stride];
        // Pack writes through a raw pointer, so the array is pinned for as long as it runs.
        fixed (byte* into = packed)
        {
            layout.Pack(corners, into);
        }

        for (int i = 0; i < corners.Length; i++)
        {
            ReadOnlySpan<byte> corner = packed.AsSpan(i * layout.Stride, layout.Stride);
            Vertex sent = corners[i];
            Assert.Equal(sent.Position, MemoryMarshal.Read<Vector3>(corner));
            uint normal = MemoryMarshal.Read<uint>(corner[12..]);
            Vector3 normalRead = new(Tenth(normal), Tenth(normal >> 10), Tenth(normal >> 20));
            // Rounding to the nearest step errs by at most half of 1/511 on each axis, about 0.87
            // of a step over the three, which is inside this bound.
            Assert.True(Vector3.Distance(sent.Normal, normalRead) < 1.5f / 511, $"normal {sent.Normal} read as {normalRead}");
            // From byte 16 the halves are red, green, blue, finish, the two bones and the weight
            // between them. Small whole numbers are exact in a half, so the bones are compared for
            // equality.
            ReadOnlySpan<Half> halves = MemoryMarshal.Cast<byte, Half>(corner[16..]);
            Assert.Equal(sent.Pigment.Finish, (float)halves[3]);
            Assert.True(Vector3.Distance(sent.Pigment.Rgb, new((float)halves[0], (float)halves[1], (float)halves[2])) < 1f / 1024);
            Assert.Equal((sent.Skin.X, sent.Skin.Y), ((float)halves[4], (float)halves[5]));
            Assert.True(MathF.Abs(sent.Skin.Z - (float)halves[6]) < 1f / 2048);
            ReadOnlySpan<short> fractions = MemoryMarshal.Cast<byte, short>(corner[32..]);
            Vector3 uvAlphaRead = new(fractions[0] / 32767f, fractions[1] / 32767f, fractions[2] / 32767f);
            Assert.True(Vector3.Distance(new(sent.Uv, sent.Alpha), uvAlphaRead) < 1f / 32767);
        }

        // Reads the lowest ten bits as a signed fraction. Shifting left by 22 drops the higher
        // bits, and the signed shift back copies the sign down, so 0x3FF gives -1 / 511. The
        // lowest value, -512, is held to -511 so that nothing falls below -1.
        static float Tenth(uint bits) => Math.Max((int)(bits << 22) >> 22, -511) / 511f;
    }
}
