namespace Brawler.Game.Core;

/// <summary>What a character controller ran into as it moved.</summary>
public sealed record VeskControllerColliderHit(
    VeskCharacterController controller,
    Collider collider,
    RigidBody? rigidbody,
    SceneObject sceneObject,
    Transform transform,
    Vector3 point,
    Vector3 normal,
    Vector3 moveDirection,
    float moveLength);
