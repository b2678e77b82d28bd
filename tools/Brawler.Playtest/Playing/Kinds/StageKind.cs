using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>
/// A kind of stage as the playtest sees it: the scenes it is played in, the page that ends it, what on screen shows that it is
/// getting somewhere, and its content rules. <see cref="StageKinds"/> finds every concrete kind in this assembly, so a new kind is
/// one file: a sealed class that derives from this one, with a constructor that takes nothing.
/// </summary>
internal abstract class StageKind
{
    /// <summary>The scenes in which stages of this kind are played; no two kinds share one.</summary>
    public abstract IReadOnlyCollection<string> Scenes { get; }

    /// <summary>How many unscaled seconds the longest stage of this kind takes a slow player, with room to spare; a run that is
    /// still going after that has stalled.</summary>
    public abstract float LongestStage { get; }

    /// <summary>
    /// A number that changes whenever a person would see the stage get somewhere: a blow landing, a boss's bar, a counter, a
    /// phase, a rescue, a seed. Never the distance run, which a runner's hero covers whatever the player does. A run in which
    /// it stays the same for half a minute has stalled.
    /// </summary>
    public abstract int Progress();

    /// <summary>The stage's own win or defeat page, once it shows; null until then.</summary>
    public abstract Outcome? Result();

    /// <summary>Who is doing what, for the report of a stall.</summary>
    public abstract string Describe();

    /// <summary>How many unscaled seconds <see cref="Progress"/> may stay the same before the run counts as stalled.</summary>
    public virtual float LongestLull => 30;

    /// <summary>Nothing is meant to change now, such as while the game is paused, so the stall clock does not run.</summary>
    public virtual bool IsHeld => UIPauseMenu.Instance.OrNull() is { } pause && pause.win_PauseMenu.ActiveSelf;

    /// <summary>False while the stage's own opening plays, such as the hero's ride in; the window bench times frames after it.</summary>
    public virtual bool HasBegun => true;

    /// <summary>What <c>--shots</c> takes a picture of, each the first time that it comes about.</summary>
    public virtual IReadOnlyList<Moment> Moments => [];

    /// <summary>What is wrong with the picture of this frame, such as the hero missing from it; null when nothing is.</summary>
    public virtual string? FrameFault() => null;

    /// <summary>The player of that kind for these stages.</summary>
    public virtual Player PlayerOf(PlayerKind kind, Playthrough game) => Player.Of(kind, game);

    /// <summary>
    /// What this kind's content must obey, for each of its stages whose scene is built. The check's playthrough may be used to
    /// load scenes; each problem names the stage, the object and the rule.
    /// </summary>
    public virtual IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> stages, Playthrough game) => [];
}
