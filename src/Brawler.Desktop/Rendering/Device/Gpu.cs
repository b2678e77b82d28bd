using Silk.NET.OpenGL;

namespace Brawler.Desktop.Rendering;

/// <summary>The current OpenGL context, and the few ways in which anything is drawn.</summary>
internal static class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GL Gl { get; private set; } = null!;

    public static string Name { get; private set; } = "";

    /// <summary>Whether the processor does the drawing.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>The widest and tallest picture that the device draws into: its viewport's, its buffers' and its pictures' limit.</summary>
    public static (int Width, int Height) LargestDrawing { get; private set; } = (4096, 4096);

    /// <summary>Finds the functions of the current context and says what draws.</summary>
    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        Gl.DepthFunc(DepthFunction.Lequal);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(software => Name.Contains(software, StringComparison.OrdinalIgnoreCase));
        Texture.DeviceTakesBlocks = GpuTexture.TakesBlocks(Gl);
        LargestDrawing = ReadLargestDrawing();
    }

    private static unsafe (int Width, int Height) ReadLargestDrawing()
    {
        int* viewport = stackalloc int[2];
        Gl.GetInteger(GetPName.MaxViewportDims, viewport);
        int buffer = Gl.GetInteger(GetPName.MaxRenderbufferSize);
        int picture = Gl.GetInteger(GetPName.MaxTextureSize);
        return (Math.Min(viewport[0], Math.Min(buffer, picture)), Math.Min(viewport[1], Math.Min(buffer, picture)));
    }

    /// <summary>Tells the game what the machine and the current context can do.</summary>
    public static void ReportFacts()
    {
        Hosting.HostFacts.ReportProcessor();
        Hosting.HostFacts.ReportGraphics(Gl, IsSoftware);
    }

    /// <summary>Hides what is behind it, as far as its opacity says.</summary>
    public static void Solid(TriangleFace culled = TriangleFace.Back, float opacity = 1)
    {
        Set(depthTest: true, depthWrite: true, blend: opacity < 1, culled);
        if (opacity < 1)
        {
            Gl.BlendColor(0, 0, 0, opacity);
            Gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        }
    }

    /// <summary>Every blended colour is premultiplied.</summary>
    public static void Blended(bool depthTest, TriangleFace? culled = null)
    {
        Set(depthTest, depthWrite: false, blend: true, culled);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Replaces what is there.</summary>
    public static void Cover(bool depthTest = false) => Set(depthTest, depthWrite: false, blend: false, culled: null);

    public static void Toggle(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    public static void ClearTo(Vector4 colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Clears the colour alone, within the scissor where it is on.</summary>
    public static void ClearColourTo(Vector4 colour)
    {
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private static void Set(bool depthTest, bool depthWrite, bool blend, TriangleFace? culled)
    {
        Toggle(EnableCap.DepthTest, depthTest);
        Toggle(EnableCap.Blend, blend);
        Toggle(EnableCap.CullFace, culled is not null);
        Gl.DepthMask(depthWrite);
        Gl.CullFace(culled ?? TriangleFace.Back);
    }
}
