namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// One flight along a curve: the position eases from start to goal, a child rises by the height curve, and a step handler sees
/// the share flown. A flight killed in its last step, as a catch or a hit does, does not complete.
/// </summary>
internal static class ArenaFlight
{
    /// <summary>From this share of a flight on, whoever stands on its goal catches it or is hit by it.</summary>
    public const float ReachShare = 0.95f;

    public static Tween Fly(Component owner, SimpleFlyingCurveData flight, Vector3 to, Transform heightRoot, Action<float>? step, Action? complete)
    {
        Transform moved = owner.Transform;
        Vector3 from = moved.Position;
        return Tween.Value(0f, 1f, flight.Duration, share =>
            {
                moved.Position = Vector3.Lerp(from, to, flight.MoveCurve.Evaluate(share));
                heightRoot.LocalPosition = Vector3.UnitY * flight.HeightCurve.Evaluate(share);
                step?.Invoke(share);
            })
            .WithEase(Ease.Linear)
            .OwnedBy(owner)
            .OnComplete(complete);
    }

    /// <summary>Whether the hero stands under a flight's goal now, and could meet what arrives there.</summary>
    public static bool IsHeroUnder(Transform goal)
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        return !hero.IsInState<DummyState>()
            && hero.Get<PlayerCtrlBossFightExt>() is { } arena
            && BossFightManager.GetMoveLocatorByIndex(arena.CurrentLocIndex, 0) == goal;
    }

    /// <summary>Once the fight is won or lost, or the hero stands centred for a beat-up or an ending, nothing thrown reaches him.</summary>
    public static bool IsHeroOutOfReach()
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        return PrototypePhase4Manager.Instance.IsGameEnd
            || hero.Get<PlayerCtrlBossFightExt>() is not { IsAbleToMove: true }
            || hero.IsInState<BossFightAttacking>();
    }
}
