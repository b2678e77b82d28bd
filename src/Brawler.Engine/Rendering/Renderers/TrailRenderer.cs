namespace Brawler.Engine.Rendering;

/// <summary>A line through the places where its object has lately been. It starts at the object.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> times = [];

    /// <summary>How long a place is remembered.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>How far the object must move to leave a new point.</summary>
    public float MinDistance { get; set; } = 0.1f;

    /// <summary>Whether the trail fades in real time, through pauses and hit stops.</summary>
    public bool Unscaled { get; set; }

    /// <summary>After the late hooks that move things.</summary>
    protected override int Order => 1000;

    /// <summary>Forgets the way so far, as before a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        float now = Unscaled ? Time.UnscaledNow : Time.Now;
        while (times.Count > 0 && now - times[^1] > Seconds)
        {
            times.RemoveAt(times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }

        if (Points.Count == 0 || Vector3.Distance(Points[0], Transform.Position) >= MinDistance)
        {
            Points.Insert(0, Transform.Position);
            times.Insert(0, now);
        }
    }
}
