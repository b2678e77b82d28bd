using static Brawler.Content.Sound.SoundFiles;

namespace Brawler.Content.Sound;

/// <summary>The themes and the ambiences.</summary>
internal static class MusicEvents
{
    private const string Section = "Intensity";
    private const string Tension = "SpecialTIA";
    private const string BossSection = "Boss_Stage_Section";
    private const float FadeOut = 0.6f;
    private const float UnderTheBlows = 0.75f;

    /// <summary>Boss 1's and mini-boss 1's theme.</summary>
    public const string BossTheme = "boss.canal.theme";

    /// <summary>Boss 2's and mini-boss 2's theme, over the run through the Red Light district.</summary>
    public const string SecondBossTheme = "boss.red_light.theme";

    public static IEnumerable<(string Name, SoundEvent Event)> All() =>
    [
        ("music.main_theme", Theme("title")),
        ("music.loading", Theme("loading")),
        ("music.story", Theme("story")),
        ("music.shop", Theme("shop")),
        ("music.world_map", MapMusic.Theme()),
        ("fight.canal.street_theme", Fight("canal", tempo: 144)),
        ("fight.red_light.street_theme", Fight("red_light", tempo: 126)),
        ("fight.darad.street_theme", Fight("darad", tempo: 140)),
        ("fight.darad.last_stand", Fight("summit", tempo: 160)),
        ("boss.darad.cage_wall", Boss("darad", tempo: 140)),
        ("music.runner", Theme("runner")),
        (BossTheme, Boss("canal", tempo: 144)),
        (SecondBossTheme, Boss("red_light", tempo: 126)),
        ("ambience.map", MapMusic.Ambience()),
        ("ambience.cafe", Ambience("cafe")),
        ("ambience.canal", Ambience("canal")),
        ("ambience.red_light", Ambience("red_light")),
        ("ambience.darad", Ambience("darad")),
        ("ambience.runner_start", Ambience("runner_start")),
        ("ambience.runner_end", Ambience("runner_end")),
    ];

    private static SoundEvent Theme(string stem) =>
        new(SonelAudioManager.MusicChannel, new SoundLayer(MusicLoop(stem))) { FadeOut = FadeOut };

    private static SoundEvent Ambience(string place) =>
        new(SonelAudioManager.SfxChannel, new SoundLayer(AmbienceLoop(place))) { FadeOut = FadeOut };

    /// <summary>The sections are: the ride in, the fight, the late fight, defeat (early and late) and victory.</summary>
    private static SoundEvent Fight(string theme, float tempo)
    {
        var defeat = new SoundSection([Music($"{theme}_lose")], Music("defeat"));
        var victory = new SoundSection([Music($"{theme}_win")]);
        var tune = new SoundLayer(MusicLoop($"{theme}_ride"), MusicLoop($"{theme}_main"), MusicLoop($"{theme}_late"), defeat, defeat,
            victory)
        {
            SectionParameter = Section,
            BarSeconds = 4 * 60 / tempo,
            Gain = music => 1 - 0.4f * TensionOf(music),
        };
        var tension = new SoundLayer(MusicLoop($"{theme}_tension")) { Gain = TensionOf };
        return new SoundEvent(SonelAudioManager.MusicChannel, tune, tension)
        {
            Parameters = [new(Section, 0, 5, Default: 1), new(Tension, 0, 1)],
            Volume = UnderTheBlows,
            FadeOut = FadeOut,
        };
    }

    /// <summary>
    /// A boss's theme by "Boss_Stage_Section": 1 the fight, 2 after a regular revive, 3 fury, 4 won, 5 and 7 lost (6 is never
    /// asked for). It is the district's street theme played harder, at the district's tempo.
    /// </summary>
    private static SoundEvent Boss(string theme, float tempo)
    {
        var defeat = new SoundSection([Music($"{theme}_lose")], Music("defeat"));
        var victory = new SoundSection([Music($"{theme}_win")]);
        var tune = new SoundLayer(
            MusicLoop($"{theme}_ride"), MusicLoop($"{theme}_main"), MusicLoop($"{theme}_main"), MusicLoop($"{theme}_late"), victory, defeat, defeat, defeat)
        {
            SectionParameter = BossSection,
            BarSeconds = 4 * 60 / tempo,
        };
        return new SoundEvent(SonelAudioManager.MusicChannel, tune)
        {
            Parameters = [new(BossSection, 0, 7, Default: 1)],
            Volume = UnderTheBlows,
            FadeOut = FadeOut,
        };
    }

    // A fight can end in the middle of a timed-input attack.
    private static float TensionOf(SoundInstance music) => music[Section] <= 2 ? music[Tension] : 0;
}
