/*
 * Looks up the action for a gesture in private copies of the default arrays, taken on creation.
 */
namespace Brawler.Game.Input;

/// <summary>Binds gestures to actions, by position in two arrays.</summary>
public sealed class GestureMap : Component
{
    internal ScreenGestures[] _defaultAxes = [];
    internal ActionInput[] _defaultActions = [];

    private ScreenGestures[] _allowedAxes = [];
    private ActionInput[] _mappedActions = [];

    public ActionInput GetMappedAction(ScreenGestures gesture)
    {
        // The first of duplicate gestures wins; arrays of unequal length make every lookup return
        // None.
        int index = Array.IndexOf(_allowedAxes, gesture);
        return index >= 0 && _allowedAxes.Length == _mappedActions.Length ? _mappedActions[index] : ActionInput.None;
    }

    protected override void OnCreate()
    {
        _allowedAxes = [.. _defaultAxes];
        _mappedActions = [.. _defaultActions];
    }
}
