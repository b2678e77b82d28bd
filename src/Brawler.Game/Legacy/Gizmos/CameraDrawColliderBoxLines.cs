namespace Brawler.Game.Legacy;

/// <summary>On the main camera: draws the box outlines handed in since its last frame, each in its own colour.</summary>
public sealed class CameraDrawColliderBoxLines : Component
{
    private readonly List<Vector3[][]> outlines = [];
    private readonly List<Color> colors = [];

    public int OutlineCount => outlines.Count;

    public void setOutlines(Vector3[][] newOutlines, Color newcolor)
    {
        if (newOutlines.Length > 0)
        {
            outlines.Add(newOutlines);
            colors.Add(newcolor);
        }
    }

    /// <summary>Pieces of each edge, so that its line bends with the world as the boxes' crates do.</summary>
    public const int Pieces = 8;

    /// <summary>An edge's points where the curved world draws them, from its start to its end.</summary>
    public static Vector3[] BentEdge(Vector3 from, Vector3 to)
    {
        var points = new Vector3[Pieces + 1];
        for (int i = 0; i <= Pieces; i++)
        {
            points[i] = Arcwell_Assistant.Bend(Vector3.Lerp(from, to, i / (float)Pieces));
        }

        return points;
    }

    protected override void OnCreate() => Owner.Add(new BoxLines(this));

    protected override void OnUpdate()
    {
        outlines.Clear();
        colors.Clear();
    }

    /// <summary>Lines over the picture: boxes are shown only while the collider-box toggle is on, which only developers have.</summary>
    private sealed class BoxLines(CameraDrawColliderBoxLines owner) : Drawable
    {
        private const float HalfWidth = 0.05f;

        public override void Draw(CameraView view)
        {
            view.Quads.ResetSettings();
            for (int i = 0; i < owner.outlines.Count; i++)
            {
                foreach (Vector3[] line in owner.outlines[i])
                {
                    Vector3[] bent = BentEdge(line[0], line[1]);
                    for (int p = 0; p < Pieces; p++)
                    {
                        Vector3 side = Vector3.Cross(bent[p + 1] - bent[p], bent[p] - view.Eye).Normalized() * HalfWidth;
                        view.Quads.Add(bent[p] - side, bent[p] + side, bent[p + 1] + side, bent[p + 1] - side, new Rect(0, 0, 1, 1), owner.colors[i]);
                    }
                }
            }
        }
    }
}
