namespace Brawler.Engine.Animation;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(int Parameter, Test Test, float Value)> conditions = [];

    internal Transition(GraphState target, float fade) => (Target, Fade) = (target, fade);

    private enum Test
    {
        Trigger,
        Equal,
        NotEqual,
        Above,
        Below,
    }

    /// <summary>Where it leads.</summary>
    public GraphState Target { get; }

    internal float Fade { get; }

    internal float? ExitTime { get; private set; }

    internal bool MayRestart { get; private set; }

    /// <summary>Whether it waits for this trigger.</summary>
    public bool Needs(string trigger)
    {
        int id = NameHash.Of(trigger);
        return conditions.Exists(condition => condition.Parameter == id && condition.Test == Test.Trigger);
    }

    /// <summary>Needs a trigger, and uses it up. From any state, it may restart the state that is playing.</summary>
    public Transition On(string trigger) => Need(trigger, Test.Trigger, 0).Restarting();

    /// <summary>Needs a bool to be on.</summary>
    public Transition When(string parameter) => Need(parameter, Test.NotEqual, 0);

    /// <summary>Needs a number to have a value.</summary>
    public Transition When(string parameter, int value) => Need(parameter, Test.Equal, value);

    /// <summary>Needs a bool to be off, or a number not to have a value.</summary>
    public Transition Unless(string parameter, int? value = null) => Need(parameter, value is null ? Test.Equal : Test.NotEqual, value ?? 0);

    /// <summary>Needs a number to be greater than a value.</summary>
    public Transition Above(string parameter, float value) => Need(parameter, Test.Above, value);

    /// <summary>Needs a number to be less than a value.</summary>
    public Transition Below(string parameter, float value) => Need(parameter, Test.Below, value);

    /// <summary>Waits until a share of the clip has played and its events up to there have been sent; in a loop, each time round.</summary>
    public Transition After(float normalizedTime = 1)
    {
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state that is playing. The state must then clear its condition.</summary>
    public Transition Restarting()
    {
        MayRestart = true;
        return this;
    }

    internal IEnumerable<int> Parameters => conditions.Select(condition => condition.Parameter);

    internal bool Holds(Animator animator)
    {
        foreach (var (parameter, test, value) in conditions)
        {
            float now = animator.GetFloat(parameter);
            bool holds = test switch
            {
                Test.Equal => now == value,
                Test.Above => now > value,
                Test.Below => now < value,
                _ => now != value,
            };

            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    internal void UseTriggers(Animator animator)
    {
        foreach (var (parameter, test, _) in conditions)
        {
            if (test == Test.Trigger)
            {
                animator.ResetTrigger(parameter);
            }
        }
    }

    private Transition Need(string parameter, Test test, float value)
    {
        conditions.Add((NameHash.Of(parameter), test, value));
        return this;
    }
}
