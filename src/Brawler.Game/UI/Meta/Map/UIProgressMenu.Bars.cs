/*
 * Holds the two forms of the menu bar, one for touch or mouse and one for the pad, and the
 * developer controls beside them. BindButtons connects the clicks once, from OnCreate; ShowBar
 * shows the bar that fits the input device, at the start and whenever a pad comes or goes. The
 * commands themselves check whether the map is free, so the buttons stay clickable while it is
 * busy.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIProgressMenu
{
    internal SceneObject Mobile_grp_Menubutton = null!;
    internal Button btn_Back = null!;
    internal Button btn_Store = null!;
    internal Button btn_Achievement = null!;
    internal Button btn_MoveList = null!;
    internal Button btn_Setting = null!;
    internal Label lab_Store = null!;
    internal Label lab_Achievement = null!;
    internal Label lab_MoveList = null!;

    /// <summary>The bar for any pad: buttons are mapped by position, whatever is printed on them.</summary>
    internal SceneObject Xbox_grp_Menubutton = null!;

    internal Label lab_Back_Xbox = null!;
    internal Label lab_Store_Xbox = null!;
    internal Label lab_Achievement_Xbox = null!;
    internal Label lab_MoveList_Xbox = null!;
    internal Label lab_Option_Xbox = null!;

    /// <summary>The badge on the shop's button in each bar.</summary>
    internal SceneObject[] pic_NewItem = [];

    internal Button btn_ResetProgression = null!;

    /// <summary>For developers: shows and hides <see cref="grp_Setting"/>, which holds the unlock-all button.</summary>
    internal Button btn_DebugSetting = null!;

    internal SceneObject grp_Setting = null!;
    internal Button btn_UnlockAllProgression = null!;

    /// <summary>For developers: leaves the map for the hub of developer scenes.</summary>
    internal Button btn_DeveloperScenes = null!;

    /// <summary>
    /// An empty list of new item IDs hides the badge in both bars; anything else shows it.
    /// </summary>
    public void CheckNewIconOnStoreBtn() =>
        pic_NewItem.ForEach(badge => badge.SetActive(ItemDataMgr.Instance.ShowNewItemIDList != ""));

    public void UpdateTextLanguage()
    {
        lab_Store.Text = Ui.Text("Str_Map_04");
        lab_Achievement.Text = Ui.Text("Str_Map_02");
        lab_MoveList.Text = Ui.Text("Str_Map_03");
        lab_Back_Xbox.Text = "<sprite index=2> " + Ui.Text("Str_Map_06");
        // The pad's labels copy the plain ones, so those must be set first. The sprite tag puts a
        // button symbol before the words.
        lab_Store_Xbox.Text = "<sprite index=4> " + lab_Store.Text;
        lab_Achievement_Xbox.Text = "<sprite index=5> " + lab_Achievement.Text;
        lab_MoveList_Xbox.Text = "<sprite index=29> " + lab_MoveList.Text;
        lab_Option_Xbox.Text = "<sprite index=30> " + Ui.Text("Str_Map_07");
    }

    private void BindButtons()
    {
        btn_Back.Clicked += ClickBack;
        btn_Store.Clicked += ClickStore;
        btn_Achievement.Clicked += ClickAchievement;
        btn_MoveList.Clicked += ClickMoveList;
        btn_Setting.Clicked += ClickSetting;
        // The click only asks; the progress is rewritten once the player answers OK in the message
        // box.
        btn_ResetProgression.Clicked += () => Confirm("Are you sure you\nwant to reset?", DoResetProgression);
        btn_UnlockAllProgression.Clicked += () => Confirm("Are you sure you\nwant to unlock\nall button?", DoUnlockProgression);
        btn_DebugSetting.Clicked += ToggleDeveloperGroup;
        // This hides just the one button. It lies inside grp_Setting, so even where it is allowed
        // it appears only while that group is open.
        btn_UnlockAllProgression.Owner.SetActive(!SceneMenuMgr.Instance.STABLE_BUILD_FEATURE);
        btn_DebugSetting.Owner.SetActive(SceneMenuMgr.SHOW_DEBUG_PANEL);
        btn_DeveloperScenes.Clicked += OpenDeveloperScenes;
        btn_DeveloperScenes.Owner.SetActive(SceneMenuMgr.SHOW_DEBUG_PANEL);
    }

    /// <summary>
    /// Tests IsBusy and not IsMapIdle, so the group can be toggled while a window is open.
    /// </summary>
    private void ToggleDeveloperGroup()
    {
        if (!IsBusy)
        {
            grp_Setting.SetActive(!grp_Setting.ActiveSelf);
        }
    }

    /// <summary>
    /// The debug flag is tested again here, so the command does not depend on its button being
    /// hidden. Registered timers are dropped before the map goes, so that they do not fire into the
    /// next scene.
    /// </summary>
    private void OpenDeveloperScenes()
    {
        if (IsMapIdle() && SceneMenuMgr.SHOW_DEBUG_PANEL)
        {
            Timer.DropAllRegisters();
            UILoadingPage.Instance.Active();
            LoadSceneManager.Instance.LoadScene(SceneNames.Hub);
        }
    }

    private void ShowBar()
    {
        Xbox_grp_Menubutton.SetActive(Ui.HasPad);
        Mobile_grp_Menubutton.SetActive(!Ui.HasPad);
        // The map takes the pad's selection only if no window is open; otherwise plugging in a pad
        // would pull the selection out of that window.
        if (Ui.HasPad && !IsOtherUIOpen())
        {
            WorldMapCtrl.Instance.NowSelectedStageButton.Select();
        }
    }
}
