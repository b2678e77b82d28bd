/*
 * Feeds mouse and touch input into canvases and world colliders and checks who receives it. Raw
 * events are queued through InputFeed or UiBench.Click, frames are stepped so that they are
 * handled, and results are read from click counters, UiInput.Raycast or the small Cage and
 * Recorder components. Positions are screen pixels around Middle, where a piece put at 0, 0 has
 * its centre. The world tests need a main camera before they press.
 */
using Brawler.Content.Screens;
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Engine.UI;

public class PointerTests
{
    [Fact]
    public void AClickShorterThanAFrameCountsWhileTimeStandsStill() => Fresh.Run(() =>
    {
        int clicks = 0;
        NewCanvas().Put(0, 0, new Button()).Clicked += () => clicks++;
        Time.Scale = 0;
        Click(Middle);
        // The button is 100 wide and reaches 50 from its centre, so a click 60 to the side misses
        // it.
        Click(Middle + new Vector2(60, 0));
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void OnlyControlsAndBlockersCatchThePointerAndTheTopmostWins() => Fresh.Run(() =>
    {
        Canvas upper = NewCanvas(order: 1);
        Button button = NewCanvas().Put(0, 0, new Button());
        Image cover = upper.Put(0, 0, new Image());
        upper.Put(0, 0, new Label { Text = "x" });
        // The image and the label lie on the higher canvas, yet neither catches the pointer by
        // default.
        Assert.Same(button.Owner, UiInput.Raycast(Middle));

        cover.CatchesPointer = true;
        Assert.Same(cover.Owner, UiInput.Raycast(Middle));

        // The group's setting overrules the cover's own, and the hit falls through to the lower
        // canvas.
        upper.Owner.Add(new CanvasGroup { CatchesPointer = false });
        Assert.Same(button.Owner, UiInput.Raycast(Middle));
    });

    [Fact]
    public void EnterAndExitFollowATargetThatMovesUnderAStillFingerAndALiftedFingerExits() => Fresh.Run(() =>
    {
        Recorder target = NewCanvas().Put(300, 0, new Recorder());
        InputFeed.TouchDown(7, Middle);
        // The finger stays put while the target goes away, under it, away, under it: nothing,
        // enter, exit, enter. Lifting the finger gives the last exit.
        foreach (float x in (float[])[300, 0, 300, 0])
        {
            target.Rect.AnchoredPosition = new(x, 0);
            Frames();
        }

        InputFeed.TouchUp(7, Middle);
        Frames();
        Assert.Equal(["enter", "exit", "enter", "exit"], target.Events);
    });

    [Fact]
    public void APressSurvivesReparentingAndEachFingerHasItsOwn() => Fresh.Run(() =>
    {
        Canvas canvas = NewCanvas();
        Button[] buttons = [canvas.Put(0, 0, new Button()), canvas.Put(200, 0, new Button())];
        int clicks = 0;
        foreach (var (finger, button) in buttons.Index())
        {
            button.Clicked += () => clicks++;
            InputFeed.TouchDown(finger, button.Rect.ScreenCentre);
        }

        Frames();
        // Moves the first button to another canvas between its press and its release; the press
        // must stay with the button.
        buttons[0].Transform.SetParent(NewCanvas().Transform);
        InputFeed.TouchUp(0, Middle);
        InputFeed.TouchUp(1, buttons[1].Rect.ScreenCentre);
        Frames(2);
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void ADragCancelsTheClickOfAButtonInTheWorld() => Fresh.Run(() =>
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform.Position = new(0, 0, -100);
        int clicks = 0;
        new SceneObject("Sign").Add(new Canvas { IsInWorld = true }).Put(0, 0, new Button()).Clicked += () => clicks++;
        // The drag alone spoils the click; the same press without it counts below.
        Click(Middle, drag: new(40, 0));
        Assert.Equal(0, clicks);
        Click(Middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void DraggingAListScrollsItWithinBoundsWithoutClickingAndItsHiddenPartCannotBeHit() => Fresh.Run(() =>
    {
        ScrollView list = NewCanvas().AddScrollView().Sized(200, 200);
        list.Content.Band(Align.Top, 0, 300);
        bool clicked = false;
        list.Content.AddGroup().Add<Button>().Clicked += () => clicked = true;
        Frames();
        // The content reaches from 100 above the middle to 200 below it, but the list shows only
        // down to 100, so 150 below is hidden.
        Assert.Null(UiInput.Raycast(Middle - new Vector2(0, 150)));

        Click(Middle - new Vector2(0, 90), drag: new(0, 180));
        Frames(30);
        // The finger moves up by 180, but content of 300 in a view of 200 can scroll by 100 at
        // most.
        Assert.Equal(100, list.Content.AnchoredPosition.Y, precision: 1);
        Assert.False(clicked);
    });

    /// <summary>A cage in the world under the middle of the screen, and a wall to its right, as a finger sees them.</summary>
    [Theory]
    [InlineData("on the cage", 1)]
    [InlineData("let go on the wall", 0)]
    [InlineData("dragged and brought back", 0)]
    [InlineData("under a button", 0)]
    public void APressAndReleaseOnOneColliderClickItsNearestHandler(string how, int clicks) => Fresh.Run(() =>
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform.Position = new(0, 0, -100);
        Cage cage = new SceneObject("Cage").Add<Cage>();
        // The collider sits on a child and the click handler on its parent, so the click has to
        // travel up to it.
        new SceneObject("Bars", cage).Add(new BoxCollider { Size = new(20, 20, 20) });
        new SceneObject("Wall").Add(new BoxCollider { Size = new(20, 20, 20) }).Transform.Position = new(40, 0, 0);
        // Projects the wall through the camera so that the release lands on its collider.
        Vector2 wall = new(Camera.Main!.WorldToScreen(new(40, 0, 0)).X, Middle.Y);
        if (how == "under a button")
        {
            NewCanvas().Put(0, 0, new Button());
        }

        InputFeed.TouchDown(3, Middle);
        Frames();
        // For the other cases the list is empty. The dragged finger ends where it began, so its
        // missing click is due to the movement.
        foreach (Vector2 at in how == "dragged and brought back" ? [Middle + new Vector2(60, 0), Middle] : (Vector2[])[])
        {
            InputFeed.TouchMove(3, at);
            Frames();
        }

        InputFeed.TouchUp(3, how == "let go on the wall" ? wall : Middle);
        Frames(2);
        Assert.Equal(clicks, cage.Clicks);
    });

    private sealed class Cage : Component, IPointerClick
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }

    private sealed class Recorder : UiComponent, IPointerEnter, IPointerExit
    {
        /// <summary>
        /// Without this the pointer would pass through and neither event would come.
        /// </summary>
        public Recorder() => CatchesPointer = true;

        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");
    }
}
