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
        SceneLoader.Loaded += loads.Add;

        if (ending == Ending.Clicked)
        {
            game.Click(Screen.Size / 2);
        }
        else if (ending == Ending.PadAttack)
        {
            game.Press(PadButton.West);
        }

        Assert.Equal(ending != Ending.Watched, cutscene.IsFinished);
        game.WaitUntil(() => cutscene.IsFinished, 40);
        cutscene.Skip();
        game.Wait(3);
        Assert.Equal(1, finishes);
        Assert.Equal([SceneNames.Menu], loads);
    });
}
