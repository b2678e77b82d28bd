namespace Brawler.Game.Animation;

/// <summary>Lets a model play fight clips without their sounds and hit effects.</summary>
public sealed class DummyAniEventReceiver : BaseAnimationEventHandler
{
    public override void Sonel_PlayOneShot(ClipEvent e)
    {
    }

    public override void Sonel_PlayLoopSound(ClipEvent e)
    {
    }

    public override void Sonel_StopLoopSound(ClipEvent e)
    {
    }

    public override void Sonel_CueLoopSound(ClipEvent e)
    {
    }

    public override void HitEffect(ClipEvent e)
    {
    }
}
