namespace Brawler.Game.Presentation;

/// <summary>
/// The one door through which the game makes sound. Callers use logical names, which the <see cref="SonelAudioDescription"/>
/// maps to sound events; a name that it does not map plays nothing.
/// </summary>
public sealed partial class SonelAudioManager : Component
{
    public const string DescriptionPath = "Sonel/SonelAudioDescription";

    private const string HostName = "Manager";

    private static SonelAudioManager? ms_Instance;
    private static SonelAudioDescription? ms_DefaultDesc;

    internal SonelAudioDescription? _usingDesc;

    private readonly Dictionary<string, SoundInstance> _loopSoundEventMap = [];
    private bool _initialized;
    private string _mainBossMusic = "";
    private string _mainCoreFightMusic = "";

    private SonelAudioDescription Description => _usingDesc ??= GetDefaultDesc();

    /// <summary>The facade; made on first use, on an object that outlives scenes.</summary>
    public static SonelAudioManager Get()
    {
        if (ms_Instance.IsAlive())
        {
            return ms_Instance;
        }

        if (World.FindAny<SonelAudioManager>() is { } placed)
        {
            return ms_Instance = placed;
        }

        var host = World.Find(HostName) ?? new SceneObject(HostName);
        ms_Instance = host.Add<SonelAudioManager>();
        ms_Instance.Initial();
        host.KeepAcrossScenes();
        return ms_Instance;
    }

    /// <summary>The description in use. While the resources hold none it is an empty one, with which the game is silent.</summary>
    public static SonelAudioDescription GetDefaultDesc() =>
        ms_Instance.OrNull()?._usingDesc ?? (ms_DefaultDesc ??= Assets.Load<SonelAudioDescription>(DescriptionPath)) ?? new();

    /// <summary>Applies the saved volumes. Only the first call does anything.</summary>
    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        SetSfxVolume();
        SetMusicVolume();
    }

    /// <summary>Starts a loop unless it is playing. No name means the description's default loop.</summary>
    public void PlayLoopSound(string? evtName = null)
    {
        evtName ??= Description.DefaultLoopSound;
        var loop = GetLoopSound(evtName);
        if (loop?.State == PlaybackState.Playing)
        {
            return;
        }

        if (loop is null || loop.State is PlaybackState.Sustaining or PlaybackState.Stopping)
        {
            loop?.Stop();
            loop = Create(evtName);
        }

        if (loop is not null)
        {
            _loopSoundEventMap[evtName] = loop;
            StartHere(loop);
        }
    }

    public void StopLoopSound(string? evtName = null) => GetLoopSound(evtName ?? Description.DefaultLoopSound)?.Stop();

    /// <summary>Lets a loop pass its sustain point and play its tail.</summary>
    public void CueLoopSound(string? evtName = null) => GetLoopSound(evtName ?? Description.DefaultLoopSound)?.Cue();

    public void StopAllLoopSound()
    {
        foreach (var loop in _loopSoundEventMap.Values)
        {
            loop.Stop();
        }
    }

    public void ReleaseAllLoopSound()
    {
        foreach (var loop in _loopSoundEventMap.Values)
        {
            loop.Release();
        }

        _loopSoundEventMap.Clear();
    }

    public SoundInstance? GetLoopSound(string evtName) => _loopSoundEventMap.GetValueOrDefault(evtName);

    public void SetParameter(string evtName, string paramName, float paramValue) =>
        GetLoopSound(evtName)?.SetParameter(paramName, paramValue);

    public void SetMainlyBossMusic(string musicEvent) => _mainBossMusic = musicEvent;

    public void SetParameterOnMainBossMusic(string paramName, float paramValue) => SetParameter(_mainBossMusic, paramName, paramValue);

    public void SetMainCoreFightMusic(string musicEvent) => _mainCoreFightMusic = musicEvent;

    public void SetParameterOnMainCoreFightMusic(string paramName, float paramValue) =>
        SetParameter(_mainCoreFightMusic, paramName, paramValue);

    public float GetParameterOnMainCoreFightMusic(string paramName) => GetLoopSound(_mainCoreFightMusic)?.GetParameter(paramName) ?? 0;

    /// <summary>Plays a sound once. Parameters set on the result during this frame still shape it.</summary>
    public SoundInstance? PlayOneShot(string evtName)
    {
        var sound = Create(evtName);
        if (sound is not null)
        {
            SetParameterByConditionProcess(sound, evtName, null);
            StartHere(sound);
        }

        return sound;
    }

    /// <summary>Plays a sound once, coloured by what the enemy wears and holds.</summary>
    public SoundInstance? PlayOneShot(string evtName, EnemyCtrlPhase4? enemy)
    {
        var sound = PlayOneShot(evtName);
        if (sound is not null)
        {
            SetParameterByConditionProcess(sound, evtName, enemy);
        }

        return sound;
    }

    protected override void OnCreate()
    {
        if (ms_Instance.IsAlive() && ms_Instance != this)
        {
            Destroy();
            return;
        }

        ms_Instance = this;
        Initial();
    }

    protected override void OnDestroy()
    {
        StopAllLoopSound();
        ReleaseAllLoopSound();
    }

    private SoundInstance? Create(string evtName)
    {
        if (Description.GetEvent(evtName) is { } path && AudioSystem.CreateInstance(path) is { } sound)
        {
            return sound;
        }

        // Said once a name: a missing file is a sound that never plays, which nobody would hear the absence of.
        if (evtName != "" && Missing.Add(evtName))
        {
            Log.Warning($"There is no sound \"{evtName}\": a file of the content is missing, or it names a sound that was never made.");
        }

        return null;
    }

    private static readonly HashSet<string> Missing = [];

    private void StartHere(SoundInstance sound)
    {
        sound.Position = Transform.Position;
        sound.Start();
    }
}
