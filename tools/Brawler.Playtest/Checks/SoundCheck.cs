using Brawler.Content.Scenery;
using Brawler.Content.Screens;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.MiniBoss002;
using Brawler.Game.Bosses.Runner;
using Brawler.Game.Debug;

namespace Brawler.Playtest.Checks;

/// <summary>Proves that every sound that code or clips ask for has an event, and every event its files.</summary>
internal static class SoundCheck
{
    private static readonly string[] NamedInCode =
    [
        "music.world_map", "ambience.map", "boss3.phase3.roda.super_hit", ControlLook.HoverSound, Boss001_BeatUp.DizzyLoop,
        MiniBoss002Ctrl.EngineLoop, TestAnimationStrategy.ThemeLoop, new GenericUserInterfaceSonelParams().TitleScreenMusic,
        .. ((RunnerBossCar[])[new Boss002Phase002EnemyCtrl(), new Boss002Phase003EnemyCtrl()])
            .SelectMany(car => (string[])[car._engineSonelLargeEvent, car._engineSonelSmallEvent]),
    ];

    /// <summary>
    /// The map has one theme for all districts, nobody is caged in a street fight, mini-bosses 2 and 3 keep their boss's
    /// ambience, boss 2's cars have engines of their own, no scene waits for boss 3's elevator, and a swipe that breaks one of
    /// boss 3's cages is heard through its blow.
    /// </summary>
    private static readonly string[] NeverPlayed =
    [
        "GenericUserInterfaceSonelParams.ChooseDistrict", "GenericUserInterfaceSonelParams.CanalMap",
        "GenericUserInterfaceSonelParams.RedLightMap", "GenericUserInterfaceSonelParams.DaradMap",
        "CoreCombatSonelParams.CitizenHelpInCage", "SecondBossFightSonelParams.MiniBossAmbience",
        "SecondBossFightSonelParams.EnemyCarEngineLoopEvent", "ThirdBossFightSonelParams.ElevatorFadeIn",
        "ThirdBossFightSonelParams.DaradSwipeBreakCage",
    ];

    private static SonelAudioDescription Description => SonelAudioManager.GetDefaultDesc();

    public static IEnumerable<string> Problems() =>
    [
        .. NamedInCode.Append(Description.DefaultLoopSound).SelectMany(name => Resolve(name, "The game")),
        .. InRecord(Description.RunnerParams),
        .. ((string[])[Content.Sound.RunnerSounds.SmallEngine, Content.Sound.RunnerSounds.LargeEngine]).SelectMany(name => Resolve(name, "A car")),
        .. InRecord(Description.CoreCombatSonelParams),
        .. InRecord(Description.GenericUserInterfaceSonelParams),
        .. InRecord(Description.FirstBossFightParams),
        .. InRecord(Description.SecondBossFightParams),
        .. InRecord(Description.ThirdBossFightParams),
        .. Places.All.SelectMany(place => Resolve(Description.GetSceneAmbianceEvent(place.Id), place.Id)),
        .. Description.SonelConditionDefine.SelectMany(row => Resolve(row.SonelEvent, "A condition")),
        .. AudioSystem.AllEvents.SelectMany(pair => InFiles(pair.Key, pair.Value)),
    ];

    public static IEnumerable<string> Problems(AnimationClip clip) => clip.Events.SelectMany(cue => cue switch
    {
        { Asset: HitEffectEventData { sonelOneShot: not "" and var sound } } => Resolve(sound, $"Clip {clip.Name}"),
        { Name: "PlaySound" } when Assets.Require<SfxDescription>(AudioManager.DESC_RESOURCE_PATH).GetClip(cue.Text) is null =>
            [$"Clip {clip.Name} asks for the clip \"{cue.Text}\", which does not exist"],
        _ when cue.Name.StartsWith("Sonel_", StringComparison.Ordinal) => Resolve(cue.Text, $"Clip {clip.Name}"),
        _ => [],
    });

    /// <summary>Every field of a record that a scene plays names a sound; those that name an event's parameter are left out.</summary>
    private static IEnumerable<string> InRecord(object record) => record.GetType().GetProperties()
        .Select(purpose => (Field: $"{record.GetType().Name}.{purpose.Name}", Value: (string?)purpose.GetValue(record)))
        .Where(field => !NeverPlayed.Any(field.Field.StartsWith) && !field.Field.EndsWith("Parameter", StringComparison.Ordinal)
            && !field.Field.EndsWith("Paramater", StringComparison.Ordinal))
        .SelectMany(field => Resolve(field.Value, field.Field));

    private static IEnumerable<string> Resolve(string? name, string asker) =>
        name is ""
            ? [$"{asker} is played, but names no sound"]
            : Description.GetEvent(name) is { } path && AudioSystem.AllEvents.ContainsKey(path)
                ? []
                : [$"{asker} asks for the sound \"{name}\", which does not exist{MissingFile(name)}"];

    /// <summary>An effect is found by its files, so the first one that a lone name would have is most likely the one lost.</summary>
    private static string MissingFile(string? name) =>
        name is null or "" || File.Exists(Assets.FilePath($"Sounds/Effects/{name}_1.ogg")) ? "" : $": there is no file Sounds/Effects/{name}_1.ogg";

    private static IEnumerable<string> InFiles(string path, SoundEvent sound)
    {
        // Only the first layer changes on the bar; those over it must be whole bars too, to stay in step.
        float bar = sound.Layers[0].BarSeconds;
        var loops = sound.Layers.SelectMany(layer => layer.Sections).Where(section => section.Loop == section.Variants[0]);
        return sound.Clips.Where(clip => clip.Seconds == 0).Select(clip => $"{path} lacks {clip.File}").Concat(loops
            .Where(section => bar > 0 && Math.Abs(Math.IEEERemainder(section.Loop!.Seconds, bar)) > 1e-4)
            .Select(section => $"{path}: {section.Loop!.File} is not a whole number of bars"));
    }
}
