namespace Brawler.Game.Presentation;

/// <summary>Which sound the game plays for what: logical names by purpose, and the event path of each name.</summary>
public sealed class SonelAudioDescription
{
    public float SfxChannelVolume { get; init; } = 1;

    public float MusicChannelVolume { get; init; } = 1;

    /// <summary>The loop meant when a caller names none.</summary>
    public string DefaultLoopSound { get; init; } = "";

    public SonelEventPair[] EventPairs { get; set; } = [];

    public GenericUserInterfaceSonelParams GenericUserInterfaceSonelParams { get; set; } = new();

    public CoreCombatSonelParams CoreCombatSonelParams { get; set; } = new();

    public RunnerSonelParams RunnerParams { get; set; } = new();

    public FirstBossFightSonelParams FirstBossFightParams { get; set; } = new();

    public SecondBossFightSonelParams SecondBossFightParams { get; set; } = new();

    public ThirdBossFightSonelParams ThirdBossFightParams { get; set; } = new();

    /// <summary>An ambience's logical name with the background it is heard in.</summary>
    public CustomBackgroundDescStringPair[] SceneAmbiancePairs { get; set; } = [];

    public SonelConditionDefine[] SonelConditionDefine { get; set; } = [];

    /// <summary>The event path of a logical name; the first row wins.</summary>
    public string? GetEvent(string? name)
    {
        foreach (var pair in EventPairs)
        {
            if (pair.Name == name)
            {
                return pair.Content;
            }
        }

        return null;
    }

    /// <summary>The logical name of a background's ambience.</summary>
    public string? GetSceneAmbianceEvent(string sceneID)
    {
        string? name = FindAmbiance(sceneID)?.Name;
        if (name is null)
        {
            Log.Info($"{nameof(SonelAudioDescription)} GetSceneAmbianceEvent: Can't find {sceneID}");
        }

        return name;
    }

    public bool HasSceneAmbianceEvent(string sceneID) => FindAmbiance(sceneID) is not null;

    internal SonelConditionStructure[]? GetConditions(string name)
    {
        foreach (var row in SonelConditionDefine)
        {
            if (row.SonelEvent == name)
            {
                return row.Defines;
            }
        }

        return null;
    }

    private CustomBackgroundDescStringPair? FindAmbiance(string sceneID) =>
        Array.Find(SceneAmbiancePairs, pair => pair.Content.ID == sceneID);
}

/// <summary>A logical name and its event path.</summary>
public sealed record SonelEventPair(string Name, string Content)
{
    public string Name { get; set; } = Name;

    public string Content { get; set; } = Content;
}
