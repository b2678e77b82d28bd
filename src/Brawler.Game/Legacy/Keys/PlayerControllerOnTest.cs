/*
 * Reads the movement axes each frame to drive the animator and turn the graphics transform; it
 * sets no position itself. Two keypad keys advance separate counters through Next, and Act passes
 * the chosen action to the animator. The smoothed facing and both counters carry over between
 * frames.
 */
namespace Brawler.Game.Legacy;

/// <summary>Walks a figure by the named axes, and plays heavy attacks on keypad 0 and throws on keypad 1, each in turn.</summary>
public sealed class PlayerControllerOnTest : Component
{
    private const float Smoothing = 10;

    internal Animator _playerAnimator = null!;
    internal Transform _playerGraphics = null!;
    internal float _moveSpeed = 1;

    private Vector3 _moveDirection;

    public enum HeavyAttackIndex
    {
        INDEX_0 = 0,
        INDEX_1 = 1,
    }

    public enum ThrowIndex
    {
        LARGE = 0,
        MEDIUM = 1,
        SMALL = 2,
    }

    public int CurrentHeavyAttackIdx { get; private set; }

    public int CurrentThrowIdx { get; private set; }

    protected override void OnUpdate()
    {
        bool moving = Axes.Raw(Axes.Vertical) != 0 || Axes.Raw(Axes.Horizontal) != 0;
        _playerAnimator.SetBool("IsMoving", moving);
        _playerAnimator.SetFloat("MoveSpeed", _moveSpeed);
        if (moving)
        {
            // Both axes are negated, so right input faces negative X. The moving check keeps a
            // zero vector, which would normalise to NaN, out of here.
            Vector3 target = Vector3.Normalize(new Vector3(-Axes.Raw(Axes.Horizontal), 0, -Axes.Raw(Axes.Vertical)));
            // Capped at 1 so that a long frame cannot overshoot; 0.05 seconds gives 0.5, half the
            // way.
            _moveDirection = Vector3.Lerp(_moveDirection, target, MathF.Min(1, Smoothing * Time.Delta));
            _playerGraphics.SetForward(_moveDirection);
        }

        if (RawInput.Key(Key.Keypad0).WasPressed)
        {
            // Advances before acting, so the first press plays index 1.
            CurrentHeavyAttackIdx = Next(CurrentHeavyAttackIdx, Enum.GetValues<HeavyAttackIndex>().Length);
            Act(1, CurrentHeavyAttackIdx);
        }

        if (RawInput.Key(Key.Keypad1).WasPressed)
        {
            CurrentThrowIdx = Next(CurrentThrowIdx, Enum.GetValues<ThrowIndex>().Length);
            Act(0, CurrentThrowIdx);
        }
    }

    /// <summary>
    /// With a count of 3, the index runs 0, 1, 2, 0.
    /// </summary>
    internal static int Next(int index, int count) => index + 1 >= count ? 0 : index + 1;

    private void Act(int type, int index)
    {
        // Type and index go in before the trigger, so the action it starts finds its own values.
        _playerAnimator.SetInt("ActionType", type);
        _playerAnimator.SetInt("ActionIndex", index);
        _playerAnimator.SetTrigger("DoActionTrigger");
    }
}
