/*
 * Shows the stars of a won stage and saves the goals met. SetGoalInfo draws the bar and stars as
 * they stood before the win, then ScoreBarShow runs the bar up to the merged count while FillBar
 * pops the stars it passes. AutoGotoBonusPage then hands over to the paging. SetGoalInfo has to
 * come first, since ScoreBarShow compares against the AlreadyGetStarsCount it sets.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIFighterResult
{
    private const float BarSeconds = 1.5f;
    private const float PauseAfterBar = 1;

    /// <summary>The fill at which each star pops.</summary>
    private static readonly float[] StarFills = [0.1f, 0.5f, 0.9f];

    internal Label lab_Stage = null!;
    internal Label lab_Complete = null!;
    internal Label lab_Goal = null!;
    internal SceneObject[] pic_GoalStar = [];
    internal Label[] lab_GoalThreshold = [];
    internal Image pic_GoalBar = null!;

    private string? goalCodeBeforeWin;
    private int AlreadyGetStarsCount;
    private Tween? _scoreBarTween;

    /// <summary>
    /// Each count reaches its own star's entry in StarFills: 0.1 and 0.5 exactly, while three stars
    /// fill the bar past 0.9.
    /// </summary>
    public static float GetGoalBarFillAmount(int stars) => stars switch
    {
        1 => 0.1f,
        2 => 0.5f,
        3 => 1,
        _ => 0,
    };

    /// <summary>
    /// Saves which goals have now been met, and keeps the old code for the bar. Call it together with saving the stars:
    /// a player who left between the two could earn the same stars again.
    /// </summary>
    public void CommitGoalCode()
    {
        // Only the first call takes the old code. ScoreBarShow calls again, and by then the stage
        // may already hold the merged one.
        goalCodeBeforeWin ??= Played?.StageGoalDigitCode ?? "";
        if (SceneMenuMgr.Instance.testMap && Played is { } stage && IsChallengeGet.Count > 0)
        {
            stage.StageGoalDigitCode = GoalCode.Merge(stage.StageGoalDigitCode, IsChallengeGet);
            SaveCode(stage, SaveKeys.GoalCode, stage.StageGoalDigitCode);
        }
    }

    private void SetGoalInfo()
    {
        if (Played is not { Stage: var stage } played)
        {
            return;
        }

        lab_Stage.Text = $"{StageCaptions.District(played.DistrictName)} {StageDataMgr.Instance.CurrentStageString}";
        lab_Complete.Text = Ui.Text("Str_End_01");
        lab_Goal.Text = StageDataMgr.Instance.GetGoalDescription(stage.arrStageGoal[0]);
        // If the commit has already run, the stage's code includes the new goals, and counting it
        // would leave the bar nothing to fill.
        AlreadyGetStarsCount = GoalCode.Count(goalCodeBeforeWin ?? played.StageGoalDigitCode);
        pic_GoalBar.FillAmount = GetGoalBarFillAmount(AlreadyGetStarsCount);
        for (int i = 0; i < pic_GoalStar.Length; i++)
        {
            pic_GoalStar[i].SetActive(i < AlreadyGetStarsCount);
            lab_GoalThreshold[i].Text =
                stage.StageGoalThreshold[i] + (stage.arrStageGoal[i] == CHALLENGE_TYPE.HEALTH_REMAIN ? "%" : "");
        }
    }

    private void ScoreBarShow()
    {
        CommitGoalCode();
        // Merged afresh from the old code, so the bar also moves when testMap is off and nothing
        // was stored.
        int stars = GoalCode.Count(GoalCode.Merge(goalCodeBeforeWin!, IsChallengeGet));
        if (stars <= AlreadyGetStarsCount)
        {
            this.SetDelayCall(BarSeconds, AutoGotoBonusPage);
            return;
        }

        Ui.Audio.PlayLoopSound(Ui.Sounds.GeneralBarCounterEvent);
        // Going from one star to three fills 0.1 to 1 evenly in 1.5 seconds, so the second star
        // pops after about 0.67 seconds and the third after about 1.33.
        _scoreBarTween = Tween.Value(pic_GoalBar.FillAmount, GetGoalBarFillAmount(stars), BarSeconds, FillBar)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                Ui.Audio.CueLoopSound(Ui.Sounds.GeneralBarCounterEvent);
                this.SetDelayCall(PauseAfterBar, AutoGotoBonusPage);
            });
    }

    private void FillBar(float fill)
    {
        pic_GoalBar.FillAmount = fill;
        var sounds = Ui.FightSounds;
        ReadOnlySpan<string> pops = [sounds.OneStarGameResultEvent, sounds.TwoStarGameResultEvent, sounds.ThreeStarGameResultEvent];
        for (int i = 0; i < pic_GoalStar.Length; i++)
        {
            // The tween calls this repeatedly, so the active check lets a star pop once and passes
            // over those lit from the start. A step that crosses two fills pops both.
            if (!pic_GoalStar[i].ActiveSelf && fill >= StarFills[i])
            {
                pic_GoalStar[i].SetActive(true);
                Ui.Audio.PlayOneShot(pops[i]);
            }
        }
    }

    private void AutoGotoBonusPage()
    {
        _starsShowComplete = true;
        ClickContinue();
    }
}
