/*
 * Holds the names by which code asks for a sound, so that callers share constants instead of
 * repeating strings. The names are plain keys: SoundBank registers events by name, and the dots
 * become slashes in the event's path. An enemy's cries are put together from his size, so they
 * have methods instead of constants.
 */
namespace Brawler.Content.Sound;

/// <summary>The logical names of the sounds that clips and hit effects play.</summary>
public static class Sfx
{
    public const string SwingLight = "swing.light";
    public const string SwingHeavy = "swing.heavy";
    public const string SwingKick = "swing.kick";
    public const string SwingWeapon = "swing.weapon";
    public const string SwingSpin = "swing.spin";

    /// <summary>
    /// SoundBank also looks this up in SoundFiles, so it must stay the stem of an effect's files,
    /// such as "hit.punch_1.ogg". Without them AddClipPlayer throws.
    /// </summary>
    public const string HitPunch = "hit.punch";
    public const string HitKick = "hit.kick";
    public const string HitHeavy = "hit.heavy";
    public const string HitPerfect = "hit.perfect";
    public const string HitFinisher = "hit.finisher";
    public const string HitParry = "hit.parry";

    // These three change with the enemy's shield, weapon and armour when his own clip plays them.
    public const string HitBlock = "hit.block";
    public const string HitWeapon = "hit.weapon";
    public const string HitArmor = "hit.armor";

    public const string BreakGlass = "break.glass";
    /// <summary>
    /// Struck obstacles, boss 2's bridge and the third boss's first cage hit share this name, so a
    /// new sound here is heard in all three.
    /// </summary>
    public const string BreakWood = "break.wood";
    public const string BreakMetal = "break.metal";

    public const string BodyFall = "body.fall";
    public const string BodySlam = "body.slam";
    public const string BodyLand = "body.land";
    public const string BodyGrab = "body.grab";
    public const string Step = "body.step";
    public const string Jump = "body.jump";
    public const string Skid = "body.skid";

    public const string VudEffort = "vud.effort";
    public const string VudShout = "vud.shout";
    public const string VudHurt = "vud.hurt";
    public const string VudDown = "vud.down";
    public const string VudCheer = "vud.cheer";
    public const string CrowdCheer = "crowd.cheer";
    public const string CrowdGasp = "crowd.gasp";

    public const string WindUp = "cue.wind_up";
    public const string SpecialWindUp = "cue.special";
    public const string ChargeStart = "charge.start";
    public const string ChargeFull = "charge.full";
    public const string WeaponDraw = "weapon.draw";
    public const string BombFuse = "bomb.fuse";
    public const string BombBlast = "bomb.blast";
    public const string SmokePuff = "smoke.puff";

    public const string CountThree = "count.three";
    public const string CountTwo = "count.two";
    public const string CountOne = "count.one";
    public const string CountFight = "count.fight";

    public static string EnemyAttack(eEnemyType size) => Voice(size, "attack");

    public static string EnemyHurt(eEnemyType size) => Voice(size, "hurt");

    public static string EnemyDown(eEnemyType size) => Voice(size, "down");

    public static string EnemyTaunt(eEnemyType size) => Voice(size, "taunt");

    /// <summary>
    /// Joins size and cry: LARGE with "taunt" gives "large.taunt". Any size but these three gets
    /// "dummy.creak" whatever the cry, so its attack, hurt, down and taunt sound alike.
    /// </summary>
    private static string Voice(eEnemyType size, string cry) => size switch
    {
        eEnemyType.SMALL => $"small.{cry}",
        eEnemyType.MEDIUM => $"medium.{cry}",
        eEnemyType.LARGE => $"large.{cry}",
        _ => "dummy.creak",
    };
}
