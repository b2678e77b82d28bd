/*
 * Runs the prompt on unscaled tweens while slow motion holds the fight still. Open starts a
 * shrinking circle as the clock, and UIDragCircle reports each turn through Instance to
 * UpdateCircleCount. The fifth turn leads to Close and the end of the clock to Break. Both pass
 * their outcome to End, which releases the fight, shows the verdict and then applies the outcome
 * to the current enemy.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// A counter prompt that freezes the fight: five clockwise turns about the screen's centre parry the enemy beside the
/// hero, and running out of time lets him strike.
/// </summary>
public sealed class UIRhythmWhirl : Component
{
    private const int TurnsNeeded = 5;
    private const float RealSeconds = 5;
    private const float CountPopSeconds = 0.2f;
    private const float VerdictSeconds = 0.3f;

    private static readonly Color Yellow = new(1, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    internal UIDragCircle DragCircleCtrl = null!;
    internal SceneObject win_Circle = null!;
    internal SceneObject grp_Whirl = null!;
    internal SceneObject pic_TimeCircle = null!;
    internal Label lab_Count = null!;

    private Tween? _tweenOutCircle;
    private Tween? _tween;

    public static UIRhythmWhirl Instance { get; private set; } = null!;

    public int CircleCount { get; private set; }

    /// <summary>The prompt's window is up, from the opening to the end of its verdict.</summary>
    public bool IsOpen => win_Circle.ActiveSelf;

    public void Open()
    {
        DragCircleCtrl.Init();
        CircleCount = 0;
        win_Circle.SetActive(true);
        grp_Whirl.SetActive(true);
        pic_TimeCircle.SetActive(true);
        pic_TimeCircle.Transform.LocalScale = Vector3.One;
        _tweenOutCircle?.Kill();
        // This tween is the time limit. It must be unscaled, since the slow motion set below would
        // otherwise hold it still too.
        _tweenOutCircle = pic_TimeCircle.Transform.TweenScale(new Vector3(0.05f, 0.05f, 1), RealSeconds)
            .WithEase(Ease.Linear).Unscaled().OnComplete(Break);
        PrototypePhase4Manager.Instance.EnableSlowMotion(this, 0);
    }

    public void UpdateCircleCount()
    {
        CircleCount++;
        ShowLabel($"{CircleCount}", Yellow);
        // The win is checked when the pop ends, so the last number is seen first. A further turn
        // within those 0.2 seconds replaces this pop and its check, which is why the test accepts
        // more than five.
        _tween = lab_Count.Transform.TweenScale(new Vector3(2, 2, 1), CountPopSeconds).WithEase(Ease.OutBounce).Unscaled().OnComplete(() =>
        {
            lab_Count.Transform.LocalScale = Vector3.One;
            lab_Count.Owner.SetActive(false);
            if (CircleCount >= TurnsNeeded)
            {
                Close();
            }
        });
    }

    /// <summary>Ends the prompt as won.</summary>
    public void Close()
    {
        // The clock is stopped first, or it could run out during the verdict and break a prompt
        // already won.
        _tweenOutCircle?.Kill();
        End("Success!", Yellow, enemy => PlayerCtrlPhase4.Instance.ParryA(enemy)).Unscaled();
    }

    protected override void OnCreate() => Instance = this;

    private void Break()
    {
        pic_TimeCircle.SetActive(false);
        // End replaces a count pop that is still running, so a fifth turn whose pop has not
        // finished when time runs out does not win.
        End("Broken!", Red, enemy => enemy.AM.SetBool(HashIDs.ToRegularAttack, true));
    }

    private Tween End(string verdict, Color color, Action<EnemyCtrlPhase4> outcome)
    {
        // Slow motion ends before the verdict is shown, so the fight moves again while the label
        // grows.
        PrototypePhase4Manager.Instance.DisableSlowMotion(this);
        grp_Whirl.SetActive(false);
        ShowLabel(verdict, color);
        lab_Count.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        return _tween = lab_Count.Transform.TweenScale(Vector3.One, VerdictSeconds).WithEase(Ease.OutCubic).OnComplete(() =>
        {
            lab_Count.Owner.SetActive(false);
            // The window closes before the outcome runs, so IsOpen is already false when the enemy
            // is parried or strikes.
            win_Circle.SetActive(false);
            pic_TimeCircle.Transform.LocalScale = Vector3.One;
            // The enemy is looked up when the verdict ends, not when the prompt opened; if there
            // is none by then, the outcome is skipped.
            if (PrototypePhase4Manager.Instance.CurrentEnemyInA.OrNull() is { } enemy)
            {
                outcome(enemy);
            }
        });
    }

    private void ShowLabel(string text, Color color)
    {
        // Counts and verdicts share one label, so the previous tween is killed before its
        // completion can hide the new text.
        _tween?.Kill();
        lab_Count.Text = text;
        lab_Count.Color = color;
        lab_Count.Owner.SetActive(true);
    }
}
