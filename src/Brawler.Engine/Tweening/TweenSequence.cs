namespace Brawler.Engine.Tweening;

/// <summary>Tweens and callbacks on one time line, played once. Its own clock and owner hold for them all.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private float played;

    internal TweenSequence()
        : base(0) => WithEase(Ease.Linear);

    /// <summary>Adds a tween after all that is there.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts with the one last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a call.</summary>
    public TweenSequence AppendCallback(Action callback) => Append(Wait(0).OnComplete(callback));

    /// <summary>Adds a tween that starts at a time.</summary>
    public TweenSequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalLength);
        return this;
    }

    private protected override void Apply(float progress)
    {
        float before = played;
        played = progress * Duration;
        foreach (var (start, tween) in parts)
        {
            if (progress >= 1)
            {
                tween.Kill(complete: true);
            }
            else if (played >= start && IsActive)
            {
                tween.Advance(played - MathF.Max(before, start));
            }
        }
    }
}
