namespace Brawler.Game.Core;

/// <summary>A base for plain classes of which one instance serves everybody.</summary>
public abstract class VeskSingleton<ThisT>
    where ThisT : new()
{
    public static readonly ThisT Instance = new();
}

/// <summary>
/// Compares vectors exactly, without any tolerance, as <c>HardEq</c> does, with one exception: a vector that holds NaN equals
/// itself here, where <c>HardEq</c> finds it unequal to everything. A comparer must call every value equal to itself, or a set
/// or a dictionary keyed by it loses the entries that it can no longer find.
/// </summary>
public abstract class HardEqualityComparer<ThisT, TVector> : VeskSingleton<ThisT>, IEqualityComparer<TVector>
    where ThisT : new()
    where TVector : struct, IEquatable<TVector>
{
    public bool Equals(TVector a, TVector b) => a.Equals(b);

    public int GetHashCode(TVector v) => v.GetHashCode();
}

/// <inheritdoc/>
public sealed class V2HardEqualityComparer : HardEqualityComparer<V2HardEqualityComparer, Vector2>;

/// <inheritdoc/>
public sealed class V3HardEqualityComparer : HardEqualityComparer<V3HardEqualityComparer, Vector3>;

/// <inheritdoc/>
public sealed class V4HardEqualityComparer : HardEqualityComparer<V4HardEqualityComparer, Vector4>;
