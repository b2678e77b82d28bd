/*
 * Active and Deactive are a pair: each calls Switch first, for the input locks and the HUD, and
 * then sets the bars, the touch effects and the darkening. Other code can read IsLetterboxing to
 * learn which state holds.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Frames a demonstration: bars slide in, all but the fighters darkens, and the player's input is ignored.</summary>
public sealed class UILetterBox : Component
{
    private const float Darkness = 0.5f;
    private const float FadeSeconds = 1;

    internal Animator _animator = null!;

    public static UILetterBox Instance { get; private set; } = null!;

    public bool IsLetterboxing { get; private set; }

    public void Active()
    {
        Switch(true);
        _animator.SetBool("animate in", true);
        QuillmooreUIManager ui = QuillmooreUIManager.Get();
        ui.DisableInputEffects();
        ui.DisableTIAInputEffects();
        ui.DisableTIASwipeEffect();

        BlackBlockerEffect blackOut = BlackBlockerEffect.Get();
        blackOut.Initial();
        blackOut.FadeIn(Darkness, FadeSeconds);
        blackOut.SetVisible(PlayerCtrlPhase4.Instance.Owner);
        // Only the enemies in the set at this moment are kept out of the dark; one who joins later
        // is not passed on here.
        foreach (EnemyCtrlPhase4 enemy in PrototypePhase4Manager.Instance.LstEnemySet)
        {
            blackOut.SetVisible(enemy.Owner);
        }
    }

    /// <summary>Lifts the pad and motion locks whoever set them.</summary>
    public void Deactive()
    {
        Switch(false);
        _animator.SetBool("animate out", true);
        QuillmooreUIManager ui = QuillmooreUIManager.Get();
        ui.EnableInputEffects();
        ui.EnableTIAInputEffects();
        ui.EnableTIASwipeEffect();
        // The darkness takes a second to lift, while the input locks are already off.
        BlackBlockerEffect.Get().FadeOut(FadeSeconds);
    }

    protected override void OnCreate() => Instance = this;

    private void Switch(bool on)
    {
        GamepadController.Get().ControllerInputLock = on;
        MotionController.Get().MotionInputLock = on;
        IsLetterboxing = on;
        UILifeMeter.Instance.GetUIRoot().SetActive(!on);
        // Switches the counter's parent, so whatever else hangs under that parent hides and
        // returns with it.
        UICollectedSeed.Get().Transform.Parent!.Owner.SetActive(!on);
    }
}
