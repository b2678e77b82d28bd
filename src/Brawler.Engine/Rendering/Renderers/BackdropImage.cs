namespace Brawler.Engine.Rendering;

/// <summary>A repeating picture that fills the view of each camera that sees its layer, behind that camera's meshes.</summary>
public sealed class BackdropImage : Drawable
{
    /// <summary>What it shows; nothing if null.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How far the picture has scrolled, as a share of its size.</summary>
    public Vector2 Offset { get; set; }

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        if (Texture is not null)
        {
            view.Backdrop.Texture = Texture;
            view.Backdrop.Add(new Rect(0, 0, Screen.Width, Screen.Height), new Rect(Offset.X, Offset.Y, 1, 1), Color.White);
        }
    }
}
