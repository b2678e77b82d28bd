namespace Brawler.Content.Characters;

/// <summary>
/// A character being dressed. Head and feet are slots with a space of their own, so one hat or shoe fits everybody; what
/// covers the trunk and limbs is sculpted straight on the physique.
/// </summary>
public sealed class Figure(Physique body) : Maquette
{
    public Physique Body => body;

    public Figure Wear(params Sculpture[] sculptures) => Place(sculptures, Vector3.Zero, 1);

    /// <summary>Wears a thing on the left and on the right.</summary>
    public Figure WearPair(Func<BodySide, Sculpture> sculpt) => Wear(sculpt(BodySide.Left), sculpt(BodySide.Right));

    public Figure OnHead(params Sculpture[] sculptures) => Place(sculptures, body.Skull, body.Head);

    public Figure OnFeet(Func<Bone, Sculpture> shoe) => this
        .Place([shoe(Bone.LeftFoot)], body.Joint(Bone.LeftFoot), body.Foot)
        .Place([shoe(Bone.RightFoot)], body.Joint(Bone.RightFoot), body.Foot);

    /// <summary>The head, neck, arms and shins that nearly everybody shows.</summary>
    public Figure Bare(Face face, Pigment shins) => OnHead(face.Head())
        .Wear(Anatomy.Neck(body, face.Skin))
        .WearPair(side => Anatomy.Arm(body, side, face.Skin))
        .WearPair(side => Anatomy.Shin(body, side, shins));

    private Figure Place(Sculpture[] sculptures, Vector3 origin, float scale)
    {
        Put(Matrix4x4.CreateScale(scale * Physique.Unit) * Matrix4x4.CreateTranslation(origin * Physique.Unit), sculptures);
        return this;
    }
}
