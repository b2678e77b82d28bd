namespace Brawler.Content.Hud;

/// <summary>
/// What a run adds to the fight's HUD, and what it leaves out: the purse, the life meter and the points stay; there are no
/// enemies to count, and the citizens it frees ride behind him. The distance bar runs along the bottom, and the hint of the two swipes waits in the middle.
/// </summary>
public static partial class RunnerHud
{
    private const float BarWidth = 560;

    /// <param name="fightDone">For a boss's run, how much of the fight is done, from 0 to 1, which the distance bar shows.</param>
    /// <param name="points">
    /// Whether the points show: only a run whose freed citizens ride behind him can send them home for points. A boss's run
    /// frees none, so its plate would stand at nothing all the way.
    /// </param>
    public static void Build(QuillmooreUIManager ui, Func<float>? fightDone = null, bool points = true)
    {
        SceneObject hud = ui._mainCanvas.Owner;

        // The first bonus run branches from a lesson, whose fight hides the tallies; a run shows its points whatever its root.
        if (hud.Find("Life Meter/Tallies") is { } tallies)
        {
            tallies.SetActive(points);
            tallies.Find("Enemies")?.SetActive(false);
            tallies.Find("Citizens")?.SetActive(false);
        }

        AddDistanceBar(hud, fightDone);
        AddHint(hud);
    }

    /// <summary>His face walks along the strip from where he set off to where the count-down will run out.</summary>
    private static void AddDistanceBar(SceneObject hud, Func<float>? fightDone)
    {
        SceneObject root = hud.AddGroup("RunnerDistanceBar").At(Align.Bottom, 0, 30, BarWidth + 80, 60);
        Image track = root.AddImage(Skins.DarkSlab).At(0, 0, BarWidth + 40, 26);
        track.AddMeter(Hue.Turquoise, Hue.Azure).Fills(6).Alpha = 0.35f;
        SceneObject start = root.AddIcon(Icons.Home).At(-BarWidth / 2, 0, 44, 44).Owner;
        SceneObject end = root.AddIcon(Icons.Trophy).At(BarWidth / 2, 4, 50, 50).Bobs(3, 1.4f).Owner;
        SceneObject icons = root.AddGroup("Icons");

        SceneObject face = icons.AddGroup("PlayerIcon").At(-BarWidth / 2, 6, 60, 60);
        face.AddDisc(HudArt.PortraitFrame, 60);
        face.AddImage(Photographs.Hero(Mood.Cocky)).At(0, 5, 60, 60);
        var player = face.Add(new UIRunnerDistanceBar_Icon { rtRoot = UiRect.Of(face) });
        var bar = root.Add(new UIRunnerDistanceBar
        {
            rtRoot = UiRect.Of(root),
            rtStartPoint = UiRect.Of(start),
            rtEndPoint = UiRect.Of(end),
            rtSpawnIconRoot = UiRect.Of(icons),
            iconPlayer = player,
        });
        hud.Add(new DistanceBarStart { _bar = bar, _fightDone = fightDone });
    }
}
