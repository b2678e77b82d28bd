namespace Brawler.Engine.Audio;

// Chooses what each layer plays, and passes it on to the mixer when there is one.
public sealed partial class SoundInstance
{
    private const float RestartFade = 0.02f;

    private readonly int[] _sections;
    private Playback? _playback;
    private float _detune;

    private void Begin(Mixer? mixer)
    {
        State = PlaybackState.Playing;
        _elapsed = 0;
        _endsAt = 0;
        _awaitsCue = Event.SustainAt is not null;
        _detune = Event.PitchSpread > 0 ? 1 + Rng.Cosmetic.Range(-Event.PitchSpread, Event.PitchSpread) : 1;
        _playback?.FadeOut(RestartFade);
        _playback = mixer is null ? null : new Playback(mixer.Decoder, Event.Layers.Length);
        for (int i = 0; i < Event.Layers.Length; i++)
        {
            if (Event.Layers[i].Span != SoundSpan.AfterCue)
            {
                PlayLayer(i);
            }
        }

        // Several copies of a one-shot begun together would only be one copy, far too loud.
        bool isEcho = float.IsFinite(_endsAt) && !_awaitsCue && Event.LastStart == AudioSystem.UpdateCount;
        Event.LastStart = AudioSystem.UpdateCount;
        if (_playback is not null && !isEcho)
        {
            mixer?.Add(_playback);
        }
    }

    /// <summary>
    /// Gives an instance that began before the mixer opened its playback: the loops of the layers it is playing, taken up
    /// from their loop's start. A one-shot already under way is left unheard, since it would be heard late.
    /// </summary>
    internal void Join(Mixer mixer)
    {
        if (State is not (PlaybackState.Playing or PlaybackState.Sustaining) || _playback is not null || float.IsFinite(_endsAt))
        {
            return;
        }

        _playback = new Playback(mixer.Decoder, Event.Layers.Length);
        for (int i = 0; i < Event.Layers.Length; i++)
        {
            var layer = Event.Layers[i];
            bool isPlaying = layer.Span switch
            {
                SoundSpan.UntilCue => _awaitsCue,
                SoundSpan.AfterCue => !_awaitsCue,
                _ => true,
            };
            if (isPlaying && layer.Sections[_sections[i]].Loop is { } loop)
            {
                _playback.Play(i, loop, loop, layer.BarSeconds);
            }
        }

        mixer.Add(_playback);
    }

    private void PassSustainPoint()
    {
        _awaitsCue = false;
        for (int i = 0; i < Event.Layers.Length; i++)
        {
            if (Event.Layers[i].Span == SoundSpan.AfterCue)
            {
                PlayLayer(i);
            }
            else if (Event.Layers[i].Span == SoundSpan.UntilCue)
            {
                _playback?.Tracks[i].Silence();
            }
        }
    }

    private void PlayLayer(int index)
    {
        var layer = Event.Layers[index];
        _sections[index] = WantedSection(layer);
        var section = layer.Sections[_sections[index]];
        var clip = section.Pick();
        _playback?.Play(index, clip, section.Loop, layer.BarSeconds);
        if (layer.Span != SoundSpan.UntilCue)
        {
            bool isEndless = section.Loop is not null || layer.BarSeconds > 0;
            _endsAt = Math.Max(_endsAt, isEndless ? float.PositiveInfinity : _elapsed + clip.Seconds / PitchOf(layer));
        }
    }

    private int WantedSection(SoundLayer layer) => layer.SectionParameter is { } parameter
        ? Math.Clamp((int)MathF.Round(this[parameter]), 0, layer.Sections.Length - 1)
        : 0;

    private float PitchOf(SoundLayer layer) => _detune * (layer.Pitch?.Invoke(this) ?? 1);

    private void Steer()
    {
        if (State is PlaybackState.Stopping or PlaybackState.Stopped)
        {
            // A one-shot that ran out is left alone: the device may be a few milliseconds behind.
            if (State == PlaybackState.Stopping || _elapsed < _endsAt || _awaitsCue)
            {
                _playback?.FadeOut(Event.FadeOut);
            }

            _playback = null;
            return;
        }

        float volume = Event.Volume * Event.Channel.Volume * Nearness();
        for (int i = 0; i < Event.Layers.Length; i++)
        {
            var layer = Event.Layers[i];
            if (layer.BarSeconds > 0 && WantedSection(layer) != _sections[i])
            {
                PlayLayer(i);
            }

            _playback?.Tracks[i].Steer(volume * (layer.Gain?.Invoke(this) ?? 1), PitchOf(layer));
        }
    }

    private float Nearness() =>
        Event.Range is { } range ? Scalar.Clamp01(1 - Vector3.Distance(Position, AudioSystem.Listener) / range) : 1;
}
