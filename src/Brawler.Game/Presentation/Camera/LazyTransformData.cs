/*
 * Copies the source's pose once, at construction, so later moves of the source don't alter it;
 * SetLocalTransform writes back only local values, never Parent.
 */
namespace Brawler.Game.Presentation;

/// <summary>A transform's parent and local pose at one moment.</summary>
public sealed class LazyTransformData(Transform source)
{
    private readonly Vector3 _localScale = source.LocalScale;
    private readonly Vector3 _localPosition = source.LocalPosition;
    private readonly Quaternion _localRotation = source.LocalRotation;

    public Transform? Parent { get; } = source.Parent;

    public void SetLocalTransform(Transform target) => target.SetLocal(_localPosition, _localRotation, _localScale);
}
