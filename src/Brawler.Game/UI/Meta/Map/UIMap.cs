namespace Brawler.Game.UI.Meta;

/// <summary>The map's screens: it loads the progress, tells the player about a stage, and takes them into it.</summary>
public sealed partial class UIMap : Component
{
    public static UIMap Instance { get; private set; } = null!;

    private static StageDataMgr Stages => StageDataMgr.Instance;

    /// <summary>Reads the save, giving a new one the defaults first, and shows the seeds, citizens and new items in it.</summary>
    public void IintProgress()
    {
        SavedProgress.Load();
        UIHeader.Instance.UpdateCoin();
        MapCitizensManager.Instance.RefreshCitizensVisibleByProgression();
        UIProgressMenu.Instance.CheckNewIconOnStoreBtn();
    }

    public void CheckStaticStageReward()
    {
        WorldMapCtrl.Instance.UpdateCitizensAndStarsReward();
        WorldMapCtrl.Instance.UpdateEachStageBtnUI();
    }

    /// <summary>Brings the whole map in line with a save that has changed while it shows.</summary>
    public void ReloadProgress()
    {
        IintProgress();
        CheckStaticStageReward();
        WorldMapCtrl.Instance.CheckHomeCafe();
        WorldMapCtrl.Instance.CheckCloud();
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneMenuMgr.Instance.testMap = SceneMenuMgr.Instance.ProgressPrototype = true;
        pic_BonusGetSeed = pic_ItemIcon.Sprite;
        btn_Enter.Clicked += ClickEnter;
        btn_Close.Clicked += ClickCloseChallengeInfo;
        btn_Goal.Clicked += ClickGoalTab;
        btn_Bonus.Clicked += ClickBonusTab;
        btn_EnterBonus.Clicked += ClickEnterBonus;
        btn_CloseBonus.Clicked += ClickCloseBonusInfo;
    }

    protected override void OnDestroy() => ReleasePad();
}
