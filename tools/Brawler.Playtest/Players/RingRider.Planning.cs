using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

internal sealed partial class RingRider
{
    /// <summary>
    /// The move to make now: the better of a jump and a slide, when making it now costs less than riding on a little longer
    /// and then doing his best. How much longer is his margin, which his spread makes longer or shorter each time.
    /// </summary>
    private Move? Choose(int level)
    {
        Solve();
        int wait = Math.Clamp((int)MathF.Round(margin / Step), 1, Steps);
        float riding = 0;
        int at = level;
        int i = 0;
        while (i < wait)
        {
            (float cost, int next, int landed) = Simulate(i, at, Move.Ride);
            (riding, i, at) = (riding + cost, next, landed);
        }

        float later = riding + value[Math.Min(i, Steps), at];
        Move move = moveCost[0, level, (int)Move.Jump] <= moveCost[0, level, (int)Move.Slide] ? Move.Jump : Move.Slide;

        if (moveCost[0, level, (int)move] + Worth >= later)
        {
            return null;
        }

        margin = Margin + dice.Range(-reflexes.Spread, reflexes.Spread);
        if (dice.Value < reflexes.FumbleRate)
        {
            if (BonusRun.IsTelling)
            {
                Console.Error.WriteLine($"[{Time.Now:0.00} s] fumbled a {move}");
            }

            blockedUntil = Time.Now + FumbleSeconds;
            return null;
        }

        return move;
    }

    /// <summary>The least cost from each step and level to the end of the look ahead, and the cost of each move there.</summary>
    private void Solve()
    {
        for (int l = 0; l < 3; l++)
        {
            value[Steps, l] = 0;
        }

        for (int i = Steps - 1; i >= 0; i--)
        {
            for (int l = 0; l < 3; l++)
            {
                float least = float.PositiveInfinity;
                foreach (Move move in (Move[])[Move.Ride, Move.Jump, Move.Slide])
                {
                    float cost = float.PositiveInfinity;
                    if (move != Move.Slide || l == 0)
                    {
                        (float spent, int next, int landed) = Simulate(i, l, move);
                        cost = spent + value[Math.Min(next, Steps), landed];
                    }

                    moveCost[i, l, (int)move] = cost;
                    least = MathF.Min(least, cost);
                }

                value[i, l] = least;
            }
        }
    }

    /// <summary>
    /// Plays out a move from a step, standing at a level: one step of riding (with any fall it brings), or a whole jump or slide
    /// to where he is free again. Returns its cost, the step he is free at, and the level he is on.
    /// </summary>
    private (float Cost, int Next, int Level) Simulate(int start, int level, Move move)
    {
        float h = level * Level;
        float cost = 0;
        int sides = Sides(start, h, Body, sliding: false);
        int met = Met(start, h, Body);
        int i = start;
        float air = float.NaN;
        float slid = float.NaN;
        float jumpFrom = h;
        int swipe = move == Move.Ride ? 0 : SwipeSteps;
        int after = 0;
        bool falling = false;
        while (i < Steps)
        {
            i++;
            float body = Body;
            bool sliding = false;
            if (swipe > 0)
            {
                swipe--;
                if (swipe == 0)
                {
                    (air, slid) = move == Move.Jump ? (0f, float.NaN) : (float.NaN, 0f);
                }
            }
            else if (!float.IsNaN(air))
            {
                air += Step;
                if (air <= RiseSeconds)
                {
                    h = jumpFrom + (JumpRise * air / RiseSeconds);
                }
                else if (air > RiseSeconds + HoverSeconds)
                {
                    float floor = Floor(i, h);
                    h = MathF.Max(floor, h - (DropSpeed * Step));
                    if (h <= floor)
                    {
                        air = float.NaN;
                        after = LandingSteps;
                    }
                }
            }
            else if (!float.IsNaN(slid))
            {
                slid += Step;
                sliding = true;
                body = SlideBody;
                if (slid >= SlideSeconds && !UnderCrate(i))
                {
                    slid = float.NaN;
                    after = StandUpSteps;
                }
            }
            else if (after > 0)
            {
                after--;
            }

            // Off the end of a stack, he drops to whatever is under him.
            if (float.IsNaN(air) && float.IsNaN(slid) && h > 0)
            {
                float floor = Floor(i, h);
                if (floor < h - 0.5f)
                {
                    falling = true;
                    h = MathF.Max(floor, h - (DropSpeed * Step));
                }
                else
                {
                    falling = false;
                }
            }

            int nowSides = Sides(i, h, body, sliding);
            cost += CrateCost * BitsIn(nowSides & ~sides);
            sides = nowSides;
            int nowMet = Met(i, h, body);
            cost -= CitizenGain * BitsIn(nowMet & ~met);
            met |= nowMet;
            trace[i] = h;
            bool busy = swipe > 0 || !float.IsNaN(air) || !float.IsNaN(slid) || after > 0 || falling;
            if (!busy)
            {
                break;
            }
        }

        int landedOn = Math.Clamp((int)MathF.Round(h / Level), 0, 2);
        return (cost + Struck(start, i, tailSure: move == Move.Slide, handSure: move == Move.Jump && landedOn > level), i, landedOn);
    }

    /// <summary>
    /// What the sweeps whose moments fall in these steps cost him. A moment is known only to a few hundredths, so he is struck
    /// when he is at the wrong height at any step a little either side of it. A slide cannot be left under a crate, and a climb
    /// rises through the ladle's height: either is made only when no sweep that may be the tail, or the ladle, can catch it, as
    /// if every sweep of a kind not yet shown were that one.
    /// </summary>
    private float Struck(int start, int end, bool tailSure, bool handSure)
    {
        float cost = 0;
        foreach ((float at, float tail, float hand) in hits)
        {
            int centre = (int)MathF.Ceiling((at - Time.Now) / Step);
            if (centre <= start || centre > end)
            {
                continue;
            }

            // Each step about the moment counts for its share, the moment itself for half.
            float low = 0;
            float middle = 0;
            int spread = (int)MathF.Round(Leeway / Step);
            for (int n = centre - spread; n <= centre + spread; n++)
            {
                float h = trace[Math.Clamp(n, start + 1, end)];
                float weight = n == centre ? 0.5f : 0.5f / (2 * spread);
                low += h < TailTop + Clear ? weight : 0;
                middle += h > HandBottom - Clear && h < HandTop + 1 ? weight : 0;
            }

            cost += SweepCost * (((tailSure && tail > 0 ? 1 : tail) * low) + ((handSure && hand > 0 ? 1 : hand) * middle));
        }

        return cost;
    }
}
