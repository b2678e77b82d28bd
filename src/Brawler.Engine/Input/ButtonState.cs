namespace Brawler.Engine.Input;

/// <summary>A key or button. It shows one change a frame, so a press shorter than a frame is still seen.</summary>
public sealed class ButtonState
{
    private int changesWaiting;

    /// <summary>Whether it is held in this frame.</summary>
    public bool IsDown { get; private set; }

    /// <summary>True in the frame in which it went down.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>True in the frame in which it came up.</summary>
    public bool WasReleased { get; private set; }

    internal void Report(bool down)
    {
        bool latest = IsDown ^ changesWaiting % 2 == 1;
        changesWaiting += down == latest ? 0 : 1;
    }

    internal void BeginFrame()
    {
        bool changes = changesWaiting > 0;
        if (changes)
        {
            changesWaiting--;
            IsDown = !IsDown;
        }

        (WasPressed, WasReleased) = (changes && IsDown, changes && !IsDown);
    }
}
