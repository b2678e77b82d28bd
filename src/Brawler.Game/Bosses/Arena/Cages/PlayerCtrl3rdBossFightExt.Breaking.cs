/*
 * Finds the neighbouring cage with a ray and passes the strike to its ClickOnce. The touch methods
 * do only that. The motion ones also leave a BREAK input, which OnLateUpdate copies to
 * LastPlayerInput without a move and OnUpdate clears when the snap delay runs out.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>Strikes at the boards of a neighbouring cage: by touch a tap on it, by pad or motion a push toward it.</summary>
public sealed partial class PlayerCtrl3rdBossFightExt
{
    public bool TryClickUpCage() => TryClick(Vector3.UnitY);

    public bool TryClickLeftCage() => TryClick(-Vector3.UnitX);

    public bool TryClickDownCage() => TryClick(-Vector3.UnitY);

    public bool TryClickRightCage() => TryClick(Vector3.UnitX);

    public bool TryMotionClickUpCage() => TryMotionClick(Vector3.UnitY, eBossStageInput.BREAK_UP_CRATE);

    public bool TryMotionClickLeftCage() => TryMotionClick(-Vector3.UnitX, eBossStageInput.BREAK_LEFT_CRATE);

    public bool TryMotionClickDownCage() => TryMotionClick(-Vector3.UnitY, eBossStageInput.BREAK_DOWN_CRATE);

    public bool TryMotionClickRightCage() => TryMotionClick(Vector3.UnitX, eBossStageInput.BREAK_RIGHT_CRATE);

    private bool TryClick(Vector3 direction)
    {
        if (TestCageByRayCast(direction, StrategyId == eStrategy.THIRD_MINI_BOSS_FIGHT ? 12 : 13) is not { } cage)
        {
            return false;
        }

        // Read before the click, so that the answer tells what was struck even if ClickOnce
        // changes the type.
        bool blocked = cage.Type == eBossFightCage.BLOCK;
        cage.ClickOnce();
        return blocked;
    }

    private bool TryMotionClick(Vector3 direction, eBossStageInput crate)
    {
        if (TestCageByRayCast(direction, StrategyId == eStrategy.THIRD_MINI_BOSS_FIGHT ? 12 : 13) is not { } cage)
        {
            return false;
        }

        bool blocked = cage.Type == eBossFightCage.BLOCK;
        cage.ClickOnce();
        PlayerInput = crate;
        // Half of 0.1 s: LastPlayerInput is forgotten after 0.05 s.
        _sameDirectionSnapDelay = SAME_DIRECTION_SNAP_DELAY / 2;
        return blocked;
    }
}
