/*
 * Every Apply overload ends in the Vector4 one, the only place where the flags are read; for
 * colours, X to W select red, green, blue and alpha.
 */
namespace Brawler.Game.Core;

/// <summary>Mixes two values by axis: a set flag takes that component from the second.</summary>
public sealed class VeskVectorMask(bool x = true, bool y = true, bool z = true, bool w = true)
{
    public bool X = x;
    public bool Y = y;
    public bool Z = z;
    public bool W = w;

    public Vector4 Apply(Vector4 first, Vector4 second) =>
        new(X ? second.X : first.X, Y ? second.Y : first.Y, Z ? second.Z : first.Z, W ? second.W : first.W);

    /// <summary>
    /// Widening adds a W that is dropped again, so the W flag has no effect here.
    /// </summary>
    public Vector3 Apply(Vector3 first, Vector3 second) => Apply(first.AsVector4(), second.AsVector4()).AsVector3();

    public Vector2 Apply(Vector2 first, Vector2 second) => Apply(first.AsVector4(), second.AsVector4()).AsVector2();

    public Color Apply(Color first, Color second) => Color.From(Apply(first.Rgba, second.Rgba));
}
