namespace Brawler.Engine.Rendering;

/// <summary>Curves the world up or down, away from a pivot. Only the picture moves: positions and rays stay straight.</summary>
public sealed class WorldBend : Component
{
    /// <summary>A bend size of 1 lifts a point by this much for each squared unit beyond the bias.</summary>
    private const float Lift = 0.001f;

    /// <summary>The enabled bend, if there is one.</summary>
    public static WorldBend? Active { get; private set; }

    /// <summary>The middle of the flat area; the origin if none.</summary>
    public Transform? Pivot { get; set; }

    /// <summary>How strongly the world rises along X and along Z; negative falls away.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How far from the pivot the world stays flat, along X and along Z.</summary>
    public Vector2 Bias { get; set; }

    /// <summary>The pivot's X and Z.</summary>
    public Vector2 Centre => Pivot.OrNull() is { } pivot ? new Vector2(pivot.Position.X, pivot.Position.Z) : Vector2.Zero;

    /// <summary>The rise for each squared unit beyond the bias, along X and along Z.</summary>
    public Vector2 Curvature => Size * Lift;

    /// <summary>Where a point is drawn under this bend.</summary>
    public Vector3 Bend(Vector3 point)
    {
        Vector2 beyond = Vector2.Max(Vector2.Abs(new Vector2(point.X, point.Z) - Centre) - Bias, Vector2.Zero);
        return point + Vector3.UnitY * Vector2.Dot(beyond * beyond, Curvature);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Active = this;

    /// <inheritdoc/>
    protected override void OnDisable() => Active = Active == this ? null : Active;
}
