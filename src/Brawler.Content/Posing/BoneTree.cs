namespace Brawler.Content.Posing;

/// <summary>How the bones hang together and what their scene objects are called.</summary>
public static class BoneTree
{
    public const int Count = (int)Bone.ScarfTip + 1;

    /// <summary>The bones that poses move; the scarf's come after them.</summary>
    public const int PosedCount = (int)Bone.RightFoot + 1;

    /// <summary>The bone above; none for the hips.</summary>
    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.LeftArm or Bone.RightArm or Bone.ScarfKnot => Bone.Chest,
        _ => bone - 1,
    };

    public static string NameOf(Bone bone, Physique body) => bone switch
    {
        Bone.Hips => $"{body.Name}_WorldJoint",
        Bone.Chest => "spine1_loResSpine1",
        Bone.Head => "Neck",
        Bone.LeftHand => "LeftWrist",
        Bone.RightHand => "RightWrist",
        _ => bone.ToString(),
    };

    /// <summary>The path from the animator's object.</summary>
    public static string PathOf(Bone bone, Physique body) =>
        ParentOf(bone) is { } parent ? $"{PathOf(parent, body)}/{NameOf(bone, body)}" : NameOf(bone, body);
}
