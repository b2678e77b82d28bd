/*
 * Wraps each assigned carrier object in a CircleRenderer when the component is created, then
 * pushes the current radii and line width into both circles on every update. Code that resizes a
 * ring, such as BattleRingTuner, therefore only sets the radius property and never touches a
 * renderer.
 */
namespace Brawler.Game.Debug;

/// <summary>Draws the battle ring's two circles, the inner in red and the outer in blue, again every frame, so a changed size shows at once.</summary>
public sealed class BattleRingTest : Component
{
    internal float _innerRadius = 5;
    internal float _outerRadius = 10;
    internal float _lineWidth = 0.5f;
    /// <summary>
    /// The carriers are read only in OnCreate, so one assigned later gets no circle. Either may be
    /// null: Make then returns null and Draw skips that circle.
    /// </summary>
    internal SceneObject? _innerCircleGO;
    internal SceneObject? _outerCircleGO;

    private CircleRenderer? _innerCircleRenderer;
    private CircleRenderer? _outerCircleRenderer;

    public float InnerRadius { get => _innerRadius; set => _innerRadius = value; }

    public float OuterRadius { get => _outerRadius; set => _outerRadius = value; }

    public CircleRenderer? Inner => _innerCircleRenderer;

    public CircleRenderer? Outer => _outerCircleRenderer;

    /// <summary>Does nothing.</summary>
    public void Destroy()
    {
    }

    protected override void OnCreate()
    {
        _innerCircleRenderer = Make(_innerCircleGO, Color.Red, _innerRadius);
        _outerCircleRenderer = Make(_outerCircleGO, Color.Blue, _outerRadius);
    }

    protected override void OnUpdate()
    {
        Draw(_innerCircleRenderer, _innerRadius);
        Draw(_outerCircleRenderer, _outerRadius);
    }

    private CircleRenderer? Make(SceneObject? carrier, Color color, float radius)
    {
        if (carrier is null)
        {
            return null;
        }

        var circle = new CircleRenderer(carrier);
        circle.SetColor(color);
        Draw(circle, radius);
        return circle;
    }

    /// <summary>
    /// Reads _lineWidth on each call, so both circles share one width and a change reaches them on
    /// the next update.
    /// </summary>
    private void Draw(CircleRenderer? circle, float radius)
    {
        if (circle is null)
        {
            return;
        }

        circle.SetRadius(radius);
        circle.SetLineWidth(_lineWidth);
        circle.Render();
    }
}
