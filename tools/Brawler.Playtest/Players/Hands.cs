using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>The fight's moves on one kind of device. Each takes a few frames.</summary>
internal abstract class Hands
{
    public static Hands For(Playthrough game) => game.Input == InputKind.Pad ? new PadHands(game) : new PointerHands(game);

    /// <summary>Gets past the entry prompt or a dialog.</summary>
    public abstract void Confirm();

    public abstract void Attack();

    public abstract void HoldCharge(bool held);

    public abstract void Counter(EnemyCtrlPhase4 enemy);

    public abstract void Swipe(Vector2 from, Vector2 direction);

    /// <summary>Hits a frantic button or a train.</summary>
    public abstract void Hit(Button button);

    public abstract void Execute(UIDragExecuBtn icon, EnemyCtrlPhase4 victim);

    public abstract void Strike(GoodieBagV2Ctrl bag);

    /// <summary>Drags the KO icon onto a point of the screen, such as a boss's body, until it is over what the point shows.</summary>
    public abstract void ExecuteAt(UIDragExecuBtn icon, Func<Vector2> point, Func<Vector2, bool> isOver);
}
