namespace Brawler.Engine.UI;

/// <summary>How a control should look just now.</summary>
public enum ControlState
{
    Normal,

    /// <summary>Under the mouse, or selected with the pad.</summary>
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// A control that the pointer can press and the pad can select. It catches the pointer in its own rectangle and draws
/// nothing: whatever gives it a look reads <see cref="State"/>.
/// </summary>
public class Selectable : UiComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    /// <summary>How long a submit shows as a press.</summary>
    private const float SubmitFlash = 0.1f;

    private int pointersOver;
    private int pointersDown;
    private float flashUntil;

    /// <summary>Makes a control that catches the pointer.</summary>
    public Selectable() => CatchesPointer = true;

    /// <summary>Whether it answers. One that does not still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the stick can lead to it. Turn it off for controls that have a pad button of their own.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Makes it look pressed, as the chosen tab does.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Where the stick leads from here; the nearest control that way if null or unusable.</summary>
    public Selectable? Up { get; set; }

    /// <inheritdoc cref="Up"/>
    public Selectable? Down { get; set; }

    /// <inheritdoc cref="Up"/>
    public Selectable? Left { get; set; }

    /// <inheritdoc cref="Up"/>
    public Selectable? Right { get; set; }

    /// <summary>Whether it shows and answers, groups above it included.</summary>
    public bool IsUsable => this.IsAlive() && Interactable && Enabled && Owner.IsActive && GroupsAllowUse();

    /// <summary>Whether it is the selection and the player is steering with the pad or the keys.</summary>
    public bool HasFocus => UiInput.ShowsSelection && UiInput.Selected == this;

    /// <summary>How it should look.</summary>
    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : IsHeld || (pointersDown > 0 && pointersOver > 0) || Time.UnscaledNow < flashUntil ? ControlState.Pressed
        : HasFocus || (pointersOver > 0 && !UiInput.ShowsSelection) ? ControlState.Highlighted
        : ControlState.Normal;

    /// <summary>Makes it the selection.</summary>
    public void Select() => UiInput.Selected = this;

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEvent pointer) => pointersDown++;

    /// <inheritdoc/>
    public void OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(0, pointersDown - 1);

    /// <inheritdoc/>
    public void OnPointerEnter(PointerEvent pointer) => pointersOver++;

    /// <inheritdoc/>
    public void OnPointerExit(PointerEvent pointer) => pointersOver = Math.Max(0, pointersOver - 1);

    internal void Submit()
    {
        flashUntil = Time.UnscaledNow + SubmitFlash;
        Activate();
    }

    internal override void Arrange() => UiNavigation.Controls.Add(this);

    /// <summary>Lets the control use a push of the stick itself. Returns whether it did.</summary>
    internal virtual bool UseMove(Vector2 direction) => false;

    /// <summary>Does what a click or a submit does.</summary>
    private protected virtual void Activate()
    {
    }

    protected override void OnDisable() => pointersOver = pointersDown = 0;

    private bool GroupsAllowUse()
    {
        for (Transform? at = Transform; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
