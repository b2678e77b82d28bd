using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>
/// Climbs mini-boss 3's scrolling wall by swipes: out of the lane of a bomb that falls toward him, back to the middle lane
/// between sets, then through boards right above him, and up while he hangs more than three rows under the top of the
/// screen; with nothing falling into his lane, he breaks the boards that would leave the screen whole. By pad he can only
/// strike boards next to him, so a quick player goes to them: along his row, or down the screen while it still shows where
/// a step lands. Each new sight is taken in after the player's reaction time, or late when fumbled.
/// </summary>
internal sealed partial class ScreenClimber(Playthrough game, Hands hands, Reflexes reflexes, Rng dice)
{
    private const float FumbleSeconds = 1.2f;
    private const int SettleFrames = 3;

    /// <summary>Within this many indices of the top of the screen he is where he means to be.</summary>
    public const int HighEnough = 9;

    /// <summary>One who plans keeps his place between these heights above the middle of the screen, in the wall's units.</summary>
    private const float PadLowest = -16;

    private const float PadHighest = 0;

    /// <summary>A bomb this far above his chest, on screen or just above it, is one to get out of the way of.</summary>
    private const float BombDanger = 70;

    /// <summary>A bomb nearer than this above his chest is on its way into him: he leaves its lane for a clearer one.</summary>
    private const float Threat = 32;

    private (int Cell, int Boards, int Bombs) seen = (-1, -1, -1);
    private float noticedAt;

    public void Play()
    {
        if (ClimbSight.IsLocked)
        {
            game.Step();
            return;
        }

        int cell = ClimbSight.Cell;

        // A pad player as quick as the game plans his way out of a bomb's lane push by push and goes to the boards; a slower one
        // dodges the bomb over him and strikes the boards that come beside him.
        bool plans = game.Input == InputKind.Pad && reflexes == Reflexes.Perfect;
        if (plans)
        {
            WatchBombs();
        }

        int boards = ClimbSight.BoardsAbove;
        var bombs = ClimbSight.Bombs;
        float[] clear = [.. Enumerable.Range(0, 3).Select(lane => bombs.Where(bomb => bomb.Lane == lane && bomb.Above is > -6 and < BombDanger)
            .Select(bomb => bomb.Above).DefaultIfEmpty(BombDanger).Min())];
        int danger = Enumerable.Range(0, 3).Where(lane => clear[lane] < BombDanger).Aggregate(0, (mask, lane) => mask | (1 << lane));
        var now = (cell, boards, danger);
        if (now != seen)
        {
            seen = now;
            float delay = reflexes.Reaction + dice.Range(-reflexes.Spread, reflexes.Spread);
            noticedAt = Time.UnscaledNow + (dice.Value < reflexes.FumbleRate ? FumbleSeconds : Math.Max(0, delay));
        }

        if (Time.UnscaledNow < noticedAt)
        {
            game.Step();
            return;
        }

        Vector2? step = plans ? Escape(cell) ?? NextStep(cell, boards, clear, ClimbSight.HighestVisible, plans, Hunt(cell))
            : NextStep(cell, boards, clear, ClimbSight.HighestVisible);
        if (step is { } direction)
        {
            hands.Swipe(Screen.Size * new Vector2(0.12f, 0.5f), direction);
            game.Step(SettleFrames);
            return;
        }

        // A strike leaves him where he is, so one who plans strikes unless a bomb will soon fall into his own lane.
        BreakBoards(cell, plans ? !IsSafe(cell % 3, 0, PushSeconds) : danger != 0);
    }

    /// <summary>
    /// With nothing falling toward him and no need to move, he breaks the boards lowest on screen before they leave it whole:
    /// by touch he taps them where they are; by pad he can only strike a cage beside, below or above him, so he strikes those.
    /// </summary>
    private void BreakBoards(int cell, bool busy)
    {
        if (busy)
        {
            game.Step();
            return;
        }

        if (game.Input != InputKind.Pad)
        {
            if (ClimbSight.LowestBoards() is { } boarded)
            {
                game.Click(ClimbSight.OnScreen(boarded.Cage));
                game.Step(SettleFrames);
            }
            else
            {
                game.Step();
            }

            return;
        }

        if (Strike(cell, below: false) is { } direction)
        {
            hands.Swipe(Screen.Size * new Vector2(0.12f, 0.5f), direction);
            game.Step(SettleFrames);
            return;
        }

        game.Step();
    }

    /// <summary>
    /// The pad's strike at boards beside, below or above cell <paramref name="cell"/>, lowest first; none without. Only those
    /// beside or below when <paramref name="below"/>.
    /// </summary>
    public static Vector2? Strike(int cell, bool below)
    {
        foreach (var (next, direction) in ((int, Vector2)[])[(cell - 3, -Vector2.UnitY), (cell - 1, -Vector2.UnitX), (cell + 1, Vector2.UnitX), (cell + 3, Vector2.UnitY)])
        {
            bool inRow = (direction.Y != 0 && !(below && direction.Y > 0)) || (next / 3 == cell / 3 && next >= 0);
            if (inRow && ClimbSight.KindOf(next) == eBossFightCage.BLOCK)
            {
                return direction;
            }
        }

        return null;
    }

    /// <summary>
    /// The direction of the next swipe, or none when he is well where he is. Each lane's clearance is how far above his chest
    /// its nearest bomb falls; a lane without one is clear to the full danger height. A pad player who has
    /// <paramref name="escaped"/> bombs by a plan of his own skips the dodge, puts his <paramref name="hunt"/>, the way to
    /// boards, before going back to the middle lane, and keeps to the middle of the screen.
    /// </summary>
    public static Vector2? NextStep(int cell, int boardsAbove, float[] clear, int highestVisible, bool escaped = false, Vector2? hunt = null)
    {
        int column = cell % 3;
        if (!escaped && clear[column] < Threat)
        {
            // The clearest lane that open cages lead to along his row, one step at a time.
            int best = column;
            foreach (int step in (int[])[-1, 1])
            {
                for (int lane = column + step; lane is >= 0 and <= 2 && ClimbSight.KindOf(cell - column + lane) != eBossFightCage.BLOCK; lane += step)
                {
                    if (clear[lane] > clear[best] + 8)
                    {
                        best = lane;
                    }
                }
            }

            if (best != column)
            {
                return best < column ? -Vector2.UnitX : Vector2.UnitX;
            }
        }

        if (hunt is { } way)
        {
            return way;
        }

        // Between sets he waits in the middle lane: every set leaves a lane open one step from it, and a step is all the time
        // a bomb gives him from the top of the screen.
        if (column != 1 && clear.All(lane => lane >= BombDanger) && ClimbSight.KindOf(cell - column + 1) is { } middle
            && middle != eBossFightCage.BLOCK)
        {
            return column == 0 ? Vector2.UnitX : -Vector2.UnitX;
        }

        if ((boardsAbove & (1 << column)) != 0)
        {
            return Vector2.UnitY;
        }

        if (!escaped)
        {
            return highestVisible - cell > HighEnough ? Vector2.UnitY : null;
        }

        // One who plans keeps to the middle of the screen, where a bomb shows long before it reaches him.
        float height = ClimbSight.HeightOnScreen;
        return height < PadLowest ? Vector2.UnitY
            : height > PadHighest && ClimbSight.Hero.IsAbleToMoveDown() && ClimbSight.KindOf(cell - 3) is { } under && under != eBossFightCage.BLOCK
                ? -Vector2.UnitY : null;
    }
}
