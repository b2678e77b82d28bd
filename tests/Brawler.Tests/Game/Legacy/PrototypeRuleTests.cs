/*
 * Tests the prototype's small rules on objects built by hand, without loading its scene. The chain
 * and the damage corners live on components, so those tests build a host, run a frame and then
 * act. Slot names and pickup data are plain calls on values.
 */
namespace Brawler.Tests.Game.Legacy;

/// <summary>The prototype's rules that stand on their own: chain steps, tuning and slot names.</summary>
public sealed class PrototypeRuleTests
{
    /// <summary>
    /// With steps at 5 and 10, a count of 4 has reached neither and keeps the factor 1, 9 still has
    /// the step of 5, and 10 takes its own at once.
    /// </summary>
    [Theory]
    [InlineData(4, 1f, "")]
    [InlineData(5, 1.5f, "A")]
    [InlineData(9, 1.5f, "A")]
    [InlineData(10, 2f, "B")]
    public void A_chain_takes_the_last_step_that_it_has_reached(int count, float multiplier, string message) => Fresh.Run(() =>
    {
        var host = new SceneObject();
        // The tuning is added before the chain and a frame is run before the first blow is
        // counted, so the chain works with these steps and not with others.
        var editor = host.Add(new ParameterEditor_Ver2
        {
            CtrlChainMultipliers = true,
            ChainMultiplier = [new(5, 1.5f), new(10, 2)],
            ChainMessage = [new(5, "A", Color.White), new(10, "B", Color.White)],
        });
        var chain = host.Add<ChainMgr>();
        Frames.Run();
        for (int i = 0; i < count; i++)
        {
            chain.AddChain();
        }

        Assert.Equal((multiplier, message), (chain.NowChainMultiplier, chain.NowChainMessage));
        Assert.NotNull(editor);
    });

    [Theory]
    [InlineData(-1f, 0.1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(0.4f, 0.4f)]
    public void Slow_motion_from_the_tuning_stays_between_a_tenth_and_full_speed(float given, float used) => Fresh.Run(() =>
    {
        var editor = new SceneObject().Add(new ParameterEditor_Ver2 { SlowMotionParam = given });
        editor.NormalizeSlowMotionParam();
        Assert.Equal(used, editor.SlowMotionParam);
    });

    /// <summary>
    /// The eleventh character is index 10: "E_PostionB2" has its 2 there. A name too short to have
    /// one, or with a letter in that place, gives slot 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData("E_PostionB2", 2)]
    [InlineData("B_PostionB1", 1)]
    [InlineData("E_Short", 0)]
    [InlineData("E_PostionBx", 0)]
    public void A_location_names_its_slot_by_its_eleventh_character(string name, int slot) =>
        Assert.Equal(slot, PrototypeCoreMechanicMgr.SlotOf(name));

    [Fact]
    public void The_damage_corners_hold_then_fade_then_hide() => Fresh.Run(() =>
    {
        var host = new SceneObject();
        var picture = new SceneObject("Corners", host).Add<RawImage>();
        var corners = host.Add(new DamageCornerEffect { _cornerGuiTexture = picture });
        Frames.Run();
        DamageCornerEffect.StartEffect();
        // Eight frames are sampled, with -1 standing for a hidden picture, which no alpha could be
        // mistaken for.
        float[] seen = [.. Enumerable.Range(0, 8).Select(_ =>
        {
            Frames.Run();
            return picture.Owner.IsActive ? corners.CurrentAlpha : -1;
        })];

        // A frame is 1/32 s: four hold at 0.5, the fade takes the next three, and then the picture is gone.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], seen[..4]);
        Assert.True(seen[4] < 0.5f && seen[5] < seen[4], string.Join(", ", seen));
        Assert.Equal(-1, seen[^1]);
    });

    /// <summary>A pickup grants health by a positive share, and a damage boost only by a time, whatever its factor.</summary>
    [Theory]
    [InlineData(0f, 2f, 0f, false, false)]
    [InlineData(25f, 1f, 0f, true, false)]
    [InlineData(-5f, 1f, 3f, false, true)]
    [InlineData(0f, 0.5f, 0.1f, false, true)]
    public void A_pickup_grants_what_it_has_a_share_or_a_time_of(float health, float factor, float seconds, bool heals, bool boosts)
    {
        var pickup = new PickupData { healthPercentageReward = health, damageMultiplier = factor, damageMultiplierDuration = seconds };
        Assert.Equal((heals, boosts), (pickup.GrantsHealth, pickup.GrantsDamageMultiplier));
    }

    /// <summary>
    /// The damage factor starts at 1 and not 0, because a factor multiplies and 1 leaves damage
    /// unchanged.
    /// </summary>
    [Fact]
    public void A_new_pickup_gives_nothing_and_keeps_damage_as_it_is()
    {
        var pickup = new PickupData();
        Assert.Equal((0, 0f, 0, 1f, 0f), (pickup.flowerReward, pickup.healthPercentageReward, pickup.comboReward, pickup.damageMultiplier,
            pickup.damageMultiplierDuration));
        Assert.Equal("nothing", pickup.Describe());
    }
}
