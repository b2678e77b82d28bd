/*
 * Routes each request through Play, which skips a missing clip or source. Named sounds come from a
 * description loaded on first use, while random hits and music come from the component's own
 * arrays. Get reuses the live instance or makes one.
 */
namespace Brawler.Game.Presentation;

/// <summary>The plain way to make a sound: one clip at a time on each of two sources. Without sources or clips it is silent.</summary>
public sealed class AudioManager : Component
{
    public const string DESC_RESOURCE_PATH = "Descriptions/SfxDescription";

    private static AudioManager? ms_Instance;

    internal AudioSource? _soundSource;
    internal AudioSource? _musicSource;
    internal SoundClip[] _hitSounds = [];
    internal SoundClip[] _musicSounds = [];

    private SfxDescription? _desc;

    /// <summary>
    /// An instance made here starts without sources or clips, so its calls are silent until those
    /// are set.
    /// </summary>
    public static AudioManager Get() =>
        ms_Instance.OrNull() ?? (ms_Instance = new SceneObject(nameof(AudioManager)).Add<AudioManager>());

    public void PlaySound(string name)
    {
        // A failed load leaves the field null, so the next call tries again.
        _desc ??= Assets.Load<SfxDescription>(DESC_RESOURCE_PATH);
        Play(_soundSource, _desc?.GetClip(name));
    }

    public void PlayRndHitSound() => Play(_soundSource, AnyOf(_hitSounds));

    public void PlayMusic(SoundClip music) => Play(_musicSource, music);

    public void PlayRndMusic() => Play(_musicSource, AnyOf(_musicSounds));

    public void ToggleMusic()
    {
        if (Get()._musicSource is { IsPlaying: true } playing)
        {
            playing.Stop();
        }
        else
        {
            PlayRndMusic();
        }
    }

    protected override void OnCreate() => ms_Instance = ms_Instance.OrNull() ?? this;

    protected override void OnDestroy() => ms_Instance = null;

    /// <summary>
    /// Indexing an empty array would throw, so it yields null, which Play ignores.
    /// </summary>
    private static SoundClip? AnyOf(SoundClip[] clips) => clips.Length == 0 ? null : clips[Rng.Cosmetic.Range(0, clips.Length)];

    private static void Play(AudioSource? source, SoundClip? clip)
    {
        if (clip is not null)
        {
            source?.Play(clip);
        }
    }
}
