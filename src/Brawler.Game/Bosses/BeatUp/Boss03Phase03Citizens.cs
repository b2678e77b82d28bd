/*
 * Registers one crowd component for Get to return and passes the last crush's trigger to each
 * citizen's animator; Initial must run first, and destruction takes the registration back.
 */
namespace Brawler.Game.Bosses.BeatUp;

/// <summary>The townsfolk behind the beat-up, who cheer the last crush on.</summary>
public sealed class Boss03Phase03Citizens : Component
{
    private static Boss03Phase03Citizens? ms_Instance;

    /// <summary>
    /// Empty by default, in which case DoLastCrush does nothing.
    /// </summary>
    internal Animator[] _citizenAnimators = [];

    private bool _initialized;

    public static Boss03Phase03Citizens? Get() => ms_Instance.OrNull();

    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        ms_Instance = this;
    }

    public void DoLastCrush()
    {
        foreach (Animator citizen in _citizenAnimators)
        {
            citizen.SetTrigger(HashIDs.DoLastCrush);
        }
    }

    /// <summary>Removes the component; the citizens themselves stay.</summary>
    public void Destroy()
    {
        if (ms_Instance.IsAlive())
        {
            // The registration is cleared before the destruction, so Get returns null from then
            // on.
            Component registered = ms_Instance;
            ms_Instance = null;
            registered.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
    }
}
