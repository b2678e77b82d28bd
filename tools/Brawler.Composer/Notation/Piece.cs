namespace Brawler.Composer;

/// <summary>A stem of music: parts played together in four-four time.</summary>
internal sealed record Piece(string Name, int Tempo, int Bars, params Part[] Parts)
{
    private const float TailSeconds = 3;

    /// <summary>In decibels.</summary>
    public float Loudness { get; init; } = -20;

    /// <summary>A loop's last echoes sound over its start; any other piece must have died away by its end.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>A third is a full triplet swing.</summary>
    public float Swing { get; init; }

    public static implicit operator Recording(Piece piece) => new($"Music/{piece.Name}", piece.Render);

    private Wave[] Render()
    {
        double barSeconds = 240.0 / Tempo;
        int frames = (int)Math.Round(Bars * barSeconds * Wave.Rate);
        float seconds = (float)frames / Wave.Rate;
        var mix = Parts.Select(part =>
            Orchestra.Perform(part, barSeconds, seconds + TailSeconds, Swing).AtLoudness(part.Level)).Mixed();
        Wave[] cut = [.. mix.Select(channel => (Loops ? channel.Above(30) : channel.Lasting(seconds, fade: 0.6f)).Wrapped(frames))];
        return cut.AtLoudness(Loudness).Limited();
    }
}
