/*
 * Turns its object in 45° steps, driven by the arrow keys or by a call that names the step. Both
 * paths set currentRotateIndex and then call Turn, which starts the tween and raises
 * RotateCompleteEvent when it completes. The lock holds back only the arrow keys, so
 * SetRotateIndex still turns a locked rotater.
 */
namespace Brawler.Game.Debug;

/// <summary>Turns its object in steps of 45° about its own up axis: the left arrow one way, the right arrow the other.</summary>
public sealed class TestCameraRotater : Component
{
    public static event Action? RotateCompleteEvent;

    internal float _tweenDuration = 0.5f;

    private Quaternion _originalRotation;
    private int currentRotateIndex;
    private Tween? _tweening;
    private bool locked;

    public static TestCameraRotater? Instance { get; private set; }

    public bool IsLocked => locked;

    public int CurrentRotateIndex => currentRotateIndex;

    public static TestCameraRotater? Get() => Instance;

    /// <summary>Turns to a step, brought into 0 to 7. Every turn takes the rotater's own time.</summary>
    public void SetRotateIndex(int rotateIndex, float customDuration)
    {
        // Adding 8 before the second remainder lifts negatives into range: -3 becomes 5, and 10
        // becomes 2.
        currentRotateIndex = ((rotateIndex % 8) + 8) % 8;
        Turn();
    }

    public void StopTween() => _tweening?.Kill(complete: true);

    public void LockRotate(float duration)
    {
        locked = true;
        // OnDestroy removes this pending call by the same method, so both must name UnlockRotate.
        this.SetDelayCall(duration, UnlockRotate);
    }

    public void LockRotate() => locked = true;

    public void UnlockRotate() => locked = false;

    protected override void OnCreate()
    {
        Instance = this;
        currentRotateIndex = 0;
        // Turn measures each goal from this, so a turn cut short leaves no error in the next.
        _originalRotation = Transform.Rotation;
    }

    protected override void OnUpdate()
    {
        if (locked)
        {
            return;
        }

        if (RawInput.Key(Key.Left).WasPressed)
        {
            currentRotateIndex = (currentRotateIndex + 1) % 8;
            Turn();
        }

        if (RawInput.Key(Key.Right).WasPressed)
        {
            // The remainder keeps the sign, so this side counts 0, -1 … -7, 0.
            currentRotateIndex = (currentRotateIndex - 1) % 8;
            Turn();
        }
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(UnlockRotate);
        // A rotater created later has taken over Instance and must stay registered.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Turn()
    {
        _tweening?.Kill();
        // Index 2 adds 90° along the up axis to the starting angles, index -1 takes 45° off.
        Vector3 goal = _originalRotation.ToEuler() + (Transform.Up * 45 * currentRotateIndex);
        _tweening = Transform.TweenLocalRotation(Rotations.Euler(goal), _tweenDuration).OwnedBy(this).OnComplete(() =>
        {
            Transform.LocalRotation = Rotations.Euler(goal);
            RotateCompleteEvent?.Invoke();
        });
    }
}
