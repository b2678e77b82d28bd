namespace Brawler.Game.Core;

/// <summary>A state of the general framework, which is apart from the fighters' <see cref="BaseState"/>.</summary>
public interface IState
{
    /// <summary>Bits of <see cref="GameStateFlags"/>.</summary>
    uint StateFlags { get; }

    void Enter(object context);

    void Exit(object context);

    bool RepresentesState(uint stateFlag);
}

/// <summary>A state that knows the type of whatever runs it.</summary>
public interface IState<in TContext> : IState
{
    void Enter(TContext? context);

    void Exit(TContext? context);
}

/// <summary>A state that does nothing.</summary>
public abstract class State : IState
{
    public abstract uint StateFlags { get; }

    public virtual void Enter(object context)
    {
    }

    public virtual void Exit(object context)
    {
    }

    public bool RepresentesState(uint stateFlag) => (stateFlag & StateFlags) != 0;
}

/// <summary>A state with a typed context; one of another type arrives as null.</summary>
public abstract class State<TContext> : State, IState<TContext>
    where TContext : class
{
    public override void Enter(object context) => Enter(context as TContext);

    public override void Exit(object context) => Exit(context as TContext);

    public virtual void Enter(TContext? context)
    {
    }

    public virtual void Exit(TContext? context)
    {
    }
}

/// <summary>What a state can stand for.</summary>
public static class GameStateFlags
{
    public const uint Null = 0;
    public const uint Running = 1;
    public const uint Wait = 2;
    public const uint WindUp = 4;
    public const uint Attack = 8;
    public const uint HitLocked = 16;
    public const uint Thrown = 32;
    public const uint Stunned = 64;
    public const uint Defeated = 128;
    public const uint Acting = 256;
}
