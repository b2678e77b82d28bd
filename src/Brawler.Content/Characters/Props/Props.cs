namespace Brawler.Content.Characters;

/// <summary>
/// The things that lie, fly and drive about a fight. The meshes are about their middles and a unit or so in radius.
/// </summary>
public static class Props
{
    /// <summary>Where the bomb's spark belongs.</summary>
    public static readonly Vector3 FuseTip = new(0, 1.85f, -0.6f);

    private static readonly Mesh ScooterBody = Maquette.Cast("Scooter", 1, PropSculpts.ScooterBody);
    private static readonly Mesh ScooterWheel = Maquette.Cast("Wheel", 1, PropSculpts.ScooterWheel);

    public static Mesh GoodieBag { get; } = Maquette.Cast("GoodieBag", 1, PropSculpts.GoodieBag);

    public static Mesh Seed { get; } = Maquette.Cast("Seed", 1, PropSculpts.Seed);

    public static Mesh Bomb { get; } = Maquette.Cast("Bomb", 1, PropSculpts.Bomb);

    public static Mesh Brick { get; } = Maquette.Cast("Brick", 1, PropSculpts.Brick);

    /// <summary>A birdcage big enough for a citizen. It stands on the origin.</summary>
    public static Mesh Cage { get; } = Maquette.Cast("Cage", 1, PropSculpts.Cage);

    /// <summary>Makes a child object that shows a mesh in its own colours.</summary>
    public static SceneObject Show(string name, Mesh mesh, SceneEntity? parent) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paints.Plain }).Owner;

    /// <summary>
    /// Builds the scooter as a child "Scooter", with "FrontWheel" and "RearWheel" to turn about X. It faces +Z, and the hero
    /// sits on it when he strikes <see cref="Poses.Ride"/> at the same origin.
    /// </summary>
    public static SceneObject Scooter(SceneEntity? parent)
    {
        SceneObject scooter = Show("Scooter", ScooterBody, parent);
        scooter.Add(new BlobShadow { Radius = 3.6f });
        Show("FrontWheel", ScooterWheel, scooter).Transform.LocalPosition = new Vector3(0, 0.8f, 2.85f);
        Show("RearWheel", ScooterWheel, scooter).Transform.LocalPosition = new Vector3(0, 0.8f, -1.9f);
        return scooter;
    }

    public static void PrepareScooter() => Array.ForEach([ScooterBody, ScooterWheel], mesh => mesh.Prepare());
}
