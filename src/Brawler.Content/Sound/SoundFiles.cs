/*
 * Turns short names into clips and sections for the event lists. Effects are listed from disk
 * once, on first use, while music and ambience paths are built at each call and streamed.
 */
namespace Brawler.Content.Sound;

/// <summary>
/// The Ogg files that tools/Brawler.Composer has made. An effect's variants are "name_1.ogg", "name_2.ogg" and so on.
/// </summary>
internal static class SoundFiles
{
    /// <summary>
    /// The name is cut at its last underscore, so "runner.seed_small_2.ogg" belongs to
    /// "runner.seed_small". Ordinal order puts "_10" before "_2".
    /// </summary>
    private static readonly Dictionary<string, SoundClip[]> Effects = Directory
        .EnumerateFiles(Assets.FilePath("Sounds/Effects"), "*.ogg")
        .Order(StringComparer.Ordinal)
        .GroupBy(file => Path.GetFileName(file[..file.LastIndexOf('_')]))
        .ToDictionary(variants => variants.Key, variants => variants.Select(file => new SoundClip(file)).ToArray());

    public static IEnumerable<string> EffectNames => Effects.Keys;

    /// <summary>
    /// An unknown effect throws, and the array is the stored one, not a copy.
    /// </summary>
    public static SoundClip[] Variants(string effect) => Effects[effect];

    public static SoundSection Once(string effect) => new(Effects[effect]);

    /// <summary>
    /// Only the first variant loops; the others are ignored.
    /// </summary>
    public static SoundSection Repeating(string effect) => SoundSection.Looping(Effects[effect][0]);

    public static SoundClip Music(string stem) => new(Assets.FilePath($"Sounds/Music/{stem}.ogg"), isStreamed: true);

    public static SoundSection MusicLoop(string stem) => SoundSection.Looping(Music(stem));

    public static SoundSection AmbienceLoop(string place) =>
        SoundSection.Looping(new SoundClip(Assets.FilePath($"Sounds/Ambience/{place}.ogg"), isStreamed: true));
}
