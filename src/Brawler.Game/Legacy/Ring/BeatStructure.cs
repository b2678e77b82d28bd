namespace Brawler.Game.Legacy;

/// <summary>A beat that is due at a game time: once activated, its owner's <see cref="Update"/> fires it once that time has come.</summary>
public sealed class BeatStructure(Action? callback)
{
    /// <summary>An empty beat.</summary>
    public static readonly BeatStructure GAP = new(null);

    private Action? callback = callback;
    private float _mustTriggerTime = float.MaxValue;

    public bool activate { get; set; }

    public object? goBeat { get; set; }

    public void SetMustTriggerTime(float triggerTime) => _mustTriggerTime = triggerTime;

    /// <summary>Called by the record's owner; fires the beat once per activation.</summary>
    public void Update()
    {
        if (!activate || Time.Now < _mustTriggerTime)
        {
            return;
        }

        callback?.Invoke();
        activate = false;
    }

    /// <summary>Lets go of what the beat holds.</summary>
    public void Release() => (goBeat, callback) = (null, null);
}
