namespace Brawler.Content.Bosses;

/// <summary>
/// The boss's hit points, with the damage of each blow popping under them. They sit in the HUD's top strip, between Vud's
/// life and the seeds, above anything that a boss lifts, wears on his shoulders or pops as seeds over his head.
/// </summary>
public static class BossBar
{
    public static UIBossHP Build(SceneObject hud)
    {
        SceneObject window = hud.AddGroup("Boss HP").At(Align.Top, 80, -24, 330, 36).PopsIn(from: 0.8f);
        Image trail = window.AddMeter(Hue.White, Hue.Cream);
        Image life = window.AddImage(Skins.MeterFill(Hue.Coral, Hue.Crimson)).Fills();
        window.AddTitle(24, "BOSS").At(Align.Left, -40, 0, 90, 34);
        Label damage = window.AddTitle(34).Golden().At(Align.Right, 20, -44, 160, 50).Tilted(6);
        SceneObject bonus = damage.AddGroup("Text Pop Anim").At(0, -46, 200, 70).Hidden();
        Label bonusText = bonus.AddTitle(44).Named("lab_Damage_Bonus").Golden().Wrapping(false).Tilted(-6);
        bonus.Add(new Animator { Graph = BonusPop() });
        return hud.Add(new UIBossHP
        {
            win_BossHP = window,
            pic_HPBar = life,
            pic_HPBarBG = trail,
            lab_Damage = damage,
            grp_BonusDamage = bonus,
            lab_BonusDamage = bonusText,
        });
    }

    /// <summary>The bonus number springs out each time it is shown.</summary>
    private static AnimationGraph BonusPop()
    {
        var graph = new AnimationGraph("BossBonusPop");
        graph.Base.Add("Pop", new AnimationClip("Pop", 0.25f).Scale("lab_Damage_Bonus", time => new Vector3(1.5f * Ease.OutBack.Apply(time / 0.25f)))).Final();
        return graph;
    }
}
