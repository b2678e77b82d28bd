namespace Brawler.Engine.Audio;

/// <summary>Sound events by path, the channels, and the clock of everything that is playing.</summary>
public static class AudioSystem
{
    private static readonly Dictionary<string, SoundEvent> Events = [];
    private static readonly Dictionary<string, AudioChannel> Channels = [];
    private static readonly List<SoundInstance> Active = [];
    private static Mixer? _mixer;

    /// <summary>Every registered event by its path.</summary>
    public static IReadOnlyDictionary<string, SoundEvent> AllEvents => Events;

    /// <summary>The instances that are not stopped, oldest first.</summary>
    public static IReadOnlyList<SoundInstance> Playing => Active;

    /// <summary>Where positioned sounds are heard from: the main camera.</summary>
    internal static Vector3 Listener => Camera.Main?.Transform.Position ?? Vector3.Zero;

    internal static long UpdateCount { get; private set; }

    /// <summary>Makes an event playable by its path.</summary>
    public static void Register(string path, SoundEvent sound)
    {
        Events[path] = sound;
        _mixer?.Decoder.Preload(sound);
    }

    /// <summary>A new, stopped instance of the event at a path; null when there is no such event.</summary>
    public static SoundInstance? CreateInstance(string path) => Events.TryGetValue(path, out var sound) ? new(sound) : null;

    /// <summary>The channel at a path, made on first use.</summary>
    public static AudioChannel GetChannel(string path)
    {
        if (!Channels.TryGetValue(path, out var channel))
        {
            Channels[path] = channel = new AudioChannel();
        }

        return channel;
    }

    /// <summary>
    /// Makes sounds started from now on audible. A host with a device calls this once; without it nothing is decoded.
    /// </summary>
    public static Mixer OpenMixer()
    {
        _mixer = new Mixer();
        foreach (var sound in Events.Values)
        {
            _mixer.Decoder.Preload(sound);
        }

        // The host opens its device after the first picture, when the first scene's music and ambience have begun.
        lock (_mixer.Gate)
        {
            foreach (var instance in Active)
            {
                instance.Join(_mixer);
            }
        }

        return _mixer;
    }

    /// <summary>Advances every instance and hands the frame's commands to the mixer in one piece.</summary>
    internal static void Update(float unscaledDelta)
    {
        UpdateCount++;
        if (_mixer is null)
        {
            AdvanceAll(unscaledDelta);
            return;
        }

        lock (_mixer.Gate)
        {
            AdvanceAll(unscaledDelta);
        }

        while (_mixer.Decoder.Failures.TryDequeue(out string? failure))
        {
            Log.Error(failure);
        }
    }

    internal static void Track(SoundInstance instance)
    {
        if (!Active.Contains(instance))
        {
            Active.Add(instance);
        }
    }

    private static void AdvanceAll(float seconds)
    {
        foreach (var instance in Active)
        {
            instance.Advance(seconds, _mixer);
        }

        Active.RemoveAll(static instance => instance.State == PlaybackState.Stopped);
    }
}
