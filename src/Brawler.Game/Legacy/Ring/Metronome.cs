namespace Brawler.Game.Legacy;

/// <summary>
/// The battle ring's beat clock: a step tick every interval and a major tick every bar. Each wait is measured from the start,
/// so a late frame shortens the next wait instead of shifting the grid.
/// </summary>
public sealed class Metronome : Component
{
    internal int _base = 4;
    internal float _bpm = 70;
    internal int _step = 4;

    private int _currentStep = 1;
    private int _currentMeasure;
    private float _interval;
    private float _nextTime;
    private Routine? ticking;

    public static Metronome? Instance => instance.OrNull();

    public static int Base => Instance?._base ?? 0;

    /// <summary>Seconds between step ticks.</summary>
    public static float Interval => Instance?._interval ?? 0;

    /// <summary>The length of a bar.</summary>
    public static float IntervalPerBeat => Instance is { } metronome ? metronome._interval * metronome._step : 0;

    /// <summary>Nothing reads it.</summary>
    public static float SecondPerBeat => Instance is { } metronome ? 1 / metronome._bpm : 0;

    /// <summary>Bars so far.</summary>
    public int CurrentMeasure => _currentMeasure;

    public int CurrentStep => _currentStep;

    public static event Action? StepTickHandler;

    public static event Action? MajorTickHandler;

    private static Metronome? instance;

    /// <summary>Seconds between step ticks: a quarter of a bar of <paramref name="beats"/> beats at the tempo.</summary>
    public static float IntervalOf(float bpm, int beats) => 60 / bpm / (beats * 0.25f);

    public static void StartMetronome() => Instance?.DoStartMetronome();

    public static void StopMetroneme() => Instance?.DoStopMetronome();

    public void DoStartMetronome()
    {
        StopRoutine(ticking);
        _currentStep = 1;
        _interval = IntervalOf(_bpm, _base);
        _nextTime = Time.Now;
        ticking = StartRoutine(Tick());
    }

    public void DoStopMetronome() => StopRoutine(ticking);

    protected override void OnCreate()
    {
        instance = this;
        _interval = IntervalOf(_bpm, _base);
    }

    protected override void OnDestroy()
    {
        MajorTickHandler = null;
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            _nextTime += _interval;
            yield return Wait.Seconds(_nextTime - Time.Now);
            _currentStep++;
            StepTickHandler?.Invoke();
            if (_currentStep > _step)
            {
                _currentStep = 1;
                _currentMeasure++;
                MajorTickHandler?.Invoke();
            }
        }
    }
}
