namespace Brawler.Game.UI.Meta;

/// <summary>What shows during the hero's entry: the stage's goals, the prompt to start, and the count-down.</summary>
public sealed class UIFighterEntryPanel : Component
{
    private const float FakeLoadingSeconds = 2;

    private static UIFighterEntryPanel? ms_Instance;

    internal Label _cornerText = null!;
    internal ChallengeInfos _infos = null!;
    internal Label lab_Fight = null!;
    internal Animator _countDownAnimator = null!;

    /// <summary>Run by the count-down's clip at the call to fight.</summary>
    public Action? FighterEntry_ShowFightEvents { get; private set; }

    public static UIFighterEntryPanel Get() => ms_Instance = ms_Instance.OrNull() ?? World.FindAny<UIFighterEntryPanel>()!;

    public void SetChallengeMessage()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        for (int i = 0; i < _infos.Count; i++)
        {
            _infos.SetMessage(i, stages.GetNowStageGoalString(i + 1), stages.GetChallengeCheckMarkState(i));
        }

        _infos.Activate();
    }

    public void FadeChallengeMessage() => _infos.FadeOut();

    /// <summary>Gives the player time to read the goals before <paramref name="callback"/> asks for a tap.</summary>
    public void DoFakeLoading(Action callback)
    {
        ShowCornerText(Ui.Text("Str_Loading_01") + "...");
        this.SetDelayCall(FakeLoadingSeconds, callback);
    }

    public void ShowTapToStartText() =>
        ShowCornerText(Ui.HasPad ? "<sprite=3>    " + Ui.Text("Str_Loading_04") : Ui.Text("Str_Loading_02"));

    public void HideTapToStartText() => _cornerText.Owner.SetActive(false);

    /// <summary>Starts the count-down; <paramref name="callback"/> runs once, at the call to fight.</summary>
    public void DoStartCountingByAnimator(Action callback)
    {
        FighterEntry_ShowFightEvents += () =>
        {
            FighterEntry_ShowFightEvents = null;
            callback();
        };
        lab_Fight.Text = Ui.Text("Str_Loading_03") + "!";
        _countDownAnimator.Owner.SetActive(true);
    }

    public void DeactivateCountDownAnimator() => _countDownAnimator.Owner.SetActive(false);

    /// <summary>Takes the count-down off the screen at once, but only after it has called the fight, which starts it.</summary>
    public void FinishCountDown()
    {
        if (FighterEntry_ShowFightEvents is null)
        {
            DeactivateCountDownAnimator();
        }
    }

    public void DeactiveAll() => HideTapToStartText();

    protected override void OnCreate()
    {
        ms_Instance = this;
        DeactivateCountDownAnimator();
        _infos.Initial();
        DeactiveAll();
    }

    private void ShowCornerText(string text)
    {
        _cornerText.Text = text;
        _cornerText.Owner.SetActive(true);
    }
}
