namespace Brawler.Engine.Audio;

/// <summary>
/// One playing of a <see cref="SoundEvent"/>. Its state changes inside each call and advances on unscaled time, the same with or
/// without an audio device; what is heard follows at the end of the frame, so that a frame's commands apply together.
/// </summary>
public sealed partial class SoundInstance
{
    private readonly float[] _values;
    private float _elapsed;
    private float _endsAt;
    private float _fadeLeft;
    private bool _isCued;
    private bool _awaitsCue;
    private bool _isReleased;

    /// <summary>Makes a stopped instance with the event's default parameters.</summary>
    public SoundInstance(SoundEvent sound)
    {
        Event = sound;
        _values = new float[sound.Parameters.Length];
        _sections = new int[sound.Layers.Length];
        for (int i = 0; i < _values.Length; i++)
        {
            _values[i] = sound.Parameters[i].Default;
        }
    }

    /// <summary>What it plays.</summary>
    public SoundEvent Event { get; }

    /// <summary>Where it is in its life.</summary>
    public PlaybackState State { get; private set; } = PlaybackState.Stopped;

    /// <summary>False once it has been released and has fallen silent. It cannot be started again.</summary>
    public bool IsValid => !_isReleased || State != PlaybackState.Stopped;

    /// <summary>Where it sounds from. Only events with a <see cref="SoundEvent.Range"/> care.</summary>
    public Vector3 Position { get; set; }

    /// <summary>A parameter as the layers hear it: clamped to its range, and 0 when the event has none of that name.</summary>
    public float this[string parameter] => Event.IndexOf(parameter) is >= 0 and int i
        ? Math.Clamp(_values[i], Event.Parameters[i].Min, Event.Parameters[i].Max)
        : 0;

    /// <summary>The value last set, unclamped; 0 when the event has no such parameter.</summary>
    public float GetParameter(string name) => Event.IndexOf(name) is >= 0 and int i ? _values[i] : 0;

    /// <summary>Sets a parameter, which keeps its value over restarts. Unknown names are ignored.</summary>
    public void SetParameter(string name, float value)
    {
        if (Event.IndexOf(name) is >= 0 and int i)
        {
            _values[i] = value;
        }
    }

    /// <summary>Plays from the beginning, also when it is already playing.</summary>
    public void Start()
    {
        if (!IsValid)
        {
            return;
        }

        State = PlaybackState.Starting;
        _isCued = false;
        AudioSystem.Track(this);
    }

    /// <summary>Fades out over the event's fade-out time.</summary>
    public void Stop()
    {
        if (State is PlaybackState.Playing or PlaybackState.Sustaining)
        {
            State = PlaybackState.Stopping;
            _fadeLeft = Event.FadeOut;
        }
        else if (State == PlaybackState.Starting)
        {
            State = PlaybackState.Stopped;
        }
    }

    /// <summary>Lets this playing pass its sustain point, now or when it gets there.</summary>
    public void Cue() => _isCued = true;

    /// <summary>Gives the instance up. Whatever it is playing, a fade included, plays to its end.</summary>
    public void Release() => _isReleased = true;

    internal void Advance(float seconds, Mixer? mixer)
    {
        switch (State)
        {
            case PlaybackState.Starting:
                Begin(mixer);
                break;
            case PlaybackState.Stopping:
                _fadeLeft -= seconds;
                State = _fadeLeft > 0 ? State : PlaybackState.Stopped;
                break;
            case PlaybackState.Playing or PlaybackState.Sustaining:
                Continue(seconds);
                break;
        }

        Steer();
    }

    private void Continue(float seconds)
    {
        _elapsed += seconds;
        if (!_awaitsCue)
        {
            State = _elapsed < _endsAt ? PlaybackState.Playing : PlaybackState.Stopped;
        }
        else if (_elapsed >= Event.SustainAt)
        {
            State = _isCued ? PlaybackState.Playing : PlaybackState.Sustaining;
            if (_isCued)
            {
                PassSustainPoint();
            }
        }
    }
}
