/*
 * Drives one window whose two pages share a single scrolling content. UIOpen refills the rows,
 * shows the achievements page and subscribes to the pad; from then on the buttons and shoulder
 * keys switch pages through Show, and OnUpdate scrolls with the left stick. ClickClose starts the
 * closing animation and drops the pad at once, while UIClose hides the window after a delay. The
 * current page in _page decides the content's size, its scroll range and its speed.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The window of achievements and statistics. It only reads the counters, afresh each time it opens.</summary>
public sealed class UIAchievement : Component
{
    private const float CloseSeconds = 0.8f;

    private static readonly Page Achievements = new(new Vector2(498, 2160), StickSpeed: 750);
    private static readonly Page Statistics = new(new Vector2(498, 890), StickSpeed: 450);

    internal SceneObject win_Achievement = null!;

    /// <summary>Plays the window out while its flag "ToOut" is set.</summary>
    internal Animator UIAnimator = null!;

    internal Button btn_Close = null!;
    internal Button btn_Achievements = null!;
    internal Button btn_Stats = null!;
    internal Label lab_AchievementTitle = null!;
    internal Label lab_StatsTitle = null!;
    internal SceneObject Controller_Button = null!;
    internal Label lab_AchievementL = null!;
    internal Label lab_StatisticsR = null!;
    internal Label lab_Back = null!;
    internal UiRect rt_Content = null!;
    internal SceneObject grp_Achievement = null!;
    internal SceneObject grp_Stats = null!;

    // The rows, in the order of their IDs.
    internal List<UIAchievementContent> LstAchievementData = [];
    internal List<UIStatsContent> LstStatsData = [];

    private Page _page = Achievements;

    public static UIAchievement Instance { get; private set; } = null!;

    public void UIOpen()
    {
        UpdateTextLanguage();
        // A row's position makes its ID, counted from 1 with two digits: the first row shows
        // ACHIEVE01, the twelfth ACHIEVE12. Reordering the list therefore changes which data a row
        // shows.
        LstAchievementData.Index().ForEach(row => row.Item.Show($"ACHIEVE{row.Index + 1:00}"));
        LstStatsData.Index().ForEach(row => row.Item.Show($"STATS{row.Index + 1:00}"));
        win_Achievement.SetActive(true);
        UIAnimator.SetBool("ToOut", false);
        Controller_Button.SetActive(Ui.HasPad);
        ClickAchievement();
        // Drops handlers left from an earlier opening, so that opening twice does not make one
        // press act twice.
        ReleasePad();
        GamepadController.OnPressButtonB += ClickClose;
        GamepadController.OnPressL1 += ClickL1;
        GamepadController.OnPressR1 += ClickR1;
    }

    public void ClickClose()
    {
        UIAnimator.SetBool("ToOut", true);
        ReleasePad();
        Controller_Button.SetActive(false);
        if (Ui.HasPad)
        {
            WorldMapCtrl.Instance.NowSelectedStageButton.Select();
        }

        // A second close during the wait neither restarts the delay nor queues another UIClose.
        if (!this.HasDelayCall(UIClose))
        {
            this.SetDelayCall(CloseSeconds, UIClose);
        }
    }

    public void ClickAchievement() => Show(Achievements);

    public void ClickStats() => Show(Statistics);

    protected override void OnCreate()
    {
        Instance = this;
        btn_Close.Clicked += ClickClose;
        btn_Achievements.Clicked += ClickAchievement;
        btn_Stats.Clicked += ClickStats;
    }

    protected override void OnUpdate()
    {
        if (!win_Achievement.IsActive)
        {
            return;
        }

        ControllerInputDriver pad = GamepadController.Get().GetInputController();
        int direction = (pad.LeftStickDown ? 1 : 0) - (pad.LeftStickUp ? 1 : 0);
        if (direction != 0)
        {
            // A page of 2160 in a parent 700 high can scroll to 1460; a page shorter than its
            // parent gets 0 and stays put.
            float end = Math.Max(0, _page.Size.Y - rt_Content.Transform.Parent!.Require<UiRect>().Size.Y);
            // Unscaled time keeps the scrolling alive when the game's time scale is zero.
            ScrollTo(Math.Clamp(rt_Content.AnchoredPosition.Y + (direction * _page.StickSpeed * Time.UnscaledDelta), 0, end));
        }
    }

    protected override void OnDestroy() => ReleasePad();

    private void UpdateTextLanguage()
    {
        lab_AchievementTitle.Text = Ui.Text("Str_AchiUI_01");
        lab_StatsTitle.Text = Ui.Text("Str_AchiUI_03");
        lab_AchievementL.Text = "<sprite index=8> " + Ui.Text("Str_AchiUI_01");
        lab_StatisticsR.Text = "<sprite index=9> " + Ui.Text("Str_AchiUI_02");
        lab_Back.Text = Ui.HasPad ? "<sprite index=2> " + Ui.Text("Str_Map_06") : Ui.Text("Str_MV_Title");
    }

    private void ClickL1() => TurnTo(Achievements);

    private void ClickR1() => TurnTo(Statistics);

    private void TurnTo(Page page)
    {
        // A shoulder press for the page already shown keeps its scroll position, whereas clicking
        // its tab goes straight to Show and returns to the top.
        if (page != _page)
        {
            Show(page);
        }
    }

    private void Show(Page page)
    {
        // Must come before ScrollTo, which takes the horizontal offset from _page.
        _page = page;
        btn_Achievements.KeepPressed(page == Achievements);
        btn_Stats.KeepPressed(page == Statistics);
        grp_Achievement.SetActive(page == Achievements);
        grp_Stats.SetActive(page == Statistics);
        rt_Content.Size = page.Size;
        ScrollTo(0);
    }

    private void ScrollTo(float y) => rt_Content.AnchoredPosition = new Vector2(-_page.Size.X / 2, y);

    private void UIClose()
    {
        win_Achievement.SetActive(false);
        UIProgressMenu.Instance.EnableControllerEvent();
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this can run before opening, on
    /// closing and on destruction alike.
    /// </summary>
    private void ReleasePad()
    {
        GamepadController.OnPressButtonB -= ClickClose;
        GamepadController.OnPressL1 -= ClickL1;
        GamepadController.OnPressR1 -= ClickR1;
    }

    private sealed record Page(Vector2 Size, float StickSpeed);
}
