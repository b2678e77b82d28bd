namespace Brawler.Game.Runner;

/// <summary>
/// What kind of ride surface a Terrain collider is. Put one on every collider of the Terrain layer (ride floors tagged
/// "Platform" included): the floor check keeps the last kind it met, so a floor without one inherits the sewage or wire
/// before it. A parent named "wire…" makes it a wire whatever is set here.
/// </summary>
public sealed class PlatformInfo : Component
{
    /// <summary>Copied into every platform made from now on; a debug toggle writes it.</summary>
    public static bool FORCE_SILDE_THROUGH_FROM_TOP_TRUE = true;

    /// <summary>He (and cars) may rise through it from below.</summary>
    public bool PermeableFromBelow { get; set; }

    /// <summary>A down swipe may drop him through it; set from the static flag when the platform is made.</summary>
    public bool SlideThroughFromTop { get; set; } = true;

    public ePlatformType PlatformType { get; set; } = ePlatformType.DEFAULT;

    protected override void OnCreate()
    {
        SlideThroughFromTop = FORCE_SILDE_THROUGH_FROM_TOP_TRUE;
        if (Transform.Parent?.Owner.Name.StartsWith("wire", StringComparison.Ordinal) == true)
        {
            PlatformType = ePlatformType.WIRE;
        }
    }
}
