namespace Brawler.Game.Fight.Enemies;

/// <summary>The number that jumps up beside an enemy's bar, falls away and removes itself.</summary>
internal static class DamageNumber
{
    private const float X = -3.9f;
    private const float StartY = -15;
    private const float PeakY = 3;
    private const float EndY = -10;
    private const float RiseSeconds = 0.1875f;
    private const float FallSeconds = 0.5625f;
    private const float MaxTilt = 10;

    public static void Launch(Template template, Transform bar, string text, int fontSize)
    {
        var number = template.Spawn(bar);
        number.Require<UiRect>().AnchoredPosition = new Vector2(-0.8f, -10);
        number.Transform.SiblingIndex = 0;

        var label = number.Find("lab_Damage_outline")!.Require<Label>();
        var rect = label.Owner.Require<UiRect>();
        label.FontSize = fontSize;
        label.Text = text;
        label.Transform.LocalRotation = Rotations.Euler(0, 0, Rng.Cosmetic.Range(-MaxTilt, MaxTilt));
        Place(StartY, 0);

        Tween.Sequence()
            .Append(Tween.Value(0f, 1f, RiseSeconds, t => Place(Scalar.Lerp(StartY, PeakY, t), t)).WithEase(Ease.Linear))
            .Append(Tween.Value(0f, 1f, FallSeconds, t => Place(Scalar.Lerp(PeakY, EndY, t), 1 - t)).WithEase(Ease.Linear))
            .OwnedBy(number)
            .OnComplete(() => number.Destroy());

        void Place(float y, float alpha)
        {
            rect.AnchoredPosition = new Vector2(X, y);
            label.Color = label.Color.WithAlpha(alpha);
        }
    }
}
