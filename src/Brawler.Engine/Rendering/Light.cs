namespace Brawler.Engine.Rendering;

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>What a light is, where its object stands: the scenes' shading is painted in, so the renderer reads none of it.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches, unscaled.</summary>
    public float Range { get; set; } = 10;

    /// <summary>A spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;
}
