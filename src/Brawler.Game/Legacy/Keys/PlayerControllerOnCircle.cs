namespace Brawler.Game.Legacy;

/// <summary>The arrow keys turn a player and five locators about a core, each at its own share of the pace.</summary>
public sealed class PlayerControllerOnCircle : Component
{
    private const float Pace = 5;
    private const float Smoothing = 50;

    internal Transform coreTransform = null!;
    internal Transform playerLocator = null!;
    internal Transform otherLocator = null!;
    internal Transform b1Locator = null!;
    internal Transform b2Locator = null!;
    internal Transform b3Locator = null!;

    /// <summary>Degrees a frame.</summary>
    public float rotateValue { get; private set; }

    protected override void OnUpdate()
    {
        float target = RawInput.Key(Key.Left).IsDown ? -Pace : RawInput.Key(Key.Right).IsDown ? Pace : 0;
        rotateValue = float.Lerp(rotateValue, target, MathF.Min(1, Smoothing * Time.Delta));
        Vector3 core = coreTransform.Position;
        foreach ((Transform locator, float share) in ((Transform, float)[])
            [(playerLocator, 1), (otherLocator, 1), (b1Locator, 1.5f), (b2Locator, 0.5f), (b3Locator, 0.25f)])
        {
            locator.RotateAround(core, locator.Up, share * rotateValue);
        }
    }
}
