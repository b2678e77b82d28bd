namespace Brawler.Game.UI.Meta;

/// <summary>The world map: which stages are open, what has been earned on them, and what a click on one does.</summary>
public sealed partial class WorldMapCtrl : Component
{
    public readonly List<UIStageObj> LstUIStageObj = [];

    /// <summary>One for each stage, in the campaign's order.</summary>
    internal List<Button> BtnStageList = [];

    /// <summary>One for each stage that has a bonus run, in the same order.</summary>
    internal List<Button> BonusStageBtnList = [];

    internal SceneObject HomeCafeObj = null!;
    internal SceneObject HomeCafeBrokenObj = null!;

    private Button? _selectedButton;

    public static WorldMapCtrl Instance { get; private set; } = null!;

    /// <summary>Where the pad goes back to when a window closes: the button it last selected, or else the current place's.</summary>
    public Button NowSelectedStageButton
    {
        get => _selectedButton is { Interactable: true } ? _selectedButton : ButtonOf(Stages.CurrentStageString);
        set => _selectedButton = value;
    }

    private static StageDataMgr Stages => StageDataMgr.Instance;

    private static MapRodaRunningCtrl Hero => MapRodaRunningCtrl.Instance;

    /// <summary>Windows may open in their own start hooks, and expect the progress to be loaded by then.</summary>
    protected override int Order => -10;

    public UIStageObj? GetUIStageObjByStageNum(string stageNumber) => LstUIStageObj.Find(stage => stage.Number == stageNumber);

    public void InitStageBtn()
    {
        var bonusButtons = new Queue<Button>(BonusStageBtnList);
        foreach ((Button button, GameStage stage) in BtnStageList.Zip(Stages.LstGameStage))
        {
            var record = new UIStageObj(button, stage);
            LstUIStageObj.Add(record);
            Bind(button, record, ClickStage);
            if (stage.Stage.HasBonusStage)
            {
                record.BindBonus(bonusButtons.Dequeue());
                Bind(record.btn_BonusStage!, record, ClickStaticBonusStage);
            }
        }
    }

    public void UpdateCitizensAndStarsReward()
    {
        Stages.CurrentStarCount = LstUIStageObj.Sum(stage => stage.data.GetStar);
        UIHeader.Instance.UpdateMyStars();
    }

    public void UpdateEachStageBtnUI()
    {
        int frontier = Stages.WorldProgression;
        for (int i = 0; i < LstUIStageObj.Count; i++)
        {
            UIStageObj stage = LstUIStageObj[i];
            stage.btn_Stage.Interactable = IsReached(i);
            SetPathDotsLockState(stage.Number, lit: i < frontier && (i + 1 == LstUIStageObj.Count || IsReached(i + 1)));
            stage.ShowStars();
            stage.ShowBonus(frontier == LstUIStageObj.Count || (i < frontier && !IsBeingUnlocked(i + 1) && HasBonusStars(stage)));
            if (stage.Number == Stages.CurrentStageString)
            {
                stage.BossIcon?.SetBool("ToIconOn", true);
            }
            else if (MapPlace.BonusOf(stage.Number) == Stages.CurrentStageString)
            {
                stage.SetSeedFlag("ToRodaOn");
            }
        }

        ShowLocks();
    }

    /// <summary>The cafe is wrecked by the end of the first stage.</summary>
    public void CheckHomeCafe()
    {
        HomeCafeObj.SetActive(Stages.WorldProgression < 1);
        HomeCafeBrokenObj.SetActive(Stages.WorldProgression > 0);
    }

    public void CheckControllerStageSelected(string place)
    {
        if (Ui.HasPad)
        {
            ButtonOf(place).Select();
        }
    }

    public void ClickStage(Button button)
    {
        if (!UIProgressMenu.Instance.IsMapIdle())
        {
            return;
        }

        int index = BtnStageList.IndexOf(button);
        SceneMenuMgr.Instance.testNewRunner_CatchCount = SceneMenuMgr.Instance.testNewRunner_CatchLRGCarCount = 0;
        if (LstUIStageObj[index].data.Locked)
        {
            return;
        }

        Stages.CurrentStageString = LstUIStageObj[index].Number;
        UIMap.Instance.OpenStageInfo(index);
    }

    public void ClickStaticBonusStage(Button button)
    {
        if (!UIProgressMenu.Instance.IsMapIdle())
        {
            return;
        }

        UIStageObj root = LstUIStageObj.First(stage => stage.btn_BonusStage == button);
        Stages.CurrentStageString = MapPlace.BonusOf(root.Number);
        ItemDataMgr.Instance.ShowUnlockItemInShop = "";
        UIMap.Instance.OpenBonusRunnerStageInfo(root.data.Stage.StageID);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneMenuMgr.Instance.testMap = SceneMenuMgr.Instance.ProgressPrototype = true;
    }

    protected override void OnStart()
    {
        if (UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3)
        {
            CameraStartPositionX = NarrowScreenStartX;
        }

        Stages.CurrentStageString = MapPlace.Latest();
        UIMap.Instance.IintProgress();
        Hero.InitRodaPosition();
        Hero.UpdateRodaEquipment();
        CheckHomeCafe();
        CheckCloud();
        InitStageBtn();
        UpdateCitizensAndStarsReward();
        UpdateEachStageBtnUI();
        CheckControllerStageSelected(Stages.CurrentStageString);
        WorldMapNavigation();
    }

    private static void Bind(Button button, UIStageObj stage, Action<Button> click)
    {
        button.Clicked += () => click(button);

        // Also without a pad, since one may be plugged in at any time.
        button.Owner.Add<BtnStageSelectCtrl>().SetLookingStageNumber(stage.Number);
    }

    private static bool HasBonusStars(UIStageObj root) => Stages.CurrentStarCount >= root.data.Stage.KeysToUnlockSecretStage;

    private static bool IsBeingUnlocked(int index) => Stages.IsUnlockNextStage && index == Stages.WorldProgression;

    /// <summary>Whether the road has come as far as a stage, its unlock animation and its gate included.</summary>
    private bool IsReached(int index) =>
        !LstUIStageObj[index].data.Locked && !IsBeingUnlocked(index) && GateAt(index) is not { IsOpen: false };

    private Button ButtonOf(string place)
    {
        UIStageObj stage = LstUIStageObj[Stages.GetStageNumberProgressionIdx(place)];
        return MapPlace.IsBonus(place) ? stage.btn_BonusStage! : stage.btn_Stage;
    }
}
