using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>What the sun sees: the figures round the arena, drawn every frame, and the town, drawn when it changes.</summary>
internal sealed class ShadowMaps
{
    private static readonly Vector3 ArenaMin = new(-25, 0, -45);
    private static readonly Vector3 ArenaMax = new(36, 20, 45);

    /// <summary>Sends every point off the map, where all is lit.</summary>
    private static readonly Matrix4x4 NoLens = new() { M41 = 9, M44 = 1 };

    private Target? figures;
    private Target? town;
    private int townDrawn;

    public Matrix4x4 FigureLens { get; private set; } = NoLens;

    public Matrix4x4 TownLens { get; private set; } = NoLens;

    public void Draw(CameraView view, Tier tier, MeshPass meshes, ViewBlock block)
    {
        Vector3 sun = ViewBlock.TowardsSun(view);
        Target.Sized(ref figures, tier.ShadowMapSize, tier.ShadowMapSize, null, hasDepth: true);
        Target.Sized(ref town, tier.ShadowMapSize, tier.ShadowMapSize, null, hasDepth: true);
        FigureLens = view.Atmosphere.HasFloor ? Enclose(ArenaMin, ArenaMax, sun) : NoLens;
        if (view.Atmosphere.HasFloor)
        {
            DrawMap(figures!, FigureLens, Shader.Figure, TriangleFace.Front);
        }

        var (signature, min, max) = SurveyTown(view, meshes, HashCode.Combine(sun, tier.ShadowMapSize));
        if (signature != townDrawn)
        {
            (townDrawn, TownLens) = (signature, min.X <= max.X ? Enclose(min, max, sun) : NoLens);
            DrawMap(town!, TownLens, Shader.Scenery, TriangleFace.Back);
        }

        figures!.Depth!.Bind(TextureSlot.FigureShadows);
        town!.Depth!.Bind(TextureSlot.TownShadows);

        void DrawMap(Target map, Matrix4x4 lens, Shader casters, TriangleFace culled)
        {
            map.Use();
            ClearTo(default);
            block.Set(view, lens, 0);
            meshes.DrawSilhouettes(view, casters, culled);
        }
    }

    private static (int Signature, Vector3 Min, Vector3 Max) SurveyTown(CameraView view, MeshPass meshes, int signature)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (MeshDraw draw in view.Meshes)
        {
            if (draw.Material.Shader == Shader.Scenery && meshes.Resolve(draw) is { Shadow: not null } set)
            {
                Matrix4x4 placement = view.Bones[draw.FirstBone];
                signature = HashCode.Combine(signature, set.Surface, placement);
                for (int corner = 0; corner < Boxes.Corners; corner++)
                {
                    Vector3 point = Vector3.Transform(Boxes.Corner(set.Bounds.Min, set.Bounds.Max, corner), placement);
                    (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
                }
            }
        }

        return (signature, min, max);
    }

    /// <summary>The parallel view from the sun that just holds a box, and the floor behind it.</summary>
    private static Matrix4x4 Enclose(Vector3 min, Vector3 max, Vector3 towardsSun)
    {
        const float BeyondTheBox = 120;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.LookAlong(-towardsSun)));
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < Boxes.Corners; corner++)
        {
            Vector3 point = Vector3.Transform(Boxes.Corner(min, max, corner), turn);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        high.Z += BeyondTheBox;
        return turn * Matrix4x4.CreateTranslation(-(low + high) / 2) * Matrix4x4.CreateScale(new Vector3(1.98f) / (high - low));
    }
}
