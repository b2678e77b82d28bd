namespace Brawler.Game.Tutorial;

/// <summary>The tutorial's panel: its dialog box, a small message, the hint bar, the counters and a few pictures.</summary>
public sealed partial class UITutorial : Component
{
    internal SceneObject win_Tutorial = null!;
    internal SceneObject grp_TutorialRoot = null!;
    internal SceneObject btn_Click = null!;
    internal Label lab_Msg = null!;
    internal Label lab_Msg_back = null!;
    internal UiRect pic_FingerTap = null!;
    internal SceneObject pic_circle = null!;
    internal SceneObject pic_Arrow_Up = null!;
    internal SceneObject pic_Arrow_Right = null!;
    internal SceneObject pic_Arrow_Left = null!;

    /// <summary>While it shows, the hero makes no tap attack.</summary>
    internal SceneObject pic_FingerDragIcon = null!;

    internal SceneObject pic_TapRepeatly = null!;
    internal SceneObject grp_HintBar = null!;
    internal SceneObject txt_Hint = null!;

    public static UITutorial Instance { get; private set; } = null!;

    protected override int Order => TutorialMgr.CreationOrder;

    private bool IsShown => grp_TutorialRoot.Transform.LocalScale.X != 0;

    /// <summary>Sets the small message; an empty text clears it.</summary>
    public void TutorialMsg(string msg)
    {
        win_Tutorial.SetActive(true);
        lab_Msg.Text = lab_Msg_back.Text = msg;
    }

    /// <summary>Hides the panel by flattening it, so that what is open stays open.</summary>
    public void EnableTutorialUI(bool open) => grp_TutorialRoot.Transform.LocalScale = new Vector3(open ? 1 : 0, 1, 1);

    public void OpenHint(string text)
    {
        if (UIFighterResult.Instance.OrNull() is { } results && (results.grp_Success.IsActive || results.grp_Failure.IsActive))
        {
            return;
        }

        Label hint = txt_Hint.Require<Label>();
        hint.Text = text;
        grp_HintBar.SetActive(true);
        txt_Hint.SetActive(true);
        if (StageDataMgr.Instance.NowStageID == Lessons.Perfect
            && Ui.Language is LANGUAGE.TRADITIONAL_CHINESE or LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.JAPANESE)
        {
            hint.CharacterSpacing = 1.5f;
            hint.FontSize = Ui.Language == LANGUAGE.JAPANESE ? 20 : hint.FontSize;
        }
    }

    public void CloseHint() => grp_HintBar.SetActive(false);

    public void OpenFingerTap(float x, float y) => ShowAt(pic_FingerTap.Owner, x, y);

    public void CloseFingerTap() => pic_FingerTap.Owner.SetActive(false);

    public void OpenTapRepeatly(float x, float y) => ShowAt(pic_TapRepeatly, x, y);

    public void CloseTapRepeatly() => pic_TapRepeatly.SetActive(false);

    /// <summary>A click anywhere, while the full-screen button shows, lets the next enemy attack.</summary>
    public void Click()
    {
        this.SetDelayCall(CloseDelay, CloseBtn);
        PrototypePhase4Manager.Instance.CallNextOuterEnemyAttack_Delay();
    }

    public void CloseBtn() => btn_Click.SetActive(false);

    public void UpdateTextLanguage()
    {
        btn_Msg.Transform.FindDeep("lab_Continue")!.Require<Label>().Text = (Ui.HasPad ? "<sprite=3> " : "") + Ui.Text("Str_TutMsg_01");
        (float dialog, float hint) = Ui.Language switch
        {
            LANGUAGE.TRADITIONAL_CHINESE or LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.RUSSIAN => (-15, -15),
            LANGUAGE.JAPANESE => (-23, -23),
            LANGUAGE.KOREAN => (-23, -15),
            _ => (9, 0),
        };
        lab_BtnMsg.LineSpacing = lab_BtnMsg_back.LineSpacing = dialog;
        txt_Hint.Require<Label>().LineSpacing = hint;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        btn_Click.Require<Button>().Clicked += Click;
        btn_Msg.Require<Button>().Clicked += ClickBtnMsg;
        FindCounters();
    }

    protected override void OnDisable()
    {
        btn_Click.Get<Button>()?.Clicked -= Click;
        btn_Msg.Get<Button>()?.Clicked -= ClickBtnMsg;
    }

    /// <summary>A message that froze the game must not freeze the next scene: leaving by the corner's home while it shows would.</summary>
    protected override void OnDestroy()
    {
        if (IsPause)
        {
            Timer.SetTutorialTimeScale(1);
        }
    }

    protected override void OnStart() => UpdateTextLanguage();

    /// <summary>Keeps the continue button selected, so that a pad's confirm presses it even while the pad hub is locked.</summary>
    protected override void OnUpdate()
    {
        bool talking = grp_Msg.ActiveSelf && IsShown;
        if (talking)
        {
            btn_Msg.Require<Button>().Select();
        }

        ClearFightersBars(talking);
    }

    /// <summary>
    /// The enemies' bars, and the damage numbers on them, give way to the dialog while it is up: over the front enemy's head they
    /// stood under its continue button, and a number frozen by the message's pause hung beside it.
    /// </summary>
    private static void ClearFightersBars(bool talking)
    {
        if (PrototypePhase4Manager.Instance.OrNull() is not { } fight)
        {
            return;
        }

        foreach (EnemyCtrlPhase4 enemy in fight.LstEnemySet)
        {
            if (enemy.UIHPBarObj.OrNull() is { } bar)
            {
                (bar.Get<CanvasGroup>() ?? bar.Add<CanvasGroup>()).Alpha = talking ? 0 : 1;
            }
        }
    }

    private static void ShowAt(SceneObject picture, float x, float y)
    {
        picture.Transform.LocalPosition = new Vector3(x, y, 0);
        picture.SetActive(true);
    }
}
