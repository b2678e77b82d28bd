using Brawler.Content.Characters;
using Brawler.Content.Posing;
using Brawler.Content.Scenery;

namespace Brawler.Tests.Window;

/// <summary>
/// A small world of the kind that runner stages stand on: a hero carried along +Z over floor pieces that stream in ahead of
/// him and go behind him, up a ramp and on along a platform 12 up, with a camera that follows him on the fixed step.
/// </summary>
internal sealed class LongWorld
{
    public const string Scene = "Long world";

    /// <summary>Where the ramp starts, and how far it climbs.</summary>
    public const float RampStart = 1200;
    public const float PlatformHeight = 12;

    /// <summary>Towards the sun: shadows fall to the right and towards the camera, where they can be seen.</summary>
    public static readonly Vector3 TowardsSun = Vector3.Normalize(new(-0.8f, 1, 0.6f));

    /// <summary>Nothing in the world has this colour, so any pixel of it is a gap.</summary>
    public static readonly Color Gap = new(1, 0, 1, 1);

    private const int TilesInAPiece = 4;
    private const float Ahead = 480;
    private const float Start = -240;
    private const float Behind = 90;

    private static readonly FloorTiles Tiles = new("Long world floor", width: 150, length: 30, pixelsPerUnit: 12, floor =>
        floor.Courses(0xff5c5860, (column, row) => (column * 7 + row * 3) % 5 == 0 ? 0xc4b898 : 0xe0c8a4, 3, 2.5f, shift: 0.5f));

    private static readonly float RampRise = float.RadiansToDegrees(MathF.Asin(PlatformHeight / (2 * Tiles.Length)));

    private static readonly Material Built = new("Long world scenery", Shader.Scenery);
    private static readonly Mesh Post = Mason.Build("Long world post", mason => mason.Box(0x8c6c9c, 0, 0, 0, 2, 14, 2));
    private static readonly Mesh Crate = Mason.Build("Long world crate", mason => mason.Box(0xc08040, 0, -1.5f, 0, 3, 3, 3));

    /// <summary>Four tiles, with a post each side at the start: resting scenery, which casts into the town's shadows.</summary>
    private static readonly Template FlatPiece = new("Flat piece", piece =>
    {
        Tiles.Lay(piece, Vector3.Zero, TilesInAPiece);
        foreach (float side in (ReadOnlySpan<float>)[-28, 28])
        {
            var post = new SceneObject("Post", piece);
            post.Transform.LocalPosition = new Vector3(side, 0, 0);
            post.Add(new MeshRenderer { Mesh = Post, SharedMaterial = Built });
        }
    });

    private static readonly Template RampPiece = new("Ramp piece", piece =>
        Tiles.Lay(piece, Tiles.Lay(piece, Vector3.Zero, 2, RampRise), TilesInAPiece - 2));

    /// <summary>Where the ramp reaches the platform.</summary>
    public static float RampEnd => RampStart + 2 * Tiles.Length * MathF.Cos(float.DegreesToRadians(RampRise));

    /// <summary>The carried hero's root.</summary>
    public Transform Hero { get; private set; } = null!;

    /// <summary>His hips, which the shadow is looked for beneath.</summary>
    public Transform Hips { get; private set; } = null!;

    public Carry Carrier { get; private set; } = null!;

    /// <summary>What each frame drew, as the camera saw it.</summary>
    public List<DrawnFrame> Frames { get; } = [];

    /// <summary>The height of the floor at a distance along the world.</summary>
    public static float GroundAt(float z) =>
        z <= RampStart ? 0 : z >= RampEnd ? PlatformHeight : PlatformHeight * (z - RampStart) / (RampEnd - RampStart);

    /// <summary>Builds, behind a loading page, every mesh that the world will show.</summary>
    public static void Prepare()
    {
        Tiles.Prepare();
        HeroModel.Outfit.Prepare();
        Array.ForEach([HeroModel.Quiff, HeroModel.Crop, Crate], mesh => mesh.Prepare());
        Preparation.Prepare(FlatPiece, RampPiece);
    }

    public void Build(float speed)
    {
        var world = new SceneObject("Long world");
        var hero = new SceneObject("Hero", world);
        Hero = hero.Transform;
        FigureModel model = HeroModel.Build(hero).Strike(Poses.Stand);
        Hips = model[Bone.Hips];
        Carrier = hero.Add(new Carry { Speed = speed });
        hero.Add(new SmoothedMotion());
        hero.Add(new DrawnProbe { World = this });

        var rig = new SceneObject("Camera rig", world) { Tag = Camera.MainTag };
        rig.Add(new Camera
        {
            FieldOfView = 50,
            Far = 420,
            Clear = CameraClear.Color,
            Background = Gap,
            Atmosphere = new Atmosphere { HasFloor = true, TowardsSun = TowardsSun, HazeStart = 400 },
        });
        rig.Add(new Follower { Target = Hero });
        rig.Add(new SmoothedMotion());
        world.Add(new Streamer { Hero = Hero });

        var crate = new SceneObject("Tumbling crate", world);
        crate.Add(new MeshRenderer { Mesh = Crate, SharedMaterial = Built });
        crate.Add(new Tumbler { Hero = Hero });
        crate.Add(new SmoothedMotion());
    }

    /// <summary>Carries its object along +Z at a steady speed, over the floor, on the fixed step, once told to go.</summary>
    internal sealed class Carry : Component
    {
        public float Speed { get; init; }

        public bool IsGoing { get; set; }

        protected override void OnFixedUpdate()
        {
            if (IsGoing)
            {
                float z = Transform.Position.Z + Speed * Time.Delta;
                Transform.Position = new Vector3(0, GroundAt(z), z);
            }
        }
    }

    /// <summary>Keeps behind and above its target, on the fixed step, as a runner's camera does.</summary>
    private sealed class Follower : Component
    {
        public Transform Target { get; init; } = null!;

        protected override void OnStart() => OnFixedUpdate();

        protected override void OnFixedUpdate()
        {
            Vector3 at = Target.Position;
            Transform.Position = at + new Vector3(0, 15, -34);
            Transform.LookAt(at + new Vector3(0, 3, 14));
        }
    }

    /// <summary>Flies tumbling beside the hero on the fixed step: moving scenery, which must cast as figures do.</summary>
    private sealed class Tumbler : Component
    {
        private float turn;

        public Transform Hero { get; init; } = null!;

        protected override void OnStart() => OnFixedUpdate();

        protected override void OnFixedUpdate()
        {
            turn += 90 * Time.Delta;
            Transform.Position = Hero.Position + new Vector3(-9, 6, 6);
            Transform.Rotation = Rotations.Euler(turn, turn * 0.7f, 0);
        }
    }

    /// <summary>Spawns floor pieces ahead of the hero and destroys those behind him.</summary>
    private sealed class Streamer : Component
    {
        private readonly Queue<SceneObject> pieces = [];
        private Vector3 next = new(0, 0, Start);
        private bool isRamped;

        public Transform Hero { get; init; } = null!;

        protected override void OnStart() => OnFixedUpdate();

        protected override void OnFixedUpdate()
        {
            float z = Hero.Position.Z;
            while (next.Z < z + Ahead)
            {
                bool isRamp = !isRamped && next.Z >= RampStart;
                isRamped |= isRamp;
                SceneObject piece = (isRamp ? RampPiece : FlatPiece).Spawn(next, Quaternion.Identity, Owner);
                pieces.Enqueue(piece);
                next = isRamp
                    ? new Vector3(0, PlatformHeight, RampEnd + (TilesInAPiece - 2) * Tiles.Length)
                    : next + Vector3.UnitZ * TilesInAPiece * Tiles.Length;
            }

            while (pieces.Count > 0 && pieces.Peek().Transform.Position.Z + TilesInAPiece * Tiles.Length < z - Behind)
            {
                pieces.Dequeue().Destroy();
            }
        }
    }

    /// <summary>Notes, as each frame is drawn, where the hero and the eye are drawn.</summary>
    private sealed class DrawnProbe : Drawable
    {
        public LongWorld World { get; init; } = null!;

        public override void Draw(CameraView view)
        {
            if (view.Camera?.Owner.Tag == Camera.MainTag)
            {
                World.Frames.Add(new DrawnFrame(Time.Frame, Transform.Position, World.Hips.Position, view.Eye, view.ViewProjection));
            }
        }
    }
}

/// <summary>Where a frame drew the hero, his hips and the eye, and how it projected the world.</summary>
internal sealed record DrawnFrame(int Frame, Vector3 Hero, Vector3 Hips, Vector3 Eye, Matrix4x4 ViewProjection);
