namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>The cage as a character: its animator is known to the character hooks, and it has nothing of its own to set up.</summary>
public sealed class CageCtrl : BaseCharacterCtrl
{
    public void Initial()
    {
    }
}
