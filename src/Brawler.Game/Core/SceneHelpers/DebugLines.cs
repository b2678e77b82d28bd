namespace Brawler.Game.Core;

/// <summary>Lines in the world that show a developer what a component is doing. Players never see them.</summary>
public sealed class DebugLines(Action<DebugLines> draw) : Drawable
{
    private const float HalfWidth = 0.04f;

    private CameraView view = null!;

    public override void Draw(CameraView cameraView)
    {
        if (SceneMenuMgr.SHOW_DEBUG_PANEL)
        {
            view = cameraView;
            view.Quads.ResetSettings();
            draw(this);
        }
    }

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        Vector3 side = Vector3.Cross(to - from, from - view.Eye).Normalized() * HalfWidth;
        view.Quads.Add(from - side, from + side, to + side, to - side, new Rect(0, 0, 1, 1), color);
    }

    /// <summary>A filled four-cornered face, its corners in order round it.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => view.Quads.Add(a, b, c, d, new Rect(0, 0, 1, 1), color);

    /// <summary>A ball's three diameters.</summary>
    public void Ball(Vector3 center, float radius, Color color)
    {
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            Line(center - axis * radius, center + axis * radius, color);
        }
    }
}
