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

    /// <summary>Compiles the program that draws on the screen ahead of its first use, such as while the content registers.</summary>
    public void CompileAhead() => onScreen.Use();

    /// <summary>Draws a batch in screen pixels over the whole of a target, whatever the target's size.</summary>
    public void DrawOnScreen(QuadBatch batch, Target target)
    {
        if (batch.Runs.IsEmpty)
        {
            return;
        }

        target.Use();
        int covers = ClearCovers(batch, target);
        if (covers < batch.Runs.Length)
        {
            Blended(depthTest: false);
            onScreen.Use().Set("toClip", new Vector4(2f / Screen.Width, 2f / Screen.Height, 0, 0));
            FirstPicture.Mark("the quad program");
            if (FirstPicture.IsAwaited)
            {
                FirstDrawWarmer.AwaitDrawing();
            }

            Draw(batch, batch.Runs[covers..], target);
            FirstPicture.Mark("the quads, with their paintings");
        }
    }

    /// <summary>
    /// Clears for the batch's first runs that each lay one opaque colour over the whole screen, such as a page's card, and
    /// says how many there were. The picture is the same, but a software renderer fills a clear far faster than it shades a
    /// quad, and a window whose first frame is such a card shows it without waiting for this program's first compile.
    /// </summary>
    private static int ClearCovers(QuadBatch batch, Target target)
    {
        int covers = 0;
        foreach (QuadRun run in batch.Runs)
        {
            if (CoverColour(batch.Vertices.Slice(run.First, run.Count), run.Texture) is not { } colour)
            {
                break;
            }

            target.Scissor(ScreenShare(run.Clip));
            ClearColourTo(colour);
            covers++;
        }

        target.Scissor(null);
        return covers;
    }

    /// <summary>The colour of a quad that covers the whole screen in one opaque colour, untextured; none for any other.</summary>
    internal static Vector4? CoverColour(ReadOnlySpan<QuadVertex> quad, Texture texture)
    {
        if (quad.Length != 6 || texture != Texture.White || quad[0].Tint.W < 1)
        {
            return null;
        }

        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        foreach (QuadVertex corner in quad)
        {
            if (corner.Tint != quad[0].Tint)
            {
                return null;
            }

            (left, bottom) = (MathF.Min(left, corner.Position.X), MathF.Min(bottom, corner.Position.Y));
            (right, top) = (MathF.Max(right, corner.Position.X), MathF.Max(top, corner.Position.Y));
        }

        // Two triangles of a rectangle: every corner lies on two of its edges, and the two fill it between them.
        foreach (QuadVertex corner in quad)
        {
            if ((corner.Position.X != left && corner.Position.X != right) || (corner.Position.Y != bottom && corner.Position.Y != top))
            {
                return null;
            }
        }

        float filled = 0;
        for (int i = 0; i < quad.Length; i += 3)
        {
            var (a, b, c) = (Flat(quad[i]), Flat(quad[i + 1]), Flat(quad[i + 2]));
            filled += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X))) / 2;
        }

        if (MathF.Abs(filled - ((right - left) * (top - bottom))) > 1e-4f * filled)
        {
            return null;
        }

        return left <= 0 && bottom <= 0 && right >= Screen.Width && top >= Screen.Height ? quad[0].Tint : null;
    }

    private static Vector2 Flat(QuadVertex corner) => new(corner.Position.X, corner.Position.Y);

    private static Rect? ScreenShare(Rect? clip)
    {
        var (across, up) = (1f / Screen.Width, 1f / Screen.Height);
        return clip is { } area ? new Rect(area.X * across, area.Y * up, area.Width * across, area.Height * up) : null;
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

    private void Draw(QuadBatch batch, Target target) => Draw(batch, batch.Runs, target);

    private void Draw(QuadBatch batch, ReadOnlySpan<QuadRun> runs, Target target)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        long held = (long)batch.Vertices.Length * sizeof(QuadVertex);
        DeviceTally.AddMeshes(held - bytes);
        bytes = held;
        foreach (QuadRun run in runs)
        {
            store.Bind(run.Texture);
            target.Scissor(ScreenShare(run.Clip));
            Gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)run.Count);
        }

        target.Scissor(null);
    }
}
