/*
 * Builds the event data that tells a clip which particles to show at a bone, and with what sound.
 * The public methods pick a template and sound and pass them to At, which makes a new object.
 * Blockable and Carried then change that object in place and return it. The static fields hold one
 * shared instance apiece, so a change to one reaches whoever uses it.
 */
namespace Brawler.Content.Effects;

/// <summary>What clips show and play at a bone.</summary>
public static class HitEffects
{
    public static readonly OnVudHitEventData HeroStruck = new() { particles = Particles.HeroHit, drawOnTop = true };
    public static readonly OnVudHitEventData HeroStruckHard = new() { particles = Particles.HeavyHeroHit, drawOnTop = true };

    /// <summary>
    /// Initialising these fields reads Particles' static fields. Particles must not read this class
    /// from its own initialisers, or one side would see nulls.
    /// </summary>
    public static readonly HitEffectEventData ParryConfirm = Parry(ParentEffectEnemyRig.Stomach);
    public static readonly HitEffectEventData StatusAura = At(ParentEffectEnemyRig.Stomach, Particles.StatusAura, "", isOnTop: false);
    public static readonly HitEffectEventData SpecialAura = At(ParentEffectEnemyRig.Stomach, Particles.SpecialAura, "", isOnTop: false);
    public static readonly HitEffectEventData Escape = At(ParentEffectEnemyRig.Stomach, Particles.SmokePuff, Sfx.SmokePuff);

    public static HitEffectEventData Punch(ParentEffectEnemyRig bone) => Blockable(At(bone, Particles.Hit, Sfx.HitPunch));

    public static HitEffectEventData Kick(ParentEffectEnemyRig bone) => Blockable(At(bone, Particles.Hit, Sfx.HitKick));

    /// <summary>
    /// Without Blockable, the blocked bone stays the struck bone and no blocked particles are set
    /// here.
    /// </summary>
    public static HitEffectEventData Heavy(ParentEffectEnemyRig bone) => At(bone, Particles.HeavyHit, Sfx.HitHeavy);

    public static HitEffectEventData Perfect(ParentEffectEnemyRig bone) => Blockable(At(bone, Particles.PerfectHit, Sfx.HitPerfect));

    public static HitEffectEventData Finisher(ParentEffectEnemyRig bone) => At(bone, Particles.FinishingHit, Sfx.HitFinisher);

    public static HitEffectEventData Parry(ParentEffectEnemyRig bone) => At(bone, Particles.Parry, Sfx.HitParry);

    public static HitEffectEventData Dust(ParentEffectEnemyRig bone) => At(bone, Particles.Dust, Sfx.BodyLand, isOnTop: false);

    public static HitEffectEventData Slam(ParentEffectEnemyRig bone) => At(bone, Particles.Slam, Sfx.BodySlam, isOnTop: false);

    public static HitEffectEventData Glint(ParentEffectEnemyRig bone) => Carried(At(bone, Particles.Glint, Sfx.WindUp));

    /// <summary>
    /// The event takes its name from the template, so renaming a template renames its events too.
    /// </summary>
    private static HitEffectEventData At(ParentEffectEnemyRig bone, Template particles, string sound, bool isOnTop = true) => new()
    {
        Name = particles.Name,
        particles = particles,
        parentNameEnemy = bone,
        blockedParentNameEnemy = bone,
        drawOnTop = isOnTop,
        sonelOneShot = sound,
    };

    private static HitEffectEventData Carried(HitEffectEventData effect)
    {
        effect.setParent = true;
        return effect;
    }

    /// <summary>
    /// Punch on the Stomach shows Hit there, but a blocked one shows BlockedHit at Weapon_Hand. It
    /// must run after At, which first points the blocked bone at the struck one.
    /// </summary>
    private static HitEffectEventData Blockable(HitEffectEventData effect)
    {
        effect.blockedParticles = Particles.BlockedHit;
        effect.blockedParentNameEnemy = ParentEffectEnemyRig.Weapon_Hand;
        return effect;
    }
}
