using Brawler.Desktop.Hosting;
using SkiaSharp;

namespace Brawler.Tests.Window;

/// <summary>A long world in the real window: its shadows, its floor, its meshes and the smoothness of its motion.</summary>
[Collection(Display.Collection)]
public class LongWorldTests
{
    private static readonly float[] Marks = [0, 500, 1000, 1500];

    /// <summary>
    /// The hero is carried 1,500 units, the last of them along a platform 12 up. Each picture must show the floor wherever the
    /// lower half of the screen looks, and the ground darker where the sun puts his shadow than beside him. Every frame steps
    /// him and the eye on as far as his speed takes them in a frame, though frames hold one fixed step or two. No frame draws a
    /// mesh before it is ready, and the resting town's shadows are not drawn again for every frame.
    /// </summary>
    [WindowTheory]
    [InlineData(Quality.Lightest, 75)]
    [InlineData(0, 150)]
    public void AHeroCarriedFarAndHighKeepsHisShadowOnAWholeFloorDrawnReadyAndSmoothly(int quality, float speed) => Fresh.Run(() =>
    {
        var host = new GameHost();
        try
        {
            Quality.Level = quality;
            string folder = Path.Combine(AppContext.BaseDirectory, "pictures", $"long-world-{quality}");
            Directory.CreateDirectory(folder);
            var world = new LongWorld();
            SceneLoader.Register(LongWorld.Scene, () => world.Build(speed), LongWorld.Prepare);
            LongWorld.Prepare();
            RunUntil(host, () => Preparation.IsDone, "the preparation");
            SceneLoader.Load(LongWorld.Scene);
            // The window holds the world back until every mesh in view is built, which a busy machine takes longer to do.
            RunUntil(host, () => SceneLoader.IsDrawnWhole && !host.HeldTheWorldBack && world.Frames.Count > 10, "the world drawn whole");

            List<(float Mark, string Path, int Frame)> pictures = [];
            int firstMoving = Time.Frame + 2;
            world.Carrier.IsGoing = true;
            foreach (float mark in Marks)
            {
                RunUntil(host, () => world.Hero.Position.Z >= mark, $"z {mark}");
                string path = Path.Combine(folder, $"at-{mark}.png");
                host.SaveNextFrame(path);
                host.RunFrame(1f / Time.TargetFrameRate);
                pictures.Add((mark, path, Time.Frame));
            }

            // Pieces come and go, and a crate tumbles in view every frame: the town's shadows are drawn when pieces change.
            if (quality < Quality.Lightest)
            {
                Assert.InRange(host.TownShadowDraws, 1, world.Frames.Count / 10);
            }

            Assert.True(host.UnreadyFrames == 0, $"{host.UnreadyFrames} frames drew unready meshes: {string.Join(", ", host.UnreadyMeshes)}.");
            foreach (var (mark, path, frame) in pictures)
            {
                AssertShadowedOnAWholeFloor(path, world.Frames.Last(drawn => drawn.Frame == frame), $"at {mark}, in {path}");
            }

            float step = speed / Time.TargetFrameRate;
            DrawnFrame[] moving = [.. world.Frames.Where(drawn => drawn.Frame > firstMoving)];
            for (int i = 1; i < moving.Length; i++)
            {
                float hero = moving[i].Hero.Z - moving[i - 1].Hero.Z, eye = moving[i].Eye.Z - moving[i - 1].Eye.Z;
                Assert.True(
                    MathF.Abs(hero - step) <= 0.15f * step && MathF.Abs(eye - step) <= 0.15f * step,
                    $"Frame {moving[i].Frame} stepped the hero {hero:0.00} and the eye {eye:0.00}, not {step:0.00}.");
            }
        }
        finally
        {
            host.Dispose();
        }
    });

    private static void RunUntil(GameHost host, Func<bool> condition, string what) =>
        Patience.StepUntil(() => host.RunFrame(1f / Time.TargetFrameRate), condition, what);

    private static void AssertShadowedOnAWholeFloor(string path, DrawnFrame drawn, string where)
    {
        using SKBitmap picture = SKBitmap.Decode(path);
        int gaps = 0;
        for (int y = picture.Height / 2; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor pixel = picture.GetPixel(x, y);
                gaps += pixel.Red > 230 && pixel.Green < 40 && pixel.Blue > 230 ? 1 : 0;
            }
        }

        Assert.True(gaps == 0, $"{gaps} pixels of the lower half show no floor {where}.");

        // Where the sun throws the shadow of his hips, against a patch of floor to his left.
        float ground = LongWorld.GroundAt(drawn.Hero.Z);
        Vector3 shadow = drawn.Hips - LongWorld.TowardsSun * (drawn.Hips.Y - ground) / LongWorld.TowardsSun.Y;
        Vector3 beside = shadow with { X = drawn.Hero.X - 10 };
        float dark = Brightness(picture, drawn, shadow), light = Brightness(picture, drawn, beside);
        Assert.True(dark < 0.8f * light, $"The ground where his shadow falls is {dark:0.00} bright against {light:0.00} beside him {where}.");
    }

    /// <summary>The mean brightness of a small patch round the point's place on screen.</summary>
    private static float Brightness(SKBitmap picture, DrawnFrame drawn, Vector3 point)
    {
        Vector4 clip = Vector4.Transform(new Vector4(point, 1), drawn.ViewProjection);
        var (x, y) = ((int)((clip.X / clip.W + 1) / 2 * picture.Width), (int)((1 - clip.Y / clip.W) / 2 * picture.Height));
        const int Reach = 3;
        float sum = 0;
        for (int dy = -Reach; dy <= Reach; dy++)
        {
            for (int dx = -Reach; dx <= Reach; dx++)
            {
                SKColor pixel = picture.GetPixel(Math.Clamp(x + dx, 0, picture.Width - 1), Math.Clamp(y + dy, 0, picture.Height - 1));
                sum += (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f);
            }
        }

        return sum / ((2 * Reach + 1) * (2 * Reach + 1));
    }
}
