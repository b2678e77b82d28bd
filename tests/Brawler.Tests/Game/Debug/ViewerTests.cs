namespace Brawler.Tests.Game.Debug;

public sealed class ViewerTests
{
    [Theory]
    [InlineData(100f, 100f, false, 10f)]
    [InlineData(100f, 3f, false, 10f)]
    [InlineData(float.MaxValue, float.MaxValue, false, 10f)]
    [InlineData(100f, 0f, false, 0f)]
    [InlineData(100f, 50f, true, 50f)]
    public void Key_4_brings_the_hero_to_10_hit_points_unless_he_is_down_or_locked(float max, float now, bool locked, float after) =>
        Fresh.Run(() =>
        {
            HPCtrl health = new SceneObject("Player_ph4").Add<HPCtrl>();
            health.SetMaxHP(max);
            health.ReduceHP(max - now);
            if (locked)
            {
                health.Lock();
            }

            TestAnimationStrategy.SetHeroHP(health);
            Assert.Equal(after, health.NowHP);
        });
}
