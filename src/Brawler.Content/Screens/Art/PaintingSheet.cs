namespace Brawler.Content.Screens;

/// <summary>
/// Several paintings painted side by side into one picture, each shown as its part of it. A frame that draws them all binds
/// one picture, and a software renderer compiles its drawing for one picture's kind rather than for each: the boot's art,
/// the player's first real picture, is drawn so.
/// </summary>
public sealed class PaintingSheet
{
    /// <summary>Clear canvas units between the parts, so that the sheet's smaller levels do not blend neighbours' edges.</summary>
    private const float Gap = 8;

    private readonly Painting sheet;
    private readonly Dictionary<Painting, Sprite> parts = [];

    /// <param name="name">What the sheet is called.</param>
    /// <param name="fineness">How much finer than the window the sheet, and so each part, is painted.</param>
    /// <param name="paintings">Its parts, in a row.</param>
    public PaintingSheet(string name, float fineness, params Painting[] paintings)
    {
        float width = paintings.Sum(static painting => painting.Size.X + Gap) + Gap;
        float height = paintings.Max(static painting => painting.Size.Y) + (2 * Gap);
        sheet = new Painting(name, width, height, canvas =>
        {
            float left = Gap;
            foreach (Painting painting in paintings)
            {
                painting.PaintAt(canvas, left + (painting.Size.X / 2), Gap + (painting.Size.Y / 2));
                left += painting.Size.X + Gap;
            }
        })
        { Fineness = fineness };

        float x = Gap;
        foreach (Painting painting in paintings)
        {
            // Texture coordinates run from the bottom left; the sheet is painted from the top left.
            var area = new Rect(x / width, 1 - ((Gap + painting.Size.Y) / height), painting.Size.X / width, painting.Size.Y / height);
            parts[painting] = new Part(painting.Name, sheet, area, painting.Size);
            x += painting.Size.X + Gap;
        }
    }

    /// <summary>The part that shows a painting, at the painting's own size.</summary>
    public Sprite this[Painting painting] => parts[painting];

    /// <summary>Whether the sheet's picture is painted, starting its painting if not.</summary>
    public bool Prepare() => sheet.Texture.Prepare();

    private sealed class Part(string name, Painting sheet, Rect area, Vector2 size) : Sprite(name, Texture.White, area, size)
    {
        public override Texture Texture => sheet.Texture;
    }
}
