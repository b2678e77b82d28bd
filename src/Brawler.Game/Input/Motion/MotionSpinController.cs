/*
 * Adds up the directions reported for each hand, left and right apart, into a signed progress, and
 * raises an event when a full turn is reached. Each report passes through Judge, which folds it
 * into that hand's Spin and then tests the total. Reports count only while detecting is enabled.
 * Enabling or disabling does not clear the progress; ResetParameters does.
 */
namespace Brawler.Game.Input;

/// <summary>Recognises a spin: four quarter turns of one hand in the same sense.</summary>
public sealed class MotionSpinController : Component
{
    private const float QuarterTurn = 0.25f;
    /// <summary>
    /// Lies between three quarter turns (0.75) and four (1.0), so the fourth net turn completes the
    /// spin.
    /// </summary>
    private const float FullSpin = 0.95f;

    private static MotionSpinController? ms_Instance;

    private Spin _left;
    private Spin _right;
    private bool _detecting;

    public event Action? RightJoyConSpinClockwiseEvent;
    public event Action? RightJoyConSpinCounterClockwiseEvent;
    public event Action? LeftJoyConSpinClockwiseEvent;
    public event Action? LeftJoyConSpinCounterClockwiseEvent;

    public static MotionSpinController Get() => InputHost.FindOrAdd(ref ms_Instance);

    public static bool IsClockWise(eJoyConSnapDirection from, eJoyConSnapDirection to) => IsCounterClockWise(to, from);

    /// <summary>
    /// DOWN wraps to RIGHT, as 4 % 4 + 1 = 1. NONE is ruled out as a start, because 0 % 4 + 1 would
    /// also lead to RIGHT.
    /// </summary>
    public static bool IsCounterClockWise(eJoyConSnapDirection from, eJoyConSnapDirection to) =>
        from != eJoyConSnapDirection.NONE && (int)to == (int)from % 4 + 1;

    public void Initial() => DisableDetecting();

    public void EnableDetecting() => _detecting = true;

    public void DisableDetecting() => _detecting = false;

    public void ResetParameters() => _left = _right = default;

    public void LeftHandMoved(eJoyConSnapDirection direction) =>
        Judge(ref _left, direction, LeftJoyConSpinClockwiseEvent, LeftJoyConSpinCounterClockwiseEvent);

    public void RightHandMoved(eJoyConSnapDirection direction) =>
        Judge(ref _right, direction, RightJoyConSpinClockwiseEvent, RightJoyConSpinCounterClockwiseEvent);

    protected override void OnCreate() => InputHost.Claim(ref ms_Instance, this);

    private static Spin JudgeGesture(Spin spin, eJoyConSnapDirection next)
    {
        if (IsClockWise(spin.Direction, next))
        {
            return new Spin(next, spin.Progress + QuarterTurn);
        }

        if (IsCounterClockWise(spin.Direction, next))
        {
            return new Spin(next, spin.Progress - QuarterTurn);
        }

        // A repeated direction keeps the progress; a first or an opposite one starts again at 0.
        // RIGHT, UP, LEFT, DOWN, RIGHT gives 0, -0.25, -0.5, -0.75, -1.
        return next == spin.Direction ? spin : new Spin(next, 0);
    }

    private static void JudgeProgress(ref Spin spin, Action? clockwise, Action? counterClockwise)
    {
        float progress = spin.Progress;
        if (MathF.Abs(progress) >= FullSpin)
        {
            // Cleared before the call, so a report made by a listener starts a new spin; the local
            // copy keeps the sign.
            spin = default;
            (progress > 0 ? clockwise : counterClockwise)?.Invoke();
        }
    }

    private void Judge(ref Spin spin, eJoyConSnapDirection direction, Action? clockwise, Action? counterClockwise)
    {
        if (_detecting)
        {
            spin = JudgeGesture(spin, direction);
            JudgeProgress(ref spin, clockwise, counterClockwise);
        }
    }

    private readonly record struct Spin(eJoyConSnapDirection Direction, float Progress);
}
