/*
 * Checks the goodie bags that appear in a fight: opening one by taps, losing one that is left
 * alone, and reusing one after it was hidden or returned to the pool. Street runs the fight and
 * supplies the taps, while its static members give the manager, Vud and his health.
 */
using static Brawler.Tests.Street;

namespace Brawler.Tests.Game.Fight;

public class GoodieBagTests
{
    [Fact]
    public void Five_taps_heal_and_an_untouched_bag_goes() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain().Harmless(), Count: 3) { Bags = true });
        // He needs room to be healed: 100 less 60 is 40, and the opened bag brings him to 65.
        Vud.RodaHPCtrl.ReduceHP(60);
        // Two bags are needed, one to open and one to leave until it goes by itself.
        street.Game.WaitUntil(() => GoodieBagV2Ctrl.ActiveGoodieBags.Count == 2);
        float appeared = Time.Now;

        Assert.Equal(5, street.Open(GoodieBagV2Ctrl.ActiveGoodieBags[0]));
        Assert.Equal(65, Health);
        street.Game.WaitUntil(() => GoodieBagV2Ctrl.ActiveGoodieBags.Count == 0);
        Assert.InRange(Time.Now - appeared, 5.15f, 5.3f);
        street.Game.WaitUntil(() => !Manager.NoMissGoodieBag && Manager.GetThrowingBombCounts() == 0, 1);
    });

    [Fact]
    public void A_bag_comes_back_from_hiding_and_from_the_pool_as_good_as_new() => Fresh.Run(() =>
    {
        using var street = new Street(InputKind.Pad);
        street.Start(new(Thug.Plain().Harmless()));
        var place = new Vector3(-5, 2, 12);
        GoodieBagV2Ctrl bag = Manager.DoGoodieBagV2(place);
        Manager.HideAllGoodieBags();
        Manager.ShowAllGoodieBags();
        Assert.Equal(Vector3.One, bag.Transform.LocalScale);

        // Broken by the pad under a dragging finger.
        Vector2 middle = Sight.OnScreen(bag._collider.WorldCenter);
        street.Game.PointerDown(middle);
        street.Game.PointerMove(middle + Vector2.UnitX * 5);
        // The pad breaks the bag while the finger is still down on it, and the bag must be counted
        // only once.
        street.Game.Press(PadButton.North);
        street.Game.PointerUp();
        Assert.Equal(1, Manager.GoodieBagCounter);

        // Asks for bags until the pool hands out the same one again. The work is done in the
        // condition, and the others land 100 units higher, out of the way.
        while (Manager.DoGoodieBagV2(place + Vector3.UnitY * 100) != bag)
        {
        }

        // Taps during the pop-in do not count, and neither does the finger that was over it in its last life.
        bag.Transform.Position = place;
        street.Game.Step();
        street.Game.Click(middle);
        street.Game.Wait(0.3f);
        street.Game.Drag(Sight.OpenGround, Sight.OpenGround + Vector2.UnitY * 10);
        // Still needing all five taps proves that neither the early click nor the old finger was
        // counted.
        Assert.Equal(5, street.Open(bag));
    });
}
