namespace Brawler.Content.WorldMap;

/// <summary>The water round the town, painted rather than mirrored: from this high up a mirror would show little but quay.</summary>
public static class Canals
{
    private const float NearShore = -17;

    private static readonly Pigment[] Depths = [0x2898c8, 0x4050b8, 0x28a0a8];

    public static void Surface(Mason mason)
    {
        for (float x = Town.WestEnd; x < Town.EastEnd; x++)
        {
            mason.Patch(At(x), x + 0.5f, 0, (NearShore + Town.BackEdge + 1) / 2, 1, Town.BackEdge + 1 - NearShore);
            mason.Patch(At(x).Towards(0xffffff, 0.45f), x + 0.5f, 0.004f, Town.FrontQuay - 0.07f, 1, 0.14f);
        }
    }

    /// <summary>Dashes of light on the front canal and up the channels.</summary>
    public static void Ripples(Mason mason)
    {
        var dice = new Rng(11);
        IEnumerable<Vector2> inFront = Enumerable.Range(0, 700)
            .Select(_ => new Vector2(dice.Range(Town.WestEnd, Town.EastEnd), dice.Range(-13, Town.FrontQuay - 0.4f)));
        IEnumerable<Vector2> inChannels = Town.Channels.SelectMany(channel => Enumerable.Range(0, (int)(channel.HalfWidth * 22))
            .Select(_ => new Vector2(channel.X + dice.Range(-channel.HalfWidth, channel.HalfWidth), dice.Range(Town.FrontQuay, Town.BackEdge))));
        foreach (Vector2 spot in inFront.Concat(inChannels))
        {
            Pigment glint = At(spot.X).Towards(dice.Value < 0.3f ? Quarter.At(spot.X).Lights[0] : 0xffffff, 0.45f);
            mason.Patch(glint, spot.X, 0.004f, spot.Y, dice.Range(0.25f, 0.7f), 0.08f);
        }
    }

    /// <summary>Each district's colour gives way to the next one's over the river between them.</summary>
    private static Pigment At(float x) => MapLayout.Rivers.Index()
        .Aggregate(Depths[0], (water, river) =>
            water.Towards(Depths[river.Index + 1], Scalar.InverseLerp(river.Item - 12, river.Item + 12, x)));
}
