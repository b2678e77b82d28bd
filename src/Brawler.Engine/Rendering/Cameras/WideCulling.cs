namespace Brawler.Engine.Rendering;

/// <summary>Beside a camera: keeps scenery that is just out of view, since the <see cref="WorldBend"/> may bring it in.</summary>
public sealed class WideCulling : Component
{
    /// <summary>In degrees. It never narrows what the camera keeps.</summary>
    public float FieldOfView { get; set; } = 60;
}
