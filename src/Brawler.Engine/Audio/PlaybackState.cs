namespace Brawler.Engine.Audio;

/// <summary>Where a <see cref="SoundInstance"/> is in its life.</summary>
public enum PlaybackState
{
    /// <summary>Sounding.</summary>
    Playing,

    /// <summary>Repeating at its sustain point until it is cued.</summary>
    Sustaining,

    /// <summary>Silent: new, finished or faded out.</summary>
    Stopped,

    /// <summary>Started during this frame; heard from the frame's end.</summary>
    Starting,

    /// <summary>Fading out after a stop.</summary>
    Stopping,
}
