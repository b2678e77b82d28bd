namespace Brawler.Game.Core;

/// <summary>How a thrown object travels to its goal.</summary>
public sealed class SimpleFlyingCurveData
{
    internal float _duration = 0.5f;
    internal float _ableToInteractPercent = 0.7f;
    internal Curve _moveCurve = null!;
    internal Curve _heightCurve = null!;

    public float Duration => _duration;

    /// <summary>The share of the flight after which the object can be acted on.</summary>
    public float AbleToInteractPercent => _ableToInteractPercent;

    /// <summary>Eases the progress from start to end.</summary>
    public Curve MoveCurve => _moveCurve;

    /// <summary>Raises the object's visible part, by the elapsed share of the flight.</summary>
    public Curve HeightCurve => _heightCurve;

    public Transform Goal { get; set; } = null!;

    public Vector3 FromOffset { get; set; }

    public Vector3 GoalOffset { get; set; }

    public Action? CompleteCallback { get; set; }

    /// <summary>Makes the flight end by destroying the object. Replace <see cref="CompleteCallback"/> to keep it.</summary>
    public void Initial(SceneObject go) => CompleteCallback = () => go.Destroy();
}
