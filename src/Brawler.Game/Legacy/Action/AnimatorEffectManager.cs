namespace Brawler.Game.Legacy;

/// <summary>A scene-wide slow motion: after a delay it slows a list of animators and blurs the main camera for a while.</summary>
public sealed class AnimatorEffectManager : Component
{
    public const float SlowSpeed = 0.3f;

    internal float _slowMoDelayStart;
    internal float _slowMoDuration;

    private Routine? slowing;

    public static AnimatorEffectManager? instance { get; private set; }

    /// <summary>Starts the slow motion afresh, stopping one that runs where it stands.</summary>
    public static void SlowMoEffect(IReadOnlyList<Animator> animators, float delayStart, float duration)
    {
        if (instance.OrNull() is not { } manager)
        {
            Log.Warning("SlowMoEffect: no AnimatorEffectManager in the scene.");
            return;
        }

        (manager._slowMoDelayStart, manager._slowMoDuration) = (delayStart, duration);
        manager.StopRoutine(manager.slowing);
        manager.slowing = manager.StartRoutine(manager.DoSlowMoEffect([.. animators]));
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> DoSlowMoEffect(List<Animator> animators)
    {
        if (Camera.Main?.Get<RadialMotionBlurEffects>() is not { } blur)
        {
            yield break;
        }

        yield return Wait.Seconds(_slowMoDelayStart);
        animators.ForEach(animator => animator.Speed = SlowSpeed);
        blur.Enabled = true;
        yield return Wait.Seconds(_slowMoDuration);
        animators.ForEach(animator => animator.Speed = 1);
        blur.Enabled = false;
    }
}
