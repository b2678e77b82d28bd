using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A mesh on the device. A software renderer keeps the device's copy in the process, so the vertices go there packed, in 52
/// bytes instead of the 64 of a <see cref="Vertex"/>, and the indices in 16 bits where the mesh has few enough vertices.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Vertices packed at a time, into a buffer that every mesh reuses.</summary>
    private const int VerticesAtATime = 1024;

    private const int IndicesAtATime = 8192;

    private static readonly PackedVertex[] PackedVertices = new PackedVertex[VerticesAtATime];
    private static readonly ushort[] ShortIndices = new ushort[IndicesAtATime];

    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    private int indexCount;
    private DrawElementsType indexType;
    private int version = -1;
    private long bytes;

    public GpuMesh()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        uint stride = (uint)sizeof(PackedVertex);
        Describe(0, 3, VertexAttribPointerType.Float, normalized: false, stride, nameof(PackedVertex.Position));
        Describe(1, 3, VertexAttribPointerType.Float, normalized: false, stride, nameof(PackedVertex.Normal));
        Describe(2, 4, VertexAttribPointerType.HalfFloat, normalized: false, stride, nameof(PackedVertex.Pigment));
        Describe(3, 3, VertexAttribPointerType.HalfFloat, normalized: false, stride, nameof(PackedVertex.Skin));
        Describe(4, 3, VertexAttribPointerType.Float, normalized: false, stride, nameof(PackedVertex.UvAlpha));
    }

    /// <summary>Says that the bound buffer holds attributes of these sizes, in floats, one after another.</summary>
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
            long vertexBytes = UploadVertices(CollectionsMarshal.AsSpan(mesh.Vertices), usage);
            indexType = mesh.Vertices.Count <= ushort.MaxValue + 1 ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
            long indexBytes = UploadIndices(CollectionsMarshal.AsSpan(mesh.Indices), indexType, usage);
            Tally(vertexBytes + indexBytes);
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

    private static void Describe(
        uint attribute, int size, VertexAttribPointerType type, bool normalized, uint stride, string field)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, size, type, normalized, stride, (void*)Marshal.OffsetOf<PackedVertex>(field));
    }

    private static long UploadVertices(ReadOnlySpan<Vertex> source, BufferUsageARB usage)
    {
        long size = (long)source.Length * sizeof(PackedVertex);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);
        for (int start = 0; start < source.Length; start += VerticesAtATime)
        {
            ReadOnlySpan<Vertex> part = source.Slice(start, Math.Min(VerticesAtATime, source.Length - start));
            for (int i = 0; i < part.Length; i++)
            {
                PackedVertices[i] = new PackedVertex(part[i]);
            }

            Gl.BufferSubData<PackedVertex>(
                BufferTargetARB.ArrayBuffer, (nint)((long)start * sizeof(PackedVertex)), PackedVertices.AsSpan(0, part.Length));
        }

        return size;
    }

    private static long UploadIndices(ReadOnlySpan<int> source, DrawElementsType type, BufferUsageARB usage)
    {
        if (type == DrawElementsType.UnsignedInt)
        {
            Gl.BufferData(BufferTargetARB.ElementArrayBuffer, source, usage);
            return (long)source.Length * sizeof(int);
        }

        long size = (long)source.Length * sizeof(ushort);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)size, null, usage);
        for (int start = 0; start < source.Length; start += IndicesAtATime)
        {
            ReadOnlySpan<int> part = source.Slice(start, Math.Min(IndicesAtATime, source.Length - start));
            for (int i = 0; i < part.Length; i++)
            {
                ShortIndices[i] = (ushort)part[i];
            }

            Gl.BufferSubData<ushort>(
                BufferTargetARB.ElementArrayBuffer, (nint)((long)start * sizeof(ushort)), ShortIndices.AsSpan(0, part.Length));
        }

        return size;
    }

    private void Tally(long held)
    {
        DeviceTally.AddMeshes(held - bytes);
        bytes = held;
    }

    /// <summary>
    /// The device's copy of a vertex. The position, the normal and the texture coordinates keep their floats: the odd brick
    /// that scenery picks out is found from the normal, and moves with the least change to it. The pigment, its finish, the
    /// bone indices and the weight are half floats, which hold the finishes and the indices exactly and the rest to a part
    /// in two thousand.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct PackedVertex(Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly HalfVector4 Pigment = new(vertex.Pigment.Rgb.X, vertex.Pigment.Rgb.Y, vertex.Pigment.Rgb.Z, vertex.Pigment.Finish);
        public readonly HalfVector4 Skin = new(vertex.Skin.X, vertex.Skin.Y, vertex.Skin.Z, 0);
        public readonly Vector3 UvAlpha = new(vertex.Uv, vertex.Alpha);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    private readonly struct HalfVector4(float x, float y, float z, float w)
    {
        public readonly Half X = (Half)x;
        public readonly Half Y = (Half)y;
        public readonly Half Z = (Half)z;
        public readonly Half W = (Half)w;
    }
}
