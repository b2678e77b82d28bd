namespace Brawler.Game.Fight.Widgets;

/// <summary>The table of all widget patterns.</summary>
public sealed class UIIAPatternDescription
{
    internal CustomPatternDescription[] _data = [];

    public string Name => nameof(UIIAPatternDescription);

    public Template? GetPrefab(string name) => Array.Find(_data, entry => entry.name == name).prefab;
}

/// <summary>A template under the name that the tables use for it.</summary>
public readonly record struct CustomPatternDescription(string name, Template prefab);
