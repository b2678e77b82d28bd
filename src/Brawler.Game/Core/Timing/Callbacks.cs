namespace Brawler.Game.Core;

/// <summary>When two callbacks count as the same registration.</summary>
public static class Callbacks
{
    /// <summary>
    /// A named method on the same object is the same callback. A lambda is only ever itself, although the language calls two
    /// equal when they capture nothing but <c>this</c>: scheduling one twice must not restart the first.
    /// </summary>
    public static bool AreSame(Action a, Action b) => ReferenceEquals(a, b) || (a == b && !IsLambda(a));

    private static bool IsLambda(Action callback) => callback.Method.Name.Contains(">b__", StringComparison.Ordinal);
}
