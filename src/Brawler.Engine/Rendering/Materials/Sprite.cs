namespace Brawler.Engine.Rendering;

/// <summary>A part of a texture, with the size at which it is meant to be seen.</summary>
public class Sprite
{
    /// <summary>A whole texture, one unit to the pixel.</summary>
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, 1, 1), new Vector2(texture.Width, texture.Height))
    {
    }

    /// <summary>The part of a texture within <paramref name="uv"/>.</summary>
    public Sprite(string name, Texture texture, Rect uv, Vector2 size) => (Name, Texture, Uv, Size) = (name, texture, uv, size);

    /// <summary>What the sprite is called.</summary>
    public string Name { get; }

    /// <summary>The picture. A subclass may paint it on demand, or again at another density.</summary>
    public virtual Texture Texture { get; }

    /// <summary>In texture coordinates, from the bottom left.</summary>
    public virtual Rect Uv { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that slicing does not stretch, in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }
}
