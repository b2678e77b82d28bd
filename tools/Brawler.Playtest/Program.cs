using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;
using Brawler.Playtest.Measuring;
using Brawler.Playtest.Verbs;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// The yardstick of the game's start: a window that opens before anything of this tool is built, as the bench asks for it.
if (args is ["bench", "--bare"])
{
    return Verb.Finish(BareWindow.MeasureHere(), passed: true);
}

var playtest = new RootCommand("Plays Vud through raw input, checks its content, takes pictures and measures it. VUD_LOG=1 prints the game's log; VUD_PROCESSES=N caps the runs played side by side.")
{
    CheckVerb.Command(),
    StageVerb.Command(),
    BenchVerb.Command(),
    TourVerb.Command(),
    PosesVerb.Command(),
    CampaignVerb.Command(),
    WanderVerb.Command(),
    KillVerb.Command(),
    RecordVerb.Command(),
    DeveloperVerb.Command(),
};
// A bad value is refused with its own line alone, not buried under the whole help.
ParseResult parsed = playtest.Parse(args);
if (parsed.Action is ParseErrorAction refusal)
{
    refusal.ShowHelp = false;
}

return parsed.Invoke();
