using System.Threading;
using Brawler.Desktop.Hosting;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A software renderer compiles each kind of drawing the first time it is drawn, and its first textured quad, the first
/// picture's, costs some 55 ms on the frame's thread. The same quad drawn on a thread of its own, in a second context of
/// the window, with the same program and the same state, has the driver compile it there while the frame's thread builds
/// the boot; the driver keeps what it compiled in its shader cache, where the window's own context finds it, and the
/// interface's program with it. The drawing's kind is what the driver compiles for: the program, the picture's format,
/// filtering and levels, the blending and the window's own pixels; not the picture's size or its pixels.
/// </summary>
internal static unsafe class FirstDrawWarmer
{
    /// <summary>The side of the picture drawn: neither it nor its halves a power of two, as the boot's art sheet.</summary>
    private const int Side = 6;

    private static nint side;
    private static Thread? thread;

    /// <summary>Whether a warm-up has been started for the window.</summary>
    public static bool IsWarming => thread is not null;

    /// <summary>Starts the warm-up, once the window shows its card.</summary>
    public static void Start(GlWindow window)
    {
        if (thread is not null || !IsSoftware)
        {
            return;
        }

        side = window.NewSideContext();
        if (side == 0)
        {
            Log.Info($"No second context for the first draw's warm-up ({SDL.SDL3.SDL_GetError()}).");
            return;
        }

        thread = new Thread(() => Warm(window)) { IsBackground = true, Name = "First draw's warm-up" };
        thread.Start();
    }

    /// <summary>
    /// Lets go of the side context if its thread is done, or else waits for it if asked to, as when the window closes. Once
    /// the first picture is shown, a frame need not wait for a warm-up that a busy machine has held back.
    /// </summary>
    public static void Finish(bool waits = true)
    {
        if (thread is null || (!waits && thread.IsAlive))
        {
            return;
        }

        thread.Join();
        GlWindow.DestroySideContext(side);
        (side, thread) = (0, null);
    }

    private static void Warm(GlWindow window)
    {
        if (!window.UseOnThisThread(side))
        {
            Log.Info($"The first draw's warm-up found its context unusable ({SDL.SDL3.SDL_GetError()}).");
            return;
        }

        try
        {
            Draw();
        }
        catch (InvalidOperationException failure)
        {
            Log.Error("The first draw's warm-up", failure);
        }
        finally
        {
            window.UseOnThisThread(0);
        }
    }

    /// <summary>
    /// A premultiplied picture of the sheet's kind with its smaller levels, drawn with the interface's program and state
    /// into the window as a triangle with no area, so that nothing is shown.
    /// </summary>
    private static void Draw()
    {
        var program = new GpuProgram("quad");
        uint vertexArray = Gl.GenVertexArray();
        uint buffer = Gl.GenBuffer();
        uint texture = Gl.GenTexture();
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        GpuMesh.DescribeFloats([3, 2, 4], sizeof(QuadVertex));
        ReadOnlySpan<QuadVertex> corners = [default, default, default];
        Gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);

        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.TexStorage2D(TextureTarget.Texture2D, 3, SizedInternalFormat.Rgba8, Side, Side);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 2);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Blended(depthTest: false);
        program.Use().Set("toClip", Vector4.One);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, 1, 1);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gl.Finish();

        // What the driver compiled stays in its shader cache; the program itself is the window's own program's twin.
        program.Delete();
        Gl.DeleteTexture(texture);
        Gl.DeleteBuffer(buffer);
        Gl.DeleteVertexArray(vertexArray);
    }
}
