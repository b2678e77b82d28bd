/*
 * Shows an image that fades to half alpha and back, half a second each way, until Deactivate. The
 * loop has no end, so both Activate and Deactivate kill the running tween.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Blinks while a jailer is out of sight in a run.</summary>
public sealed class UIJailerOutOfScreenAlarm : Component
{
    private const float BlinkAlpha = 0.5f;
    private const float BlinkSeconds = 0.5f;

    private static UIJailerOutOfScreenAlarm? ms_Instance;

    internal UiRect rtRoot = null!;
    internal Image mainImg = null!;

    private Tween? tween;

    /// <summary>
    /// Before OnCreate has set the static, this searches the world and may still find nothing, so
    /// callers must handle null.
    /// </summary>
    public static UIJailerOutOfScreenAlarm? Get() => ms_Instance ?? World.FindAny<UIJailerOutOfScreenAlarm>();

    public void Activate()
    {
        rtRoot.Owner.SetActive(true);
        tween?.Kill();
        tween = mainImg.TweenAlpha(BlinkAlpha, BlinkSeconds).WithLoops(-1, LoopKind.Yoyo);
    }

    public void Deactivate()
    {
        rtRoot.Owner.SetActive(false);
        tween?.Kill();
    }

    public bool IsActivate() => rtRoot.Owner.ActiveSelf;

    protected override void OnCreate()
    {
        ms_Instance = this;
        Deactivate();
    }

    protected override void OnDestroy() => ms_Instance = null;
}
