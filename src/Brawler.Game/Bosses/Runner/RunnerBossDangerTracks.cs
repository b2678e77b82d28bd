/*
 * Blinks InnerTrack by flipping its active flag from a repeating delayed call. Enabling the
 * component starts the slow blink, a second delayed call swaps it for the fast one, and disabling
 * cancels both.
 */
namespace Brawler.Game.Bosses.Runner;

/// <summary>A lane's warning on the ground: it blinks slowly for half a second once shown, then fast until hidden.</summary>
public sealed class RunnerBossDangerTracks : Component
{
    private const float SlowBlink = 0.2f;
    private const float FastBlink = 0.05f;
    private const float SlowSeconds = 0.5f;

    internal SceneObject InnerTrack = null!;

    public void ShowDangerEffect()
    {
        InnerTrack.SetActive(true);
        // Drops a blink already running, so that two repeating calls don't flip the track against
        // each other.
        this.RemoveDelayCall(DoDangerEffect);
        this.SetDelayCall(SlowBlink, DoDangerEffect, -1, ignoreTimeScale: true);
        // Runs on game time while the blinks run on real time: at normal speed the track flips at
        // 0.2 and 0.4 seconds, then turns fast at 0.5.
        this.SetDelayCall(SlowSeconds, ShowVeryDangerEffect);
    }

    public void ShowVeryDangerEffect()
    {
        // Starts the fast blink from a visible track, whichever way the slow one left it.
        InnerTrack.SetActive(true);
        this.RemoveDelayCall(DoDangerEffect);
        this.SetDelayCall(FastBlink, DoDangerEffect, -1, ignoreTimeScale: true);
    }

    public void DoDangerEffect() => InnerTrack.SetActive(!InnerTrack.ActiveSelf);

    public void ShowInnerTrack() => InnerTrack.SetActive(true);

    public void HideInnerTrack() => InnerTrack.SetActive(false);

    protected override void OnEnable() => ShowDangerEffect();

    protected override void OnDisable()
    {
        this.RemoveDelayCall(DoDangerEffect);
        this.RemoveDelayCall(ShowVeryDangerEffect);
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(ShowVeryDangerEffect);
        this.RemoveDelayCall(DoDangerEffect);
    }
}
