using SkiaSharp;

namespace Brawler.Content.Scenery;

/// <summary>Paints a floor, in stage units. Patterns and a pool of light mark the arena without any fence.</summary>
public sealed class Paver(SKCanvas canvas) : Easel(canvas, seed: 3)
{
    /// <summary>All of the floor, in stage X and Z.</summary>
    public static readonly SKRect Area = new(-StageSet.Wing, StageSet.Edge, StageSet.Wing, StageSet.Wing);

    /// <summary>The middle of the fight.</summary>
    public static readonly SKPoint Arena = new(1, -4);

    /// <summary>Cobbles in rings round the arena, each ring from its own quarry.</summary>
    public void Rings(SKColor mortar, Func<int, Pigment> quarry, float course = 1.3f, float length = 1.9f, int rings = 90)
    {
        Canvas.DrawCircle(Arena, rings * course, Fill(mortar));
        for (int ring = 0; ring < rings; ring++)
        {
            float radius = (ring + 0.5f) * course;
            int stones = (int)(MathF.Tau * radius / length) + 1;
            float offset = Dice.Value;
            for (int stone = 0; stone < stones; stone++)
            {
                float angle = 360 * (stone + offset) / stones;
                Vector2 at = FlatShapes.Polar(radius, angle);
                Stone(quarry(ring), Arena.X + at.X, Arena.Y + at.Y, MathF.Tau * radius / stones, course, angle + 90 + Dice.Spread(2), 0.36f);
            }
        }
    }

    /// <summary>Rows of bricks, slabs or planks across the stage, each row shifted by a share of a stone.</summary>
    public void Courses(SKColor mortar, Func<int, int, Pigment> quarry, float length, float course, float shift, float corner = 0.2f)
    {
        Canvas.Clear(mortar);
        for (int row = 0; row * course < Area.Height; row++)
        {
            for (int column = -1; column * length < Area.Width + length; column++)
            {
                float x = Area.Left + (column + row * shift % 1) * length;
                Stone(quarry(column, row), x, Area.Top + (row + 0.5f) * course, length, course, 0, corner);
            }
        }
    }

    /// <summary>Bricks that zigzag away from the camera.</summary>
    public void Herringbone(SKColor mortar, Func<Pigment> quarry, float width)
    {
        Canvas.Clear(mortar);
        float step = width * MathF.Sqrt(2);
        for (int column = 0; column * step < Area.Width + step; column++)
        {
            for (float z = Area.Top - column % 2 * step / 2; z < Area.Bottom + step; z += step)
            {
                Stone(quarry(), Area.Left + column * step, z, width * 2, width, column % 2 == 0 ? 45 : -45, 0.2f);
            }
        }
    }

    /// <summary>A painted line round the arena.</summary>
    public void Circle(SKColor colour, float radius, float width) => Canvas.DrawCircle(Arena, radius, Pen(colour, width));

    public void Star(SKColor colour, float radius, int points) =>
        Polygon(Fill(colour), FlatShapes.Star(radius, points).Select(corner => new Vector2(Arena.X + corner.X, Arena.Y - corner.Y)));

    /// <summary>Multiplies the floor by colours that run from the arena outwards.</summary>
    public void Gloom(params SKColor[] colours)
    {
        SKPaint paint = Glow(Arena.X, Arena.Y, 42, colours);
        paint.BlendMode = SKBlendMode.Modulate;
        Canvas.DrawPaint(paint);
    }

    /// <summary>Lamplight on the floor; stretched, it is a sign's reflection in the wet.</summary>
    public void Pool(float x, float z, float radius, SKColor light, float stretch = 1)
    {
        Canvas.Save();
        Canvas.Scale(1, stretch, x, z);
        SKPaint paint = Glow(x, z, radius, light, light.WithAlpha(0));
        paint.BlendMode = SKBlendMode.Plus;
        Canvas.DrawCircle(x, z, radius, paint);
        Canvas.Restore();
    }

    /// <summary>Petals, leaves or confetti, thickest at the sides.</summary>
    public void Litter(int count, params SKColor[] colours)
    {
        for (int piece = 0; piece < count; piece++)
        {
            Canvas.Save();
            Canvas.Translate((46 - 70 * Dice.Value * Dice.Value) * (piece % 3 == 0 ? -1 : 1), Dice.Spread(28) - 8);
            Canvas.RotateDegrees(Dice.Spread(180));
            Canvas.DrawOval(0, 0, 0.28f, 0.15f, Fill(Dice.Pick(colours)));
            Canvas.Restore();
        }
    }

    /// <summary>The same stone three times, each a little further off: a dark near edge, a bright far edge, its face.</summary>
    private void Stone(Pigment quarry, float x, float z, float length, float width, float degrees, float corner)
    {
        const float Joint = 0.06f;
        Pigment tone = quarry.Towards(Dice.Value < 0.5f ? 0x8080b0 : 0xd0a090, Dice.Value * 0.16f).Times(1 + Dice.Spread(0.05f));
        if (Canvas.QuickReject(new SKRect(x - length, z - length, x + length, z + length)))
        {
            return;
        }

        var face = new SKRect(Joint - length / 2, Joint - width / 2, length / 2 - Joint, width / 2 - Joint);
        foreach (var (shift, brightness, inset) in (ReadOnlySpan<(float, float, float)>)[(0.04f, 0.76f, 0), (-0.08f, 1.13f, 0.04f), (0, 1, 0.09f)])
        {
            Canvas.Save();
            Canvas.Translate(x, z + shift);
            Canvas.RotateDegrees(degrees);
            Canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), corner, corner, Fill(tone.Times(brightness), 1));
            Canvas.Restore();
        }
    }
}
