namespace Brawler.Content.Posing;

/// <summary>One half of a body. Figures face +Z, so their right is +X.</summary>
public sealed record BodySide(float Sign, Bone Arm, Bone Thigh)
{
    public static readonly BodySide Left = new(-1, Bone.LeftArm, Bone.LeftThigh);
    public static readonly BodySide Right = new(1, Bone.RightArm, Bone.RightThigh);
    public static readonly BodySide[] Both = [Left, Right];

    public Bone Forearm => Arm + 1;

    public Bone Hand => Arm + 2;

    public Bone Shin => Thigh + 1;

    public Bone Foot => Thigh + 2;

    public BodySide Other => Sign < 0 ? Right : Left;

    public Vector3 Of(float outward, float up, float forward) => new(outward * Sign, up, forward);

    public Vector3 Of(Vector3 outwardUpForward) => outwardUpForward with { X = outwardUpForward.X * Sign };
}
