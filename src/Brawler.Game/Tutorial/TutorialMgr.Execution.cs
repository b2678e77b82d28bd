/*
 * Demonstrates one execution and then counts the player's own. BeginExecutionLesson empties the KO
 * meter and starts the attack demonstration, which KOResourceFull cuts short once the meter is
 * full. The hand then goes through MoveHandToIcon, CallDragKOIcon and CallExecution_ver6, each
 * step starting the next by a delay or a finished tween. The practice enemy's end reaches
 * SpecialSpawning, which starts PractiseExecutions; the later enemies are counted there up to the
 * goal.
 */
namespace Brawler.Game.Tutorial;

// The lesson on the KO meter: fill it, then drag its icon onto an enemy.
public sealed partial class TutorialMgr
{
    private const float HandMoveSeconds = 1;

    private static readonly Vector2 DropSpot = new(100, 0);

    private Tween? _handMoveTween;

    public int TutorialKODeadCount { get; set; }

    private static UIDragExecuBtn KOIcon => UIExecution.Instance.dragExecuBtnCmp;

    /// <summary>Takes the place of the director's refill when an enemy of a specially spawned battle is gone.</summary>
    public void SpecialSpawning(EnemyCtrlPhase4 enemy)
    {
        if (Stage != Lessons.Execution || Fight.IsGameEnd)
        {
            return;
        }

        // The demonstration's victim opens the practice and is not counted.
        if (enemy.EnemyID == PracticeEnemy)
        {
            PractiseExecutions();
            return;
        }

        TutorialKODeadCount++;
        Panel.UpdateKOCount();
        if (TutorialKODeadCount == Lessons.KOGoal)
        {
            PauseAndSay(eDialogCharacter.RODA, "Str_Tut1-3_6");
        }
    }

    private void BeginExecutionLesson()
    {
        // The stage must change first, because the attack demonstration reads it to decide whether
        // to stop after its fixed number of blows.
        Stage = Lessons.Execution;
        ChainMgrPhase4.Instance.ClearResourceCount();
        ShowKOIcon(true);
        CallRodaRegularAtkDemo();
    }

    private void KOResourceFull()
    {
        if (Stage is "StageF006" or "StageT005")
        {
            HoldStillForKO();
        }
        else if (Stage == Lessons.Execution && Fight.CurrentEnemyInA?.EnemyID == PracticeEnemy && _attackDemo != null)
        {
            Hand.CloseTapping();
            // The stopped routine never reaches its own ending, so its message stays away and the
            // letter box remains until PractiseExecutions closes it.
            StopRoutine(_attackDemo);
            // A second call for a full meter finds null here and does not start the hand again.
            _attackDemo = null;
            After(1, MoveHandToIcon);
        }
    }

    private void MoveHandToIcon()
    {
        if (!Ui.HasPad)
        {
            Hand.Show();
            MoveHand(Hand.win_HandGRP.Transform.Parent!.InverseTransformPoint(KOIcon.Transform.Position).XY(), CallDragKOIcon);
            return;
        }

        // The caption hangs under the first of the two triggers; the spaces centre it between them.
        Hand.CallControllerLTRTHolding();
        Hand.SetText(new string(' ', 23) + Ui.Text("Str_TutIcon_01"));
        Hand.HandGRP_RectTransform.AnchoredPosition = TapSpot;
        After(2, Hand.CallControllerDragKO);
        After(3, CallDragKOIcon);
    }

    private void CallDragKOIcon()
    {
        KOIcon.TutorialFollowObj = Hand.win_HandGRP.Find(UITutorialHand.HandName);
        Hand.CallFingerDown();
        MoveHand(DropSpot, () =>
        {
            Hand.BackToFingerUp();
            Hand.SetText(Ui.Text("Str_TutIcon_03"));
            // From the start of MoveHandToIcon the execution comes after 1 + 1 + 0.5 = 2.5 seconds
            // without a pad, and after 3 + 1 + 1 = 5 seconds with one.
            After(Ui.HasPad ? 1 : 0.5f, CallExecution_ver6);
        });
    }

    private static void CallExecution_ver6()
    {
        Hand.win_HandGRP.SetActive(false);
        KOIcon.TutorialFollowObj = null;
        if (Fight.CurrentEnemyInA is { } enemy)
        {
            Hero.Execution(enemy, null);
        }

        ChainMgrPhase4.Instance.ClearResourceCount();
        UIKOResource.Instance.UpdateResourceBar();
    }

    private void PractiseExecutions()
    {
        SpawnRing(Attackers);
        CameraCtrl.Get().SetRootToDefault();
        CameraCtrl.Get().SetNonAnimationCamera(0.2f, null);
        Hand.CloseTapping();
        LetterBox.Deactive();
        PauseAndSay(eDialogCharacter.RODA, "Str_Tut1-3_5");
        TutorialKODeadCount = 0;
        ShowKOIcon(true);
        KOIcon.Transform.Parent!.Owner.SetActive(true);
        Panel.UpdateKOCount();
    }

    private void MoveHand(Vector2 goal, Action then)
    {
        // Ends the earlier move, so that two tweens do not pull the hand at once.
        _handMoveTween?.Kill();
        _handMoveTween = Hand.HandGRP_RectTransform.TweenAnchoredPosition(goal, HandMoveSeconds)
            .WithEase(Ease.OutQuart)
            .OnComplete(() => RunUnlessOver(then));
    }
}
