using Brawler.Desktop.Hosting;
using Brawler.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawler.Desktop;

/// <summary>
/// Takes pictures of a game that runs without a window, at the size of <see cref="Screen"/> and the level of
/// <see cref="Quality"/>. Make one, on the game's thread, before the scene is built.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = new(hidden: true);
    private readonly FrameRenderer renderer;
    private Target? paper;

    /// <summary>The game is left thinking that it has a graphics card, and never waits for meshes: pictures do.</summary>
    /// <param name="isPatient">False to draw, as the window does, only what is built already.</param>
    public Photographer(bool isPatient = true)
    {
        renderer = new(isPatient);
        Application.IsHeadless = false;
    }

    /// <summary>Draws the scene as it stands now.</summary>
    public SKBitmap Take()
    {
        renderer.Draw(Target.Sized(ref paper, Screen.Width, Screen.Height));
        return Read(paper!);
    }

    /// <summary>Draws the scene as it stands now into a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        using SKBitmap picture = Take();
        Save(picture, path);
    }

    /// <summary>What has been drawn into a target.</summary>
    internal static unsafe SKBitmap Read(Target target)
    {
        target.Use();
        var picture = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < target.Height; row++)
        {
            void* line = (void*)picture.GetAddress(0, target.Height - 1 - row);
            Gpu.Gl.ReadPixels(0, row, (uint)target.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    internal static void Save(SKBitmap picture, string path)
    {
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
