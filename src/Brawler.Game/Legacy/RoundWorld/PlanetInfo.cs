namespace Brawler.Game.Legacy;

/// <summary>A planet, which measures its own radius once by a ray from its middle up to its surface.</summary>
public sealed class PlanetInfo : Component
{
    public float Radius { get; private set; }

    public float Perimeter { get; private set; }

    protected override void OnCreate()
    {
        Vector3 hit = RoundWorldMaths.HitOrOrigin(Transform.Position, Transform.Up);
        Radius = Vector3.Distance(Transform.Position, hit);
        Perimeter = 2 * MathF.PI * Radius;
    }
}

/// <summary>Marks a sphere that a plane is mapped onto.</summary>
public sealed class SphereParameters : Component;

/// <summary>Sizes a sphere to have the surface of a plane.</summary>
public sealed class PlaneParameters : Component
{
    public const float UNIT = 10;

    internal Transform? _relatedSphere;

    public float SphereRadius { get; private set; }

    /// <summary>The radius of the sphere whose surface is that of a plane of this scale.</summary>
    public static float SphereRadiusOf(Vector3 scale) => MathF.Sqrt(UNIT * scale.X * (UNIT * scale.Z) / MathF.PI * 0.25f);

    protected override void OnUpdate()
    {
        SphereRadius = SphereRadiusOf(Transform.LocalScale);
        if (_relatedSphere is not null)
        {
            _relatedSphere.LocalScale = new Vector3(2 * SphereRadius);
        }
    }
}
