namespace Brawler.Game.Legacy;

/// <summary>
/// Turns the touch layer's taps, swipes, drags and presses into gestures for both of the prototype hero's handlers. R
/// reloads the scene: the prototype has no other way out of the hero's death.
/// </summary>
public sealed class PrototypeGestures : GestureRelay
{
    protected override IEnumerable<IScreenGestureHandler?> Handlers => [PlayerCtrl.Instance.OrNull(), World.FindAny<PlayerController>()];

    protected override void OnUpdate()
    {
        if (RawInput.Key(Key.R).WasPressed)
        {
            SceneLoader.Load(SceneLoader.ActiveScene);
        }
    }
}
