using System.Diagnostics;
using Brawler.Desktop.Hosting;
using SDL;
using static SDL.SDL3;

namespace Brawler.Tests.Window;

/// <summary>The game in a real window, driven through the display server and SDL's own devices.</summary>
[Collection(Display.Collection)]
public class WindowTests
{
    private const int Clicks = 10;

    [WindowFact]
    public void TheTitleAnimatesVudAndItsButtonsAnswerRealClicksAndAVirtualPad() => Fresh.Run(() =>
    {
        string recording = Path.GetTempFileName();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            game.Boot();
            game.StepUntil(() => World.FindAny<KinovoObject>() is not null);
            game.Wait(0.5f);
            Click(game, Screen.Size / 2);

            // The cutscene goes under the loading page before the title is prepared, and the page goes once the title is in.
            game.WaitUntil(() => World.FindAny<KinovoObject>() is null, 10);
            Assert.NotEqual(SceneNames.Menu, SceneLoader.ActiveScene);
            Assert.NotNull(World.FindAny<UILoadingScreen>());
            game.StepUntil(() => World.FindAny<UILoadingScreen>() is null, "the loading page to go");
            Assert.Equal(SceneNames.Menu, SceneLoader.ActiveScene);

            // What the title draws is its own to make ready: the cutscene's is let go of before the title is prepared.
            Assert.True(host.UnreadyFrames == 0, $"{host.UnreadyFrames} frames drew unready meshes: {string.Join(", ", host.UnreadyMeshes)}.");

            SkinnedMeshRenderer vud = World.FindAll<SkinnedMeshRenderer>().First(figure => figure.Owner.IsActive);
            string pose = string.Join(' ', vud.Bones.Select(bone => bone.Position));
            game.Wait(0.5f);
            Assert.NotEqual(pose, string.Join(' ', vud.Bones.Select(bone => bone.Position)));

            UILanguageSetting languages = UILanguageSetting.Instance;
            Button german = languages.btn_Language[(int)LANGUAGE.GERMAN];
            int clicked = 0;
            german.Clicked += () => clicked++;
            for (int click = 1; click <= Clicks; click++)
            {
                if (!languages.win_LanguageSetting.IsActive)
                {
                    languages.UIOpen();
                }

                game.Wait(0.5f);
                Click(game, german.Rect.ScreenCentre);
                Assert.Equal((click, false), (clicked, languages.win_LanguageSetting.IsActive));
            }

            Assert.Equal((int)LANGUAGE.GERMAN, BrambixSave.GetInt(SaveKeys.Language));
            PressSouthOnAVirtualPad(game, () => languages.UIOpen());
            Assert.Equal((int)LANGUAGE.ENG, BrambixSave.GetInt(SaveKeys.Language));
            Assert.False(languages.win_LanguageSetting.IsActive);
            Assert.Equal(Clicks, clicked);
        }
        finally
        {
            host.Dispose();
        }

        try
        {
            Recording.AssertHeard(recording);
        }
        finally
        {
            File.Delete(recording);
        }
    });

    /// <summary>
    /// The window shows the bare boot card before the game is built; the boot's own first frame is that card with the boot's
    /// art over its middle, the player's first real picture, and the card's colour all round it.
    /// </summary>
    [WindowFact]
    public void TheBootsFirstFrameIsTheCardThatTheWindowOpensWithAndItsArt() => Fresh.Run(() =>
    {
        string picture = Path.ChangeExtension(Path.GetTempFileName(), ".png");
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            host.SaveNextFrame(picture);
            game.Boot();
            using SkiaSharp.SKBitmap frame = SkiaSharp.SKBitmap.Decode(picture);
            Color card = Brawler.Content.Screens.MenuScenes.BootCardColour;
            var expected = new SkiaSharp.SKColor((byte)MathF.Round(card.R * 255), (byte)MathF.Round(card.G * 255), (byte)MathF.Round(card.B * 255));
            Assert.All(
                new[] { (0, 0), (frame.Width - 1, 0), (0, frame.Height - 1), (frame.Width - 1, frame.Height - 1) },
                corner => Assert.Equal(expected, frame.GetPixel(corner.Item1, corner.Item2)));
            Assert.NotEqual(expected, frame.GetPixel(frame.Width / 2, frame.Height / 2));
        }
        finally
        {
            host.Dispose();
            File.Delete(picture);
        }
    });

    /// <summary>A click through the display server: a pointer move, then a press and a release sent together.</summary>
    private static void Click(Playthrough game, Vector2 point)
    {
        string[] window = ["search", "--sync", "--pid", $"{Environment.ProcessId}", "--name", "^Vud$", "windowraise", "%1"];
        string[] click = ["mousemove", "--window", "%1", $"{(int)point.X}", $"{(int)(Screen.Height - point.Y)}", "click", "1"];
        using Process xdotool = Process.Start("xdotool", [.. window, .. click])!;
        game.StepUntil(() => xdotool.HasExited, "xdotool to finish");
        Assert.Equal(0, xdotool.ExitCode);
        game.Step(3);
    }

    /// <summary>Plugs in a pad that SDL makes up, and presses its south button once the first control is selected.</summary>
    private static void PressSouthOnAVirtualPad(Playthrough game, Action openWindow)
    {
        using var pad = new VirtualPad();
        pad.Plug();
        game.StepUntil(() => RawInput.Pads.Count == 1);
        openWindow();
        game.Wait(0.5f);
        Assert.Same(UILanguageSetting.Instance.btn_Language[(int)LANGUAGE.ENG], UiInput.Selected);

        // SDL gives up as negative, as the engine does: down leads to the second row and up back again.
        foreach (var (push, selected) in ((short, LANGUAGE)[])[(short.MaxValue, LANGUAGE.FRENCH), (short.MinValue, LANGUAGE.ENG)])
        {
            pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, push);
            game.Step(2);
            pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0);
            game.Wait(0.3f);
            Assert.Same(UILanguageSetting.Instance.btn_Language[(int)selected], UiInput.Selected);
        }

        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        game.Step(2);
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, false);
        game.Step(3);
    }
}
