namespace Brawler.Tests.Game.Core;

public sealed class ObjectPoolTests
{
    private const eObjetPoolType Bag = eObjetPoolType.GOODIE_BAG;

    [Fact]
    public void Nothing_is_handed_out_twice_or_after_its_destruction() => Fresh.Run(() =>
    {
        ObjectPoolManager pools = NewPools();
        SceneObject[] taken = [.. Enumerable.Range(0, 3).Select(_ => pools.GetObjectForType(Bag, onlyPooled: true)!)];
        pools.PoolObject(taken[0]);
        pools.PoolObject(taken[1]);
        pools.PoolObject(Bag, taken[1]);
        taken[0].DestroyNow();

        Assert.Same(taken[1], pools.GetObjectForType(Bag, onlyPooled: true));
        Assert.Null(pools.GetObjectForType(Bag, onlyPooled: true));
    });

    [Fact]
    public void A_copy_made_on_demand_returns_only_by_type() => Fresh.Run(() =>
    {
        ObjectPoolManager pools = NewPools();
        SceneObject extra = Enumerable.Range(0, 4).Select(_ => pools.GetObjectForType(Bag, onlyPooled: false)!).ToList()[^1];

        pools.PoolObject(extra);
        Assert.True(extra.IsActive);
        pools.PoolObject(Bag, extra);
        Assert.Same(extra, pools.GetObjectForType(Bag, onlyPooled: true));
    });

    private static ObjectPoolManager NewPools() =>
        new SceneObject()
            .Add(new ObjectPoolManager { _objPoolInfos = [new() { ObjectType = Bag, Prefab = new Template("Bag", _ => { }) }] });
}
