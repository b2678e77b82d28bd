namespace Brawler.Engine.Audio;

/// <summary>The audible side of one <see cref="SoundInstance"/>: a track for each layer, kept in step to the sample.</summary>
internal sealed class Playback
{
    private readonly SoundDecoder _decoder;
    private float _fade = 1;
    private float _fadePerFrame;

    public Playback(SoundDecoder decoder, int layers)
    {
        _decoder = decoder;
        Tracks = new MixTrack[layers];
        for (int i = 0; i < layers; i++)
        {
            Tracks[i] = new MixTrack();
        }
    }

    public MixTrack[] Tracks { get; }

    public void Play(int track, SoundClip clip, SoundClip? loop, float barSeconds) =>
        Tracks[track].Play(_decoder.Open(clip, loop), (int)MathF.Round(barSeconds * Mixer.SampleRate));

    public void FadeOut(float seconds) => _fadePerFrame = 1 / Math.Max(1, seconds * Mixer.SampleRate);

    public void MixInto(Span<float> block, Span<float> scratch)
    {
        int frames = block.Length / Mixer.Channels;
        float from = _fade;
        _fade = Math.Max(0, _fade - _fadePerFrame * frames);

        // If the decoder is behind for one track, all wait, or the layers of a tune would drift apart.
        foreach (var track in Tracks)
        {
            if (!track.IsReady)
            {
                return;
            }
        }

        foreach (var track in Tracks)
        {
            track.MixInto(block, scratch, from, _fade);
        }
    }

    /// <summary>Whether nothing more will be heard; if so, its streams are given back.</summary>
    public bool CloseIfOver()
    {
        if (_fade > 0 && !Array.TrueForAll(Tracks, static track => track.IsOver))
        {
            return false;
        }

        Array.ForEach(Tracks, static track => track.Close());
        return true;
    }
}
