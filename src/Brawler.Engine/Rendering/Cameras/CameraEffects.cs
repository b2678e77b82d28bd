namespace Brawler.Engine.Rendering;

/// <summary>
/// Beside a camera: the halo round bright scenery and the softening of what is far. Disabled, the renderer skips that pass; a
/// camera without one keeps it.
/// </summary>
public sealed class BloomAndDepthOfField : Component
{
    /// <summary>How strongly the halo shows, as a share of the atmosphere's own.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Set on one that only holds settings for another to take: it is never drawn with.</summary>
    public bool IsPureData { get; set; }

    /// <summary>The camera whose picture it works on; none for the camera of its own object.</summary>
    public Camera? RenderFor { get; set; }

    /// <summary>How many times it was set up afresh: the pass takes its settings again from the next picture.</summary>
    public int Rebuilds { get; private set; }

    /// <summary>Whether a camera's picture gets the pass.</summary>
    public static bool Blooms(Camera? camera) => camera?.Get<BloomAndDepthOfField>() is not ({ Enabled: false } or { IsPureData: true });

    /// <summary>The share of the atmosphere's halo that a camera's picture shows.</summary>
    public static float IntensityOf(Camera? camera) => camera?.Get<BloomAndDepthOfField>()?.Intensity ?? 1;

    /// <summary>Sets the pass up again; a full rebuild also forgets what it had worked out from earlier settings.</summary>
    public void Initialise(bool fullRebuild)
    {
        if (fullRebuild)
        {
            Rebuilds++;
        }
    }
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
