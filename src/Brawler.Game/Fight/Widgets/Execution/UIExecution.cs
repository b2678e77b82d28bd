namespace Brawler.Game.Fight.Widgets;

/// <summary>The window that holds the KO icon and the stored second one, and switches their dragging on and off.</summary>
public sealed class UIExecution : Component
{
    private static readonly (float Scale, float Seconds)[] Heartbeat = [(1.01f, 0.1f), (1, 0.1f), (1.01f, 0.1f), (1, 1.5f)];

    internal SceneObject win_Execu = null!;
    internal SceneObject btn_Execu = null!;
    internal SceneObject btn_Execu_2nd = null!;

    private Routine? _pulse;

    public static UIExecution Instance { get; private set; } = null!;

    public UIDragExecuBtn dragExecuBtnCmp { get; private set; } = null!;
    public UIDragExecuBtn dragExecuBtnCmp_2nd { get; private set; } = null!;

    /// <summary>Where the window rests; a drag shakes it about this point.</summary>
    public Vector2 OriParentWinPosition { get; private set; }

    public bool Have1stExecution { get; set; }
    public bool HaveStoredExecution { get; set; }

    /// <summary>Set while the item that makes executions pay seeds is worn.</summary>
    public bool IsRewardSeeds { get; set; }

    public void ExecuBtnOpen(bool open)
    {
        if (open && !btn_Execu.ActiveSelf)
        {
            Ui.Audio.PlayOneShot(Ui.FightSounds.KoButtonLightUpEvent);
        }

        dragExecuBtnCmp.SetOpen(open);
        Have1stExecution = open;
        if (open)
        {
            ScaleBtn(true);
            if (NewTutorialMgr.Instance.CurrentState == eTutorialState.BUILD_COMBO)
            {
                NewTutorialMgr.Instance.DoTutorial(eTutorialState.DRAG_ICON);
            }
        }
    }

    public void ExecuBtn2ndOpen(bool open)
    {
        dragExecuBtnCmp_2nd.SetOpen(open);
        HaveStoredExecution = open;
    }

    public void EnableDragExecuBtn()
    {
        if (dragExecuBtnCmp.IsAlive())
        {
            dragExecuBtnCmp.Enabled = true;
            dragExecuBtnCmp.DoEnable();
        }
    }

    /// <summary>Greys out the first icon and ends its drag. The stored icon is left alone.</summary>
    public void DisableDragExecuBtn()
    {
        if (!dragExecuBtnCmp.IsAlive())
        {
            return;
        }

        dragExecuBtnCmp.CancelDrag();
        dragExecuBtnCmp.BackToOriPos(0);
        Timer.SetPlayerTimeScale(1);
        dragExecuBtnCmp.Enabled = false;
        dragExecuBtnCmp.DoDisable();
        dragExecuBtnCmp.OutLineBG.SetActive(true);
    }

    public void SetActiveExecutionUIandIcon(bool open)
    {
        if (StageDataMgr.Instance.NowStageID == "StageF102" || !win_Execu.IsAlive())
        {
            return;
        }

        if (!open)
        {
            dragExecuBtnCmp.CancelDrag();
            dragExecuBtnCmp_2nd.CancelDrag();
        }

        win_Execu.SetActive(open);
        UIKOResource.Instance.grp_KOIcon.SetActive(open);
    }

    /// <summary>Starts or stops the window's pulse.</summary>
    public void ScaleBtn(bool open)
    {
        StopRoutine(_pulse);
        _pulse = open ? StartRoutine(ScaleShow()) : null;
        if (!open)
        {
            win_Execu.Transform.LocalScale = Vector3.One;
        }
    }

    public bool IsDragExecuBtn() => dragExecuBtnCmp.IsEffectivelyDragging || dragExecuBtnCmp_2nd.IsEffectivelyDragging;

    protected override void OnCreate()
    {
        Instance = this;
        dragExecuBtnCmp = btn_Execu.Require<UIDragExecuBtn>();
        dragExecuBtnCmp_2nd = btn_Execu_2nd.Require<UIDragExecuBtn>();
        dragExecuBtnCmp.RememberHome();
        dragExecuBtnCmp_2nd.RememberHome();
    }

    protected override void OnStart()
    {
        CheckUILayout();
        OriParentWinPosition = win_Execu.Require<UiRect>().AnchoredPosition;
    }

    /// <summary>Moves the group to suit the screen's shape (higher on 16:10 and 4:3, when the layout change is on). Run once, at start.</summary>
    public void CheckUILayout() => HudLayout.RaiseOnTallScreens(win_Execu.Require<UiRect>());

    protected override void OnDestroy()
    {
        dragExecuBtnCmp.DoDisable();
        dragExecuBtnCmp_2nd.DoDisable();
    }

    private IEnumerator<Wait> ScaleShow()
    {
        while (true)
        {
            foreach ((float scale, float seconds) in Heartbeat)
            {
                win_Execu.Transform.LocalScale = new Vector3(scale);
                yield return Wait.Seconds(seconds);
            }
        }
    }
}
