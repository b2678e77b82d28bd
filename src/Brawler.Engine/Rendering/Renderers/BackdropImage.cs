namespace Brawler.Engine.Rendering;

/// <summary>A repeating picture that fills the view of each camera that sees its layer, behind that camera's meshes.</summary>
public sealed class BackdropImage : Drawable
{
    /// <summary>What it shows; nothing if null.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How far the picture has scrolled, as a share of its size, across and up the view.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Whether the picture lies on its side, its rows running up the view, so that one picture of lines serves both ways.
    /// </summary>
    public bool IsOnItsSide { get; set; }

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        if (Texture is null)
        {
            return;
        }

        QuadBatch backdrop = view.Backdrop;
        backdrop.Texture = Texture;
        if (!IsOnItsSide)
        {
            backdrop.Add(new Rect(0, 0, Screen.Width, Screen.Height), new Rect(Offset.X, Offset.Y, 1, 1), Color.White);
            return;
        }

        // Across the view is up the picture, and up the view is across it.
        var (width, height, across, up) = (Screen.Width, Screen.Height, Offset.Y, Offset.X);
        backdrop.AddQuad(
            backdrop.Corner(new(0, 0, 0), new(across, up), Color.White),
            backdrop.Corner(new(width, 0, 0), new(across, up + 1), Color.White),
            backdrop.Corner(new(width, height, 0), new(across + 1, up + 1), Color.White),
            backdrop.Corner(new(0, height, 0), new(across + 1, up), Color.White));
    }
}
