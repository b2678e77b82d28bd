/*
 * Checks what the mixer and the clip readers put out, sample by sample, against music decoded
 * directly with NVorbis or against samples made in the test. The mixer tests start a sound, step
 * the game loop so that the change takes effect, then pull blocks through Listen. Decode supplies
 * the reference, and AssertHalfOf compares a stretch of it with what was heard. Two tests leave
 * out the mixer and drive StreamedClipReader and MemoryClipReader directly, where the comparison
 * can be exact.
 */
using System.Threading;
using NVorbis;

namespace Brawler.Tests.Engine.Audio;

public class MixerTests
{
    /// <summary>
    /// Counted in frames, so it must be multiplied by the channel count before it can index a
    /// sample buffer.
    /// </summary>
    private const int Bar = 73500;

    [Fact]
    public void MusicLoopsToTheSampleAndChangesSectionOnTheNextBarLine() => Fresh.Run(() =>
    {
        var (first, second) = (Stem("canal_late"), Stem("canal_ride"));
        var layer = new SoundLayer(SoundSection.Looping(first), SoundSection.Looping(second))
        {
            SectionParameter = "Section",
            BarSeconds = (float)Bar / Mixer.SampleRate,
        };
        using var mixer = AudioSystem.OpenMixer();
        var music = new SoundInstance(new SoundEvent("test", layer) { Parameters = [new("Section", 0, 1)], Volume = 0.5f });
        music.Start();
        GameLoop.Step(0.02f);

        // Stopping after about 24.5 bars puts the parameter change in the middle of a bar, so the
        // second section is due at bar 25, half a bar into the next call.
        var heard = Listen(mixer, Bar * 49 / 2);
        music.SetParameter("Section", 1);
        GameLoop.Step(0.02f);
        heard.AddRange(Listen(mixer, Bar));

        // The first stem is 24 bars long, and its last page holds spare samples.
        // After the change, the old section takes 60 ms to fade from under the new.
        AssertHalfOf(Decode(first), heard, fromFrame: 0, firstFrame: 0, endFrame: 24 * Bar);
        AssertHalfOf(Decode(first), heard, fromFrame: 24 * Bar, firstFrame: 0, endFrame: Bar);
        AssertHalfOf(Decode(second), heard, fromFrame: 25 * Bar, firstFrame: 3000, endFrame: Bar / 4);
    });

    [Fact]
    public void APileOfLoudSoundsIsLimitedAndAMutedChannelIsSilent() => Fresh.Run(() =>
    {
        using var mixer = AudioSystem.OpenMixer();
        new SoundInstance(new SoundEvent("loud", new SoundLayer(SoundSection.Looping(Stem("title")))) { Volume = 20 }).Start();
        GameLoop.Step(0.02f);
        // At volume 20 the upper bound holds only through limiting, and the lower bound shows that
        // the limiter still leaves the sound near full level.
        Assert.InRange(Listen(mixer, Bar).Max(Math.Abs), 0.9f, 1);

        AudioSystem.GetChannel("loud").Volume = 0;
        GameLoop.Step(0.02f);
        // This bar is read and dropped to give the sound time to die away; only the samples after
        // it must be exactly zero.
        Listen(mixer, Bar);
        var after = new float[1024];
        mixer.Read(after);
        Assert.All(after, sample => Assert.Equal(0, sample));
    });

    [Fact]
    public void MusicBegunBeforeTheMixerOpensIsHeardOnceItOpens() => Fresh.Run(() =>
    {
        // The host opens its sound device after the first picture, when the first scene has begun its music.
        var music = new SoundInstance(new SoundEvent("early", new SoundLayer(SoundSection.Looping(Stem("title")))));
        music.Start();
        GameLoop.Step(0.02f);
        using var mixer = AudioSystem.OpenMixer();
        GameLoop.Step(0.02f);
        Assert.InRange(Listen(mixer, Bar).Max(Math.Abs), 0.05f, 1);
    });

    [Theory]
    [InlineData("darad_lose")] // goes back to its start at each pass
    [InlineData("canal_late")] // going back to its start lands 832 frames late, so it is opened anew at each pass
    public void AStreamThatLoopsItsOwnFilePlaysTheSameSamplesAtEveryPass(string name)
    {
        var stem = Stem(name);
        float[] once = Decode(stem);
        using var probe = new VorbisReader(stem.File);
        int channels = probe.Channels;
        int pass = once.Length / channels * Mixer.Channels;
        var reader = new StreamedClipReader(stem, stem);
        var heard = new float[pass * 3];
        for (int done = 0; done < heard.Length;)
        {
            // Fill comes before each Read to keep samples ready, and Read may return fewer than
            // there is room for, so the loop counts what arrived.
            Assert.True(reader.Fill());
            done += reader.Read(heard.AsSpan(done), pitch: 1);
        }

        reader.Finish();
        for (int i = 0; i < pass; i++)
        {
            // Even places take the file's first channel and odd ones its last, which for a mono
            // file are the same. With two mixer channels, place 5 is frame 2, so a mono file gives
            // once[2].
            float sample = once[i / Mixer.Channels * channels + (i % Mixer.Channels == 0 ? 0 : channels - 1)];
            Assert.Equal(SoundDecoder.ToSixteenBits(sample) / SoundDecoder.Full, heard[i]);
            Assert.Equal(heard[i], heard[pass + i]);
            Assert.Equal(heard[i], heard[2 * pass + i]);
        }
    }

    [Theory]
    [InlineData("silence", 1, 1000)]
    [InlineData("sine", 1, 4321)]
    [InlineData("noise", 1, 3000)]
    [InlineData("full swings", 1, 700)] // the largest differences a block can hold
    [InlineData("noise", 2, 2500)]
    [InlineData("sine", 3, 1000)] // keeps its outer channels
    [InlineData("noise", 1, 129)] // a last block of one frame
    [InlineData("sine", 2, 1)]
    public void AShortClipIsPackedWithoutLossAndPlaysItsOwnSamplesAtAnyPitch(string signal, int channels, int frames)
    {
        var random = new Random(frames);
        // Samples are interleaved: i / channels is the frame and i % channels the channel. The
        // sine is shifted by one radian per channel, so swapped channels would show.
        short[] samples = [.. Enumerable.Range(0, frames * channels).Select(i => signal switch
        {
            "sine" => (short)(30000 * MathF.Sin(i / channels * 0.05f + i % channels)),
            "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
            "full swings" => i / channels % 3 == 0 ? short.MinValue : short.MaxValue,
            _ => (short)0,
        })];
        var clip = new SoundClip("packed.ogg") { Decoded = DecodedSound.Pack(samples, channels) };
        // Past the end it repeats the last frame, which gives the final interpolation something to
        // lean on. Channel 1 maps to the last channel, so three channels yield 0 and 2.
        float At(int frame, int channel) => samples[Math.Min(frame, frames - 1) * channels + channel * (channels - 1)] / (float)short.MaxValue;

        foreach (float pitch in (float[])[1, 0.37f, 2.5f])
        {
            var reader = new MemoryClipReader(clip, loop: null);
            // Leaves at least one frame more than the expected length, so that the clip's end
            // stops the reading and not a full buffer. For 1000 frames at pitch 0.37 that is 2704
            // against 2703.
            var heard = new float[(int)(frames / pitch + 2) * Mixer.Channels];
            int count = 0;
            for (int read; (read = reader.Read(heard.AsSpan(count, Math.Min(512, heard.Length - count)), pitch)) > 0;)
            {
                count += read;
            }

            Assert.True(reader.HasEnded);
            Assert.Equal((int)MathF.Ceiling(frames / pitch) * Mixer.Channels, count, 2f);
            for (int i = 0; i < count; i++)
            {
                // At pitch 2.5, sample 7 is the right channel of frame 3, whose place is 7.5,
                // halfway between source frames 7 and 8.
                double place = (double)(i / Mixer.Channels) * pitch;
                int frame = (int)place;
                float expected = float.Lerp(At(frame, i % 2), At(frame + 1, i % 2), (float)(place - frame));
                Assert.True(expected == heard[i], $"{signal} at pitch {pitch}: sample {i} is {heard[i]}, not {expected}");
            }
        }
    }

    private static SoundClip Stem(string name) => new(Assets.FilePath($"Sounds/Music/{name}.ogg"), isStreamed: true);

    /// <summary>Reads a block at a time, as a device would, but waits for the decoder instead of for the clock.</summary>
    private static List<float> Listen(Mixer mixer, int frames)
    {
        List<float> heard = [];
        var block = new float[Mixer.BlockFrames * Mixer.Channels];
        while (heard.Count < frames * Mixer.Channels)
        {
            // The time limit turns a stuck decoder into a failed test instead of an endless wait.
            Assert.True(SpinWait.SpinUntil(() => mixer.IsDecoderAhead, TimeSpan.FromMinutes(1)));
            mixer.Read(block);
            heard.AddRange(block);
        }

        return heard;
    }

    private static float[] Decode(SoundClip clip)
    {
        using var file = new VorbisReader(clip.File);
        var samples = new float[file.TotalSamples * file.Channels];
        file.ReadSamples(samples, 0, samples.Length);
        return samples;
    }

    /// <summary>
    /// Frame 0 of the stem is expected at fromFrame in what was heard; firstFrame and endFrame
    /// (exclusive) count within the stem. Half is expected because the event plays at volume 0.5.
    /// </summary>
    private static void AssertHalfOf(float[] stem, List<float> heard, int fromFrame, int firstFrame, int endFrame)
    {
        for (int i = firstFrame * Mixer.Channels; i < endFrame * Mixer.Channels; i++)
        {
            Assert.Equal(stem[i] / 2, heard[fromFrame * Mixer.Channels + i], 1e-4f);
        }
    }
}
