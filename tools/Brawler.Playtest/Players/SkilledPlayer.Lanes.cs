using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Playtest.Players;

// The runner boss's lanes: he keeps out of every lane that a striker holds or that is lit, each change seen after his reaction
// time. A lit lane is where a strike comes down, so he never flees a rider into one; he would rather stay, or push on through
// it to the far lane, two flicks at once, since a strike finds only the lane he is in when it ends.
internal sealed partial class SkilledPlayer
{
    /// <summary>When the danger in his lane was first seen; his flick is due a reaction later.</summary>
    private float laneDangerSeen = float.NaN;

    private float laneFlickDue;

    /// <summary>The lane of his last flick.</summary>
    private int laneAimed = 1;

    /// <summary>What he saw when he chose to stay where he was: he needs to see something new to move.</summary>
    private int laneStayedOn = -1;

    private const float LaneSettleSeconds = 0.4f;

    private void RideLanes()
    {
        // After a flick he waits to see his figure arrive, or a moment if it never moves off.
        if (!RunnerBossSight.IsHeroInLane || (RunnerBossSight.HeroLane != laneAimed && Time.UnscaledNow < laneFlickDue + LaneSettleSeconds))
        {
            Game.Step();
            return;
        }

        bool[] held = RunnerBossSight.HeldLanes(), lit = RunnerBossSight.LitLanes();
        int lane = RunnerBossSight.HeroLane;
        if (!held[lane] && !lit[lane])
        {
            (laneDangerSeen, laneStayedOn) = (float.NaN, -1);
            Game.Step();
            return;
        }

        int seen = Situation(lane, held, lit);
        if (seen == laneStayedOn)
        {
            Game.Step();
            return;
        }

        laneStayedOn = -1;
        if (float.IsNaN(laneDangerSeen))
        {
            laneDangerSeen = Time.UnscaledNow;
            laneFlickDue = Time.UnscaledNow + (Dice.Value < reflexes.FumbleRate ? FumbleSeconds
                : reflexes.Reaction + Dice.Range(-reflexes.Spread, reflexes.Spread));
        }

        if (Time.UnscaledNow < laneFlickDue)
        {
            Game.Step();
            return;
        }

        laneDangerSeen = float.NaN;
        int target = SaferLane(lane, held, lit);
        if (target == lane)
        {
            laneStayedOn = seen;
            Game.Step();
            return;
        }

        laneAimed = target;
        int step = Math.Sign(target - lane);
        if (Playing.BonusRun.IsTelling)
        {
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] flick {target - lane} from lane {lane} at {Sight.Hero.RodaHPCtrl.NowHP} HP: {RunnerBossSight.Describe()}");
        }

        for (int at = lane; at != target; at += step)
        {
            Hands.Swipe(Screen.Size * new Vector2(0.5f, 0.6f), step < 0 ? -Vector2.UnitX : Vector2.UnitX);
        }
    }

    /// <summary>
    /// The nearest of the lanes least in danger, his own if none is better: a lit lane is worse than one a rider only holds. From
    /// the middle, with both sides alike, either side.
    /// </summary>
    private int SaferLane(int lane, bool[] held, bool[] lit)
    {
        int Cost(int to) => (lit[to] ? 8 : held[to] ? 4 : 0) + Math.Abs(to - lane);
        int[] order = Dice.Value < 0.5f ? [0, 1, 2] : [2, 1, 0];
        int best = lane;
        foreach (int to in order)
        {
            if (Cost(to) < Cost(best))
            {
                best = to;
            }
        }

        return best;
    }

    private static int Situation(int lane, bool[] held, bool[] lit) =>
        lane + 3 * (held.Select((on, at) => on ? 1 << at : 0).Sum() + 8 * lit.Select((on, at) => on ? 1 << at : 0).Sum());
}

// The throwers: he jumps a bomb that comes low, slides under one that comes high, and rides into a citizen.
internal sealed partial class SkilledPlayer
{
    /// <summary>Above this, at his feet, a bomb is slid under; below it, jumped. His body is 8 tall and 4 in a slide.</summary>
    private const float SlideAbove = 7;

    /// <summary>How long before it reaches him he jumps: near the top of his jump then.</summary>
    private const float BombJumpLead = 0.3f;

    private const float BombSlideLead = 0.35f;

    private readonly Dictionary<RunnerBossProjectileObject, float> thrownLeads = [];

    private void RideThrowers()
    {
        List<Incoming> coming = ThrownSight.Look();
        foreach (RunnerBossProjectileObject gone in thrownLeads.Keys.Where(thing => !coming.Exists(seen => seen.Thing == thing)).ToList())
        {
            thrownLeads.Remove(gone);
        }

        foreach (Incoming thing in coming)
        {
            if (!thing.IsBomb)
            {
                continue;
            }

            if (!thrownLeads.TryGetValue(thing.Thing, out float offset))
            {
                thrownLeads[thing.Thing] = offset = Dice.Value < reflexes.FumbleRate ? -FumbleSeconds : Dice.Range(-reflexes.Spread, reflexes.Spread);
            }

            bool slide = thing.HeightThere > SlideAbove;
            float lead = (slide ? BombSlideLead : BombJumpLead) + offset;
            if (float.IsNaN(offset) || thing.Seconds > lead || !Sight.IsOnRoad)
            {
                continue;
            }

            thrownLeads[thing.Thing] = float.NaN;
            if (Playing.BonusRun.IsTelling)
            {
                Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] {(slide ? "slide" : "jump")} for a bomb {thing.Ahead:0.0} ahead, {thing.HeightThere:0.0} high there");
            }

            Hands.Swipe(Screen.Size * new Vector2(0.7f, 0.5f), slide ? -Vector2.UnitY : Vector2.UnitY);
            return;
        }

        Game.Step();
    }
}
