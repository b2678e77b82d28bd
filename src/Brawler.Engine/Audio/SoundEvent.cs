namespace Brawler.Engine.Audio;

/// <summary>An authored sound: layers that play together, steered by named parameters.</summary>
/// <param name="channel">The path of the channel it is mixed into.</param>
/// <param name="layers">What it plays.</param>
public sealed class SoundEvent(string channel, params SoundLayer[] layers)
{
    /// <summary>The channel it is mixed into.</summary>
    public AudioChannel Channel { get; } = AudioSystem.GetChannel(channel);

    /// <summary>What it plays.</summary>
    public SoundLayer[] Layers { get; } = layers;

    /// <summary>The parameters that its layers read.</summary>
    public SoundParameter[] Parameters { get; init; } = [];

    /// <summary>A gain over all layers.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Seconds from a stop to silence.</summary>
    public float FadeOut { get; init; } = 0.05f;

    /// <summary>Each start is pitched up or down by up to this fraction, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Seconds after which it waits for a cue; null when it never does.</summary>
    public float? SustainAt { get; init; }

    /// <summary>The distance from the listener at which it has faded to nothing; null for a sound that is heard anywhere.</summary>
    public float? Range { get; init; }

    /// <summary>The audio update in which a one-shot of this event was last heard to start.</summary>
    internal long LastStart { get; set; } = -1;

    /// <summary>Every clip that it can play.</summary>
    public IEnumerable<SoundClip> Clips => Layers.SelectMany(layer => layer.Sections).SelectMany(section => section.Clips);

    internal int IndexOf(string parameter)
    {
        for (int i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i].Name == parameter)
            {
                return i;
            }
        }

        return -1;
    }
}

/// <summary>A number by which code steers a playing sound.</summary>
public readonly record struct SoundParameter(string Name, float Min, float Max, float Default = 0);
