namespace Brawler.Playtest.Measuring;

/// <summary>
/// A long street of boxes, balls and capsules, some listening, a third of them moving, some hanging under turning rigs, driven
/// physics step by physics step without the rest of the game. Everything it does comes from its seed, so two scenes of one
/// seed make the same moves, whatever the physics answers; what the physics answers is written down in <see cref="Heard"/>.
/// </summary>
internal sealed class MovingScene
{
    /// <summary>Layers that the scene keeps apart, so that the layer matrix is in play.</summary>
    private const int Near = 8, Far = 9;

    private const float Width = 20, Height = 10;

    private readonly Rng random;
    private readonly SceneObject root = new("Moving scene");
    private readonly List<Collider> colliders = [];
    private readonly List<(Transform Body, Vector3 Velocity, Vector3 Spin)> movers = [];
    private readonly Dictionary<Collider, int> ids = [];
    private readonly float length;

    public MovingScene(int seed, int colliderCount, int listenerCount)
    {
        random = new Rng(seed);
        length = colliderCount;
        LayerMatrix.MeetAll();
        LayerMatrix.Set(Near, Far, meet: false);
        var rigs = new List<Transform>();
        for (int i = 0; i < colliderCount; i++)
        {
            bool hangs = rigs.Count > 0 && random.Value < 0.1f;
            var body = new SceneObject($"{i}", hangs ? random.Pick(rigs) : root);
            body.Transform.Position = Anywhere();
            body.Transform.Rotation = random.Value < 0.5f ? Quaternion.Identity : Rotations.Euler(Vector3.UnitY * random.Range(0, 360f));
            body.Layer = random.Value < 0.2f ? (random.Value < 0.5f ? Near : Far) : Layers.Default;
            Collider collider = body.Add(Shape());
            collider.IsTrigger = random.Value < 0.3f;
            ids[collider] = i;
            colliders.Add(collider);
            if (i < listenerCount)
            {
                body.Add(new Listener(this, i));
            }

            if (random.Value < 0.33f)
            {
                movers.Add((body.Transform, random.OnSphere * random.Range(0, 20f), random.Value < 0.3f ? Vector3.UnitY * random.Range(-90, 90f) : default));
                if (!hangs && random.Value < 0.2f)
                {
                    rigs.Add(body.Transform);
                }
            }
        }

        Lifecycle.StartNewcomers();
    }

    /// <summary>What the triggers and the casts answered, in order: one number for each report.</summary>
    public List<long> Heard { get; } = [];

    /// <summary>Moves, switches and reshapes some colliders, as a step of play would; none of it depends on the physics.</summary>
    public void Move()
    {
        for (int i = 0; i < movers.Count; i++)
        {
            var (body, velocity, spin) = movers[i];
            Vector3 next = body.Position + velocity * Time.FixedStep;
            if (next.X is < -Width or > Width || next.Y is < 0 or > Height || next.Z < 0 || next.Z > length)
            {
                movers[i] = (body, -velocity, spin);
                continue;
            }

            body.Position = next;
            if (spin != default)
            {
                body.Rotation = Rotations.Euler(spin * Time.FixedStep) * body.Rotation;
            }
        }

        if (random.Value < 0.2f)
        {
            Collider switched = random.Pick(colliders);
            switched.Enabled = !switched.Enabled;
        }

        if (random.Value < 0.05f && random.Pick(colliders) is BoxCollider box)
        {
            box.Size = new Vector3(random.Range(0.5f, 4f), random.Range(0.5f, 4f), random.Range(0.5f, 4f));
        }
    }

    /// <summary>Casts a few rays and shapes and asks a box what it overlaps, writing down every answer.</summary>
    public void Ask()
    {
        var ray = new Ray(Anywhere(), random.OnSphere);
        Collider caster = random.Pick(colliders);
        Note(PhysicsWorld.RaycastAll(ray, random.Value < 0.5f ? 30 : float.PositiveInfinity));
        Note(PhysicsWorld.RaycastAll(new Ray(caster.WorldCenter, random.OnSphere), 30, Layers.All, except: caster.Owner));
        Note(PhysicsWorld.SphereCastAll(new Ray(Anywhere(), random.OnSphere), random.Range(0.1f, 2f), 40));
        Vector3 from = Anywhere();
        Note(PhysicsWorld.CapsuleCastAll(from, from + random.OnSphere * 3, 0.5f, random.OnSphere, 25, Layers.Mask("Default")));
        Collider[] overlapped = PhysicsWorld.OverlapBox(Anywhere(), new Vector3(3, 2, 6), Rotations.Euler(Vector3.UnitY * random.Range(0, 90f)), Layers.All);
        Heard.Add(-2);
        Heard.AddRange(overlapped.Select(collider => (long)ids[collider]));
    }

    /// <summary>Takes the scene away, so that another can be built in this process.</summary>
    public void Clear()
    {
        root.DestroyNow();
        Triggers.Step();
    }

    private void Note(RayHit[] hits)
    {
        Heard.Add(-1);
        foreach (RayHit hit in hits)
        {
            Heard.Add((long)ids[hit.Collider] | (long)BitConverter.SingleToUInt32Bits(hit.Distance) << 32);
        }
    }

    private Vector3 Anywhere() => new(random.Range(-Width, Width), random.Range(0, Height), random.Range(0, length));

    private Collider Shape() => random.Range(0, 3) switch
    {
        0 => new BoxCollider { Size = new Vector3(random.Range(0.5f, 4f), random.Range(0.5f, 4f), random.Range(0.5f, 4f)) },
        1 => new SphereCollider { Radius = random.Range(0.3f, 2f), Center = random.OnSphere * 0.5f },
        _ => new CapsuleCollider { Radius = random.Range(0.3f, 1f), Height = random.Range(1f, 6f) },
    };

    private sealed class Listener(MovingScene scene, int id) : Component
    {
        protected override void OnTriggerEnter(Collider other) => Hear(1, other);

        protected override void OnTriggerStay(Collider other) => Hear(2, other);

        protected override void OnTriggerExit(Collider other) => Hear(3, other);

        private void Hear(int hook, Collider other) =>
            scene.Heard.Add((long)id << 32 | (long)scene.ids[other] << 2 | (long)hook);
    }
}
