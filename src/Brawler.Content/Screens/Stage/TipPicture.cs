namespace Brawler.Content.Screens;

/// <summary>A small stage for one photograph. X runs across it from the middle and y up from the floor, in world units.</summary>
public sealed class TipPicture(CameraView view)
{
    /// <summary>Figures face each other, turned a little to the viewer.</summary>
    private const float Facing = 105;
    private const float MarksInFront = -12;

    private static readonly Vector2 Frame = new(16.6f, 11.5f);

    public static Sprite Take(string name, Action<TipPicture> stage, int width = 830) =>
        new(Texture.Photograph(name, width, width * 575 / 830, view =>
    {
        view.LookAt(new Vector3(0, 4.9f, 0), new Vector3(0, 0.05f, -1), Frame);
        stage(new TipPicture(view));
    }, ShownWidth));

    /// <summary>The knock-out page's well, less its rim; the developers' hub shows them a little larger.</summary>
    public const int ShownWidth = 422;

    public TipPicture Hero(float x, Pose pose) => Figure(HeroModel.Build, HeroModel.Outfit, x, -Facing, pose);

    /// <summary>An enemy, who faces the middle.</summary>
    public TipPicture Enemy(Physique body, float x, Pose pose, eCostumeType gang = eCostumeType.CANAL)
    {
        Outfit outfit = Gangs.OutfitOf(gang, body);
        return Figure(root => EnemyModel.Build(root, outfit), outfit, x, x < 0 ? Facing : -Facing, pose);
    }

    /// <summary>Grandpa, who faces the middle.</summary>
    public TipPicture Grandpa(float x, Pose pose) =>
        Figure(Extras.Grandpa, Townsfolk.Grandpa, x, x < 0 ? Facing : -Facing, pose);

    /// <summary>A neighbour in one of the town's looks, who faces the middle.</summary>
    public TipPicture Citizen(int look, float x, Pose pose) =>
        Figure(root => Extras.Citizen(root, look), Townsfolk.Citizens[look % Townsfolk.Citizens.Length], x, x < 0 ? Facing : -Facing, pose);

    /// <summary>Vud's scooter, turned as he is: put him on it at the same place for a ride.</summary>
    public TipPicture Scooter(float x)
    {
        var root = new SceneObject("Scooter");
        Props.Scooter(root);
        root.Transform.Position = new Vector3(x, 0, 0);
        root.Transform.Rotation = Rotations.Euler(0, -Facing, 0);
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsLive))
        {
            renderer.Draw(view);
        }

        root.DestroyNow();
        return this;
    }

    public TipPicture Prop(Mesh mesh, float x, float y, float scale)
    {
        view.Add(mesh, Paints.Plain,
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(x, y, 0));
        return this;
    }

    /// <summary>Flat art over the figures; mirrored, as a swipe's arrow that points the other way.</summary>
    public TipPicture Mark(Sprite sprite, float x, float y, float width, bool mirrored = false)
    {
        float height = width * sprite.Size.Y / sprite.Size.X;
        view.Quads.Texture = sprite.Texture;
        view.Quads.Placement = Matrix4x4.CreateScale(mirrored ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(x, y, MarksInFront);
        view.Quads.Add(new Rect(-width / 2, -height / 2, width, height), sprite.Uv, Color.White);
        return this;
    }

    /// <summary>The figure is in the scene only for the moment that it takes to note its pose.</summary>
    private TipPicture Figure(Func<SceneObject, FigureModel> build, Outfit outfit, float x, float yaw, Pose pose)
    {
        var root = new SceneObject("Sitter");
        FigureModel figure = World.Build(() => build(root)).Strike(pose);
        root.Transform.Position = new Vector3(x, 0, 0);
        root.Transform.Rotation = Rotations.Euler(0, yaw, 0);
        foreach (MeshRenderer renderer in figure.Meshes.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsLive))
        {
            renderer.Mesh = renderer.Name == "Eyes" ? outfit.Faces[(int)pose.Mood] : renderer.Mesh;
            renderer.Draw(view);
        }

        root.DestroyNow();
        return this;
    }
}
