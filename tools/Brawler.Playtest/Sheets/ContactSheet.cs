/*
 * Gathers scenes under one root object, spreads them over a grid and photographs the grid in one
 * shot. Callers take a stand from Cell, build on it, and call Save once after the last cell, since
 * Save destroys the root. The grid is worked out twice from a cell's index, in world units for the
 * objects and in pixels for the captions, so both sums must change together.
 */
using Brawler.Desktop;
using SkiaSharp;

namespace Brawler.Playtest.Sheets;

/// <summary>Many small scenes in one labelled picture, each seen from a little above as the fight's camera would see it.</summary>
internal sealed class ContactSheet(int columns, Vector2 cellUnits, int pixelsPerUnit)
{
    private const float FloorMargin = 1.6f;
    /// <summary>
    /// Degrees by which each cell leans; the camera itself stays level, so rows keep an even
    /// height.
    /// </summary>
    private const float Pitch = 9;

    private readonly SceneObject root = new("Sheet");
    private readonly List<(string Label, SceneObject Cell)> cells = [];

    /// <summary>Adds a cell and returns what to build in it. At a yaw of 0 that faces left; at -90, the camera.</summary>
    public SceneObject Cell(string label, float yaw = 0)
    {
        var cell = new SceneObject("Cell", root);
        cell.Transform.LocalRotation = Rotations.Euler(0, 0, Pitch);
        cells.Add((label, cell));
        // A separate object carries the yaw, so turning a model leaves the cell's tilt alone.
        var stand = new SceneObject(label, cell);
        stand.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        return stand;
    }

    /// <summary>Photographs the cells into a PNG file, and destroys them.</summary>
    public void Save(Photographer photographer, string path)
    {
        // Rounds up: with 4 columns, 8 cells give 2 rows and 9 give 3.
        int rows = (cells.Count + columns - 1) / columns;
        Vector2 size = cellUnits * new Vector2(columns, rows);
        for (int i = 0; i < cells.Count; i++)
        {
            // The camera looks along +X, so +Z is the picture's left. With 8 cells of 10 by 10 in
            // 4 columns, cell 5 lands at Y 1.6, Z 5.
            cells[i].Cell.Transform.LocalPosition =
                new(0, (rows - 1 - i / columns) * cellUnits.Y + FloorMargin, size.X / 2 - (i % columns + 0.5f) * cellUnits.X);
        }

        Screen.Resize((int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit));
        Camera camera = new SceneObject("Camera", root).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = size.Y / 2,
            Clear = CameraClear.Color,
            Background = Color.Hex(0x7a68a8),
            Atmosphere = new Atmosphere { Vignette = Vector3.One },
        });
        camera.Transform.SetLocal(new Vector3(-400, size.Y / 2, 0), Rotations.Euler(0, 90, 0), Vector3.One);
        GameLoop.Step(1 / 30f);

        using SKBitmap picture = photographer.Take();
        Caption(picture);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        root.DestroyNow();
    }

    private void Caption(SKBitmap picture)
    {
        using var canvas = new SKCanvas(picture);
        using SKTypeface face = SKTypeface.FromFile(Assets.FilePath("Fonts/Text.ttf"));
        using var font = new SKFont(face, 12);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < cells.Count; i++)
        {
            // Pixels count down from the top, so row + 1 is the cell's lower edge.
            Vector2 place = new Vector2(i % columns + 0.5f, i / columns + 1) * cellUnits * pixelsPerUnit;
            canvas.DrawText(cells[i].Label, place.X, place.Y - 3, SKTextAlign.Center, font, paint);
        }
    }
}
