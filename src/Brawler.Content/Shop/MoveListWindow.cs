/*
 * Lays out the move list's window, hidden, and hands its pieces to a UIMoveList on the canvas. The
 * buttons are made first and their captions are taken from them in the same order, so both arrays
 * go by the same index. The picture is a film texture shared by the component and the image in the
 * frame, and the demonstrations get an empty object of their own layer far off the map. Fading
 * makes the graph that opens and closes the window.
 */
namespace Brawler.Content.Shop;

/// <summary>The move list's screen: a column of moves beside a picture of the chosen one.</summary>
public static class MoveListWindow
{
    /// <summary>
    /// Seven rows with gaps of 4 take 514 of the column's 520, so a taller row would no longer fit.
    /// </summary>
    private const float RowHeight = 70;

    private static readonly Vector2 PictureSize = new(640, 340);
    /// <summary>
    /// Kept 200 units from the fitting room, which is at -2000.
    /// </summary>
    private static readonly Vector3 Offstage = new(0, 0, -2200);

    /// <summary>Adds the move list, closed, to the world map's scene.</summary>
    public static UIMoveList Build()
    {
        Canvas canvas = Pieces.NewCanvas("MoveList", CanvasOrder.Windows);
        SceneObject window = canvas.AddWindow("win_MoveList").Hidden();
        // Fading animates this group on the window itself, so it has to be on the same object as
        // the animator.
        window.Add<CanvasGroup>();
        Image panel = window.AddPanel().At(0, -8, 1080, 610);
        StackLayout column = panel.AddColumn(spacing: 4).At(Align.TopLeft, 36, -58, 330, 520);
        Button[] moves =
            [.. Enumerable.Range(0, UIMoveList.ViewableMoves).Select(_ => column.AddButton(Tone.Quiet, 26).Sized(330, RowHeight))];
        foreach (Button move in moves)
        {
            // Every move fits in the column, so none needs it scrolled.
            move.Owner.Add(new MoveListBtnSelectCtrl { CheckScrollY = UiRect.Of(column.Owner).AnchoredPosition.Y });
        }

        // The frame is 14 larger each way than the picture, which fills it with an inset of 7,
        // leaving an even border.
        Image frame =
            panel.AddImage(Skins.Plain).Tinted(Hue.Ink).At(Align.TopRight, -40, -58, PictureSize.X + 14, PictureSize.Y + 14);
        // The film follows the screen's height within limits: 1080 gives a density of 1.5 and a
        // film of 960 by 510.
        float density = Math.Clamp(Screen.Height / 720f, 0.75f, 2);
        var film = Texture.Film("MoveList", (int)(PictureSize.X * density), (int)(PictureSize.Y * density));
        var stage = new SceneObject("grp_ShowVideo") { Layer = Layers.Named("Demonstration") };
        stage.Transform.Position = Offstage;
        // Asked for here so that work on the foe begins before a demonstration first needs him.
        MoveDemonstrations.Prepare();

        SceneObject hints = window.AddHintBar();
        return canvas.Owner.Add(new UIMoveList
        {
            win_MoveList = window,
            UIAnimator = window.Add(new Animator { Graph = Fading(), Unscaled = true }),
            lab_Title = panel.AddHeading(),
            btn_Close = panel.AddCloseButton(),
            btn_View = moves,
            txt_MoveName = [.. moves.Select(move => move.Caption())],
            lab_TechniqueName = panel.AddTitle(36).Golden().NominalSize(22).At(Align.TopRight, -46, -418, 640, 48),
            lab_Description = panel.AddText(23).NominalSize(22).Aligned(Align.Top).At(Align.TopRight, -46, -470, 640, 104),
            grp_ShowVideo = stage,
            movieListRenderTexture = film,
            videoRawImage = frame.AddGroup("Picture").Fills(7).Add(new RawImage { Texture = film }),
            Controller_Button = hints,
            lab_Back = hints.AddHint(),
        });
    }

    /// <summary>
    /// The flag ToOut alone decides: set, the window fades out, and cleared, it fades back in.
    /// </summary>
    private static AnimationGraph Fading()
    {
        var graph = new AnimationGraph("MoveList");
        GraphState shown = graph.Base.Add("In", Fade("In", 0, 1));
        GraphState gone = graph.Base.Add("Out", Fade("Out", 1, 0));
        shown.To(gone).When("ToOut");
        gone.To(shown).Unless("ToOut");
        return graph;

        // Interactable depends on where the fade is going and not on how far it is, so the buttons
        // stop answering as soon as the window starts to close.
        static AnimationClip Fade(string name, float from, float to) => new AnimationClip(name, 0.25f)
            .Set<CanvasGroup>("", (group, time) =>
                (group.Alpha, group.Interactable) = (Scalar.Lerp(from, to, time / 0.25f), to > 0));
    }
}
