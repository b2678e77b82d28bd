namespace Brawler.Game.Fight.Widgets;

/// <summary>A false widget that a scared hero imagines. It wavers into view, takes no input and removes itself.</summary>
public sealed class DecoyWidget : Component
{
    private const float Seconds = 1.9f;
    private const float PeakAlpha = 0.8f;
    private const float SwayDegrees = 14;

    protected override void OnStart()
    {
        CanvasGroup group = Require<CanvasGroup>();
        this.TweenShare(Seconds, share =>
        {
            float presence = MathF.Min(1, 2.5f * MathF.Sin(share * MathF.PI));
            group.Alpha = PeakAlpha * presence;
            Transform.LocalScale = new Vector3(0.6f + 0.3f * presence);
            Transform.SetRoll(SwayDegrees * MathF.Sin(share * 3 * MathF.Tau));
        }).OnComplete(() => Owner.Destroy());
    }
}
