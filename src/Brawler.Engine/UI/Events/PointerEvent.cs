namespace Brawler.Engine.UI;

/// <summary>The state of the mouse or of one finger. It is reused from frame to frame: copy what you want to keep.</summary>
public sealed class PointerEvent
{
    /// <summary>The <see cref="Id"/> of the mouse.</summary>
    public const int Mouse = -1;

    /// <summary>The finger's index, or <see cref="Mouse"/>.</summary>
    public int Id { get; internal init; }

    /// <summary>Where it is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the present press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Whether the button or the finger is down.</summary>
    public bool IsDown { get; internal set; }

    /// <summary>Whether the present press has gone far enough to be a drag.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under it that catches the pointer.</summary>
    public SceneObject? Target { get; internal set; }
}
