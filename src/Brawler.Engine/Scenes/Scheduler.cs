/*
 * Pending work sits in two static lists that grow at the end when something is started or
 * scheduled. Stopping or cancelling removes nothing from them. Advance runs the calls, then the
 * routines, and only then drops what is finished, so its indexes stay valid while callbacks add or
 * cancel work.
 */
namespace Brawler.Engine.Scenes;

/// <summary>Keeps the components' routines and delayed calls.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<Call> Calls = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Owner.IsActive)
        {
            Routines.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Warning($"A routine cannot start on the inactive {owner}.");
            routine.Stop();
        }

        return routine;
    }

    public static void StopInactiveRoutines()
    {
        foreach (Routine routine in Routines)
        {
            if (!routine.Owner.Owner.IsActive)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>
    /// With Time.Now at 10 and a delay of 0.5, it runs in the first Advance that sees 10.5 or
    /// later.
    /// </summary>
    public static void Invoke(Component owner, Action callback, float delay) => Calls.Add(new Call(owner, callback, Time.Now + delay));

    public static void Cancel(Component owner, Action? callback)
    {
        foreach (Call call in Calls)
        {
            // Matches is false for a spent call, so a plain assignment would revive it.
            call.IsSpent |= call.Matches(owner, callback);
        }
    }

    public static void Advance()
    {
        // Counted first: what these add waits for the next frame.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Calls[i].RunIfDue();
        }

        // Counted after the calls have run, so a routine that one of them started advances in this
        // same pass.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            Routines[i].Advance();
        }

        Calls.RemoveAll(static call => call.IsSpent);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class Call(Component owner, Action callback, float due)
    {
        public bool IsSpent { get; set; }

        /// <summary>
        /// A null method matches every pending call of the owner.
        /// </summary>
        public bool Matches(Component component, Action? method) => !IsSpent && component == owner && (method is null || method == callback);

        public void RunIfDue()
        {
            IsSpent |= owner.IsDestroyed;
            if (IsSpent || Time.Now < due)
            {
                return;
            }

            // Set before the callback, so one that throws is not run again.
            IsSpent = true;
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Error($"Delayed call of {owner}", exception);
            }
        }
    }
}
