/*
 * Builds the prototype's HUD on the main canvas that UiRoot makes, and a second canvas for the
 * full-screen hit effects. Build runs once, from PrototypeScene, and the other methods only serve
 * it. The widgets are created first and then handed by reference to UIPowerBar, DamageCornerEffect
 * and FlashEffectTest, so nothing here changes them once the fight is running.
 */
using Brawler.Content.Hud;

namespace Brawler.Content.Developer.Prototype;

/// <summary>The prototype's HUD: the game's life meter, a power bar with four stars and a KO button, the seeds, and the corners.</summary>
public static class PrototypeHud
{
    /// <summary>
    /// Sizes the star arrays and spaces both icons and fill targets; it has to match the four
    /// StarPower entries that PrototypeScene.Tune sets.
    /// </summary>
    public const int StarCount = 4;

    /// <summary>The bar's length, as its stars are placed along it.</summary>
    private const float BarWidth = 658;

    public static void Build()
    {
        QuillmooreUIManager ui = UiRoot.Build();
        SceneObject hud = ui._mainCanvas.Owner;
        hud.Add<ChainMgr>();
        // Touch input is created only when the world has none, so a second one is not added beside
        // it.
        if (World.FindAny<PokrinTouch>() == null)
        {
            new SceneObject("Touch").Add(new PokrinTouch { FingerTexture = Texture.SoftDisc });
        }

        FightHud.AddLifeMeter(hud);
        // The tallies come with the shared life meter and are hidden here; the null check lets a
        // meter without them pass.
        hud.Transform.Find("Life Meter/Tallies")?.Owner.SetActive(false);
        AddPowerBar(hud);
        AddOverlays();
        UiRoot.AddLayout();
    }

    private static void AddPowerBar(SceneObject hud)
    {
        SceneObject bar = hud.AddGroup("win_PowerBar").At(Align.Bottom, -40, 40, BarWidth, 44);
        Image fill = bar.AddMeter(Hue.Gold, Hue.Amber);
        fill.FillAmount = 0;
        UiRect[] empty = new UiRect[StarCount], lit = new UiRect[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // Splits the bar into five equal parts and measures from its middle: the first star is
            // at 658 / 5 - 329 = -197.4 and the last at 197.4, so neither sits on an end.
            float x = BarWidth * (i + 1) / (StarCount + 1) - BarWidth / 2;
            empty[i] = bar.AddIcon(Icons.NoStar).At(x, 34, 52, 52).Rect;
            lit[i] = bar.AddIcon(Icons.Star).At(x, 34, 52, 52).PopsIn(from: 0.4f).Rect;
            // Each lit star covers its empty one exactly and starts hidden, in keeping with the
            // empty bar.
            lit[i].Owner.SetActive(false);
        }

        Label power = bar.AddTitle(26, "0").At(Align.Left, -70, 0, 80, 40);
        Button ko = hud.AddRoundButton(Icons.Fist).At(Align.BottomRight, -40, 40, 150, 150);
        ko.Owner.Name = "btn_KO";

        SceneObject seeds = hud.AddGroup("grp_Seed").At(Align.TopRight, -40, -24, 190, 56);
        Label outline = seeds.AddCounter(Icons.Seed);
        outline.Text = "0";
        Label count = seeds.AddTitle(28, "0").Fills(56, 4, 18, 7);
        count.Owner.Name = "txt_SeedCount";
        seeds.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);

        // The fill targets come out as 0.2, 0.4, 0.6 and 0.8, the same fractions at which the
        // stars stand and the same as the tuned powers 60 to 240 out of 300. Without the cast to
        // float, integer division would make them all 0.
        hud.Add(new UIPowerBar
        {
            win_PowerBar = bar,
            pic_Fill = fill,
            pic_EmptyStar = empty,
            pic_LightStar = lit,
            txt_Combo = power,
            btn_KO = ko,
            grp_Seed = seeds.Require<UiRect>(),
            txt_SeedCount = count,
            txt_Outline = outline,
            TargetFillAmount = [.. Enumerable.Range(1, StarCount).Select(i => i / (float)(StarCount + 1))],
            FillStarPosX = new float[StarCount],
        });
    }

    /// <summary>Red corners when Vud is hit, and a flash that clips may start.</summary>
    private static void AddOverlays()
    {
        var host = new SceneObject("PrototypeOverlays");
        // One step above the -10 of the scene's black corners, so the red ones are ordered after
        // them.
        host.Add(new Canvas { SortOrder = -9 });
        RawImage corners = new SceneObject("DamageCorners", host).Add(new RawImage { Texture = OverlayArt.Vignette, Color = new Color(0.9f, 0.05f, 0.1f, 1) });
        corners.Rect.Stretch();
        host.Add(new DamageCornerEffect { _cornerGuiTexture = corners });
        RawImage flash = new SceneObject("Flash", host).Add(new RawImage { Texture = Texture.White });
        flash.Rect.Stretch();
        host.Add(new FlashEffectTest { _flashAdditive = flash, _maxAlpha = 0.45f, _decayTime = 0.5f });
    }
}
