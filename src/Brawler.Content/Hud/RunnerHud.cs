namespace Brawler.Content.Hud;

/// <summary>
/// What a run adds to the fight's HUD, and what it leaves out: the purse, the life meter and the points stay; there are no
/// enemies to count.
/// </summary>
public static class RunnerHud
{
    public static void Build(QuillmooreUIManager ui)
    {
        SceneObject hud = ui._mainCanvas.Owner;
        hud.Find("Life Meter/Tallies/Group")?.SetActive(false);
    }
}
