/*
 * Checks how PrefsStoreDriver maps keys and values onto Preferences. The storing tests write
 * through a driver and read back through a driver or through Preferences itself, which exposes the
 * real key. The last test calls the static key builder with an invalid axis.
 */
using Brawler.Game.Legacy.Storage;
using PrefsStoreDriver = Brawler.Game.Legacy.Storage.PrefsStoreDriver;

namespace Brawler.Tests.Game.Legacy;

public sealed class StorageDriverTests
{
    [Fact]
    public void Keys_take_the_prefix_and_vectors_a_key_an_axis_never_mixed_with_the_default() => Fresh.Run(() =>
    {
        var driver = new PrefsStoreDriver("p_");
        driver.SetVector2("pos", new Vector2(1, 2));
        Assert.Equal(1f, Preferences.GetFloat("p_pos__X__"));
        Assert.Equal(2f, Preferences.GetFloat("p_pos__Y__"));

        // Only the X half exists under this key, so the whole default returns: (5, 6), not (3, 6).
        driver.SetFloat("half__X__", 3);
        Assert.Equal(new Vector2(5, 6), driver.GetVector2("half", new Vector2(5, 6)));
        Assert.Equal(new Vector3(1, 2, 9), new PrefsStoreDriver().GetVector3("p_pos", new Vector3(1, 2, 9)));

        new PrefsStoreDriver().SetInt("plain", 4);
        Assert.True(Preferences.Has("plain"));
    });

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(0, true, false)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    public void A_bool_is_an_integer_and_an_absent_key_its_default(int? stored, bool defaultValue, bool read) => Fresh.Run(() =>
    {
        var driver = new PrefsStoreDriver("p_");
        // A null row writes nothing, so the default decides; the row with 2 shows that 1 is not
        // the only number read as true.
        if (stored is { } value)
        {
            driver.SetInt("flag", value);
        }

        Assert.Equal(read, driver.GetBool("flag", defaultValue));
        Assert.Equal("", driver.GetString("absent"));
    });

    [Fact]
    public void An_axis_outside_the_four_is_refused() =>
        Assert.Equal("axis", Assert.Throws<ArgumentException>(() => StorageDriver.GetVectorComponentKey("pos", (Axis)4)).ParamName);
}
