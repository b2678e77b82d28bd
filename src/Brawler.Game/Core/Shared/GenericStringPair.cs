namespace Brawler.Game.Core;

/// <summary>A name and what it stands for.</summary>
public class GenericStringPair<T>
{
    public string Name { get; set; } = "";

    public T Content { get; set; } = default!;
}
