using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>A fight on one street: the tutorials and the stages between the bosses.</summary>
internal sealed class StreetFight : StageKind
{
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.Fight];

    public override float LongestStage => 600;

    public override bool HasBegun => !Sight.IsRidingIn;

    /// <summary>Changes whenever a blow lands, an enemy starts or ends an attack, or a lesson moves on; not when the hero hits air.</summary>
    public override int Progress()
    {
        var hash = new HashCode();
        hash.Add((Sight.Hero.RodaHPCtrl.NowHP, Sight.IsInDialog));
        foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
        {
            hash.Add((enemy.EnemyHPCtrl.NowHP, enemy.IsInAttackAct));
        }

        return hash.ToHashCode();
    }

    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost : null;

    public override string Describe() => Sight.Describe();
}
