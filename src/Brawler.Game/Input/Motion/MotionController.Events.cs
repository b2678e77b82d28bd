namespace Brawler.Game.Input;

// What a device back end raises: short flicks (snaps) and slower moves of either hand, and both hands flicked together.
public sealed partial class MotionController
{
    public static Action<bool>? ControllerChangedEvent;

    public Action? LeftJoyConSnapUpEvent;
    public Action? LeftJoyConSnapDownEvent;
    public Action? LeftJoyConSnapLeftEvent;
    public Action? LeftJoyConSnapRightEvent;

    public Action? RightJoyConSnapUpEvent;
    public Action? RightJoyConSnapDownEvent;
    public Action? RightJoyConSnapLeftEvent;
    public Action? RightJoyConSnapRightEvent;

    public Action? LeftJoyConMoveUpEvent;
    public Action? LeftJoyConMoveDownEvent;
    public Action? LeftJoyConMoveLeftEvent;
    public Action? LeftJoyConMoveRightEvent;

    public Action? RightJoyConMoveUpEvent;
    public Action? RightJoyConMoveDownEvent;
    public Action? RightJoyConMoveLeftEvent;
    public Action? RightJoyConMoveRightEvent;

    public Action? DoubleJoyConSnapUpEvent;
    public Action? DoubleJoyConSnapDownEvent;
    public Action? DoubleJoyConSnapLeftEvent;
    public Action? DoubleJoyConSnapRightEvent;

    public Action? DrumDropEvent;

    /// <summary>Hears a snap of the left hand in any direction.</summary>
    public void AddLeftSnapListener(Action listener)
    {
        LeftJoyConSnapUpEvent += listener;
        LeftJoyConSnapDownEvent += listener;
        LeftJoyConSnapLeftEvent += listener;
        LeftJoyConSnapRightEvent += listener;
    }

    public void RemoveLeftSnapListener(Action listener)
    {
        LeftJoyConSnapUpEvent -= listener;
        LeftJoyConSnapDownEvent -= listener;
        LeftJoyConSnapLeftEvent -= listener;
        LeftJoyConSnapRightEvent -= listener;
    }

    /// <summary>Hears a snap of the right hand in any direction.</summary>
    public void AddRightSnapListener(Action listener)
    {
        RightJoyConSnapUpEvent += listener;
        RightJoyConSnapDownEvent += listener;
        RightJoyConSnapLeftEvent += listener;
        RightJoyConSnapRightEvent += listener;
    }

    public void RemoveRightSnapListener(Action listener)
    {
        RightJoyConSnapUpEvent -= listener;
        RightJoyConSnapDownEvent -= listener;
        RightJoyConSnapLeftEvent -= listener;
        RightJoyConSnapRightEvent -= listener;
    }
}
