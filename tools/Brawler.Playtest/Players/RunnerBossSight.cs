using System.Runtime.CompilerServices;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Playtest.Players;

/// <summary>What a player sees of the runner boss's fight: the phase by what is on screen, the ball, the bridge, the bar.</summary>
internal static class RunnerBossSight
{
    /// <summary>The ball of the chase, shown or not; null once the chase is over.</summary>
    public static SceneObject? Ball =>
        PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase1 { ECR: { } ball } ? ball.OrNull()?.Owner : null;

    /// <summary>How far the shown ball is behind him along the road; negative once it has passed him.</summary>
    public static float? BallBehind =>
        Ball is { ActiveSelf: true } ball ? Sight.Hero.Transform.Position.Z - ball.Transform.Position.Z : null;

    /// <summary>A bridge is flying apart.</summary>
    public static bool IsBridgeBreaking => World.FindAll<EquipmentBoom>().Any(boom => boom.Owner.Name == "w2_10_bridge_broken");

    /// <summary>The lanes' phase, as the player sees it; null in any other.</summary>
    public static RunnerBoss_Phase2? Lanes =>
        PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() as RunnerBoss_Phase2;

    /// <summary>The lane that his figure is in or nearest, 0 on the left of the screen.</summary>
    public static int HeroLane => NearestLane(Sight.Runner.GetAnimator().Transform.LocalPosition.X);

    /// <summary>Whether his figure has settled in a lane.</summary>
    public static bool IsHeroInLane => MathF.Abs(Sight.Runner.GetAnimator().Transform.LocalPosition.X - RunnerBoss_Phase2.LaneX[HeroLane]) < 0.5f;

    /// <summary>The lanes that a striker holds or that are lit.</summary>
    public static bool[] DangerLanes()
    {
        bool[] held = HeldLanes(), lit = LitLanes();
        return [.. held.Zip(lit, (h, l) => h || l)];
    }

    /// <summary>Where the boss's ball and each car on view ride.</summary>
    public static bool[] HeldLanes()
    {
        bool[] held = new bool[3];
        if (Boss002Phase002Ctrl.Get() is { } boss && boss.Owner.IsActive)
        {
            held[NearestLane(boss.Transform.LocalPosition.X)] = true;
        }

        foreach (Boss002Phase002EnemyCtrl car in World.FindAll<Boss002Phase002EnemyCtrl>())
        {
            if (car.Owner.IsActive && !car.Animator.GetBool(Boss002Phase002EnemyCtrl.SpinOutBool))
            {
                held[NearestLane(car.Transform.LocalPosition.X)] = true;
            }
        }

        return held;
    }

    /// <summary>The lanes whose track blinks: a strike is coming down each.</summary>
    public static bool[] LitLanes()
    {
        bool[] lit = new bool[3];
        foreach (RunnerBossDangerTracks track in World.FindAll<RunnerBossDangerTracks>())
        {
            if (track.Owner.IsActive && track.Transform.Parent is { } striker)
            {
                lit[NearestLane(striker.LocalPosition.X)] = true;
            }
        }

        return lit;
    }

    public static int NearestLane(float x)
    {
        int best = 1;
        for (int lane = 0; lane < 3; lane++)
        {
            if (MathF.Abs(RunnerBoss_Phase2.LaneX[lane] - x) < MathF.Abs(RunnerBoss_Phase2.LaneX[best] - x))
            {
                best = lane;
            }
        }

        return best;
    }

    /// <summary>How far ahead of him the pieces of a burst bridge lie, once any lie ahead.</summary>
    public static float? BrokenBridgeAhead =>
        World.FindAll<EquipmentBoom>().Where(boom => boom.Owner.Name == "w2_10_bridge_broken")
            .SelectMany(boom => boom.Owner.GetAllInChildren<RigidBody>())
            .Select(piece => piece.Transform.Position.Z - Sight.Hero.Transform.Position.Z)
            .Where(ahead => ahead > 0).DefaultIfEmpty(float.NaN).Min() is var near && !float.IsNaN(near) ? near : null;

    public static string PhaseName => RunnerBossFightStrategy.CurrentPhase?.Name ?? "none";

    public static int Progress()
    {
        var hash = new HashCode();
        hash.Add(PhaseName);
        hash.Add(Sight.Hero.RodaHPCtrl.NowHP);
        hash.Add(UIBossHP.Instance.OrNull()?.Ratio ?? -1);
        hash.Add(Ball?.ActiveSelf);
        if (PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase1 chase)
        {
            hash.Add(chase.AmountOfTime);
        }

        if (PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase3 throwers)
        {
            hash.Add((throwers.ThrowersQueued, throwers.CurrentThrower.OrNull()?.Animator.CurrentState().Name, throwers.Boss?.SeedsPaid));
            hash.Add(World.FindAny<RunnerBossProjectileSpawner>()?.DebugBossGotHitCount);
        }

        if (Lanes is { } lanes)
        {
            hash.Add((lanes.CurrentPhase2Status, lanes.StrikesDone, lanes.AmountOfTime, lanes.FinalChunkAttackCount));
        }

        hash.Add(SceneObjectManager.Get().OrNull()?.AlreadyFinalChunk);
        return hash.ToHashCode();
    }

    /// <summary>Where the strikers and the strikes' aims were, and what flew at him, when a blow landed.</summary>
    public static string DescribeBlow()
    {
        if (Lanes is { } lanes)
        {
            string car = lanes.EnemyCarCtrl.OrNull() is { } c && c.Owner.IsActive ? $"car at {c.Owner.Transform.LocalPosition.X:0} aimed {lanes.EnemyCarTargetPosX:0} {c.Animator.CurrentState().Name}" : "no car";
            string boss = Boss002Phase002Ctrl.Get() is { } b ? $"boss at {b.Transform.LocalPosition.X:0} aimed {lanes.BossTargetPosX:0}" : "no boss";
            return $"{Describe()}; figure at {Sight.Runner.GetAnimator().Transform.LocalPosition.X:0.0}; {boss}; {car}; status-4 strikes {lanes.Status_4_AttackTimes}";
        }

        if (ThrownSight.IsInThrowersPhase)
        {
            string things = string.Join(", ", ThrownSight.Look().Select(thing => $"{(thing.IsBomb ? "bomb" : "citizen")} {thing.Ahead:0.0} ahead {thing.Height:0.0} up"));
            return $"{Describe()}; {Sight.Hero.GetCurrentStateName()} feet {Sight.Feet:0.0}; {things}";
        }

        return Describe();
    }

    public static string Describe() =>
        $"phase {PhaseName}{(Lanes is { } lanes ? $" {lanes.CurrentPhase2Status} strikes {lanes.StrikesDone} lane {lanes.CurrentLocIndex} danger {string.Join("", DangerLanes().Select(d => d ? 'X' : '.'))}" : "")}, bar {(UIBossHP.Instance.OrNull()?.Ratio ?? -1) * 100:0}, ball {(BallBehind is { } behind ? $"{behind:0} behind" : "hidden")}";
}

/// <summary>A thing thrown at him, as he sees it come: how far ahead, how high, and how fast each changes.</summary>
internal readonly record struct Incoming(RunnerBossProjectileObject Thing, bool IsBomb, float Ahead, float Height, float Closing, float Rising)
{
    /// <summary>Seconds until it reaches him, at the pace it closes now.</summary>
    public float Seconds => Closing > 1 ? Ahead / Closing : float.PositiveInfinity;

    /// <summary>Its height when it reaches him, from its height and its rise now.</summary>
    public float HeightThere => Height + Rising * Math.Min(Seconds, 3);
}

/// <summary>What flies at him in the throwers' phase, seen frame by frame.</summary>
internal static class ThrownSight
{
    /// <summary>
    /// Where each thing was when last seen. Held weakly: what is still flying when its scene closes is never seen again, and
    /// would otherwise keep that whole scene alive from one play to the next.
    /// </summary>
    private static readonly ConditionalWeakTable<RunnerBossProjectileObject, StrongBox<(float Z, float Y, float Time)>> Last = new();

    public static bool IsInThrowersPhase =>
        PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase3;

    /// <summary>Every thing in the air coming at him, not one that he has kicked back, nearest first.</summary>
    public static List<Incoming> Look()
    {
        float heroZ = Sight.Hero.Transform.Position.Z, feet = Sight.Feet, now = Time.UnscaledNow;
        List<Incoming> seen = [];
        foreach (RunnerBossProjectileObject thing in World.FindAll<RunnerBossProjectileObject>())
        {
            if (thing.CurrentObject is not { IsActive: true } || thing.GoCitizenStarEffect is { ActiveSelf: true })
            {
                Last.Remove(thing);
                continue;
            }

            Vector3 at = thing.HeightRoot.Position;
            float ahead = at.Z - heroZ;
            if (Last.TryGetValue(thing, out var last))
            {
                var before = last.Value;
                if (now > before.Time)
                {
                    float dt = now - before.Time;
                    float closing = (before.Z - at.Z) / dt + Sight.Speed;
                    if (ahead > -4)
                    {
                        seen.Add(new Incoming(thing, thing.ObjectType == eBossProjectileType.BOMB, ahead, at.Y - feet, closing, (at.Y - before.Y) / dt));
                    }
                }

                last.Value = (at.Z, at.Y, now);
            }
            else
            {
                Last.Add(thing, new((at.Z, at.Y, now)));
            }
        }

        seen.Sort((a, b) => a.Ahead.CompareTo(b.Ahead));
        return seen;
    }
}
