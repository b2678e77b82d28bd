namespace Brawler.Game.Core;

/// <summary>A note on a field for whoever fills it in. Nothing reads these while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldAnnotation : Attribute;

/// <summary>To be filled with a component of a type from the same object, or from beneath it.</summary>
public sealed class AutoFind(Type ObjectType, bool SearchInChildren) : FieldAnnotation
{
    public readonly Type objectType = ObjectType;
    public readonly bool searchInChildren = SearchInChildren;
}

/// <summary>A set of an enumeration's bits.</summary>
public sealed class BitMaskAttribute(Type aType) : FieldAnnotation
{
    public readonly Type propType = aType;
}

/// <summary>The name of a subclass of a type.</summary>
public sealed class DropdownSubtypesOf(Type baseType) : FieldAnnotation
{
    public Type BaseType { get; set; } = baseType;
}

/// <summary>For looking at only.</summary>
public sealed class ReadOnlyAttribute : FieldAnnotation;

/// <summary>Must be filled in.</summary>
public sealed class Required : FieldAnnotation;

/// <summary>May be copied from one object to another.</summary>
public sealed class VeskCopyableAttribute : FieldAnnotation;

/// <summary>A limit, which is a whole number or not as it was last set.</summary>
public abstract class SingleBound : FieldAnnotation
{
    private int m_intBound;
    private float m_floatBound;

    /// <summary>Which of the two bounds is read; each setter sets it to its own type.</summary>
    public Type FixedType { get; set; } = typeof(int);

    public int IntBound
    {
        get => FixedType == typeof(int) ? m_intBound : throw Mismatch("int");
        set => (FixedType, m_intBound) = (typeof(int), value);
    }

    public float FloatBound
    {
        get => FixedType == typeof(float) ? m_floatBound : throw Mismatch("float");
        set => (FixedType, m_floatBound) = (typeof(float), value);
    }

    private InvalidOperationException Mismatch(string asked) => new($"{FixedType.Name} is set, asked for {asked} in {GetType().Name}");
}

/// <summary>A lower limit.</summary>
public sealed class NotLessThan : SingleBound
{
    public NotLessThan(int lowerBound) => IntBound = lowerBound;

    public NotLessThan(float lowerBound) => FloatBound = lowerBound;
}

/// <summary>An upper limit.</summary>
public sealed class NotMoreThan : SingleBound
{
    public NotMoreThan(int upperBound) => IntBound = upperBound;

    public NotMoreThan(float upperBound) => FloatBound = upperBound;
}
