namespace Brawler.Game.Tutorial;

// The dialog box. Closing a message is what moves a lesson on.
public sealed partial class UITutorial
{
    private const float PauseDelay = 0.05f;
    private const float CloseDelay = 0.1f;

    /// <summary>A message is up exactly while this shows.</summary>
    internal SceneObject grp_Msg = null!;

    internal SceneObject btn_Msg = null!;
    internal Label lab_BtnMsg = null!;
    internal Label lab_BtnMsg_back = null!;
    internal SceneObject pic_DialogFrom = null!;
    internal SceneObject pic_Roda = null!;
    internal SceneObject pic_GrandPa = null!;

    /// <summary>The fight stands still under the message that is up.</summary>
    public bool IsPause { get; private set; }

    public void BtnMsg(string msg)
    {
        btn_Click.SetActive(false);
        win_Tutorial.SetActive(true);
        grp_Msg.SetActive(true);
        UpdateTextLanguage();
        lab_BtnMsg.Text = lab_BtnMsg_back.Text = msg;
        lab_BtnMsg.Get<BrambixTeleType>()?.SetMsg(msg);
        Ui.Audio.PlayOneShot(Ui.Sounds.DialoguePopUpEvent);
    }

    public void BtnMsg(eDialogCharacter who, string msg)
    {
        ShowSpeaker(who);
        BtnMsg(msg);
    }

    public void PauseBtnMsg(string msg)
    {
        this.SetDelayCall(PauseDelay, DoPause);
        PassingWords.Finish();
        BtnMsg(msg);
        IsPause = true;
    }

    public void PauseBtnMsg(eDialogCharacter who, string msg)
    {
        ShowSpeaker(who);
        PauseBtnMsg(msg);
    }

    /// <summary>Continues. It is ignored until a pausing message has paused, or the pause would come after it.</summary>
    public void ClickBtnMsg()
    {
        if (this.HasDelayCall(DoPause))
        {
            return;
        }

        if (IsPause)
        {
            Timer.SetTutorialTimeScale(1);
            IsPause = false;
        }

        if (NewTutorialMgr.Instance.CurrentState == eTutorialState.COUNTER_AND_ATK)
        {
            NewTutorialMgr.Thaw();
        }

        this.SetDelayCall(CloseDelay, CloseBtnMsg);
    }

    /// <summary>Closes the box and runs the lesson's next step, which is found from the text that was showing.</summary>
    public void CloseBtnMsg()
    {
        TutorialMsg("");
        grp_Msg.SetActive(false);
        TutorialMgr.Instance.Continue(StringDataMgr.Instance.GetStringID(lab_BtnMsg.Text));
    }

    /// <summary>Whatever began to flash in the moment before the pause would stand frozen beside the message.</summary>
    private void DoPause()
    {
        Timer.SetTutorialTimeScale(0);
        PassingWords.Finish();
    }

    /// <summary>Grandpa teaches the first stage once; after that Vud talks himself through everything.</summary>
    private void ShowSpeaker(eDialogCharacter who)
    {
        eDialogCharacter speaker = StageDataMgr.Instance.WorldProgression >= 1 ? eDialogCharacter.RODA : who;
        pic_DialogFrom.SetActive(speaker is eDialogCharacter.RODA or eDialogCharacter.GRANDPA);
        pic_Roda.SetActive(speaker == eDialogCharacter.RODA);
        pic_GrandPa.SetActive(speaker == eDialogCharacter.GRANDPA);
    }
}

/// <summary>Who speaks a message.</summary>
public enum eDialogCharacter
{
    NONE = 0,
    RODA = 1,
    GRANDPA = 2,
    ENEMY = 3,
}
