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
    private const int ShortIndexed = 1 << 16;

    /// <summary>The largest bone index that a half float holds exactly, and more than any skeleton has.</summary>
    private const float LastExactBone = 2048;

    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    private int indexCount;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;
    private int version = -1;
    private long bytes;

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
            long held = version == 0 && Compact.Fits(corners) ? UploadCompact(corners, usage) : UploadPlain(corners, usage);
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

    public void Draw()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, null);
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
    private static long UploadCompact(ReadOnlySpan<Vertex> corners, BufferUsageARB usage)
    {
        nuint size = (nuint)(corners.Length * sizeof(Compact));
        var packed = (Compact*)NativeMemory.Alloc(Math.Max(size, 1));
        try
        {
            for (int i = 0; i < corners.Length; i++)
            {
                packed[i] = new Compact(corners[i]);
            }

            Gl.BufferData(BufferTargetARB.ArrayBuffer, size, packed, usage);
        }
        finally
        {
            NativeMemory.Free(packed);
        }

        Compact.Describe();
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
    /// A corner as the device keeps a mesh that stays as built, 44 bytes against 64: the position as it is; the normal, the
    /// texture coordinates and the alpha as signed 16-bit fractions (a step of 1/32,767); the pigment and the skin as half
    /// floats, which hold a finish's and a bone's number exactly and a colour or a weight to within 1/2,048. The shaders read
    /// each as the floats they always did.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    internal readonly struct Compact
    {
        private readonly Vector3 position;
        private readonly short normalX, normalY, normalZ, normalPad;
        private readonly Half red, green, blue, finish;
        private readonly Half firstBone, secondBone, weight, skinPad;
        private readonly short u, v, alpha, uvPad;

        public Compact(in Vertex corner)
        {
            position = corner.Position;
            (normalX, normalY, normalZ) = (Fraction(corner.Normal.X), Fraction(corner.Normal.Y), Fraction(corner.Normal.Z));
            (red, green, blue, finish) = ((Half)corner.Pigment.Rgb.X, (Half)corner.Pigment.Rgb.Y, (Half)corner.Pigment.Rgb.Z, (Half)corner.Pigment.Finish);
            (firstBone, secondBone, weight) = ((Half)corner.Skin.X, (Half)corner.Skin.Y, (Half)corner.Skin.Z);
            (u, v, alpha) = (Fraction(corner.Uv.X), Fraction(corner.Uv.Y), Fraction(corner.Alpha));
        }

        /// <summary>Whether every corner is within what the small layout holds, else the mesh goes up as floats.</summary>
        public static bool Fits(ReadOnlySpan<Vertex> corners)
        {
            foreach (ref readonly Vertex corner in corners)
            {
                bool fits = IsFraction(corner.Normal.X) && IsFraction(corner.Normal.Y) && IsFraction(corner.Normal.Z)
                    && IsFraction(corner.Uv.X) && IsFraction(corner.Uv.Y) && IsFraction(corner.Alpha)
                    && IsBone(corner.Skin.X) && IsBone(corner.Skin.Y) && IsFraction(corner.Skin.Z)
                    && IsHalf(corner.Pigment.Rgb.X) && IsHalf(corner.Pigment.Rgb.Y) && IsHalf(corner.Pigment.Rgb.Z)
                    && IsHalf(corner.Pigment.Finish);
                if (!fits)
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>Says where the bound buffer's attributes lie, in the order the shaders read them.</summary>
        public static void Describe()
        {
            // The 16-bit attributes are read four wide, padding and all: formats of three such parts are ones that a device
            // may not fetch natively, and would copy into a layout of its own.
            Attribute(0, 3, GLEnum.Float, false, 0);
            Attribute(1, 4, GLEnum.Short, true, 12);
            Attribute(2, 4, GLEnum.HalfFloat, false, 20);
            Attribute(3, 4, GLEnum.HalfFloat, false, 28);
            Attribute(4, 4, GLEnum.Short, true, 36);

            static void Attribute(uint index, int size, GLEnum type, bool isFraction, int offset)
            {
                Gl.EnableVertexAttribArray(index);
                Gl.VertexAttribPointer(index, size, type, isFraction, (uint)sizeof(Compact), (void*)offset);
            }
        }

        private static bool IsFraction(float value) => value is >= -1 and <= 1;

        private static bool IsBone(float value) => value >= 0 && value <= LastExactBone && value == MathF.Floor(value);

        private static bool IsHalf(float value) => float.IsFinite(value) && MathF.Abs(value) <= (float)Half.MaxValue;

        private static short Fraction(float value) => (short)MathF.Round(value * short.MaxValue);
    }
}
