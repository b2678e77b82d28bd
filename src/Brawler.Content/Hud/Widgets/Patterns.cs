using static Brawler.Content.Hud.PatternBuilder;
using static Brawler.Game.Fight.Widgets.ePreciseSwipeType;

namespace Brawler.Content.Hud;

/// <summary>Every pattern, under the name that the enemy table uses. They keep clear of the fighters.</summary>
public static class Patterns
{
    private const float SpecialSeconds = 1.5f;
    private const float FastSpecialSeconds = 1.15f;
    private const float SwipeSeconds = 1.3f;

    /// <summary>Longer than the enemy's deflected clip, so that his next blow starts with the next arrow.</summary>
    private const float SwipeGap = 0.5f;

    private static readonly Vector2 Middle = new(0, 130);

    public static UIIAPatternDescription Table => new()
    {
        _data =
        [
            Special("Special_Sml", SWIPE_RIGHT, SpecialSeconds),
            Special("Special_Med", SWIPE_LEFT, SpecialSeconds),
            Special("Special_Lrg", SWIPE_UP, SpecialSeconds),
            Special("Special_Sml_Fast", SWIPE_RIGHT, FastSpecialSeconds),
            Special("Special_Med_Fast", SWIPE_LEFT, FastSpecialSeconds),
            Special("Special_Lrg_Fast", SWIPE_UP, FastSpecialSeconds),

            Pattern("TIA_Sml", steps => steps.Frantic(taps: 8, Middle, seconds: 3)),
            Pattern("TIA_Sml_Hard", steps => steps.Frantic(taps: 11, Middle, seconds: 3.4f)),
            Pattern("TIA_Sml_Short", steps => steps.Frantic(taps: 5, Middle, seconds: 3)),

            Pattern("TIA_Med_A", steps => steps.Train(270, new(-480, 60), new(-240, 150), new(0, 60), new(240, 150))),
            Pattern("TIA_Med_B", steps => steps.Train(270, new(440, 20), new(230, 160), new(-20, 160), new(-240, 40))),
            Pattern("TIA_Med_C", steps => steps.Train(310, new(-540, 20), new(-320, 150), new(-110, 20), new(100, 160), new(320, 40))),
            Pattern("TIA_Med_D", steps => steps.Train(
                330, new(540, -10), new(330, 130), new(130, -10), new(-60, 160), new(-260, 10), new(-470, 130))),
            Pattern("TIA_Med_Short", steps => steps.Train(270, new(-380, 60), new(-130, 140), new(130, 90))),

            Swipes("TIA_Lrg_A", SWIPE_RIGHT, SWIPE_UP, SWIPE_LEFT),
            Swipes("TIA_Lrg_B", SWIPE_LEFT, SWIPE_DOWN, SWIPE_UP),
            Swipes("TIA_Lrg_C", SWIPE_UP, SWIPE_LEFT, SWIPE_RIGHT, SWIPE_DOWN),
            Swipes("TIA_Lrg_D", SWIPE_DOWN, SWIPE_RIGHT, SWIPE_LEFT, SWIPE_UP),
            Swipes("TIA_Lrg_Short", SWIPE_LEFT, SWIPE_UP),

            Pattern("Rhythm", steps => steps.Mimic(new(-220, 120), 0.4f).Line(new(-160, 120), new(40, 120)).Rhythm(new(110, 120))),

            Decoy("ScaredTimedTapButton", decoy => decoy.AddDisc(WidgetArt.Station, 150).Tinted(Hue.Lilac)),
            Decoy("ScaredFranticButton", decoy => WidgetTemplates.AddFistButton(decoy, 190, Hue.Violet)),
            Decoy("ScaredSwipeButton", decoy =>
            {
                decoy.AddDisc(WidgetArt.Dial, 220);
                decoy.AddDisc(WidgetArt.Arrow, 200).Tinted(Hue.Lilac).Tilted(90 * Rng.Cosmetic.Range(0, 4));
            }),
            .. Arena.BeatUp.BeatUpPatterns.All,
            .. Developer.Viewer.ViewerPatterns.All,
        ],
    };

    /// <summary>Registers the patterns and the templates that code loads by path.</summary>
    public static void Register()
    {
        Assets.Register(UIIAPatterns.DESC_RESOURCE_PATH, () => Table);
        Assets.Register(UITelegraph.TELEGRAPH_PATH, () => FightHud.TelegraphMark);
        Assets.Register(ControllerCursorResourceInstnace.TemplatePath, () => FightHud.FakeCursor);
    }

    private static CustomPatternDescription Special(string name, ePreciseSwipeType way, float seconds) =>
        Pattern(name, steps => steps.Swipe(way, Middle, seconds));

    /// <summary>The arrows take turns at two places to the left of the large enemy, so that each is plainly a new one.</summary>
    private static CustomPatternDescription Swipes(string name, params ePreciseSwipeType[] ways) => Pattern(name, steps =>
    {
        for (int i = 0; i < ways.Length; i++)
        {
            steps.Swipe(ways[i], i % 2 == 0 ? new(-400, 70) : new(-430, -80), SwipeSeconds, i == 0 ? 0 : SwipeGap);
        }
    });

    private static CustomPatternDescription Decoy(string name, Action<SceneObject> dress) => new(name, new Template(name, decoy =>
    {
        decoy.Sized(0, 0).Add(new CanvasGroup { Alpha = 0 });
        decoy.Add<DecoyWidget>();
        dress(decoy);
    }));
}
