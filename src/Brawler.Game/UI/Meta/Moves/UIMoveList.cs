namespace Brawler.Game.UI.Meta;

/// <summary>A window over the world map that teaches the hero's moves, each with a looping demonstration.</summary>
public sealed partial class UIMoveList : Component
{
    /// <summary>The folder of the templates that act the moves out in front of a camera of their own.</summary>
    public const string DemonstrationPath = "MoveListVideo/";

    /// <summary>Buttons after these look locked and do nothing.</summary>
    public const int ViewableMoves = 7;

    private const int NoMove = -1;
    private const float CloseSeconds = 1;

    internal Animator UIAnimator = null!;
    internal Button btn_Close = null!;

    /// <summary>In the order of the moves.</summary>
    internal Button[] btn_View = [];

    /// <summary>Holds the demonstration that is playing.</summary>
    internal SceneObject grp_ShowVideo = null!;

    internal Texture movieListRenderTexture = null!;
    internal RawImage videoRawImage = null!;
    internal SceneObject Controller_Button = null!;

    private SceneObject? demonstration;

    public static UIMoveList Instance { get; private set; } = null!;

    public SceneObject win_MoveList { get; internal set; } = null!;

    /// <summary>The index of the selected button; -1 while the window is closed.</summary>
    public int ViewIdx { get; private set; } = NoMove;

    public void UIOpen()
    {
        this.RemoveDelayCall(UIClose);
        ViewIdx = NoMove;
        UIAnimator.SetBool("ToOut", false);
        win_MoveList.SetActive(true);
        ClickView(btn_View[0]);
        GamepadController.OnPressButtonB -= ClickClose;
        GamepadController.OnPressButtonB += ClickClose;
        Controller_Button.SetActive(Ui.HasPad);
        btn_View[0].SelectSoon();
        UpdateTextLanguage();
    }

    public void ClickView(Button btn)
    {
        int index = Array.IndexOf(btn_View, btn);
        if (index == ViewIdx)
        {
            return;
        }

        ViewIdx = index;
        if (index >= ViewableMoves)
        {
            return;
        }

        foreach (Button button in btn_View)
        {
            button.KeepPressed(button == btn);
        }

        SetMoveInfo(index);
        PlayStreamingClip(AchievementDataMgr.Instance.dic_MoveData[IdOf(index)].VideoName);
    }

    /// <summary>Starts the window's way out; the map gets the pad back when it has gone.</summary>
    public void ClickClose()
    {
        UIAnimator.SetBool("ToOut", true);
        this.SetDelayCall(CloseSeconds, UIClose);
        GamepadController.OnPressButtonB -= ClickClose;
        Controller_Button.SetActive(false);
        SelectStage();
    }

    public void ActiveRawImage() => videoRawImage.Owner.SetActive(true);

    public bool IsSelectViewBtn() => UiInput.Selected is Button selected && btn_View.Contains(selected);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        btn_Close.Clicked += ClickClose;
        foreach (Button button in btn_View)
        {
            button.Clicked += () => ClickView(button);
        }
    }

    protected override void OnStart()
    {
        foreach (Button locked in btn_View.Skip(ViewableMoves))
        {
            locked.Get<UIStateAnimator>()?.MarkAsLocked = true;
        }

        Controller_Button.SetActive(Ui.HasPad);
        UpdateTextLanguage();
    }

    protected override void OnDisable()
    {
        btn_Close.ClearListeners();
        Array.ForEach(btn_View, button => button.ClearListeners());
    }

    protected override void OnDestroy() => GamepadController.OnPressButtonB -= ClickClose;

    private static string IdOf(int index) => $"MOVE{index + 1:00}";

    private static void SelectStage()
    {
        if (Ui.HasPad)
        {
            WorldMapCtrl.Instance.NowSelectedStageButton.Select();
        }
    }

    private void PlayStreamingClip(string name)
    {
        demonstration?.DestroyNow();
        demonstration = Assets.Require<Template>(DemonstrationPath + name).Spawn(grp_ShowVideo);
        demonstration.GetInChildren<Camera>()!.TargetTexture = movieListRenderTexture;
        ActiveRawImage();
    }

    private void UIClose()
    {
        ViewIdx = NoMove;
        win_MoveList.SetActive(false);
        demonstration?.DestroyNow();
        demonstration = null;
        UIProgressMenu.Instance.EnableControllerEvent();
        SelectStage();
    }
}
