namespace Brawler.Game.Fight.Hero;

/// <summary>Takes the fight's HUD away for the entry and the last blow.</summary>
internal static class FightHudVisibility
{
    /// <summary>The stage before executions are taught, where the KO meter would only puzzle.</summary>
    private const string StageWithoutKOIcon = "StageF102";

    public static void Show()
    {
        SetMetersVisible(true);
        if (StageId != StageWithoutKOIcon)
        {
            UIKOResource.Instance.grp_KOIcon.SetActive(true);
        }
    }

    public static void Hide()
    {
        SetMetersVisible(false);
        UIKOResource.Instance.grp_KOIcon.SetActive(false);
    }

    public static void HideForFinale()
    {
        Hide();
        UIExecution.Instance.btn_Execu.Transform.Parent!.Owner.SetActive(false);
    }

    private static void SetMetersVisible(bool visible)
    {
        UILifeMeter.Instance.GetUIRoot().SetActive(visible);
        UICollectedSeed.Get().Transform.Parent!.Owner.SetActive(visible);
    }
}
