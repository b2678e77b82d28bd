/*
 * Publishes the header as Instance, wires the message box's three buttons and writes the seed and
 * star counts into their labels. OnCreate does the wiring; OnStart then adapts the size and shows
 * the seeds, while the star label changes when UpdateMyStars is called.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The map's seed and star counters.</summary>
public sealed partial class UIHeader : Component
{
    internal Label lab_Coin = null!;
    internal Label lab_MyStarsNow = null!;

    public static UIHeader Instance { get; private set; } = null!;

    public eResolutionType NowResolution => UIResolutionMgr.Instance.NowResolution;

    public void UpdateCoin() => lab_Coin.Text = $"{StageDataMgr.Instance.CurrentCollectSeedsCount}";

    public void UpdateMyStars() => lab_MyStarsNow.Text = $"{StageDataMgr.Instance.CurrentStarCount}";

    protected override void OnCreate()
    {
        Instance = this;
        btn_OK.Clicked += ClickMsgOK;
        btn_NO.Clicked += ClickMsgNO;
        btn_CloseMsg.Clicked += ClickCloseMsg;
    }

    protected override void OnStart()
    {
        CheckResolution();
        UpdateCoin();
    }

    /// <summary>On a narrow screen the header is drawn larger.</summary>
    private void CheckResolution()
    {
        // A 4:3 screen gets 1080 by 810 and other shapes than 16:9 get 1040 by 650. The smaller
        // the reference, the larger the header appears; without a Canvas nothing is set.
        if (NowResolution != eResolutionType.eRESOLUTION_16X9 && QuillmooreParameter.Instance.UsingParam.EnableCanvasScalerChange)
        {
            Get<Canvas>()?.ReferenceResolution = NowResolution == eResolutionType.eRESOLUTION_4X3
                ? new Vector2(1080, 810)
                : new Vector2(1040, 650);
        }
    }
}
