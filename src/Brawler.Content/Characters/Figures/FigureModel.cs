namespace Brawler.Content.Characters;

/// <summary>A figure in a scene: its skeleton, the named points on it, and the costumes that it has been dressed in.</summary>
public sealed class FigureModel
{
    private readonly Transform[] bones = new Transform[BoneTree.Count];
    private readonly Matrix4x4[] bindPoses = new Matrix4x4[BoneTree.Count];
    private readonly Dictionary<string, Transform> sockets = [];
    private readonly FigureExpression expression;

    /// <summary>Builds the skeleton, at rest, under the object that is to carry the animator.</summary>
    public FigureModel(SceneObject graphics, Physique body)
    {
        (Graphics, Body) = (graphics, body);
        expression = graphics.Add<FigureExpression>();
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            Bone? parent = BoneTree.ParentOf(bone);
            Vector3 origin = parent is { } above ? body.Joint(above) : Vector3.Zero;
            Transform joint =
                new SceneObject(BoneTree.NameOf(bone, body), parent is null ? graphics : this[parent.Value]).Transform;
            joint.LocalPosition = (body.Joint(bone) - origin) * Physique.Unit;
            bones[(int)bone] = joint;
            bindPoses[(int)bone] = Matrix4x4.CreateTranslation(-body.Joint(bone) * Physique.Unit);
        }

        Meshes = new SceneObject("Meshes", graphics);
        AddSocket("Head", Bone.Head, body.Skull);
    }

    /// <summary>The object for the animator. Root motion moves it.</summary>
    public SceneObject Graphics { get; }

    public Physique Body { get; }

    /// <summary>The parent of the costume sets. The skeleton is outside it.</summary>
    public SceneObject Meshes { get; }

    /// <summary>The named points, as the <see cref="RigDictionary"/> knows them.</summary>
    public IReadOnlyDictionary<string, Transform> Sockets => sockets;

    public Transform this[Bone bone] => bones[(int)bone];

    /// <summary>Adds a named point that follows a bone.</summary>
    /// <param name="place">Where it is on the resting physique, in clay units.</param>
    public Transform AddSocket(string name, Bone bone, Vector3 place)
    {
        Transform socket = new SceneObject(name, this[bone]).Transform;
        socket.LocalPosition = (place - Body.Joint(bone)) * Physique.Unit;
        return sockets[name] = socket;
    }

    /// <summary>Gives a bone, or any other object, a name in the rig.</summary>
    public void Alias(string name, Transform point) => sockets[name] = point;

    /// <summary>Adds the blobs that keep the figure from floating.</summary>
    public FigureModel Grounded()
    {
        this[Bone.Hips].Owner.Add(new BlobShadow { Radius = 2.3f + Body.Belly * 0.8f });
        foreach (BodySide side in BodySide.Both)
        {
            this[side.Foot].Owner.Add(new BlobShadow { Radius = 1.7f * Body.Foot, ShrinkWithHeight = 0.4f });
        }

        return this;
    }

    /// <summary>Builds the renderers of one costume under <see cref="Meshes"/>.</summary>
    /// <param name="hands">Finishes each hand, for a figure that holds or wears things.</param>
    public CostumeParts Dress(string setName, Outfit outfit, Action<HandDrawing>? hands = null)
    {
        var root = new SceneObject(setName, Meshes);
        SkinnedMeshRenderer body = Skin($"{Body.Name}_Mesh", root, outfit.Mesh, outfit.Material);
        SkinnedMeshRenderer face = Attach("Eyes", root, outfit.Faces[0], Paints.Plain, sockets["Head"]);
        AddLook(root, new FaceDrawing { Source = expression, Renderer = face, Faces = outfit.Faces, Blinks = outfit.Blinks });

        var parts = new CostumeParts(root, body, face, []);
        foreach (BodySide side in BodySide.Both)
        {
            SkinnedMeshRenderer hand = Attach($"{side.Hand}_Mesh", root, outfit.Fist, Paints.Plain, this[side.Hand], side.Sign);
            var drawing = new HandDrawing
            {
                Source = expression,
                Renderer = hand,
                IsRight = side == BodySide.Right,
                Fist = outfit.Fist,
                Open = outfit.OpenHand,
            };
            hands?.Invoke(drawing);
            AddLook(root, drawing);
            parts.Others.Add(hand);
        }

        return parts;
    }

    /// <summary>Adds a renderer whose mesh was sculpted on the resting physique.</summary>
    public SkinnedMeshRenderer Skin(string name, SceneObject set, Mesh mesh, Material material) => new SceneObject(name, set)
        .Add(new SkinnedMeshRenderer { Mesh = mesh, SharedMaterial = material, Bones = bones, BindPoses = bindPoses });

    /// <summary>Strikes a pose, for a figure that has no animator.</summary>
    public FigureModel Strike(Pose pose) => Show(new Choreography("Still", 0, Body, [new PoseKey(0, pose, Ease.Linear)]), 0);

    /// <summary>Shows one moment of a move, for a figure that has no animator.</summary>
    public FigureModel Show(Choreography move, float time)
    {
        for (Bone bone = 0; (int)bone < BoneTree.PosedCount; bone++)
        {
            this[bone].SetLocal(move.Position(bone, time), move.Rotation(bone, time), Vector3.One);
        }

        foreach (BodySide side in BodySide.Both)
        {
            this[side.Hand].LocalScale = move.Swell(side, time);
        }

        expression.Current = move.Expression(time);
        return this;
    }

    /// <summary>Adds a rigid mesh that follows one point, yet is hidden with its costume set.</summary>
    /// <param name="mirror">-1 reflects it from right to left.</param>
    internal static SkinnedMeshRenderer Attach(string name, SceneObject set, Mesh mesh, Material material, Transform point,
        float mirror = 1) =>
        new SceneObject(name, set).Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = material,
            Bones = [point],
            BindPoses = [Matrix4x4.CreateScale(mirror, 1, 1)],
        });

    /// <summary>Adds a component that only changes what is drawn, and so need not run while nothing is.</summary>
    internal static void AddLook(SceneObject owner, Component look)
    {
        look.Enabled = !Application.IsHeadless;
        owner.Add(look);
    }
}

/// <summary>The renderers of one costume set.</summary>
public sealed record CostumeParts(SceneObject Root, SkinnedMeshRenderer Body, SkinnedMeshRenderer Face, List<Renderer> Others);
