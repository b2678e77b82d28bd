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

    /// <summary>
    /// A copy forgotten is freed at once, whether it was drawn this frame or rests, and its owner is told; drawn again after
    /// all, it is made anew. Another copy stays.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(700)]
    public void AForgottenCopyIsFreedAtOnceWhetherInUseOrResting(int framesUnseen)
    {
        var made = new List<Copy>();
        var told = new List<string>();
        var cache = new DeviceCache<string, Copy>(_ =>
        {
            var copy = new Copy();
            made.Add(copy);
            return copy;
        }, isCostlyToMake: static _ => true, freed: told.Add);

        cache.StartScene();
        _ = (cache["Ring floor"], cache["Street floor"]);
        for (int frame = 0; frame < framesUnseen; frame++)
        {
            cache.EndFrame();
        }

        cache.Forget("Ring floor");
        Assert.Equal((true, false, false, "Ring floor"), (made[0].IsFreed, made[1].IsFreed, cache.Holds("Ring floor"), string.Join(", ", told)));
        _ = cache["Ring floor"];
        Assert.Equal(3, made.Count);
    }

    /// <summary>A cache whose every copy is costly to make, listing each copy that it makes.</summary>
    private static DeviceCache<string, Copy> CostlyCache(List<Copy> made) => new(_ =>
    {
        var copy = new Copy();
        made.Add(copy);
        return copy;
    }, isCostlyToMake: static _ => true);
}
