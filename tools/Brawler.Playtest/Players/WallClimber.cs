using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>
/// Climbs the cage wall by swipes: out of a warned row or column by an open path, then to the nearest caged citizen, and
/// through boards when they wall him in. A warning is noticed after the player's reaction time, or late when fumbled.
/// </summary>
internal sealed class WallClimber(Playthrough game, Hands hands, Reflexes reflexes, Rng dice)
{
    private const float FumbleSeconds = 1.2f;
    private const int SettleFrames = 3;

    private int seenWarning;
    private float noticedAt;
    private float warnedAt;
    private int litWarning;
    private float litAt;
    private float lastHP = float.NaN;
    private bool wasBroken;

    public void Play()
    {
        Tell();
        int warning = WallSight.Warned;
        if (warning != seenWarning)
        {
            (litWarning, litAt) = seenWarning != 0 ? (seenWarning, warnedAt) : (litWarning, litAt);
            seenWarning = warning;
            warnedAt = Time.UnscaledNow;
            float delay = reflexes.Reaction + dice.Range(-reflexes.Spread, reflexes.Spread);
            noticedAt = Time.UnscaledNow + (dice.Value < reflexes.FumbleRate ? FumbleSeconds : Math.Max(0, delay));
        }

        if (WallSight.IsSettling)
        {
            game.Step();
            return;
        }

        int danger = Time.UnscaledNow >= noticedAt ? warning : 0;
        if (NextStep(WallSight.HeroCell, WallSight.Kinds, danger) is not { } direction)
        {
            game.Step();
            return;
        }

        hands.Swipe(Screen.Size * new Vector2(0.12f, 0.5f), direction);
        game.Step(SettleFrames);
    }

    /// <summary>With VUD_HITS, each blow and each hurt: how long the warning before it had been lit, and whether it still was.</summary>
    private void Tell()
    {
        if (!BonusRun.IsTelling)
        {
            return;
        }

        float hp = Sight.Hero.RodaHPCtrl.NowHP;
        if (hp < lastHP)
        {
            Console.Error.WriteLine($"[{Time.Now:0.00} s] wall hurt {lastHP - hp}: {WallSight.Describe()}, warning {litWarning} lit {Time.UnscaledNow - litAt:0.00} s ago");
        }

        lastHP = hp;
        bool broken = WallSight.Wall?.IsPlatformBreak == true;
        if (broken && !wasBroken)
        {
            string lit = seenWarning != 0 ? $"still lit after {Time.UnscaledNow - warnedAt:0.00} s" : $"out {Time.UnscaledNow - warnedAt:0.00} s before";
            Console.Error.WriteLine($"[{Time.Now:0.00} s] wall blow, warning {lit}");
        }

        wasBroken = broken;
    }

    /// <summary>The direction of the next swipe, or none when he is well where he is.</summary>
    public static Vector2? NextStep(int from, eBossFightCage?[] kinds, int danger)
    {
        bool inDanger = Has(danger, from);
        int[]? way = Path(from, kinds, cell => !Has(danger, cell) && (inDanger || kinds[cell] == eBossFightCage.HAS_CITIZEN), avoid: inDanger ? 0 : danger);
        if (way is [_, var next, ..])
        {
            return Towards(from, next);
        }

        // Walled in by boards, or nothing to take: break the boards beside him that lie out of harm's way.
        foreach (int cell in Neighbours(from))
        {
            if (kinds[cell] == eBossFightCage.BLOCK && !Has(danger, cell))
            {
                return Towards(from, cell);
            }
        }

        return null;
    }

    private static bool Has(int mask, int cell) => (mask & (1 << cell)) != 0;

    /// <summary>The shortest way through open cages to the nearest wanted cell, not through the cells to avoid.</summary>
    private static int[]? Path(int from, eBossFightCage?[] kinds, Func<int, bool> wanted, int avoid)
    {
        var cameFrom = new Dictionary<int, int> { [from] = -1 };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out int cell))
        {
            if (cell != from && wanted(cell))
            {
                List<int> way = [];
                for (int at = cell; at >= 0; at = cameFrom[at])
                {
                    way.Add(at);
                }

                way.Reverse();
                return [.. way];
            }

            foreach (int next in Neighbours(cell))
            {
                if (!cameFrom.ContainsKey(next) && kinds[next] is { } kind && kind != eBossFightCage.BLOCK && !Has(avoid, next))
                {
                    cameFrom[next] = cell;
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    private static IEnumerable<int> Neighbours(int cell)
    {
        if (cell % 3 > 0)
        {
            yield return cell - 1;
        }

        if (cell % 3 < 2)
        {
            yield return cell + 1;
        }

        if (cell >= 3)
        {
            yield return cell - 3;
        }

        if (cell + 3 < WallSight.Cells)
        {
            yield return cell + 3;
        }
    }

    private static Vector2 Towards(int from, int to) => (to - from) switch
    {
        -1 => -Vector2.UnitX,
        1 => Vector2.UnitX,
        3 => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}
