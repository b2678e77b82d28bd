using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.UI.Meta;

public sealed partial class UIFighterResult
{
    internal GameTipsDescription _tipsData = null!;

    /// <summary>The tips of a knock-out on the cage wall, which asks for none of the arena's moves; none where there is no wall.</summary>
    internal GameTipsDescription? _climbTipsData;
    internal Label lab_Tip = null!;
    internal Image pic_TipImage = null!;
    internal Button btn_PreTip = null!;
    internal Button btn_NextTip = null!;

    /// <summary>The street's first tip, on attacking, which a pad player reads in a pad's words.</summary>
    private const string AttackTip = "Str_Tip_01";

    private int currentTipsIdx;

    /// <summary>Opens the losing side, on a tip chosen at random. Nothing is saved.</summary>
    public void StageFailUIOpen()
    {
        Open(won: false);
        GamepadController.OnPressL1 += ClickPreTip;
        GamepadController.OnPressR1 += ClickNextTip;
        btn_FailBackToMap.SelectSoon();
        if (_climbTipsData is { } climb && GameplayStrategy.Get().GetCurrentStrategy() is CageWallStrategy)
        {
            _tipsData = climb;
        }

        SetTip(Rng.Cosmetic.Range(0, _tipsData.GameTipsCount));
        btn_Retry.Owner.SetActive(true);
        Log.Info(FormattableString.Invariant($"Total Time: {Timer.GetTimerTime()}"));
    }

    public void SetTip(int idx)
    {
        currentTipsIdx = idx;
        GameTipsPreset tip = _tipsData.GetData(idx)!;
        string id = StringDataMgr.Instance.GetEnglishStringID(tip.TipText);

        // The pad's words for the first tip, which is how to attack: a set of tips that opens with another has none.
        lab_Tip.Text = Ui.Text(idx == 0 && Ui.HasPad && id == AttackTip ? "Str_Des_MOVE01_Con" : id);
        pic_TipImage.Sprite = Assets.Load<Sprite>(tip.TipImagePath);
    }

    public void ClickPreTip() => SetTip((currentTipsIdx + _tipsData.GameTipsCount - 1) % _tipsData.GameTipsCount);

    public void ClickNextTip() => SetTip((currentTipsIdx + 1) % _tipsData.GameTipsCount);
}
