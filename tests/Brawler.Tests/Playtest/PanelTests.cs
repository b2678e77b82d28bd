using Brawler.Playtest.Players;

namespace Brawler.Tests.Playtest;

public sealed class PanelTests
{
    /// <summary>
    /// A developer's saved "infinite hit points" comes back in the next stage only where the panel is shown at all: in a player's
    /// fight the toggle never starts, the hero keeps his own maximum, and the key stays as it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_infinite_hit_points_reaches_only_a_developers_fight(bool developer) => Fresh.Run(() =>
    {
        SceneMenuMgr.SetDeveloper(developer);
        using var game = new Playthrough();
        game.OpenStage("1-4", () => Preferences.SetInt(DebugInfiniteHPToggle.SaveKey, 1));
        game.Wait(3);
        PlayerCtrlPhase4 hero = Sight.Hero;
        float own = (int)(QuillmooreParameter.Instance.UsingParam.RodaHP * hero.HPItemBuff);
        Assert.Equal((developer ? float.MaxValue : own, 1), (hero.RodaHPCtrl.MaxHP, Preferences.GetInt(DebugInfiniteHPToggle.SaveKey)));
        Assert.Equal(0, DebugPanelWidget.LiveWidgets);
        Assert.Empty(game.Errors);
    });
}
