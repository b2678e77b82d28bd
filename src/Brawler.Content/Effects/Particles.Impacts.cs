using static Brawler.Content.Effects.Emitters;
using static Brawler.Content.Effects.SparkArt;

namespace Brawler.Content.Effects;

/// <summary>
/// The particle templates. These play once; a hit's root is its shock wave, which a perfect hit turns yellow. A spark on a
/// figure is flat, inked drawings only: it is drawn over the face it lands on, and any light that it added there lay on that
/// face like a pale veil, blow after blow in an execution.
/// </summary>
public static partial class Particles
{
    public static readonly Template Hit = Effect("GetHitEffect_01", () =>
        [Wave(6, 0.2f, Color.White), Rays(9, 3.4f, Cream), Flash(Pow, 4.3f, 0.2f)]);

    public static readonly Template HeavyHit = Effect("HeavyHit", () =>
    [
        Wave(9, 0.26f, Color.White), Rays(12, 4.8f, Cream), Flash(Wham, 5.8f, 0.24f),
        Confetti(Star, 4, 1.2f, 22, Gold),
    ]);

    public static readonly Template PerfectHit = Effect("PerfectHit", () =>
    [
        Wave(6.5f, 0.26f, Color.White), Rays(12, 4.2f, Gold), Flash(Zing, 3.1f, 0.22f),
        Confetti(Twinkle, 5, 1.2f, 22, Teal, Cream),
    ]);

    public static readonly Template FinishingHit = Effect("FinishingHit", () =>
    [
        Wave(15, 0.4f, Color.White), Wave(10, 0.45f, Orange), Rays(18, 7, Cream), Flash(Wham, 7, 0.28f),
        Confetti(Star, 9, 1.5f, 32, Gold, Cream, Pink),
    ]);

    public static readonly Template ChainBonus = Effect("ChainBonusHit", () =>
    [
        Wave(14, 0.34f, Pink), Wave(10, 0.36f, Gold), Rays(20, 7.5f, Gold), Flash(Ouch, 8.4f, 0.24f),
        Flash(Pow, 6, 0.28f), Confetti(Bolt, 8, 2, 34, Gold, Teal),
    ]);

    public static readonly Template BlockedHit = Effect("BlockedHitEffect_01", () =>
        [Wave(4.5f, 0.16f, Ice), Rays(6, 3, Ice), Flash(Clang, 3.6f, 0.16f), Confetti(Twinkle, 3, 0.9f, 18, Cream)]);

    public static readonly Template Parry = Effect("Parry", () =>
        [Wave(9, 0.28f, Teal), Rays(8, 4.6f, Cream), Flash(Clang, 5, 0.2f), Flash(Twinkle, 2.8f, 0.24f)]);

    /// <summary>It bursts beside his face, so its rays are short: longer ones towards him streaked across it.</summary>
    public static readonly Template HeroHit = Effect("HeroHit", () =>
        [Wave(6, 0.2f, Scarlet), Rays(8, 2.6f, Pink), Flash(Ouch, 4.4f, 0.2f), Confetti(Drop, 3, 0.9f, 16, Ice)]);

    public static readonly Template HeavyHeroHit = Effect("HeavyHeroHit", () =>
        [Wave(10, 0.3f, Scarlet), Rays(12, 3.6f, Pink), Flash(Ouch, 6.8f, 0.28f), Confetti(Star, 6, 1.3f, 24, Gold)]);

    public static readonly Template BagHit = Effect("GetHitEffect_04", () =>
        [Wave(3.6f, 0.18f, Cream), Flash(Pow, 2.2f, 0.14f), Confetti(Twinkle, 3, 0.8f, 13, Gold, Lime)]);

    public static readonly Template Glint = Effect("Glint", () =>
        [Flash(Twinkle, 2.1f, 0.3f, Gold).With(glint => glint.Spin = 240)]);

    public static readonly Template Dust = Effect("SlideDust_Particle", () => [Puffs(6, 1.8f, 10, EmitterShape.Ring)]);

    public static readonly Template Slam = Effect("Slam", () =>
        [Wave(15, 0.35f, Cream, ParticleFacing.Level), Puffs(11, 2.8f, 24, EmitterShape.Ring), Confetti(Star, 4, 1, 20, Gold)]);

    public static readonly Template SmokePuff = Effect("SmokePuff", () =>
        [Puffs(16, 5, 18, EmitterShape.Sphere, Color.White, Color.Hex(0xe0d0f0)), Confetti(Twinkle, 7, 1.4f, 26, Gold)]);

    public static readonly Template Explosion = Effect("BombExplosion_Particle", () =>
    [
        Wave(17, 0.4f, Gold), Puffs(9, 4.6f, 24, EmitterShape.Sphere, Color.Hex(0x705880), Color.Hex(0x9880a0)),
        Puffs(7, 3.8f, 14, EmitterShape.Sphere, Orange, Gold), Halo(16, Orange), Rays(14, 7, Gold), Flash(Wham, 9, 0.24f),
    ]);

    /// <summary>
    /// A bomb that bursts on the hero: its smoke flies out in a ring about him, smaller and thinner than a bomb's blast on the
    /// ground, so that he stays in sight as he is knocked down.
    /// </summary>
    public static readonly Template BombHit = Effect("BombHit_Particle", () =>
    [
        Wave(14, 0.35f, Gold), Puffs(8, 2.6f, 26, EmitterShape.Ring, Color.Hex(0x705880), Color.Hex(0x9880a0)),
        Halo(12, Orange), Rays(12, 6, Gold), Flash(Wham, 5, 0.18f),
    ]);

    public static readonly Template DeflectSlash = EffectOnTop("DeflectSlash", () =>
        [Flash(Slash, 9, 0.28f).With(slash => slash.StartRotation = -15), Confetti(Twinkle, 5, 1.2f, 22, Teal, Cream)]);

    public static readonly Template PerfectHint =
        EffectOnTop("PerfectHint", () => [Flash(Twinkle, 2.6f, 0.3f, Gold).With(hint => hint.Spin = 300)]);
}
