/*
 * Turns elapsed time, or a Progress set from outside, into a texture offset that picks one cell of
 * the sheet. OnStart must run first, since it makes the material that MaterialColor and the later
 * steps use. OnUpdate and the Progress setter only store the progress and raise a flag;
 * OnLateUpdate then moves the offset, at most once a frame.
 */
namespace Brawler.Game.Presentation;

/// <summary>Plays a sheet of frames, left to right and from the top row down, on a copy of its renderer's material.</summary>
public class SpriteSequence : SpriteBehaviour
{
    internal float frameRate = 30;
    internal float frameCount = 16;
    internal int columns = 4;
    internal int rows = 4;
    internal bool shouldLoop;
    internal bool randomStartFrame;
    internal bool destoryOnceFinished;
    internal bool autoUpdate = true;

    private float progress;
    private bool finished;
    private bool updateMaterial;

    public float TotalRunTime { get; private set; }

    /// <summary>From 0 to 1. Setting it takes the sequence over from its own clock.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = value;
            autoUpdate = false;
            UpdateMaterial();
        }
    }

    public Material MaterialInstance { get; private set; } = null!;

    public Color MaterialColor
    {
        get => MaterialInstance.Color;
        set => MaterialInstance.Color = value;
    }

    private float SequenceRunTime => frameCount / frameRate;

    public void UpdateMaterial() => updateMaterial = true;

    protected virtual void OnSequenceFinished()
    {
    }

    protected override void OnStart()
    {
        var renderer = Owner.Require<Renderer>();
        var shared = renderer.SharedMaterial!;
        // The offset is written to a copy, so other renderers that share the material keep their
        // own frame.
        renderer.Material = MaterialInstance = new Material(shared) { Name = shared.Name + " (Clone)" };
        TotalRunTime = randomStartFrame ? Rng.Cosmetic.Range(0, (int)frameCount) / frameRate : 0;
        UpdateMaterial();
    }

    protected override void OnUpdate()
    {
        if (!autoUpdate || finished)
        {
            return;
        }

        // The remainder carries a loop's overshoot into its next round; 16 frames at 30 a second
        // last about 0.53 seconds.
        TotalRunTime = shouldLoop ? (TotalRunTime + Time.Delta) % SequenceRunTime : TotalRunTime + Time.Delta;
        progress = Math.Min(1, TotalRunTime / SequenceRunTime);
        UpdateMaterial();
        finished = !shouldLoop && progress >= 1;
        if (finished)
        {
            OnSequenceFinished();
            if (destoryOnceFinished)
            {
                Owner.Destroy();
            }
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (updateMaterial)
        {
            updateMaterial = false;
            // With 4 columns and 4 rows, frame 5 lies in column 1, one row below the top, so the
            // offset is (1, 2) / (4, 4) = (0.25, 0.5).
            int frame = (int)MathF.Round(frameCount * progress);
            MaterialInstance.TextureOffset =
                new Vector2(frame % columns, rows - 1 - frame / columns % rows) / new Vector2(columns, rows);
        }
    }
}
