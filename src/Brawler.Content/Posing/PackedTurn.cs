namespace Brawler.Content.Posing;

/// <summary>
/// A joint's turn kept in six bytes instead of sixteen: the three smaller parts of the unit quaternion as 15 bits each,
/// which part is largest, and its sign, so that the turn comes back with the sign it was given. The largest part is worked
/// out again from the others. A turn comes back within a hundredth of a degree, far less than a pixel at any distance the
/// camera holds a figure.
/// </summary>
internal readonly struct PackedTurn
{
    private const int Bits = 15;
    private const uint Mask = (1 << Bits) - 1;

    /// <summary>An even number of steps, so that a part of nought, as a joint at rest has, is kept exactly.</summary>
    private const int Steps = (1 << Bits) - 2;

    /// <summary>No part but the largest of a unit quaternion can exceed the square root of a half.</summary>
    private const float Reach = 0.70710677f;

    private readonly ushort low;
    private readonly ushort middle;
    private readonly ushort high;

    public PackedTurn(Quaternion turn)
    {
        turn = Quaternion.Normalize(turn);
        Span<float> parts = [turn.X, turn.Y, turn.Z, turn.W];
        int largest = 0;
        for (int part = 1; part < 4; part++)
        {
            if (MathF.Abs(parts[part]) > MathF.Abs(parts[largest]))
            {
                largest = part;
            }
        }

        ulong packed = (ulong)largest << (3 * Bits) | (parts[largest] < 0 ? 1UL : 0) << (3 * Bits + 2);
        for (int part = 0, kept = 0; part < 4; part++)
        {
            if (part != largest)
            {
                float share = Math.Clamp((parts[part] / Reach + 1) / 2, 0, 1);
                packed |= (ulong)MathF.Round(share * Steps) << (kept++ * Bits);
            }
        }

        (low, middle, high) = ((ushort)packed, (ushort)(packed >> 16), (ushort)(packed >> 32));
    }

    public Quaternion Turn
    {
        get
        {
            ulong packed = low | (ulong)middle << 16 | (ulong)high << 32;
            int largest = (int)(packed >> (3 * Bits)) & 3;
            Span<float> parts = stackalloc float[4];
            float rest = 1;
            for (int part = 0, kept = 0; part < 4; part++)
            {
                if (part != largest)
                {
                    float value = ((packed >> (kept++ * Bits) & Mask) * (2f / Steps) - 1) * Reach;
                    parts[part] = value;
                    rest -= value * value;
                }
            }

            float major = MathF.Sqrt(MathF.Max(0, rest));
            parts[largest] = (packed >> (3 * Bits + 2) & 1) == 1 ? -major : major;
            return Quaternion.Normalize(new Quaternion(parts[0], parts[1], parts[2], parts[3]));
        }
    }
}
