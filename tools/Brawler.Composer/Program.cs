/*
 * Renders the chosen recordings into the folder named first, returning 2 if none is given.
 */
using Brawler.Composer;

if (args.Length == 0)
{
    Console.Error.WriteLine("Usage: Brawler.Composer SOUNDS-FOLDER [PREFIX ...]");
    return 2;
}

Recording[] recordings = [.. Themes.All(), .. FightThemes.All(), .. RunnerTheme.All(), .. Ambiences.All(), .. Blows.All(), .. Voices.All(), .. Cues.All(), .. Runner.All()];
// Without prefixes, everything is rendered; otherwise, one match suffices.
foreach (var recording in recordings.Where(one => args.Length == 1 || args[1..].Any(one.Name.StartsWith)))
{
    Console.WriteLine(recording.Name);
    recording.Save(args[0]);
}

return 0;
