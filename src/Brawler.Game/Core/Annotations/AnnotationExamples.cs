namespace Brawler.Game.Core;

/// <summary>How <see cref="AutoFind"/> is used.</summary>
public sealed class AutoFindDemo : Component
{
    [AutoFind(typeof(Collider), false)]
    public Collider? boxCollider;

    [AutoFind(typeof(Renderer), true)]
    public Renderer? sphereRenderer;
}

/// <summary>How the limits are used.</summary>
public sealed class SingleBoundExamples : Component
{
    [NotMoreThan(3f)]
    public float NotMoreThan3f;

    [NotMoreThan(10)]
    public int NotMoreThan10;

    [NotLessThan(4f)]
    public float NotLessThan4f = 5;

    [NotLessThan(-3)]
    public int NotLessThanMinus3;
}

/// <summary>How <see cref="DropdownSubtypesOf"/> is used.</summary>
public sealed class DropdownSubtypesOfExample : Component
{
    [DropdownSubtypesOf(typeof(BaseCharacterCtrl))]
    public string MyType = "";
}
