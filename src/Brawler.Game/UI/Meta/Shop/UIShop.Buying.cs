namespace Brawler.Game.UI.Meta;

public sealed partial class UIShop
{
    private static StageDataMgr Stages => StageDataMgr.Instance;

    /// <summary>Pays for the shown item and equips it. Only the state of the buy button keeps locked items from sale.</summary>
    public void ClickBuy()
    {
        if (NowShowItem is not { } item || Stages.CurrentCollectSeedsCount < item.Price)
        {
            return;
        }

        Stages.CurrentCollectSeedsCount -= item.Price;
        UIHeader.Instance.UpdateCoin();
        item.IsBuy = true;
        if (SceneMenuMgr.Instance.testMap)
        {
            BrambixSave.SetInt(SaveKeys.Seeds, Stages.CurrentCollectSeedsCount);
            BrambixSave.SetInt(item.ItemID, 1);
            BrambixSave.Save();
        }

        ClickEquip();
    }

    /// <summary>Equips the shown entry, which may be nothing. The slots are saved when the shop closes.</summary>
    public void ClickEquip()
    {
        Items.NowEquiped[currentPageIdx]?.IsEquiped = false;
        Items.NowEquiped[currentPageIdx] = NowShowItem;
        NowShowItem?.IsEquiped = true;
        ShowEntry(CurrentIdx);
    }

    private static string LockMessage(ItemData item) => StageCaptions.NameBosses(
        $"{Ui.Text("Str_Store_04")} {item.UnlockStage}".Replace("Complete Bonus Obj.", Ui.Text("Str_Store_05")));

    private void OfferOwned(bool isWorn)
    {
        ShowControls(buy: false, equip: !isWorn, equipped: isWorn);
        btn_Buy.Interactable = false;
        pic_ItemIcon.Color = enableColor;
        lab_Msg.Text = "";
        this.SetDelayCall(Ui.SelectDelay, SelectOffer);
    }

    private void OfferForSale(ItemData item)
    {
        ShowControls(buy: true, equip: false, equipped: false);
        btn_Buy.Interactable = !item.IsLock && item.Price <= Stages.CurrentCollectSeedsCount;
        pic_ItemIcon.Color = btn_Buy.Interactable ? enableColor : disableColor;
        lab_Msg.Text = item.IsLock ? LockMessage(item) : "";
        this.SetDelayCall(Ui.SelectDelay, SelectOffer);
    }

    private void ShowControls(bool buy, bool equip, bool equipped)
    {
        btn_Buy.Owner.SetActive(buy);
        lab_Price.Transform.Parent!.Owner.SetActive(buy);
        btn_Equip.Owner.SetActive(equip);
        grp_Equipped.SetActive(equipped);
    }

    /// <summary>Puts the pad on whichever of the two buttons can be pressed.</summary>
    private void SelectOffer()
    {
        if (Ui.HasPad && win_Shop.IsActive)
        {
            UiInput.Selected = btn_Equip.IsUsable ? btn_Equip : btn_Buy.IsUsable ? btn_Buy : null;
        }
    }
}
