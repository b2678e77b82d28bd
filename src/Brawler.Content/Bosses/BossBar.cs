using Brawler.Content.Screens;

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
        return hud.Add(new UIBossHP { win_BossHP = window, pic_HPBar = life, pic_HPBarBG = trail, lab_Damage = damage });
    }
}
