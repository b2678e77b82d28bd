namespace Brawler.Engine.Rendering;

/// <summary>How a flat particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>To the camera.</summary>
    Camera,

    /// <summary>To the camera, with the picture's right pointing the way it flies.</summary>
    Velocity,

    /// <summary>Flat on the floor.</summary>
    Level,
}
