using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Playtest.Players;

/// <summary>
/// What a player sees of mini-boss 3's climb: how high the screen shows the wall, where the hero hangs, which cages above him
/// are boarded, the bombs falling toward him and the warning bar at the bottom.
/// </summary>
internal static class ClimbSight
{
    public static ThirdMiniBossFightManager? Fight => ThirdMiniBossFightManager.Existing;

    public static bool IsClimbing => Fight is not null && WallSight.IsOnWall;

    /// <summary>The first index of the row above the highest cage on screen.</summary>
    public static int HighestVisible => Fight?.GetHighestVisibleCageIndex() ?? 0;

    public static PlayerCtrl3rdBossFightExt Hero => PlayerCtrl3rdBossFightExt.Instance;

    /// <summary>The column he hangs in, 0 on the left, from where he is on screen.</summary>
    public static int Column => Lane(Hero.Transform.Position.X);

    /// <summary>The cell he is in: the cage whose frame holds his chest as he rises through it.</summary>
    public static int Cell
    {
        get
        {
            ThirdBossFightObjects wall = WallSight.Wall!;
            return ((int)MathF.Floor(ChestOnWall / wall.CageOffset.Y) * 3) + Column;
        }
    }

    /// <summary>How far up his row his chest has risen, from 0 at its foot to a row's height at its top.</summary>
    public static float UpHisRow => ChestOnWall - (MathF.Floor(ChestOnWall / WallSight.Wall!.CageOffset.Y) * WallSight.Wall.CageOffset.Y);

    private static float ChestOnWall =>
        Hero.Transform.Position.Y + PlayerCtrl3rdBossFightExt.RayOffset.Y - WallSight.Wall!.GetPlatformPosition(0).Y;

    /// <summary>How far above the middle of the screen he hangs, in the wall's units.</summary>
    public static float HeightOnScreen => Camera.Main is { } camera ? Hero.Transform.Position.Y - camera.Transform.Position.Y : 0;

    public static eBossFightCage? KindOf(int cell) =>
        WallSight.Wall is { } wall && cell >= 0 && cell < wall.TotalCageSlots ? wall.GetPlatform(cell).OrNull()?.Type : null;

    /// <summary>Boarded cages in the row right above him, as a mask with a bit per column.</summary>
    public static int BoardsAbove
    {
        get
        {
            int row = (Cell / 3) + 1;
            return Enumerable.Range(0, 3).Where(column => KindOf((row * 3) + column) == eBossFightCage.BLOCK).Aggregate(0, (mask, column) => mask | (1 << column));
        }
    }

    /// <summary>The boarded cage lowest on screen, which will leave it first, with its cell; none when no boards show.</summary>
    public static (int Cell, BossFightCageCtrl Cage)? LowestBoards()
    {
        if (WallSight.Wall is not { } wall || Camera.Main is null)
        {
            return null;
        }

        for (int cell = 0; cell < Math.Min(HighestVisible, wall.TotalCageSlots); cell++)
        {
            if (wall.GetPlatform(cell).OrNull() is { Type: eBossFightCage.BLOCK } cage
                && OnScreen(cage) is { Y: > 0 } point && point.Y < Screen.Size.Y)
            {
                return (cell, cage);
            }
        }

        return null;
    }

    /// <summary>Where on screen a tap lands on a cage's boards.</summary>
    public static Vector2 OnScreen(BossFightCageCtrl cage) => Sight.OnScreen(cage.Transform.Position + new Vector3(0, 6, -5));

    /// <summary>The bar at the bottom of the screen that warns him he is about to drop off it.</summary>
    public static bool IsWarned => UILowScreenCautionBar.Get() is { } bar && bar._root.Owner.ActiveSelf;

    /// <summary>The bombs on their way down, each with its lane and how far above his chest it is.</summary>
    public static IReadOnlyList<(int Lane, float Above)> Bombs => [.. Falling.Select(fall => (fall.Lane, fall.Above))];

    /// <summary>The bombs on their way down, each with itself, to be told apart from frame to frame, its lane and height.</summary>
    public static IReadOnlyList<(RunnerBossProjectileObject Bomb, int Lane, float Above)> Falling
    {
        get
        {
            float chest = Hero.Transform.Position.Y + 4;
            return [.. World.FindAll<RunnerBossProjectileObject>()
                .Where(bomb => bomb.OwnFlight is { IsPlaying: true } && bomb.ObjectType == eBossProjectileType.BOMB)
                .Select(bomb => (bomb, Lane(bomb.Transform.Position.X), bomb.Transform.Position.Y - chest))];
        }
    }

    private static int Lane(float x) => x < -6.5f ? 0 : x > 6.5f ? 2 : 1;

    public static bool IsLocked => Hero.IsAlive() && Hero.LockInput;

    public static string Describe() => !IsClimbing
        ? ""
        : $"climb: hero in cell {Cell} (stand {Hero.StandPlatformIndex}), highest visible {HighestVisible}, boards above {BoardsAbove}, "
          + $"warned {IsWarned}, bombs {Bombs.Count}, climbed {Fight!.ScrollShare:P0}, seeds paid {Fight.PaidSeeds}";
}
