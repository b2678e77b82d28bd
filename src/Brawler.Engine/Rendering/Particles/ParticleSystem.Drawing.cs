/*
 * Turns each particle into geometry for one camera's view, without changing the particle. Draw
 * derives place, size, angle and colour from the values fixed at birth and from Life, then adds a
 * mesh to the view or hands over to DrawFlat. That builds two half-axes and adds one quad, or has
 * DrawBand span the same axes when Hollow is set.
 */
namespace Brawler.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// The pieces' outer edges are chords: cos(180° / 32) is about 0.995, so they fall at most half
    /// a percent short of the circle.
    /// </summary>
    private const int BandSegments = 32;
    private static readonly Sprite Disc = new(Texture.SoftDisc);

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        // Spawn keeps followers in the emitter's space and the others in the world, so only
        // followers still need the matrix.
        Matrix4x4 toWorld = FollowsEmitter ? Transform.LocalToWorld : Matrix4x4.Identity;
        foreach (Particle particle in particles)
        {
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            float size = particle.Size * (SizeOverLife?.Evaluate(particle.Life) ?? 1);
            float angle = float.DegreesToRadians(particle.Rotation);
            Color color = particle.Color * Color.Lerp(Color.White, EndTint, particle.Life);
            color = color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(particle.Life) ?? 1));
            if (Mesh is not null && MaterialInUse is { } material)
            {
                Matrix4x4 placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, angle);
                placement.Translation = position;
                view.Add(Mesh, material, new Vector4(color.R, color.G, color.B, color.A), placement);
            }
            else
            {
                DrawFlat(view, position, Vector3.TransformNormal(particle.Velocity, toWorld), size, angle, color);
            }
        }
    }

    private void DrawFlat(CameraView view, Vector3 position, Vector3 velocity, float size, float angle, Color color)
    {
        Sprite sprite = Sprite ?? Disc;
        // Size is the height, and the width keeps the picture's proportions: a 64 by 32 picture at
        // size 2 is 4 wide.
        float width = size * sprite.Size.X / sprite.Size.Y;
        var (right, up) = Facing == ParticleFacing.Level
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.Transform(Vector3.UnitX, view.Rotation), Vector3.Transform(Vector3.UnitY, view.Rotation));
        if (Facing == ParticleFacing.Velocity)
        {
            // Motion towards or away from the camera drops out, so a particle flying straight at
            // it gets no stretch and no added turn.
            var onScreen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            angle += MathF.Atan2(onScreen.Y, onScreen.X);
            width += onScreen.Length() * Stretch;
        }

        var (sin, cos) = MathF.SinCos(angle);
        Vector3 x = (right * cos + up * sin) * width / 2;
        Vector3 y = (up * cos - right * sin) * size / 2;
        (view.Quads.Texture, view.Quads.Additive) = (sprite.Texture, Additive);
        if (Hollow is { } clear)
        {
            DrawBand(view.Quads, position, x, y, sprite.Uv, color, clear);
        }
        else
        {
            view.Quads.Add(position - x - y, position + x - y, position + x + y, position - x + y, sprite.Uv, color);
        }
    }

    /// <summary>
    /// The picture's band between <paramref name="clear"/> and the edge of the circle within it, in <see cref="BandSegments"/>
    /// pieces: the pieces' outer edges lie inside the picture's square, and their inner edges inside the clear circle.
    /// </summary>
    private static void DrawBand(QuadBatch quads, Vector3 centre, Vector3 x, Vector3 y, Rect uv, Color color, float clear)
    {
        // Takes -1 to 1 across the square to the whole of uv, so the band shows what the plain
        // quad would show there.
        QuadVertex Corner(Vector2 at) => quads.Corner(
            centre + x * at.X + y * at.Y, new Vector2(uv.X + (at.X + 1) / 2 * uv.Width, uv.Y + (at.Y + 1) / 2 * uv.Height), color);

        // Angle 0; each piece then starts where the last ended, so neighbours share their corners.
        var (sin, cos) = (0f, 1f);
        for (int piece = 1; piece <= BandSegments; piece++)
        {
            var (nextSin, nextCos) = MathF.SinCos(MathF.Tau * piece / BandSegments);
            Vector2 from = new(cos, sin), to = new(nextCos, nextSin);
            quads.AddQuad(Corner(from * clear), Corner(from), Corner(to), Corner(to * clear));
            (sin, cos) = (nextSin, nextCos);
        }
    }
}
