namespace Brawler.Game.Runner;

/// <summary>
/// A move on the ride that runs for a while and then hands back to the ride (the dash, the slide). It answers up and down
/// from the drag, the touch layer, the pad's buttons and the stick; a dash only where the move lets him dash on from it; and
/// up jumps only while jumping is allowed. The move starts itself after the base's post-enter, which sets whether he may
/// dash on.
/// </summary>
public abstract class RunnerGroundMove(bool dashAble) : BaseRunnerStateOfVud
{
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (IsBound)
        {
            _runnerExtCtrl.IsDashAble = dashAble;
        }
    }

    public override void OnSwipeUp(PokrinFinger? finger)
    {
        if (_runnerExtCtrl.IsJumpAble)
        {
            TryJump();
        }
    }

    /// <summary>Binds the move's inputs, as the last thing its enter does.</summary>
    protected void ListenToMoveInputs()
    {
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
}
