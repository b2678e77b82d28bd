/*
 * Holds the shared list that each tween joins when made, and moves its tweens on by scaled or real
 * time. Ending a tween only marks it; AdvanceAll alone removes it from the list.
 */
namespace Brawler.Engine.Tweening;

public partial class Tween
{
    private static readonly List<Tween> Running = [];

    /// <summary>Kills every tween that an object or component owns.</summary>
    public static void KillAll(SceneEntity owner, bool complete = false)
    {
        // Goes by index, since a completion callback may add tweens, which would break a foreach.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].owner == owner)
            {
                Running[i].Kill(complete);
            }
        }
    }

    internal static void AdvanceAll()
    {
        // Counted first: a tween that a callback makes starts in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            float seconds = tween.unscaled ? Time.UnscaledDelta : Time.Delta;
            try
            {
                if (seconds > 0 && tween is { IsRunning: true, IsNested: false })
                {
                    tween.Advance(seconds);
                }
            }
            catch (Exception exception)
            {
                tween.IsActive = false;
                Log.Error($"Tween of {tween.owner?.ToString() ?? "the scene"}", exception);
            }
        }

        // Nested tweens leave too, as their sequence advances them.
        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    /// <summary>
    /// Ends ownerless tweens without callbacks; owned ones stay active until their owner is
    /// destroyed.
    /// </summary>
    internal static void EndWithScene() => Running.ForEach(static tween => tween.IsActive &= tween.owner is not null);
}
