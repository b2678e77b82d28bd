namespace Brawler.Content.Screens;

/// <summary>
/// A small room out of sight where one group of the cast stands in its own figures, idling, filmed for the credits. X runs
/// across it from the middle and y up from the floor, in world units, framed as the tips' pictures are.
/// </summary>
public sealed class CastStage
{
    /// <summary>Figures face each other, turned a little to the viewer.</summary>
    private const float Facing = 105;

    /// <summary>Far enough apart that no room's camera sees into the next.</summary>
    private const float RoomSpacing = 200;

    /// <summary>
    /// The picture is drawn in bands this tall, each fading on its own, so that the roll can fade it out row by row at the
    /// view's edges rather than cut it there.
    /// </summary>
    private const float BandHeight = 2;

    private static readonly Vector3 Offstage = new(0, -3000, -3000);
    private static readonly Vector2 Frame = new(16.6f, 11.5f);
    private static readonly Vector3 Aim = new(0, 4.9f, 0);
    private static readonly Vector3 TowardsEye = Vector3.Normalize(new Vector3(0, 0.05f, -1));

    private readonly SceneObject room;
    private int figures;

    private CastStage(SceneObject room) => this.room = room;

    /// <summary>
    /// Builds the room, which stays dark until the picture's line of the roll comes into view, and returns the picture: the
    /// room's film in bands from the bottom up.
    /// </summary>
    public static SceneObject Build(SceneEntity parent, string name, int index, Action<CastStage> stage, Vector2 size)
    {
        var room = new SceneObject($"Cast {name}") { Layer = Layers.Named("CreditsCast") };
        room.Transform.Position = Offstage + new Vector3(index * RoomSpacing, 0, 0);
        stage(new CastStage(room));

        float density = Math.Clamp(Screen.Height / 720f, 0.75f, 2);
        var film = Texture.Film($"Cast {name}", (int)(size.X * density), (int)(size.Y * density));
        Camera camera = new SceneObject("Camera", room).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Frame.Y / 2,
            Near = 1,
            Far = 400,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            CullingMask = 1 << room.Layer,
            TargetTexture = film,
        });
        camera.Transform.SetLocal(Aim + TowardsEye * 200, Rotations.LookAlong(-TowardsEye), Vector3.One);
        room.SetActive(false);

        SceneObject picture = new SceneObject($"{name} Picture", parent).Sized(size.X, size.Y);
        int bands = (int)MathF.Ceiling(size.Y / BandHeight);
        float share = 1f / bands;
        for (int band = 0; band < bands; band++)
        {
            var part = new Sprite($"Cast {name} {band}", film, new Rect(0, band * share, 1, share), size with { Y = size.Y * share });
            new SceneObject($"Band {band}", picture).Band(Align.Bottom, band * size.Y * share, size.Y * share).Add(new Image { Sprite = part });
        }

        picture.Add(new FilmsWhileSeen(room));
        return picture;
    }

    public CastStage Hero(float x, Pose pose) => Figure(HeroModel.Build, x, -Facing, pose);

    /// <summary>An enemy, who faces the middle.</summary>
    public CastStage Enemy(Physique body, float x, Pose pose, eCostumeType gang = eCostumeType.CANAL)
    {
        Outfit outfit = Gangs.OutfitOf(gang, body);
        return Figure(root => EnemyModel.Build(root, outfit), x, x < 0 ? Facing : -Facing, pose);
    }

    /// <summary>Grandpa, who faces the middle.</summary>
    public CastStage Grandpa(float x, Pose pose) => Figure(Extras.Grandpa, x, x < 0 ? Facing : -Facing, pose);

    /// <summary>A neighbour in one of the town's looks, who faces the middle.</summary>
    public CastStage Citizen(int look, float x, Pose pose) => Figure(root => Extras.Citizen(root, look), x, x < 0 ? Facing : -Facing, pose);

    /// <summary>Each figure breathes at a pace a little its own, so that a group does not bob as one.</summary>
    private CastStage Figure(Func<SceneObject, FigureModel> build, float x, float yaw, Pose pose)
    {
        var root = new SceneObject("Sitter", room);
        root.Transform.LocalPosition = new Vector3(x, 0, 0);
        root.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        FigureModel figure = build(root);
        float beat = 0.8f + 0.11f * figures++;
        var graph = new AnimationGraph($"{room.Name} {figures}");
        graph.Base.Add("Idle", FigureClip.Idle($"{room.Name} idle {figures}", pose, beat, bounce: 0.6f).For(figure.Body));
        figure.Graphics.Add(new Animator { Graph = graph, Unscaled = true });
        return this;
    }

    /// <summary>Lights the room only while its picture can be seen on the roll, and puts it out with the page.</summary>
    private sealed class FilmsWhileSeen(SceneObject room) : Component
    {
        /// <summary>After the roll's animator has scrolled and faded the lines for the frame.</summary>
        protected override void OnLateUpdate()
        {
            bool seen = Get<CanvasGroup>() is not { } line || line.Alpha > 0;
            if (room.ActiveSelf != seen)
            {
                room.SetActive(seen);
            }
        }

        protected override void OnDisable()
        {
            if (room.IsAlive())
            {
                room.SetActive(false);
            }
        }

        protected override void OnDestroy()
        {
            if (room.IsAlive())
            {
                room.Destroy();
            }
        }
    }
}
