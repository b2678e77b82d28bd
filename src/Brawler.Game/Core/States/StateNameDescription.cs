namespace Brawler.Game.Core;

/// <summary>A scene's table from the short names that animation graphs use to logic-state classes.</summary>
public sealed class StateNameDescription
{
    internal string _descriptionName = "DescriptionNameHere";
    internal StateNamePair[] _stateNamePair = [];

    /// <summary>The full class name for a short name, or the empty text.</summary>
    public string GetFullType(string stateName)
    {
        foreach (StateNamePair pair in _stateNamePair)
        {
            if (pair.Name == stateName)
            {
                return pair.FullType;
            }
        }

        Log.Info("Can't find state: " + stateName);
        return "";
    }
}

/// <summary>One row of a <see cref="StateNameDescription"/>.</summary>
public sealed class StateNamePair(string name, string fullType)
{
    public string Name { get; set; } = name;

    public string FullType { get; set; } = fullType;

    /// <summary>The row for a state class, under the class's own name unless another is given.</summary>
    public static StateNamePair Of<T>(string? name = null)
        where T : BaseState, new() => new(name ?? typeof(T).Name, typeof(T).FullName!);

    public StateNamePair Clone() => new(Name, FullType);
}
