/*
 * The button bobs from creation, and OnStart arms its tap detector. The first tap stops the bob,
 * hides the button and has CitizenFollowManager send the queue's first citizen to _goalLocator.
 */
namespace Brawler.Game.Runner;

/// <summary>A bobbing button beside the road: tapping it sends the first citizen of the queue home to its goal, once.</summary>
public sealed class CitizenHomeButton : Component
{
    private const float BobDistance = 3;
    private const float BobSeconds = 1;

    internal Transform _tapPlaneButton = null!;
    internal SingleTapDetector _tapDetector = null!;
    internal Transform _goalLocator = null!;

    private Tween? _buttonMoveTween;

    protected override void OnCreate()
    {
        // Three units backwards along the button's own Z axis, rotated into its parent's space
        // because the tween drives the local position.
        Vector3 to = _tapPlaneButton.LocalPosition - _tapPlaneButton.LocalRotation.Rotate(Vector3.UnitZ) * BobDistance;
        _buttonMoveTween = _tapPlaneButton.TweenLocalPosition(to, BobSeconds).WithEase(Ease.InOutCubic)
            .WithLoops(-1, LoopKind.Yoyo).OwnedBy(this);
    }

    protected override void OnStart()
    {
        _tapDetector.Activate();
        _tapDetector.SingleTapEvent += OnTap;
    }

    protected override void OnDestroy()
    {
        _tapDetector.OrNull()?.Deactivate();
        _buttonMoveTween?.Kill();
        _tapDetector.SingleTapEvent -= OnTap;
    }

    private void OnTap(PokrinFinger finger)
    {
        // Unsubscribing keeps a second tap from sending another citizen. The tap is spent even
        // when the queue is empty or there is no manager.
        _tapDetector.SingleTapEvent -= OnTap;
        _buttonMoveTween?.Kill();
        _tapPlaneButton.Owner.SetActive(false);
        CitizenFollowManager.Get()?.SendCitizenBackHome(_goalLocator);
    }
}
