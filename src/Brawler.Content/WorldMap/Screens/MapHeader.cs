/*
 * Builds the map's counters and a message window, then hands their parts to one UIHeader on the
 * counters' canvas. The window gets a canvas and an order of its own and starts hidden.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The seed and star counters, and the message box.</summary>
public static class MapHeader
{
    /// <summary>
    /// Fifteen above the order that StageInfoWindows uses, so that a message lies over an open
    /// stage window.
    /// </summary>
    private const int MessageOrder = CanvasOrder.Windows + 15;

    public static void Build()
    {
        Canvas canvas = Pieces.NewCanvas("Header", CanvasOrder.Hud);
        SceneObject window = Pieces.NewCanvas("Message", MessageOrder).AddWindow("win_Msg").Hidden();
        Image box = window.AddPanel().At(0, 0, 760, 440);
        Button ok = box.AddButton(Tone.Go).Named("btn_OK").Sized(200, 72);
        Button no = box.AddButton(Tone.Hot).Named("btn_NO").Sized(200, 72);
        Button close = box.AddCloseButton();
        close.Navigable = true;
        // The seeds take 20 to 196 from the right edge, so the stars at 216 leave a gap of 20.
        canvas.Owner.Add(new UIHeader
        {
            lab_Coin = canvas.AddGroup("Seeds").At(Align.TopRight, -20, -20, 176, 48).AddCounter(Icons.Seed),
            lab_MyStarsNow = canvas.AddGroup("Stars").At(Align.TopRight, -216, -20, 140, 48).AddCounter(Icons.Star),
            win_Msg = window,
            lab_Msg = box.AddText(44).At(0, 34, 660, 260).NominalSize(45),
            btn_CloseMsg = close,
            btn_OK = ok,
            btn_NO = no,
            lab_OKBtn = ok.Caption(),
            lab_NoBtn = no.Caption(),
        });
    }
}
