using Brawler.Content.Hud;

namespace Brawler.Content.Developer.DiffEnemy;

/// <summary>
/// The street fight under the older strategy, in which the thrower at the back bombs between the wind-ups, with the early
/// resource bar and its push-and-counter icon, and buttons that reward, super-counter and open the icon.
/// </summary>
public static class DiffEnemyScene
{
    public const string Name = SceneNames.DiffEnemy;

    /// <summary>A stage of its own, out of the campaign, whose battle throws bombs.</summary>
    public const string Stage = "StageDevBombs";

    private const float IconSize = 112;

    /// <summary>Whether the coming scene is loaded behind the loading page, as the hub's buttons load; a direct load is not.</summary>
    private static bool behindLoadingPage;

    public static void Register()
    {
        // The warning before a load through the loading page is given once to each listener; listen again after every scene.
        SceneLoader.Loaded += _ =>
        {
            behindLoadingPage = false;
            LoadSceneManager.DoBeforeGoToNextSceneEvent -= NoteLoadingPage;
            LoadSceneManager.DoBeforeGoToNextSceneEvent += NoteLoadingPage;
        };
        SceneLoader.Register(Name, Build, Prepare);
        DeveloperScenes.Add("Older fight (2000)", Name);
    }

    private static void Prepare()
    {
        ChooseStage();
        FightPreparation.Begin();
    }

    private static void Build()
    {
        ChooseStage();
        FightScene.Build(eStrategy.LEGACY_PROJECTILE_PHASE_4, DeveloperScenes.BuildServices, hud: BuildHud);
    }

    /// <summary>
    /// The stage-test menu opens this fight at once on the stage it names, which holds. Opened behind the loading page, as
    /// the hub's button opens it, a stage without bombs gives way to the bombing one; so does a stage without a battle.
    /// </summary>
    private static void ChooseStage()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        BattleData? battle = stages.dic_StageData.TryGetValue(stages.NowStageID ?? "", out StageData? stage)
            ? stages.dic_BattleData.GetValueOrDefault(stage.UsingID)
            : null;
        if (battle is null || (battle.ProjectileProbability <= 0 && behindLoadingPage))
        {
            stages.NowStageID = Stage;
        }
    }

    private static void NoteLoadingPage() => behindLoadingPage = true;

    private static void BuildHud(QuillmooreUIManager ui)
    {
        SceneObject hud = ui._mainCanvas.Owner;

        new SceneObject("TutorialStateMachine").Add(new TutorialStateMachine { _initialState = "NoneToturial" });
        new SceneObject("ExecutionGestureTrial").Add<ExecutionGestureTrial>();
        AddResourceBar(hud);
        AddUnlinkedBars(hud);
    }

    private static void AddResourceBar(SceneObject hud)
    {
        SceneObject window = hud.AddGroup("Resource Bar").At(Align.TopLeft, 110, -150, 360, 200);
        SceneObject bar = window.AddGroup("btn_Bar").At(Align.TopLeft, 0, 0, 300, 40);
        bar.AddMeter(Hue.White, Hue.Cream);
        Image fill = bar.AddImage(Skins.MeterFill(Hue.Turquoise, Hue.Violet)).Fills();
        fill.FillAmount = 0;
        Label count = window.AddTitle(28, "0").At(Align.TopLeft, 308, 0, 52, 40);

        SceneObject buttons = window.AddGroup("Buttons").At(Align.TopLeft, 0, -48, 360, 48);
        StackLayout row = buttons.AddRow(8, Align.Left);
        Button reward = row.AddButton(Tone.Quiet, 20).Sized(110, 46).Named("btn_Reward");
        reward.Caption().Text = "Reward";
        Button super = row.AddButton(Tone.Hot, 20).Sized(110, 46).Named("btn_Super");
        super.Caption().Text = "Super";
        Button toggle = row.AddButton(Tone.Action, 20).Sized(120, 46).Named("btn_PnCToggle");
        toggle.Caption().Text = "PnC on";

        SceneObject pulse = hud.AddGroup("win_PnC").At(Align.BottomLeft, 260, 200, IconSize + 8, IconSize + 8);
        SceneObject icon = pulse.AddImage().Named("btn_PnC").Fills().Tinted(Hue.White, 0).Blocking().Owner;
        icon.Add<Button>();
        Image picture = icon.AddDisc(HudArt.KOIcon, IconSize).Tinted(Hue.Turquoise);
        Image timeLeft = icon.AddGauge(WidgetArt.Ring, IconSize + 26, 1).Tinted(Hue.Gold);
        timeLeft.Enabled = false;
        icon.Add(new UIDragPnCBtn
        {
            executionImage = picture,
            remainingTimeImage = timeLeft,
            normalColor = Color.Hex(0x3fe0d0),
            disabledColor = Color.Hex(0x80709a),
        });
        icon.SetActive(false);

        SceneObject rewardEffect = hud.AddGroup("RewardEffect").At(Align.Centre, 0, 160, 420, 80).PopsIn().Hidden();
        rewardEffect.AddTitle(44, "REWARD!").Golden();

        UIResourceBar resources = hud.Add(new UIResourceBar
        {
            pic_Fill = fill,
            txt_Combo = count,
            btn_Bar = bar,
            btn_Super = super.Owner,
            win_PnC = pulse,
            btn_PnC = icon,
            RewardEffect = rewardEffect,
        });

        reward.Clicked += resources.OpenTIARewardEffect;
        super.Clicked += () =>
        {
            if (PrototypePhase4Manager.Instance.CurrentEnemyInA is { IsDead: false } enemy && enemy.IsAlive())
            {
                resources.DoSuperCounter(enemy);
            }
        };
        toggle.Clicked += () =>
        {
            bool open = !icon.ActiveSelf;
            resources.PnCBtnOpen(open);
            toggle.Caption().Text = open ? "PnC off" : "PnC on";
        };
    }

    private static void AddUnlinkedBars(SceneObject hud)
    {
        SceneObject pnc = hud.AddGroup("win_PnCBar").At(Align.TopRight, -20, -200, 260, 32);
        Image pncFill = pnc.AddImage(Skins.MeterFill(Hue.Turquoise, Hue.Violet)).Fills();
        SceneObject execution = hud.AddGroup("win_ExecutionBar").At(Align.TopRight, -20, -240, 260, 32);
        Image executionFill = execution.AddImage(Skins.MeterFill(Hue.Gold, Hue.Amber)).Fills();
        hud.Add(new UIUnlinkedResources
        {
            win_PnCBar = pnc,
            pic_PnCFill = pncFill,
            btn_PnC = pnc,
            btn_Bar = execution,
            win_ExecutionBar = execution,
            pic_ExecutionFill = executionFill,
        });
    }
}
