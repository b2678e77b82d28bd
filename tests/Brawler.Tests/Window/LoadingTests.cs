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
    /// A boss stage's defeat page, left by Retry, opens the same scene again: its page stays until the stage is drawn whole, so
    /// that no frame shows the HUD of the fight begun again over a black world. VUD_RETRY_FRAMES names a folder to keep every
    /// third frame from the click on in.
    /// </summary>
    [WindowFact]
    public void ARetryShowsNoHudOverABlackWorld() => Fresh.Run(() =>
    {
        string? folder = Environment.GetEnvironmentVariable("VUD_RETRY_FRAMES");
        var host = new GameHost();
        int frame = -1;
        using var game = new Playthrough
        {
            RunFrame = () =>
            {
                if (folder is not null && frame >= 0 && frame++ % 3 == 0)
                {
                    host.SaveNextFrame(Path.Combine(folder, $"{frame:000}.png"));
                }

                host.RunFrame(1f / Time.TargetFrameRate);
            },
        };
        try
        {
            var map = new Navigator(game);
            new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
            map.OpenMap(progress: StagePlace.Parse("3-10").Index);
            map.Enter("3-10");
            game.StepUntil(() => SceneLoader.ActiveScene == SceneNames.Boss3 && !IsCovered(), "the stage to open");
            game.Wait(1);
            UIFighterResult results = UIFighterResult.Instance;
            results.StageFailUIOpen();
            game.StepUntil(() => results.btn_Retry.Owner.IsActive && results.btn_Retry.Interactable, "the defeat page's retry");
            int held = 0;
            game.Stepped += Look;
            frame = 0;
            game.Click(results.btn_Retry);
            game.StepUntil(() => UILoadingPage.IsShowing, "the retry's page");
            game.StepUntil(() => !IsCovered() && SceneLoader.IsDrawnWhole, "the stage to open again");
            game.Wait(1);
            game.Stepped -= Look;
            Assert.True(held == 0, $"{held} frames drew the HUD over a black world");
            Assert.Empty(game.Errors);

            void Look() => held += host.HeldTheWorldBack && !IsCovered() ? 1 : 0;
        }
        finally
        {
            host.Dispose();
        }
    });

    /// <summary>
    /// The prologue's first shot waits to be drawn: no caption shows over a world held back, and its first caption stays up as
    /// long as it would on a machine that builds the shot at once. VUD_INTRO_FRAMES names a folder to keep every tenth frame in.
    /// </summary>
    [WindowFact]
    public void TheIntrosFirstCaptionWaitsForItsFirstShot() => Fresh.Run(() =>
    {
        string? folder = Environment.GetEnvironmentVariable("VUD_INTRO_FRAMES");
        var host = new GameHost();
        int frame = 0;
        using var game = new Playthrough
        {
            RunFrame = () =>
            {
                if (folder is not null && frame++ % 10 == 0)
                {
                    host.SaveNextFrame(Path.Combine(folder, $"{frame:000}.png"));
                }

                host.RunFrame(1f / Time.TargetFrameRate);
            },
        };
        try
        {
            new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
            SceneLoader.Load(SceneNames.Prologue);
            game.Step();
            Cutscene cutscene = World.FindAny<Cutscene>()!;
            Canvas captions = World.FindAll<Canvas>().First(canvas => canvas.Owner.Name == "Captions");
            int heldFrames = 0, captionFrames = 0;
            List<string> faults = [];
            game.Stepped += Look;
            // The scene is drawn whole once its pictures are painted, which takes the machine's time, not the game's: black
            // frames step far faster than real ones, so the first caption is waited for by the clock.
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); captionFrames == 0; game.Step())
            {
                Assert.True(clock.Elapsed.TotalSeconds < 90, "no caption showed within 90 s");
            }

            game.WaitUntil(() => !IsCaptioned(), 20);
            game.Stepped -= Look;
            Assert.True(faults.Count == 0, $"{faults.Count} frames captioned a black world, of {heldFrames} held back");
            Assert.True(captionFrames > 30, $"the first caption showed for only {captionFrames} frames");
            Assert.False(cutscene.IsFinished);

            bool IsCaptioned() => captions.Owner.GetAllInChildren<Label>().Count(label => label.Owner.IsActive && label.Text.Length > 0) > 1;

            void Look()
            {
                heldFrames += host.HeldTheWorldBack ? 1 : 0;
                if (IsCaptioned())
                {
                    captionFrames++;
                    if (host.HeldTheWorldBack)
                    {
                        faults.Add($"at {Time.UnscaledNow:0.00} s");
                    }
                }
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
