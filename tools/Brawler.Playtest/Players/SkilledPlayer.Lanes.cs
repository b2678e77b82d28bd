using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Playtest.Players;

// The runner boss's lanes: he keeps out of every lane that a striker holds or that is lit, a flick at a time, each seen after
// his reaction time.
internal sealed partial class SkilledPlayer
{
    /// <summary>When the danger in his lane was first seen; his flick is due a reaction later.</summary>
    private float laneDangerSeen = float.NaN;

    private float laneFlickDue;

    /// <summary>The lane of his last flick.</summary>
    private int laneAimed = 1;

    private const float LaneSettleSeconds = 0.4f;

    private void RideLanes()
    {
        // After a flick he waits to see his figure arrive, or a moment if it never moves off.
        if (!RunnerBossSight.IsHeroInLane || (RunnerBossSight.HeroLane != laneAimed && Time.UnscaledNow < laneFlickDue + LaneSettleSeconds))
        {
            Game.Step();
            return;
        }

        bool[] danger = RunnerBossSight.DangerLanes();
        int lane = RunnerBossSight.HeroLane;
        if (!danger[lane])
        {
            laneDangerSeen = float.NaN;
            Game.Step();
            return;
        }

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

        // The nearer safe lane; with none, away from the middle, where he has two ways out next time.
        int step = lane switch
        {
            0 => 1,
            2 => -1,
            _ => !danger[0] ? -1 : !danger[2] ? 1 : Dice.Value < 0.5f ? -1 : 1,
        };
        if (lane == 0 && danger[1] && !danger[2])
        {
            step = 1;
        }
        else if (lane == 2 && danger[1] && !danger[0])
        {
            step = -1;
        }

        laneDangerSeen = float.NaN;
        laneAimed = lane + step;
        if (Playing.BonusRun.IsTelling)
        {
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] flick {step} from lane {lane} at {Sight.Hero.RodaHPCtrl.NowHP} HP: {RunnerBossSight.Describe()}");
        }

        Hands.Swipe(Screen.Size * new Vector2(0.5f, 0.6f), step < 0 ? -Vector2.UnitX : Vector2.UnitX);
    }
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
