/*
 * Puts a `HurtObstacle` onto the rider and checks what the contact costs him in hit points and
 * seeds, what the run's record counts, and whether the obstacle survives. The rider's condition is
 * set before the obstacle appears, since contact begins at once.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class ObstacleTests
{
    /// <summary>
    /// An obstacle of 20 hit points and 1 seed met by a rider who slides, dashes, or is invincible: what it takes from him, and
    /// whether it counts a crash or a thing destroyed.
    /// </summary>
    [Theory]
    [InlineData("", false, false, 20, 1, 1, 0)]
    [InlineData("slide", false, false, 20, 1, 1, 0)]
    [InlineData("slide", true, false, 0, 0, 0, 0)]
    [InlineData("dash", false, true, 0, 0, 0, 1)]
    [InlineData("dash", false, false, 20, 1, 1, 0)]
    [InlineData("invincible", false, true, 0, 0, 0, 0)]
    public void An_obstacle_hurts_unless_he_slides_under_dashes_through_or_is_invincible(
        string rider, bool slideUnder, bool breaks, int hitPoints, int seeds, int crashes, int broken) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        UICollectedSeed.Get().Plus(10);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        // Sliding and dashing are conveyed by animator values alone; he stays in `RunnerIdle`, so
        // no slide or dash state has to run.
        rig.Hero.AM.SetFloat(HashIDs.IsSliding, rider == "slide" ? 1 : 0);
        rig.Hero.AM.SetFloat(HashIDs.IsDashing, rider == "dash" ? 1 : 0);
        if (rider == "invincible")
        {
            rig.Runner.EnableInvincible();
        }

        float health = rig.Hero.RodaHPCtrl.NowHP;
        var obstacle = new SceneObject("Bar") { Layer = Layers.IgnoreRays };
        // Centred on his body, the trigger overlaps him from the first step without any riding.
        obstacle.Transform.Position = rig.Body.WorldCenter;
        obstacle.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 4) });
        obstacle.Add(new MeshRenderer());
        obstacle.Add(new HurtObstacle { _slideAvoidDamage = slideUnder, _dashBreakable = breaks, _decreaseHpAmount = 20 });
        rig.Game.Step(3);

        RunnerResultRecord record = RunnerExtendManager.Get().ResultRecord;
        Assert.Equal(hitPoints, health - rig.Hero.RodaHPCtrl.NowHP);
        Assert.Equal(10 - seeds, UICollectedSeed.Get().CurrentCollected);
        Assert.Equal((crashes, broken), (record.Crashed, record.ThingsDestroyed));
        rig.Game.Wait(0.5f);
        // Both a crash and a dash through it remove the obstacle within half a second. Sliding
        // under it or meeting it invincible leaves it standing, even if a dash could break it.
        Assert.Equal(crashes + broken > 0, obstacle.IsDestroyed);
    });
}
