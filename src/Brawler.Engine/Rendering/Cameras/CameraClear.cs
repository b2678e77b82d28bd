namespace Brawler.Engine.Rendering;

/// <summary>What a camera does with the picture that the cameras before it have left.</summary>
public enum CameraClear
{
    /// <summary>Replaces it with the sky, or with the background colour if it has no sky.</summary>
    Sky,

    /// <summary>Replaces it with the background colour.</summary>
    Color,

    /// <summary>Draws over it.</summary>
    Depth,
}
