/*
 * Holds lists of animator parameters by kind and writes them to an animator on state entry.
 * SetParameters takes the animator as an argument, so a derived state can send its lists to
 * another one, as the camera state does. Kinds are written in a fixed order, and within a list a
 * later entry overrides an earlier one of the same name.
 */
namespace Brawler.Game.Animation;

public sealed record BooleanParameterStructure(string Name, bool Value);

/// <param name="Value">True sets the trigger, false resets it.</param>
public sealed record TriggerParameterStructure(string Name, bool Value);

public sealed record IntegerParameterStructure(string Name, int Value);

public sealed record FloatParameterStructure(string Name, float Value);

/// <summary>Animator parameters to set, by kind.</summary>
public sealed class CustomParameterStructure
{
    public BooleanParameterStructure[] Bools = [];
    public TriggerParameterStructure[] Triggers = [];
    public IntegerParameterStructure[] Ints = [];
    public FloatParameterStructure[] Floats = [];
}

/// <summary>Sets parameters when its state is entered.</summary>
public class SetParameterState : BaseAnimationState
{
    internal CustomParameterStructure parameters = new();

    internal bool printLog { get; init; }

    public override void OnEnter(Animator animator, StateInfo state, int layer) => SetParameters(animator);

    /// <param name="extraInt">Set after the listed whole numbers.</param>
    protected void SetParameters(Animator animator, IntegerParameterStructure? extraInt = null)
    {
        foreach (var (name, value) in parameters.Bools)
        {
            animator.SetBool(name, Logged(animator, " Set ", name, value));
        }

        foreach (var (name, value) in parameters.Triggers)
        {
            animator.SetBool(name, Logged(animator, "Set ", name, value));
        }

        // The extra number comes last and so wins: a listed EnemyType of 2 with an extra of 5 ends
        // at 5. The spread builds a new array, which keeps the extra out of the stored list for
        // the next entry.
        foreach (var (name, value) in extraInt is null ? parameters.Ints : [.. parameters.Ints, extraInt])
        {
            animator.SetInt(name, Logged(animator, "Set ", name, value));
        }

        foreach (var (name, value) in parameters.Floats)
        {
            animator.SetFloat(name, Logged(animator, "Set ", name, value));
        }
    }

    /// <summary>
    /// Returns the value unchanged so that it can wrap the argument of a setter; the message is
    /// therefore logged before the parameter is set.
    /// </summary>
    private T Logged<T>(Animator animator, string verb, string name, T value)
    {
        if (printLog)
        {
            Log.Info($"{animator.Name}{verb}{name} -> {value}");
        }

        return value;
    }
}
