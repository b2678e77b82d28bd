/*
 * Composes voice effects by passing a Speaker's traits to Cry through Says, which turns a melody
 * of multiples into hertz. Vud and the thugs have set voices, while crowds and the public Babble
 * draw theirs from Anybody. Random draws share the one generator in Chance, so adding, removing or
 * reordering a draw changes those after it.
 */
using static Brawler.Composer.Recording;
using static Brawler.Composer.Synth;
using static Brawler.Composer.Vowel;

namespace Brawler.Composer;

/// <summary>Wordless cartoon cries, which need no translating.</summary>
internal static class Voices
{
    private static readonly Speaker Vud = new(Pitch: 290, Throat: 1.2f, Rasp: 0.15f);

    /// <summary>
    /// The shout's second syllable starts at 0.09 s, before the first ends at 0.1 s, so they run
    /// together; the cheer's starts 0.02 s after its first has ended.
    /// </summary>
    public static Recording[] All() =>
    [
        .. Effect("vud.effort", -17, k => Vud.Says(0.14f, (1, 1.15f * k, 0.95f), Chance.Of(Ah, Uh, Eh), Uh), 3),
        .. Effect("vud.shout", -14, k =>
            Vud.Says(0.1f, (1, 1.1f, 1.2f), Ah, Ee) + Vud.Says(0.32f, (1.25f, 1.55f * k, 1.1f), Eh, Ah).At(0.09f), 2),
        .. Effect("vud.hurt", -14, k => Vud.Says(0.24f, (1.4f, 1.5f * k, 0.9f), Ah, Oo), 3),
        .. Effect("vud.down", -13, k => Vud.Says(0.85f, (1.5f, 1.6f, 0.65f), Ah, Oh).Echoing(0.7f, -10)),
        .. Effect("vud.cheer", -14, k => Vud.Says(0.2f, (1, 1.25f, 1.3f), Ee, Ah) + Vud.Says(0.45f, (1.6f, 2, 1.5f), Oo, Oo).At(0.22f)),
        .. Thug("small", new Speaker(Pitch: 215, Throat: 1.14f, Rasp: 0.35f)),
        .. Thug("medium", new Speaker(Pitch: 140, Throat: 0.98f, Rasp: 0.55f)),
        .. Thug("large", new Speaker(Pitch: 88, Throat: 0.82f, Rasp: 0.85f)),
        .. Effect("crowd.cheer", -11, k =>
            Crowd(voice => voice.Says(Chance.Between(0.7f, 1.3f), (1.2f, 1.7f, 1.25f), Eh, Chance.Of(Ah, Ee)))
            + Play(Instrument.Applause, "c4", 1.3f) * 0.35f),
        .. Effect("crowd.gasp", -14, k => Crowd(voice => voice.Says(Chance.Between(0.5f, 0.8f), (1.1f, 1.45f, 0.9f), Oo, Oh))),
        Loop("citizen.chatter", -27, 7, () => Babble(Vud, 5).At(1) + Babble(Vud, 3).At(4.2f)),
    ];

    /// <summary>Somebody with a random voice saying nothing in particular.</summary>
    public static Wave Babble(int syllables) => Babble(Anybody(), syllables);

    /// <summary>
    /// Syllables start every 0.17 s and last 0.11 to 0.18 s, so a long one overlaps the next by up
    /// to 0.01 s. The count must be at least 1, as Wave.Many cannot add up an empty sequence.
    /// </summary>
    private static Wave Babble(Speaker speaker, int syllables) => Wave.Many(syllables, index => speaker
        .Says(Chance.Between(0.11f, 0.18f), (1, Chance.Between(0.9f, 1.25f), 0.92f), Chance.Of(Ah, Eh, Oo, Ee), Chance.Of(Uh, Oh, Eh))
        .At(index * 0.17f));

    private static Speaker Anybody() => new(Chance.Between(100, 240), Chance.Between(0.88f, 1.2f), Chance.Between(0.1f, 0.5f));

    /// <summary>
    /// Calls the cry once for each of 14 new speakers, so whatever it draws at random differs from
    /// voice to voice.
    /// </summary>
    private static Wave Crowd(Func<Speaker, Wave> cry) =>
        Wave.Many(14, _ => cry(Anybody()).At(Chance.Between(0, 0.2f))).Below(3000).Echoing(0.7f, -8).Peak();

    /// <summary>
    /// The size only names the recordings. The taunt's syllables step down, with peaks of 1.5, 1.38
    /// and 1.26 times the pitch: 132, 121 and 111 Hz for a pitch of 88.
    /// </summary>
    private static Recording[] Thug(string size, Speaker thug) =>
    [
        .. Effect($"{size}.attack", -15, k => thug.Says(0.3f, (1, 1.4f * k, 1.15f), Uh, Ah), 2),
        .. Effect($"{size}.hurt", -16, k => thug.Says(0.19f, (1.45f * k, 1.35f * k, 0.85f), Chance.Of(Oh, Uh, Eh), Oo), 3),
        .. Effect($"{size}.down", -14, k => thug.Says(0.7f, (1.5f, 1.9f * k, 0.75f), Oo, Ah).Echoing(0.5f, -13), 2),
        .. Effect($"{size}.taunt", -17, k =>
            Wave.Many(3, ha => thug.Says(0.13f, (1.4f - ha * 0.12f, 1.5f - ha * 0.12f, 1.1f), Eh, Ah).At(ha * 0.16f))),
    ];

    private sealed record Speaker(float Pitch, float Throat, float Rasp)
    {
        /// <summary>The melody is in multiples of the speaker's pitch.</summary>
        public Wave Says(float seconds, (float Start, float Peak, float End) melody, Vowel from, Vowel to) =>
            Cry(seconds, (Pitch * melody.Start, Pitch * melody.Peak, Pitch * melody.End), from, to, Throat, Rasp);
    }
}
