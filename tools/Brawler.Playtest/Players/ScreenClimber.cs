using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>
/// Climbs mini-boss 3's scrolling wall by swipes: out of the lane of a bomb that falls toward him, then through boards right
/// above him, and up while he hangs more than three rows under the top of the screen. Each new sight is taken in after the
/// player's reaction time, or late when fumbled.
/// </summary>
internal sealed class ScreenClimber(Playthrough game, Hands hands, Reflexes reflexes, Rng dice)
{
    private const float FumbleSeconds = 1.2f;
    private const int SettleFrames = 3;

    /// <summary>Within this many indices of the top of the screen he is where he means to be.</summary>
    public const int HighEnough = 9;

    /// <summary>A bomb this far above his chest is one to get out of the way of.</summary>
    private const float BombDanger = 45;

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
        int boards = ClimbSight.BoardsAbove;
        var bombs = ClimbSight.Bombs;
        int danger = bombs.Where(bomb => bomb.Above is > -4 and < BombDanger).Aggregate(0, (mask, bomb) => mask | (1 << bomb.Lane));
        var now = (cell, boards, danger);
        if (now != seen)
        {
            seen = now;
            float delay = reflexes.Reaction + dice.Range(-reflexes.Spread, reflexes.Spread);
            noticedAt = Time.UnscaledNow + (dice.Value < reflexes.FumbleRate ? FumbleSeconds : Math.Max(0, delay));
        }

        if (Time.UnscaledNow < noticedAt || NextStep(cell, boards, danger, ClimbSight.HighestVisible) is not { } direction)
        {
            game.Step();
            return;
        }

        hands.Swipe(Screen.Size * new Vector2(0.12f, 0.5f), direction);
        game.Step(SettleFrames);
    }

    /// <summary>The direction of the next swipe, or none when he is well where he is.</summary>
    public static Vector2? NextStep(int cell, int boardsAbove, int bombLanes, int highestVisible)
    {
        int column = cell % 3;
        if ((bombLanes & (1 << column)) != 0)
        {
            foreach (int side in (int[])[column - 1, column + 1])
            {
                if (side is >= 0 and <= 2 && (bombLanes & (1 << side)) == 0 && ClimbSight.KindOf(cell - column + side) != eBossFightCage.BLOCK)
                {
                    return side < column ? -Vector2.UnitX : Vector2.UnitX;
                }
            }
        }

        if ((boardsAbove & (1 << column)) != 0)
        {
            return Vector2.UnitY;
        }

        return highestVisible - cell > HighEnough ? Vector2.UnitY : null;
    }
}
