namespace Brawler.Content.Hud;

/// <summary>
/// Everything that a fight draws over its scene. Each component stands outside the group that it hides, so that it keeps
/// running.
/// </summary>
public static partial class FightHud
{
    /// <summary>Fills the main canvas, and adds the scorekeeper, the touch layer and the tutorial that go with it.</summary>
    /// <param name="tallies">
    /// Whether the plates of enemies, points and citizens show. Only a street's roster moves them: an arena leaves them out,
    /// so that they neither stand empty nor hide its boss.
    /// </param>
    public static void Build(QuillmooreUIManager ui, bool tallies = true)
    {
        SceneObject hud = ui._mainCanvas.Owner;
        hud.Add<ChainMgrPhase4>();
        if (World.FindAny<PokrinTouch>() == null)
        {
            new SceneObject("Touch").Add(new PokrinTouch { FingerTexture = Texture.SoftDisc });
        }

        AddWarnings(hud);
        AddTargets(hud);
        AddLifeMeter(hud, tallies);
        AddPurse(hud);
        AddCatchCounters(hud);
        AddChain(hud);
        AddHitMessages(hud);
        AddKOMeter(hud);
        AddExecution(hud);
        AddWhirl(hud);
        TutorialScreens.Build(hud);
    }

    private static void AddPurse(SceneObject hud)
    {
        SceneObject purse = hud.AddGroup("Seeds").AddGroup("Purse").At(Align.TopRight, -208, -20, 150, 48);
        Label count = purse.AddCounter(Icons.Seed);
        Image seed = purse.Find(Icons.Seed.Name)!.Require<Image>().JumpsWith(count);
        purse.Add(new UICollectedSeed { _image = seed, _text = count, _tweenText = purse.AddTitle(28).At(10, -66, 120, 40) });
    }

    private static void AddCatchCounters(SceneObject hud)
    {
        // A row under the seeds, so that the top strip stays free for a boss's bar.
        SceneObject keys = hud.AddGroup("Keys").At(Align.TopRight, -242, -76, 116, 48).PopsIn().Hidden();
        hud.Add(new UICageKeyCount
        {
            _rtRoot = UiRect.Of(keys),
            _text = keys.AddCounter(HudArt.Key),
            _keyIcon = Flying("Key", HudArt.Key, 3),
            _particleEffect = Flying("KeyBurst", Icons.Sparkle, 1),
        });

        SceneObject stars = hud.AddGroup("Stars").At(Align.TopRight, -378, -76, 116, 48).PopsIn().Hidden();
        hud.Add(new UIRunnerStarCounter { _rtRoot = UiRect.Of(stars), _text = stars.AddCounter(Icons.Star) });

        static Template Flying(string name, Sprite picture, float size) =>
            new(name, icon => icon.Add(new SpriteRenderer { Sprite = picture, Size = new(size), FacesCamera = true }));
    }

    private static void AddChain(SceneObject hud)
    {
        SceneObject chain = hud.AddGroup("Chain").At(Align.TopRight, -14, -88, 220, 130).Tilted(7);
        chain.AddImage(Skins.SlabOf(Tone.Hot)).At(0, -48, 150, 42).AddTitle(22).Says("Str_Hud_Chain").Fills(16, 4, 16, 8);
        // Flush with the slab's right end, so that a long chain and the pop of each new link grow towards the fight, not off the screen.
        (Label count, Label side) = chain.AddGroup("Count").At(-30, 14, 210, 150).AddThickTitle(72, Align.Right, Hue.Crimson);
        count.Magnification = side.Magnification = 1.2f;
        count.Rect.Pivot = side.Rect.Pivot = new(1, 0.5f);
        count.Golden().Moves(_ => (side.FontSize, side.Transform.LocalScale) = (count.FontSize, count.Transform.LocalScale));
        hud.Add(new UIChaincount { grp_ChainCount = chain.Hidden(), lab_ChainCount = count, lab_Outline = side });
    }

    private static void AddHitMessages(SceneObject hud)
    {
        SceneObject messages = hud.AddGroup("Hit Messages").At(Align.Top, 110, -200, 440, 90);
        Label perfect = messages.AddTitle(56).Golden().Tilted(7).Hidden();
        perfect.AddDisc(Icons.Sparkle, 44).At(-168, 22, 44, 44).Spins(200);
        perfect.AddDisc(Icons.Sparkle, 36).At(168, -22, 36, 36).Spins(-200);
        Label bigHit = messages.AddTitle(78).Shaded(Hue.White, Hue.Pink).At(-90, 76, 560, 110).Tilted(-5).Hidden();
        messages.Add(new UIHitMessage
        {
            _tfMain = perfect,
            _bigHitText = bigHit,
            JIGGLE_RANGE = new(36, 16),
            TWEEN_SCALE_DURATION = 0.38f,
            TWEEN_FADEOUT_DURATION = 0.16f,
        });
    }
}
