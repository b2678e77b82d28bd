using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Playtest.Players;

/// <summary>
/// How a quick pad player climbs: he watches how fast the bombs fall, so he knows when each lane will be struck, and he moves
/// only one cage at a time and breaks boards only by pushing at them, so he plans his way out of a bomb's lane push by push,
/// through boards when that is the quicker way, and goes to the boards himself before they leave the screen.
/// </summary>
internal sealed partial class ScreenClimber
{
    /// <summary>Strikes that take the boards off a cage.</summary>
    private const int StrikesToBreak = 3;

    /// <summary>How long he wants to stay unhurt where a move takes him.</summary>
    private const float StaySeconds = 1.4f;

    /// <summary>A bomb strikes him from this far above his chest down to this far below it.</summary>
    private const float StrikesFrom = 6;

    private const float StrikesTo = 9;

    /// <summary>The height between the top of one row's cages and the foot of the next, and a little more.</summary>
    private const float RowGap = 1.3f;

    private Dictionary<RunnerBossProjectileObject, float> lastHeights = [];
    private float lastWatched;
    private float fallSpeed = 30;
    private IReadOnlyList<(RunnerBossProjectileObject Bomb, int Lane, float Above)> falling = [];

    /// <summary>A push of the stick and the frames he waits after it.</summary>
    private static float PushSeconds => (2 + SettleFrames) * Math.Max(Time.UnscaledDelta, 1f / 60);

    /// <summary>
    /// Each bomb seen again since the last look tells how fast they fall now; he rises toward them as fast as the screen
    /// climbs.
    /// </summary>
    private void WatchBombs()
    {
        falling = ClimbSight.Falling;
        float now = Time.UnscaledNow, elapsed = now - lastWatched;
        if (elapsed > 0)
        {
            float fastest = 0;
            foreach (var (bomb, _, _) in falling)
            {
                if (lastHeights.TryGetValue(bomb, out float before))
                {
                    fastest = Math.Max(fastest, (before - bomb.Transform.Position.Y) / elapsed);
                }
            }

            if (fastest > 1)
            {
                fallSpeed = fastest + (ClimbSight.Fight?.CameraMoveSpeed ?? 0);
            }
        }

        lastHeights = falling.ToDictionary(fall => fall.Bomb, fall => fall.Bomb.Transform.Position.Y);
        lastWatched = now;
    }

    /// <summary>
    /// No bomb strikes lane <paramref name="lane"/> between these seconds from now, while he hangs <paramref name="rows"/> rows
    /// above where he is.
    /// </summary>
    private bool IsSafe(int lane, float from, float to, int rows = 0) => SafeUntil(lane, from, rows) > to;

    /// <summary>When, from <paramref name="from"/> seconds on, the next bomb strikes lane <paramref name="lane"/>; infinity when none will.</summary>
    private float SafeUntil(int lane, float from, int rows = 0)
    {
        float until = float.PositiveInfinity, lift = rows * WallSight.Wall!.CageOffset.Y;
        foreach (var (_, bombLane, above) in falling)
        {
            float over = above - lift;
            if (bombLane == lane && (over + StrikesTo) / fallSpeed >= from)
            {
                until = Math.Min(until, Math.Max(from, (over - StrikesFrom) / fallSpeed));
            }
        }

        return until;
    }

    /// <summary>
    /// When a bomb will strike his lane soon, the first push of the quickest way to a cage where none will for a while, or for
    /// longest: along his row or the rows next to it, a push per step and more for boards on the way, every lane he waits in
    /// clear while he is in it. As he rises with the screen his row changes under him, and a step up or down lifts him toward
    /// the bombs or drops him away from them. None when his lane is safe, or when no way leads anywhere safer.
    /// </summary>
    private Vector2? Escape(int cell)
    {
        float push = PushSeconds;
        float stay = SafeUntil(cell % 3, 0);
        if (stay > StaySeconds)
        {
            return null;
        }

        float rowHeight = WallSight.Wall!.CageOffset.Y, up = ClimbSight.UpHisRow;
        float rise = ClimbSight.Fight?.CameraMoveSpeed ?? 0;
        int row = cell / 3, lowest = ClimbSight.Hero.IsAbleToMoveDown() ? -1 : 0;
        int RowAt(float time, int rows) => row + rows + (int)MathF.Floor((up + (rise * time)) / rowHeight);

        // Pushed while his chest rises past the gap between two rows, a step across finds no cage to land in, and one up
        // none within reach: he waits for his chest to clear it.
        float? StepFrom(float time, Vector2 direction)
        {
            float through = (up + (rise * time)) % rowHeight, gapFrom = rowHeight - RowGap, clearOf = RowGap;
            return direction.X != 0 && through >= gapFrom ? rise > 0.1f ? time + ((rowHeight - through + 0.2f) / rise) : null
                : direction.Y > 0 && through < clearOf ? rise > 0.1f ? time + ((clearOf - through + 0.2f) / rise) : null
                : time;
        }

        var start = (Column: cell % 3, Rows: 0);
        var reached = new Dictionary<(int Column, int Rows), float> { [start] = 0 };
        var first = new Dictionary<(int Column, int Rows), Vector2>();
        var open = new PriorityQueue<(int Column, int Rows), float>();
        open.Enqueue(start, 0);
        (float Spare, float Time, Vector2? Way) best = (stay, 0, null);
        while (open.TryDequeue(out var at, out float time))
        {
            if (time > reached[at])
            {
                continue;
            }

            if (at != start)
            {
                float spare = Math.Min(SafeUntil(at.Column, time, at.Rows) - time, StaySeconds);
                if (spare > best.Spare + push || (spare >= StaySeconds && best.Spare >= StaySeconds && time < best.Time))
                {
                    best = (spare, time, first[at]);
                }
            }

            foreach (Vector2 direction in (Vector2[])[-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                var next = (Column: at.Column + (int)direction.X, Rows: at.Rows + (int)direction.Y);
                if (next.Column is < 0 or > 2 || next.Rows < lowest || next.Rows > 1 || StepFrom(time, direction) is not { } starts
                    || ClimbSight.KindOf((RowAt(starts, next.Rows) * 3) + next.Column) is not { } kind)
                {
                    continue;
                }

                // He stays where he is while he strikes the boards off, and the step lands him at the start of its push.
                float leaves = starts + (push * (kind == eBossFightCage.BLOCK ? StrikesToBreak + 1 : 1));
                if (!IsSafe(at.Column, time, leaves, at.Rows) || !IsSafe(next.Column, leaves - push, leaves, next.Rows)
                    || (reached.TryGetValue(next, out float known) && known <= leaves))
                {
                    continue;
                }

                reached[next] = leaves;
                first[next] = at == start ? direction : first[at];
                open.Enqueue(next, leaves);
            }
        }

        return best.Way;
    }

    /// <summary>
    /// The push that takes him to the boards lowest on screen, or strikes them when they are next to him; none when none show,
    /// or when the way there is not safe. A push toward boards strikes them, so boards on his way are broken too.
    /// </summary>
    private Vector2? Hunt(int cell)
    {
        if (!IsSafe(cell % 3, 0, StaySeconds) || ClimbSight.LowestBoards() is not { } boarded)
        {
            return null;
        }

        if (Strike(cell, below: true) is { } strike)
        {
            return strike;
        }

        int row = cell / 3, column = cell % 3, targetRow = boarded.Cell / 3, targetColumn = boarded.Cell % 3;
        if (targetRow > row)
        {
            // Above him: it comes down to his row as he rises, and boards right above him he strikes.
            return Strike(cell, below: false);
        }

        if (targetRow == row)
        {
            return Across(cell, targetColumn);
        }

        // Below him: down his column while the screen shows the cage under him, then along the row.
        if (ClimbSight.Hero.IsAbleToMoveDown() && ClimbSight.KindOf(cell - 3) is { } under)
        {
            return under == eBossFightCage.BLOCK || Math.Abs(targetColumn - column) <= 1 || Across(cell, targetColumn) is not { } across
                ? -Vector2.UnitY : across;
        }

        return null;
    }

    /// <summary>One step along his row toward column <paramref name="column"/>, when the lane it leads into is safe.</summary>
    private Vector2? Across(int cell, int column)
    {
        int from = cell % 3;
        if (column == from)
        {
            return null;
        }

        int next = from + Math.Sign(column - from);
        return IsSafe(next, 0, StaySeconds + PushSeconds) ? new Vector2(Math.Sign(column - from), 0) : null;
    }
}
