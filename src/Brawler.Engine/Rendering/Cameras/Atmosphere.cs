namespace Brawler.Engine.Rendering;

/// <summary>The light and air of a place. Shadow is a colour, not less light. The defaults are a warm dusk.</summary>
public sealed record Atmosphere
{
    /// <summary>For a camera that has none.</summary>
    public static Atmosphere Default { get; } = new();

    /// <summary>Towards the light that casts shadows. None lights from over the camera's right shoulder.</summary>
    public Vector3? TowardsSun { get; init; }

    /// <summary>Multiplies a figure's lit side.</summary>
    public Vector3 Sunlight { get; init; } = new(1.04f, 0.98f, 0.90f);

    /// <summary>Multiplies a figure's other side.</summary>
    public Vector3 Shade { get; init; } = new(0.66f, 0.54f, 0.80f);

    /// <summary>The light along the edge of a figure's shadow side.</summary>
    public Vector3 Rim { get; init; } = new(0.38f, 0.40f, 0.58f);

    /// <summary>Multiplies the ground where a shadow falls.</summary>
    public Vector3 GroundShade { get; init; } = new(0.54f, 0.47f, 0.70f);

    /// <summary>Multiplies lit scenery at street level and from <see cref="RoofHeight"/> up.</summary>
    public (Vector3 Low, Vector3 High) SceneryLight { get; init; } = (new(0.52f, 0.46f, 0.66f), new(1.10f, 0.84f, 0.70f));

    /// <summary>Multiplies unlit scenery at street level and from <see cref="RoofHeight"/> up.</summary>
    public (Vector3 Low, Vector3 High) SceneryShade { get; init; } = (new(0.32f, 0.31f, 0.58f), new(0.56f, 0.46f, 0.74f));

    /// <summary>What scenery melts into, at street level and from <see cref="RoofHeight"/> up.</summary>
    public (Vector3 Low, Vector3 High) Haze { get; init; } = (new(0.92f, 0.56f, 0.62f), new(0.80f, 0.46f, 0.66f));

    /// <summary>The height at which the high colours take over.</summary>
    public float RoofHeight { get; init; } = 36;

    /// <summary>The distance from the camera at which haze begins.</summary>
    public float HazeStart { get; init; } = 75;

    /// <summary>How quickly haze thickens beyond that, per unit.</summary>
    public float HazeDensity { get; init; } = 0.0028f;

    /// <summary>Multiplies the halo round glowing scenery.</summary>
    public Vector3 Bloom { get; init; } = new(1, 0.8f, 0.5f);

    /// <summary>Multiplies scenery in the picture's corners.</summary>
    public Vector3 Vignette { get; init; } = new(0.62f, 0.56f, 0.78f);

    /// <summary>Whether there is a floor at height 0 for the shadows of figures to fall on.</summary>
    public bool HasFloor { get; init; }
}
