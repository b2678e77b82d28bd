namespace Brawler.Game.Runner;

/// <summary>
/// The loop of the rolling ball striking a tube: the first strike starts it where the ball is, and it plays out half a second
/// after the latest one.
/// </summary>
public sealed class TubeHitLoop
{
    private const float Seconds = 0.5f;

    private SoundInstance? _instance;
    private float _countDown;

    /// <summary>The loop while it plays.</summary>
    public SoundInstance? Instance => _instance;

    /// <summary>A strike: it starts the loop if none plays, and puts off its end.</summary>
    public void Strike(SonelAudioDescription sounds, Vector3 at)
    {
        _countDown = Seconds;
        string name = sounds.SecondBossFightParams.TubeGetHitLoopEvent;
        if (_instance is not null || sounds.GetEvent(name) is null)
        {
            return;
        }

        _instance = Sound.PlayOneShot(name);
        _instance?.Position = at;
    }

    /// <summary>One step of the count-down; at its end the loop is cued to play out.</summary>
    public void Step()
    {
        if (_countDown > 0)
        {
            _countDown -= Time.Delta;
            if (_countDown <= 0 && _instance is not null)
            {
                _instance.Cue();
                _instance = null;
            }
        }
    }

    /// <summary>Stops the loop and lets go of it.</summary>
    public void Release()
    {
        _instance?.Stop();
        _instance?.Release();
    }
}
