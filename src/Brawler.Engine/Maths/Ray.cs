namespace Brawler.Engine.Maths;

/// <summary>A half line.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>Where it starts.</summary>
    public Vector3 Origin { get; } = origin;

    /// <summary>Its direction, of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized();

    /// <summary>The point at a distance along it.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}
