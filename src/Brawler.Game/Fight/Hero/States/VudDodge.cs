namespace Brawler.Game.Fight.Hero;

/// <summary>The drunk hero sways out of one blow's way. The next can still hit him.</summary>
public sealed class VudDodge : DodgingState
{
    protected override void Begin()
    {
        base.Begin();
        _controller.GetHitEvent += DoGetHit;
    }

    protected override void End()
    {
        base.End();
        _controller.GetHitEvent -= DoGetHit;
    }
}
