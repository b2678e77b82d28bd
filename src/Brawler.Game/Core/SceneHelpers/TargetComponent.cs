namespace Brawler.Game.Core;

/// <summary>Holds a target and announces each change, before and after. One set in the scene is announced at the start.</summary>
public sealed class TargetComponent : Component
{
    internal Transform? target;

    public event Action<TargetComponent>? onTargetWillChange;

    public event Action<TargetComponent>? onTargetDidChange;

    public Transform? PreviousTarget { get; set; }

    /// <summary>Set only while <see cref="onTargetWillChange"/> runs.</summary>
    public Transform? NextTarget { get; set; }

    public Transform? CurrentTarget
    {
        get => target;
        set
        {
            if (value != target)
            {
                NextTarget = value;
                onTargetWillChange?.Invoke(this);
                (PreviousTarget, target, NextTarget) = (target, value, null);
                onTargetDidChange?.Invoke(this);
            }
        }
    }

    protected override void OnStart() => (target, CurrentTarget) = (null, target);
}
