using Brawler.Content.Enemies;
using Brawler.Content.Hud;

namespace Brawler.Content.Arena.Cages;

/// <summary>
/// Boss 3's own bar under the life meter. Its slab stays hidden: what it shows, where his stage shows it, is the damage of
/// each blow, popping in gold, and in his beat-up the icon of his guard.
/// </summary>
public static class Boss003Bar
{
    public static Template Template { get; } = new("Boss003HPBar", Build);

    private static void Build(SceneObject root)
    {
        root.Sized(330, 90);
        root.AddImage(Skins.DarkSlab).Named("pic_BarBG").Sized(330, 30);
        SceneObject damage = root.AddGroup("lab_Damage").At(0, 0, 220, 70);
        Label text = damage.AddTitle(40).Named("lab_Damage_outline").Golden().Wrapping(false).Tilted(6);
        root.Add(new UIEnemyHpBar { _damageText = text });
        AddGuardIcon(root);
    }

    /// <summary>
    /// The guard's shield beside the bar, hidden until he guards in his beat-up: the street's enemies show the same one over their
    /// heads when they guard, and its blue drains as the hero's blows wear his guard down.
    /// </summary>
    private static void AddGuardIcon(SceneObject bar)
    {
        SceneObject icon = bar.AddGroup("pic_BlockingIcon").At(Align.Left, -110, 0, 90, 90).PopsIn(from: 1.8f);
        icon.AddDisc(WidgetArt.Rim, 90);
        EnemyBar.AddShieldRing(icon);
        EnemyBar.AddShield(icon);
        icon.SetActive(false);
    }
}
