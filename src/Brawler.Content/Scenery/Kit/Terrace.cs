namespace Brawler.Content.Scenery;

/// <summary>Stands buildings shoulder to shoulder.</summary>
public static class Terrace
{
    /// <summary>Builds on a plot whose front is at z = 0, given its number in the row and its width.</summary>
    public delegate void Builder(Mason plot, Rng dice, int index, float width);

    /// <summary>A row from the mason's origin along X, or along -X if the count is negative.</summary>
    public static void Row(Mason mason, Rng dice, int count, float width, Builder build, int first = 0)
    {
        float along = 0;
        for (int index = 0; index < Math.Abs(count); index++)
        {
            // No two fronts share a plane or a plumb line; the lean is most of the charm.
            float own = width * (1 + dice.Spread(0.15f));
            Mason plot = mason.At(Math.Sign(count) * (along + own / 2), 0, dice.Spread(0.9f));
            build(plot.Tipped(1.2f + dice.Spread(1), dice.Spread(1.4f)), dice, first + index, own);
            along += own;
        }
    }

    /// <summary>A row for <see cref="StageSet.Surround"/>, on a footing that reaches down to any water.</summary>
    public static void Wing(Mason mason, Rng dice, float width, Pigment footing, Builder build)
    {
        const float Length = 176;
        mason.Box(footing, 0, -6, -12, Length, 6.3f, 30);
        Row(mason.At(-Length / 2, 0, 0), dice, (int)(Length / width), width, build, dice.Range(0, 7));
    }
}
