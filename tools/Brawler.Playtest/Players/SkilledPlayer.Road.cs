using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

// A run: each thing on the road that asks for a move is planned once, when it comes into view, for a moment before he
// reaches it. The plan is off by the player's spread, and a fumbled one is so late that it is no use.
internal sealed partial class SkilledPlayer
{
    /// <summary>How high a jump lifts his feet, and how long it rises, hangs and falls.</summary>
    private const float JumpHeight = 17.55f;
    private const float RiseSeconds = 0.25f;
    private const float HangSeconds = 0.15f;
    private const float FallSeconds = 0.25f;

    /// <summary>He is up there a little after the top, so this is when to be over a seed.</summary>
    private const float ApexSeconds = RiseSeconds + HangSeconds / 2;

    /// <summary>His body is 8 high and ducks to 4 for the 1.5 s of a slide.</summary>
    private const float BodyHeight = 8;
    private const float SlideSeconds = 1.5f;
    private const float SlideLead = 0.15f;

    /// <summary>A bomb comes at him twice as fast as a bar, and the slide halves him at once; a sliding body is 4 high.</summary>
    private const float RoadBombSlideLead = 0.3f;
    private const float SlidHeight = 4;

    /// <summary>He takes off this long before sewage, so that the jump's 26 units carry him over its 24.</summary>
    private const float SewageLead = 0.05f;

    /// <summary>A drop through the floor takes a quarter of a second, and a slide follows it.</summary>
    private const float DropLead = 0.45f;

    /// <summary>He strikes at a roadside thug about this long before reaching the ghost that marks his swing.</summary>
    private const float StrikeLead = 0.3f;

    /// <summary>How much sooner than he must he jumps, when he waits to ride into a jailer first.</summary>
    private const float LastMoment = 0.04f;

    /// <summary>A jailer below him is met from the street: he drops this long before reaching it.</summary>
    private const float JailerDropLead = 1.2f;

    /// <summary>A platform is only worth climbing onto for more seeds than the street beneath it holds.</summary>
    private const float LeastClimb = 5;

    private readonly Dictionary<SceneEntity, RoadPlan> plans = [];
    private readonly Dictionary<SceneEntity, (float Z, float Time)> carsSeen = [];

    private enum RoadMove
    {
        None,
        Jump,
        Slide,
        Drop,
        Tap,
        Strike,
    }

    private void WatchRoad()
    {
        List<Sight.Sighting> ahead = Sight.Ahead();
        HashSet<SceneEntity> inSight = [.. ahead.Select(thing => thing.Subject)];
        foreach (SceneEntity gone in plans.Keys.Where(subject => !inSight.Contains(subject)).ToList())
        {
            plans.Remove(gone);
            carsSeen.Remove(gone);
        }

        foreach (Sight.Sighting thing in ahead)
        {
            // A jailer is only a thing to answer for the player who chases him; the others do not weigh it up at all.
            if (!plans.ContainsKey(thing.Subject) && (thing.Kind != Sight.RoadThing.Jailer || ChasesJailers))
            {
                // How early or late this player will be with it, and whether he fumbles it, is settled when he first sees it.
                float offset = Dice.Value < reflexes.FumbleRate ? -FumbleSeconds : Dice.Range(-reflexes.Spread, reflexes.Spread);
                plans[thing.Subject] = new RoadPlan(offset, Time.UnscaledNow + reflexes.Reaction, Done: false);
            }

            if (thing.Kind is Sight.RoadThing.Car or Sight.RoadThing.Bomb or Sight.RoadThing.Jailer)
            {
                CarSpeed(thing);
            }
        }
    }

    private void Ride()
    {
        if (RunnerBossSight.Lanes is not null)
        {
            RideLanes();
            return;
        }

        if (ThrownSight.IsInThrowersPhase)
        {
            RideThrowers();
            return;
        }

        List<Sight.Sighting> ahead = Sight.Ahead();
        foreach (Sight.Sighting thing in ahead)
        {
            if (plans.TryGetValue(thing.Subject, out RoadPlan plan) && !plan.Done && Time.UnscaledNow >= plan.NoticedAt
                && Choose(thing, ahead) is (not RoadMove.None and var move, var lead) && IsDue(thing, move, lead + plan.Offset))
            {
                plans[thing.Subject] = plan with { Done = true };
                Make(move, thing);
                return;
            }
        }

        Game.Step();
    }

    /// <summary>What he would do about a thing from where he rides now, and how long before reaching it.</summary>
    private (RoadMove Move, float Lead) Choose(Sight.Sighting thing, List<Sight.Sighting> ahead)
    {
        float feet = Sight.Feet;
        return thing.Kind switch
        {
            Sight.RoadThing.Hurdle when IsAtHisLevel(thing, feet) => (RoadMove.Jump, ClearingLead(thing, feet, Sight.Speed)),
            Sight.RoadThing.Car when IsAtHisLevel(thing, feet) => (RoadMove.Jump, ClearingLead(thing, feet, Closing(thing))),
            Sight.RoadThing.Bar when thing.Bottom > feet + 2 && thing.Bottom < feet + BodyHeight => (RoadMove.Slide, SlideLead),
            Sight.RoadThing.Bomb when thing.Bottom > feet + SlidHeight && thing.Bottom < feet + BodyHeight => (RoadMove.Slide, RoadBombSlideLead),
            Sight.RoadThing.Bomb when IsAtHisLevel(thing, feet) => (RoadMove.Jump, ClearingLead(thing, feet, Closing(thing))),
            Sight.RoadThing.Sewage when thing.Top <= feet + 1 && thing.Top >= feet - 1 => (RoadMove.Jump, SewageLead),
            Sight.RoadThing.Seed when thing.Centre.Y > feet + BodyHeight + 0.5f && thing.Centre.Y < feet + JumpHeight + BodyHeight
                && !IsInTheWay(ahead, thing.Near) && !IsJailerNear(ahead, feet) => (RoadMove.Jump, ApexSeconds),
            Sight.RoadThing.Seed when feet > 5 && thing.Centre.Y < feet - 5 && !HasSeedsAtHisLevel(ahead, feet, thing.Near) =>
                (RoadMove.Drop, DropLead),
            Sight.RoadThing.Platform when IsWorthClimbing(thing, ahead, feet) && !IsInTheWay(ahead, thing.Near) && !IsJailerNear(ahead, feet) =>
                (RoadMove.Jump, RiseSeconds),
            Sight.RoadThing.HomeButton when Game.Input == InputKind.Touch => (RoadMove.Tap, float.PositiveInfinity),
            Sight.RoadThing.Attacker => (RoadMove.Strike, StrikeLead),
            Sight.RoadThing.Jailer when ChasesJailers && feet > 5 && thing.Top < feet - 2 => (RoadMove.Drop, JailerDropLead),
            _ => (RoadMove.None, 0),
        };
    }

    private bool IsDue(Sight.Sighting thing, RoadMove move, float lead)
    {
        bool canMove = move switch
        {
            RoadMove.Jump => Sight.IsOnRoad,
            RoadMove.Slide => Sight.Hero.IsInState<RunnerIdle>(),
            RoadMove.Drop => Sight.IsOnRoad && Sight.Feet > 5,
            RoadMove.Tap => CitizenFollowManager.Get()?.Citizens.Count > 0,
            RoadMove.Strike => Sight.Hero.IsInState<RunnerIdle>(),
            _ => false,
        };
        if (!canMove || thing.Far < 0 && thing.Kind != Sight.RoadThing.HomeButton)
        {
            return false;
        }

        if (float.IsPositiveInfinity(lead))
        {
            return true;
        }

        // A jailer just before what he must jump: he jumps at the last moment, so that he has ridden into the car by then.
        if (move == RoadMove.Jump && IsJailerBefore(thing))
        {
            lead = Math.Min(lead, RiseSeconds * Math.Clamp(thing.Top - Sight.Feet, 0, JumpHeight) / JumpHeight + LastMoment);
        }

        float closing = thing.Kind is Sight.RoadThing.Car or Sight.RoadThing.Bomb or Sight.RoadThing.Jailer ? Closing(thing) : Sight.Speed;
        float gap = thing.Kind is Sight.RoadThing.Seed ? thing.Centre.Z - Sight.Hero.Transform.Position.Z : thing.Near - Reach;
        return closing > 0 && gap / closing <= lead;
    }

    /// <summary>
    /// A jump for seeds lasts about 0.65 s, and is no jump over what comes soon after: he would rise into a bar, or come down on
    /// an obstacle or a car that he should have jumped for itself.
    /// </summary>
    private static bool IsInTheWay(List<Sight.Sighting> ahead, float from)
    {
        float feet = Sight.Feet, end = Math.Max(from, 0) + 0.75f * Sight.Speed;
        return ahead.Exists(other => other.Far > -Reach && other.Near < end && other.Kind switch
        {
            Sight.RoadThing.Bar => true,
            Sight.RoadThing.Hurdle or Sight.RoadThing.Car => IsAtHisLevel(other, feet),
            _ => false,
        });
    }

    private float Closing(Sight.Sighting car) => Sight.Speed - CarSpeed(car);

    /// <summary>Only the sure player goes out of his way for a jailer: he sees the car's beacon and rides into it.</summary>
    private bool ChasesJailers => reflexes == Reflexes.Perfect;

    /// <summary>A jailer at his level, not yet reached, that he meets before the thing.</summary>
    private bool IsJailerBefore(Sight.Sighting thing) => ChasesJailers && Sight.Ahead().Exists(car =>
        car.Kind == Sight.RoadThing.Jailer && car.Near > -Reach && car.Near < thing.Near && IsAtHisLevel(car, Sight.Feet));

    /// <summary>A jailer at his level that he will reach within 2 s: no jump for seeds or a deck should carry him over it.</summary>
    private bool IsJailerNear(List<Sight.Sighting> ahead, float feet) => ChasesJailers && ahead.Exists(car =>
        car.Kind == Sight.RoadThing.Jailer && car.Far > -Reach && IsAtHisLevel(car, feet) && car.Near < 2 * Math.Max(Closing(car), 1));

    private void Make(RoadMove move, Sight.Sighting thing)
    {
        if (BonusRun.IsTelling)
        {
            float closing = thing.Kind is Sight.RoadThing.Car or Sight.RoadThing.Bomb ? Closing(thing) : Sight.Speed;
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] {move} for {thing.Kind} {thing.Near:0.0}..{thing.Far:0.0} at {thing.Bottom:0.0}..{thing.Top:0.0}, closing {closing:0.0}");
        }

        Vector2 middle = Screen.Size * new Vector2(0.7f, 0.5f);
        switch (move)
        {
            case RoadMove.Jump:
                Hands.Swipe(middle, Vector2.UnitY);
                break;
            case RoadMove.Slide or RoadMove.Drop:
                Hands.Swipe(middle, -Vector2.UnitY);
                break;
            case RoadMove.Tap:
                Game.Click(Sight.OnScreen(thing.Centre));
                break;

            // A tap on the thug; on a pad, the fight's counter push, the stick to the left.
            case RoadMove.Strike when Game.Input == InputKind.Touch:
                Game.Click(Sight.OnScreen(thing.Centre));
                break;
            case RoadMove.Strike:
                Hands.Swipe(middle, -Vector2.UnitX);
                break;
        }
    }

    /// <summary>When to jump to be over something from his front reaching it to his back leaving it: the middle of that window.</summary>
    private static float ClearingLead(Sight.Sighting thing, float feet, float closing)
    {
        float height = Math.Clamp(thing.Top - feet, 0, JumpHeight);
        float over = RiseSeconds * height / JumpHeight;
        float under = RiseSeconds + HangSeconds + FallSeconds * (1 - height / JumpHeight);
        float crossing = (thing.Far - thing.Near + 2 * Reach) / Math.Max(closing, 1);
        return (over + Math.Max(over, under - crossing)) / 2;
    }

    private static float Reach => Sight.Hero.AM.Get<CapsuleCollider>()?.Radius ?? 1.5f;

    private static bool IsAtHisLevel(Sight.Sighting thing, float feet) => thing.Top > feet + 0.3f && thing.Bottom < feet + BodyHeight;

    private static bool HasSeedsAtHisLevel(List<Sight.Sighting> ahead, float feet, float within) =>
        ahead.Exists(other => other is { Kind: Sight.RoadThing.Seed } && other.Near <= within && Math.Abs(other.Centre.Y - feet) < BodyHeight);

    /// <summary>A raised floor with more seeds over it than under it, low enough to land on.</summary>
    private static bool IsWorthClimbing(Sight.Sighting floor, List<Sight.Sighting> ahead, float feet)
    {
        if (floor.Top < feet + 5 || floor.Top > feet + JumpHeight - 2)
        {
            return false;
        }

        float above = 0, below = 0;
        foreach (Sight.Sighting seed in ahead.Where(thing => thing.Kind == Sight.RoadThing.Seed && thing.Near >= floor.Near && thing.Far <= floor.Far))
        {
            int worth = (seed.Subject as CollectibleSeed)?.RewardCount ?? 1;
            if (seed.Centre.Y > floor.Top)
            {
                above += worth;
            }
            else
            {
                below += worth;
            }
        }

        return above >= below + LeastClimb;
    }

    /// <summary>Its speed, from where it was when last seen.</summary>
    private float CarSpeed(Sight.Sighting car)
    {
        float z = car.Centre.Z, now = Time.Now;
        if (!carsSeen.TryGetValue(car.Subject, out var last) || now <= last.Time)
        {
            carsSeen[car.Subject] = (z, now);
            return Sight.Speed / 2;
        }

        float speed = (z - last.Z) / (now - last.Time);
        if (now - last.Time > 0.25f)
        {
            carsSeen[car.Subject] = (z, now);
        }

        return speed;
    }

    /// <param name="Offset">How much earlier (or, negative, later) this player makes its move.</param>
    /// <param name="NoticedAt">When he can first answer it.</param>
    private readonly record struct RoadPlan(float Offset, float NoticedAt, bool Done);
}
