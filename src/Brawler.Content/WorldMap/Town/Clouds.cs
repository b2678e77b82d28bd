/*
 * Lays four rows of drifting clouds over a district, using three shared meshes that Heap models
 * once. Cover gathers them under one object and returns it, so that the caller can handle the bank
 * as a whole. The dice are seeded by shape and by district, so a bank looks the same each time.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The banks of cloud over the districts that the player has yet to reach. Only the tallest sights show through.</summary>
public static class Clouds
{
    private const float Spacing = 4.1f;

    private static readonly Mesh[] Shapes =
        [.. Enumerable.Range(0, 3).Select(seed => Town.Model("Cloud", mason => Heap(mason, new Rng(seed)), castsShadow: false))];

    public static SceneObject Cover(SceneObject parent, int district)
    {
        var bank = new SceneObject("Clouds", parent);
        var dice = new Rng(district);
        // The district must be 1 or more, since 0 has no river to its west. The last one has none
        // to its east and ends by the town's edge instead.
        float west = MapLayout.Rivers[district - 1] + 4.4f;
        float east = district < MapLayout.Rivers.Length ? MapLayout.Rivers[district] + 1 : Town.EastEnd - 8;
        for (int row = 0; row < 4; row++)
        {
            // Odd rows start half a spacing, 2.05, further east, so their clouds cover the gaps of
            // the rows beside them.
            for (float x = west + (row % 2 * Spacing / 2); x < east; x += Spacing)
            {
                Vector3 home = new Vector2(x + dice.Range(-0.4f, 0.4f), -7.6f + (row * 3) + dice.Range(-0.4f, 0.4f))
                    .InWorld(dice.Range(1.7f, 2.3f));
                float phase = dice.Range(0, MathF.Tau);
                SceneObject cloud = Town.Show(bank, dice.Pick(Shapes), home);
                // Each position is worked out from home, so the sway can't add up to a drift. It
                // reaches 2 sideways and 1 up or down, and the random phase keeps neighbours out
                // of step.
                cloud.Moves(time => cloud.Transform.LocalPosition = home + new Vector3(2 * MathF.Sin(phase + (time * 0.3f)), MathF.Sin(phase + (time * 0.7f)), 0));
            }
        }

        return bank;
    }

    private static void Heap(Mason mason, Rng dice)
    {
        Pigment vapour = 0xe4e0f8;
        mason.At(0, 0.2f, 0).Ball(vapour, 1.45f, mason.IsFine ? 20 : 14, 0.8f);
        // Five puffs stand 72 degrees apart, each shifted by up to 36, so they look uneven but
        // keep their order round the middle.
        for (int i = 0; i < 5; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + dice.Value * 0.5f) * MathF.Tau / 5);
            mason.At(cos * 1.65f, -0.1f, sin * 0.95f)
                .Ball(vapour.Times(dice.Range(0.92f, 1)), dice.Range(0.8f, 1.1f), mason.IsFine ? 16 : 10, 0.8f);
        }
    }
}
