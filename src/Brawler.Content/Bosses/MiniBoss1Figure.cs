using Brawler.Game.Bosses.Arena;
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Bosses;

/// <summary>
/// Mini-boss 1, the bargemen's foreman: a big canal man behind the board who throws for himself, his hand dressed as the
/// throwers' are. His bar floats high over his head.
/// </summary>
public static class MiniBoss1Figure
{
    public const string Name = "MiniBoss001";
    public const string GraphPath = "Graphs/MiniBoss001";

    /// <summary>When the throw leaves the hand, at an arm speed of 1.</summary>
    public const float Release = 0.5f;

    private const float ThrowSeconds = 0.85f;
    private const float Scale = 2.3f;

    public static Physique Body => Physique.Large;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.CANAL, Body, look: 1);

    /// <summary>His bar, with the names that he looks for in it.</summary>
    public static Template Bar { get; } = new("MiniBossBar", BuildBar);

    public static void Register() => Assets.Register(GraphPath, BuildGraph);

    public static void Prepare()
    {
        Outfit.Prepare();
        Townsfolk.Citizens[3].Prepare();
    }

    public static MiniBoss001Ctrl Build(Transform place)
    {
        var root = new SceneObject(Name, place);
        root.Transform.LocalScale = new Vector3(Scale);
        (FigureModel model, SceneObject bomb, SceneObject citizen) = ArenaThrowers.Dress(root, Outfit, GraphPath);

        SceneObject stars = Particles.DizzyStars.Spawn(model.Sockets["Head"]);
        stars.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        stars.Transform.LocalScale = new Vector3(1.4f);
        stars.SetActive(false);

        return root.Add(new MiniBoss001Ctrl
        {
            _bombOnHand = bomb,
            _citizenOnHand = citizen,
            _citizenRenderer = citizen.GetInChildren<SkinnedMeshRenderer>(),
            _endingParticleEffect = stars,
        });
    }

    public static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("MiniBoss001").Default("CommonAnimSpeed", 1);
        GraphState idle = graph.State("MiniBossIdle", FigureClip.Idle("MiniBossIdle", Brawl.Face(Mood.Cocky), beat: 0.6f).For(Body));
        GraphState windUp = graph.State("MiniBossThrow", new FigureClip("MiniBossThrow", ThrowSeconds)
            .Key(0, Brawl)
            .Key(0.22f, WindUpHigh.Face(Mood.Shout), Ease.OutBack)
            .Key(Release, Hurl.Lean(25).Reaching(4), Ease.InQuad)
            .Key(ThrowSeconds, Brawl, Ease.InOutSine)
            .Event(0.05f, nameof(Cue.Boss001_ShowProjectileInHand))
            .Event(Release - 0.1f, nameof(Cue.Sonel_PlayOneShot), Sfx.SwingHeavy)
            .Event(Release, nameof(Cue.Boss001_DoThrowProjectile))
            .For(Body)).AtSpeed(1, "CommonAnimSpeed").Clears("DoThrow");
        GraphState hurt = graph.State("MiniBossHurt", new FigureClip("MiniBossHurt", 0.9f)
            .Key(0, Brawl).Key(0.1f, HurtHigh.Face(Mood.Hurt), Ease.OutQuad).Key(0.45f, Stagger.Face(Mood.Hurt))
            .Key(0.9f, Brawl.Face(Mood.Scowl), Ease.InOutSine)
            .Event(0, nameof(Cue.Sonel_PlayOneShot), Sfx.HitHeavy).For(Body)).Clears("DoGetHitNow", "DoThrow");
        GraphState beaten = graph.State("MiniBossBeaten", new FigureClip("MiniBossBeaten", 1.5f)
            .Key(0, HurtHigh.Face(Mood.Dazed)).Key(0.35f, Flung.Flip(-40).Advance(1), Ease.OutQuad)
            .Key(0.9f, OnBack.Advance(-2), Ease.InQuad).Key(1.5f, OnBack.Advance(-2))
            .Event(0, nameof(Cue.Sonel_PlayOneShot), Sfx.HitHeavy)
            .Event(0.9f, nameof(Cue.Sonel_PlayOneShot), Sfx.BodySlam)
            .Event(0.9f, nameof(Cue.MiniBoss001_EnableEndingParticle))
            .Event(0.9f, nameof(Cue.MiniBoss001_DoVudCelebrating))
            .For(Body)).Clears("DoThrow", "DoGetHitNow").Final();

        idle.To(windUp, 0.05f).On("DoThrow");
        windUp.Then(idle, 0.1f);
        windUp.To(windUp, 0.05f).On("DoThrow").After(0.9f);
        foreach (GraphState standing in (GraphState[])[idle, windUp, hurt])
        {
            standing.To(hurt, 0.05f).On("DoGetHitNow");
            standing.To(beaten, 0.05f).On("DoLastHit");
        }

        hurt.Then(idle, 0.1f);
        return graph;
    }

    /// <summary>
    /// His bar rides high over his head, clear of the bomb or citizen that he lifts there to throw, with its word beside it, so
    /// that the pair stays low enough to keep on the screen.
    /// </summary>
    private static void BuildBar(SceneObject root)
    {
        root.Sized(220, 30).Add(new UIFollowObj { offset_Y = 150 });
        Image back = root.AddImage(Skins.DarkSlab).Named("pic_BarBG").Sized(220, 30);
        SceneObject slider = back.AddGroup("Slider");
        Image fill = slider.AddImage(Skins.MeterFill(Hue.Coral, Hue.Crimson)).Named("pic_Bar").Fills(4);
        slider.Add(new Slider { Interactable = false, CatchesPointer = false, Fill = fill, Value = 1 });
        root.AddTitle(24, "BOSS").At(160, 2, 90, 30);
        root.AddGroup("lab_Damage");
    }
}
