namespace Brawler.Engine.UI;

/// <summary>Sets its visible children in equal cells, row by row from the top, centred across its rectangle.</summary>
public sealed class GridLayout : UiComponent
{
    /// <summary>Cells in a row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The size that every child is given.</summary>
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The margin above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the rectangle as tall as the rows, as a scroll view's content needs.</summary>
    public bool FitsContent { get; set; }

    internal override void Arrange()
    {
        Vector2 step = CellSize + Spacing;
        if (FitsContent)
        {
            int shown = 0;
            for (int i = 0; i < Transform.Children.Count; i++)
            {
                shown += LayoutChildren.At(Transform, i) is null ? 0 : 1;
            }

            int rows = (shown + Columns - 1) / Columns;
            Rect.Size = new(Rect.Size.X, MathF.Max(0, rows * step.Y - Spacing.Y) + 2 * Padding);
        }

        var first = new Vector2((Rect.Min.X + Rect.Max.X - Columns * step.X + Spacing.X) / 2, Rect.Max.Y - Padding - CellSize.Y);
        for (int i = 0, cell = 0; i < Transform.Children.Count; i++)
        {
            if (LayoutChildren.At(Transform, i) is { } child)
            {
                child.Size = CellSize;
                LayoutChildren.Place(child, first + step * new Vector2(cell % Columns, -(cell / Columns)));
                cell++;
            }
        }
    }
}
