/*
 * Packs three shake settings into a clip event's JSON argument, each number written as quoted,
 * culture-invariant text, beside the handler's name.
 */
namespace Brawler.Game.Presentation;

/// <summary>A clip's camera shake; see <see cref="CameraShakeEffect.Shake"/>.</summary>
public sealed class CameraShakeEventData : EventData
{
    internal float intensity;
    internal float decay;
    internal float degree;

    public override string functionName => "CameraShakeEventHandler";

    public override string argument => EventArgument.Write(("intensity", intensity), ("decay", decay), ("degree", degree));
}
