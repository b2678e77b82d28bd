/*
 * Spawns objects under its own transform, where BrickCtrl also moves a thrown brick so that it
 * stops following the thrower's hand.
 */
namespace Brawler.Game.Fight.Enemies;

/// <summary>Makes bricks, and holds them while they fly.</summary>
public sealed class ObjPoolPhase4 : Component
{
    internal Template _simpleBrick = null!;

    public static ObjPoolPhase4 Instance { get; private set; } = null!;

    public SceneObject CreateGo(Template template) => template.Spawn(Transform);

    public SceneObject CreateSimpleBrick() => CreateGo(_simpleBrick);

    protected override void OnCreate() => Instance = this;
}
