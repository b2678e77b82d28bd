using static Brawler.Content.Screens.Brush;
using static Brawler.Content.Screens.Hue;

namespace Brawler.Content.Enemies;

/// <summary>What floats over an enemy's head: the hit-point bar, the guard icon that replaces it, and the damage numbers.</summary>
public static class EnemyBar
{
    /// <summary>The bars lie on top of one another, the last to go at the bottom: its red says that one more execution will do.</summary>
    private static readonly (uint Top, uint Bottom)[] Layers = [(Coral, Crimson), (Gold, Amber), (Lime, Green), (Azure, Blue)];

    private static readonly SkiaSharp.SKPath ShieldShape = Outline("M0,-27 C9,-21 16,-20 23,-20 C24,4 17,20 0,29 C-17,20 -24,4 -23,-20 C-16,-20 -9,-21 0,-27Z");
    private static readonly Painting EmptyShield = Icons.Icon("EmptyShield", canvas => canvas.Sticker(ShieldShape, Night, Trough, 3.5f));
    private static readonly Painting FullShield = Icons.Icon("FullShield", canvas => canvas.Sticker(ShieldShape, Azure, Blue, 3.5f));
    private static readonly Painting DialTrack = Icons.Icon("DialTrack", canvas => canvas.DrawPath(Circle(0, 0, 30), Pen(Ink, 10)));
    private static readonly Painting Dial = Icons.Icon("Dial", canvas => canvas.DrawPath(Circle(0, 0, 30), Pen(Amber, 5.5f)));
    private static readonly Painting Crack = Icons.Icon("Crack", canvas => canvas.Sticker(Star(Vector2.Zero, 9, 15, 31, 0.25f), White, Azure, 2.5f));

    public static Template Template { get; } = new("EnemyBar", Build);

    public static Template DamageLabel { get; } = new("DamageNumber", root =>
    {
        UiRect rect = UiRect.Of(root.Sized(10, 10));
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
        root.AddTitle(30).Named("lab_Damage_outline").Sized(220, 80).Wrapping(false);
    });

    private static void Build(SceneObject root)
    {
        root.Sized(150, 120).Add(new UIFollowObj { offset_Y = 68 });

        Image back = root.AddImage(Skins.DarkSlab).Named("pic_BarBG").Sized(150, 26);
        SceneObject slider = back.AddGroup("Slider");
        slider.Add(new Slider { Interactable = false, CatchesPointer = false });
        SceneObject fills = slider.AddGroup("Fill Area");
        for (int i = 0; i < Layers.Length; i++)
        {
            fills.AddImage(Skins.MeterFill(Layers[i].Top, Layers[i].Bottom)).Named($"pic_Bar{i + 1}").Fills().FillAmount = 0;
        }

        SceneObject damage = root.AddGroup("lab_Damage");
        damage.AddTitle(30).Named("lab_Damage_outline");
        SceneObject pop = damage.AddGroup("Text Pop Anim").At(-120, -30, 200, 80).Hidden();
        pop.AddTitle(46).Named("lab_Damage_Bonus").Golden().Wrapping(false).Tilted(8);
        pop.Add(new Animator { Graph = BonusPops() });

        AddGuardIcon(root);
    }

    private static void AddGuardIcon(SceneObject root)
    {
        SceneObject icon = root.AddGroup("pic_BlockingIcon").At(0, 22, 84, 84).PopsIn(from: 1.8f).Hidden();
        icon.AddImage(DialTrack).Fills();
        icon.AddImage(Dial).Named("pic_Progress").Fills().Fill = ImageFill.Anticlockwise;
        AddShield(icon);

        const float CrackSeconds = 0.3f;
        Image crack = icon.AddImage(Crack).Named("Block Break").Fills().Hidden();
        crack.Moves(age =>
        {
            crack.Transform.LocalScale = new Vector3(0.8f + 4 * MathF.Min(age, CrackSeconds));
            crack.Color = Color.White.WithAlpha(Scalar.Clamp01(1 - age / CrackSeconds));
        });
    }

    /// <summary>The guard's shield, whose blue, "pic_Center", drains from the top as the guard wears down.</summary>
    internal static void AddShield(SceneObject icon)
    {
        icon.AddImage(EmptyShield).Fills(12);
        icon.AddImage(FullShield).Named("pic_Center").Fills(12).Fill = ImageFill.FromBottom;
    }

    /// <summary>The dark ring that the guard's shield stands in.</summary>
    internal static void AddShieldRing(SceneObject icon) => icon.AddImage(DialTrack).Fills();

    /// <summary>
    /// The pop grows along a run of perfect hits, and is biggest for the big hit that ends it, at 0 points. Each hit shows the
    /// pop afresh, which starts it small again.
    /// </summary>
    private static AnimationGraph BonusPops()
    {
        var graph = new AnimationGraph("BonusPop");
        GraphState small = graph.Base.Add("Small", Pop(0.75f));
        small.To(graph.Base.Add("Middling", Pop(1)).Final()).When("AttackBonusPoint", 9);
        small.To(graph.Base.Add("Big", Pop(1.5f)).Final()).When("AttackBonusPoint", 0);
        return graph;

        static AnimationClip Pop(float size) =>
            new AnimationClip("Pop", 0.2f).Scale("lab_Damage_Bonus", time => new Vector3(size * Ease.OutBack.Apply(time / 0.2f)));
    }
}
