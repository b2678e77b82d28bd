namespace Brawler.Game.Core;

/// <summary>How far something may move from its rest position in each direction.</summary>
public sealed class RangeStructure
{
    public float up;
    public float down;
    public float left;
    public float right;
    public float front;
    public float behind;
}
