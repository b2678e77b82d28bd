using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>A head's shape and the drawing on it, in a space where the skull is about a unit ball.</summary>
/// <param name="Jaw">0 is a youth's pointed chin, 1 a bruiser's slab.</param>
/// <param name="Eye">Half the height of an open eye.</param>
public sealed partial record Face(Pigment Skin, Pigment Brow, Pigment Iris, float Jaw, float Nose, float Eye)
{
    public Pigment? Stubble { get; init; }

    /// <summary>A band painted across the eyes.</summary>
    public Pigment? Mask { get; init; }

    public FaceMarks Marks { get; init; }

    public Sculpture Head()
    {
        Sculpture head = Skull()
            .Add(Cone(new(0, -0.08f, 0.98f), 0.07f * Nose, new(0, -0.27f, 1.06f + 0.07f * Nose), 0.115f * Nose), 0.08f)
            .Add(Egg(new(1.08f, -0.15f, 0), new(0.24f, 0.32f, 0.2f)).Mirrored(), 0.08f)
            .Carve(Ball(new(1.2f, -0.15f, 0.17f), 0.13f).Mirrored());
        if (Mask is { } mask)
        {
            head.Paint(mask, Above(-0.28f), Below(0.36f), Between(1.04f));
        }

        if (Stubble is { } stubble)
        {
            head.Paint(stubble, Behind(new(0, -0.44f, 1), new(0, 1, 0.12f)), Before(0.15f));
        }

        Pigment flush = Skin.Towards(0xe8504a, Nose > 1.2f ? 0.4f : 0.2f);
        return head.Paint(flush, Ball(new(0, -0.27f, 1.2f + 0.08f * Nose), 0.1f + 0.1f * Nose));
    }

    private Sculpture Skull() => new Sculpture(Skin, Bone.Head) { Finest = 0.13f }
        .Add(Egg(new(0, 0.1f, 0), new(1.06f - Jaw * 0.08f, 1.02f, 1.06f)))
        .Add(Egg(new(0, -0.44f - Jaw * 0.14f, 0.22f), new(0.8f + Jaw * 0.34f, 0.64f + Jaw * 0.08f, 0.78f + Jaw * 0.12f)), 0.3f)
        .Add(Egg(new(0, -0.88f - Jaw * 0.14f, 0.55f + Jaw * 0.1f), new(0.26f + Jaw * 0.4f, 0.26f, 0.3f + Jaw * 0.08f)), 0.3f);
}

/// <summary>What tells one face from the next.</summary>
[Flags]
public enum FaceMarks
{
    None = 0,
    Freckles = 1,
    Scar = 2,
    EyePatch = 4,
    GapTooth = 8,
    GoldTooth = 16,
    Bags = 32,
    Plaster = 64,
    OneBrow = 128,
    RosyCheeks = 256,
}
