using Brawler.Game.Bosses.Arena;
using static Brawler.Game.Bosses.Arena.eBossProjectileType;

namespace Brawler.Content.Bosses;

/// <summary>
/// Mini-boss 1's three waves. Each plays its basic sets once, then its final sets until a citizen hits him; the final list
/// always ends on a citizen, thrown into a side lane only, since an idle hero stands in the middle and would catch it there.
/// His arm quickens from wave to wave, and he leaves short pauses between his sets.
/// </summary>
public static class MiniBoss1Tuning
{
    private const eBossProjectileType _ = NONE;

    public static FirstMiniBossFightStructure Fight => new()
    {
        _bombDamage = 25,
        _firstAttackDelay = 5,
        _attackDelayAfterGetHit = 2,
        _getHitInvincibilityTime = 2.5f,
        _fightData =
        [
            Wave(
                basic:
                [
                    Set(1, 0.35f, (BOMB, _, _), (_, _, BOMB), (_, BOMB, _)),
                    Set(1, 0.6f, (BOMB, _, BOMB), (_, BOMB, _)),
                ],
                final:
                [
                    Set(1, 0.45f, (_, BOMB, _), (BOMB, _, BOMB)),
                    Set(1, 0.45f, (_, BOMB, BOMB), (CITIZEN, _, _)),
                ]),
            Wave(
                basic:
                [
                    Set(1.3f, 0.3f, (BOMB, BOMB, _), (_, BOMB, BOMB), (BOMB, _, BOMB)),
                    Set(1.3f, 0.4f, (_, BOMB, _), (BOMB, _, _), (_, _, BOMB)),
                    Set(1.4f, 0.3f, (BOMB, BOMB, _), (BOMB, _, BOMB), (_, BOMB, BOMB)),
                ],
                final:
                [
                    Set(1.3f, 0.4f, (BOMB, _, _), (_, BOMB, BOMB)),
                    Set(1.3f, 0.4f, (BOMB, BOMB, _), (_, _, CITIZEN)),
                ]),
            Wave(
                basic:
                [
                    Set(1.5f, 0.25f, (BOMB, _, BOMB), (_, BOMB, _), (BOMB, BOMB, _)),
                    Set(1.5f, 0.25f, (_, BOMB, BOMB), (BOMB, _, BOMB), (_, BOMB, _)),
                ],
                final:
                [
                    Set(1.5f, 0.25f, (_, BOMB, BOMB), (BOMB, BOMB, _)),
                    Set(1.5f, 0.35f, (BOMB, _, BOMB), (CITIZEN, BOMB, _)),
                ]),
        ],
    };

    private static FirstMiniBossFightData Wave(FirstMiniBossFightThrowingSet[] basic, FirstMiniBossFightThrowingSet[] final) =>
        new() { _basicThrowing = basic, _finalThrowing = final };

    /// <param name="delay">Before this set, after the one before it in its list; after the last final set, before they repeat.</param>
    private static FirstMiniBossFightThrowingSet Set(float speed, float delay, params (eBossProjectileType, eBossProjectileType, eBossProjectileType)[] throws) => new()
    {
        _animationSpeed = speed,
        _delayBetweenEachThrowingSet = delay,
        _delayAfterFinalThrowing = 3,
        _throwingIndexs = [.. throws.Select(lanes => new FirstMiniBossFightThrowingSetIndex(lanes.Item1, lanes.Item2, lanes.Item3))],
    };
}
