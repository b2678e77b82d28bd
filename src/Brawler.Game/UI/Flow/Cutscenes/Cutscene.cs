namespace Brawler.Game.UI.Flow;

/// <summary>
/// Plays shots one after another, from the first frame that draws the scene. Only the shot in progress has its set switched on.
/// </summary>
public sealed class Cutscene : Component
{
    internal List<CutsceneShot> Shots = [];

    private int current;
    private float elapsed;

    /// <summary>Raised exactly once, whether the last shot ran out or the cutscene was skipped.</summary>
    public event Action? Finished;

    public bool IsSkippable { get; init; } = true;

    /// <summary>Whether it starts over after its last shot, and so never finishes by itself.</summary>
    public bool Loops { get; init; }

    public bool IsFinished { get; private set; }

    /// <summary>Finishes at once.</summary>
    public void Skip()
    {
        if (!IsFinished)
        {
            IsFinished = true;
            Finished?.Invoke();
        }
    }

    protected override void OnStart() => Show();

    protected override void OnUpdate()
    {
        if (IsFinished)
        {
            return;
        }

        // Its clock starts with the first frame that draws the scene whole: a window still building the first shot shows it
        // black, and its captions and cues would run out over nothing.
        if (!SceneLoader.IsDrawnWhole)
        {
            Show();
            return;
        }

        float before = elapsed;
        elapsed += Time.UnscaledDelta;
        foreach (var (time, happen) in Shots[current].Cues)
        {
            if (time >= before && time < elapsed)
            {
                happen();
            }
        }

        if (elapsed < Shots[current].Seconds)
        {
            Show();
        }
        else if (Loops || current + 1 < Shots.Count)
        {
            (current, elapsed) = ((current + 1) % Shots.Count, 0);
            Show();
        }
        else
        {
            Skip();
        }
    }

    private void Show()
    {
        for (int shot = 0; shot < Shots.Count; shot++)
        {
            Shots[shot].Set.SetActive(shot == current);
        }

        foreach (Action<float> track in Shots[current].Tracks)
        {
            track(elapsed);
        }
    }
}

/// <summary>One unbroken view in a <see cref="Cutscene"/>.</summary>
/// <param name="Set">All that is seen in this shot alone.</param>
public sealed record CutsceneShot(SceneObject Set, float Seconds)
{
    /// <summary>Each is told, every frame, how many seconds of the shot have passed.</summary>
    public List<Action<float>> Tracks { get; } = [];

    /// <summary>Each happens once, at its second of the shot.</summary>
    public List<(float Time, Action Happen)> Cues { get; } = [];
}
