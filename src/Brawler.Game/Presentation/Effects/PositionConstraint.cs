namespace Brawler.Game.Presentation;

/// <summary>
/// Frees a particle system from its parent but keeps it beside it, so that smoke does not spin with a spinning figure.
/// </summary>
public sealed class PositionConstraint : Component
{
    internal ParticleSystem _particle = null!;

    /// <summary>Along this object's own axes.</summary>
    internal Vector3 offset;

    private Transform? _parent;

    public void Initial()
    {
        if (Transform.Parent is { } parent)
        {
            _parent = parent;
            _particle.Transform.SetParent(null);
        }
    }

    public void SetParticleActive(bool isActive) => _particle.Owner.SetActive(isActive);

    protected override void OnStart() => Initial();

    protected override void OnUpdate() =>
        _particle.Transform.Position = (_parent.OrNull()?.Position ?? Vector3.Zero) + Transform.Rotation.Rotate(offset);

    protected override void OnDestroy() => _particle.OrNull()?.Owner.Destroy();
}
