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

    /// <summary>How far a number slides sideways over its life; one hit's goes left, the next one's right.</summary>
    private const float Drift = 46;

    /// <summary>How much higher each of three numbers in a row peaks than the one before.</summary>
    private const float PeakStep = 12;

    /// <summary>How much is left of the number as it falls: all of it until halfway, then none by the end.</summary>
    private static float Vanishing(float t) => Scalar.Clamp01(2 - 2 * t);

    /// <summary>Launches the <paramref name="order"/>th number of a bar, which keeps clear of the ones before it.</summary>
    public static void Launch(Template template, Transform bar, string text, int fontSize, int order)
    {
        float side = order % 2 == 0 ? -1 : 1;
        float peak = PeakY + PeakStep * (order % 3);
        const float Life = RiseSeconds + FallSeconds;
        var number = template.Spawn(bar);
        number.Require<UiRect>().AnchoredPosition = new Vector2(-0.8f, -10);
        number.Transform.SiblingIndex = 0;

        var label = number.Find("lab_Damage_outline")!.Require<Label>();
        var rect = label.Owner.Require<UiRect>();
        label.FontSize = fontSize;
        label.Text = text;
        label.Transform.LocalRotation = Rotations.Euler(0, 0, Rng.Cosmetic.Range(-MaxTilt, MaxTilt));
        Place(StartY, 0, 0);

        Tween.Sequence()
            .Append(Tween.Value(0f, 1f, RiseSeconds, t => Place(Scalar.Lerp(StartY, peak, t), t, t * RiseSeconds / Life))
                .WithEase(Ease.Linear))
            .Append(Tween.Value(0f, 1f, FallSeconds, t => Place(Scalar.Lerp(peak, EndY, t), Vanishing(t), (RiseSeconds + t * FallSeconds) / Life))
                .WithEase(Ease.Linear))
            .OwnedBy(number)
            .OnComplete(() => number.Destroy());

        // Half-clear ink under half-clear cream reads as a grey smear, so the number stays solid and shrinks away instead,
        // turning clear only in its last instant.
        // Numbers of a quick chain would stand on one another: each slides off to its own side as it rises and falls.
        void Place(float y, float left, float age)
        {
            rect.AnchoredPosition = new Vector2(X + side * Drift * Ease.OutQuad.Apply(age), y);
            label.Transform.LocalScale = new Vector3(Scalar.Lerp(0.2f, 1, Scalar.Clamp01(left * 1.6f)));
            label.Color = label.Color.WithAlpha(Scalar.Clamp01(left * 5));
        }
    }
}
