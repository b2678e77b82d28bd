namespace Brawler.Engine.Rendering;

/// <summary>Beside a camera: while enabled, the finished 3D picture is copied through a material.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>Sets the material's values for a picture of this size. None leaves the picture as it is.</summary>
    public abstract Material? Prepare(int width, int height);
}
