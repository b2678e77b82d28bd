namespace Brawler.Game.Debug;

/// <summary>
/// Drives the early action prototype's player from the arrow keys: left a tap, up a dodge and a swipe up, right a swipe to
/// the right. A key too soon after the last is refused and pushes the next one further away.
/// </summary>
public sealed class CHTestInput : Component
{
    internal PlayerManager? _player;
    internal float timeSinceLastAttack;
    internal float attackAnimationLength = 1;
    internal float attackActionPercentage = 0.37f;
    internal float buttonMashPenalty = 0.5f;

    public bool IsChaining => false;

    public float TimeSinceLastAttack => timeSinceLastAttack;

    /// <summary>The gesture of the first arrow pressed, in the order left, up, right; none without one.</summary>
    public static ScreenGestures GestureOf(bool left, bool up, bool right) =>
        left ? ScreenGestures.Tap : up ? ScreenGestures.SwipeUp : right ? ScreenGestures.SwipeRight : ScreenGestures.None;

    /// <summary>Whether a key is taken after this long, and the time since the last that it leaves.</summary>
    public static (bool Taken, float Since) Accept(float since, float length, float share, float penalty) =>
        since >= length * share ? (true, 0) : (false, -penalty);

    protected override void OnCreate()
    {
        if (_player?.ActionEvents is { } events)
        {
            events.willHit += ShowSmearEffects;
        }
    }

    protected override void OnDestroy()
    {
        if (_player?.ActionEvents is { } events)
        {
            events.willHit -= ShowSmearEffects;
        }

        _player = null;
    }

    protected override void OnUpdate()
    {
        if (_player is null)
        {
            return;
        }

        if (timeSinceLastAttack < attackAnimationLength)
        {
            timeSinceLastAttack = MathF.Min(timeSinceLastAttack + Time.Delta, attackAnimationLength);
        }

        if (_player.ActionControl is not { } control)
        {
            return;
        }

        bool up = RawInput.Key(Key.Up).WasPressed;
        ScreenGestures gesture = GestureOf(RawInput.Key(Key.Left).WasPressed, up, RawInput.Key(Key.Right).WasPressed);
        if (gesture == ScreenGestures.None)
        {
            return;
        }

        if (gesture == ScreenGestures.SwipeUp)
        {
            control.SetPlayerDodge();
        }

        (bool taken, timeSinceLastAttack) = Accept(timeSinceLastAttack, attackAnimationLength, attackActionPercentage, buttonMashPenalty);
        if (taken)
        {
            control.HandlePlayerInput(gesture);
        }
    }

    /// <summary>Finds the bone that the blow names, and shows nothing on it.</summary>
    private void ShowSmearEffects(Animator animator, ClipEvent animationEvent) => _player?.RigDictionary?.FindRigTransformByName(animationEvent.Text);
}
