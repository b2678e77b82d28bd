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

    /// <summary>
    /// What a scene may show at any moment is taken before its page goes: each face that a blow brings to the HUD's portrait,
    /// and every picture of the defeat page's tips, shown the frame after it is asked for, draw at once and never empty.
    /// </summary>
    [WindowTheory]
    [InlineData("1-MiniBoss")]
    [InlineData("2-10")]
    [InlineData("3-10")]
    public void EveryFaceAndEveryTipPictureIsThereAsSoonAsItShows(string stage) => Fresh.Run(() =>
    {
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            var map = new Navigator(game);
            new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
            map.OpenMap(progress: StagePlace.Parse(stage).Index);
            map.Enter(stage);
            game.StepUntil(() => SceneLoader.ActiveScene != SceneNames.WorldMap && !IsCovered(), "the stage to open");
            List<string> faults = [];
            game.Stepped += Look;
            game.Wait(2);
            if (World.FindAll<UILifeMeter>().FirstOrDefault() is { } meter)
            {
                foreach (Sprite face in meter.arrAllPortrait)
                {
                    meter.pic_VudPortrait.Sprite = face;
                    game.Step(2);
                }
            }

            UIFighterResult results = UIFighterResult.Instance;
            results.StageFailUIOpen();
            for (int tip = 0; tip < results._tipsData.GameTipsCount; tip++)
            {
                game.Step(2);
                results.ClickNextTip();
            }

            game.Stepped -= Look;
            Assert.Empty(faults.Distinct());
            Assert.Empty(game.Errors);

            void Look() => faults.AddRange(host.EmptyPhotographs.Select(photograph => $"the photograph {photograph} showed empty"));
        }
        finally
        {
            host.Dispose();
        }
    });

    private static bool IsCovered() => World.FindAll<UILoadingPage>().Any(page => page.Owner.IsActive && page.IsOpen);
}
