using System.Diagnostics;
using System.Threading;
using Brawler.Desktop.Hosting;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Measuring;

/// <summary>
/// Plays one stage in the real window at the real pace, with sound, and notes where in the sound each blow and each other sound
/// began. With SDL's disk audio driver the sound is a file, which can then be measured against these moments. With VUD_FILM set to
/// a start and a length in seconds of the run (such as "@36.5:2") and VUD_FILM_INTO to a folder, it also keeps every frame of that
/// stretch as the window showed it.
/// </summary>
internal sealed class FightRecording : IDisposable
{
    private readonly GameHost host = new();
    private readonly Playthrough game = new();
    private readonly Stopwatch clock = new();
    private readonly List<Moment> blows = [];
    private readonly List<HeardSound> sounds = [];
    private readonly HashSet<SoundInstance> started = [];
    private readonly (float From, float Seconds, string Folder)? film = Film();
    private TimeSpan due;
    private int filmed;
    private int hitsSeen;

    private FightRecording() => game.RunFrame = RunFrame;

    public static RecordingReport Record(string stage, PlayerKind player = PlayerKind.Average)
    {
        using var recording = new FightRecording();
        return recording.Run(stage, player);
    }

    public void Dispose()
    {
        host.Dispose();
        game.Dispose();
    }

    private RecordingReport Run(string stage, PlayerKind player)
    {
        clock.Start();
        game.OpenStage(stage);
        Outcome outcome = StageRun.Play(game, Player.Of(player, game));
        game.Wait(2);
        return new RecordingReport(
            stage, outcome.ToString(), Seconds(host.Audio.FramesMixed), host.Audio.QueuedMilliseconds, [.. blows], [.. sounds], game.Errors.Count);
    }

    /// <summary>One fixed step, then a wait until the frame is due, so that the sound plays as a player hears it.</summary>
    private void RunFrame()
    {
        // A frame's commands reach the mixer once it has stepped, before it is drawn: somewhere between these two.
        // The sound opens with the first picture, so the frames before it begin at its start.
        double begun = Seconds(host.OpenAudio?.FramesMixed ?? 0);
        if (film is { } wanted && Time.UnscaledNow >= wanted.From && Time.UnscaledNow < wanted.From + wanted.Seconds)
        {
            host.SaveNextFrame(Path.Combine(wanted.Folder, $"{filmed++:000}-{Time.UnscaledNow:0.000}.png"));
        }

        host.RunFrame(1f / Time.TargetFrameRate);
        var frame = new Moment(begun, Seconds(host.OpenAudio?.FramesMixed ?? 0));
        foreach (SoundInstance sound in AudioSystem.Playing)
        {
            if (sound.State == PlaybackState.Playing && started.Add(sound))
            {
                sounds.Add(new HeardSound(frame, Path.GetFileNameWithoutExtension(sound.Event.Clips.First().File)));
            }
        }

        started.RemoveWhere(static sound => sound.State != PlaybackState.Playing);
        if (SceneLoader.ActiveScene == SceneNames.Fight && PrototypePhase4Manager.Instance.OrNull() is { } manager)
        {
            for (; hitsSeen < manager.HitEnemyCounter; hitsSeen++)
            {
                blows.Add(frame);
            }
        }

        due += TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.TargetFrameRate);
        if (due > clock.Elapsed)
        {
            Thread.Sleep(due - clock.Elapsed);
        }
        else
        {
            due = clock.Elapsed;
        }
    }

    private static (float, float, string)? Film()
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        return Environment.GetEnvironmentVariable("VUD_FILM")?.Split(':') is [['@', ..] from, var seconds]
            && float.TryParse(from[1..], invariant, out float start) && float.TryParse(seconds, invariant, out float length)
            && Environment.GetEnvironmentVariable("VUD_FILM_INTO") is { } folder
                ? (start, length, folder) : null;
    }

    private static double Seconds(long frames) => Math.Round((double)frames / Mixer.SampleRate, 3);
}

/// <summary>A frame, as the seconds of sound that the mixer had given the device when it began and when it had been drawn.</summary>
internal sealed record Moment(double Begun, double Drawn);

/// <param name="File">The first file that the sound plays.</param>
internal sealed record HeardSound(Moment Frame, string File);

/// <param name="Seconds">How much sound the mixer gave the device.</param>
/// <param name="Blows">The frames in which a hit on an enemy was counted.</param>
/// <param name="Sounds">Every sound started, in order.</param>
internal sealed record RecordingReport(
    string Stage, string Outcome, double Seconds, double? AudioBufferMs, Moment[] Blows, HeardSound[] Sounds, int Errors);
