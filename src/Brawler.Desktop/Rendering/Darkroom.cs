using System.Diagnostics;
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Turns a stack of views into a finished picture: ink, bloom, smooth edges and screen effects.</summary>
internal sealed class Darkroom(DeviceStore store, ViewPainter painter)
{
    /// <summary>The picture height for which the crease thresholds and the bloom's reach were chosen.</summary>
    private const float TunedHeight = 1440;
    private const int BloomHeight = 180;

    /// <summary>Ink fades with distance beyond about this.</summary>
    private const float InkReach = 210;

    private static readonly GpuProgram Blur = new("blur");
    private static readonly GpuProgram Finish = new("finish");
    private static readonly GpuProgram FinishSupersampled = new("finish", "SUPERSAMPLED");
    private static readonly GpuProgram Smooth = new("smooth");
    private static readonly GpuProgram SmoothAndInk = new("smooth", "INKED");
    private static readonly GpuProgram BlurAndInk = new("smooth", "INKED", "RADIAL_BLUR");
    private static readonly GpuProgram Copy = new("copy");

    /// <summary>No reach along an edge; the threshold above zero, so that a flat patch does not divide nothing by nothing.</summary>
    private static readonly Vector2 Unsmoothed = new(0, 1);

    private static readonly Dictionary<Shader, GpuProgram> Effects = new()
    {
        [Shader.BackgroundAlpha] = new("effects", "DARKEN"),
        [Shader.Pixelate] = new("effects", "PIXELATE"),
        [Shader.RadialBlur] = new("effects", "RADIAL_BLUR"),
        [Shader.WaterDrops] = new("effects", "WATER_DROPS"),
    };

    private readonly Target?[] bloom = new Target?[2];
    private readonly Target?[] prints = new Target?[2];
    private Target? fineScene;
    private Target? lightScene;

    /// <summary>When the last picture had been handed to the driver, before its finishing, as a stopwatch's timestamp.</summary>
    public long PaintedAt { get; private set; }

    /// <summary>How many screen effects the last picture developed ran, each a pass over the whole picture.</summary>
    public int EffectsRun { get; private set; }

    /// <summary>Draws the views at a size of their own, and stretches the result over the output.</summary>
    public void Develop(ReadOnlySpan<CameraView> views, int width, int height, Tier tier, Target output)
    {
        Target picture = tier.IsFine
            ? Target.Sized(ref fineScene, width * tier.Samples, height * tier.Samples, InternalFormat.Rgba16f, hasDepth: true)
            : Target.Sized(ref lightScene, width * tier.Samples, height * tier.Samples, hasDepth: true);
        painter.Draw(views, picture, tier);
        PaintedAt = Stopwatch.GetTimestamp();
        CameraView main = MainOf(views);
        Cover();
        Vector4 inking = Inking(picture, main);
        picture.Depth!.Bind(TextureSlot.Depth);
        if (tier.IsFine)
        {
            picture = InkAndBloom(picture, main, tier, inking, Target.Sized(ref prints[0], width, height));
        }

        // At the light level a radial blur that is the picture's only effect runs in the last pass, before its ink, rather than
        // as a pass of its own: in every execution's last blow it made the fight's costliest frames.
        EffectsRun = 0;
        Material? blurInLast = null;
        bool mayFoldBlur = !tier.IsFine && tier.Samples == 1 && CountEffects(views) == 1;
        foreach (CameraView view in views)
        {
            foreach (ScreenEffect effect in view.Effects)
            {
                Material? material = effect.Prepare(width, height);
                if (mayFoldBlur && material?.Shader == Shader.RadialBlur)
                {
                    (blurInLast, EffectsRun) = (material, 1);
                }
                else if (material is not null && Effects.TryGetValue(material.Shader, out GpuProgram? program))
                {
                    store.Bind(material.Texture ?? Texture.White, TextureSlot.EffectPicture);
                    picture = Pass(program.Use().Set(material), picture, Target.Sized(ref prints[picture == prints[0] ? 1 : 0], width, height));
                    EffectsRun++;
                }
            }
        }

        Vector3 vignette = tier.IsFine || ViewPainter.IsCutOut(main) ? Vector3.One : main.Atmosphere.Vignette;
        // A picture drawn larger at the light level, a photograph's, is copied down by the light last pass with neither
        // smoothing nor ink, which gives the very pixels of a copy: one program fewer, each about a megabyte of the software
        // renderer's own. Only photographs are drawn so, a few at a time.
        bool copies = tier.Samples > 1;
        GpuProgram last = copies && tier.IsFine ? Copy
            : tier.IsFine ? Smooth
            : blurInLast is null ? SmoothAndInk
            : BlurAndInk.Use().Set(blurInLast);
        Vector2 smoothing = copies ? Unsmoothed : Antialiasing.SmoothingOf(main.Camera);
        inking = copies ? inking with { Z = 0 } : inking;
        Pass(
            last.Use().Set("inking", inking).Set("vignette", new Vector4(vignette, ViewPainter.IsCutOut(main) ? 0 : 1))
                .Set("smoothing", new Vector4(smoothing, 0, 0)),
            picture,
            output);
    }

    private static int CountEffects(ReadOnlySpan<CameraView> views)
    {
        int count = 0;
        foreach (CameraView view in views)
        {
            count += view.Effects.Count;
        }

        return count;
    }

    private static CameraView MainOf(ReadOnlySpan<CameraView> views)
    {
        int index = views.Length - 1;
        while (index > 0 && !ViewPainter.Clears(views[index]))
        {
            index--;
        }

        return views[index];
    }

    /// <summary>How far ink reaches, how coarse the pixels are, and how strong the line is: a coarse line is a faint one.</summary>
    private static Vector4 Inking(Target scene, CameraView view)
    {
        float reach = InkReach / (view.Camera?.Near ?? 1) / (1 - ViewPainter.StackedDepth);
        float coarseness = TunedHeight / scene.Height;
        return new Vector4(reach, coarseness, MathF.Min(1, 1.2f / coarseness), 0);
    }

    private Target InkAndBloom(Target scene, CameraView view, Tier tier, Vector4 inking, Target print)
    {
        int bloomWidth = Math.Max(1, BloomHeight * scene.Width / scene.Height);
        Target first = Target.Sized(ref bloom[0], bloomWidth, BloomHeight, InternalFormat.Rgba16f);
        Target second = Target.Sized(ref bloom[1], bloomWidth, BloomHeight, InternalFormat.Rgba16f);
        bool blooms = BloomAndDepthOfField.Blooms(view.Camera);
        if (blooms)
        {
            Pass(Blur.Use().Set("stride", new Vector4(0.1f / bloomWidth, 0.03f / BloomHeight, 1.05f, 0)), scene, first);
            Pass(Blur.Set("stride", new Vector4(0, 1.4f / BloomHeight, 0, 0)), first, second);
            Pass(Blur.Set("stride", new Vector4(1.4f / bloomWidth, 0, 0, 0)), second, first);
        }

        first.Colour!.Bind(TextureSlot.Bloom);
        GpuProgram program = (tier.Samples > 1 ? FinishSupersampled : Finish).Use()
            .Set("inking", inking)
            .Set("halo", new Vector4(blooms ? view.Atmosphere.Bloom * BloomAndDepthOfField.IntensityOf(view.Camera) : Vector3.Zero, 0))
            .Set("vignette", new Vector4(view.Atmosphere.Vignette, 0));
        return Pass(program, scene, print);
    }

    /// <summary>
    /// Frees what it draws into, to be made again at its next picture: for one that develops a few pictures at a time, such as
    /// a scene's photographs, whose working pictures would otherwise sit unused beside the screen's for the rest of the game.
    /// </summary>
    /// <param name="keepsScene">Whether to keep the picture that the views are drawn into, which every frame needs.</param>
    public void PutAway(bool keepsScene = false)
    {
        foreach (ref Target? kept in bloom.AsSpan())
        {
            Free(ref kept);
        }

        foreach (ref Target? kept in prints.AsSpan())
        {
            Free(ref kept);
        }

        if (!keepsScene)
        {
            Free(ref fineScene);
            Free(ref lightScene);
        }

        static void Free(ref Target? kept)
        {
            kept?.Dispose();
            kept = null;
        }
    }

    /// <summary>Copies one target to another through a program that is in use.</summary>
    private Target Pass(GpuProgram program, Target from, Target to)
    {
        to.Use();
        from.Colour!.Bind();
        program.Set("texel", new Vector4(1f / from.Width, 1f / from.Height, 0, 0));
        store.DrawScreenQuad();
        return to;
    }
}
