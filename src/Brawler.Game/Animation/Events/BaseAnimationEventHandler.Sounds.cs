/*
 * Passes a clip's sound events to the two audio managers, with the event's text naming the sound,
 * except in PlayHitSound, which ignores it.
 */
namespace Brawler.Game.Animation;

public partial class BaseAnimationEventHandler
{
    [ClipEventHandler]
    public void PlaySound(ClipEvent e)
    {
        // Held or dropped with its state, unlike the other sounds here, which play at once
        // whichever state sent them.
        if (EventPreProcess(PlaySound, e))
        {
            AudioManager.Get().PlaySound(e.Text);
        }
    }

    [ClipEventHandler]
    public void PlayHitSound(ClipEvent e) => AudioManager.Get().PlayRndHitSound();

    [ClipEventHandler]
    public virtual void Sonel_PlayOneShot(ClipEvent e) => SonelAudioManager.Get().PlayOneShot(e.Text);

    [ClipEventHandler]
    public virtual void Sonel_PlayLoopSound(ClipEvent e) => SonelAudioManager.Get().PlayLoopSound(e.Text);

    [ClipEventHandler]
    public virtual void Sonel_StopLoopSound(ClipEvent e) => SonelAudioManager.Get().StopLoopSound(e.Text);

    [ClipEventHandler]
    public virtual void Sonel_CueLoopSound(ClipEvent e) => SonelAudioManager.Get().CueLoopSound(e.Text);
}
