/*
 * Checks the random draws of the goodie bags by sampling them many times, and the totals of the
 * multi-attack sets with fixed numbers.
 */
namespace Brawler.Tests.Game.Data;

/// <summary>The draws and sums that the fight's tuning records make for the director.</summary>
public sealed class TuningRecordTests
{
    [Fact]
    public void Goodie_bag_draws_keep_to_their_ranges_with_both_ends() => Fresh.Run(() =>
    {
        var bags = new GoodieBagParameters();
        int[] amounts = [.. Enumerable.Range(0, 2000).Select(_ => bags.GetSpawnAmount())];
        float[] waits = [.. Enumerable.Range(0, 2000).Select(_ => bags.GetRepeatTimerLatency())];

        // Distinct values are compared with the full list, so both 5 and 10 must really be drawn.
        Assert.Equal([5, 6, 7, 8, 9, 10], amounts.Distinct().Order());
        Assert.All(waits, wait => Assert.InRange(wait, 10f, 25f));
        // The range check would pass if each draw were the same, so this asks for waits near both
        // ends.
        Assert.True(waits.Min() < 11f && waits.Max() > 24f, $"The waits run from {waits.Min()} to {waits.Max()} only.");
    });

    [Fact]
    public void Attack_sets_sum_their_weights_and_none_at_all_need_more_enemies_than_any_street_holds()
    {
        MultiAttacks none = new();
        MultiAttacks two = new()
        {
            AttackSets = [new() { Probability = 0.3f, EnemiesCount = 2 }, new() { Probability = 0.7f, EnemiesCount = 1 }],
        };

        // With no sets the minimum is int.MaxValue, so a test for enough enemies fails without a
        // special case.
        Assert.Equal((0f, int.MaxValue), (none.GetTotalProbability(), none.GetMinRequireEnemiesCount()));
        Assert.Equal(1f, two.GetTotalProbability(), 0.0001f);
        // The result is the smallest count of the sets, not their sum: 2 and 1 give 1.
        Assert.Equal(1, two.GetMinRequireEnemiesCount());
    }
}
