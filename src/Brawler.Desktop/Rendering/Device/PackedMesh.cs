using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A mesh built ahead of its first draw, kept in main memory in fewer bytes than the device would keep it: its corners and
/// indices exactly as they will go up (<see cref="GpuMesh.Compact"/>), each byte of a corner gathered with the same byte of
/// the others and each index as its step from the one before, then compressed. Many of a scene's meshes wait for a draw
/// that may never come (a look that no enemy of the fight wears, a figure's far level); the first draw unpacks one, which
/// costs far less than sculpting it again.
/// </summary>
internal sealed unsafe class PackedMesh : IDisposable
{
    /// <summary>Brotli's quality: one of its fast levels, since the meshes are packed as the builders finish them.</summary>
    private const int Quality = 2;

    /// <summary>Brotli's window, as a power of two; no mesh that waits here is larger.</summary>
    private const int Window = 22;

    /// <summary>The compressed bytes, outside the managed heap, so that a mesh unpacked in the middle of a fight leaves no large garbage.</summary>
    private byte* packed;

    private PackedMesh(GpuMesh.Compact layout, int corners, int indices, bool isShort, byte* packed, int bytes)
    {
        (Layout, Corners, Indices, IsShort, Bytes) = (layout, corners, indices, isShort, bytes);
        this.packed = packed;
    }

    /// <summary>How each corner goes up.</summary>
    public GpuMesh.Compact Layout { get; }

    public int Corners { get; }

    public int Indices { get; }

    /// <summary>Whether the indices go up in 16 bits.</summary>
    public bool IsShort { get; }

    public int CornerBytes => Corners * Layout.Stride;

    public int IndexBytes => Indices * (IsShort ? sizeof(ushort) : sizeof(int));

    /// <summary>What it holds in main memory.</summary>
    public int Bytes { get; }

    /// <summary>The mesh packed, or none if its corners go up as floats, which no mesh that waits does.</summary>
    public static PackedMesh? Of(MeshData data)
    {
        ReadOnlySpan<Vertex> corners = CollectionsMarshal.AsSpan(data.Vertices);
        ReadOnlySpan<int> order = CollectionsMarshal.AsSpan(data.Indices);
        if (GpuMesh.Compact.For(corners) is not { } layout)
        {
            return null;
        }

        bool isShort = corners.Length <= GpuMesh.ShortIndexed;
        int cornerBytes = corners.Length * layout.Stride, indexBytes = order.Length * (isShort ? sizeof(ushort) : sizeof(int));
        int whole = cornerBytes + indexBytes;
        var plain = (byte*)NativeMemory.Alloc((nuint)Math.Max(whole, 1));
        var gathered = (byte*)NativeMemory.Alloc((nuint)Math.Max(whole, 1));
        try
        {
            layout.Pack(corners, plain);
            Span<byte> indexPart = new(plain + cornerBytes, indexBytes);
            int previous = 0;
            for (int i = 0; i < order.Length; i++)
            {
                int step = order[i] - previous;
                previous = order[i];
                if (isShort)
                {
                    MemoryMarshal.Write(indexPart[(i * sizeof(ushort))..], (ushort)step);
                }
                else
                {
                    MemoryMarshal.Write(indexPart[(i * sizeof(int))..], step);
                }
            }

            Gather(plain, gathered, corners.Length, layout.Stride);
            Gather(plain + cornerBytes, gathered + cornerBytes, order.Length, isShort ? sizeof(ushort) : sizeof(int));
            int room = BrotliEncoder.GetMaxCompressedLength(whole);
            var compressed = (byte*)NativeMemory.Alloc((nuint)room);
            if (!BrotliEncoder.TryCompress(new ReadOnlySpan<byte>(gathered, whole), new Span<byte>(compressed, room), out int written, Quality, Window))
            {
                NativeMemory.Free(compressed);
                throw new InvalidOperationException($"{whole} bytes of a mesh did not fit in the room that the compressor asked for.");
            }

            compressed = (byte*)NativeMemory.Realloc(compressed, (nuint)Math.Max(written, 1));
            return new PackedMesh(layout, corners.Length, order.Length, isShort, compressed, written);
        }
        finally
        {
            NativeMemory.Free(plain);
            NativeMemory.Free(gathered);
        }
    }

    /// <summary>Writes the corners and then the indices, as they go up, at <paramref name="into"/>.</summary>
    public void Unpack(byte* into)
    {
        int whole = CornerBytes + IndexBytes;
        var gathered = (byte*)NativeMemory.Alloc((nuint)Math.Max(whole, 1));
        try
        {
            ObjectDisposedException.ThrowIf(packed is null, this);
            if (!BrotliDecoder.TryDecompress(new ReadOnlySpan<byte>(packed, Bytes), new Span<byte>(gathered, whole), out int written)
                || written != whole)
            {
                throw new InvalidDataException($"A packed mesh gave back {written} of its {whole} bytes.");
            }

            Scatter(gathered, into, Corners, Layout.Stride);
            Scatter(gathered + CornerBytes, into + CornerBytes, Indices, IsShort ? sizeof(ushort) : sizeof(int));
        }
        finally
        {
            NativeMemory.Free(gathered);
        }

        Span<byte> indexPart = new(into + CornerBytes, IndexBytes);
        int previous = 0;
        for (int i = 0; i < Indices; i++)
        {
            if (IsShort)
            {
                previous = (ushort)(previous + MemoryMarshal.Read<ushort>(indexPart[(i * sizeof(ushort))..]));
                MemoryMarshal.Write(indexPart[(i * sizeof(ushort))..], (ushort)previous);
            }
            else
            {
                previous += MemoryMarshal.Read<int>(indexPart[(i * sizeof(int))..]);
                MemoryMarshal.Write(indexPart[(i * sizeof(int))..], previous);
            }
        }
    }

    /// <summary>Lets go of the packed bytes.</summary>
    public void Dispose()
    {
        NativeMemory.Free(packed);
        packed = null;
    }

    /// <summary>Puts the same byte of every item together: byte 0 of each, then byte 1 of each, and so on.</summary>
    private static void Gather(byte* items, byte* into, int count, int size)
    {
        for (int item = 0; item < count; item++)
        {
            for (int at = 0; at < size; at++)
            {
                into[(at * count) + item] = items[(item * size) + at];
            }
        }
    }

    private static void Scatter(byte* gathered, byte* into, int count, int size)
    {
        for (int item = 0; item < count; item++)
        {
            for (int at = 0; at < size; at++)
            {
                into[(item * size) + at] = gathered[(at * count) + item];
            }
        }
    }
}
