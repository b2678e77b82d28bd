namespace Brawler.Game.Core;

/// <summary>Describes one pool of an <see cref="ObjectPoolManager"/>.</summary>
public sealed class ObjectPoolPrefabInfo
{
    public const int NotSet = int.MinValue;

    /// <summary>Stands in for a template that was left out.</summary>
    public static readonly Template DUMMY = new("DummyObject", _ => { });

    /// <summary>What the pool copies. Its name must differ from those of the scene's other pools.</summary>
    public Template Prefab = DUMMY;

    public eObjetPoolType ObjectType;

    /// <summary>How many copies are made in advance.</summary>
    public int AmountToBuffer = NotSet;
}
