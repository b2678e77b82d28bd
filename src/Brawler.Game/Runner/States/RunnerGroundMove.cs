namespace Brawler.Game.Runner;

/// <summary>
/// A move on the ride that runs for a while and then hands back to the ride (the dash, the slide). It answers up and down
/// from the drag, the touch layer, the pad's buttons and the stick; a dash only where the move lets him dash on from it; and
/// up jumps only while jumping is allowed.
/// </summary>
public abstract class RunnerGroundMove(bool dashAble) : BaseRunnerStateOfVud
{
    /// <summary>Starts the move, with its own way of ending.</summary>
    protected abstract void StartMove();

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (!IsBound)
        {
            return;
        }

        ListenDragUp();
        ListenDragDown();
        ListenTouchUp();
        ListenTouchDown();
        ListenPadJump();
        ListenPadSlide();
        ListenStickUp();
        ListenStickDown();
        if (dashAble)
        {
            ListenDash();
        }
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        _runnerExtCtrl.IsDashAble = dashAble;
        StartMove();
    }

    public override void OnSwipeUp(PokrinFinger? finger)
    {
        if (_runnerExtCtrl.IsJumpAble)
        {
            TryJump();
        }
    }
}
