namespace Brawler.Engine.UI;

/// <summary>A value from 0 to 1, set by pointing along its rectangle or by pushing the stick sideways.</summary>
public sealed class Slider : Selectable, IDrag
{
    private const float StickStep = 0.1f;

    /// <summary>Raised when <see cref="Value"/> changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The value, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            if (field != Scalar.Clamp01(value))
            {
                field = Scalar.Clamp01(value);
                Changed?.Invoke(field);
            }
        }
    }

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Value = Scalar.InverseLerp(Rect.Min.X, Rect.Max.X, Rect.ScreenToLocal(pointer.Position).X);
        }
    }

    internal override void Arrange()
    {
        base.Arrange();
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }

    internal override bool UseMove(Vector2 direction)
    {
        Value += direction.X * StickStep;
        return direction.X != 0;
    }
}
