namespace Brawler.Game.Runner;

/// <summary>Ends the game when something enters it. Bind a trigger relay of the scene to <see cref="OnEnterEndGameTrigger"/>.</summary>
public sealed class EndGameTrigger : Component
{
    public void OnEnterEndGameTrigger(Collider other) => PrototypePhase4Manager.Instance.CallGameEndEvent();
}
