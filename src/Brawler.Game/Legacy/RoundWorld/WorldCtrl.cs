namespace Brawler.Game.Legacy;

/// <summary>A drum-shaped world that turns under a runner who stays in place. It starts turning 1.5 s after it starts.</summary>
public sealed class WorldCtrl : Component
{
    private const float StartDelay = 1.5f;

    public static WorldCtrl? Instance { get; private set; }

    public bool IsRunning { get; set; }

    /// <summary>The game time at which it started, and began counting down to its run.</summary>
    public float StartedAt { get; private set; }

    /// <summary>The drum's angle, in degrees.</summary>
    public float delta { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 500;

    public void RunStart()
    {
        PlayerCtrl_Runner.Instance.OrNull()?.AM.SetTrigger("DoRun");
        IsRunning = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        StartedAt = Time.Now;
        this.SetDelayCall(StartDelay, RunStart);
    }

    protected override void OnUpdate()
    {
        if (IsRunning)
        {
            delta -= Time.Delta * speed;
            Transform.LocalRotation = Rotations.Euler(delta, 0, 90);
        }
    }

    protected override void OnDestroy() => this.RemoveDelayCall(RunStart);
}
