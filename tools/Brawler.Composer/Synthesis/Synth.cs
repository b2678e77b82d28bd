namespace Brawler.Composer;

/// <summary>The raw materials of effects. Each comes at full level.</summary>
internal static class Synth
{
    /// <summary>Between two frequencies, evenly in pitch.</summary>
    public static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, share);

    public static Wave Noise(float seconds) => Wave.Of(seconds, _ => Chance.Between(-1, 1));

    /// <summary>A waveform (of a phase from 0 to 1) at a pitch that changes with the share of the time gone.</summary>
    public static Wave Oscillator(float seconds, Func<float, float> hertz, Func<float, float> shape)
    {
        float phase = 0;
        return Wave.Of(seconds, time => shape(phase = (phase + hertz(time / seconds) / Wave.Rate) % 1));
    }

    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static Wave Tone(float from, float to, float seconds) => Oscillator(seconds, share => Glide(from, to, share), Sine);

    /// <summary>The weight of a blow: a tone that drops fast and lingers low.</summary>
    public static Wave Thump(float from, float to, float seconds) =>
        Oscillator(seconds, share => Glide(to, from, MathF.Exp(-7 * share)), Sine).Decay(3).Driven(2.2f);

    /// <summary>The crack of a blow.</summary>
    public static Wave Snap(float hertz, float seconds) => Noise(seconds).Band(hertz * 1.4f, hertz * 0.6f, 0.8f).Decay().Driven(2);

    public static Wave Whoosh(float from, float to, float seconds, float crest = 0.55f) =>
        Noise(seconds).Band(from, to, 2.2f).Swell(crest).Peak();

    public static Wave Rumble(float hertz, float seconds) => Noise(seconds).Below(hertz, hertz / 5).Decay(3.5f).Driven(2);

    /// <summary>A struck thing that rings at these multiples of a frequency, the higher ones more briefly.</summary>
    public static Wave Ring(float hertz, float seconds, params float[] partials) => Wave.Many(partials.Length, index =>
        Tone(hertz * partials[index], hertz * partials[index], seconds).Decay(4 + 1.5f * index) * (1 / (1 + 0.35f * index))).Peak();

    public static Wave Metal(float hertz, float seconds) => Ring(hertz, seconds, 1, 1.59f, 2.14f, 2.65f, 3.5f, 4.65f, 6.1f);

    public static Wave Wood(float hertz) => Ring(hertz, 0.11f, 1, 2.3f, 3.9f);

    /// <summary>Small things falling: each is made anew, and comes later and softer.</summary>
    public static Wave Debris(int count, float seconds, Func<Wave> piece) => Wave.Many(count, index =>
        piece().Peak(-16f * index / count).At(seconds * MathF.Pow((index + Chance.Between(0, 0.9f)) / count, 1.5f))).Peak();

    /// <summary>
    /// A cartoon voice: a buzz that rises to its peak pitch and falls, through a mouth that moves between two vowels.
    /// </summary>
    /// <param name="seconds">How long it lasts.</param>
    /// <param name="pitch">In hertz, at the start, a third of the way in, and at the end.</param>
    /// <param name="from">The first vowel.</param>
    /// <param name="to">The last vowel.</param>
    /// <param name="throat">Multiplies the vowels' resonances: above 1 is a smaller speaker.</param>
    /// <param name="rasp">From 0, sung, to 1, growled.</param>
    public static Wave Cry(float seconds, (float Start, float Peak, float End) pitch, Vowel from, Vowel to, float throat, float rasp)
    {
        float wobble = 0;
        var buzz = Oscillator(seconds, Hertz, phase => 1 - 2 * phase).Below(3800).Tremolo(pitch.Peak / 3.1f, rasp * 0.6f);
        var breath = Noise(seconds).Map((sample, time) => sample * (0.08f + 0.25f * rasp + 1.2f * MathF.Exp(-time * 45)));
        var source = buzz.Map((sample, time) => sample * Math.Min(1, time / 0.035f)) + breath;
        var mouth = source.Band(from.First * throat, to.First * throat, 6)
            + source.Band(from.Second * throat, to.Second * throat, 9) * 0.8f
            + source.Band(2650 * throat, sharpness: 11) * 0.5f
            + source.Band(3500 * throat, sharpness: 12) * 0.25f
            + source.Below(300) * 0.12f;
        return mouth.Driven(1.6f).Map((sample, time) =>
            sample * Math.Min(1, time / 0.012f) * Math.Min(1, 2.2f * (1 - time / seconds))).Peak();

        float Hertz(float share)
        {
            wobble = wobble * 0.995f + Chance.Between(-0.003f, 0.003f);
            return (1 + wobble) * (share < 1 / 3f
                ? Glide(pitch.Start, pitch.Peak, share * 3) : Glide(pitch.Peak, pitch.End, share * 1.5f - 0.5f));
        }
    }

    /// <summary>Notes on a sampled instrument, one every <paramref name="step"/> seconds, written as a bar of a tune.</summary>
    public static Wave Play(Instrument instrument, string notes, float step = 0.08f)
    {
        float seconds = notes.Split(' ').Length * step;
        return Mono(Orchestra.Perform(Part.Tune(instrument, notes), seconds, seconds + 1.2f));
    }

    public static Wave Strike(Drum drum, float seconds = 0.5f) =>
        Mono(Orchestra.Perform(Part.Drums(1, (drum, "X")), 1, seconds)).Lasting(seconds, seconds / 2);

    private static Wave Mono(Wave[] channels) => (channels[0] + channels[1]).Peak();
}

/// <summary>The two lowest resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(float First, float Second)
{
    public static readonly Vowel Ah = new(780, 1220);
    public static readonly Vowel Eh = new(560, 1800);
    public static readonly Vowel Ee = new(310, 2250);
    public static readonly Vowel Oh = new(500, 860);
    public static readonly Vowel Oo = new(330, 780);
    public static readonly Vowel Uh = new(620, 1150);
}
