namespace Brawler.Game.Legacy;

/// <summary>On the main camera: draws the box outlines handed in since its last frame, each in its own colour.</summary>
public sealed class CameraDrawColliderBoxLines : Component
{
    private readonly List<Vector3[][]> outlines = [];
    private readonly List<Color> colors = [];

    /// <summary>The pass that the outlines are drawn with, made once when the drawer is made.</summary>
    internal Material? lineMaterial;

    public int OutlineCount => outlines.Count;

    /// <summary>Makes the line material, unless there is one: its shader blends each line's colour, bent with the world.</summary>
    public void CreateLineMaterial() => lineMaterial ??= new Material(Shader.ColoredLines.Name, Shader.ColoredLines);

    public void setOutlines(Vector3[][] newOutlines, Color newcolor)
    {
        if (newOutlines.Length > 0)
        {
            outlines.Add(newOutlines);
            colors.Add(newcolor);
        }
    }

    /// <summary>Pieces of each edge, so that the line pass bends it with the world as it bends the crates under it.</summary>
    public const int Pieces = 8;

    /// <summary>An edge's points from its start to its end, evenly along it; the line pass bends them where it draws them.</summary>
    public static Vector3[] EdgePoints(Vector3 from, Vector3 to)
    {
        var points = new Vector3[Pieces + 1];
        for (int i = 0; i <= Pieces; i++)
        {
            points[i] = Vector3.Lerp(from, to, i / (float)Pieces);
        }

        return points;
    }

    protected override void OnCreate()
    {
        CreateLineMaterial();
        Owner.Add(new BoxLines(this));
    }

    protected override void OnUpdate()
    {
        outlines.Clear();
        colors.Clear();
    }

    /// <summary>The lines after the camera's meshes: boxes are shown only while the collider-box toggle is on, which only developers have.</summary>
    private sealed class BoxLines(CameraDrawColliderBoxLines owner) : Drawable
    {
        private const float HalfWidth = 0.05f;

        public override void Draw(CameraView view)
        {
            view.Quads.Use(owner.lineMaterial);
            for (int i = 0; i < owner.outlines.Count; i++)
            {
                foreach (Vector3[] line in owner.outlines[i])
                {
                    Vector3[] points = EdgePoints(line[0], line[1]);
                    for (int p = 0; p < Pieces; p++)
                    {
                        Vector3 side = Vector3.Cross(points[p + 1] - points[p], points[p] - view.Eye).Normalized() * HalfWidth;
                        view.Quads.Add(points[p] - side, points[p] + side, points[p + 1] + side, points[p + 1] - side, new Rect(0, 0, 1, 1), owner.colors[i]);
                    }
                }
            }
        }
    }
}
