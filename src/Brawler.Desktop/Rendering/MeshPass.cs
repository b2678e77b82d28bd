using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Draws a view's meshes, each with the program for its material's shader.</summary>
internal sealed class MeshPass(DeviceStore store)
{
    private static readonly MeshSet Nothing = new(new MeshData());
    private static readonly MaterialProperty Opacity = "_Opacity";
    private static readonly MaterialProperty Width = "_Width";

    private readonly Variants figure = new("figure");
    private readonly Variants printedFigure = new("figure", "PRINTED");
    private readonly Variants scenery = new("scenery");
    private readonly Variants ground = new("ground");
    private readonly GpuProgram water = new("water");
    private static readonly Vector4 Outlining = Vector4.Zero;
    private static readonly Vector4 Inking = new(1, 0, 0, 0);
    private static readonly Vector4 Flattening = new(0, 1, 0, 0);
    private static readonly Vector4 Spilling = new(0, 0, 1, 0);
    private static readonly Vector4 Tinted = Vector4.Zero;
    private static readonly Vector4 Added = new(1, 0, 0, 0);
    private static readonly Vector4 BlackedOut = new(0, 1, 0, 0);

    // Ink lines, outlines, flattened figures and lamps' spills differ only per corner but for the spill's falloff: one
    // program, as the software renderer keeps about a megabyte for each.
    private readonly GpuProgram hull = new("hull");
    private readonly GpuProgram innerOutline = new("rim");
    private readonly GpuProgram unlit = new("unlit");
    private readonly GpuProgram silhouette = new("silhouette");

    /// <summary>Whether to wait for a mesh. Otherwise another level of detail stands in for it, or it is left out for now.</summary>
    public bool IsPatient { get; set; }

    public MeshSet Resolve(in MeshDraw draw) => IsPatient ? draw.Mesh.At(draw.Detail) : draw.Mesh.ReadyAt(draw.Detail) ?? Nothing;

    /// <summary>Draws the meshes whose queues lie from <paramref name="fromQueue"/> up to <paramref name="toQueue"/>.</summary>
    public void Draw(CameraView view, Tier tier, int fromQueue, int toQueue)
    {
        float cullHeight = CullHeight(view);
        foreach (MeshDraw draw in view.Meshes)
        {
            if (draw.Material.Queue >= fromQueue && draw.Material.Queue < toQueue && !IsCulled(view, draw, cullHeight))
            {
                Draw(view, draw, tier);
            }
        }
    }

    /// <summary>Draws the town upside down, for the water to show.</summary>
    public void DrawMirrored(CameraView view, Tier tier)
    {
        foreach (MeshDraw draw in view.Meshes)
        {
            if (draw.Material.Shader == Shader.Scenery)
            {
                Solid(TriangleFace.Front);
                Submit(scenery.For(tier), view, draw, Resolve(draw).Surface);
            }
        }
    }

    /// <summary>Stands in for bloom, as strong as the camera's halo asks.</summary>
    public void DrawHalos(CameraView view, float strength)
    {
        Blended(depthTest: true);
        hull.Use().Set("style", Spilling).Set("strength", new Vector4(strength));
        foreach (MeshDraw draw in view.Meshes)
        {
            if (draw.Material.Shader == Shader.Scenery)
            {
                Submit(hull, view, draw, Resolve(draw).Halos);
            }
        }
    }

    /// <summary>Draws the casters of the town's shadow map, or of the figures'.</summary>
    public void DrawSilhouettes(CameraView view, bool isTown)
    {
        foreach (MeshDraw draw in view.Meshes)
        {
            if (isTown ? ShadowFit.CastsInTown(view, draw) : ShadowFit.CastsAsFigure(view, draw))
            {
                // A figure's back faces cast, to keep the shadow off its own front; scenery's front faces do.
                Solid(draw.Material.Shader == Shader.Figure ? TriangleFace.Front : TriangleFace.Back);
                Submit(silhouette, view, draw, Resolve(draw).Shadow);
            }
        }
    }

    /// <summary>Near figures squashed flat darken the ground beneath them. The stencil stops overlaps from darkening it twice.</summary>
    public void DrawFlattened(CameraView view)
    {
        Blended(depthTest: true, TriangleFace.Back);
        Gl.BlendFuncSeparate(BlendingFactor.Zero, BlendingFactor.SrcColor, BlendingFactor.Zero, BlendingFactor.One);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(StencilFunction.Equal, 0, 0xff);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (MeshDraw draw in view.Meshes)
        {
            if (draw.Material.Shader == Shader.Figure && draw.Detail == Quality.NearDetail)
            {
                hull.Use().Set("style", Flattening).Set("ground", new Vector4(draw.Ground));
                Submit(hull, view, draw, Resolve(draw).Shadow);
            }
        }

        Gl.Disable(EnableCap.StencilTest);
    }

    private static float CullHeight(CameraView view) =>
        ViewBlock.BendOf(view) is not null && view.Camera!.Get<WideCulling>() is { } wide
            ? MathF.Max(1, HalfHeight(wide.FieldOfView) / HalfHeight(view.Camera.FieldOfView))
            : 1;

    private static float HalfHeight(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    /// <summary>A mesh in view that is not built at the level it asks for, and so draws a coarser one or none; else none.</summary>
    public Mesh? FirstUnready(CameraView view)
    {
        float cullHeight = CullHeight(view);
        foreach (MeshDraw draw in view.Meshes)
        {
            if (!draw.Mesh.IsReadyAt(draw.Detail) && !IsCulled(view, draw, cullHeight))
            {
                return draw.Mesh;
            }
        }

        return null;
    }

    private bool IsCulled(CameraView view, in MeshDraw draw, float cullHeight)
    {
        if (draw.BoneCount > 1 || draw.Mesh.Version > 0)
        {
            return false;
        }

        var (min, max) = Resolve(draw).Bounds;
        return Boxes.IsOutOfView(min, max, view.Bones[draw.FirstBone] * view.ViewProjection, cullHeight);
    }

    private void Draw(CameraView view, in MeshDraw draw, Tier tier)
    {
        var (material, shader, set) = (draw.Material, draw.Material.Shader, Resolve(draw));
        float opacity = (material.Has(Opacity) ? material.GetFloat(Opacity) : 1) * draw.Tint.W;
        if (opacity <= 0 || (material.Has(Width) && (material.GetFloat(Width) <= 0 || material.Color.A <= 0)))
        {
            return;
        }

        store.Bind(material.Texture ?? Texture.White, isScenery: true);
        if (shader == Shader.OuterOutline)
        {
            Blended(depthTest: true, TriangleFace.Front);
            hull.Use().Set("style", Outlining);
            Submit(hull, view, draw, set.Hull);
        }
        else if (shader.Queue >= Shader.TranslucentQueue)
        {
            Blended(depthTest: shader != Shader.Blackout, shader == Shader.InnerOutline ? TriangleFace.Back : null);
            Submit(TranslucentProgram(shader), view, draw, set.Surface);
        }
        else
        {
            Solid(TriangleFace.Back, opacity);
            Submit(SolidProgram(material, tier), view, draw, set.Surface, cullsBack: true);
            if (shader == Shader.Figure)
            {
                Gl.CullFace(TriangleFace.Front);
                hull.Use().Set("style", Inking);
                Submit(hull, view, draw, set.Hull);
            }
        }
    }

    private GpuProgram SolidProgram(Material material, Tier tier) =>
        material.Shader == Shader.Figure ? (material.Texture is null ? figure : printedFigure).For(tier)
        : material.Shader == Shader.Ground ? ground.For(tier)
        : material.Shader == Shader.Water ? water
        : scenery.For(tier);

    // Tinted, added and blacked-out art differ only per corner, the black-out reading the white picture: one program.
    private GpuProgram TranslucentProgram(Shader shader) =>
        shader == Shader.InnerOutline ? innerOutline
        : unlit.Use().Set("style", shader == Shader.Additive ? Added : shader == Shader.Blackout ? BlackedOut : Tinted);

    /// <param name="cullsBack">
    /// Whether the device culls back faces here, so that the runs of a mesh's <see cref="MeshData.Facings"/> that the eye sees
    /// from behind can be left out before it: only for a rigid mesh in a view from a point.
    /// </param>
    private void Submit(GpuProgram program, CameraView view, in MeshDraw draw, MeshData? data, bool cullsBack = false)
    {
        if (data is not { IndexCount: > 0 })
        {
            return;
        }

        // The world is left-handed, so a triangle that faces the eye is seen clockwise, unless its object is mirrored.
        ReadOnlySpan<Matrix4x4> bones = view.Bones.Slice(draw.FirstBone, draw.BoneCount);
        Gl.FrontFace(bones[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Use().Set(draw.Material).Set("bones", bones).Set("lastBone", new Vector4(bones.Length - 1)).Set("tint", draw.Tint);
        if (cullsBack && data.Facings.Count > 0 && bones.Length == 1 && draw.Mesh.Version == 0 && view.Camera is { Orthographic: false }
            && Matrix4x4.Invert(bones[0], out Matrix4x4 toMesh))
        {
            store.DrawFacing(data, Vector3.Transform(view.Eye, toMesh));
            return;
        }

        store.Draw(data, draw.Mesh.Version);
    }

    /// <summary>A program for the tiers that shade every pixel, and one for the tier that cannot afford to.</summary>
    private sealed class Variants(string name, params string[] defines)
    {
        private readonly GpuProgram light = new(name, defines);
        private readonly GpuProgram fine = new(name, [.. defines, "FINE"]);

        public GpuProgram For(Tier tier) => tier.IsFine ? fine : light;
    }
}
