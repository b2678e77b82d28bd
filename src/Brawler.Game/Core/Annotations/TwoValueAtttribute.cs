namespace Brawler.Game.Core;

/// <summary>Two values that belong together.</summary>
public record TwoValueAtttribute<T>(T First, T Second);

/// <summary>A range of whole numbers, both ends included.</summary>
public sealed record IntTwoValueAtttribute(int First, int Second) : TwoValueAtttribute<int>(First, Second);

/// <summary>A citizen's two tints.</summary>
public sealed record ColorTwoValueAtttribute(Color First, Color Second) : TwoValueAtttribute<Color>(First, Second);

/// <summary>How a widget's tween step names its tween and gives its ease.</summary>
public static class GlidexActionsEnums
{
    public enum TweenId
    {
        None,
        UseString,
        UseTag,
        UseSceneObject,
    }

    public enum SelectedEase
    {
        EaseType,
        AnimationCurve,
    }
}
