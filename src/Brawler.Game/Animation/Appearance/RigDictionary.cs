namespace Brawler.Game.Animation;

/// <summary>A body point's name in events and effects, and its bone on one model.</summary>
public sealed class RigMappingStructure(string nameInEvent, SmartTransform rig)
{
    public RigMappingStructure(string nameInEvent, Transform bone)
        : this(nameInEvent, new SmartTransform(bone))
    {
    }

    public string NameInEvent => nameInEvent;

    public Transform? RigTransform => rig.GetTransform();
}

/// <summary>Objects on a rig that are switched together.</summary>
public sealed class CustomRigEffectStructure
{
    public string name = "";
    public SceneObject[] effects = [];
}

/// <summary>A model's bones by name, so that one event or effect serves every skeleton.</summary>
public sealed class RigDictionary : Component
{
    internal RigMappingStructure[] _rigMapping = [];

    public Transform? FindRigTransformByName(string name)
    {
        foreach (RigMappingStructure mapping in _rigMapping)
        {
            if (mapping.NameInEvent == name)
            {
                return mapping.RigTransform;
            }
        }

        return null;
    }
}
