/*
 * Builds a tutorial window and returns the action that shows it. Describe makes the page data
 * through Page, which turns tip numbers into sprites; Build lays out the window's controls, then
 * hands them and the data to a UISimplifiedTutorial. Describe runs inside Build, so the sprites
 * are looked up while the hub is being built, not when the window opens.
 */
namespace Brawler.Content.Developer.Hub;

/// <summary>The picture tutorial: three pages over the defeat page's pictures, the second changing its picture every 2 s.</summary>
public static class HubPictures
{
    private const float SwitchSeconds = 2;

    public static SimplifiedTutorialDescription Describe() => new()
    {
        usingTutorial = ["Tap", "Counter", "Knockout"],
        SimplifiedTutorialData =
        [
            Page("Tap", "Hit in time", "Tap anywhere to attack, and keep to the beat: a chain grows with every hit.", 0),
            Page("Counter", "Read the street",
                "Counter a wind-up before it lands, strike as Vud flashes, and charge through a guard.", 1, 2, 3),
            Page("Knockout", "Finish it", "A full KO meter knocks out the toughest enemy in the ring.", 4),
        ],
    };

    /// <summary>Builds the window and returns what opens it.</summary>
    public static Action Build(Canvas canvas)
    {
        // The heading starts empty because its label goes to the component below as lab_Title.
        var (window, panel, title) = HubScene.AddWindow(canvas, "win_SimplifiedTutorial", "", 940, 560);
        Image frame = panel.AddWell().At(-170, 10, 470, 340);
        Image picture = frame.AddImage().Named("pic_TutorialImage").Fills(8);
        Button left = panel.AddRoundButton(Icons.Left).Named("btn_Left").At(Align.Bottom, -140, 34, 72, 72);
        Button right = panel.AddRoundButton(Icons.Right).Named("btn_Right").At(Align.Bottom, 140, 34, 72, 72);
        Button next = panel.AddButton(Tone.Go).Named("btn_Continue").At(Align.BottomRight, -40, 38, 220, 64);
        next.Caption().Text = "Continue";
        // The component sits on the canvas's own object rather than on the window, so hiding the
        // window does not disable it.
        var tutorial = canvas.Owner.Add(new UISimplifiedTutorial
        {
            SimplifiedTutorialData = Describe(),
            win_SimplifiedTutorial = window,
            lab_Title = title,
            pic_TutorialImage = picture,
            lab_Content = panel.AddText(26).Aligned(Align.Left).Wrapping().At(250, 20, 360, 300),
            btn_Left = left,
            btn_Right = right,
            lab_Page = panel.AddTitle(30).Named("lab_Page").At(Align.Bottom, 0, 46, 140, 44),
            btn_Continue = next,
        });
        return tutorial.Active;
    }

    /// <summary>
    /// Looks up each tip by number and requires the sprite at its path, keeping the order given: 1,
    /// 2, 3 gives the Counter page three pictures, a single number gives one. Each number needs an
    /// entry in GameTips.Description.
    /// </summary>
    private static SimplifiedTutorialPageStructure Page(string id, string title, string content, params int[] tips) => new()
    {
        ID = id,
        Title = title,
        Content = content,
        ImageSwitchFrequency = SwitchSeconds,
        ImageList = [.. tips.Select(tip => Assets.Require<Sprite>(GameTips.Description.GetData(tip)!.TipImagePath))],
    };
}
