namespace Brawler.Game.Presentation;

/// <summary>What a clip's event shows and plays at a bone when a blow lands.</summary>
public sealed class HitEffectEventData : EventData
{
    internal Template? particles;

    /// <summary>Shown instead when the enemy is blocking.</summary>
    internal Template? blockedParticles;
    internal ParentEffectEnemyRig parentNameEnemy;
    internal ParentEffectEnemyRig blockedParentNameEnemy;

    /// <summary>In degrees.</summary>
    internal float rotation;
    internal bool drawOnTop;

    /// <summary>Whether the particles are carried by the bone rather than left where it was.</summary>
    internal bool setParent;

    /// <summary>Whether a persistent effect follows the bone's position without turning with it.</summary>
    internal bool positionConstraint;
    internal string sonelOneShot = "";

    /// <summary>What a persistent effect made from it is kept under.</summary>
    public string Name { get; init; } = "";

    /// <summary>Whether the effect is skipped when nobody stands in front of the hero.</summary>
    public bool MustHasEnemyInA { get; init; }

    public string ParentName => BoneName(parentNameEnemy, "");

    public string BlockedParentName => BoneName(blockedParentNameEnemy, "Head");

    public override string functionName => "HitEffect";

    public override string argument => EventArgument.Write(
        ("rigName", parentNameEnemy),
        ("effectName", particles?.Name),
        ("rotation", rotation),
        ("sonelOneShot", sonelOneShot),
        ("drawOnTop", drawOnTop),
        ("positionConstraint", positionConstraint));

    private static string BoneName(ParentEffectEnemyRig bone, string none) => bone switch
    {
        ParentEffectEnemyRig.None => none,
        ParentEffectEnemyRig.Weapon_Hand => "Hand",
        ParentEffectEnemyRig.Opposite_Hand => "OppositeHand",
        _ => bone.ToString(),
    };
}

/// <summary>The bones that an effect can be shown at.</summary>
public enum ParentEffectEnemyRig
{
    None = 0,
    Face = 1,
    Head = 2,
    Stomach = 3,
    Weapon_Hand = 4,
    Opposite_Hand = 5,
    Tail = 6,
    WorldJoint = 7,
    LeftHand = 8,
    RightHand = 9,
    LeftFoot = 10,
    RightFoot = 11,
    Spine3 = 100,
    BottleLip = 200,
    TailEnd = 201,
}
