using Brawler.Game.Bosses.Ring;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// Raises the ring's view as the hero climbs the stacks, so that the near camera keeps him whole on a stack of two and at
/// the top of a jump from it. A hop from the floor barely moves it, and it eases after him, so a jump does not bob the view.
/// It rides on the camera's locator and moves it only while the ring is laid out.
/// </summary>
internal sealed class RingCameraLift : Component
{
    /// <summary>Feet below this stay in the resting view: the floor and a hop from it.</summary>
    private const float Free = 8;

    /// <summary>How much of each unit that he climbs above that the view rises.</summary>
    private const float Share = 0.7f;

    /// <summary>How quickly the view catches up, a share a second.</summary>
    private const float Catch = 4;

    public required Transform Hero { get; init; }

    private Vector3 rest;
    private float lift;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        float goal = RotateSceneManager.Existing is null ? 0 : MathF.Max(0, Hero.Position.Y - Free) * Share;
        lift += (goal - lift) * (1 - MathF.Exp(-Catch * Time.Delta));
        Transform.LocalPosition = rest + new Vector3(0, lift, 0);
    }
}
