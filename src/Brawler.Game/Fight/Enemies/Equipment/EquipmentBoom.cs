namespace Brawler.Game.Fight.Enemies;

/// <summary>Armour, a helmet or a chip of a shield that can come off its wearer and fly apart as debris.</summary>
public sealed class EquipmentBoom : Component
{
    private const float Spin = 720;
    private const float RandomSpeed = 50;
    private const float RandomBoomSeconds = 1.5f;

    internal Vector3 forceDirection;
    internal float mass = 1;
    internal float brokenPiecesDisappearTime = 2.5f;

    /// <summary>Pieces do not collide, so this speed is what drives them apart.</summary>
    internal float scatter = 12;

    private RigidBody[] _parts = [];

    public void Boom() => Burst(() => forceDirection / mass + scatter * RandomDirection());

    public void Boom(Vector3 direction, float pieceMass, float disappearTime)
    {
        (forceDirection, mass, brokenPiecesDisappearTime) = (direction, pieceMass, disappearTime);
        Boom();
    }

    /// <summary>Sends every piece off in a direction of its own.</summary>
    public void RandomBoom()
    {
        brokenPiecesDisappearTime = RandomBoomSeconds;
        Burst(() => RandomSpeed * RandomDirection());
    }

    protected override void OnCreate()
    {
        _parts = [.. GetAllInChildren<RigidBody>()];
        foreach (var part in _parts)
        {
            part.IsKinematic = true;
        }
    }

    private static Vector3 RandomDirection() => new(Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f));

    private void Burst(Func<Vector3> velocity)
    {
        Transform.SetParent(null);
        foreach (var part in _parts)
        {
            part.Owner.SetActive(true);
            part.IsKinematic = false;
            part.AngularVelocity = Spin * RandomDirection();
            part.Velocity = velocity();
        }
        Owner.Destroy(brokenPiecesDisappearTime);
    }
}
