namespace Brawler.Game.Animation;

public sealed record CustomIkNameMapping(string Name, IKControl IKControl);

/// <summary>An enemy's look-at chains by name.</summary>
public sealed class IKControls : Component
{
    internal CustomIkNameMapping[] _iKControls = [];

    private static DummyIkControl? DUMMY;

    /// <summary>The chain of that name, or one that only logs.</summary>
    public IKControl GetIKControl(string name)
    {
        foreach (CustomIkNameMapping mapping in _iKControls)
        {
            if (mapping.Name == name)
            {
                return mapping.IKControl;
            }
        }

        return DUMMY = DUMMY.OrNull() ?? Owner.Add<DummyIkControl>();
    }
}

/// <summary>Stands in for a chain that does not exist.</summary>
public sealed class DummyIkControl : IKControl
{
    public override void Activate() => Log.Info("You are activate a dummy IKControl.");

    public override void Deactivate() => Log.Info("You are deactivate a dummy IKControl.");

    protected override void OnStart()
    {
    }
}
