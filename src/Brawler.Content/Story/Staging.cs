namespace Brawler.Content.Story;

/// <summary>
/// Sets up one shot: who stands where, what the camera does, and what goes bang. As in a fight, the camera looks along +X,
/// so +Z is screen left. Times are seconds into the shot.
/// </summary>
public sealed class Staging(string name, float seconds, SceneObject parent, Camera camera)
{
    // The yaws at which a figure faces along the screen and still shows its chest.
    public const float Left = -14;
    public const float Right = -166;
    public const float Front = -90;

    private const float ShakeSeconds = 0.3f;

    public CutsceneShot Shot { get; } = new(new SceneObject(name, parent), seconds);

    public Camera Camera => camera;

    public Performer Hero(float x, float z, float yaw = Left) => Cast("Vud", x, z, yaw, HeroModel.Build);

    public Performer Grandpa(float x, float z, float yaw) => Cast("Grandpa", x, z, yaw, Extras.Grandpa);

    public Performer Citizen(int look, float x, float z, float yaw) =>
        Cast($"Citizen {look}", x, z, yaw, stand => Extras.Citizen(stand, look));

    public Performer Thug(eCostumeType gang, Physique body, float x, float z, float yaw = Right) =>
        Cast($"{gang} {body.Name}", x, z, yaw, stand => EnemyModel.Build(stand, Gangs.OutfitOf(gang, body)));

    public Transform Prop(Mesh mesh, float x, float z)
    {
        Transform prop = Props.Show(mesh.Name, mesh, Shot.Set).Transform;
        prop.LocalPosition = new Vector3(x, 0, z);
        return prop;
    }

    /// <summary>Glides the camera from one place to another, over the whole shot, while its aim does the same.</summary>
    public Staging Film((Vector3 Eye, Vector3 Aim) from, (Vector3 Eye, Vector3 Aim) to, Ease ease = Ease.InOutSine) => Track(time =>
    {
        float share = ease.Apply(time / seconds);
        Vector3 eye = Vector3.Lerp(from.Eye, to.Eye, share);
        camera.Transform.SetLocal(eye, Rotations.LookAlong(Vector3.Lerp(from.Aim, to.Aim, share) - eye), Vector3.One);
    });

    /// <summary>Jolts the camera. Call it after <see cref="Film"/>.</summary>
    public Staging Shake(float at, float strength = 0.5f) => Track(time =>
    {
        float left = time < at ? 0 : Scalar.InverseLerp(at + ShakeSeconds, at, time);
        camera.Transform.LocalPosition += new Vector3(0, MathF.Sin(time * 83), MathF.Cos(time * 67)) * strength * left;
    });

    /// <summary>Plays a particle effect once.</summary>
    public Staging Burst(float at, Template effect, Vector3 place, float scale = 1) => Cue(at, () =>
    {
        SceneObject burst = effect.Spawn(Shot.Set.Transform.TransformPoint(place), Quaternion.Identity, Shot.Set);
        burst.Transform.LocalScale = new Vector3(scale);
        burst.SetLayerDeep(Shot.Set.Layer);
        burst.Destroy(delay: 2);
    });

    public Staging Sound(float at, string sound) => Cue(at, () => Ui.Audio.PlayOneShot(sound));

    /// <summary>Shows an object between two times only.</summary>
    public Staging During(float from, float until, SceneObject thing) =>
        Track(time => thing.SetActive(time >= from && time < until));

    public Staging Cue(float at, Action happen)
    {
        Shot.Cues.Add((at, happen));
        return this;
    }

    public Staging Track(Action<float> show)
    {
        Shot.Tracks.Add(show);
        return this;
    }

    private Performer Cast(string part, float x, float z, float yaw, Func<SceneObject, FigureModel> build)
    {
        var stand = new SceneObject(part, Shot.Set);
        stand.Transform.SetLocal(new Vector3(x, 0, z), Rotations.Euler(0, yaw, 0), Vector3.One);
        return new Performer(Shot, stand, build(stand));
    }
}
