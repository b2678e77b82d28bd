namespace Brawler.Game.Legacy;

/// <summary>Moves an animated object by the offsets it is given, and keeps their sum.</summary>
public sealed class TestMoveAnimator : Component
{
    internal Animator _animator = null!;

    private Vector3 _recordedPlusMoveVector;

    public Vector3 RecoredMoveVector => _recordedPlusMoveVector;

    public void Move(Vector3 plusVector)
    {
        _animator.Transform.Position += plusVector;
        _recordedPlusMoveVector += plusVector;
    }

    public void ClearRecord() => _recordedPlusMoveVector = Vector3.Zero;
}
