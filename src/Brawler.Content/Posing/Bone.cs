namespace Brawler.Content.Posing;

/// <summary>The bones of every figure. Parents come first, and each limb's three bones follow one another.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    /// <summary>The three links of a scarf. No pose moves them: they trail behind the body by themselves.</summary>
    ScarfKnot,
    ScarfMiddle,
    ScarfTip,
}
