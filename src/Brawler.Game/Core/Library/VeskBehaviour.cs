namespace Brawler.Game.Core;

/// <summary>A component with shortcuts to its own transform and its neighbours. Nothing is cached, whatever the names say.</summary>
public class VeskBehaviour : Component
{
    public BoxCollider? boxCollider => Get<BoxCollider>();

    /// <summary>The player of clips by name.</summary>
    public ClipPlayer? cachedAnimation => Get<ClipPlayer>();

    public AudioSource? cachedAudio => Get<AudioSource>();

    public Camera? cachedCamera => Get<Camera>();

    public Collider? cachedCollider => Get<Collider>();

    public Light? cachedLight => Get<Light>();

    public CharacterController? cachedCharacterController => Get<CharacterController>();

    public CharacterController? characterController => cachedCharacterController;

    public Renderer? cachedRenderer => Get<Renderer>();

    public RigidBody? cachedRigidbody => Get<RigidBody>();

    public MeshFilter? meshFilter => Get<MeshFilter>();

    public MeshRenderer? meshRenderer => Get<MeshRenderer>();

    public Transform cachedTransform => Transform;

    public SceneObject cachedSceneObject => Owner;

    public Transform? parent { get => Transform.Parent; set => Transform.SetParent(value); }

    public Component parentComponent { set => parent = value.Transform; }

    public SceneObject? parentSceneObject { get => parent?.Owner; set => parent = value?.Transform; }

    public Vector3 position { get => Transform.Position; set => Transform.Position = value; }

    public Vector3 localPosition { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    public Vector3 localScale { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public Vector3 lossyScale => Transform.WorldScale;

    public Vector3 eulerAngles { get => Transform.EulerAngles; set => Transform.EulerAngles = value; }

    public Vector3 localEulerAngles { get => Transform.LocalEulerAngles; set => Transform.LocalEulerAngles = value; }

    public Quaternion rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public Quaternion localRotation { get => Transform.LocalRotation; set => Transform.LocalRotation = value; }

    public Vector3 Forward => Transform.Forward;

    /// <summary>The first descendant of that name, depth first. The root itself is no candidate.</summary>
    public static Transform? FindInChildren(string name, Transform root) => root.FindDeep(name);

    public Transform? FindInChildren(string name) => FindInChildren(name, Transform);

    public T? VeskGetComponent<T>()
        where T : Component => Get<T>();

    public T VeskGetOrAddComponent<T>()
        where T : Component, new() => this.GetOrCreateComponent<T>();

    protected override void OnCreate() => CollectDependencies();

    /// <summary>The place to gather references to other components.</summary>
    protected virtual void CollectDependencies()
    {
    }

    /// <summary>For a component that an editor has just added; nothing in the game calls it.</summary>
    protected virtual void AddedToEditor()
    {
    }
}
