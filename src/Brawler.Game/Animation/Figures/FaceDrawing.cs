namespace Brawler.Game.Animation;

/// <summary>Shows the drawing of a figure's mood, and blinks.</summary>
public sealed class FaceDrawing : Component
{
    private const float BlinkSeconds = 0.11f;
    private const float BlinkEvery = 3.4f;

    private static int faceCount;

    internal FigureExpression Source = null!;
    internal MeshRenderer Renderer = null!;

    /// <summary>One for each <see cref="Mood"/>.</summary>
    internal Mesh[] Faces = [];

    /// <inheritdoc cref="Faces"/>
    internal Mesh[] Blinks = [];

    // Staggered by count and not by chance, so that drawing a run changes none of its random numbers.
    private readonly float phase = faceCount++ * 1.27f;

    protected override void OnEnable()
    {
        foreach (Mesh drawing in Faces.Concat(Blinks))
        {
            drawing.Prepare();
        }
    }

    protected override void OnLateUpdate()
    {
        bool blinking = Scalar.Repeat(Time.Now + phase, BlinkEvery) > BlinkEvery - BlinkSeconds;
        Renderer.Mesh = (blinking ? Blinks : Faces)[(int)Source.Current.Mood];
    }
}
