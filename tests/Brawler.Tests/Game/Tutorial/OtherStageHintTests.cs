using Brawler.Content.Hud;

namespace Brawler.Tests.Game.Tutorial;

public sealed class OtherStageHintTests
{
    /// <summary>With a pad, a run's hint shows the sticks and their buttons; the dodging hints show the sticks alone.</summary>
    [Theory]
    [InlineData("runner", true)]
    [InlineData("mini-boss 1", false)]
    [InlineData("boss 2", false)]
    public void Only_the_runner_hint_rings_the_buttons(string hint, bool buttons) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        GameTables.LoadAll();
        var hud = new SceneObject("Hud");
        RunnerHud.AddHint(hud);
        game.Step();
        UITutorialOtherStage hints = UITutorialOtherStage.Instance;
        Action open = hint switch
        {
            "runner" => hints.OpenRunnerTutorialHint,
            "mini-boss 1" => hints.OpenMiniBoss1TutorialHint,
            _ => hints.OpenBoss2Phase2TutorialHint,
        };
        open();

        // Read before the next frame, when a pressing ring's state takes its bool.
        Assert.True(hints.grp_RunnerController.ActiveSelf);
        Assert.Equal(buttons, hints._controllerBtnAnimator_Runner1!.GetBool("SingleTap"));
        Assert.Equal(buttons, hints._controllerBtnAnimator_Runner2!.GetBool("SingleTap"));
    });
}
