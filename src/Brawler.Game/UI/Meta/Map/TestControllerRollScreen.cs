namespace Brawler.Game.UI.Meta;

/// <summary>Scrolls the map's camera with the right stick.</summary>
public sealed class TestControllerRollScreen : Component
{
    /// <summary>Units in each thirtieth of a second.</summary>
    internal float scrollingSpeed = 1;

    protected override void OnUpdate()
    {
        ControllerInputDriver pad = GamepadController.Get().GetInputController();
        int direction = (pad.RightStickRight ? 1 : 0) - (pad.RightStickLeft ? 1 : 0);
        if (direction != 0)
        {
            WorldMapCtrl.Instance.CameraX += direction * scrollingSpeed * 30 * Time.UnscaledDelta;
        }
    }
}
