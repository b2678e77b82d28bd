using Silk.NET.OpenGL;
using SkiaSharp;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// A picture on the device, bottom row first. One painted in white alone is kept as its coverage, one byte a pixel, which
/// the device reads back as four equal channels: the same premultiplied white as before, in a quarter of the room. One drawn
/// by its colour alone may be kept at 16 bits a pixel, its pixels already rounded to them, or, if large, as the blocks of
/// four bits a pixel that the device samples as they stand.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int RowsPerUpload = 32;

    private static byte[] flipped = [];

    private readonly bool isTarget;
    private readonly bool isCoverage;
    private readonly int bytesPerPixel;
    private long bytes;

    /// <param name="isTarget">Whether it is drawn into, rather than painted and uploaded: only for the device's tally.</param>
    /// <param name="levels">How many levels it holds, its own and the smaller ones that are sent with it, made once for all.</param>
    public GpuTexture(int width, int height, InternalFormat format = InternalFormat.Rgba8, bool isTarget = false, int levels = 1)
    {
        if (format == InternalFormat.CompressedRgbS3TCDxt1Ext)
        {
            throw new ArgumentException("Blocks come with their own sizes", nameof(format));
        }

        (Width, Height, this.isTarget, isCoverage) = (width, height, isTarget, format == InternalFormat.R8);
        bytesPerPixel = format switch { InternalFormat.Rgba16f => 8, InternalFormat.R8 => 1, InternalFormat.Rgb565 => 2, _ => 4 };
        Tally((long)width * height * bytesPerPixel);
        var (layout, type) = format switch
        {
            InternalFormat.Depth24Stencil8 => (GLEnum.DepthStencil, GLEnum.UnsignedInt248),
            InternalFormat.R8 => (GLEnum.Red, GLEnum.UnsignedByte),
            _ => (GLEnum.Rgba, GLEnum.UnsignedByte),
        };
        Bind();
        if (levels > 1)
        {
            Gl.TexStorage2D(TextureTarget.Texture2D, (uint)levels, (SizedInternalFormat)format, (uint)width, (uint)height);
        }
        else
        {
            Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        }

        if (isCoverage)
        {
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }

        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <summary>Keeps a picture's blocks, each level as it comes, counted from the bottom as the device counts.</summary>
    public GpuTexture(BlockPicture picture)
    {
        (Width, Height, bytesPerPixel) = (picture.Width, picture.Height, 0);
        Bind();
        Gl.TexStorage2D(TextureTarget.Texture2D, (uint)picture.Levels, SizedInternalFormat.CompressedRgbS3TCDxt1Ext, (uint)Width, (uint)Height);
        var (width, height) = (Width, Height);
        for (int level = 0; level < picture.Levels; level++, (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2)))
        {
            ReadOnlySpan<byte> blocks = picture.Level(level);
            Gl.CompressedTexSubImage2D<byte>(
                TextureTarget.Texture2D, level, 0, 0, (uint)width, (uint)height, InternalFormat.CompressedRgbS3TCDxt1Ext, (uint)blocks.Length, blocks);
        }

        Tally(picture.ByteCount);
        Set(TextureParameterName.TextureMaxLevel, (GLEnum)(picture.Levels - 1));
        Set(TextureParameterName.TextureMinFilter, picture.Levels == 1 ? GLEnum.Linear : IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <summary>Whether the device samples pictures kept in blocks of 4 × 4 as they stand.</summary>
    public static bool TakesBlocks(GL gl)
    {
        gl.GetInteger(GetPName.NumExtensions, out int count);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == "GL_EXT_texture_compression_s3tc")
            {
                return true;
            }
        }

        return false;
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    /// <summary>Copies rows of a bitmap, which counts them from the top.</summary>
    public void Upload(SKBitmap bitmap, int startRow, int endRow) =>
        Send(0, Width, Height, bitmap.GetPixelSpan(), bitmap.BytesPerPixel, startRow, endRow);

    /// <summary>
    /// Copies the smaller levels made with the pixels, each counting its rows from the top, so that the device need not make
    /// them itself: a software renderer would do that on the frame's thread, with programs it must first compile.
    /// </summary>
    public void UploadLevels(IReadOnlyList<SKBitmap> levels)
    {
        var (width, height) = (Width, Height);
        for (int level = 1; level <= levels.Count; level++)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Send(level, width, height, levels[level - 1].GetPixelSpan(), levels[level - 1].BytesPerPixel, 0, height);
        }

        Set(TextureParameterName.TextureMaxLevel, (GLEnum)levels.Count);
        Set(TextureParameterName.TextureMinFilter, IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        TallyLevels();
    }

    /// <summary>Copies rows of one level, counted from the top, turning them over as the device counts from the bottom.</summary>
    private void Send(int level, int width, int height, ReadOnlySpan<byte> pixels, int channels, int startRow, int endRow)
    {
        // A large opaque picture comes already packed in 16 bits, which the device takes as they are.
        bool isPacked = channels == 2 && !isCoverage;
        int stride = width * channels;
        int sent = isCoverage ? width : isPacked ? stride : width * BytesPerPixel;
        flipped = flipped.Length < Math.Max(stride, sent) * RowsPerUpload ? new byte[Math.Max(stride, sent) * RowsPerUpload] : flipped;
        Bind();
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, isCoverage ? 1 : isPacked ? 2 : BytesPerPixel);
        for (int end = endRow; end > startRow; end -= RowsPerUpload)
        {
            int rows = Math.Min(RowsPerUpload, end - startRow);
            for (int row = 0; row < rows; row++)
            {
                ReadOnlySpan<byte> source = pixels.Slice((end - 1 - row) * stride, stride);
                if (isCoverage && channels != 1)
                {
                    // The alpha, last in each pixel whichever order the channels come in, is the coverage.
                    Span<byte> target = flipped.AsSpan(row * sent, sent);
                    for (int x = 0; x < target.Length; x++)
                    {
                        target[x] = source[(x * BytesPerPixel) + 3];
                    }
                }
                else
                {
                    source.CopyTo(flipped.AsSpan(row * sent));
                }
            }

            Gl.TexSubImage2D<byte>(
                GLEnum.Texture2D, level, 0, height - end, (uint)width, (uint)rows, isCoverage ? GLEnum.Red : isPacked ? GLEnum.Rgb : GLEnum.Rgba,
                isPacked ? GLEnum.UnsignedShort565 : GLEnum.UnsignedByte, flipped.AsSpan(0, sent * rows));
        }

        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, BytesPerPixel);
    }

    public void MakeMipmaps()
    {
        // Blending two levels doubles a software renderer's work on the floor, the largest thing in view.
        Set(TextureParameterName.TextureMinFilter, IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        TallyLevels();
    }

    private void TallyLevels()
    {
        long levels = 0;
        for (var (width, height) = (Width, Height); ; (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2)))
        {
            levels += (long)width * height * bytesPerPixel;
            if (width == 1 && height == 1)
            {
                break;
            }
        }

        Tally(levels);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind();
        Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    public void Bind(TextureSlot slot = TextureSlot.Picture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose()
    {
        Tally(0);
        Gl.DeleteTexture(Handle);
    }

    private void Tally(long held)
    {
        if (isTarget)
        {
            DeviceTally.AddTargets(held - bytes);
        }
        else
        {
            DeviceTally.AddPictures(held - bytes);
        }

        bytes = held;
    }
}
