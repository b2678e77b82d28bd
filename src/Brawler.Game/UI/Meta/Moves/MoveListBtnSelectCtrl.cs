namespace Brawler.Game.UI.Meta;

/// <summary>Scrolls the column of moves when the pad reaches this button.</summary>
public sealed class MoveListBtnSelectCtrl : Component, ISelect
{
    /// <summary>The column's height at which this button is in view.</summary>
    internal float CheckScrollY;

    public void OnSelect()
    {
        if (Ui.HasPad)
        {
            UiRect column = UiRect.Of(Transform.Parent!.Owner);
            column.AnchoredPosition = column.AnchoredPosition with { Y = CheckScrollY };
        }
    }
}
