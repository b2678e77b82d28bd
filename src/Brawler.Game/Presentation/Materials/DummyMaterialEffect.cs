/*
 * Overrides the play and progress methods with empty bodies, so no tween starts and ProgressValue
 * stays 0.
 */
namespace Brawler.Game.Presentation;

/// <summary>An effect that never plays.</summary>
public sealed class DummyMaterialEffect : MaterialEffect
{
    public override void PlaySimpleForward(float duration = DefaultDuration)
    {
    }

    /// <summary>
    /// The callback is never invoked, so nothing that must happen may wait on it.
    /// </summary>
    public override void PlaySimpleBackwards(float duration = DefaultDuration, Action? completeCallback = null)
    {
    }

    public override void PlayTo(float toValue, float duration = DefaultDuration)
    {
    }

    public override void PlayYoyo(float toValue, int reapeatTimes, float duration = DefaultDuration)
    {
    }

    public override void SetProgressValue(float value)
    {
    }
}
