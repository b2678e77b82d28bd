namespace Brawler.Game.Debug;

/// <summary>
/// A piece of the developer's panel. It listens to the switch from its creation to its destruction and hides itself when it is
/// created, so that only the switch shows it. While hidden its control keeps its state and gameplay keeps reading it.
/// </summary>
public abstract class DebugPanelWidget : Component
{
    /// <summary>How many widgets are live now, anywhere: a player who never opened the panel should never see one.</summary>
    public static int LiveWidgets { get; private set; }

    /// <summary>Whether creation hides it; one that hides itself later says so.</summary>
    protected virtual bool HidesWhenCreated => true;

    /// <summary>
    /// Whether the switch shows and hides it. One that is not shows whenever its parent does, and lives in a
    /// <see cref="DebugPanelGroup"/> where the panel should hide it.
    /// </summary>
    protected virtual bool IsPanelWidget => true;

    /// <summary>Shows it: the panel has been switched on.</summary>
    public virtual void Activate() => Owner.SetActive(true);

    /// <summary>Hides it: the panel has been switched off.</summary>
    public virtual void Deactivate() => Owner.SetActive(false);

    /// <summary>Registration, and the handler on its own control, before it first hides.</summary>
    protected virtual void Setup()
    {
    }

    /// <summary>Undoes <see cref="Setup"/>.</summary>
    protected virtual void Teardown()
    {
    }

    protected override void OnCreate()
    {
        Setup();
        if (!IsPanelWidget)
        {
            return;
        }

        ToggleDebugPanelButton.DebugPanelActivatedEvent += Activate;
        ToggleDebugPanelButton.DebugPanelDeactivatedEvent += Deactivate;
        if (HidesWhenCreated)
        {
            Deactivate();
        }
    }

    protected override void OnEnable()
    {
        if (IsPanelWidget)
        {
            LiveWidgets++;
        }
    }

    protected override void OnDisable()
    {
        if (IsPanelWidget)
        {
            LiveWidgets--;
        }
    }

    protected override void OnDestroy()
    {
        ToggleDebugPanelButton.DebugPanelActivatedEvent -= Activate;
        ToggleDebugPanelButton.DebugPanelDeactivatedEvent -= Deactivate;
        Teardown();
    }
}

/// <summary>
/// A part of the panel that only shows and hides with it, holding controls that are not widgets or widgets of their own. It hides
/// when it starts rather than when it is created, so that what it holds is created with the scene first.
/// </summary>
public sealed class DebugPanelGroup : DebugPanelWidget
{
    protected override bool HidesWhenCreated => false;

    protected override void OnStart() => Deactivate();
}

/// <summary>A panel widget that gameplay finds through <see cref="Get"/>; none while it is absent, which reads as off.</summary>
public abstract class DebugPanelWidget<TSelf> : DebugPanelWidget
    where TSelf : DebugPanelWidget<TSelf>
{
    private static TSelf? instance;

    /// <summary>The widget of this scene, or none.</summary>
    public static TSelf? Get() => instance.OrNull();

    protected override void OnCreate()
    {
        instance = (TSelf)this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this)
        {
            instance = null;
        }
    }
}

/// <summary>A panel widget that is a toggle, whose change handler lives from its creation to its destruction.</summary>
public abstract class DebugToggleWidget<TSelf> : DebugPanelWidget<TSelf>
    where TSelf : DebugToggleWidget<TSelf>
{
    protected Toggle Toggle => Require<Toggle>();

    protected bool IsOn => Toggle.IsOn;

    /// <summary>What the toggle shows when it is created, read from what it mirrors; none keeps the scene's state.</summary>
    protected virtual bool? Mirrored => null;

    protected override void Setup()
    {
        if (Mirrored is { } value)
        {
            Toggle.IsOn = value;
        }

        Toggle.Changed += OnValueChanged;
    }

    protected override void Teardown() => Get<Toggle>()?.Changed -= OnValueChanged;

    protected virtual void OnValueChanged(bool on)
    {
    }
}
