/*
 * Plays the story scenes and checks that each finishes once and leads to the menu, whether watched
 * or cut short, and that it starts and ends in black. The first test runs the game in real steps
 * and counts events; the second sets the shots' tracks to chosen times and reads the curtain.
 */
namespace Brawler.Tests.Game.UI;

public class CutsceneTests
{
    public enum Ending
    {
        Watched,
        Clicked,
        PadAttack,
    }

    [Theory]
    [InlineData(SceneNames.Prologue, Ending.Watched)]
    [InlineData(SceneNames.BeforeTutorial, Ending.Watched)]
    [InlineData(SceneNames.AfterTutorial, Ending.Watched)]
    [InlineData(SceneNames.Prologue, Ending.Clicked)]
    [InlineData(SceneNames.AfterTutorial, Ending.PadAttack)]
    public void ACutsceneFinishesOnceAndLoadsWhatFollows(string scene, Ending ending) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: ending == Ending.PadAttack ? InputKind.Pad : InputKind.Touch);
        SceneLoader.Load(scene);
        game.Wait(2);
        Cutscene cutscene = World.FindAny<Cutscene>()!;
        var (finishes, loads) = (0, new List<string>());
        cutscene.Finished += () => finishes++;
        // Hooked up after the scene itself has loaded, so that only what follows is listed.
        SceneLoader.Loaded += loads.Add;

        if (ending == Ending.Clicked)
        {
            game.Click(Screen.Size / 2);
        }
        else if (ending == Ending.PadAttack)
        {
            game.Press(PadButton.West);
        }

        // A click or the pad's button ends the story at once, while one that is only watched is
        // still running after two seconds.
        Assert.Equal(ending != Ending.Watched, cutscene.IsFinished);
        game.WaitUntil(() => cutscene.IsFinished, 40);
        // Skipping a finished story must neither finish it again nor load the menu twice; the wait
        // gives a second load time to show.
        cutscene.Skip();
        game.Wait(3);
        Assert.Equal(1, finishes);
        Assert.Equal([SceneNames.Menu], loads);
    });

    /// <summary>Whatever its shots say of themselves, a story opens out of black and closes into it, and is clear between.</summary>
    [Theory]
    [InlineData(SceneNames.Prologue)]
    [InlineData(SceneNames.BeforeTutorial)]
    [InlineData(SceneNames.AfterTutorial)]
    [InlineData(SceneNames.Ending)]
    public void AStoryOpensOutOfBlackAndClosesIntoIt(string scene) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        SceneLoader.Load(scene);
        game.Step();
        Cutscene cutscene = World.FindAny<Cutscene>()!;
        Image curtain = World.FindAll<Image>().Single(image => image.Owner.Name == "Curtain");
        // Applies the shot's tracks at the given time without stepping the game.
        float Dark(CutsceneShot shot, float time)
        {
            shot.Tracks.ForEach(track => track(time));
            return curtain.Color.A;
        }

        var (first, last) = (cutscene.Shots[0], cutscene.Shots[^1]);
        // A last shot of 6 seconds, for example, must be clear at 5 and black at 6.
        Assert.Equal((1f, 0f, 0f, 1f), (Dark(first, 0), Dark(first, 1), Dark(last, last.Seconds - 1), Dark(last, last.Seconds)));
    });
}
