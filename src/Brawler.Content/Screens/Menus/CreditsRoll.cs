using Brawler.Content.Story;
using static Brawler.Game.Data.eCostumeType;

namespace Brawler.Content.Screens;

/// <summary>The scrolling credits, which the end of the game and the map's settings share.</summary>
public static class CreditsRoll
{
    /// <summary>How long the roll takes: under a minute, however much it holds.</summary>
    public const float Seconds = 48;

    /// <summary>The roll starts with this much of it in view, so that the page does not open empty.</summary>
    private const float HeadStart = 400;

    /// <summary>How far from the view's edges a line, or a band of a picture, fades in and out, rather than being cut off.</summary>
    private const float FadeSpan = 100;

    /// <summary>
    /// How far from the middle of the view the middle of a group of the cast may be while the group is seen at all: a group is
    /// taller than half the view, so it comes in at the bottom while the one before goes out at the top, each faded at the
    /// edge, and no dusk stands empty between them.
    /// </summary>
    private const float GroupReach = 330;

    /// <summary>Over how much of its way in or out a group of the cast, its figures and its names together, fades.</summary>
    private const float GroupFade = 130;

    private const float Width = 900;

    /// <summary>The cast in their own figures, idling, each group over the names of who stands in it, from the left.</summary>
    private static readonly (string Name, string[] Names, Action<CastStage> Stage)[] Cast =
    [
        ("Family", [Speakers.Grandpa, Speakers.Vud], picture => picture
            .Grandpa(-3.2f, Poses.ArmsFolded.Face(Mood.Calm))
            .Hero(3.2f, Poses.Akimbo.Face(Mood.Cocky))),
        ("Neighbours", ["Str_Credits_Neighbours"], picture => picture
            .Citizen(0, -4.6f, Poses.Cheer)
            .Citizen(1, 0, Poses.Laugh)
            .Citizen(2, 4.6f, Poses.Hooray)),
        ("Gang", ["Str_MOUSE", "Str_WEASEL", "Str_BUNNY"], picture => picture
            .Enemy(Physique.Small, -5.2f, Poses.Brawl, CANAL)
            .Enemy(Physique.Medium, 0, Poses.Guard, RED)
            .Enemy(Physique.Large, 5.2f, Poses.ArmsFolded, RED_LIGHT)),
        ("Bosses", [Speakers.Jailer, "Str_StageInfo_03"], picture => picture
            .Enemy(Physique.Medium, -4.6f, Poses.Point, SPECIAL)
            .Enemy(Physique.Large, 4, Poses.ArmsFolded, DARAD)),
    ];

    /// <summary>The districts that Vud takes back, in the order of the map.</summary>
    private static readonly string[] Districts = ["Str_StageInfo_01", "Str_StageInfo_02", "Str_StageInfo_03"];

    /// <summary>A heading's row in the string table, and the names under it.</summary>
    private static readonly (string Heading, string[] Names)[] Sections =
    [
        ("Str_Credits_Fonts", ["League Spartan – Micah Rich, Tyler Finck", "Noto Sans – Google",
            "Noto Sans CJK – Adobe", "SIL Open Font License 1.1"]),
        ("Str_Credits_Instruments", ["FluidR3 GM – Frank Wen"]),
        ("Str_Credits_Libraries", [".NET", "SDL", "Silk.NET", "SkiaSharp", "Jitter2", "NVorbis", "MeltySynth", "Serilog"]),
    ];

    private static readonly AnimationGraph Graph = BuildGraph();

    /// <summary>The window that opens from the settings.</summary>
    public static void BuildWindow(Canvas canvas)
    {
        var credits = canvas.AddGroup("Credits").Add<MapCreditsCtrl>();
        SceneObject window = credits.win_End_Credits = AddPage(credits).Named("win_End_Credits").Hidden();
        credits.btn_Close = window.AddCloseButton().At(Align.TopRight, -20, -20, 68, 68);
        credits.Controller_MenuButton = window.AddHintBar();
        credits.lab_Back = credits.Controller_MenuButton.AddHint();
    }

    /// <summary>The scene that follows the last boss.</summary>
    public static void BuildScene()
    {
        MenuScenes.AddServices();
        new SceneObject("Music").Add<MenuSceneManager>();
        Canvas canvas = Pieces.NewCanvas("End Credits", CanvasOrder.Pages);
        canvas.Owner.Add<LoadSceneManager>();
        Button quit = AddPage(canvas).AddButton(Tone.Hot, 24).Named("btn_Quit").At(Align.BottomRight, -24, 20, 210, 56).OffThePad();
        quit.Owner.Add(new UIClickLoadScene { _loadSceneName = SceneNames.Menu, lab_Quit = quit.Caption() });
    }

    private static SceneObject AddPage(SceneEntity parent)
    {
        SceneObject page = parent.AddDusk(0xff1c1040, 0xffb0407a, speed: 18).Owner;
        page.Add<FocusScope>();
        page.AddImage(Skins.Gradient).Tinted(Hue.Ink).Band(Align.Bottom, 96, 380);
        SceneObject view = page.AddGroup("View").Fills(0, 0, 0, 98);
        view.Add<UiClip>();
        StackLayout roll = view.AddColumn(spacing: 4).Named("Roll").Sized(900, 0);
        roll.FitsContent = true;
        roll.AddImage(Emblems.Logo).Sized(500, 318);
        roll.AddText(26).Inked().Says("Str_Credits_MadeBy").Sized(Width, 80);
        AddCast(roll);
        roll.AddTitle(36).Golden().Says("Str_Credits_Districts").Aligned(Align.Bottom).Sized(Width, 100);
        Array.ForEach(Districts, district => roll.AddTitle(30).Says(district).Sized(Width, 44));
        foreach (var (heading, names) in Sections)
        {
            roll.AddTitle(36).Golden().Says(heading).Aligned(Align.Bottom).Sized(Width, 100);
            Array.ForEach(names, name => roll.AddText(26, name).Inked().Sized(Width, 38));
        }

        roll.AddGroup("Gap").Sized(0, 80);
        roll.AddIcon(Photographs.Hero(Mood.Triumph)).Sized(220, 220);
        roll.AddTitle(54).Golden().Says("Str_Credits_Thanks").Sized(Width, 80);
        foreach (Transform line in roll.Transform.Children)
        {
            line.Owner.Add<CanvasGroup>();
        }

        view.Add<UIEndCreditsCtrl>();
        view.Add<MiscAniEventReceiver>();
        view.Add(new Animator { Graph = Graph });
        return page;
    }

    /// <summary>Each group of the cast is filmed while the roll shows it.</summary>
    private static void AddCast(StackLayout roll)
    {
        roll.AddTitle(36).Golden().Says("Str_Credits_Cast").Aligned(Align.Bottom).Sized(Width, 100);
        foreach (var (index, (name, names, stage)) in Cast.Index())
        {
            SceneObject picture = CastStage.Build(roll, name, index, stage, new Vector2(520, 360));
            StackLayout row = roll.AddRow(spacing: 40).Named(name).Sized(Width, 44);
            Array.ForEach(names, id => row.AddTitle(26).Says(id).Sized(200, 40));
            Array.ForEach([picture, row.Owner], line => line.Add(new FadesAsOne(picture.Transform, row.Transform)));
        }
    }

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("Credits");
        graph.Base.Add("Scroll", new AnimationClip("CreditsScroll", Seconds)
            .Set<UiRect>("Roll", time => time / Seconds, Scroll)
            .Event(Seconds - 0.01f, "UI_EndCreditsScrollComplete"));
        return graph;
    }

    /// <summary>
    /// Moves the roll up, and fades each line by how near it is to the top or the bottom of the view, so that none is cut by
    /// an edge. A group of the cast also fades as one by how far its middle is from the view's: so its names never stay behind
    /// once its figures have gone, and it can stand half out of the view, its picture fading band by band at the edge.
    /// </summary>
    private static void Scroll(UiRect roll, float progress)
    {
        // The page's first frame scrolls before the roll is laid out, with every line still at the top: none is shown yet.
        bool laidOut = roll.Size.Y > 0;
        float edge = roll.Transform.Parent!.Require<UiRect>().Size.Y / 2;
        float reach = edge + roll.Size.Y / 2;
        roll.AnchoredPosition = new(0, float.Lerp(HeadStart - reach, reach, progress));
        foreach (Transform line in roll.Transform.Children)
        {
            var fade = line.Owner.Require<CanvasGroup>();
            if (!laidOut)
            {
                fade.Alpha = 0;
            }
            else if (line.Owner.Get<FadesAsOne>() is not { } group)
            {
                fade.Alpha = EdgeShare(edge, OuterEdge(roll, line, line));
            }
            else if (line == group.Picture)
            {
                fade.Alpha = GroupShare(roll, group);
                foreach (Transform band in fade.Alpha > 0 ? line.Children : [])
                {
                    band.Owner.Require<Image>().Alpha = EdgeShare(edge, OuterEdge(roll, line, band));
                }
            }
            else
            {
                fade.Alpha = GroupShare(roll, group) * EdgeShare(edge, OuterEdge(roll, line, line));
            }
        }
    }

    /// <summary>How much of a line or a band shows whose far edge is this far from the middle of the view.</summary>
    private static float EdgeShare(float edge, float outermost) => Scalar.Clamp01((edge - outermost) / FadeSpan);

    /// <summary>How much of a group of the cast shows, by how far the middle of all its lines is from the middle of the view.</summary>
    private static float GroupShare(UiRect roll, FadesAsOne group)
    {
        float top = float.MinValue, bottom = float.MaxValue;
        foreach (Transform line in group.Lines)
        {
            float middle = roll.AnchoredPosition.Y + line.LocalPosition.Y;
            float half = line.Owner.Require<UiRect>().Size.Y / 2;
            (top, bottom) = (MathF.Max(top, middle + half), MathF.Min(bottom, middle - half));
        }

        return Scalar.Clamp01((GroupReach - MathF.Abs((top + bottom) / 2)) / GroupFade);
    }

    /// <summary>
    /// How far from the middle of the view a line, or a part of it, reaches: by its far edge, so that it is gone before it
    /// meets the view's edge, not cut by it.
    /// </summary>
    private static float OuterEdge(UiRect roll, Transform line, Transform part)
    {
        float middle = roll.AnchoredPosition.Y + line.LocalPosition.Y + (part == line ? 0 : part.LocalPosition.Y);
        return MathF.Abs(middle) + part.Owner.Require<UiRect>().Size.Y / 2;
    }

    /// <summary>Marks the lines of the roll that come and go together: a group of the cast, in bands, and the names under it.</summary>
    private sealed class FadesAsOne(Transform picture, Transform names) : Component
    {
        public Transform Picture { get; } = picture;

        public Transform[] Lines { get; } = [picture, names];
    }
}
