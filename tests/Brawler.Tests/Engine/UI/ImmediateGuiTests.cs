/*
 * Exercises the per-frame GUI calls through real scene components and checks the retained objects
 * they leave in the scene. A test gives a Drawer a delegate, Frames steps the game loop, OnGUI
 * runs the delegate, and the resulting labels and buttons are looked up under the ImmediateGui
 * object. Input comes from UiBench.Click, whose result a later pass reads as the return value of
 * Gui.Button. Frames must therefore run before anything is looked up or clicked.
 */
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Engine.UI;

public class ImmediateGuiTests
{
    [Fact]
    public void Pieces_are_laid_out_down_from_the_top_left_of_their_area() => Fresh.Run(() =>
    {
        var drawer = new SceneObject("Drawer").Add(new Drawer
        {
            Draw = () =>
        {
            Gui.BeginArea(50, 40, 300, 400);
            Gui.Label("first");
            Gui.Space(7);
            Gui.FontSize = 30;
            Gui.Label("second");
            Gui.EndArea();
        }
        });
        Frames();
        Label[] labels = [.. World.FindAll<Label>().Where(label => label.Owner.Name == "GuiLabel")];
        Assert.Equal(["first", "second"], labels.Select(label => label.Text));
        Rect first = ScreenRect(labels[0]);
        Rect second = ScreenRect(labels[1]);
        Vector2 screen = World.Find("ImmediateGui")!.Require<UiRect>().Size;
        // The area is given from the top left, while screen y grows upwards: the label's lower
        // edge is the canvas height less the 40 above it and its own height.
        Assert.Equal(new Vector2(50, screen.Y - 40 - first.Height), first.Min);
        // The gap between two pieces is the standing padding plus the 7 asked for by Space.
        Assert.Equal(first.Y - Gui.Padding - 7 - second.Height, second.Y, 3);
        Assert.Equal(30, labels[1].FontSize);
    });

    [Fact]
    public void Each_components_pass_starts_in_the_default_style() => Fresh.Run(() =>
    {
        // Leaves black, bold and size 30 behind on purpose; were the style carried over to the
        // next component, the plain label would show it.
        new SceneObject("Dark").Add(new Drawer { Draw = () => (Gui.TextColor, Gui.Bold, Gui.FontSize) = (Color.Black, true, 30) });
        new SceneObject("Plain").Add(new Drawer { Draw = () => Gui.Label("plain") });
        Frames();
        Label plain = World.FindAll<Label>().Single(label => label.Text == "plain");
        Assert.Equal((Color.White, 18f, 0f), (plain.Color, plain.FontSize, plain.OutlineWidth));
    });

    [Fact]
    public void A_click_on_a_button_is_a_UI_hit_that_the_next_pass_reports_once_and_a_frame_that_draws_nothing_hides_it() => Fresh.Run(() =>
    {
        int clicks = 0;
        bool drawing = true;
        // The && binds before the ?:, so with drawing false Gui.Button is not called at all and
        // the pass draws nothing.
        new SceneObject("Drawer").Add(new Drawer { Draw = () => clicks += drawing && Gui.Button("Go") ? 1 : 0 });
        Frames();
        SceneObject button = World.Find("ImmediateGui/GuiButton")!;
        Vector2 middle = button.Require<UiRect>().ScreenCentre;
        Assert.True(UiInput.IsPointerOverUi(middle));
        Click(middle);
        // Click runs four frames, so a count of one also shows that the passes after the reporting
        // one return false.
        Assert.Equal(1, clicks);
        drawing = false;
        Frames();
        Assert.False(button.IsActive);
        Assert.False(UiInput.IsPointerOverUi(middle));
    });

    [Fact]
    public void A_skin_makes_its_buttons_as_tall_and_as_far_apart_as_it_says_and_the_next_pass_without_it_draws_plain_ones() => Fresh.Run(() =>
    {
        var skin = new GuiSkin(new Template("Skinned", root => new SceneObject("Face", root).Add<Button>().Owner.Add<Label>()), 22, 2);
        int clicks = 0;
        bool skinned = true;
        new SceneObject("Drawer").Add(new Drawer
        {
            Draw = () =>
            {
                Gui.Skin = skinned ? skin : null;
                Gui.BeginArea(0, 10, 175, 400);
                Gui.Button("first");
                clicks += Gui.Button("second") ? 1 : 0;
                Gui.EndArea();
            },
        });
        Frames();
        SceneObject[] made = [.. World.Find("ImmediateGui")!.Transform.Children.Select(child => child.Owner).Where(child => child.Name == "Skinned")];
        Assert.Equal(["first", "second"], made.Select(piece => piece.GetInChildren<Label>()!.Text));
        // The second button starts below the area's top of 10, the first button's 22 and the gap
        // of 2, which makes -34.
        Assert.Equal(new Vector2(0, -10 - 22 - 2), made[1].Require<UiRect>().AnchoredPosition);
        Assert.Equal(new Vector2(175, 22), made[1].Require<UiRect>().SizeDelta);
        Click(made[1].Require<UiRect>().ScreenCentre);
        Assert.Equal(1, clicks);
        skinned = false;
        Frames();
        // The skinned pieces stay in the scene, switched off, while a plain button takes over.
        Assert.All(made, piece => Assert.False(piece.IsActive));
        Assert.True(World.Find("ImmediateGui/GuiButton")!.IsActive);
    });

    [Fact]
    public void A_scene_whose_components_draw_nothing_has_no_canvas_for_it() => Fresh.Run(() =>
    {
        // With no delegate set, OnGUI runs but makes no Gui call.
        new SceneObject("Quiet").Add<Drawer>();
        Frames(2);
        Assert.Null(World.Find("ImmediateGui"));
    });

    /// <summary>
    /// Takes the label's lower left corner through its transform into screen space; the size is
    /// passed on unscaled.
    /// </summary>
    private static Rect ScreenRect(Label label)
    {
        UiRect rect = label.Require<UiRect>();
        Vector2 min = rect.Transform.TransformPoint(rect.Min.WithZ(0)).XY();
        return new Rect(min, rect.Size);
    }

    private sealed class Drawer : Component
    {
        public Action? Draw { get; init; }

        protected override void OnGUI() => Draw?.Invoke();
    }
}
