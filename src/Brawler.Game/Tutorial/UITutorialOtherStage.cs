namespace Brawler.Game.Tutorial;

/// <summary>
/// The input hints of the stages that are not fights: up and down in runs, left and right for the first mini-boss and the
/// second boss's phase 2, four directions for the third mini-boss. Each shows pad prompts when a pad is connected as it
/// opens, else swipe pictures. Its prompts' animators take bools named for the stick ("L_Up") and button ("SingleTap").
/// </summary>
public sealed class UITutorialOtherStage : Component
{
    private const float StickStepSeconds = 1;
    private static readonly string[] LeftSticks = ["L_Left", "L_Right", "L_Up", "L_Down"];
    private static readonly string[] RightSticks = ["R_Left", "R_Right", "R_Up", "R_Down"];

    internal SceneObject grp_Runner = null!;
    internal SceneObject grp_RunnerController = null!;
    internal Animator? _controllerAnimator_Runner1;
    internal Animator? _controllerBtnAnimator_Runner1;
    internal Label lab_Text_Runner1 = null!;
    internal Animator? _controllerAnimator_Runner2;
    internal Animator? _controllerBtnAnimator_Runner2;
    internal Label lab_Text_Runner2 = null!;
    internal Animator? _controllerAnimator_Stick1;
    internal Animator? _controllerBtnAnimator_Stick1;
    internal Animator? _controllerAnimator_Stick2;
    internal Animator? _controllerBtnAnimator_Stick2;
    internal SceneObject grp_RunnerTouch = null!;
    internal SceneObject _touchSwipeUp = null!;
    internal SceneObject _touchSwipeDown = null!;
    internal SceneObject _touchSwipeLeft = null!;
    internal SceneObject _touchSwipeRight = null!;
    internal Label lab_Text_RunnerTouch1 = null!;
    internal Label lab_Text_RunnerTouch2 = null!;
    internal SceneObject? grp_MiniBoss3;
    internal SceneObject? grp_MiniBoss3Controller;
    internal Animator? _controllerAnimator_MiniBoss3;
    internal Animator? _controllerAnimator_MiniBoss3_2;
    internal Label? lab_Text_MiniBoss3;
    internal Label? lab_Text_MiniBoss3_2;
    internal SceneObject? grp_MiniBoss3Touch;
    internal Label? lab_Text_MiniBoss3Touch1;
    internal Label? lab_Text_MiniBoss3Touch2;

    public static UITutorialOtherStage Instance { get; private set; } = null!;

    public int DirIdx { get; private set; }

    /// <summary>Whether the runner, first mini-boss or second boss hint is shown.</summary>
    public bool IsRunnerHintShown => grp_Runner.ActiveSelf;

    public void OpenRunnerTutorialHint() => OpenTwoWay("L_Up", "L_Down", "Str_BossTut_01", "Str_BossTut_02", _touchSwipeUp, _touchSwipeDown,
        buttons: true);

    public void CloseRunnerTutorialHint() => grp_Runner.SetActive(false);

    public void OpenMiniBoss1TutorialHint() =>
        OpenTwoWay("L_Left", "L_Right", "Str_BossTut_03", "Str_BossTut_04", _touchSwipeLeft, _touchSwipeRight,
            buttons: false);

    public void CloseMiniboss1TutorialHint() => grp_Runner.SetActive(false);

    /// <summary>
    /// Where the lanes' hint stands, from the middle of the screen's top edge, and the scale of what it holds (the group's own
    /// scale is its pop's): above Vud, whom the lanes' camera shows in the middle, where the player looks. Held to the top, it
    /// keeps above him on a tall screen too, where the interface is drawn smaller beside the fighters.
    /// </summary>
    internal (Vector2 Place, float Scale)? _lanesPlace;

    public void OpenBoss2Phase2TutorialHint()
    {
        if (_lanesPlace is var (place, scale))
        {
            UiRect rect = UiRect.Of(grp_Runner);
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
            rect.AnchoredPosition = place;
            foreach (Transform piece in grp_Runner.Transform.Children)
            {
                piece.LocalScale = new Vector3(scale, scale, 1);
            }
        }

        OpenMiniBoss1TutorialHint();
    }

    public void CloseBoss2Phase2TutorialHint() => grp_Runner.SetActive(false);

    public void OpenMiniBoss3TutorialHint()
    {
        grp_MiniBoss3?.SetActive(true);
        if (!GlobalManager.Instance.IsConnectXBoxController())
        {
            grp_MiniBoss3Controller?.SetActive(false);
            grp_MiniBoss3Touch?.SetActive(true);
            lab_Text_MiniBoss3Touch1?.Text = Text("Str_BossTut_07");
            lab_Text_MiniBoss3Touch2?.Text = Text("Str_BossTut_08");
            return;
        }

        grp_MiniBoss3Controller?.SetActive(true);
        grp_MiniBoss3Touch?.SetActive(false);
        Prompt(_controllerAnimator_MiniBoss3, "L_Left");
        Prompt(_controllerAnimator_MiniBoss3_2, "R_Left");
        string caption = Text("Str_BossTut_05") + "/" + Text("Str_BossTut_06");
        lab_Text_MiniBoss3?.Text = caption;
        lab_Text_MiniBoss3_2?.Text = caption;
        this.SetDelayCall(StickStepSeconds, ChangeStickDir);
    }

    public void CloseMiniBoss3TutorialHint()
    {
        this.RemoveDelayCall(ChangeStickDir);
        grp_MiniBoss3?.SetActive(false);
    }

    public void ChangeStickDir()
    {
        if (grp_MiniBoss3?.ActiveSelf != true)
        {
            return;
        }

        DirIdx = (DirIdx + 1) % LeftSticks.Length;
        Prompt(_controllerAnimator_MiniBoss3, LeftSticks[DirIdx]);
        Prompt(_controllerAnimator_MiniBoss3_2, RightSticks[DirIdx]);
        this.SetDelayCall(StickStepSeconds, ChangeStickDir);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable() => this.RemoveDelayCall(ChangeStickDir);

    protected override void OnDestroy() => this.RemoveDelayCall(ChangeStickDir);

    private static string Text(string key) => StringDataMgr.Instance.GetString(key);

    private static void Prompt(Animator? animator, string name)
    {
        if (animator.IsAlive())
        {
            foreach (string other in LeftSticks.Concat(RightSticks))
            {
                animator.SetBool(other, false);
            }

            animator.SetBool(name, true);
        }
    }

    private void OpenTwoWay(string firstStick, string secondStick, string firstText, string secondText, SceneObject firstSwipe,
        SceneObject secondSwipe, bool buttons)
    {
        grp_Runner.SetActive(true);
        bool pad = GlobalManager.Instance.IsConnectXBoxController();
        grp_RunnerController.SetActive(pad);
        grp_RunnerTouch.SetActive(!pad);
        if (pad)
        {
            Prompt(_controllerAnimator_Runner1, firstStick);
            Prompt(_controllerAnimator_Runner2, secondStick);
            // Only a run is ridden by the buttons too; the dodging hints show the sticks alone.
            _controllerBtnAnimator_Runner1?.SetBool("SingleTap", buttons);
            _controllerBtnAnimator_Runner2?.SetBool("SingleTap", buttons);
            lab_Text_Runner1.Text = Text(firstText);
            lab_Text_Runner2.Text = Text(secondText);
            return;
        }

        lab_Text_RunnerTouch1.Text = Text(firstText);
        lab_Text_RunnerTouch2.Text = Text(secondText);
        foreach (SceneObject swipe in (SceneObject[])[_touchSwipeUp, _touchSwipeDown, _touchSwipeLeft, _touchSwipeRight])
        {
            swipe.SetActive(swipe == firstSwipe || swipe == secondSwipe);
        }
    }
}
