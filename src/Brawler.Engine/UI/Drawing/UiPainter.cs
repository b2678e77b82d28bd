/*
 * Turns the scene tree under a canvas into quads for a batch. The static Paint points one shared
 * painter at the canvas and batch, then walks down from the canvas's owner, setting the placement
 * and opacity for each object before its graphics draw. Those graphics call back into Use, Sprite,
 * Box and Quad, which rely on that state and so belong inside a walk. Quad hands corners straight
 * to the batch, or through the cutter while clips are in force.
 */
namespace Brawler.Engine.UI;

/// <summary>A corner of a quad, in the space of the graphic being drawn.</summary>
internal readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Walks a canvas and turns its graphics into triangles.</summary>
internal sealed partial class UiPainter
{
    private static readonly UiPainter Shared = new();

    private QuadBatch batch = null!;
    private Canvas canvas = null!;
    private float opacity;

    public float PixelsPerUnit => canvas.ScaleFactor;

    public static void Paint(Canvas canvas, QuadBatch batch)
    {
        (Shared.canvas, Shared.batch) = (canvas, batch);
        // The painter is shared, so planes left by a walk that an exception cut short would
        // otherwise clip this one.
        Shared.clips.Clear();
        Shared.Paint(canvas.Owner, 1);
    }

    public void Use(Texture texture) => batch.Texture = texture;

    /// <summary>Draws with a sprite's texture, or plain white, and says where in it the sprite lies.</summary>
    public (Vector2 Min, Vector2 Max) Use(Sprite? sprite)
    {
        batch.Texture = sprite?.Texture ?? Texture.White;
        Rect uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        return (new(uv.X, uv.Y), new(uv.X + uv.Width, uv.Y + uv.Height));
    }

    /// <summary>
    /// Stretches a sprite over a box. Its borders keep their size, shrinking only where the box is smaller than they.
    /// </summary>
    public void Sprite(Sprite? sprite, Vector2 min, Vector2 max, Color color)
    {
        var (uvMin, uvMax) = Use(sprite);
        if (sprite is null || sprite.Border == Vector4.Zero)
        {
            Box(min, max, uvMin, uvMax, color, color);
            return;
        }

        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        // How many times over the borders fit on each axis: borders of 10 and 10 in a box 15 wide
        // give 0.75. The floor avoids dividing by zero where an axis has no borders.
        Vector2 room = (max - min) / Vector2.Max(low + high, new Vector2(0.001f));

        // A bar with end caps only is as tall as its box, so its caps grow with it and keep their shape.
        float natural = low.Y + high.Y == 0 ? (max.Y - min.Y) / sprite.Size.Y : MathF.Min(1, room.Y);
        float scale = MathF.Min(natural, room.X);
        // The texture coordinates ignore the scale, so a shrunken border still shows its whole
        // strip of the sprite.
        Vector2 uvPerUnit = (uvMax - uvMin) / sprite.Size;
        ReadOnlySpan<Vector2> at = [min, min + low * scale, max - high * scale, max];
        ReadOnlySpan<Vector2> uv = [uvMin, uvMin + low * uvPerUnit, uvMax - high * uvPerUnit, uvMax];
        for (int cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            Box(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y), new(uv[x].X, uv[y].Y),
                new(uv[x + 1].X, uv[y + 1].Y), color, color);
        }
    }

    public void Box(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color bottom, Color top)
    {
        // Drops empty cells, such as the middle column when the side borders fill the width.
        if (max.X > min.X && max.Y > min.Y)
        {
            Quad(
                new(min, uvMin, bottom),
                new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), bottom),
                new(max, uvMax, top),
                new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), top));
        }
    }

    public void Quad(in UiCorner a, in UiCorner b, in UiCorner c, in UiCorner d)
    {
        if (clips.Count == 0)
        {
            batch.AddQuad(Vertex(a), Vertex(b), Vertex(c), Vertex(d));
        }
        else
        {
            AddClipped([Vertex(a), Vertex(b), Vertex(c), Vertex(d)]);
        }
    }

    private QuadVertex Vertex(in UiCorner corner) =>
        batch.Corner(corner.Position.WithZ(0), corner.Uv, corner.Color.WithAlpha(corner.Color.A * opacity));

    private void Paint(SceneObject node, float alpha)
    {
        alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        // Each case drops the children too. The canvas being painted passes the last test, while
        // another canvas below it ends the branch.
        if (alpha <= 0 || node.Transform.LocalScale.X == 0 || (node.Get<Canvas>() is { } nested && nested != canvas))
        {
            return;
        }

        // Must precede both drawing and PushClip, which read the placement; children overwrite it,
        // so this object's own work comes first.
        batch.Placement = node.Transform.LocalToWorld;
        opacity = alpha;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                graphic.Draw(this);
            }
        }

        // Pushed after this object's graphics, so its clip cuts only its descendants, and the
        // count restores the outer clips afterwards.
        int outerClips = clips.Count;
        if (node.Get<UiClip>() is { Enabled: true, Rect: var rect })
        {
            PushClip([new(rect.Min, Vector2.UnitX), new(rect.Min, Vector2.UnitY),
                new(rect.Max, -Vector2.UnitX), new(rect.Max, -Vector2.UnitY)]);
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            if (node.Transform.Children[i].Owner is { ActiveSelf: true } child)
            {
                Paint(child, alpha);
            }
        }

        PopClip(clips.Count - outerClips);
    }
}
