/*
 * Drives button selection with a pad, checking which buttons it can reach and submit. Pad 0 is
 * connected and a starting button selected before UiBench.Press sends input.
 */
using Brawler.Content.Screens;
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Engine.UI;

public class NavigationTests
{
    [Fact]
    public void ThePadNeitherReachesNorSubmitsHiddenOrDisabledControls() => Fresh.Run(() =>
    {
        Canvas canvas = NewCanvas();
        Button[] row = [.. Enumerable.Range(0, 4).Select(i => canvas.Put(120 * i, 0, new Button()))];
        List<Button> clicked = [];
        Array.ForEach(row, button => button.Clicked += () => clicked.Add(button));
        row[1].Owner.SetActive(false);
        row[2].Interactable = false;
        InputFeed.PadConnected(0, "Pad");
        row[0].Select();
        Frames();

        // Right must pass over the hidden and the disabled button and land on the fourth, which
        // South then clicks.
        Press(PadButton.Right);
        Press(PadButton.South);
        foreach (Button unusable in row[1..3])
        {
            // Selects the unusable buttons directly, since the pad cannot walk to them.
            unusable.Select();
            Press(PadButton.South);
        }

        // A single entry also shows that South did not click the fourth button again during the
        // loop.
        Assert.Equal([row[3]], clicked);
    });

    [Fact]
    public void AWindowKeepsThePadFromWhatLiesBeneathIt() => Fresh.Run(() =>
    {
        Canvas canvas = NewCanvas();
        Button beneath = canvas.Put(-200, 0, new Button());
        Button inside = canvas.AddWindow("Window").Put(0, 0, new Button());
        bool clicked = false;
        beneath.Clicked += () => clicked = true;
        InputFeed.PadConnected(0, "Pad");
        // Starts on the covered button, so both submitting it and moving left to it are tried.
        beneath.Select();
        Frames();

        Press(PadButton.South);
        Press(PadButton.Left);
        Assert.False(clicked);
        Assert.Same(inside, UiInput.Selected);
    });
}
