namespace Brawler.Engine.Audio;

/// <summary>A group of sounds with one volume, such as all music.</summary>
public sealed class AudioChannel
{
    /// <summary>The linear gain of everything on the channel.</summary>
    public float Volume { get; set; } = 1;
}
