using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Somewhere to draw: off screen, or the window itself.</summary>
internal sealed class Target : IDisposable
{
    private readonly uint framebuffer;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="colour">None makes a shadow map.</param>
    /// <param name="hasDepth">Whether solids can be drawn in it.</param>
    public Target(int width, int height, InternalFormat? colour = InternalFormat.Rgba8, bool hasDepth = false)
    {
        (Width, Height, framebuffer) = (width, height, Gl.GenFramebuffer());
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Colour = colour is { } format ? Attach(FramebufferAttachment.ColorAttachment0, format) : null;
        Depth = hasDepth ? Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8) : null;
        if (Colour is null)
        {
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
            Depth?.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }
    }

    private Target()
    {
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public GpuTexture? Colour { get; }

    public GpuTexture? Depth { get; }

    private static Target WindowTarget { get; } = new();

    public static Target Window(int width, int height)
    {
        (WindowTarget.Width, WindowTarget.Height) = (width, height);
        return WindowTarget;
    }

    /// <summary>Keeps the target in a field if it has the size, else replaces it.</summary>
    public static Target Sized(
        ref Target? kept, int width, int height, InternalFormat? colour = InternalFormat.Rgba8, bool hasDepth = false)
    {
        if (kept is null || kept.Width != width || kept.Height != height)
        {
            kept?.Dispose();
            kept = new Target(width, height, colour, hasDepth);
        }

        return kept;
    }

    public void Use()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>A part of the target, given from 0 to 1, in its pixels.</summary>
    public System.Drawing.Rectangle Pixels(Rect share) => System.Drawing.Rectangle.FromLTRB(
        (int)MathF.Round(share.X * Width),
        (int)MathF.Round(share.Y * Height),
        (int)MathF.Round((share.X + MathF.Max(0, share.Width)) * Width),
        (int)MathF.Round((share.Y + MathF.Max(0, share.Height)) * Height));

    /// <summary>Cuts drawing to a part of the target; none lifts the cut.</summary>
    public void Scissor(Rect? share)
    {
        Toggle(EnableCap.ScissorTest, share is not null);
        if (share is { } area)
        {
            System.Drawing.Rectangle pixels = Pixels(area);
            Gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        }
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Colour?.Dispose();
        Depth?.Dispose();
    }

    private GpuTexture Attach(FramebufferAttachment point, InternalFormat format)
    {
        var texture = new GpuTexture(Width, Height, format, isTarget: true);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }
}
