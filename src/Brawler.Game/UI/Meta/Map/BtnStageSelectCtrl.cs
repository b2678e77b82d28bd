namespace Brawler.Game.UI.Meta;

/// <summary>Brings the camera along when the pad selects a stage, and keeps the selection off stages that are closed.</summary>
public sealed class BtnStageSelectCtrl : Component, ISelect
{
    private string _lookingStageNumber = "";

    public void SetLookingStageNumber(string stageNumber) => _lookingStageNumber = stageNumber;

    public void OnSelect()
    {
        var button = Require<Button>();
        WorldMapCtrl map = WorldMapCtrl.Instance;
        if (!button.Interactable)
        {
            map.NowSelectedStageButton.SelectSoon();
            return;
        }

        map.NowSelectedStageButton = button;
        if (button.HasFocus)
        {
            map.WorldMapNavigation(_lookingStageNumber, tween: true);
        }
    }
}
