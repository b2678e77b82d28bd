namespace Brawler.Game.Presentation;

/// <summary>Notes which sound belongs to a cutscene's object. It plays nothing itself.</summary>
public sealed class SonelStoryBoardOneShot : Component
{
    public string SonelOneShot { get; set; } = "";
}

/// <summary>Marks the object that holds a scene's sound components.</summary>
public sealed class SoundContainer : Component;
