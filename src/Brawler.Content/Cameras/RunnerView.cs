namespace Brawler.Content.Cameras;

/// <summary>
/// The camera of a run: beside the road on the fight's side, riding along with Vud. It shows him right of centre with the road
/// that he rides into on the left, and sits low enough to keep the top of his jump in view.
/// </summary>
public sealed class RunnerView
{
    /// <summary>Seconds of road at his speed that even a 4:3 screen shows ahead of him.</summary>
    public const float SecondsAhead = 1.2f;

    /// <summary>The logic's base speed, in units a second.</summary>
    public const float Speed = 40;

    /// <summary>From the ride line to the camera, over the road.</summary>
    public const float Distance = 72;

    /// <summary>Of the camera above his feet.</summary>
    public const float Height = 24;

    /// <summary>Of the middle of the picture above his feet: the top of a jump, about 26 with his head, stays well inside.</summary>
    public const float Middle = 15;

    /// <summary>How far ahead of him the middle of the picture lies, which puts him at 0.6 of the half width on a 4:3 screen.</summary>
    public static readonly float Lead = 0.6f * HalfWidth(4f / 3);

    private RunnerView(Transform locator, Transform pivot) => (Locator, Pivot) = (locator, pivot);

    /// <summary>What the camera's root rides on, under his root. The runner camera moves there when the run begins.</summary>
    public Transform Locator { get; }

    /// <summary>The bend's centre: him, so that the road bends away the same ahead of him wherever he is.</summary>
    public Transform Pivot { get; }

    private static Framing Shot => new(new Vector3(0, Middle, Lead), Distance, Height);

    /// <summary>The road that a screen of that shape shows ahead of him, in units.</summary>
    public static float RoadAhead(float aspect) => Lead + HalfWidth(aspect);

    /// <param name="hero">His root, which the run moves along the road and never up or down.</param>
    public static RunnerView Build(Transform hero)
    {
        var locator = new SceneObject("RunnerCameraLocator", hero.Owner).Transform;
        locator.SetLocal(Shot.Position, Shot.Rotation, Vector3.One);
        return new RunnerView(locator, hero);
    }

    /// <summary>Half the picture's width at the ride line, in units.</summary>
    private static float HalfWidth(float aspect) => Distance * aspect * MathF.Tan(float.DegreesToRadians(Framing.FieldOfView / 2));
}
