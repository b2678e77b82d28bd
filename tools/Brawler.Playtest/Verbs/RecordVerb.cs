/*
 * Builds the record command, which hands the stage number and the kind of player to
 * FightRecording.Record and passes the report that comes back to Verb.Finish, which prints it as
 * JSON and turns the verdict into the exit code.
 */
using System.CommandLine;
using Brawler.Playtest.Measuring;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Verbs;

/// <summary>Plays a stage in the real window with sound. With SDL_AUDIO_DRIVER=disk and SDL_AUDIO_DISK_OUTPUT_FILE the sound is kept.</summary>
internal static class RecordVerb
{
    public static Command Command()
    {
        var number = new Argument<string>("NUMBER") { Description = "The stage, such as 1-4." };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays.", DefaultValueFactory = _ => PlayerKind.Average };
        var command = new Command(
            "record",
            "Play one stage in the window with sound, and list where in the sound each blow and sound began."
                + " With SDL_AUDIO_DRIVER=disk, SDL_AUDIO_DISK_OUTPUT_FILE keeps the sound.")
        {
            number, player,
        };
        command.SetAction(options =>
        {
            RecordingReport report = FightRecording.Record(options.GetRequiredValue(number), options.GetValue(player));
            // A lost fight still exits 0: just an error or the outcome Stalled makes it 1.
            return Verb.Finish(report, report.Errors == 0 && report.Outcome != "Stalled");
        });
        return command;
    }
}
