namespace Brawler.Game.Fight.Widgets;

// The hero's face beside the bar, and the label that tells of a status effect.
public sealed partial class UILifeMeter
{
    private const float CriticalRatio = 0.3f;
    private const float HurtFaceSeconds = 0.5f;

    /// <summary>The portraits that have an overlay, in the order of <see cref="arrPortraitAnimation"/>.</summary>
    private static readonly RODA_PORTRAIT[] Overlaid =
        [RODA_PORTRAIT.GETHIT, RODA_PORTRAIT.DOT, RODA_PORTRAIT.KO_ABSORB, RODA_PORTRAIT.HEAL_ABSORB];

    internal Image pic_VudPortrait = null!;
    internal Sprite[] arrAllPortrait = [];
    internal SceneObject[] arrPortraitAnimation = [];
    internal SceneObject txt_Dot = null!;

    /// <summary>The portrait in force. The hurt face shows without becoming current, and death is final.</summary>
    public RODA_PORTRAIT CurrentPortrait { get; private set; }

    public void SetCurrentPortrait(RODA_PORTRAIT type)
    {
        if (CurrentPortrait == RODA_PORTRAIT.DEATH && type != RODA_PORTRAIT.DEATH)
        {
            return;
        }

        CurrentPortrait = type;
        pic_VudPortrait.Sprite = arrAllPortrait[(int)type];
        for (int i = 0; i < Overlaid.Length; i++)
        {
            arrPortraitAnimation[i].SetActive(IsStatus(type) && Overlaid[i] == type);
        }
    }

    public void SetHealthPortrait(RODA_PORTRAIT type)
    {
        if (type is RODA_PORTRAIT.NORMAL or RODA_PORTRAIT.CRITICAL && !IsStatus(CurrentPortrait))
        {
            SetCurrentPortrait(type);
        }
    }

    public void SetStatusPortrait(RODA_PORTRAIT type)
    {
        if (IsStatus(type))
        {
            SetCurrentPortrait(type);
        }
    }

    public void BackToHealthPortrait() =>
        SetCurrentPortrait(ratio == 0 ? RODA_PORTRAIT.DEATH : ratio <= CriticalRatio ? RODA_PORTRAIT.CRITICAL : RODA_PORTRAIT.NORMAL);

    public void ShowGetHitPortrait()
    {
        pic_VudPortrait.Sprite = arrAllPortrait[(int)RODA_PORTRAIT.GETHIT];
        arrPortraitAnimation[0].SetActive(true);
        this.SetDelayCall(HurtFaceSeconds, BackToCurrentPortrait);
    }

    public void BackToCurrentPortrait() => SetCurrentPortrait(CurrentPortrait);

    public void Temp_UpdateDebuffText()
    {
        txt_Dot.SetActive(!PlayerCtrlPhase4.Instance.HasNoDebugg());
        txt_Dot.Transform.Children[0].Require<Label>().Text = Ui.Text("Str_InLevel_06");
    }

    private static bool IsStatus(RODA_PORTRAIT type) => type is >= RODA_PORTRAIT.HEAL_ABSORB and <= RODA_PORTRAIT.DOT;
}

/// <summary>The hero's faces, in the order of the life meter's sprites. The last three show a status effect.</summary>
public enum RODA_PORTRAIT
{
    NORMAL = 0,
    CRITICAL = 1,
    DEATH = 2,
    GETHIT = 3,
    HEAL_ABSORB = 4,
    KO_ABSORB = 5,
    DOT = 6,
}
