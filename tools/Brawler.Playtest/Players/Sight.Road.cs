using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Playtest.Players;

// What a player sees of a run: the road ahead of him on the screen, as distances along it from his middle.
internal static partial class Sight
{
    /// <summary>Seeds off the ride line by more than this are out of his reach, for the box that counts them is 10 wide.</summary>
    private const float ReachAside = 5;

    private static int lookedAt = -1;
    private static List<Sighting> ahead = [];

    /// <summary>What there is on the road, in the order that a player tells things apart.</summary>
    public enum RoadThing
    {
        /// <summary>An obstacle to jump.</summary>
        Hurdle,

        /// <summary>A bar to slide under.</summary>
        Bar,
        Car,
        Sewage,

        /// <summary>A raised floor: a platform, a wire or a bridge.</summary>
        Platform,
        Seed,
        HomeButton,

        /// <summary>A bomb thrown at him, to jump or slide under by the height it comes at.</summary>
        Bomb,

        /// <summary>A jailer's car, white with a beacon on its roof: one to ride into.</summary>
        Jailer,

        /// <summary>A thug at the roadside winding up at him, with Vud's glowing ghost on the road where he should strike.</summary>
        Attacker,
    }

    /// <summary>A bonus run, or a runner boss's corridor, ridden the same way.</summary>
    public static bool IsInRun => SceneLoader.ActiveScene is SceneNames.BonusRun or SceneNames.Boss2 or SceneNames.MiniBoss2;

    public static PlayerCtrlRunnerExt Runner => Hero.Require<PlayerCtrlRunnerExt>();

    /// <summary>His feet: the height of his figure, which is where his scooter's wheels are.</summary>
    public static float Feet => Hero.AM.Transform.Position.Y;

    public static float Speed => Runner.GetCalcHSpeed() * Runner.SpeedMultiplier;

    public static bool IsOnRoad => Hero.IsInState<RunnerIdle>() || Hero.IsInState<RunnerSlide>();

    /// <summary>Everything on the screen that lies ahead of him or under him, nearest first, seen once a frame.</summary>
    public static List<Sighting> Ahead()
    {
        if (lookedAt != Time.Frame)
        {
            lookedAt = Time.Frame;
            ahead = Look();
        }

        return ahead;
    }

    /// <summary>Where he is and what he is doing, for the report of a stall.</summary>
    public static string DescribeRun() =>
        $"hero {Hero.GetCurrentStateName()} \"{Hero.AM.CurrentState().Name}\" {Hero.RodaHPCtrl.NowHP} HP at {Hero.Transform.Position}, "
        + $"feet at {Feet:0.0}, scooter {Hero.Get<PlayerCtrlRunnerExt>()?.ScooterAnimator?.Owner.Path ?? "none"}; "
        + $"time scale {Time.Scale}{(IsPaused ? ", paused" : "")}; ahead: "
        + string.Join(", ", (IsInRun ? Ahead() : []).Take(6).Select(thing => $"{thing.Kind} {thing.Near:0}..{thing.Far:0} at {thing.Bottom:0}..{thing.Top:0}"));

    /// <summary>Every live component in the scene, gathered afresh at each look.</summary>
    private static readonly List<Component> Everything = [];

    /// <summary>Every runner car on the road, driving or not.</summary>
    public static List<EnemyCtrlRunnerExt> Cars() => World.FindAll<EnemyCtrlRunnerExt>();

    /// <summary>How far ahead of him a car's body is (negative behind him).</summary>
    public static float NearAhead(EnemyCtrlRunnerExt car) =>
        (car.BodyCollider?.Transform.Position.Z ?? car.Transform.Position.Z) - Hero.Transform.Position.Z;

    private static List<Sighting> Look()
    {
        float z = Hero.Transform.Position.Z, reach = RunHeroReach;
        List<Sighting> things = [];

        // One walk of the scene serves every kind, each kind in the order of the walk.
        Everything.Clear();
        World.FindAll(Everything);
        foreach (HurtObstacle obstacle in Everything.OfType<HurtObstacle>())
        {
            if (obstacle.Enabled && obstacle.GetInChildren<Collider>() is { Enabled: true } body)
            {
                Keep(Seen(obstacle.SlideAvoidDamage ? RoadThing.Bar : RoadThing.Hurdle, body, obstacle));
            }
        }

        foreach (EnemyCtrlRunnerExt car in Everything.OfType<EnemyCtrlRunnerExt>())
        {
            // The boss's ball rolls past him and never hurts him; a jailer's car, white with a beacon, is one to ride into.
            if (car.Enabled && car.RunnerEnemyType is not (eRunnerEnemyType.BOSS_BRAMBIXBALL or eRunnerEnemyType.JAILER) && car.GetInChildren<CapsuleCollider>() is { } body)
            {
                Keep(Seen(RoadThing.Car, body, car));
            }
            else if (car.Enabled && car.RunnerEnemyType == eRunnerEnemyType.JAILER && car.GetInChildren<CapsuleCollider>() is { } jailer)
            {
                Keep(Seen(RoadThing.Jailer, jailer, car));
            }
        }

        foreach (PlatformInfo floor in Everything.OfType<PlatformInfo>())
        {
            if (floor.Get<Collider>() is { Enabled: true } body)
            {
                Keep(Seen(floor.PlatformType == ePlatformType.SEWAGE_SURFACE ? RoadThing.Sewage : RoadThing.Platform, body, floor));
            }
        }

        foreach (CollectibleSeed seed in Everything.OfType<CollectibleSeed>())
        {
            if (!seed.IsCollected && Math.Abs(seed.Transform.Position.X) <= ReachAside && seed.GetInChildren<Collider>() is { Enabled: true } body)
            {
                Keep(Seen(RoadThing.Seed, body, seed));
            }
        }

        foreach (CitizenHomeButton button in Everything.OfType<CitizenHomeButton>())
        {
            if (button._tapPlaneButton.Owner.IsActive && button._tapPlaneButton.Owner.GetInChildren<Collider>() is { } plane)
            {
                Keep(Seen(RoadThing.HomeButton, plane, button));
            }
        }

        // The ghost is what a player sees: it stands where the thug's swing will meet him, and the thug is what he taps.
        List<MaterialEffects> ghosts = [.. Everything.OfType<MaterialEffects>().Where(effects => effects.Owner.IsActive
            && effects._materialEffects.Any(pair => pair.Name == RunnerNames.ShieldRimEffect))];
        foreach (RunnerEnemyInfoObjects attacker in Everything.OfType<RunnerEnemyInfoObjects>())
        {
            if (attacker.TransformInfos.AttackPoint is { } point && attacker.Get<EnemyCtrlPhase4>() is { } enemy
                && enemy.colliderButtons.FirstOrDefault()?.Get<Collider>() is { } target
                && ghosts.Any(ghost => Vector3.Distance(ghost.Transform.Position, point.Position) < 2))
            {
                float near = point.Position.Z - z;
                Keep(new Sighting(RoadThing.Attacker, near, near, point.Position.Y, point.Position.Y, target.WorldCenter, attacker));
            }
        }

        foreach (RunnerBossProjectileObject thrown in Everything.OfType<RunnerBossProjectileObject>())
        {
            if (thrown.Owner.IsActive && thrown.ObjectType == eBossProjectileType.BOMB && thrown.HeightRoot.GetInChildren<Collider>() is { Enabled: true } body)
            {
                Keep(Seen(RoadThing.Bomb, body, thrown));
            }
        }

        things.Sort((one, other) => one.Near.CompareTo(other.Near));
        return things;

        // Behind him is out of mind; beyond the screen's edge, out of sight.
        void Keep(Sighting thing)
        {
            if (!(thing.Far < -reach) && IsOnScreen(thing, z))
            {
                things.Add(thing);
            }
        }

        Sighting Seen(RoadThing kind, Collider body, SceneEntity subject)
        {
            (Vector3 low, Vector3 high) = Extent(body);
            return new Sighting(kind, low.Z - z, high.Z - z, low.Y, high.Y, body.WorldCenter, subject);
        }
    }

    /// <summary>Half of his body's length along the road.</summary>
    private static float RunHeroReach => Hero.AM.Get<CapsuleCollider>()?.Radius ?? 1.5f;

    private static bool IsOnScreen(Sighting thing, float z)
    {
        float x = OnScreen(new Vector3(0, Math.Max(thing.Bottom, 0), z + Math.Max(thing.Near, 0))).X;
        return x >= 0 && x <= Screen.Width;
    }

    /// <summary>The box in the world that a collider fills.</summary>
    private static (Vector3 Low, Vector3 High) Extent(Collider body)
    {
        Vector3 scale = Vector3.Abs(body.Transform.WorldScale);
        Vector3 centre = body.WorldCenter;
        switch (body)
        {
            case BoxCollider box:
                Vector3 half = box.Size / 2;
                Vector3 low = new(float.MaxValue), high = new(float.MinValue);
                for (int corner = 0; corner < 8; corner++)
                {
                    Vector3 offset = new((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                    Vector3 point = box.Transform.TransformPoint(box.Center + offset);
                    (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
                }

                return (low, high);
            case CapsuleCollider capsule:
                float radius = capsule.Radius * Math.Max(scale.X, scale.Z);
                Vector3 reach = new(radius, Math.Max(capsule.Height * scale.Y / 2, radius), radius);
                return (centre - reach, centre + reach);
            case SphereCollider sphere:
                Vector3 round = new(sphere.Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
                return (centre - round, centre + round);
            default:
                return (centre, centre);
        }
    }

    /// <summary>One thing on the road.</summary>
    /// <param name="Near">From his middle to its near end, along the road; negative once he is level with it.</param>
    /// <param name="Far">From his middle to its far end.</param>
    /// <param name="Bottom">The world height of its underside.</param>
    /// <param name="Top">The world height of its top.</param>
    public readonly record struct Sighting(
        RoadThing Kind, float Near, float Far, float Bottom, float Top, Vector3 Centre, SceneEntity Subject);
}
