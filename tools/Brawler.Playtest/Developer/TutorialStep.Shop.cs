/*
 * Plays the shop lesson by clicking the store's own controls and reading the results back from its
 * labels, the seed count and the tutorial state. The steps build on one another, so a failed check
 * of the open store or of the chosen shirt ends the lesson before the next click. The finger is
 * judged by its tip, and the failure details print that same tip beside the control it should
 * touch.
 */
using Brawler.Content.Hud;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The shop lesson: its message, then the store with the finger on the first shirt, the purchase the finger leads to, and
// the way back, which moves the lesson on.
internal sealed partial class TutorialStep
{
    private void Shop(Playthrough game, Hands hands)
    {
        // The message types itself out, and the check below compares the whole text, so a shorter
        // wait could catch it half written.
        game.Wait(TypingTime);
        Check("the shop lesson's message shows", Sight.IsInDialog && Shown == "Let’s use our money to buy new items!", $"\"{Shown}\"");
        hands.Confirm();
        game.Wait(1);
        UIStore store = UIStore.Instance;
        UiRect finger = UITutorial.Instance.pic_FingerTap;
        // An empty shirt slot gives null here, which the check below reports as "none" instead of
        // throwing.
        UIItemObject? shirt = store.Slots[(int)ItemType.SHIRT].FirstOrDefault();
        game.Shot("tutorial-shop");
        if (!Check("continue opens the store, the finger on the first shirt", store.win_Store.IsActive && shirt is not null && Points(finger, shirt.grp_Item),
            $"store {(store.win_Store.IsActive ? "open" : "closed")}, finger {Where(finger)}, first shirt {(shirt is null ? "none" : Where(shirt.grp_Item.Require<UiRect>()))}"))
        {
            return;
        }

        ItemData item = shirt!.ThisItemDada;
        // Taken before the purchase, as the later check needs the exact difference: 500 seeds and
        // a price of 200 must leave 300.
        int seeds = StageDataMgr.Instance.CurrentCollectSeedsCount;
        game.Click(shirt.grp_Item);
        game.Wait(0.5f);
        game.Shot("tutorial-shop-item");
        if (!Check("the shirt shows with its price, and the finger moves to the buy button",
            store.lab_ItemName.Text == item.ItemName && store.btn_Buy.Owner.IsActive && store.lab_Price.Text == $"{item.Price}" && Points(finger, store.btn_Buy.Owner),
            $"\"{store.lab_ItemName.Text}\" for \"{store.lab_Price.Text}\", buy {(store.btn_Buy.Owner.IsActive ? "shown" : "hidden")}, finger {Where(finger)}, buy button {Where(store.btn_Buy.Require<UiRect>())}"))
        {
            return;
        }

        game.Click(store.btn_Buy);
        game.Wait(TypingTime);
        // Looked up again after the purchase, so the check judges the item now first in the slot.
        UIItemObject worn = store.Slots[(int)ItemType.SHIRT][0];
        game.Shot("tutorial-shop-bought");
        Check("buying it costs its price and wears it, and the lesson says what items give",
            StageDataMgr.Instance.CurrentCollectSeedsCount == seeds - item.Price && worn.pic_BG.Sprite == store.arrBG[2] && store.lab_Equip.Text == "Equipped"
            && !finger.Owner.IsActive && Sight.IsInDialog && Shown.StartsWith("Items give Roda new abilities.", StringComparison.Ordinal),
            $"seeds {seeds} -> {StageDataMgr.Instance.CurrentCollectSeedsCount} for {item.Price}, \"{store.lab_Equip.Text}\", finger {(finger.Owner.IsActive ? "shown" : "gone")}, \"{Shown}\"");
        hands.Confirm();
        game.Wait(0.5f);
        game.Click(store.btn_Back);
        game.Wait(0.5f);
        game.Shot("tutorial-shop-back");
        Check("back closes the store and moves the lesson on to the next round's tap",
            !store.win_Store.IsActive && NewTutorialMgr.Instance.CurrentState == eTutorialState.CLICK_PLAY_Round2 && finger.Owner.IsActive,
            $"store {(store.win_Store.IsActive ? "open" : "closed")}, {NewTutorialMgr.Instance.CurrentState}, finger {(finger.Owner.IsActive ? "shown" : "gone")}");
    }

    /// <summary>Whether the finger shows with its tip on a control.</summary>
    private static bool Points(UiRect finger, SceneObject control) =>
        finger.Owner.IsActive && control.Require<UiRect>().ContainsScreenPoint(Fingertip(finger));

    /// <summary>
    /// The tip is a fraction of the rect, measured from its minimum corner: with Min (-50, -50),
    /// Size (100, 100) and a fraction of (0.25, 0.75) it lies at (-25, 25) locally, then goes
    /// through world space to the screen. The finger must sit under a Canvas.
    /// </summary>
    private static Vector2 Fingertip(UiRect finger) =>
        finger.GetInParent<Canvas>()!.ToScreen(finger.Transform.TransformPoint((finger.Min + WidgetArt.Fingertip * finger.Size).WithZ(0)));

    private static string Where(UiRect rect) => !rect.Owner.IsActive ? "hidden"
        : rect == UITutorial.Instance.pic_FingerTap ? FormattableString.Invariant($"tip at {Fingertip(rect):0}")
        : FormattableString.Invariant($"at {rect.ScreenCentre:0} by {rect.Size:0}");
}
