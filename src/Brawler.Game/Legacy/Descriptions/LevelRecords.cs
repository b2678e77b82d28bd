namespace Brawler.Game.Legacy;

/// <summary>An early cutscene's record: what it is called, where it lies, how long after its call it starts, and its object.</summary>
public sealed class CutscenePreset
{
    public string _name = "";
    public string _path = "";

    /// <summary>Seconds.</summary>
    public float _startDelay;

    public Template? _refTemplate;
}

/// <summary>The early cutscenes: three splash-screen tries and the list of the rest.</summary>
public sealed class CutsceneDescription
{
    public CutscenePreset _testSplashScreenCutScene = new();
    public CutscenePreset _testSplashScreenCutScene2 = new();
    public CutscenePreset _testSplashScreenCutScene3 = new();
    public List<CutscenePreset> _presets = [];
}

/// <summary>An early level: its scene, the string key of its name, and whether a boss waits there.</summary>
public sealed class LevelDescriptor
{
    public string sceneName = "";
    public string levelNameKey = "";
    public bool isBossLevel;
}

/// <summary>Where the early cutscenes would have been run from; it never came to run any.</summary>
public sealed class CutsceneManager : Component;

/// <summary>One piece of an early level, a fixed size long; it never came to do more.</summary>
public sealed class LevelSegmentBehaviour : Component
{
    public const float SegmentSize = 100;
}

/// <summary>Goes to a level by its scene's name.</summary>
public sealed class LevelLoader : Component
{
    public void LoadLevel(string levelName) => SceneLoader.Load(levelName);
}
