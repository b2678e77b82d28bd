namespace Brawler.Engine.Animation;

/// <summary>A call that a clip makes, by name, to a <see cref="ClipEventHandlerAttribute"/> method beside its animator.</summary>
/// <param name="Time">Seconds into the clip.</param>
/// <param name="Name">The handler's name.</param>
/// <param name="Asset">Anything that the handler needs beyond a text and two numbers.</param>
public readonly record struct ClipEvent(float Time, string Name, string Text = "", int Int = 0, float Float = 0, object? Asset = null)
{
    /// <summary>The state whose clip sent it.</summary>
    public StateInfo State { get; init; }
}

/// <summary>Lets clips call a method, <c>void Name()</c> or <c>void Name(ClipEvent e)</c>, by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClipEventHandlerAttribute : Attribute;
