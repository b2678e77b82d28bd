namespace Brawler.Engine.Audio;

/// <summary>One voice of a sound event. It plays one of its sections at a time.</summary>
public sealed class SoundLayer(params SoundSection[] sections)
{
    /// <summary>What the layer can play.</summary>
    public SoundSection[] Sections { get; } = sections;

    /// <summary>The parameter whose value is the index of the section to play; null plays the first.</summary>
    public string? SectionParameter { get; init; }

    /// <summary>
    /// For music, the length of a bar: a change of section waits for the next bar line. Otherwise the first choice stays.
    /// </summary>
    public float BarSeconds { get; init; }

    /// <summary>The gain for the instance's current parameters; null is 1.</summary>
    public Func<SoundInstance, float>? Gain { get; init; }

    /// <summary>The playback rate for the instance's current parameters; null is 1.</summary>
    public Func<SoundInstance, float>? Pitch { get; init; }

    /// <summary>When the layer is heard, in an event that waits for a cue.</summary>
    public SoundSpan Span { get; init; }
}

/// <summary>The stretch of an event over which a layer plays.</summary>
public enum SoundSpan
{
    /// <summary>From the start.</summary>
    Whole,

    /// <summary>From the start until the sustain point is passed.</summary>
    UntilCue,

    /// <summary>From when the sustain point is passed.</summary>
    AfterCue,
}

/// <summary>One of <paramref name="Variants"/>, picked at random, and then <paramref name="Loop"/>, if any, for ever.</summary>
public sealed record SoundSection(SoundClip[] Variants, SoundClip? Loop = null)
{
    private int _lastPick;

    /// <summary>Every clip that it can play.</summary>
    public IEnumerable<SoundClip> Clips => Loop is null ? Variants : Variants.Append(Loop);

    /// <summary>A section that repeats one clip.</summary>
    public static SoundSection Looping(SoundClip clip) => new([clip], clip);

    /// <summary>Picks a variant, never the same one twice running.</summary>
    internal SoundClip Pick()
    {
        if (Variants.Length > 1)
        {
            _lastPick = (_lastPick + Rng.Cosmetic.Range(1, Variants.Length)) % Variants.Length;
        }

        return Variants[_lastPick];
    }
}
