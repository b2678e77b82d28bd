namespace Brawler.Engine.Input;

/// <summary>
/// The mouse or one finger. However fast the events came, polling sees every press for a frame at its start point, then
/// its last position while still down, then a frame up; so quick clicks are not lost and flicks do not become taps.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Vector2 Position, bool Down)> reports = [];
    private (Vector2 Position, bool Down) latest;

    internal Pointer(int id) => Id = id;

    /// <summary>-1 for the mouse; for a finger, the lowest number that was free when it came down.</summary>
    public int Id { get; }

    /// <summary>Pixels from the bottom left of the window.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether it is held in this frame.</summary>
    public bool IsDown { get; private set; }

    /// <summary>True in the frame in which it went down.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>True in the frame in which it came up.</summary>
    public bool WasReleased { get; private set; }

    internal void Move(Vector2 position) => reports.Enqueue(latest = (position, latest.Down));

    internal void Report(bool down) => reports.Enqueue(latest = (latest.Position, down));

    internal void BeginFrame()
    {
        (WasPressed, WasReleased) = (false, false);
        bool dragged = false;
        while (reports.TryPeek(out var next) && !(dragged && !next.Down))
        {
            reports.Dequeue();
            dragged |= IsDown && next.Position != Position;
            Position = next.Position;
            if (next.Down != IsDown)
            {
                (IsDown, WasPressed, WasReleased) = (next.Down, next.Down, !next.Down);
                return;
            }
        }
    }
}
