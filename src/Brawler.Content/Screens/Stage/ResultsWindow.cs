/*
 * Builds the window that ends a stage and stores its widgets in the fields of one UIFighterResult.
 * Build makes a hidden window with two sides, and AddSuccess and AddDefeat fill them. The win's
 * side holds three pages in one panel, for stars, bonus and new item, of which only the first
 * starts unhidden. The arrows, shoulder hints and portrait come from helpers that both sides use,
 * so a change to one of these moves it on both.
 */
namespace Brawler.Content.Screens;

/// <summary>The end of a stage: the three pages of a win, and the page of a defeat.</summary>
public static partial class ResultsWindow
{
    /// <summary>
    /// The stars and their thresholds are placed by fractions of this width, so they follow the bar
    /// if it changes.
    /// </summary>
    private const float BarWidth = 640;

    /// <summary>Where the link buttons lead. They stay hidden until there are addresses to give them.</summary>
    private static readonly (string Name, string Address)[] Links =
        [("btn_Crowdfund", ""), ("btn_Social1", ""), ("btn_Social2", ""), ("btn_Social3", ""), ("btn_WEB", "")];

    /// <param name="tips">The defeat page's tips, which fit the stage's kind.</param>
    public static void Build(Canvas pages, GameTipsDescription tips, GameTipsDescription? climbTips = null)
    {
        // One component serves both sides, and both groups are left unhidden inside the hidden
        // window.
        var results = pages.AddGroup("FighterResult").Add<UIFighterResult>();
        results.win_Result = results.AddWindow("win_Result", dimming: 0.6f).Hidden();
        AddSuccess(results, results.grp_Success = results.win_Result.AddGroup("grp_Success"));
        AddDefeat(results, results.grp_Failure = results.win_Result.AddGroup("grp_Failure"), tips, climbTips);
    }

    private static void AddSuccess(UIFighterResult results, SceneObject side)
    {
        side.AddImage(Skins.Rays).Tinted(Hue.Gold, 0.5f).At(0, 30, 1250, 1250).Spins(-6);
        Image panel = side.AddPanel().At(0, 30, 860, 440);
        AddPortrait(panel, Mood.Triumph);
        AddStarsPage(results, results.grp_resultsPage = panel.AddGroup("grp_resultsPage"));
        AddBonusPage(results, results.grp_challengePage = panel.AddGroup("grp_challengePage").Hidden());
        AddItemPage(results, results.grp_NewItemPage = panel.AddGroup("grp_NewItemPage").Hidden());

        // This group must exist before the two calls below, since AddPageTurner hangs its shoulder
        // hints in it.
        results.Controller_SuccessMenuButton = panel.AddGroup("Controller_SuccessMenuButton");
        (results.btn_Prev, results.lab_Prev, results.btn_ControllerPrev) = AddPageTurner(results, panel, "btn_Prev", -1);
        (results.btn_Next, results.lab_Next, results.btn_ControllerNext) = AddPageTurner(results, panel, "btn_Next", 1);

        StackLayout buttons = side.AddRow().At(0, -240, 900, 72);
        results.btn_SuccessRetry = buttons.AddButton().Named("btn_SuccessRetry").PopsIn();
        results.btn_GoToShop = buttons.AddButton(Tone.Good).Named("btn_GoToShop").PopsIn();
        results.btn_WorldMap = buttons.AddButton(Tone.Go, 32).Named("btn_WorldMap").Sized(280, 72).PopsIn();
        results.lab_SuccessRetry = results.btn_SuccessRetry.Caption().NominalSize(16);
        results.lab_GoToShop = results.btn_GoToShop.Caption().NominalSize(18);
        results.lab_SuccessWorldMap = results.btn_WorldMap.Caption().NominalSize(16);

        StackLayout links = side.AddRow().Named("grp_DemoEnd").Band(Align.Bottom, 8, 64).Hidden();
        // The buttons keep the order of Links, and the next line takes the first as btn_Crowdfund,
        // so that entry must stay at the head of the list.
        results._links = [.. Links.Select(link => (links.AddRoundButton(Icons.Globe).Named(link.Name), link.Address))];
        results.btn_Crowdfund = results._links[0].Button;
    }

    private static void AddStarsPage(UIFighterResult results, SceneObject page)
    {
        results.lab_Complete = page.AddHeading(520).Golden();
        results.lab_Stage = page.AddTitle(28).Tinted(Hue.Turquoise).At(Align.Top, 0, -52, 520, 40);
        SceneObject bar = page.AddGroup("Bar").At(0, -56, BarWidth, 48);
        results.pic_GoalBar = bar.AddMeter();
        // With a bar of 640 these are -256, 0 and 256. A star's tilt is -x / 32, so the left one
        // gets 8, the middle 0 and the right -8, and the middle one also stands 12 units higher.
        float[] places = [-0.4f * BarWidth, 0, 0.4f * BarWidth];
        results.pic_GoalStar =
            [.. places.Select(x => bar.AddGroup("Star").At(x, x == 0 ? 104 : 92, 150, 150).Tilted(-x / 32).AddStar())];
        // Made from the same places in the same order, so a threshold and its star share an index.
        results.lab_GoalThreshold = [.. places.Select(x => bar.AddTitle(32).At(x, -50, 150, 42))];
        results.lab_Goal = page.AddTitle(28).Tinted(Hue.Lilac).At(Align.Bottom, 0, 40, 600, 40);
    }

    private static void AddBonusPage(UIFighterResult results, SceneObject page)
    {
        results.lab_ChallengePageTitle = page.AddHeading(520);
        results.lab_ChallengePageDes = page.AddText(22).Tinted(Hue.Lilac).At(Align.Top, 0, -64, 600, 56);
        // The insets leave 760 by 240 of the panel's 860 by 440. Rows of 536 beside a reward of
        // 212 leave a gap of 12 between them.
        SceneObject body = page.AddGroup().Fills(48, 140, 52, 60);
        (results.lab_ChallengeText, results.pic_CheckMark) = body.AddColumn(align: Align.TopLeft).AddGoalRows(536, Pieces.AddTick);
        (results.pic_RewardIcon, results.lab_RewardCount, results.lab_RewardItemName) =
            body.AddGroup("Reward").At(Align.TopRight, 0, 0, 212, 224).AddReward();
        // Set here and not in AddReward, because the pause menu uses that card too and keeps its
        // own size.
        results.lab_RewardItemName.NominalSize(20);
    }

    private static void AddItemPage(UIFighterResult results, SceneObject page)
    {
        page.AddImage(Skins.Rays).Tinted(Hue.Turquoise, 0.5f).At(0, 14, 380, 380).Spins(-18);
        results.lab_NewItemDes = page.AddHeading(520, Tone.Good).NominalSize(24);
        // The seed is only the sprite that the icon starts with; the component holds the image so
        // that it can be changed.
        results.pic_Item = page.AddIcon(Icons.Seed).At(0, 20, 240, 240).Bobs().PopsIn(from: 0.2f);
        results.lab_ItemName = page.AddTitle(42).Golden().NominalSize(24).At(Align.Bottom, 0, 46, 720, 56);
    }

    /// <param name="results">The window.</param>
    /// <param name="panel">What it stands beside.</param>
    /// <param name="name">The button's name.</param>
    /// <param name="side">-1 for the left, 1 for the right.</param>
    private static (Button, Label, SceneObject) AddPageTurner(UIFighterResult results, Image panel, string name, int side)
    {
        Button button = AddArrow(panel, name, side);
        // The caption is a child of the button, while the hint belongs to the shared pad group, so
        // the hints can be switched without touching the arrows.
        return (button, button.AddTitle(22).At(0, -56, 140, 30), AddShoulderHint(results.Controller_SuccessMenuButton, side));
    }

    /// <summary>
    /// At 500 from the middle, a button 80 wide begins at 460, which is 30 beyond the edge of a
    /// panel 860 wide.
    /// </summary>
    private static Button AddArrow(Image panel, string name, int side) =>
        panel.AddRoundButton(side < 0 ? Icons.Left : Icons.Right).Named(name).At(side * 500, 0, 80, 80).OffThePad();

    /// <summary>
    /// A height of 42 centred on 62 puts the hint's lower edge at 41, just over the arrow's top at
    /// 40.
    /// </summary>
    private static SceneObject AddShoulderHint(SceneObject hints, int side) =>
        hints.AddIcon(side < 0 ? PadGlyphs.L1 : PadGlyphs.R1).At(side * 500, 62, 56, 42).Owner;

    /// <summary>
    /// The medal hangs 26 units over the panel's left edge, and the photograph is its child, so it
    /// shares the medal's place and tilt.
    /// </summary>
    private static void AddPortrait(Image panel, Mood mood)
    {
        Image frame = panel.AddImage(Emblems.Medal).At(Align.TopLeft, -26, 52, 150, 150).Tilted(8);
        frame.AddIcon(Photographs.Hero(mood)).At(0, 16, 146, 146).Bobs(2);
    }
}
