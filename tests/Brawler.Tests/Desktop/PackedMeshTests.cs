/*
 * Checks that PackedMesh gives back exactly the bytes that the device would have been sent without
 * it. The test builds a random mesh, writes the expected buffer itself, with the corners from
 * GpuMesh.Compact first and the indices straight after, and compares it with what Unpack writes.
 */
using System.Runtime.InteropServices;
using Brawler.Desktop.Rendering;

namespace Brawler.Tests.Desktop;

public class PackedMeshTests
{
    /// <summary>
    /// A mesh that waits packed for its first draw goes up byte for byte as it would have gone up at once: the corners in
    /// the small layout, the indices in 16 bits where they fit and in 32 where they do not.
    /// </summary>
    [Theory]
    [InlineData(1_000, true)]
    [InlineData(70_000, false)]
    public unsafe void UnpacksToTheBytesThatWouldHaveGoneUp(int corners, bool isShort)
    {
        // The seed is the corner count, so each case gets the same mesh on every run.
        var random = new Random(corners);
        var mesh = new MeshData(corners, corners * 3);
        for (int i = 0; i < corners; i++)
        {
            // The last part lies between 0.1 and 1.1, so the vector is never zero and can always
            // be normalised.
            Vector3 normal = Vector3.Normalize(new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() + 0.1f));
            mesh.Add(new Vertex(new(i * 0.01f, random.NextSingle(), -3), normal, Pigment.Of(random.Next(0x1000000)), new(i % 20, (i + 1) % 20, random.NextSingle() / 2)));
        }

        for (int i = 0; i + 2 < corners; i++)
        {
            // The random middle corner makes the indices jump about the whole mesh instead of only
            // counting up.
            mesh.AddTriangle(i, random.Next(corners), i + 2);
        }

        using PackedMesh packed = PackedMesh.Of(mesh)!;
        // 16 bits reach 65,535, so 1,000 corners fit and 70,000 do not.
        Assert.Equal(isShort, packed.IsShort);
        GpuMesh.Compact layout = GpuMesh.Compact.For(CollectionsMarshal.AsSpan(mesh.Vertices))!.Value;
        // Only the skin differs between corners here, so the stride is 24 + 8 = 32 bytes, and
        // 1,000 corners take 32,000.
        byte[] expected = new byte[(corners * layout.Stride) + (mesh.Indices.Count * (isShort ? 2 : 4))];
        byte[] unpacked = new byte[expected.Length];
        fixed (byte* into = expected)
        {
            layout.Pack(CollectionsMarshal.AsSpan(mesh.Vertices), into);
        }

        Span<byte> indices = expected.AsSpan(corners * layout.Stride);
        for (int i = 0; i < mesh.Indices.Count; i++)
        {
            if (isShort)
            {
                MemoryMarshal.Write(indices[(i * 2)..], (ushort)mesh.Indices[i]);
            }
            else
            {
                MemoryMarshal.Write(indices[(i * 4)..], mesh.Indices[i]);
            }
        }

        fixed (byte* into = unpacked)
        {
            packed.Unpack(into);
        }

        Assert.True(expected.AsSpan().SequenceEqual(unpacked), "the unpacked bytes differ from those that would have gone up");
        // Equal bytes are not enough: the waiting form also has to be smaller.
        Assert.True(packed.Bytes < expected.Length, $"{packed.Bytes} bytes packed against {expected.Length}");
    }
}
