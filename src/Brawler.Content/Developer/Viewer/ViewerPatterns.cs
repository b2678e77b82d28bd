using static Brawler.Content.Hud.PatternBuilder;

namespace Brawler.Content.Developer.Viewer;

/// <summary>The viewer's own pattern: a train of taps across the top of the screen, which B opens.</summary>
public static class ViewerPatterns
{
    public static CustomPatternDescription[] All =>
    [
        Pattern(TestAnimationStrategy.TrainPattern, steps => steps.Train(290, new(-500, 150), new(-250, 60), new(0, 150), new(250, 60), new(500, 150))),
    ];
}
