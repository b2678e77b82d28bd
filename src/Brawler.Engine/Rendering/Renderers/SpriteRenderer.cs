namespace Brawler.Engine.Rendering;

/// <summary>Draws a sprite in the world, centred on its object. It needs a material only to add light.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>What is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether it turns to the camera, keeping only its own roll, instead of lying in its object's XY plane.</summary>
    public bool FacesCamera { get; set; }

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        if (Sprite is null)
        {
            return;
        }

        Color tint = ApplyMaterial(view.Quads) * Color;
        view.Quads.Texture = Sprite.Texture;
        view.Quads.Placement = FacesCamera ? Billboard(view) : Transform.LocalToWorld;
        view.Quads.Add(new Rect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y), Sprite.Uv, tint);
    }

    private Matrix4x4 Billboard(CameraView view) =>
        Matrix4x4.CreateScale(Transform.WorldScale)
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(Transform.LocalEulerAngles.Z))
        * Matrix4x4.CreateFromQuaternion(view.Rotation)
        * Matrix4x4.CreateTranslation(Transform.Position);
}
