using Brawler.Game.Bosses.Arena;
using static Brawler.Content.Effects.Emitters;
using static Brawler.Content.Effects.SparkArt;

namespace Brawler.Content.Effects;

// The plane arena's warnings: a ring of sparks over the plane that a hand is about to smash.
public static partial class Particles
{
    public static readonly Template[] SmashHints = [.. Enumerable.Range(0, 3).Select(column => Effect(BossAniEventRecevier.SmashHintEffect(column), () =>
        [Wave(12, 0.5f, Orange, ParticleFacing.Level), Rays(10, 6, Gold), Confetti(Star, 6, 1.4f, 16, Orange, Gold)]))];
}
