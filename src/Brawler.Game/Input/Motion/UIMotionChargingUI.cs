namespace Brawler.Game.Input;

/// <summary>Shows the motion charge gauge, once its handlers have been hooked to the gauge and to the pad hub.</summary>
public sealed class UIMotionChargingUI : Component
{
    internal UiRect _root = null!;
    internal Image _progressImage = null!;

    public void ProgressHandler(float progress)
    {
        _progressImage.FillAmount = progress;
        _root.Owner.SetActive(true);
    }

    public void EndHandler() => _root.Owner.SetActive(false);

    protected override void OnCreate() => EndHandler();

    protected override void OnDestroy()
    {
        GamepadController.OnMotionChargingEndEvent -= EndHandler;
        GamepadController.MotionTriggerChargeAttackEvent -= EndHandler;
        MotionChargeController.Existing?.MotionChargingProgressEvent -= ProgressHandler;
    }
}
