namespace Brawler.Content.Bosses;

/// <summary>
/// Boss 1's own bar under the life meter, shown while he lies stunned. Its slab stays hidden: what it shows is the damage of
/// each of the hero's blows, in gold over a dark side, to his left, and under it the big hit that spends the chain's bonus.
/// </summary>
public static class Boss1Bar
{
    private const float NumberSize = 46;

    public static Template Template { get; } = new("Boss001HPBar", Build);

    private static void Build(SceneObject root)
    {
        root.Sized(330, 160);
        root.AddImage(Skins.DarkSlab).Named("pic_BarBG").Sized(330, 30);

        // Beside him rather than over him, where the hit messages and the HUD's own number of the blow do not meet it: the side
        // of the number, with the number itself over it, a little up and to the left.
        const float Depth = NumberSize / 16;
        Label side = root.AddTitle(NumberSize).Named("lab_Damage").Tinted(Hue.Ink).Wrapping(false).At(-300, 10, 240, 70).Tilted(6);
        side.AddTitle(NumberSize).Named("lab_Damage_outline").Golden().Wrapping(false).Fills(-Depth, -Depth, Depth, Depth);

        SceneObject bonus = side.AddGroup("Text Pop Anim").At(0, -56, 240, 70).Hidden();
        bonus.AddTitle(54).Named("lab_Damage_Bonus").Golden().Wrapping(false).Tilted(-12);
        bonus.Add(new Animator { Graph = BonusPop() });
    }

    /// <summary>The bonus number springs out each time it is shown.</summary>
    private static AnimationGraph BonusPop()
    {
        var graph = new AnimationGraph("Boss001BonusPop");
        graph.Base.Add("Pop", new AnimationClip("Pop", 0.25f).Scale("lab_Damage_Bonus", time => new Vector3(1.5f * Ease.OutBack.Apply(time / 0.25f)))).Final();
        return graph;
    }
}
