/*
 * Defines the effects that stay up while a state lasts, such as healing, charging, running or a
 * debuff. Most start from the one-shot strokes in Emitters, which Trailing turns into a steady
 * stream; Carried, Climbing and Backwards then alter how the particles move. These wrappers
 * overwrite fields in place, so the outermost change wins and their order matters. A few waves are
 * left as single bursts that mark the start.
 */
using static Brawler.Content.Effects.Emitters;
using static Brawler.Content.Effects.SparkArt;

namespace Brawler.Content.Effects;

// These play for as long as they are shown.
public static partial class Particles
{
    public static readonly Template Healing = Effect("HPRecover_Particle", () =>
    [
        Wave(9, 0.5f, Lime, ParticleFacing.Level),
        Climbing(Rising(Plus, 18, 2, 2.4f, Lime, EmitterShape.Cone)),
        Climbing(Rising(Twinkle, 10, 1, 2.8f, Cream, EmitterShape.Cone)),
    ]);

    /// <summary>
    /// Shrink replaces the wave's usual Expand, so the ring closes in from full size instead of
    /// spreading.
    /// </summary>
    public static readonly Template ChargeStart = EffectOnTop("ChargeStart", () =>
        [Wave(6, 0.3f, Ice).With(wave => (wave.SizeOverLife, wave.FollowsEmitter) = (Shrink, true))]);

    /// <summary>It is shown three times this size once the charge is full.</summary>
    public static readonly Template Charging = EffectOnTop("Charging", () =>
    [
        Carried(Flash(Clang, 1.7f, 0.15f), rate: 12).With(spark => spark.Burst = 1),
        Carried(Rays(0, 2.2f, Ice), rate: 30).With(rays =>
            (rays.Radius, rays.StartSpeed, rays.Drag, rays.StartSize) = (1.9f, -6, 0, 0.26f)),
    ]);

    /// <summary>
    /// The flash comes 11 times a second and lasts 0.14 seconds, so the next appears before the
    /// last has gone and the glow has no gaps.
    /// </summary>
    public static readonly Template ChargeFull = EffectOnTop("ChargeFull", () =>
    [
        Wave(10, 0.3f, Gold), Carried(Flash(Zing, 3.4f, 0.14f), rate: 11),
        Carried(Confetti(Bolt, 0, 1.2f, 12, Gold, Teal), rate: 10),
    ]);

    /// <summary>Circles its object's origin: put it just over a head.</summary>
    public static readonly Template DizzyStars = Effect("DizzyStars", () =>
    [
        new()
        {
            // A single burst with an endless lifetime: four stars, 90 degrees apart, that circle
            // until the effect is removed. No looping or rate is needed.
            Sprite = Star,
            Burst = 4,
            Shape = EmitterShape.Ring,
            EvenlySpaced = true,
            FollowsEmitter = true,
            Radius = 2,
            Orbit = 280,
            Spin = 160,
            StartSize = 1.4f,
            StartColor = Gold,
            Lifetime = float.MaxValue,
        },
    ]);

    public static readonly Template RunningDust =
        Effect("RunningDust", () => [Trailing(Puffs(0, 1.6f, 3, EmitterShape.Ring), rate: 18)]);

    /// <summary>
    /// The last change must come after the wrappers. It swaps the rays' fast outward burst for a
    /// speed of 1, so the backward acceleration soon sets their direction and they lie along the
    /// run.
    /// </summary>
    public static readonly Template RunningLines = Effect("RunningLines", () =>
        [Backwards(Trailing(Rays(0, 2.4f, Cream), rate: 26)).With(lines =>
            (lines.Shape, lines.StartSpeed) = (EmitterShape.Sphere, 1))]);

    public static readonly Template ScooterDust = Effect("ScooterDust", () =>
        [Backwards(Trailing(Puffs(0, 2, 3, EmitterShape.Sphere), rate: 20))]);

    public static readonly Template DrunkBubbles = Effect("DrunkBubbles", () => [Rising(Bubble, 8, 1.7f, 2, Pink)]);

    /// <summary>
    /// Confetti's downward pull is kept, here 15 × 0.9 = 13.5, so the drops fly out and then fall.
    /// </summary>
    public static readonly Template ScaredSweat = Effect("ScaredSweat", () => [Trailing(Confetti(Drop, 0, 1.3f, 15, Ice), rate: 9)]);

    /// <summary>Clings to an enemy whose blows carry a debuff.</summary>
    public static readonly Template StatusAura =
        Effect("StatusAura", () => [Rising(Flame, 14, 1.8f, 1.6f, Violet, EmitterShape.SkinnedMesh)]);

    public static readonly Template SpecialAura =
        Effect("SpecialAura", () => [Rising(Twinkle, 12, 1.8f, 1.7f, Gold, EmitterShape.SkinnedMesh)]);

    /// <summary>What drifts up from the hero's head under each debuff.</summary>
    internal static DebuffEffectsDescription[] DebuffMarks =>
    [
        Mark(eDebuffType.DOT, Flame, Orange),
        Mark(eDebuffType.KO_ABSORB, Bolt, Ice),
        Mark(eDebuffType.HEAL_ABSORB, BrokenHeart, Scarlet),
        Mark(eDebuffType.DRUNK, Bubble, Gold),
        Mark(eDebuffType.SCARED, Drop, Violet),
        Mark(eDebuffType.BLINDED, Puff, Color.Hex(0x605070)),
    ];

    /// <summary>
    /// DebuffMarks calls this anew at each read, so two reads give separate templates with the same
    /// names, such as Debuff_DOT.
    /// </summary>
    private static DebuffEffectsDescription Mark(eDebuffType debuff, Sprite sprite, Color color) =>
        new(debuff, Effect($"Debuff_{debuff}", () => [Rising(sprite, 6, 2.1f, 2.1f, color)]));

    /// <summary>
    /// Clears the burst, so strokes are passed a count of 0, and a caller who wants an instant
    /// first particle must set Burst afterwards, as Charging does. It also returns impact strokes
    /// to game time, so they slow with the game.
    /// </summary>
    private static ParticleSystem Trailing(ParticleSystem system, float rate) =>
        system.With(steady => (steady.Loops, steady.Duration, steady.Burst, steady.Rate, steady.Unscaled) = (true, 1, 0, rate, false));

    private static ParticleSystem Carried(ParticleSystem system, float rate) =>
        Trailing(system, rate).With(held => held.FollowsEmitter = true);

    /// <summary>
    /// The angle matters to a cone emitter, which is why Healing passes Cone to Rising.
    /// </summary>
    private static ParticleSystem Climbing(ParticleSystem system) => system.With(up => (up.StartSpeed, up.ConeAngle) = ((4f, 9f), 5));

    /// <summary>Blown back past a hero who faces +Z.</summary>
    private static ParticleSystem Backwards(ParticleSystem system) =>
        system.With(blown => (blown.Acceleration, blown.Drag) = (new Vector3(0, 6, -110), 1));
}
