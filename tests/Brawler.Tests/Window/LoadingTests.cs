using Brawler.Desktop.Hosting;

namespace Brawler.Tests.Window;

/// <summary>How a stage comes on screen in the real window, where its meshes and photographs are built as it opens.</summary>
[Collection(Display.Collection)]
public class LoadingTests
{
    /// <summary>
    /// From the map's Enter, the loading page stays until the first frame that draws the whole stage: no frame shows its HUD
    /// over a black world, and the HUD's portrait is taken by the time the page goes.
    /// </summary>
    [WindowFact]
    public void ABossStageShowsNoHudOverABlackWorldAndNoEmptyPortrait() => Fresh.Run(() =>
    {
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            var map = new Navigator(game);
            new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
            map.OpenMap(progress: StagePlace.Parse("1-10").Index);
            List<string> faults = [];
            game.Stepped += Look;
            map.Enter("1-10");
            game.StepUntil(() => SceneLoader.ActiveScene != SceneNames.WorldMap && !IsCovered(), "the stage to open");
            game.Wait(1);
            game.Stepped -= Look;
            Assert.Empty(faults.Distinct());
            Assert.Empty(game.Errors);

            void Look()
            {
                if (SceneLoader.ActiveScene == SceneNames.WorldMap || IsCovered())
                {
                    return;
                }

                if (host.HeldTheWorldBack)
                {
                    faults.Add("a frame drew the HUD over a black world");
                }

                faults.AddRange(host.EmptyPhotographs.Select(photograph => $"the photograph {photograph} showed empty"));
            }
        }
        finally
        {
            host.Dispose();
        }
    });

    private static bool IsCovered() => World.FindAll<UILoadingPage>().Any(page => page.Owner.IsActive && page.IsOpen);
}
