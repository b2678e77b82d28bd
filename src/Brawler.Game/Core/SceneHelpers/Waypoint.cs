namespace Brawler.Game.Core;

/// <summary>A place on a route, and how long to stay there.</summary>
public class Waypoint : VeskBehaviour
{
    public float Delay { get; set; }

    protected virtual Color GizmoColor => Color.White.WithAlpha(0.5f);

    protected override void OnStart() => Owner.Add(new DebugLines(lines => lines.Ball(position, 0.5f, GizmoColor)));
}
