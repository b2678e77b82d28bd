using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The screen effects: a click brings the hit's corners in, and the flash is at half its strength half a second on. The old
/// item looks find a hat named in another case, but no jacket so named; a jacket and an icon by their own names show.
/// </summary>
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
        game.Wait(1);
        Lookups(game);
    }

    private void Lookups(Playthrough game)
    {
        ItemLookups lookups = World.FindAny<ItemLookups>()!;
        Label result = World.Find("txt_Lookup")!.Require<Label>();
        Transform stand = World.Find("LookupStand")!.Transform;
        game.Click(World.Find("btn_FindHat")!);
        bool hatShown = stand.Children.Any(child => child.Owner.Name == "hat_dunce" && child.Owner.Get<MeshRenderer>() is not null);
        Check("a hat asked for in capitals is found and shown", result.Text.EndsWith(": hat_dunce", StringComparison.Ordinal) && hatShown, result.Text);
        game.Shot("effects-hat");

        game.Click(World.Find("btn_FindJacketAsHat")!);
        Check("a jacket is found only by its exact name", result.Text.EndsWith(": nothing", StringComparison.Ordinal) && !lookups._print.Owner.IsActive, result.Text);
        game.Click(World.Find("btn_FindJacket")!);
        RawImage print = lookups._print;
        Check("a jacket by its name shows its print", result.Text.EndsWith(": vud_tiger", StringComparison.Ordinal) && print.Owner.IsActive && print.Texture?.Name == "vud_tiger",
            $"{result.Text}, showing {print.Texture?.Name}");
        game.Click(World.Find("btn_FindIcon")!);
        Image icon = lookups._icon;
        Check("an icon by its name shows", result.Text.EndsWith(": hat_dunce", StringComparison.Ordinal) && icon.Owner.IsActive && icon.Sprite?.Name == "hat_dunce",
            $"{result.Text}, showing {icon.Sprite?.Name ?? "nothing"}");
        game.Shot("effects-lookups");
    }
}
