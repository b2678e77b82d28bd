namespace Brawler.Game.Debug;

/// <summary>
/// Opens the fight-to-run ride of its developer scene once the scene is in view, as a won fight would: the scene itself
/// waits in no strategy behind its loading page, so that the ride is not ridden unseen.
/// </summary>
public sealed class RideStarter : Component
{
    /// <summary>In view for this long before he mounts.</summary>
    internal float _delay = 0.8f;

    private float _shownFor;

    protected override void OnUpdate()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        _shownFor += Time.Delta;
        if (_shownFor >= _delay)
        {
            Enabled = false;
            GameplayStrategy.Get().SwitchToTransition();
        }
    }
}
