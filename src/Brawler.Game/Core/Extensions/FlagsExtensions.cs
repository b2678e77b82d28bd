/*
 * Reinterprets enumeration values as ints so that masks can be tested and changed with plain bit
 * operations, the changes going back into the caller's variable through ref.
 */
using System.Runtime.CompilerServices;

namespace Brawler.Game.Core;

/// <summary>Bit tests on 32-bit enumerations that serve as masks.</summary>
public static class FlagsExtensions
{
    /// <summary>Whether the two share any bit.</summary>
    public static bool BitCheck<T>(this T mask, T flag)
        where T : unmanaged, Enum => (Bits(mask) & Bits(flag)) != 0;

    public static void SetBit<T>(this ref T mask, T flag)
        where T : unmanaged, Enum => mask = Unsafe.BitCast<int, T>(Bits(mask) | Bits(flag));

    /// <summary>
    /// Clears just the flag's bits: mask 5 without flag 4 leaves 1.
    /// </summary>
    public static void UnsetBit<T>(this ref T mask, T flag)
        where T : unmanaged, Enum => mask = Unsafe.BitCast<int, T>(Bits(mask) & ~Bits(flag));

    /// <summary>
    /// Enumerations of another size, such as byte or long, throw here.
    /// </summary>
    private static int Bits<T>(T value)
        where T : unmanaged, Enum => Unsafe.SizeOf<T>() == sizeof(int)
            ? Unsafe.BitCast<T, int>(value)
            : throw new InvalidCastException();
}
