namespace Brawler.Game.Presentation;

/// <summary>What a clip's event shows at the hero's head when he is struck.</summary>
public sealed class OnVudHitEventData : EventData
{
    internal Template? particles;
    internal bool drawOnTop;

    public override string functionName => "OnVudHit";

    public override string argument => EventArgument.Write(("drawOnTop", drawOnTop));
}
