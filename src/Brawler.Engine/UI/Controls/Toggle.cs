namespace Brawler.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised when <see cref="IsOn"/> changes, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Whether it is on.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    internal override void Arrange()
    {
        base.Arrange();
        Mark?.SetActive(IsOn);
    }

    private protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }
}
