/*
 * Builds shoes on one shared foot form, which Last cuts flat at the ground; each style then adds
 * its own shaft, toe or paint. Sole bands are offsets from Ground, so they move with it.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>Shoes two sizes too big, which plants a figure on the ground. The ankle is the origin.</summary>
public static class Footwear
{
    private const float Ground = -0.75f;

    /// <summary>
    /// The pen line runs from -0.55 to -0.49, across the rubber's upper edge at -0.75 + 0.24 =
    /// -0.51.
    /// </summary>
    public static Sculpture Sneaker(Bone foot, Pigment canvas, Pigment rubber) => Last(foot, canvas)
        .Add(Drum(new(0, 0.22f, -0.05f), 0.5f, 0.14f, 0.12f))
        .Paint(rubber, Behind(new(0, -0.2f, 0.95f), new(0, 0.3f, -1)))
        .Paint(rubber, Below(Ground + 0.24f))
        .Paint(rubber, Above(0.12f))
        .Pen(0x50406a, Above(Ground + 0.2f), Below(Ground + 0.26f));

    public static Sculpture Boot(Bone foot, Pigment leather, Pigment sole) => Last(foot, leather.Glossy)
        .Add(Drum(new(0, 0.3f, -0.05f), 0.56f, 0.45f, 0.12f))
        .Paint(sole, Below(Ground + 0.2f));

    /// <summary>
    /// The toe starts at height -0.35 with radius 0.4, so its underside just meets Ground.
    /// </summary>
    public static Sculpture Clog(Bone foot) => Last(foot, Pigment.Of(0xe9b565).Glossy)
        .Add(Horn(new(0, -0.35f, 0.9f), 0.4f, new(0, -0.35f, 1.6f), new(0, 0.15f, 1.75f), 0.09f), 0.2f)
        .Paint(0xc2452f, Before(0.55f), Behind(new(0, 0, 0.75f), Vector3.UnitZ), Above(Ground + 0.3f));

    public static Sculpture Slipper(Bone foot) => Last(foot, 0x33283f).Paint(0xf3e6cf, Below(Ground + 0.2f));

    /// <summary>
    /// The toe egg reaches down to -0.94, below Ground, so the cut leaves a flat sole.
    /// </summary>
    private static Sculpture Last(Bone foot, Pigment pigment) => new Sculpture(pigment, foot) { Finest = 0.18f }
        .Add(Egg(new(0, -0.44f, 0.72f), new(0.57f, 0.5f, 0.78f)))
        .Add(Cone(new(0, -0.45f, -0.05f), 0.5f, new(0, 0, -0.05f), 0.4f), 0.35f)
        .Carve(Below(Ground));
}
