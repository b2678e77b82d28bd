/*
 * Checks which copies ObjectPoolManager hands out after they are returned, destroyed or made on
 * demand. NewPools builds a manager with one pool, of type Bag, and the tests take its three ready
 * copies before looking at what comes next. Claims counts its creations, which shows when a pooled
 * copy really comes to life.
 */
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
        // The same copy is returned a second time, through the other overload, and must still be
        // held just once. With taken[0] destroyed and taken[2] never returned, one copy is left to
        // hand out.
        pools.PoolObject(Bag, taken[1]);
        taken[0].DestroyNow();

        Assert.Same(taken[1], pools.GetObjectForType(Bag, onlyPooled: true));
        Assert.Null(pools.GetObjectForType(Bag, onlyPooled: true));
    });

    [Fact]
    public void A_copy_made_on_demand_returns_only_by_type() => Fresh.Run(() =>
    {
        ObjectPoolManager pools = NewPools();
        // Three copies are ready, so the fourth is the one made on demand.
        SceneObject extra = Enumerable.Range(0, 4).Select(_ => pools.GetObjectForType(Bag, onlyPooled: false)!).ToList()[^1];

        pools.PoolObject(extra);
        // Still active, so the return without a type did not take it in.
        Assert.True(extra.IsActive);
        pools.PoolObject(Bag, extra);
        Assert.Same(extra, pools.GetObjectForType(Bag, onlyPooled: true));
    });

    [Fact]
    public void A_copy_acts_only_once_taken_and_a_late_manager_keeps_the_registration() => Fresh.Run(() =>
    {
        ObjectPoolManager first = NewPools(new Template("Boss", boss => boss.Add<Claims>()));
        // The pool already holds its copies here, yet OnCreate has not run for them; it runs for
        // the one copy taken below.
        Assert.Equal(0, Claims.Created);

        SceneObject boss = first.GetObjectForType(Bag, onlyPooled: true)!;
        Assert.Equal((1, true), (Claims.Created, boss.Require<Claims>().IsLive));

        // The second manager arrives while the first is still there, so the end of the first must
        // not clear the registration of the second.
        ObjectPoolManager second = NewPools();
        first.Owner.Destroy();
        Frames.Run();
        Assert.Same(second, ObjectPoolManager.Get());
    });

    private static ObjectPoolManager NewPools(Template? template = null) =>
        new SceneObject()
            .Add(new ObjectPoolManager { _objPoolInfos = [new() { ObjectType = Bag, Prefab = template ?? new Template("Bag", _ => { }) }] });

    /// <summary>Stands for a boss that registers itself and starts its loops when it is created.</summary>
    private sealed class Claims : Component
    {
        public static int Created { get; private set; }

        protected override void OnCreate() => Created++;
    }
}
