/*
 * Hands the asset system two ways to build a description: one for the events, one for the plain
 * clips. Describe gathers the events of music, effects and the run, registers each with
 * AudioSystem, and ties the game's purposes to their names. Register only passes it on as a
 * delegate, so the events become playable when that delegate is run. AddClipPlayer stands apart
 * and reads its clips straight from SoundFiles.
 */
using static Brawler.Game.Presentation.eSonelParamCondition;

namespace Brawler.Content.Sound;

/// <summary>Registers the sound events, and says which is played for what.</summary>
public static class SoundBank
{
    public static void Register()
    {
        Assets.Register(SonelAudioManager.DescriptionPath, Describe);
        // Each effect is paired with its first variant only. A group has at least one file, so the
        // index cannot fail.
        Assets.Register(AudioManager.DESC_RESOURCE_PATH, () => new SfxDescription
        {
            _soundEffectPair = [.. SoundFiles.EffectNames.Select(name => new SoundEffectPair(name, SoundFiles.Variants(name)[0]))],
        });
    }

    /// <summary>The player of the plain thump under every blow.</summary>
    public static AudioManager AddClipPlayer(SceneObject host) => host.Add(new AudioManager
    {
        _soundSource = host.Add(new AudioSource { Channel = SonelAudioManager.SfxChannel }),
        _musicSource = host.Add(new AudioSource { Channel = SonelAudioManager.MusicChannel }),
        _hitSounds = SoundFiles.Variants(Sfx.HitPunch),
    });

    /// <summary>
    /// Filling EventPairs is also what registers the events: the spread runs the lazy query here,
    /// and Publish registers each event as it passes.
    /// </summary>
    private static SonelAudioDescription Describe() => new()
    {
        MusicChannelVolume = 0.8f,
        DefaultLoopSound = "ambience.canal",
        EventPairs = [.. MusicEvents.All().Concat(EffectEvents.All()).Concat(RunnerSounds.All()).Select(sound => Publish(sound.Name, sound.Event))],
        GenericUserInterfaceSonelParams = SoundNames.Interface(),
        CoreCombatSonelParams = SoundNames.Fight(),
        FirstBossFightParams = SoundNames.FirstBoss(),
        SecondBossFightParams = SoundNames.SecondBoss(),
        ThirdBossFightParams = SoundNames.ThirdBoss(),
        RunnerParams = RunnerSounds.Names(),
        SceneAmbiancePairs =
            [.. Places.All.Select(place =>
                new CustomBackgroundDescStringPair { Name = AmbienceOf(place.Id), Content = new(place.Id) })],
        SonelConditionDefine =
        [
            new(Sfx.HitWeapon, [
                Surface(SML_ARMED_WTH_BEER_BOTTLE, 1), Surface(SML_ARMED_WTH_SHAMPANE_BOTTLE, 1),
                Surface(MED_ARMED_WITH_BAT, 2), Surface(MED_ARMED_WITH_BOARD_WITH_NAIL, 2), Surface(MED_ARMED_WITH_FRYING_PAN, 3)]),
            new(Sfx.HitBlock, [
                Surface(LRG_BLOCKING_WITH_GARBAGE_CAN_LID, 1), Surface(LRG_BLOCKING_WITH_SEWER_COVER, 2),
                Surface(LRG_BLOCKING_WITH_RIOT_SHIELD, 3)]),
            new(Sfx.HitArmor, [Surface(LRG_WEAR_GARBAGE_CAN_ARMOR, 1), Surface(LRG_WEAR_RIOT_ARMOR, 2)]),
        ],
    };

    /// <summary>
    /// The path comes from the name alone: "fight.canal.street_theme" becomes
    /// "event:/fight/canal/street_theme". Names must therefore differ across the three lists, or
    /// two events claim one path.
    /// </summary>
    private static SonelEventPair Publish(string name, SoundEvent sound)
    {
        var pair = new SonelEventPair(name, "event:/" + name.Replace('.', '/'));
        AudioSystem.Register(pair.Content, sound);
        return pair;
    }

    /// <summary>
    /// The number counts only within its own sound: 1 is a bottle for HitWeapon but a garbage can
    /// lid for HitBlock.
    /// </summary>
    private static SonelConditionStructure Surface(eSonelParamCondition condition, int surface) =>
        new(condition, EffectEvents.Surface, surface);

    /// <summary>
    /// The first match wins and case matters. A background that matches none gets the canal, which
    /// is also the default loop.
    /// </summary>
    private static string AmbienceOf(string background) =>
        background.Contains("Cafe") ? "ambience.cafe"
        : background.Contains("RedLight") ? "ambience.red_light"
        : background.Contains("Darad") ? "ambience.darad"
        : "ambience.canal";
}
