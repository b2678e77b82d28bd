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
                    Vector3 side = Vector3.Cross(line[1] - line[0], line[0] - view.Eye).Normalized() * HalfWidth;
                    view.Quads.Add(line[0] - side, line[0] + side, line[1] + side, line[1] - side, new Rect(0, 0, 1, 1), owner.colors[i]);
                }
            }
        }
    }
}
