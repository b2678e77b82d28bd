/*
 * Each late update projects the reference point onto the planet along the line from its centre,
 * and puts the rig node there, facing as the animated figure does. This runs late so that it
 * overrides the pose the animation gave the node.
 */
namespace Brawler.Game.Legacy;

/// <summary>Keeps one rig node of an animated figure on the planet's surface, below a reference point, after each animation.</summary>
public sealed class Curvy : Component
{
    private static readonly Color Cyan = new(0, 1, 1, 1);

    internal PlanetInfo? _currentPlanet;
    internal Transform _curvyReferencePoint = null!;
    internal Transform? _curvyProxyRigNode;
    internal bool _usingCurvy = true;

    private Animator? _animator;

    protected override void OnCreate() => _animator = Get<Animator>();

    protected override void OnStart()
    {
        // A planet assigned beforehand is kept; if the lookup finds none either, OnLateUpdate
        // leaves the node alone.
        _currentPlanet ??= World.Find("world_plane")?.Get<PlanetInfo>();
        Owner.Add(new DebugLines(DrawNode));
    }

    protected override void OnLateUpdate()
    {
        if (!_usingCurvy || _currentPlanet is not { } planet || _curvyProxyRigNode is not { } node)
        {
            return;
        }

        Vector3 centre = planet.Transform.Position;
        Vector3 up = Vector3.Normalize(_curvyReferencePoint.Position - centre);
        // The reference point's own height drops out: 12 above the centre of a planet of radius
        // 10, it puts the node at 10.
        node.Position = centre + up * planet.Radius;
        node.SetUp(up);
        node.SetForward((_animator?.Transform ?? Transform).Forward);
    }

    private void DrawNode(DebugLines lines)
    {
        if (_curvyProxyRigNode is { } node)
        {
            lines.Line(node.Position, node.Position + node.Right * 0.75f, Cyan);
            lines.Line(node.Position, node.Position + node.Up, Cyan);
            lines.Line(node.Position, node.Position + node.Forward * 0.75f, Cyan);
        }
    }
}
