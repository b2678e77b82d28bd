using Silk.NET.OpenGL;
using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// What the sun sees. The figures, and scenery that is moving, are drawn every frame into a map fitted round those of them
/// that the camera sees. The resting town is drawn into a map of its own only when it changes.
/// </summary>
internal sealed class ShadowMaps
{
    /// <summary>A street fight's ring, which its figures never leave: while they are all in it, its map is this box.</summary>
    private static readonly Vector3 ArenaMin = new(-25, 0, -45);
    private static readonly Vector3 ArenaMax = new(36, 20, 45);

    /// <summary>Sends every point off the map, where all is lit.</summary>
    private static readonly Matrix4x4 NoLens = new() { M41 = 9, M44 = 1 };

    private readonly List<(Vector3 Min, Vector3 Max, int Signature)> townParts = [];
    private Target? figures;
    private Target? town;
    private int townDrawn;

    public Matrix4x4 FigureLens { get; private set; } = NoLens;

    public Matrix4x4 TownLens { get; private set; } = NoLens;

    /// <summary>How many times the town's map has been drawn.</summary>
    public int TownDraws { get; private set; }

    public void Draw(CameraView view, Tier tier, MeshPass meshes, ViewBlock block)
    {
        Vector3 sun = ViewBlock.TowardsSun(view);
        bool hasFloor = view.Atmosphere.HasFloor;
        Target.Sized(ref figures, tier.ShadowMapSize, tier.ShadowMapSize, null, hasDepth: true);
        Target.Sized(ref town, tier.ShadowMapSize, tier.ShadowMapSize, null, hasDepth: true);
        FigureLens = hasFloor && ShadowFit.FigureBox(view, meshes, ArenaMin, ArenaMax) is var (low, high) ? Enclose(low, high, sun) : NoLens;
        if (hasFloor)
        {
            DrawMap(figures!, FigureLens, isTown: false);
        }

        var (signature, min, max) = SurveyTown(view, meshes, HashCode.Combine(sun, tier.ShadowMapSize));
        if (signature != townDrawn)
        {
            (townDrawn, TownLens) = (signature, min.X <= max.X ? Enclose(min, max, sun) : NoLens);
            TownDraws++;
            DrawMap(town!, TownLens, isTown: true);
        }

        figures!.Depth!.Bind(TextureSlot.FigureShadows);
        town!.Depth!.Bind(TextureSlot.TownShadows);

        void DrawMap(Target map, Matrix4x4 lens, bool isTown)
        {
            map.Use();
            ClearTo(default);
            block.Set(view, lens, 0);
            meshes.DrawSilhouettes(view, isTown);
        }
    }

    /// <summary>
    /// The resting scenery that casts, and a signature that changes whenever the map must be drawn again. A town larger than
    /// the view can use is cut to the parts near what the camera sees.
    /// </summary>
    private (int Signature, Vector3 Min, Vector3 Max) SurveyTown(CameraView view, MeshPass meshes, int signature)
    {
        // Meshes finish building on other threads, so each is looked at once, and the second pass reads what the first saw.
        townParts.Clear();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (MeshDraw draw in view.Meshes)
        {
            if (ShadowFit.CastsInTown(view, draw) && meshes.Resolve(draw) is { Shadow: not null } set)
            {
                var (low, high) = ShadowFit.PlacedBounds(set.Bounds, view.Bones[draw.FirstBone]);
                townParts.Add((low, high, HashCode.Combine(set.Surface, view.Bones[draw.FirstBone])));
                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
            }
        }

        bool isCut = ShadowFit.IsBeyondOneMap(min, max);
        var (near, far) = isCut ? ShadowFit.TownReachOf(view) : (min, max);
        (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (low, high, part) in townParts)
        {
            if (!isCut || (Vector3.LessThanOrEqualAll(low, far) && Vector3.GreaterThanOrEqualAll(high, near)))
            {
                signature = HashCode.Combine(signature, part);
                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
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
