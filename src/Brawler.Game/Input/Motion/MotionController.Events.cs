namespace Brawler.Game.Input;

// What a device back end raises: short flicks (snaps) and slower moves of either hand, and both hands flicked together.
public sealed partial class MotionController
{
    public static Action<bool>? ControllerChangedEvent;

    public readonly HandDirections LeftSnap = new();
    public readonly HandDirections RightSnap = new();
    public readonly HandDirections LeftMove = new();
    public readonly HandDirections RightMove = new();
    public readonly HandDirections DoubleSnap = new();

    public Action? DrumDropEvent;
}
