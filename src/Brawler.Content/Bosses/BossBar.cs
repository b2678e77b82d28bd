using Brawler.Content.Screens;

namespace Brawler.Content.Bosses;

/// <summary>The boss's hit points, across the top of the screen, with the damage of each blow popping beside them.</summary>
public static class BossBar
{
    public static UIBossHP Build(SceneObject hud)
    {
        SceneObject window = hud.AddGroup("Boss HP").At(Align.Top, 150, -110, 500, 40).PopsIn(from: 0.8f);
        Image trail = window.AddMeter(Hue.White, Hue.Cream);
        Image life = window.AddImage(Skins.MeterFill(Hue.Coral, Hue.Crimson)).Fills();
        window.AddTitle(24, "BOSS").At(Align.Left, -40, 0, 90, 34);
        Label damage = window.AddTitle(34).Golden().At(Align.Right, 70, -30, 160, 50).Tilted(6);
        return hud.Add(new UIBossHP { win_BossHP = window, pic_HPBar = life, pic_HPBarBG = trail, lab_Damage = damage });
    }
}
