using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Presentation;

// Mini-boss 2's view, which rides with the hero.
public sealed partial class CameraCtrl
{
    /// <summary>Moves the camera onto the camera place of the fight's locator set.</summary>
    public void SetSecondMiniBossCamera(float duration)
    {
        if (Boss02Phase03Locators.Get() is { } locators)
        {
            StartTweenCameraParent(locators.CameraLocator, duration, null);
        }
    }
}
