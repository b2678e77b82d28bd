using static Brawler.Content.Sound.SoundFiles;

namespace Brawler.Content.Sound;

/// <summary>The map plays one tune in three arrangements at once, and the camera's position chooses which is heard.</summary>
public static class MapMusic
{
    private const string District = "Map_Music";
    private const string OpenDistricts = "Level_Unlocked";
    private const string MusicVolume = "Music_Toggle";

    private static readonly string[] Names = ["canal", "red_light", "darad"];

    /// <summary>The arrangements change around the two gates, at x = 30 and x = 75.</summary>
    public static WorldMapSonelRangeDefine[] Districts => [new(1, 0), new(1, 25), new(2, 35), new(2, 70), new(3, 80)];

    private static SoundParameter[] Parameters =>
        [new(District, 1, 3, Default: 1), new(OpenDistricts, 1, 3), new(MusicVolume, 0, 1, 1)];

    internal static SoundEvent Theme() => new(SonelAudioManager.MusicChannel, Layers(name => MusicLoop($"map_{name}"), _ => 1))
    {
        Parameters = Parameters,
        FadeOut = 0.6f,
    };

    /// <summary>The town comes forward as the music is turned down.</summary>
    internal static SoundEvent Ambience() =>
        new(SonelAudioManager.SfxChannel, Layers(AmbienceLoop, town => 1.5f - 0.7f * town[MusicVolume]))
        {
            Parameters = Parameters,
            FadeOut = 0.6f,
        };

    private static SoundLayer[] Layers(Func<string, SoundSection> section, Func<SoundInstance, float> gain) =>
        [.. Names.Select((name, index) => new SoundLayer(section(name)) { Gain = sound => gain(sound) * Share(sound, index + 1) })];

    /// <summary>An equal-power blend between neighbours. A district that is still locked is not heard.</summary>
    private static float Share(SoundInstance sound, int district) =>
        MathF.Sqrt(Scalar.Clamp01(1 - Math.Abs(Math.Min(sound[District], sound[OpenDistricts]) - district)));
}
