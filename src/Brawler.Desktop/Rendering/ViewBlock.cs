using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>The uniforms that every 3D program shares, in the order of the block in view.glsl.</summary>
internal sealed unsafe class ViewBlock(ShadowMaps shadows, Reflection reflection)
{
    /// <summary>The light of a view whose atmosphere names no sun, in the view's own space.</summary>
    private static readonly Vector3 OverTheShoulder = new(0.52f, 0.62f, -0.58f);

    private readonly uint buffer = Gl.GenBuffer();

    public static Vector3 TowardsSun(CameraView view) =>
        Vector3.Normalize(view.Atmosphere.TowardsSun ?? Vector3.Transform(OverTheShoulder, view.Rotation));

    /// <summary>Only views of the world itself are bent: not the interface's, a film's or a photograph's.</summary>
    public static WorldBend? BendOf(CameraView view) =>
        view.Camera is { Orthographic: false, TargetTexture: null } ? WorldBend.Active : null;

    /// <param name="view">Gives the eye, the light and the bend.</param>
    /// <param name="viewProjection">The view's own, its mirror image or a shadow map's.</param>
    /// <param name="sceneryAlpha">Scenery normally writes an alpha of 0, which tells it from figures for the ink.</param>
    public void Set(CameraView view, in Matrix4x4 viewProjection, float sceneryAlpha)
    {
        Atmosphere air = view.Atmosphere;
        WorldBend? bend = BendOf(view);
        var (centre, bias) = (bend?.Centre ?? default, bend?.Bias ?? default);
        ReadOnlySpan<Matrix4x4> lenses = [viewProjection, shadows.FigureLens, shadows.TownLens, reflection.Lens];
        ReadOnlySpan<Vector4> values =
        [
            new(view.Eye, Time.Now % 3600),
            new(Vector3.Transform(Vector3.UnitX, view.Rotation), sceneryAlpha),
            new(TowardsSun(view), air.HasFloor ? 1 : 0),
            new(air.Sunlight, 0),
            new(air.Shade, 0),
            new(air.Rim, 0),
            new(air.GroundShade, 0),
            new(air.SceneryLight.Low, 1 / air.RoofHeight),
            new(air.SceneryLight.High, 0),
            new(air.SceneryShade.Low, 0),
            new(air.SceneryShade.High, 0),
            new(air.Haze.Low, air.HazeStart),
            new(air.Haze.High, air.HazeDensity),
            new(centre, bias.X, bias.Y),
            new(bend?.Curvature ?? default, 0, 0),
        ];
        int lensBytes = lenses.Length * sizeof(Matrix4x4);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        Gl.BufferData(GLEnum.UniformBuffer, (nuint)(lensBytes + values.Length * sizeof(Vector4)), null, GLEnum.StreamDraw);
        Gl.BufferSubData(GLEnum.UniformBuffer, 0, lenses);
        Gl.BufferSubData(GLEnum.UniformBuffer, lensBytes, values);
    }
}
