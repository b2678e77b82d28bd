namespace Brawler.Desktop.Rendering;

/// <summary>What a quality level spends.</summary>
/// <param name="Samples">Pixels drawn across and up for each one shown. With 1, edges are smoothed afterwards.</param>
/// <param name="ShadowMapSize">0 lights scenery by vertex and casts flattened figures instead of using shadow maps.</param>
internal sealed record Tier(int Samples, int ShadowMapSize)
{
    /// <summary>Above this height pixels are small enough without supersampling.</summary>
    private const int DenseHeight = 1500;

    private static readonly Tier Best = new(2, 3072);
    private static readonly Tier BestDense = Best with { Samples = 1 };
    private static readonly Tier Middle = new(1, 1536);
    private static readonly Tier Light = new(1, 0);

    /// <summary>For icons and portraits, which are drawn once.</summary>
    public static Tier Studio { get; } = Light with { Samples = 2 };

    /// <summary>Whether each pixel of scenery is shaded, shadowed and bloomed.</summary>
    public bool IsFine => ShadowMapSize > 0;

    public static Tier Current(int height) => Quality.Level switch
    {
        0 => height > DenseHeight ? BestDense : Best,
        1 => Middle,
        _ => Light,
    };
}
