/*
 * Polls the prototype's battle mode each frame and, when it changes, switches the fighting parts
 * one way and the walking parts the other.
 */
namespace Brawler.Game.Legacy;

/// <summary>Swaps a round-world character between walking and fighting whenever the prototype's battle mode changes.</summary>
public sealed class BattleModeSwitcher : Component
{
    internal AnimationGraph? _normalController;
    internal AnimationGraph? _battleController;
    internal Animator? _animator;
    internal EnemyCtrl? _enemyCtrl;
    internal TargetFacing? _targetFacing;

    /// <summary>What films or walks him on the ball.</summary>
    internal Component? _cameraOnRoundWorld;

    internal Component? _playerControllerOnRound;
    internal PlayerController? _playerController;

    /// <summary>
    /// Starts as walking, so the first update applies nothing unless a battle is already on: the
    /// components must be set up for walking beforehand.
    /// </summary>
    private bool _battleMode;

    protected override void OnUpdate()
    {
        bool battle = PrototypeCoreMechanicMgr.IsInBattleMode();
        if (battle == _battleMode)
        {
            return;
        }

        _battleMode = battle;
        _enemyCtrl?.Enabled = battle;
        _targetFacing?.Enabled = battle;
        _cameraOnRoundWorld?.Enabled = !battle;
        if ((battle ? _battleController : _normalController) is { } graph && _animator is not null)
        {
            _animator.Graph = graph;
        }

        // The controllers swap as a pair: with one missing, neither is touched, so the character
        // does not lose the one it has.
        if (_playerController is not null && _playerControllerOnRound is not null)
        {
            _playerController.Enabled = battle;
            _playerControllerOnRound.Enabled = !battle;
        }
    }
}
