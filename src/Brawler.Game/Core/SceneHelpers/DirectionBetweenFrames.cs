namespace Brawler.Game.Core;

/// <summary>Turns its object to look back along its path, each time it has come far enough.</summary>
public sealed class DirectionBetweenFrames : Component
{
    private const float Stride = 5;

    private Vector3 _nowPos;
    private Vector3 _prevPos;

    protected override void OnUpdate() => _nowPos = Vector3.Distance(Transform.Position, _prevPos) > Stride ? Transform.Position : _nowPos;

    protected override void OnLateUpdate()
    {
        if (Vector3.Distance(_nowPos, _prevPos) > Stride)
        {
            Transform.Rotation = Rotations.LookAlong(_prevPos - _nowPos);
            _prevPos = _nowPos;
        }
    }
}
