namespace Brawler.Content.Characters;

/// <summary>Vud. The yellow shirt, the flame of hair and the turquoise scarf are his alone; no enemy may borrow them.</summary>
public static class HeroModel
{
    private static readonly Physique Body = Physique.Hero;
    private static readonly Pigment Copper = 0xf04e23;
    private static readonly Pigment Turquoise = 0x1fe0cf;
    private static readonly Material Printed = new("Vud", Shader.Figure) { Texture = Shirts.Usual };

    private static readonly Face Face =
        new(0xffc496, 0x8a2414, 0x14a89a, Jaw: 0, Nose: 0.9f, Eye: 0.3f) { Marks = FaceMarks.Freckles };

    /// <summary>From the space of hats and glasses to world units.</summary>
    public static float HeadScale => Body.Head * Physique.Unit;

    public static Mesh Quiff { get; } = Maquette.Cast("Quiff", HeadScale, () => [Hair.Flame(Copper)]);

    public static Mesh Crop { get; } = Maquette.Cast("Crop", HeadScale, () => [Hair.Cropped(Copper)]);

    /// <summary>Head and hair alone, for portraits.</summary>
    /// <summary>How far the scarf keeps from the middle of his head, in heads: clear of his nose and his quiff.</summary>
    private const float ScarfClearsHead = 1.25f;

    /// <summary>How far above his feet the tails stay, however far he bends.</summary>
    private const float ScarfClearsGround = 0.35f;

    public static Mesh Head { get; } = Maquette.Cast("Vud's head", HeadScale, () => [Face.Head(), Hair.Flame(Copper)]);

    public static Outfit Outfit { get; } = new("Vud", Body, Face, Printed, figure => figure
        .Bare(Face, Face.Skin)
        .Wear(Shirt(), Garments.Collar(Body, Turquoise, 0.29f), Garments.ScarfTails(Body, Turquoise, Paints.Cream))
        .Wear(Garments.Trousers(Body, 0x2f4fc4, 0.78f, 0.26f, cuff: 0x9fc4ff), Garments.Belt(Body, Paints.Scarlet, Paints.Cream))
        .OnFeet(foot => Footwear.Sneaker(foot, Paints.Scarlet, Paints.Cream)), wrap: Paints.Scarlet);

    /// <summary>
    /// Builds him under "PlayerGraphics", which gets the <see cref="RigDictionary"/> and awaits an animator. The root gets the
    /// <see cref="CostumeCtrl"/>.
    /// </summary>
    public static FigureModel Build(SceneObject root)
    {
        var model = new FigureModel(new SceneObject("PlayerGraphics", root), Body).Grounded();
        model.AddSocket("LeftHand", Bone.LeftHand, Body.Joint(Bone.LeftHand));

        // The right glove is the left one mirrored and turned over, which this turn undoes.
        model.AddSocket("RightHand", Bone.RightHand, Body.Joint(Bone.RightHand)).LocalRotation = Rotations.Euler(180, 0, 0);
        Transform head = model.Sockets["Head"];
        var stars = new SceneObject("StarSpinnerOffset", head);
        stars.Transform.LocalPosition = new Vector3(0, 1.8f, 0);
        stars.SetActive(false);

        CostumeParts parts =
            model.Dress("Default", Outfit, hand => hand.Socket = model.Sockets[hand.IsRight ? "RightHand" : "LeftHand"]);
        SkinnedMeshRenderer hair = FigureModel.Attach("Hair", parts.Root, Quiff, Paints.Plain, head);
        parts.Others.Add(hair);
        FigureModel.AddLook(parts.Root, new HairDrawing { Renderer = hair, Socket = head, Free = Quiff, UnderHat = Crop });
        FigureModel.AddLook(model.Graphics, Scarf(model, head));

        Rigging.Finish(root, model, Rigging.Costume(eCostumeType.NONE, parts));
        return model;
    }

    /// <summary>
    /// The scarf's tails as cloth, kept out of his head (never across his face) and off his back. A breeze from his front keeps
    /// them streaming behind him while he stands; every move of his drags them through the air.
    /// </summary>
    internal static ClothChain Scarf(FigureModel model, Transform head)
    {
        var cloth = new ClothChain
        {
            Links = [model[Bone.ScarfKnot], model[Bone.ScarfMiddle], model[Bone.ScarfTip]],
            TipLength = (Body.Joint(Bone.ScarfTip) - Body.Joint(Bone.ScarfMiddle)).Length() * Physique.Unit,
            Gravity = new Vector3(0, -14, 0),
            Drag = 3,
            Wind = new Vector3(2, 3, -16),
            Gust = 0.6f,
            Stiffness = 14,
            Floor = ScarfClearsGround,
        };
        cloth.Colliders.Add(new ClothCollider { Bone = head, Radius = Body.Head * Physique.Unit * ScarfClearsHead, GuardsFront = true });
        cloth.Colliders.Add(new ClothCollider
        {
            Bone = model[Bone.Chest],
            Offset = Vector3.Zero,
            Tip = (Body.Spine(0.6f) - Body.Waist) * Physique.Unit,
            Radius = Body.Chest * Physique.Unit * 0.85f,
        });
        return cloth;
    }

    /// <summary>Printed with the material's texture, which the shop's shirts replace.</summary>
    internal static Sculpture Shirt()
    {
        Sculpture shirt = Garments.Top(Body, Pigment.Of(0xffffff).Printed, 0.24f);
        shirt.Print = ShirtPainter.Unwrap;
        return shirt;
    }
}
