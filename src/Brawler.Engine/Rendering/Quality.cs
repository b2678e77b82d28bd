namespace Brawler.Engine.Rendering;

/// <summary>How much the renderer spends on a picture.</summary>
public static class Quality
{
    /// <summary>The level that a machine with no graphics card can play.</summary>
    public const int Lightest = 2;

    /// <summary>
    /// Meshes further than this from the camera take <see cref="FarDetail"/>. At the lightest level the crowd takes it nearer,
    /// so that a close-up of the fighters does not bring the ring of onlookers behind them to the fighters' detail as well.
    /// </summary>
    public static float FarDistance => Level == Lightest ? 45 : 57;

    /// <summary>0 is the best, 2 the lightest.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Lightest); }

    /// <summary>Set by the host when the processor does the drawing.</summary>
    public static bool IsSoftwareRenderer { get; set; }

    /// <summary>The most pixels that the 3D picture may have across and up. The interface always keeps the window's.</summary>
    public static (int Width, int Height) ResolutionCap { get; set; } = (int.MaxValue, int.MaxValue);

    /// <summary>The detail of what is close.</summary>
    public static MeshDetail NearDetail => Level == 0 ? MeshDetail.Fine : MeshDetail.Medium;

    /// <summary>The detail of what is beyond <see cref="FarDistance"/>.</summary>
    public static MeshDetail FarDetail => Level == Lightest ? MeshDetail.Coarse : MeshDetail.Medium;
}
