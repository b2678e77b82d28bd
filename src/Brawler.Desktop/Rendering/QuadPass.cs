using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Draws batches of flat art.</summary>
internal sealed unsafe class QuadPass
{
    private readonly GpuProgram onScreen = new("quad");
    private readonly GpuProgram inWorld = new("quad", "WORLD");
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint buffer = Gl.GenBuffer();
    private readonly DeviceStore store;
    private long bytes;

    public QuadPass(DeviceStore store)
    {
        this.store = store;
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        GpuMesh.DescribeFloats([3, 2, 4], sizeof(QuadVertex));
    }

    /// <summary>Draws a batch in screen pixels over the whole of a target, whatever the target's size.</summary>
    public void DrawOnScreen(QuadBatch batch, Target target)
    {
        if (!batch.Runs.IsEmpty)
        {
            target.Use();
            Blended(depthTest: false);
            onScreen.Use().Set("toClip", new Vector4(2f / Screen.Width, 2f / Screen.Height, 0, 0));
            Draw(batch, target);
        }
    }

    /// <summary>Draws a batch through the view that is set up.</summary>
    public void DrawInWorld(QuadBatch batch, Target target)
    {
        if (!batch.Runs.IsEmpty)
        {
            Blended(depthTest: target.Depth is not null);
            inWorld.Use();
            Draw(batch, target);
        }
    }

    private void Draw(QuadBatch batch, Target target)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        long held = (long)batch.Vertices.Length * sizeof(QuadVertex);
        DeviceTally.AddMeshes(held - bytes);
        bytes = held;
        var (across, up) = (1f / Screen.Width, 1f / Screen.Height);
        foreach (QuadRun run in batch.Runs)
        {
            store.Bind(run.Texture);
            target.Scissor(run.Clip is { } clip ? new Rect(clip.X * across, clip.Y * up, clip.Width * across, clip.Height * up) : null);
            Gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)run.Count);
        }

        target.Scissor(null);
    }
}
