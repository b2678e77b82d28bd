using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

internal enum PlayerKind
{
    /// <summary>Never late.</summary>
    Perfect,

    /// <summary>Reacts in a quarter of a second and fumbles one answer in seven.</summary>
    Average,

    /// <summary>Only taps, as fast as the game will count them.</summary>
    Masher,

    /// <summary>Does nothing once the fight has begun.</summary>
    Idle,

    /// <summary>Sends random input at uneven frame steps.</summary>
    Chaos,
}

/// <summary>Someone who plays a fight through raw input. This one gets past prompts and dialogs, and otherwise only watches.</summary>
internal class Player(Playthrough game)
{
    private const float ReadingSeconds = 0.5f;

    protected Playthrough Game => game;

    protected Hands Hands { get; } = Hands.For(game);

    /// <summary>The player's own dice, apart from the game's.</summary>
    protected Rng Dice { get; } = new(game.Seed * 7919L);

    public static Player Of(PlayerKind kind, Playthrough game) => kind switch
    {
        PlayerKind.Perfect => new SkilledPlayer(game, Reflexes.Perfect),
        PlayerKind.Average => new SkilledPlayer(game, Reflexes.Average),
        PlayerKind.Masher => new Masher(game),
        PlayerKind.Chaos => new ChaosPlayer(game),
        _ => new Player(game),
    };

    /// <summary>Called after every frame, also in the middle of a gesture.</summary>
    public virtual void Watch()
    {
    }

    /// <summary>Makes one move, or lets one frame pass.</summary>
    public virtual void Act()
    {
        if (Sight.IsPaused)
        {
            // A tap that was meant for a goodie bag has hit the pause button.
            game.Press(Key.Escape);
        }
        else if (Sight.IsInDialog || Sight.IsRidingIn)
        {
            Hands.Confirm();
            game.TryWaitUntil(static () => !Sight.IsInDialog && !Sight.IsRidingIn, ReadingSeconds);
        }
        else if (Sight.IsDemonstration)
        {
            game.Step();
        }
        else
        {
            Fight();
        }
    }

    protected virtual void Fight() => game.Step();

    private sealed class Masher(Playthrough game) : Player(game)
    {
        protected override void Fight() => Hands.Attack();
    }
}
