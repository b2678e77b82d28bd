namespace Brawler.Game.Legacy;

/// <summary>
/// A field of grey stars on a sphere of 100 about the origin, drawn as dots behind everything the main camera sees, where
/// its sky would be. Their places, sizes and greys are drawn at random once, when it starts.
/// </summary>
public sealed class CreateStars : Drawable
{
    public const float Radius = 100;

    internal int numberOfStars = 2000;

    /// <summary>The star line; none before it starts.</summary>
    public StarLine? stars { get; private set; }

    /// <summary>The stars of a field: places on the sphere, widths in pixels within 1.5 and 2.5, greys within 0.25 and 1.</summary>
    public static StarLine Scatter(int count, Rng random)
    {
        var line = new StarLine("Stars", 1, new Vector3[count], new float[count], new Color[count]);
        for (int i = 0; i < count; i++)
        {
            line.Points[i] = random.OnSphere * Radius;
        }

        for (int i = 0; i < count; i++)
        {
            line.Widths[i] = random.Range(1.5f, 2.5f);
        }

        for (int i = 0; i < count; i++)
        {
            float grey = 0.25f + 0.75f * random.Value;
            line.Colors[i] = new Color(grey, grey, grey, 1);
        }

        return line;
    }

    public override bool IsSeenBy(Camera camera) => camera == Camera.Main && base.IsSeenBy(camera);

    public override void Draw(CameraView view)
    {
        if (stars is not { Points.Length: > 0 } line || view.Camera is not { } camera)
        {
            return;
        }

        view.Backdrop.Texture = Texture.SoftDisc;
        for (int i = 0; i < line.Points.Length; i++)
        {
            Vector3 seen = camera.WorldToScreen(line.Points[i]);
            if (seen.Z <= camera.Near)
            {
                continue;
            }

            float size = line.Widths[i] * line.Width * DotScale;
            view.Backdrop.Add(new Rect(seen.X - size / 2, seen.Y - size / 2, size, size), new Rect(0, 0, 1, 1), line.Colors[i]);
        }
    }

    /// <summary>The soft dot's bright middle is about half its size, so a star of width 2 is drawn 4 pixels across.</summary>
    private const float DotScale = 2;

    protected override void OnStart() => stars = Scatter(numberOfStars, Rng.Cosmetic);
}

/// <summary>A line of separate dots: one place, width and colour each, and a width that scales them all.</summary>
public sealed record StarLine(string Name, float Width, Vector3[] Points, float[] Widths, Color[] Colors);
