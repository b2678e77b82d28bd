namespace Brawler.Game.Presentation;

/// <summary>Plays the map's music and ambience, and blends them from district to district as the camera pans.</summary>
public sealed class WorldMapSonelMusicCtrl : Component
{
    private const int UPDATE_FRAME = 5;
    private const int LastStageOfFirstDistrict = 10;
    private const int LastStageOfSecondDistrict = 21;

    private static WorldMapSonelMusicCtrl? ms_Instance;

    internal string _worldMapSonelEvent = "music.world_map";
    internal string _worldMapSectionParam = "Map_Music";
    internal string _worldMapLevelUnlockParam = "Level_Unlocked";
    internal string _worldMapAmbienceSonelEvent = "ambience.map";
    internal string _worldMapAmbienceSectionParam = "Map_Music";
    internal string _worldMapAmbienceToggleParam = "Music_Toggle";
    internal string _worldMapAmbienceLevelUnlockParam = "Level_Unlocked";

    /// <summary>In order of rising borders.</summary>
    internal WorldMapSonelRangeDefine[] _defines = [];

    private int _accuFrame;
    private float _preValue = 1;
    private float _value = 1;
    private bool _startPlayingBGM;

    public static WorldMapSonelMusicCtrl? Get() => ms_Instance.OrNull();

    /// <summary>Fades every other loop out and starts the map's two afresh.</summary>
    public void StartPlayBGM()
    {
        _startPlayingBGM = true;
        var audio = SonelAudioManager.Get();
        audio.StopAllLoopSound();
        audio.PlayLoopSound(_worldMapSonelEvent);
        audio.PlayLoopSound(_worldMapAmbienceSonelEvent);

        float unlocked = StageDataMgr.Instance.WorldProgression switch
        {
            <= LastStageOfFirstDistrict => 0,
            <= LastStageOfSecondDistrict => 2,
            _ => 3,
        };
        audio.SetParameter(_worldMapSonelEvent, _worldMapLevelUnlockParam, unlocked);
        audio.SetParameter(_worldMapAmbienceSonelEvent, _worldMapAmbienceLevelUnlockParam, unlocked);

        float musicVolume = BrambixSave.HasKey(SonelAudioManager.MusicVolumeKey)
            ? BrambixSave.GetFloat(SonelAudioManager.MusicVolumeKey) : 1;
        audio.SetParameter(_worldMapAmbienceSonelEvent, _worldMapAmbienceToggleParam, musicVolume);
        UpdateWorldMapSonelMusic(WorldMapCtrl.Instance.WorldMapNavigation());
    }

    /// <summary>Sends the blend for a camera position, if it has changed. The lowest float stands for where the camera is.</summary>
    public void UpdateWorldMapSonelMusic(float assignX = float.MinValue)
    {
        if (!_startPlayingBGM)
        {
            return;
        }

        _value = SectionAt(assignX == float.MinValue ? Camera.Main!.Transform.LocalPosition.X : assignX);
        if (_value != _preValue)
        {
            _preValue = _value;
            SonelAudioManager.Get().SetParameter(_worldMapSonelEvent, _worldMapSectionParam, _value);
            SonelAudioManager.Get().SetParameter(_worldMapAmbienceSonelEvent, _worldMapAmbienceSectionParam, _value);
        }
    }

    /// <summary>The rows joined by straight lines; the first line runs on to the left, the last value holds to the right.</summary>
    internal float SectionAt(float x)
    {
        for (int i = 0; i + 1 < _defines.Length; i++)
        {
            var (from, to) = (_defines[i], _defines[i + 1]);
            if (x <= to.CameraLocXBorder)
            {
                float share = (x - from.CameraLocXBorder) / (to.CameraLocXBorder - from.CameraLocXBorder);
                return from.SonelValue + share * (to.SonelValue - from.SonelValue);
            }
        }

        return _defines.Length == 0 ? _value : _defines[^1].SonelValue;
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnStart() => this.SetDelayCall(0.01f, StartPlayBGM);

    protected override void OnUpdate()
    {
        if (++_accuFrame >= UPDATE_FRAME)
        {
            _accuFrame = 0;
            UpdateWorldMapSonelMusic();
        }
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(StartPlayBGM);
        SonelAudioManager.Get().StopLoopSound(_worldMapSonelEvent);
        SonelAudioManager.Get().StopLoopSound(_worldMapAmbienceSonelEvent);
        ms_Instance = null;
    }
}

/// <summary>The value of the map music's blend where the camera's local x is on this border.</summary>
public sealed record WorldMapSonelRangeDefine(float SonelValue, float CameraLocXBorder);
