/*
 * Paints a stack of views into one target, first to last. A base view (the first, or one that
 * clears) gets its shadow maps and water reflection before its area is cleared; a stacked view
 * draws over what is there, reusing both. The shadow, mirror and main passes share one uniform
 * block, so each must set it before drawing meshes. Within a view, opaque meshes come first, then
 * sky, translucent meshes, world quads, cover meshes and the overlay.
 */
using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Draws a stack of views into one target, before any finishing.</summary>
internal sealed class ViewPainter
{
    /// <summary>
    /// Views that draw over another share the depths below this instead of clearing the buffer, so that the depth of the
    /// scenery is still there for the ink.
    /// </summary>
    public const float StackedDepth = 0.1f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly ShadowMaps shadows = new();
    private readonly Reflection reflection = new();
    private readonly ViewBlock block;
    private readonly SkyPass sky;

    public ViewPainter(DeviceStore store)
    {
        (Meshes, Quads, sky) = (new MeshPass(store), new QuadPass(store), new SkyPass(store));
        // The block reads the lenses of both afresh at each Set, so they must be drawn before the
        // view that samples them.
        block = new ViewBlock(shadows, reflection);
    }

    public MeshPass Meshes { get; }

    /// <summary>How many times the resting town's shadow map has been drawn.</summary>
    public int TownShadowDraws => shadows.TownDraws;

    public QuadPass Quads { get; }

    /// <summary>A new scene lets go of the kept reflection: the water it showed is gone.</summary>
    public void StartScene() => reflection.PutAway();

    /// <summary>Whether the view starts a picture afresh.</summary>
    public static bool Clears(CameraView view) => view.Camera is not { Clear: CameraClear.Depth };

    /// <summary>Whether the view is of things against nothing.</summary>
    public static bool IsCutOut(CameraView view) =>
        view.Camera is null or { TargetTexture: not null, Background.A: 0 } && SkyOf(view) is null;

    public void Draw(ReadOnlySpan<CameraView> views, Target target, Tier tier)
    {
        for (int i = 0; i < views.Length; i++)
        {
            CameraView view = views[i];
            bool isBase = i == 0 || Clears(view);
            if (isBase && tier.IsFine && !view.Meshes.IsEmpty)
            {
                // This leaves a shadow map as the drawing target and a sun lens in the block;
                // Clear and Draw below put both back.
                shadows.Draw(view, tier, Meshes, block);
            }

            if (isBase)
            {
                DrawReflection(view, target, tier);
                Clear(view, target, isFirst: i == 0);
            }

            // Later views get nearer slices, so they cover earlier ones whatever their own depths.
            // With three views the base has 0.1 to 1, the second about 0.067 to 0.1 and the third
            // about 0.033 to 0.067.
            float slice = StackedDepth / views.Length;
            Gl.DepthRange(isBase ? StackedDepth : StackedDepth - i * slice, isBase ? 1 : StackedDepth - (i - 1) * slice);
            Draw(view, target, tier, isBase);
            // The range is global GL state: left narrowed, it would squeeze the next view's shadow
            // and mirror passes too.
            Gl.DepthRange(0f, 1f);
        }
    }

    /// <summary>Draws a view that has no meshes straight on to the finished picture.</summary>
    public void DrawFlat(CameraView view, Target target)
    {
        if (Clears(view))
        {
            Clear(view, target, isFirst: false);
        }

        Draw(view, target, Tier.Studio, isBase: false);
    }

    private static Sky? SkyOf(CameraView view) => view.Camera is { Clear: CameraClear.Sky } camera ? camera.Sky : null;

    private static void Clear(CameraView view, Target target, bool isFirst)
    {
        Rect area = view.Camera?.Viewport ?? Whole;
        target.Use();
        if (isFirst && !area.Equals(Whole))
        {
            // Blackens the margins that a smaller first viewport leaves, which would otherwise
            // keep old pixels.
            ClearTo(Vector4.UnitW);
        }

        Color colour = view.Camera is { Clear: not CameraClear.Depth } camera ? camera.Background : default;
        // A GL clear heeds the scissor but not the viewport, so this alone keeps it from wiping
        // neighbouring views.
        target.Scissor(area.Equals(Whole) ? null : area);
        ClearTo(IsCutOut(view) ? default : new Vector4(colour.R, colour.G, colour.B, 1));
        target.Scissor(null);
    }

    private void Draw(CameraView view, Target target, Tier tier, bool isBase)
    {
        Quads.DrawOnScreen(view.Backdrop, target);
        target.Use();
        Gl.Viewport(target.Pixels(view.Camera?.Viewport ?? Whole));
        block.Set(view, view.ViewProjection, IsCutOut(view) ? 1 : 0);
        Meshes.Draw(view, tier, int.MinValue, Shader.TranslucentQueue);
        if (SkyOf(view) is { } backdrop && view.Backdrop.Runs.IsEmpty)
        {
            // Fills only pixels still empty, so it follows the opaque meshes, yet precedes the
            // translucent ones that must blend over it.
            sky.Draw(backdrop);
        }

        if (isBase && !tier.IsFine && view.Atmosphere.HasFloor && HasShader(view, Shader.Ground, out _))
        {
            // Stands in for shadow maps on a tier that has none, and needs ground to lie on.
            Meshes.DrawFlattened(view);
        }

        if (!tier.IsFine && BloomAndDepthOfField.Blooms(view.Camera))
        {
            Meshes.DrawHalos(view, BloomAndDepthOfField.IntensityOf(view.Camera));
        }

        Meshes.Draw(view, tier, Shader.TranslucentQueue, Shader.CoverQueue);
        Quads.DrawInWorld(view.Quads, target);
        Meshes.Draw(view, tier, Shader.CoverQueue, int.MaxValue);
        Quads.DrawOnScreen(view.Overlay, target);
    }

    private void DrawReflection(CameraView view, Target target, Tier tier)
    {
        if (HasShader(view, Shader.Water, out float level) && reflection.Begin(view, level, target, tier) is { } mirrored)
        {
            block.Set(view, mirrored, 0);
            Meshes.DrawMirrored(view, tier);
            if (SkyOf(view) is { } backdrop)
            {
                sky.Draw(backdrop);
            }
        }

        reflection.Bind();
    }

    private static bool HasShader(CameraView view, Shader shader, out float height)
    {
        foreach (MeshDraw draw in view.Meshes)
        {
            if (draw.Material.Shader == shader)
            {
                // The first mesh with the shader decides the height, even if others lie at
                // different levels.
                height = view.Bones[draw.FirstBone].Translation.Y;
                return true;
            }
        }

        height = 0;
        return false;
    }
}
