using Brawler.Desktop.Rendering;

namespace Brawler.Tests.Desktop;

public class DeviceCacheTests
{
    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }

    /// <summary>
    /// A costly copy drawn by the scene before and kept by this one while out of view rests once stale, so that it is there
    /// when it comes into view; one neither drawn nor kept is freed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyTheSceneKeepsOutOfViewRestsInsteadOfBeingFreed(bool isKept)
    {
        var made = new List<Copy>();
        DeviceCache<string, Copy> cache = CostlyCache(made);

        _ = cache["Left wing"];
        cache.EndFrame();
        cache.StartScene();
        for (int frame = 0; frame < 700; frame++)
        {
            if (isKept)
            {
                cache.Keep("Left wing");
            }

            cache.EndFrame();
        }

        _ = cache["Left wing"];
        Assert.Equal((isKept ? 1 : 2, !isKept), (made.Count, made[0].IsFreed));
    }

    /// <summary>
    /// A costly copy made ahead while the next scene is being built counts as that scene's, whether it waited among the
    /// copies or rested while the build went on: it is not freed when the scene begins, and rests once stale.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(700)]
    public void ACopyMadeAheadForTheNextSceneIsItsOwn(int framesBuilding)
    {
        var made = new List<Copy>();
        DeviceCache<string, Copy> cache = CostlyCache(made);

        cache.KeepOnlyThisFrames();
        _ = cache["Late enemy"];
        for (int frame = 0; frame < framesBuilding; frame++)
        {
            cache.EndFrame();
        }

        cache.StartScene(new HashSet<string> { "Late enemy" });
        for (int frame = 0; frame < 700; frame++)
        {
            cache.EndFrame();
        }

        _ = cache["Late enemy"];
        Assert.Equal((1, false), (made.Count, made[0].IsFreed));
    }

    /// <summary>A cache whose every copy is costly to make, listing each copy that it makes.</summary>
    private static DeviceCache<string, Copy> CostlyCache(List<Copy> made) => new(_ =>
    {
        var copy = new Copy();
        made.Add(copy);
        return copy;
    }, isCostlyToMake: static _ => true);
}
