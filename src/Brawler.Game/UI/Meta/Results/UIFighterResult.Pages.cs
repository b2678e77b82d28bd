/*
 * Turns the pages of a won stage: stars, bonus objectives, then one page for each unlocked item.
 * Only one page object is active at a time, and that, together with _currentShowItemIdx, is the
 * position. The first pass runs by itself: the stars and the objectives each raise a flag and call
 * ClickContinue, and item pages do so by a delayed call until the last one reaches
 * EndAutomaticPages. Paging by hand uses the same ClickContinue, with ClickBack for the other
 * direction.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIFighterResult
{
    private const float ItemPageSeconds = 1.5f;

    internal SceneObject grp_resultsPage = null!;
    internal SceneObject grp_challengePage = null!;
    internal SceneObject grp_NewItemPage = null!;
    internal Button btn_Prev = null!;
    internal Button btn_Next = null!;
    internal SceneObject btn_ControllerPrev = null!;
    internal SceneObject btn_ControllerNext = null!;
    internal Image pic_Item = null!;
    internal Label lab_ItemName = null!;

    /// <summary>
    /// Once raised, these flags stay up, so a page revisited by hand does not replay its animation.
    /// </summary>
    private bool _starsShowComplete;
    private bool _citizensIconShowComplete;
    private bool _autoTransitionComplete;
    private int _currentShowItemIdx;

    private static List<ItemData> UnlockedItems => ItemDataMgr.Instance.CurrentStageUnlockItems;

    /// <summary>Turns to the next page, or leaves from the last.</summary>
    public void ClickContinue()
    {
        StopLoops();
        if (!_starsShowComplete)
        {
            return;
        }

        if (grp_resultsPage.ActiveSelf)
        {
            LeaveStarsPage();
        }
        else if (_citizensIconShowComplete)
        {
            // From the objectives page this starts at item 0. With two items the steps are 0, 1,
            // then 2, which is past the end and leaves the screen; with no items the objectives
            // page leaves at once.
            int next = grp_NewItemPage.ActiveSelf ? _currentShowItemIdx + 1 : 0;
            if (next < UnlockedItems.Count)
            {
                ShowUnlockItem(next);
            }
            else
            {
                LeaveFighterSuccess();
            }
        }
    }

    public void ClickBack()
    {
        // Any step back has a page ahead of it, so Next returns even if the last page had hidden
        // it.
        ShowNext(true);
        if (grp_challengePage.ActiveSelf)
        {
            TurnTo(grp_resultsPage);
            ShowPrev(false);
        }
        else if (grp_NewItemPage.ActiveSelf && _currentShowItemIdx > 0)
        {
            ShowUnlockItem(_currentShowItemIdx - 1);
        }
        else if (grp_NewItemPage.ActiveSelf)
        {
            // Only shows the page again. OpenChallengePage would run the ticks and the commit a
            // second time.
            TurnTo(grp_challengePage);
        }
    }

    private static void StopLoops()
    {
        Ui.Audio.StopAllLoopSound();
        Ui.Audio.ReleaseAllLoopSound();
    }

    private void LeaveStarsPage()
    {
        TurnTo(grp_challengePage);
        if (_citizensIconShowComplete)
        {
            ShowPrev(true);
            ShowNext(UnlockedItems.Count > 0);
        }
        else
        {
            GameplayStrategy.Get().SwitchToDummy();
            OpenChallengePage();
        }
    }

    private void ShowUnlockItem(int index)
    {
        TurnTo(grp_NewItemPage);
        _currentShowItemIdx = index;
        pic_Item.Sprite = ItemDataMgr.Instance.GetItemIcon(UnlockedItems[index].IconName);
        lab_ItemName.Text = Ui.Text("Str_It_" + UnlockedItems[index].ItemID);
        bool isLast = index == UnlockedItems.Count - 1;
        // Done before the shop button is set below, so the last item shows that button at once.
        // With three items, the first two wait 1.5 seconds each and the third ends the automatic
        // pass.
        if (!_autoTransitionComplete && isLast)
        {
            EndAutomaticPages();
        }
        else if (!_autoTransitionComplete)
        {
            this.SetDelayCall(ItemPageSeconds, AutoGotoNextItem);
        }

        btn_GoToShop.Owner.SetActive(_autoTransitionComplete);
        ShowNext(!isLast);
    }

    /// <summary>
    /// A named method, so that TurnTo can cancel the very callback that ShowUnlockItem scheduled.
    /// </summary>
    private void AutoGotoNextItem() => ClickContinue();

    private void EndAutomaticPages()
    {
        _autoTransitionComplete = true;
        ShowPrev(true);
        ShowLeaveButtons(true);
        btn_WorldMap.SelectSoon();
    }

    /// <summary>A turn that is still pending is cancelled: from the last page it would leave the screen.</summary>
    private void TurnTo(SceneObject page)
    {
        this.RemoveDelayCall(AutoGotoNextItem);
        grp_resultsPage.SetActive(false);
        grp_challengePage.SetActive(false);
        grp_NewItemPage.SetActive(false);
        btn_GoToShop.Owner.SetActive(false);
        page.SetActive(true);
    }

    /// <summary>
    /// The button and its pad hint must change together, because PadBack reads the hint to decide
    /// whether a press counts.
    /// </summary>
    private void ShowPrev(bool shown)
    {
        btn_Prev.Owner.SetActive(shown);
        btn_ControllerPrev.SetActive(shown);
    }

    private void ShowNext(bool shown)
    {
        btn_Next.Owner.SetActive(shown);
        btn_ControllerNext.SetActive(shown);
    }

    private void ShowLeaveButtons(bool shown)
    {
        btn_SuccessRetry.Owner.SetActive(shown);
        btn_WorldMap.Owner.SetActive(shown);
    }

    private void PadBack()
    {
        if (btn_ControllerPrev.ActiveSelf)
        {
            ClickBack();
        }
    }

    /// <summary>
    /// On the last page the hint is hidden, so a press cannot leave the screen by accident. On an
    /// earlier item page it may cut the automatic wait short.
    /// </summary>
    private void PadContinue()
    {
        if (btn_ControllerNext.ActiveSelf)
        {
            ClickContinue();
        }
    }
}
