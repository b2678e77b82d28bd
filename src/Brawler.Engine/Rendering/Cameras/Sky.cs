namespace Brawler.Engine.Rendering;

/// <summary>What lies behind everything, and the light that it gives.</summary>
/// <param name="Name">What the sky is called.</param>
/// <param name="Panorama">
/// Half the horizon, with +X in its middle, wrapped on a cylinder and mirrored behind. Its edges go on above and below.
/// </param>
/// <param name="Atmosphere">The light under this sky.</param>
public sealed record Sky(string Name, Texture Panorama, Atmosphere Atmosphere)
{
    /// <summary>The slope, as height over distance, at which the panorama's lower edge is seen.</summary>
    public const float LowestSlope = -0.04f;

    /// <summary>The slope at which its upper edge is seen.</summary>
    public const float HighestSlope = 0.56f;
}
