/*
 * Spawns one line per pair under a proxy object found or made by name, then hands each renderer to
 * its pair, which writes the end positions into it. Without _update the lines keep the positions
 * they had at start. Destroying the component destroys the proxy too.
 */
namespace Brawler.Game.Presentation;

/// <summary>Draws straight lines between pairs of transforms, such as ropes and chalk marks.</summary>
public sealed class MarkScraper : Component
{
    internal string _name = "";

    /// <summary>An object with a <see cref="LineRenderer"/>.</summary>
    internal Template _lineTemplate = null!;

    /// <summary>Whether the lines follow their ends every frame.</summary>
    internal bool _update;
    internal LinePairStructure[] _linePairs = [];

    private SceneObject? _proxyGO;

    private string ProxyName => _name + "#MarkScraper";

    public void DebugCreate()
    {
        // Must be gone at once: OnStart looks the proxy up by the same name, and would otherwise
        // add a second set of lines to the old one.
        World.Find(ProxyName)?.DestroyNow();
        OnStart();
    }

    protected override void OnStart()
    {
        _proxyGO = World.Find(ProxyName) ?? new SceneObject(ProxyName, Transform);
        foreach (var pair in _linePairs)
        {
            pair.SetLineRenderer(_lineTemplate.Spawn(_proxyGO.Transform).Require<LineRenderer>());
            pair.UpdateLine();
        }
    }

    protected override void OnUpdate()
    {
        if (_update)
        {
            Array.ForEach(_linePairs, static pair => pair.UpdateLine());
        }
    }

    protected override void OnDestroy() => _proxyGO.OrNull()?.DestroyNow();
}

/// <summary>One line of a <see cref="MarkScraper"/>.</summary>
public sealed class LinePairStructure(Transform start, Transform end, Color color)
{
    private LineRenderer? _lineRenderer;

    public void SetLineRenderer(LineRenderer lineRenderer)
    {
        _lineRenderer = lineRenderer;
        lineRenderer.Material.Color = color;
    }

    public void UpdateLine()
    {
        // Cleared first so that the line keeps just its two ends instead of growing with each
        // call. Before SetLineRenderer has run, both calls do nothing.
        _lineRenderer?.Points.Clear();
        _lineRenderer?.Points.AddRange([start.Position, end.Position]);
    }

    public void Destroy()
    {
        _lineRenderer.OrNull()?.Destroy();
        _lineRenderer = null;
    }
}
