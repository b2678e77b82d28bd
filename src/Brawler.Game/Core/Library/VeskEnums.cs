namespace Brawler.Game.Core;

/// <summary>Operations on enumerations.</summary>
public static class VeskEnums
{
    /// <summary>Throws for a name that is no member.</summary>
    public static T Parse<T>(string val)
        where T : struct, Enum => Enum.Parse<T>(val);

    public static int NumEnumElements(Type enumType) =>
        enumType.IsEnum
            ? Enum.GetNames(enumType).Length
            : throw new ArgumentException("Argument is not an enum type!", nameof(enumType));
}
