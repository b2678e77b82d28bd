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
        var cache = new DeviceCache<string, Copy>(_ =>
        {
            var copy = new Copy();
            made.Add(copy);
            return copy;
        }, isCostlyToMake: static _ => true);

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
}
