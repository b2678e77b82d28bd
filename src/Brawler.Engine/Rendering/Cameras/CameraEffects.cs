namespace Brawler.Engine.Rendering;

/// <summary>
/// Beside a camera: the halo round bright scenery and the softening of what is far. Disabled, the renderer skips that pass; a
/// camera without one keeps it.
/// </summary>
public sealed class BloomAndDepthOfField : Component
{
    /// <summary>Whether a camera's picture gets the pass.</summary>
    public static bool Blooms(Camera? camera) => camera?.Get<BloomAndDepthOfField>() is not { Enabled: false };
}

/// <summary>How far the edge smoothing reaches along an edge, and how faint an edge it still finds.</summary>
public enum SmoothingMode
{
    Crisp,
    Light,
    Fine,
    Standard,
    Soft,
    Broad,
    Heavy,
}

/// <summary>
/// Beside a camera: the smoothing of edges that the renderer does after the picture is drawn, in one of seven settings. Disabled,
/// the renderer skips the smoothing; a camera without one smooths as <see cref="SmoothingMode.Standard"/> does.
/// </summary>
public sealed class Antialiasing : Component
{
    /// <summary>How many settings there are.</summary>
    public static readonly int ModeCount = Enum.GetValues<SmoothingMode>().Length;

    public SmoothingMode Mode { get; set; } = SmoothingMode.Standard;

    /// <summary>The reach along an edge, in pixels, and the contrast below which an edge is left alone, for a camera.</summary>
    public static Vector2 SmoothingOf(Camera? camera) => camera?.Get<Antialiasing>() switch
    {
        { Enabled: false } => new(0, 0.04f),
        { } effect => Reach(effect.Mode),
        null => Reach(SmoothingMode.Standard),
    };

    /// <summary>The setting after this one, the first after the last.</summary>
    public static SmoothingMode Next(SmoothingMode mode) => (SmoothingMode)(((int)mode + 1) % ModeCount);

    private static Vector2 Reach(SmoothingMode mode) => mode switch
    {
        SmoothingMode.Crisp => new(0.35f, 0.08f),
        SmoothingMode.Light => new(0.5f, 0.06f),
        SmoothingMode.Fine => new(0.62f, 0.05f),
        SmoothingMode.Standard => new(0.75f, 0.04f),
        SmoothingMode.Soft => new(0.9f, 0.035f),
        SmoothingMode.Broad => new(1.05f, 0.03f),
        _ => new(1.25f, 0.025f),
    };
}
