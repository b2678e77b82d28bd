using Brawler.Content.WorldMap;
using static Brawler.Content.Sound.SoundFiles;

namespace Brawler.Content.Sound;

/// <summary>Every effect file is a one-shot of its own name; a few sounds are put together from several.</summary>
internal static class EffectEvents
{
    /// <summary>Chooses what an impact sounds like it was made of.</summary>
    public const string Surface = "Material";

    /// <summary>The fuse of a bomb thrown at the running hero, hissing until it is put away.</summary>
    public const string BombFlyingLoop = "bomb.fuse_loop";

    /// <summary>Mini-boss 3's warning that the hero is about to drop off the bottom of the screen, until he climbs back.</summary>
    public const string LowScreenWarning = "boss3.low_screen_warning";

    private const string Channel = SonelAudioManager.SfxChannel;
    private const float SemitonesPerOctave = 12;

    /// <summary>Noises vary in pitch from one time to the next; tuned sounds must not.</summary>
    private static readonly string[] Noises = ["swing.", "hit.", "impact.", "break.", "body.", "vud.", "small.", "medium.", "large."];

    public static IEnumerable<(string Name, SoundEvent Event)> All() =>
    [
        .. EffectNames.Select(name => (name, OneShot(name))),
        (Sfx.HitWeapon, Impact(Sfx.HitPunch, "impact.glass", "impact.wood", "impact.pan")),
        (Sfx.HitBlock, Impact("impact.guard", "impact.tin", "impact.iron", "impact.plastic")),
        (Sfx.HitArmor, Impact("impact.guard", "impact.tin", "impact.plastic")),
        ("boss3.phase3.roda.super_hit", OneShot("hit.super")),
        ("widget.frantic", FranticTap()),
        ("bag.appear", Sustained("bag.pop", "bag.jingle", "bag.gone", sustainAt: 0.3f)),
        ("results.counter", Sustained("results.tick", "results.ticking", "results.ding", sustainAt: 0.1f)),
        ("citizen.loop", Citizen()),
        (BombFlyingLoop, new SoundEvent(Channel, new SoundLayer(Repeating(Sfx.BombFuse))) { FadeOut = 0.15f }),
        ("boss.general.stars_dizzy", new SoundEvent(Channel, new SoundLayer(Repeating("cue.dizzy"))) { FadeOut = 0.2f }),
        (LowScreenWarning, new SoundEvent(Channel, new SoundLayer(Repeating("cue.wind_up"))) { FadeOut = 0.2f }),
    ];

    private static SoundEvent OneShot(string name) => new(Channel, new SoundLayer(Once(name)))
    {
        PitchSpread = Noises.Any(noise => name.StartsWith(noise, StringComparison.Ordinal)) ? 0.05f : 0,
    };

    private static SoundEvent Impact(params string[] surfaces) =>
        new(Channel, new SoundLayer([.. surfaces.Select(Once)]) { SectionParameter = Surface })
        {
            Parameters = [new(Surface, 0, surfaces.Length - 1)],
            PitchSpread = 0.04f,
        };

    /// <summary>Each tap is a semitone above the last.</summary>
    private static SoundEvent FranticTap() =>
        new(Channel, new SoundLayer(Once("widget.mash")) { Pitch = tap => MathF.Pow(2, tap["TouchCount"] / SemitonesPerOctave) })
        {
            Parameters = [new("TouchCount", 0, 19)],
        };

    private static SoundEvent Sustained(string start, string hold, string tail, float sustainAt) => new(
        Channel,
        new SoundLayer(Once(start)),
        new SoundLayer(Repeating(hold)) { Span = SoundSpan.UntilCue },
        new SoundLayer(Once(tail)) { Span = SoundSpan.AfterCue })
    {
        SustainAt = sustainAt,
    };

    private static SoundEvent Citizen() => new(
        Channel,
        new SoundLayer(Repeating("citizen.chatter")) { Gain = voice => 1 - voice[SonelCitizenLoopSound.OffScreenParameter] })
    {
        Parameters = [new(SonelCitizenLoopSound.OffScreenParameter, 0, 1)],
        PitchSpread = 0.25f,
        Range = 60 * MapLayout.Scale,
        FadeOut = 0.3f,
    };
}
