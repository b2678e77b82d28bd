using static Brawler.Game.Core.QuillmooreDefine;

namespace Brawler.Content.Effects;

/// <summary>The flashes, glows and outlines of the fighters. Add the result to the object that has the figure's animator.</summary>
public static class FigureEffects
{
    private const float OutlineWidth = 0.34f;

    private static readonly Material Streak = new("Streak", Shader.Unlit);

    public static MaterialEffects Hero(CostumeCtrl costume) => new()
    {
        _costumeCtrl = costume,
        _materialEffects =
        [
            new(ME_HURT, Pulse(0.04f, 0.3f, Flash(0xff2038, 0.5f))),
            new(ME_BLINK, PerfectWindow()),
            new(ME_DEBUFF_DOT, Ailing(0xff7a20)),
            new(ME_DEBUFF_DRUNK, Ailing(0xff7ac8)),
            new(ME_DEBUFF_SCARED, Ailing(0x9a7cff)),
            new(ME_DEBUFF_BLINDED, Ailing(0x30243c)),
            new(ME_DEBUFF_KO_ABSORB, Ailing(0x4aa8ff)),
            new(ME_DEBUFF_HEAL_ABSORB, Ailing(0x7ad030)),
        ],
    };

    public static MaterialEffects Enemy(CostumeCtrl costume) => new()
    {
        _costumeCtrl = costume,
        _materialEffects =
        [
            // A struck enemy keeps his colours: a faint warm blink, and a teal rim for a perfect tap rather than a coat of paint.
            new(ME_HURT, Pulse(0.02f, 0.12f, Flash(0xfff4e0, 0.28f))),
            new(ME_SUCCESS, new() { _backwardDuration = 0.3f, GoalValues = [new("_RimColor", Emitters.Teal), Flash(0x7affe8, 0.16f)] }),
            // An enemy who can be met now glows at his edges; light added all over him washed him pale.
            new(ME_INNER_ADDITIVE, new() { _playDuration = 0.2f, GoalValues = [new("_RimColor", Emitters.Orange.WithAlpha(0.9f))] }),
            new(ME_STATUS_EFFECT_ENEMY, new() { _playDuration = 0.6f, GoalValues = [new("_RimColor", Emitters.Violet)] }),
            new(ME_INNER_OUTLINE, Outline(Shader.InnerOutline, Emitters.Scarlet, 0.6f)),
            new(ME_OUTER_OUTLINE, WindUpOutline()),
            new(ME_OUTLINE_TEST, Outline(Shader.OuterOutline, Emitters.Teal, OutlineWidth * 0.75f)),
            new(ME_OUTLINE_COLOR_CHANGE_TEST, Outline(Shader.OuterOutline, Emitters.Gold, OutlineWidth * 1.4f)),
        ],
    };

    /// <summary>Boss 1: he flashes when struck, and burns red while in fury.</summary>
    public static MaterialEffects Boss(CostumeCtrl costume) => new()
    {
        _costumeCtrl = costume,
        _materialEffects =
        [
            new(ME_HURT, Pulse(0.02f, 0.14f, Flash(0xfff4e0, 0.3f))),
            new(ME_FURY_MODE, new() { _playDuration = 0.4f, GoalValues = [new("_RimColor", Emitters.Scarlet), Flash(0xff3020, 0.22f)] }),
        ],
    };

    /// <summary>A streak behind a fist or a foot. It is narrower than the limb, so it shows only when that moves fast.</summary>
    public static void AddStreak(SceneEntity limb) => new SceneObject("Streak", limb).Add(new OptimizedTrailRenderer
    {
        material = Streak,
        lifeTime = 0.11f,
        minVertexDistance = 0.4f,
        maxVertexDistance = 0.6f,
        colors = [Emitters.Cream.WithAlpha(0.85f), Emitters.Teal.WithAlpha(0)],
        widths = [0.9f, 0.1f],
    });

    private static CustomMaterialValueScrtucure Flash(int rgb, float strength) => new("_FlashColor", Color.Hex(rgb, strength));

    /// <summary>It stays lit until the hero plays it back, so that it shows exactly as long as a tap would be perfect.</summary>
    private static MaterialEffect PerfectWindow() => new()
    {
        _playDuration = 0.03f,
        _backwardDuration = 0.03f,
        GoalValues = [Flash(0xfffbd0, 0.14f), new("_InkColor", Color.White), new("_InkWidth", 0.3f)],
    };

    private static MaterialEffect Ailing(int rgb) => Pulse(0.25f, 0.25f, Flash(rgb, 0.45f));

    private static MaterialEffect Pulse(float rise, float fall, params CustomMaterialValueScrtucure[] goals) =>
        new() { _playDuration = rise, _backwardDuration = fall, _backwardAfterFinish = true, GoalValues = goals };

    private static MaterialEffect Outline(Shader shader, Color color, float width) => new()
    {
        _customMaterialSource = new Material(shader.Name, shader).SetColor("_Color", color).SetFloat("_Width", 0),
        _playDuration = 0.12f,
        GoalValues = [new("_Width", width)],
    };

    /// <summary>It plays from 1 to 0: a fat yellow line that tightens and reddens as the blow comes.</summary>
    private static MaterialEffect WindUpOutline() => new()
    {
        _customMaterialSource =
            new Material("WindUp", Shader.OuterOutline).SetColor("_Color", Color.Hex(0xff1838)).SetFloat("_Width", 0.2f),
        GoalValues = [new("_Width", OutlineWidth * 1.6f), new("_Color", Color.Hex(0xffc020))],
    };
}
