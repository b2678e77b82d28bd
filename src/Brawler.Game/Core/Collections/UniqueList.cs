using System.Collections.ObjectModel;

namespace Brawler.Game.Core;

/// <summary>A list that throws when given an item that it already has.</summary>
public sealed class UniqueList<T>(int cap = 0) : Collection<T>(new List<T>(cap))
{
    protected override void InsertItem(int index, T item) => base.InsertItem(index, Contains(item) ? throw Duplicate() : item);

    protected override void SetItem(int index, T item) =>
        base.SetItem(index, IndexOf(item) is var place and >= 0 && place != index ? throw Duplicate() : item);

    private static ArgumentException Duplicate() => new("Value already exists!");
}
