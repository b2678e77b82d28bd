/*
 * Counts the shown points towards the manager's total. currentPoint holds the number on display,
 * not the true total, and the tween moves it.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Shows the fight's points, and counts up to each new total.</summary>
public sealed class UIKilled : Component
{
    public const float TWEEN_DURATION = 0.25f;

    internal Label txt_Killed = null!;
    internal Label txt_KilledOutline = null!;

    private int currentPoint;
    private Tween? tween;

    public static UIKilled Instance { get; private set; } = null!;

    public void UpdateKilledInfo()
    {
        tween?.Kill();
        // Starting from the shown number keeps the count smooth when totals come quickly: if 100
        // to 200 is cut off at 140, the next run goes on from 140.
        tween = Tween.Value(currentPoint, PrototypePhase4Manager.Instance.GetPoint, TWEEN_DURATION, (float points) =>
        {
            currentPoint = (int)MathF.Round(points);
            UpdateLabelText();
        }).WithEase(Ease.Linear).OwnedBy(this);
    }

    public void UpdateLabelText() => txt_Killed.Text = txt_KilledOutline.Text = $"Point : {currentPoint}";

    public Vector3 GetWorldPosOfLabel() => HudLayout.WorldPointBehind(txt_Killed.Transform);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        UpdateLabelText();
        currentPoint = PrototypePhase4Manager.Instance.GetPoint;
    }
}
