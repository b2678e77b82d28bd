namespace Brawler.Game.Debug;

/// <summary>Where the fight notes what it has scheduled. No scene shows a time line, so every note gets the placeholder label.</summary>
public sealed class DebugTimeLinePanel
{
    private static readonly DebugTimeLinePanel Shared = new();

    private readonly DebugCustomLabel placeholder = new();

    public static DebugTimeLinePanel Get() => Shared;

    public DebugCustomLabel CreateLabel(string text, float delay) => placeholder;
}

/// <summary>A note on the time line; the placeholder ignores its looks.</summary>
public sealed class DebugCustomLabel
{
    public DebugCustomLabel SetWidth(float width) => this;

    public DebugCustomLabel SetBGColor(Color color) => this;
}
