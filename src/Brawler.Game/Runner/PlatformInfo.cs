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
    internal bool _permeableFromBelow;

    /// <summary>A down swipe may drop him through it; set from the static flag when the platform is made.</summary>
    internal bool _slideThroughFromTop = true;

    internal ePlatformType _platformType = ePlatformType.DEFAULT;

    public ePlatformType PlatformType
    {
        get => _platformType;
        set => _platformType = value;
    }

    public bool PermeableFromBelow
    {
        get => _permeableFromBelow;
        set => _permeableFromBelow = value;
    }

    public bool SlideThroughFromTop
    {
        get => _slideThroughFromTop;
        set => _slideThroughFromTop = value;
    }

    protected override void OnCreate()
    {
        _slideThroughFromTop = FORCE_SILDE_THROUGH_FROM_TOP_TRUE;
        if (Transform.Parent?.Owner.Name.StartsWith("wire", StringComparison.Ordinal) == true)
        {
            _platformType = ePlatformType.WIRE;
        }
    }
}
