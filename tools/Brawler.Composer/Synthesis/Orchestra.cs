/*
 * Renders one part to stereo by feeding its notes to a fresh MeltySynth synthesizer in time order.
 * Perform sets up the channel, turns each note into a start and an end message, and alternates
 * RenderUntil with NoteOn. The soundfont is loaded once and shared by all calls.
 */
using MeltySynth;

namespace Brawler.Composer;

/// <summary>Plays a part on the General MIDI soundfont.</summary>
internal static class Orchestra
{
    private const int DrumChannel = 9;
    private const int ProgramChange = 0xc0;
    private const int Controller = 0xb0;
    private const int ReverbSend = 91;

    private static readonly SoundFont Font = new("/usr/share/sounds/sf2/FluidR3_GM.sf2");

    /// <summary>The left and right channels. Swing delays the off-beat eighths by that share of an eighth.</summary>
    public static Wave[] Perform(Part part, double barSeconds, float seconds, float swing = 0)
    {
        var synthesizer = new Synthesizer(Font, new SynthesizerSettings(Wave.Rate) { BlockSize = 32 });
        int channel = part.Instrument is null ? DrumChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, (int)(part.Instrument ?? 0), 0);
        synthesizer.ProcessMidiMessage(channel, Controller, ReverbSend, part.Reverb);

        var (left, right) = (new float[Wave.Frames(seconds)], new float[Wave.Frames(seconds)]);
        var messages = part.Notes.SelectMany(note => new[]
        {
            (Frame: FrameOf(note.Start), note.Key, Velocity: Math.Min(127, note.Velocity + (int)Chance.Between(-5, 6))),
            (Frame: FrameOf(note.Start + note.Length), note.Key, Velocity: 0),
        });
        int done = 0;
        // An end has velocity 0, so it sorts before a start on the same frame; otherwise a
        // repeated key would be silenced as it began. Rising frames also keep RenderUntil's range
        // valid.
        foreach (var (frame, key, velocity) in messages.OrderBy(message => message.Frame).ThenBy(message => message.Velocity))
        {
            RenderUntil(Math.Min(frame, left.Length));
            synthesizer.NoteOn(channel, key, velocity);
        }

        RenderUntil(left.Length);
        // The squared gains add up to 2 at any pan from -1 to 1, which keeps the power even.
        return [new Wave(left) * MathF.Sqrt(1 - part.Pan), new Wave(right) * MathF.Sqrt(1 + part.Pan)];

        // Swing shifts the middle of a beat most and its ends not at all: with swing 0.2 and bars
        // of 2 s, 0.125 of a bar becomes 0.15, so 0.3 s instead of 0.25 s.
        int FrameOf(double bars)
        {
            double inBeat = bars * 4 % 1;
            return (int)((bars + swing * Math.Min(inBeat, 1 - inBeat) / 4) * barSeconds * Wave.Rate);
        }

        void RenderUntil(int frame)
        {
            synthesizer.Render(left.AsSpan(done..frame), right.AsSpan(done..frame));
            done = frame;
        }
    }
}
