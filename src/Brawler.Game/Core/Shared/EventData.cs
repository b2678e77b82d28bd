namespace Brawler.Game.Core;

/// <summary>What an animation event carries when a text is not enough: the data of an effect or a shake.</summary>
public class EventData
{
    public readonly List<ReferenceEventDataInfo> references = [];

    public virtual string argument => "";

    public virtual string functionName => "";
}

/// <summary>Names an object that uses an <see cref="EventData"/>.</summary>
public sealed record ReferenceEventDataInfo(string name, SceneObject refObject);

/// <summary>A clip of an object that uses an <see cref="EventData"/>.</summary>
public sealed record EventDataReference(SceneObject gameObject, string animationClipName);

/// <summary>Event data, and the clips in which each is used.</summary>
public sealed class EventDataCollection
{
    public readonly List<EventData> events = [];
    public readonly Dictionary<EventData, List<EventDataReference>> references = [];

    public void AddReference(EventData e, EventDataReference reference)
    {
        if (!references[e].Contains(reference))
        {
            references[e].Add(reference);
        }
    }

    public void RemoveRefernce(EventData e, EventDataReference reference) => references[e].Remove(reference);
}
