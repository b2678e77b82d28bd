namespace Brawler.Game.Core;

/// <summary>A sorted map whose <see cref="Add"/> reports a duplicate instead of throwing.</summary>
public sealed class AATree<TKey, TValue>(IComparer<TKey>? comparer = null) : SortedDictionary<TKey, TValue>(comparer)
    where TKey : notnull
{
    public AATree(Comparison<TKey> comparison)
        : this(Comparer<TKey>.Create(comparison))
    {
    }

    public new bool Add(TKey key, TValue value) => this.TryAdd(key, value);
}

/// <summary>Calls every pair equal.</summary>
public sealed class DumbComparer<T> : IComparer<T>
{
    public static readonly DumbComparer<T> Instance = new();

    public int Compare(T? x, T? y) => 0;
}
