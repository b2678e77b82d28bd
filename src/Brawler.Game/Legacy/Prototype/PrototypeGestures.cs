namespace Brawler.Game.Legacy;

/// <summary>
/// Turns the touch layer's taps, swipes, drags and presses into gestures for both of the prototype hero's handlers. R
/// reloads the scene: the prototype has no other way out of the hero's death.
/// </summary>
public sealed class PrototypeGestures : Component
{
    private ScreenGestureFeed? feed;

    protected override void OnCreate() => feed = new ScreenGestureFeed(Send);

    protected override void OnDestroy() => feed?.Stop();

    protected override void OnUpdate()
    {
        if (RawInput.Key(Key.R).WasPressed)
        {
            SceneLoader.Load(SceneLoader.ActiveScene);
        }
    }

    private static void Send(ScreenGestures gesture)
    {
        PlayerCtrl.Instance.OrNull()?.HandlePlayerInput(gesture);
        World.FindAny<PlayerController>()?.HandlePlayerInput(gesture);
    }
}
