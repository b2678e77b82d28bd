namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// The words and banners that flash over a fight for a moment: the count-down, the hit messages, the chain's pop and the
/// closing "KO". A message that stops the fight must not be frozen under one of them half faded, so it ends them first.
/// </summary>
public static class PassingWords
{
    public static void Finish()
    {
        World.FindAny<UIFighterEntryPanel>().OrNull()?.FinishCountDown();
        World.FindAny<UIFighterExitPanel>().OrNull()?.HideLetters();
        UIHitMessage.Instance.OrNull()?.HideAll();
        UIChaincount.Instance.OrNull()?.ScaleBack();
    }
}
