using Brawler.Content.Hud;
using static Brawler.Content.Hud.PatternBuilder;
using static Brawler.Game.Fight.Widgets.ePreciseSwipeType;

namespace Brawler.Content.Arena.BeatUp;

/// <summary>Boss 3's patterns in the beat-up. None holds a rhythm button, which a pad cannot answer. They keep to the left of him.</summary>
public static class BeatUpPatterns
{
    private const float SwipeSeconds = 1.3f;
    private const float SwipeGap = 0.5f;
    private static readonly Vector2 Leap = new(0, 60);
    private static readonly Vector2 Middle = new(-300, 80);

    public static CustomPatternDescription[] All =>
    [
        Pattern("SingleSwipeUp", steps => steps.Swipe(SWIPE_UP, Leap, SwipeSeconds)),
        Pattern("Boss003Phase03_SwipePattern_1", steps => steps
            .Swipe(SWIPE_LEFT, new(-380, 90), SwipeSeconds)
            .Swipe(SWIPE_UP, new(-420, -60), SwipeSeconds, SwipeGap)
            .Swipe(SWIPE_RIGHT, new(-380, 90), SwipeSeconds, SwipeGap)),
        Pattern("Boss003Phase03_FranticPattern_1", steps => steps.Frantic(taps: 8, Middle, seconds: 3)),
        Pattern("Boss003Phase03_TimedTapPattern_1", steps => steps.Train(270, new(-520, 40), new(-330, 160), new(-130, 40), new(60, 150))),
    ];
}
