using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Presentation;

// Mini-boss 2's view, which rides with the hero.
public sealed partial class CameraCtrl
{
    /// <summary>
    /// Hangs the whole rig on the camera place of the fight's locator set at once, resting there; the callback runs
    /// <paramref name="duration"/> seconds of game time later.
    /// </summary>
    public void SetSecondMiniBossCamera(float duration, Action? callback = null)
    {
        if (Boss02Phase03Locators.Get() is { } locators)
        {
            Transform.SetParent(locators.CameraLocator, keepWorld: true);
            PutAtRest(Transform);
        }

        this.SetDelayCall(duration, () => callback.TryInvoke());
    }
}
