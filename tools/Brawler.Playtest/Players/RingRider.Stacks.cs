/*
 * Tells Simulate what his body would touch or stand on at step i of the look ahead. CratesAt and
 * Offset work out each stack's height and place at that step from what Look stored, so Look must
 * run first. Sides and Met give one bit per stack, from which Simulate counts only new contacts.
 */
namespace Brawler.Playtest.Players;

internal sealed partial class RingRider
{
    /// <summary>The highest crate top under him that is not above his feet.</summary>
    private float Floor(int i, float feet)
    {
        float floor = 0;
        for (int k = 0; k < Ahead; k++)
        {
            int count = CratesAt(k, i);
            float top = count * Level;
            // With feet at 14.7, one crate holds him; two, topping out at 29.4, do not.
            if (count > 0 && MathF.Abs(Offset(k, i)) < TopReach && top <= feet + 0.5f)
            {
                floor = MathF.Max(floor, top);
            }
        }

        return floor;
    }

    /// <summary>
    /// While this holds, Simulate keeps a slide going past SlideSeconds.
    /// </summary>
    private bool UnderCrate(int i)
    {
        for (int k = 0; k < Ahead; k++)
        {
            if (CratesAt(k, i) > 0 && MathF.Abs(Offset(k, i)) < SideReach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The stacks whose hurt sides his body is in; a sliding hero passes under an open bottom crate.</summary>
    private int Sides(int i, float feet, float body, bool sliding)
    {
        int bits = 0;
        for (int k = 0; k < Ahead; k++)
        {
            int count = CratesAt(k, i);
            if (count == 0 || MathF.Abs(Offset(k, i)) >= SideReach)
            {
                continue;
            }

            for (int j = sliding ? 1 : 0; j < count; j++)
            {
                // Sides end at 13.7, so feet at 14.7 clear the bottom crate.
                if (feet < (j * Level) + SideTop && feet + body > j * Level)
                {
                    bits |= 1 << k;
                }
            }
        }

        return bits;
    }

    private int Met(int i, float feet, float body)
    {
        int bits = 0;
        for (int k = 0; k < Ahead; k++)
        {
            float at = citizens[k] * Level;
            // Look stores -1 where no citizen stands.
            if (citizens[k] >= 0 && MathF.Abs(Offset(k, i)) < CitizenReach && feet < at + CitizenHeight && feet + body > at)
            {
                bits |= 1 << k;
            }
        }

        return bits;
    }

    private static int BitsIn(int bits) => System.Numerics.BitOperations.PopCount((uint)bits);
}
