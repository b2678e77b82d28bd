/*
 * Builds the hidden window inside the settings that shows pad diagrams with captions, and hands
 * its parts to the UISettingMenu it is given. Build lays two groups over one panel: one for the
 * buttons-only pad, and one for the pad with motion controls, which AddMotionPadMaps splits again
 * into buttons and gestures. The same Diagram serves both button pages, and AddDiagram sets five
 * empty labels around it. No text is written here, and the tabs only call the menu's handlers, so
 * the wording and the switching of pages are left to the menu.
 */
using static Brawler.Content.Screens.Brush;

namespace Brawler.Content.Screens;

/// <summary>A picture of a pad, with what each of its buttons does in a fight.</summary>
public static class PadMapWindow
{
    /// <summary>The pad with lines that run out to the five labels. The picture's middle is (330, 200).</summary>
    private static readonly Painting Diagram = new("PadMap", 660, 400, canvas =>
    {
        // Painted before the body, so that the body covers whatever of the triggers reaches below
        // its top edge at y 124.
        PadGlyphs.LeftTrigger.PaintAt(canvas, 236, 102, 1.1f, -10);
        PadGlyphs.RightTrigger.PaintAt(canvas, 424, 102, 1.1f, 10);
        canvas.Sticker(
            Outline("M250,124 H410 C462,112 484,140 498,196 C514,262 524,326 486,336 C452,342 436,284 400,278 H260 "
                + "C224,284 208,342 174,336 C136,326 146,262 162,196 C176,140 198,112 250,124Z"),
            Hue.White, Hue.Lilac, 6);
        // Two strokes that cross at (282, 242) make the direction pad.
        canvas.Stroke(Outline("M262,242 H302 M282,222 V262"), Hue.Trough, 13, 2);
        canvas.Sticker(Circle(378, 240, 20), Hue.Violet, Hue.Trough, 2.5f);
        // The lines go down before the glyphs, so that the buttons cover their starts: the one for
        // Y starts at (432, 152), under a glyph painted at (432, 155). The first piece is a
        // bracket that joins both triggers, since they share one label.
        canvas.DrawPath(
            Outline("M236,76 V56 H424 V76 M330,56 V44 M200,184 H142 L120,162 H112 M352,182 V204 L330,226 V346 "
                + "M432,152 L486,128 H546 M402,184 L432,246 H546"),
            Pen(Hue.Pink, 4));
        PadGlyphs.Stick.PaintAt(canvas, 228, 184, 1.45f);
        PadGlyphs.Option.PaintAt(canvas, 308, 176, 0.6f);
        PadGlyphs.Start.PaintAt(canvas, 352, 176, 0.6f);
        PadGlyphs.Y.PaintAt(canvas, 432, 155, 0.78f);
        PadGlyphs.X.PaintAt(canvas, 403, 184, 0.78f);
        PadGlyphs.B.PaintAt(canvas, 461, 184, 0.78f);
        PadGlyphs.A.PaintAt(canvas, 438, 213, 0.78f);
    });

    public static void Build(UISettingMenu menu, SceneObject settings)
    {
        SceneObject window = menu.grp_ControllerMap = settings.AddWindow("grp_ControllerMap", dimming: 0.85f).Hidden();
        Image panel = window.AddPanel().At(0, 0, 1080, 580);

        // Both groups occupy the same panel, so only this one starts visible; the other is hidden
        // until the menu shows it.
        SceneObject xbox = menu.grp_Xbox = panel.AddGroup("grp_Xbox");
        menu.lab_XboxControllerLabel = xbox.AddHeading();
        menu.lab_XboxBack = AddBackHint(xbox);
        (menu.lab_XboxActivateKO, menu.lab_XboxLStick, menu.lab_XboxPauseMenu, menu.lab_XboxGoodieBag, menu.lab_XboxAttack) =
            AddDiagram(xbox);

        AddMotionPadMaps(menu, menu.grp_Switch = panel.AddGroup("grp_Switch").Hidden());

        // Which pad the map shows, and whose buttons the hints show: the buttons-only pad, or the pair with motion controls.
        menu.lab_TutorialIconDisplay = panel.AddTitle(24).Golden().Aligned(Align.Left).Wrapping(false).At(Align.TopLeft, 40, -22, 270, 34);
        Button controllerTab = panel.AddTab().Named("btn_ControllerPage").At(Align.TopLeft, 30, -58, 270, 52);
        Button motionTab = panel.AddTab().Named("btn_MotionPadPage").At(Align.TopLeft, 30, -116, 270, 52);
        controllerTab.Clicked += menu.OpenControllerPage;
        motionTab.Clicked += menu.OpenMotionPadPage;
        (menu.lab_Controller, menu.lab_Joycon) = (controllerTab.Caption(), motionTab.Caption());
        panel.AddCloseButton().Named("btn_CloseControllerMap").Clicked += menu.CloseControllerMap;
    }

    /// <summary>
    /// The negative offset hangs the hint below the page's bottom edge, clear of the diagram.
    /// </summary>
    private static Label AddBackHint(SceneObject page) => page.AddHint().At(Align.Bottom, 0, -56, 230, 36).PadOnly();

    /// <summary>
    /// The five results share one type, so a swap in their order would compile and put captions on
    /// the wrong buttons. Keep it in step with both callers' assignments.
    /// </summary>
    private static (Label Knockout, Label Stick, Label Pause, Label Bag, Label Attack) AddDiagram(SceneObject page)
    {
        Image pad = page.AddImage(Diagram).At(0, -14, 660, 400);
        // Offsets run up from the picture's middle, while the painting's y runs down from its top.
        // The first label, at 182, is centred on picture y 18 and ends at 38, just above its
        // line's end at 44. Move a line and its label together.
        return (
            pad.AddText(27).At(0, 182, 700, 40),
            pad.AddText(30).Aligned(Align.Right).At(-364, 50, 270, 100),
            pad.AddText(27).At(0, -172, 500, 40),
            pad.AddText(27).Aligned(Align.Left).At(360, 72, 270, 80),
            pad.AddText(27).Aligned(Align.Left).At(360, -46, 270, 100));
    }

    /// <summary>The two pages for a pad with motion controls: its buttons, and its gestures.</summary>
    private static void AddMotionPadMaps(UISettingMenu menu, SceneObject page)
    {
        SceneObject analog = menu.grp_Analog = page.AddGroup("grp_Analog");
        menu.lab_NSControllerLabel = analog.AddHeading();
        (menu.lab_NSActivateKO, menu.lab_NSLStick, menu.lab_NSPauseMenu, menu.lab_NSGoodieBag, menu.lab_NSAttack) =
            AddDiagram(analog);

        SceneObject motion = menu.grp_Motion = page.AddGroup("grp_Motion").Hidden();
        menu.lab_MotionTitle = motion.AddHeading();
        menu.lab_MotionHold = motion.AddText(24).Tinted(Hue.Lilac).At(Align.Top, 0, -70, 900, 50);
        GridLayout moves = motion.AddGrid(3, 310, 150).Fills(0, 140, 0, 0);
        // The spread runs the query at once, so the five wells are added here and label i sits in
        // well i.
        menu.lab_MotionMoves = [.. Enumerable.Range(0, 5).Select(_ => moves.AddWell().AddText().Fills(12))];

        // The tabs belong to the parent page, not to either group, so they stay when the groups
        // change places. At 300 wide and 150 either side of the middle, they meet edge to edge.
        Button analogTab = page.AddTab().At(Align.Bottom, -150, 32, 300, 52);
        Button motionTab = page.AddTab().At(Align.Bottom, 150, 32, 300, 52);
        analogTab.Clicked += menu.OpenSwitchAnalogControls;
        motionTab.Clicked += menu.OpenSwitchMotionControls;
        (menu.lab_AnalogControlL, menu.lab_ControllerMapR) = (analogTab.Caption(), motionTab.Caption());
        menu.lab_NSBack = AddBackHint(page);
    }
}
