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

    private RigidBody[] _parts = [];

    public void Boom() => Burst(() => forceDirection / mass);

    public void Boom(Vector3 direction, float pieceMass, float disappearTime)
    {
        (forceDirection, mass, brokenPiecesDisappearTime) = (direction, pieceMass, disappearTime);
        Boom();
    }

    /// <summary>Sends every piece off in a direction of its own.</summary>
    public void RandomBoom()
    {
        brokenPiecesDisappearTime = RandomBoomSeconds;
        Burst(() => new Vector3(Draw(), Draw(), Draw()));

        static float Draw() => Rng.Cosmetic.Range(-RandomSpeed, RandomSpeed);
    }

    protected override void OnCreate()
    {
        _parts = [.. GetAllInChildren<RigidBody>()];
        foreach (var part in _parts)
        {
            part.IsKinematic = true;
        }
    }

    private void Burst(Func<Vector3> velocity)
    {
        Transform.SetParent(null);
        foreach (var part in _parts)
        {
            part.IsKinematic = false;
            part.AngularVelocity = new Vector3(Rng.Cosmetic.Range(-Spin, Spin), 0, Rng.Cosmetic.Range(-Spin, Spin));
            part.Velocity = velocity();
        }
        Owner.Destroy(brokenPiecesDisappearTime);
    }
}
