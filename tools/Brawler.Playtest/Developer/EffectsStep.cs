using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>The screen effects: a click brings the hit's corners in, and the flash is at half its strength half a second on.</summary>
internal sealed class EffectsStep : YardStep
{
    /// <summary>The flash loses 0.8 a second; a frame at 30 a second is the most the moment of the click can be off by.</summary>
    private const float OneFrameOfFade = 0.8f / 30 + 0.001f;

    public override string Name => "effects";

    protected override string Station => "Effects";

    protected override void Visit(Playthrough game)
    {
        game.Click(World.Find("btn_Corners")!);
        game.Step(2);
        float corners = DamageCornerEffect.Instance?.CurrentAlpha ?? 0;
        Check("a click brings the red corners in", corners > 0, FormattableString.Invariant($"their alpha is {corners:0.##}"));

        RawImage flash = World.Find("Flash")!.Require<RawImage>();
        // The click is taken, and the fade begins, in the first frame after this.
        float clicked = Time.Now;
        game.Click(World.Find("btn_Flash")!);
        game.TryWaitUntil(() => Time.Now - clicked >= 0.5f, 2);
        game.Shot("effects");
        Check("the flash is 0.4 after 0.5 s", MathF.Abs(flash.Alpha - 0.4f) <= OneFrameOfFade, FormattableString.Invariant($"its alpha is {flash.Alpha:0.###}"));
    }
}
