/*
 * Turns pointer, selection and interactable changes into blends between four looks. Each event
 * sets a flag through Change, which calls TryTransitionState when the flag differs; DetermineState
 * then ranks the flags, and a new state restarts the timer. OnUpdate watches the control's
 * Interactable, advances the timer and has the entries show the blend. OnCreate must find the
 * Selectable before OnEnable or OnUpdate runs, as both read it.
 */
namespace Brawler.Game.Presentation;

/// <summary>
/// Blends a control's look between normal, highlighted, pressed and disabled, in real time so that it works in a pause.
/// </summary>
public sealed partial class UIStateAnimator : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, ISelect, IDeselect
{
    private const float Idle = -1;

    internal float transitionLength = 0.1f;

    private Selectable? selectable;
    private bool wasInteractable;
    private bool mouseIn;
    private bool mouseClicked;
    private State previousState;
    private State currentState;
    private float lerpTimer = Idle;

    /// <summary>The looks of a control.</summary>
    public enum State
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    /// <summary>What is blended. Of two entries for the same thing the later wins.</summary>
    public List<StateConfig> Configs { get; init; } = [];

    public IEnumerable<object> Targets => Configs.Select(config => config.GetTarget(Owner)).OfType<object>();

    /// <summary>Makes it look pressed while the pointer is elsewhere, as the chosen tab does.</summary>
    public bool MarkAsSelected
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes it look disabled, whatever else holds.</summary>
    public bool MarkAsLocked
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The order is the priority: a selected tab under the pointer looks highlighted, pressed while
    /// the button is down, and pressed again once the pointer leaves.
    /// </summary>
    public State DetermineState() =>
        MarkAsLocked || selectable is { Interactable: false } ? State.Disabled
        : mouseClicked ? State.Pressed
        : mouseIn ? State.Highlighted
        : MarkAsSelected ? State.Pressed
        : State.Normal;

    public void TryTransitionState()
    {
        var state = DetermineState();
        if (state == currentState)
        {
            return;
        }

        (previousState, currentState) = (currentState, state);
        // OnUpdate does not advance a blend of zero length, so its end is shown here at once.
        if (transitionLength > 0)
        {
            lerpTimer = 0;
        }
        else
        {
            ViewState(state);
        }
    }

    public void ViewState(State state) => Configs.ForEach(config => config.SwitchToState(Owner, state));

    /// <summary>Takes the targets' present look as that of a state.</summary>
    public void SetCurrentAsState(State state) => Configs.ForEach(config => config.SetCurrentAsState(Owner, state));

    public void OnPointerEnter(PointerEvent pointer) => Change(ref mouseIn, true);

    public void OnPointerExit(PointerEvent pointer) => Change(ref mouseIn, false);

    public void OnPointerDown(PointerEvent pointer) => Change(ref mouseClicked, true);

    public void OnPointerUp(PointerEvent pointer) => Change(ref mouseClicked, false);

    public void OnSelect() => Change(ref mouseIn, true);

    public void OnDeselect() => Change(ref mouseIn, false);

    protected override void OnCreate() => selectable = Owner.Require<Selectable>();

    protected override void OnEnable()
    {
        Get<Animator>()?.Enabled = false;
        wasInteractable = selectable!.Interactable;
        // Set directly, not through Change, so that the object appears in its state without a
        // blend. A timer left running from before blends the state with itself, which shows
        // nothing new.
        mouseIn = mouseClicked = false;
        previousState = currentState = DetermineState();
        ViewState(currentState);
    }

    protected override void OnUpdate()
    {
        Change(ref wasInteractable, selectable!.Interactable);
        if (lerpTimer >= 0 && transitionLength > 0)
        {
            lerpTimer += Time.UnscaledDelta;
            // Shown before the timer goes idle, so that the overshooting step still writes the end
            // look: 0.09 + 0.03 = 0.12 s of 0.1 gives 1.2.
            Show(previousState, currentState, lerpTimer / transitionLength);
            lerpTimer = lerpTimer >= transitionLength ? Idle : lerpTimer;
        }
    }

    private void Change(ref bool flag, bool value)
    {
        bool differs = flag != value;
        // Stored before the transition, because DetermineState reads the flags. Before OnCreate
        // has run the value is only kept, and OnEnable takes it up.
        flag = value;
        if (differs && selectable is not null)
        {
            TryTransitionState();
        }
    }

    private void Show(State from, State to, float progress)
    {
        foreach (var config in Configs)
        {
            config.LerpToState(Owner, from, to, progress);
        }
    }
}
