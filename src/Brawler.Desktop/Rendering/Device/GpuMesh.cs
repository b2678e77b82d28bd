using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>A mesh on the device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices = Gl.GenBuffer();
    private int indexCount;
    private int version = -1;
    private long bytes;

    public GpuMesh()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        DescribeFloats([3, 3, 4, 3, 3], sizeof(Vertex));
    }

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
            Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), usage);
            Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
            Tally(((long)mesh.Vertices.Count * sizeof(Vertex)) + ((long)mesh.Indices.Count * sizeof(int)));
        }

        return this;
    }

    public void Draw()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        Tally(0);
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private void Tally(long held)
    {
        DeviceTally.AddMeshes(held - bytes);
        bytes = held;
    }
}
