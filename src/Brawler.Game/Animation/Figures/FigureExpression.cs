namespace Brawler.Game.Animation;

/// <summary>What a figure's face and hands are doing.</summary>
public readonly record struct Expression(Mood Mood, bool LeftOpen = false, bool RightOpen = false);

/// <summary>Sits beside a figure's animator. Clips write it, and the drawings of whichever costume is worn follow it.</summary>
public sealed class FigureExpression : Component
{
    public Expression Current { get; set; }
}
