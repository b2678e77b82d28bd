namespace Brawler.Game.Presentation;

/// <summary>Blends its object in each time it is shown. It runs on game time, so keep it off windows that pause the game.</summary>
public sealed partial class UIFadeInAnimator : Component
{
    private const float Idle = -1;

    internal float transitionLength = 0.25f;

    private float lerpTimer = Idle;

    /// <summary>What is blended. Of two entries for the same thing the later wins.</summary>
    public List<FadeInConfig> Configs { get; init; } = [];

    public IEnumerable<object> Targets => Configs.Select(config => config.GetTarget(Owner)).OfType<object>();

    public void SetCurrentAsStart() => Configs.ForEach(config => config.SetCurrentAsStart(Owner));

    public void SetCurrentAsEnd() => Configs.ForEach(config => config.SetCurrentAsEnd(Owner));

    public void ViewStart() => Show(0);

    public void ViewEnd() => Show(1);

    protected override void OnEnable()
    {
        Get<Animator>()?.Enabled = false;
        lerpTimer = 0;
        ViewStart();
    }

    protected override void OnUpdate()
    {
        if (lerpTimer >= 0 && transitionLength > 0)
        {
            lerpTimer += Time.Delta;
            Show(Scalar.Clamp01(lerpTimer / transitionLength));
            lerpTimer = lerpTimer >= transitionLength ? Idle : lerpTimer;
        }
    }

    private void Show(float progress)
    {
        foreach (var config in Configs)
        {
            config.Lerp(Owner, progress);
        }
    }
}
