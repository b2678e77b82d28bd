using System.Threading;
using Brawler.Desktop.Hosting;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A software renderer compiles each kind of drawing the first time it is drawn, and its first textured quad, the first
/// picture's, costs some 50 ms. The same quad drawn on a thread of its own, in a second context of the window, with the same
/// program and the same state, has the driver compile it there while the frame's thread builds the boot; the driver keeps
/// what it compiled in its shader cache, where the window's own context finds it, and the interface's program with it. The
/// drawing's kind is what the driver compiles for: the program, the picture's format, filtering and levels, the blending and
/// the window's own pixels; not the picture's size or its pixels.
/// <para>
/// The thread begins before the window, reading the program's text while the display opens, and draws as soon as the window
/// has its functions and hands it a context, while the frame's thread reads the machine's facts, shows the card and builds
/// the boot. A frame's thread that comes to its first draw while the warm-up draws waits for it, which is sooner than
/// compiling the same again beside it.
/// </para>
/// </summary>
internal static unsafe class FirstDrawWarmer
{
    /// <summary>The side of the picture drawn: neither it nor its halves a power of two, as the boot's art sheet.</summary>
    private const int Side = 6;

    /// <summary>Longer than any compile of the quad, even on a busy machine: past it, the frame's thread draws anyway.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    private static readonly ManualResetEventSlim Handed = new();
    private static readonly ManualResetEventSlim Drawn = new();
    private static GlWindow? window;
    private static nint side;
    private static Thread? thread;
    private static volatile bool isDrawing;

    /// <summary>Whether the window handed a context to the warm-up, which then compiles the interface's program too.</summary>
    public static bool IsWarming => side != 0;

    /// <summary>Starts the warm-up's thread, before the window opens, to read the program's text.</summary>
    public static void Begin()
    {
        if (thread is null)
        {
            (isDrawing, window) = (false, null);
            Handed.Reset();
            Drawn.Reset();
            thread = new Thread(Warm) { IsBackground = true, Name = "First draw's warm-up" };
            thread.Start();
        }
    }

    /// <summary>Hands the warm-up a context of the window, once it has its functions, if its drawing is the processor's.</summary>
    public static void Start(GlWindow opened)
    {
        if (thread is null || Handed.IsSet)
        {
            return;
        }

        if (IsSoftware)
        {
            (window, side) = (opened, opened.NewSideContext());
            if (side == 0)
            {
                Log.Info($"No second context for the first draw's warm-up ({SDL.SDL3.SDL_GetError()}).");
            }
        }

        Handed.Set();
    }

    /// <summary>Waits, on the frame's thread before its first draw, for a warm-up that is drawing the same.</summary>
    public static void AwaitDrawing()
    {
        if (isDrawing && !Drawn.Wait(LongestWait))
        {
            Log.Info("The first draw's warm-up took too long; the first picture compiles its own.");
        }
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

        Handed.Set();
        thread.Join();
        if (side != 0)
        {
            GlWindow.DestroySideContext(side);
        }

        (side, thread, window) = (0, null, null);
    }

    private static void Warm()
    {
        var program = new GpuProgram("quad");
        program.ReadAhead();
        Handed.Wait();
        if (side == 0 || window is null)
        {
            return;
        }

        if (!window.UseOnThisThread(side))
        {
            Log.Info($"The first draw's warm-up found its context unusable ({SDL.SDL3.SDL_GetError()}).");
            return;
        }

        try
        {
            double begun = StartClock.Milliseconds;
            Draw(program);
            Log.Info($"The first draw's warm-up drew from {begun:0} to {StartClock.Milliseconds:0} ms after the start.");
        }
        catch (InvalidOperationException failure)
        {
            Log.Error("The first draw's warm-up", failure);
        }
        finally
        {
            isDrawing = false;
            Drawn.Set();
            window.UseOnThisThread(0);
        }
    }

    /// <summary>
    /// A premultiplied picture of the sheet's kind with its smaller levels, drawn with the interface's program and state
    /// into the window as a triangle with no area, so that nothing is shown.
    /// </summary>
    private static void Draw(GpuProgram program)
    {
        uint vertexArray = Gl.GenVertexArray();
        uint buffer = Gl.GenBuffer();
        uint texture = Gl.GenTexture();
        program.Use();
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
        program.Set("toClip", Vector4.One);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, 1, 1);
        isDrawing = true;
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gl.Finish();

        // What the driver compiled stays in its shader cache; the program itself is the window's own program's twin.
        program.Delete();
        Gl.DeleteTexture(texture);
        Gl.DeleteBuffer(buffer);
        Gl.DeleteVertexArray(vertexArray);
    }
}
