using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A mesh on the device. One that stays as it was built is kept small (<see cref="Compact"/>, indices of 16 bits where they
/// fit); one that its owner rewrites keeps the engine's own layout, which goes up as it is, with no packing each frame.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The most corners that indices of 16 bits reach.</summary>
    internal const int ShortIndexed = 1 << 16;

    /// <summary>The largest bone index that a half float holds exactly, and more than any skeleton has.</summary>
    private const float LastExactBone = 2048;

    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    private int indexCount;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;
    private int version = -1;
    private long bytes;

    /// <summary>How the corners are kept, if small; none while they are in the engine's own layout.</summary>
    private Compact? layout;

    /// <summary>
    /// How many triangles a software renderer is given before it is told to start on them. It draws nothing of a picture
    /// until the picture is flushed or read, and then draws all of it on its threads while the frame's thread waits; flushed
    /// in pieces, it draws one while the frame's thread sets up the next. Budgets of 12,000 to 32,000 taken turn about within
    /// one play on six cores all shortened the frames, 16,000 the most; but each piece in flight keeps scratch of its own in
    /// the C library's heap, and at 16,000 the bench's high mark stood some 15 MiB higher, at 32,000 some 4. Flushed after
    /// the opaque meshes alone, the frames were longer than with no flush, the translucent ones being too few to draw beside.
    /// </summary>
    private const int TrianglesAFlush = 32_000;

    /// <summary>Every triangle drawn since the start, each pass's draw counted; the frame's thread alone draws.</summary>
    internal static long TrianglesDrawn { get; private set; }

    /// <summary>The triangles drawn since a software renderer was last told to start on them.</summary>
    private static int unflushed;

    /// <summary>Says that the bound buffer holds attributes of these sizes, one after another.</summary>
    public static void DescribeFloats(ReadOnlySpan<int> sizes, int stride)
    {
        int offset = 0;
        for (int attribute = 0; attribute < sizes.Length; attribute++)
        {
            Gl.EnableVertexAttribArray((uint)attribute);
            Gl.VertexAttribPointer((uint)attribute, sizes[attribute], GLEnum.Float, false, (uint)stride, (void*)offset);
            offset += sizes[attribute] * sizeof(float);
        }
    }

    /// <summary>Uploads the triangles, unless this version of them is there already.</summary>
    public GpuMesh Holding(MeshData mesh, int meshVersion = 0)
    {
        if (version != meshVersion)
        {
            (version, indexCount) = (meshVersion, mesh.Indices.Count);
            BufferUsageARB usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            Gl.BindVertexArray(vertexArray);
            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            ReadOnlySpan<Vertex> corners = CollectionsMarshal.AsSpan(mesh.Vertices);
            ReadOnlySpan<int> order = CollectionsMarshal.AsSpan(mesh.Indices);
            layout = version == 0 ? Compact.For(corners) : null;
            long held = layout is { } compact ? UploadCompact(corners, compact, usage) : UploadPlain(corners, usage);
            if (version == 0 && corners.Length <= ShortIndexed)
            {
                indexType = DrawElementsType.UnsignedShort;
                held += UploadShort(order, usage);
            }
            else
            {
                indexType = DrawElementsType.UnsignedInt;
                Gl.BufferData(BufferTargetARB.ElementArrayBuffer, order, usage);
                held += (long)order.Length * sizeof(int);
            }

            Tally(held);
        }

        return this;
    }

    /// <summary>Uploads a mesh that waited packed in main memory, as <see cref="Holding(MeshData, int)"/> would have uploaded it.</summary>
    public GpuMesh Holding(PackedMesh mesh)
    {
        (version, indexCount, layout) = (0, mesh.Indices, mesh.Layout);
        indexType = mesh.IsShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        int whole = mesh.CornerBytes + mesh.IndexBytes;
        var unpacked = (byte*)NativeMemory.Alloc((nuint)Math.Max(whole, 1));
        try
        {
            mesh.Unpack(unpacked);
            Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)mesh.CornerBytes, unpacked, BufferUsageARB.StaticDraw);
            Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)mesh.IndexBytes, unpacked + mesh.CornerBytes, BufferUsageARB.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(unpacked);
        }

        mesh.Layout.Describe();
        Tally(whole);
        return this;
    }

    public void Draw() => Draw(0, indexCount);

    /// <summary>Draws the triangles of a run of the index list.</summary>
    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(vertexArray);
        layout?.SetShared();
        TrianglesDrawn += count / 3;
        int size = indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, (void*)(firstIndex * size));
        if (IsSoftware && (unflushed += count / 3) >= TrianglesAFlush)
        {
            unflushed = 0;
            Gl.Flush();
        }
    }

    public void Dispose()
    {
        Tally(0);
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private static long UploadPlain(ReadOnlySpan<Vertex> corners, BufferUsageARB usage)
    {
        Gl.BufferData(BufferTargetARB.ArrayBuffer, corners, usage);
        DescribeFloats([3, 3, 4, 3, 3], sizeof(Vertex));
        return (long)corners.Length * sizeof(Vertex);
    }

    /// <summary>Packs the corners outside the managed heap, so that a load leaves no garbage behind it.</summary>
    private static long UploadCompact(ReadOnlySpan<Vertex> corners, Compact layout, BufferUsageARB usage)
    {
        nuint size = (nuint)(corners.Length * layout.Stride);
        var packed = (byte*)NativeMemory.Alloc(Math.Max(size, 1));
        try
        {
            layout.Pack(corners, packed);
            Gl.BufferData(BufferTargetARB.ArrayBuffer, size, packed, usage);
        }
        finally
        {
            NativeMemory.Free(packed);
        }

        layout.Describe();
        return (long)size;
    }

    private static long UploadShort(ReadOnlySpan<int> order, BufferUsageARB usage)
    {
        nuint size = (nuint)(order.Length * sizeof(ushort));
        var packed = (ushort*)NativeMemory.Alloc(Math.Max(size, 1));
        try
        {
            for (int i = 0; i < order.Length; i++)
            {
                packed[i] = (ushort)order[i];
            }

            Gl.BufferData(BufferTargetARB.ElementArrayBuffer, size, packed, usage);
        }
        finally
        {
            NativeMemory.Free(packed);
        }

        return (long)size;
    }

    private void Tally(long held)
    {
        DeviceTally.AddMeshes(held - bytes);
        bytes = held;
    }

    /// <summary>
    /// How the device keeps the corners of a mesh that stays as built: the position as it is; the normal in 10 bits a part
    /// (a step of 1/511, which the shaders normalise); the pigment and the skin as half floats, which hold a finish's and a
    /// bone's number exactly and a colour or a weight to within 1/2,048; the texture coordinates and the alpha as signed
    /// 16-bit fractions (a step of 1/32,767). The skin, and the texture coordinates with the alpha, are left out where every
    /// corner has the same, as a rigid or an unprinted mesh's do: the draw gives that one value to every corner. So a corner
    /// takes 24 to 40 bytes against 64, and the shaders read each part as the floats they always did.
    /// </summary>
    internal readonly struct Compact
    {
        private const uint Position = 0, Normal = 1, Pigment = 2, Skin = 3, UvAlpha = 4;

        private Compact(bool hasSkin, bool hasUvAlpha, Vector4 skin, Vector4 uvAlpha) =>
            (HasSkin, HasUvAlpha, SameSkin, SameUvAlpha) = (hasSkin, hasUvAlpha, skin, uvAlpha);

        /// <summary>Whether each corner keeps its own skin.</summary>
        public bool HasSkin { get; }

        /// <summary>Whether each corner keeps its own texture coordinates and alpha.</summary>
        public bool HasUvAlpha { get; }

        /// <summary>What every corner reads as its skin where <see cref="HasSkin"/> is false, as the device would have read it.</summary>
        public Vector4 SameSkin { get; }

        /// <summary>The same for the texture coordinates and the alpha.</summary>
        public Vector4 SameUvAlpha { get; }

        /// <summary>The bytes of one corner.</summary>
        public int Stride => 24 + (HasSkin ? 8 : 0) + (HasUvAlpha ? 8 : 0);

        /// <summary>The layout for these corners, or none if one of them is beyond what it holds: then they go up as floats.</summary>
        public static Compact? For(ReadOnlySpan<Vertex> corners)
        {
            bool hasSkin = false, hasUvAlpha = false;
            foreach (ref readonly Vertex corner in corners)
            {
                bool fits = IsFraction(corner.Normal.X) && IsFraction(corner.Normal.Y) && IsFraction(corner.Normal.Z)
                    && IsFraction(corner.Uv.X) && IsFraction(corner.Uv.Y) && IsFraction(corner.Alpha)
                    && IsBone(corner.Skin.X) && IsBone(corner.Skin.Y) && IsFraction(corner.Skin.Z)
                    && IsHalf(corner.Pigment.Rgb.X) && IsHalf(corner.Pigment.Rgb.Y) && IsHalf(corner.Pigment.Rgb.Z)
                    && IsHalf(corner.Pigment.Finish);
                if (!fits)
                {
                    return null;
                }

                hasSkin |= corner.Skin != corners[0].Skin;
                hasUvAlpha |= corner.Uv != corners[0].Uv || corner.Alpha != corners[0].Alpha;
            }

            Vertex first = corners.IsEmpty ? default : corners[0];
            return new Compact(hasSkin, hasUvAlpha, SkinOf(first), UvAlphaOf(first));
        }

        /// <summary>Writes the corners one after another at <see cref="Stride"/> bytes each.</summary>
        public void Pack(ReadOnlySpan<Vertex> corners, byte* into)
        {
            foreach (ref readonly Vertex corner in corners)
            {
                *(Vector3*)into = corner.Position;
                *(uint*)(into + 12) = Tenths(corner.Normal);
                var pigment = (Half*)(into + 16);
                (pigment[0], pigment[1], pigment[2], pigment[3]) =
                    ((Half)corner.Pigment.Rgb.X, (Half)corner.Pigment.Rgb.Y, (Half)corner.Pigment.Rgb.Z, (Half)corner.Pigment.Finish);
                byte* next = into + 24;
                if (HasSkin)
                {
                    var skin = (Half*)next;
                    (skin[0], skin[1], skin[2], skin[3]) = ((Half)corner.Skin.X, (Half)corner.Skin.Y, (Half)corner.Skin.Z, default);
                    next += 8;
                }

                if (HasUvAlpha)
                {
                    var uvAlpha = (short*)next;
                    (uvAlpha[0], uvAlpha[1], uvAlpha[2], uvAlpha[3]) = (Fraction(corner.Uv.X), Fraction(corner.Uv.Y), Fraction(corner.Alpha), 0);
                }

                into += Stride;
            }
        }

        /// <summary>Says where the bound buffer's attributes lie, in the order the shaders read them.</summary>
        public void Describe()
        {
            // The 16-bit attributes are read four wide, padding and all: formats of three such parts are ones that a device
            // may not fetch natively, and would copy into a layout of its own.
            uint stride = (uint)Stride;
            Attribute(Position, 3, GLEnum.Float, false, 0);
            Attribute(Normal, 4, GLEnum.Int2101010Rev, true, 12);
            Attribute(Pigment, 4, GLEnum.HalfFloat, false, 16);
            int offset = 24;
            if (HasSkin)
            {
                Attribute(Skin, 4, GLEnum.HalfFloat, false, offset);
                offset += 8;
            }
            else
            {
                Gl.DisableVertexAttribArray(Skin);
            }

            if (HasUvAlpha)
            {
                Attribute(UvAlpha, 4, GLEnum.Short, true, offset);
            }
            else
            {
                Gl.DisableVertexAttribArray(UvAlpha);
            }

            void Attribute(uint index, int size, GLEnum type, bool isFraction, int at)
            {
                Gl.EnableVertexAttribArray(index);
                Gl.VertexAttribPointer(index, size, type, isFraction, stride, (void*)at);
            }
        }

        /// <summary>Gives every corner the values left out of its buffer: they are the context's, not the vertex array's.</summary>
        public void SetShared()
        {
            if (!HasSkin)
            {
                Gl.VertexAttrib4(Skin, SameSkin.X, SameSkin.Y, SameSkin.Z, SameSkin.W);
            }

            if (!HasUvAlpha)
            {
                Gl.VertexAttrib4(UvAlpha, SameUvAlpha.X, SameUvAlpha.Y, SameUvAlpha.Z, SameUvAlpha.W);
            }
        }

        private static Vector4 SkinOf(in Vertex corner) => new((float)(Half)corner.Skin.X, (float)(Half)corner.Skin.Y, (float)(Half)corner.Skin.Z, 0);

        private static Vector4 UvAlphaOf(in Vertex corner) =>
            new(FractionValue(corner.Uv.X), FractionValue(corner.Uv.Y), FractionValue(corner.Alpha), 0);

        private static bool IsFraction(float value) => value is >= -1 and <= 1;

        private static bool IsBone(float value) => value >= 0 && value <= LastExactBone && value == MathF.Floor(value);

        private static bool IsHalf(float value) => float.IsFinite(value) && MathF.Abs(value) <= (float)Half.MaxValue;

        private static short Fraction(float value) => (short)MathF.Round(value * short.MaxValue);

        /// <summary>A signed 16-bit fraction as the device reads it back.</summary>
        private static float FractionValue(float value) => Math.Max(Fraction(value) / (float)short.MaxValue, -1);

        /// <summary>A unit vector in three signed 10-bit fractions, the lowest bits first, and two bits of nothing.</summary>
        private static uint Tenths(Vector3 normal)
        {
            return Part(normal.X) | (Part(normal.Y) << 10) | (Part(normal.Z) << 20);

            static uint Part(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3ff;
        }
    }
}
