namespace Brawler.Game.Core;

/// <summary>A name and what it stands for.</summary>
public class GenericStringPair<T>
{
    public string Name { get; set; } = "";

    public T Content { get; set; } = default!;
}

/// <summary>A name and a text.</summary>
public sealed class StringStringPair : GenericStringPair<string>;
