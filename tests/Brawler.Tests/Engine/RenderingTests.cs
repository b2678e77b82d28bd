/*
 * Checks what reaches the screen against what the rules of the game see: materials, picture sizes,
 * particles, the bent world, smoothed motion and the freeing of meshes and pixels. Most tests
 * build a small scene inside Fresh.Run, run frames, and then read the objects or a DrawList built
 * from them. The private components at the end serve the motion tests: one moves an object in
 * fixed steps, one follows it each frame, and one records the depth seen during drawing. That
 * record is refreshed by DrawList.Build, so Build has to come after the frame and before the
 * comparison.
 */
namespace Brawler.Tests.Engine;

public class RenderingTests
{
    [Fact]
    public void EachRendererColoursACopyOfItsMaterialUnderTheSameName() => Fresh.Run(() =>
    {
        var template = new Material("Skin", Shader.Unlit);
        MeshRenderer first = new SceneObject().Add(new MeshRenderer { SharedMaterial = template });
        MeshRenderer second = new SceneObject().Add(new MeshRenderer { SharedMaterial = template });
        // Colouring through Material must touch neither the template nor the copy that the second
        // renderer gets, so both are still white below.
        first.Material.Color = new Color(1, 0, 0, 1);
        Assert.Equal(("Skin", Color.White, Color.White), (first.Material.Name, template.Color, second.Material.Color));
    });

    /// <summary>
    /// A photograph shown at a known width is kept at the size that it has on the window, never above its own; one with none,
    /// and a camera's film, keep their own size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 454, 315)]
    [InlineData(1920, 1080, 681, 472)]
    [InlineData(1280, 1080, 454, 315)]
    [InlineData(4000, 2250, 830, 575)]
    [InlineData(100, 50, 32, 22)]
    public void APhotographShownAtAKnownWidthIsTakenAtItsSizeOnTheWindow(int windowWidth, int windowHeight, int width, int height)
    {
        var tip = Texture.Photograph("tip", 830, 575, _ => { }, shownWidth: 454);
        // The scale is the smaller of width / 1280 and height / 720. At 1920 by 1080 it is 1.5, so
        // 454 becomes 681 and the height 575 * 681 / 830, about 472. At 1280 by 1080 the width
        // holds it at 1. At 4000 by 2250 the result would be about 1419, above the picture's own
        // 830, so 830 by 575 is kept.
        Assert.Equal((width, height), tip.FilmSize(windowWidth, windowHeight));
        Assert.Equal((256, 256), Texture.Photograph("face", 256, 256, _ => { }).FilmSize(windowWidth, windowHeight));
        Assert.Equal((640, 360), Texture.Film("mirror", 640, 360).FilmSize(windowWidth, windowHeight));
    }

    [Fact]
    public void AParticleSystemRunsFromItsActivationBeforeItsFirstParticle() => Fresh.Run(() =>
    {
        var sparks = new SceneObject().Add(new ParticleSystem { Delay = 0.5f, Burst = 3 });
        Frames.Run();
        Assert.Equal((true, 0), (sparks.IsRunning, sparks.Count));
        // Seventeen frames in all make about 0.53 s at the 1/32 s that the tween tests' numbers
        // imply, which is just past the delay of 0.5 s.
        Frames.Run(16);
        Assert.Equal(3, sparks.Count);
    });

    /// <summary>A ring's clear middle is left out of what is drawn, and the band that is drawn holds the whole ring.</summary>
    [Fact]
    public void AHollowParticleIsDrawnAsTheBandOfItsPicture() => Fresh.Run(() =>
    {
        const float Clear = 0.8f;
        new SceneObject("Camera").Add(new Camera());
        var wave = new SceneObject("Wave");
        wave.Transform.Position = new Vector3(1, 2, 10);
        wave.Add(new ParticleSystem { Burst = 1, StartSize = 2, Hollow = Clear, Sprite = new Sprite(Texture.White) });
        Frames.Run(2);
        var list = new DrawList();
        list.Build();

        // In the picture's own square, from -1 to 1 each way, which this particle spans one unit to the unit round its middle.
        QuadVertex[] drawn = [.. list.Views[0].Quads.Vertices];
        // Maps texture coordinates from 0..1 to -1..1. With a StartSize of 2 the particle reaches
        // one unit each way, so a corner's length here can be compared directly with its distance
        // from the particle in the world.
        Vector2[] square = [.. drawn.Select(static corner => corner.Uv * 2 - Vector2.One)];
        Assert.NotEmpty(square);
        for (int i = 0; i < drawn.Length; i++)
        {
            float radius = square[i].Length();
            // Corners may lie only on the two rims, at 0.8 or at 1. A corner of a plain square
            // would have length 1.41 and fail.
            Assert.True(MathF.Abs(radius - Clear) < 1e-3f || MathF.Abs(radius - 1) < 1e-3f, $"a corner at {square[i]}");
            Assert.Equal(radius, Vector3.Distance(drawn[i].Position, wave.Transform.Position), 1e-3f);
        }

        // Straight edges between corners on the outer rim cut inside the circle, so 0.99 is
        // covered only if the band has enough segments. With 24 equal ones the middle of an edge
        // lies at cos(7.5°), about 0.991, which just holds it.
        foreach (float radius in (float[])[Clear + 0.01f, 0.9f, 0.99f])
        {
            for (int degree = 0; degree < 360; degree++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degree + 0.5f));
                Vector2 point = new Vector2(cos, sin) * radius;
                // The vertices are read as separate triangles, three in a row for each, without an
                // index list.
                bool isCovered = Enumerable.Range(0, square.Length / 3)
                    .Any(t => IsInside(point, square[3 * t], square[3 * t + 1], square[3 * t + 2]));
                Assert.True(isCovered, $"the ring at {point} is not drawn");
            }
        }
    });

    [Fact]
    public void TheBendMovesOnlyThePictureAndRaysMeetWhatIsUnbent() => Fresh.Run(() =>
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        new SceneObject("Bend").Add(new WorldBend { Size = new Vector2(40, 40) });
        var crate = new SceneObject("Crate").Add(new BoxCollider());
        crate.Transform.Position = new Vector3(12, 0, 60);
        Frames.Run();

        Vector3 drawn = WorldBend.Active!.Bend(crate.Transform.Position);
        // The bend has to move the crate visibly; otherwise the ray below would meet the collider
        // even if rays were bent, and the test would show nothing.
        Assert.True(drawn.Y > 1, $"The bend lifts the crate's picture only to {drawn}.");
        Vector2 onScreen = camera.WorldToScreen(crate.Transform.Position).XY();
        Assert.True(PhysicsWorld.Raycast(camera.ScreenToRay(onScreen), out RayHit hit));
        Assert.Same(crate, hit.Collider);
    });

    /// <summary>Frames of 1/30 s hold one fixed step or two; the picture must still advance evenly, and the rules see only steps.</summary>
    [Fact]
    public void ASmoothedRootIsDrawnEvenlyBetweenItsStepsAndLeftOnItsStep() => Fresh.Run(() =>
    {
        const float Speed = 60;
        new SceneObject("Camera").Add(new Camera());
        var runner = new SceneObject("Runner");
        runner.Add(new Stepper { Speed = Speed });
        runner.Add(new SmoothedMotion());
        DrawnDepth drawn = runner.Add(new DrawnDepth());
        var list = new DrawList();
        List<(float Drawn, float Stepped)> frames = [];
        for (int frame = 0; frame < 12; frame++)
        {
            GameLoop.Step(1 / 30f);
            list.Build();
            // Build calls DrawnDepth.Draw while the smoothed position is in place. The transform
            // read after it must be back on its step, so the two values of the pair differ
            // whenever smoothing has shifted the picture.
            frames.Add((drawn.Z, runner.Transform.Position.Z));
        }

        // The first difference taken is between the third frame and the second, which leaves the
        // smoothing its start. From there each frame must advance the picture by 60 / 30 = 2
        // units, however many steps it held.
        for (int i = 2; i < frames.Count; i++)
        {
            Assert.Equal(Speed / 30, frames[i].Drawn - frames[i - 1].Drawn, 0.01f);
            // The distance counted in whole fixed steps. A fraction here would mean that the
            // smoothed position had leaked into the transform that the rules read.
            float steps = frames[i].Stepped / (Speed * Time.FixedStep);
            Assert.Equal(MathF.Round(steps), steps, 0.001f);
        }
    });

    /// <summary>A rider placed each frame from where the steps left its leader keeps its distance on screen too.</summary>
    [Fact]
    public void AFollowerIsDrawnShiftedAsItsLeader() => Fresh.Run(() =>
    {
        new SceneObject("Camera").Add(new Camera());
        var runner = new SceneObject("Runner");
        runner.Add(new Stepper { Speed = 60 });
        SmoothedMotion leader = runner.Add(new SmoothedMotion());
        DrawnDepth drawnRunner = runner.Add(new DrawnDepth());
        var rider = new SceneObject("Rider");
        rider.Add(new Follower { Target = runner.Transform });
        // The rider moves in OnUpdate and not in steps, so it borrows its leader's shift instead
        // of working out one of its own.
        rider.Add(new SmoothedMotion { Leader = leader });
        DrawnDepth drawnRider = rider.Add(new DrawnDepth());
        var list = new DrawList();
        for (int frame = 0; frame < 12; frame++)
        {
            GameLoop.Step(1 / 30f);
            list.Build();
            Assert.Equal(drawnRunner.Z - Follower.Gap, drawnRider.Z, 0.001f);
            Assert.Equal(runner.Transform.Position.Z - Follower.Gap, rider.Transform.Position.Z);
        }

        // Guards the loop above: if smoothing had shifted nothing in the last frame, the rider
        // would keep its gap without following any shift.
        Assert.NotEqual(runner.Transform.Position.Z, drawnRunner.Z);
    });

    private sealed class Follower : Component
    {
        public const float Gap = 10;

        public Transform Target { get; init; } = null!;

        /// <summary>
        /// Reads the target's position as the fixed steps left it. The exact comparison in the test
        /// relies on this running after the frame's steps.
        /// </summary>
        protected override void OnUpdate() => Transform.Position = Target.Position - (Vector3.UnitZ * Gap);
    }

    private sealed class Stepper : Component
    {
        public float Speed { get; init; }

        /// <summary>
        /// During a fixed update Time.Delta is the length of a step, which is why the distance
        /// comes out as a multiple of Speed * Time.FixedStep.
        /// </summary>
        protected override void OnFixedUpdate() => Transform.Position += Vector3.UnitZ * Speed * Time.Delta;
    }

    private sealed class DrawnDepth : Drawable
    {
        public float Z { get; private set; }

        /// <summary>
        /// Keeps the depth that the transform has at the moment of drawing, the only time when the
        /// smoothed position can be seen from outside.
        /// </summary>
        public override void Draw(CameraView view) => Z = Transform.Position.Z;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureOnTheDeviceLetsGoOfItsPixelsOnlyIfTheyCanBePaintedAgain(bool isPaintedOver)
    {
        var picture = Texture.Paint("Spot", 16, 16, canvas => canvas.DrawCircle(8, 8, 5, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red }));
        if (isPaintedOver)
        {
            // This blue pixel is not part of the paint callback, so painting again would lose it.
            // The picture must therefore hold on to its pixels.
            picture.Pixels!.SetPixel(0, 0, SkiaSharp.SKColors.Blue);
            picture.MarkChanged(SkiaSharp.SKRectI.Create(1, 1));
        }

        byte[] painted = picture.Pixels!.Bytes;
        picture.ReleasePixels();
        // IsOnlyOnDevice is read before Prepare is called, as a tuple's items are evaluated from
        // left to right. Prepare succeeds in both cases.
        Assert.Equal((!isPaintedOver, true), (picture.IsOnlyOnDevice, picture.Prepare()));

        picture.LeaveDevice();
        // The bytes must match either way: painted anew by the callback if they were let go, or
        // simply kept if they were painted over.
        Assert.Equal(painted, picture.Pixels!.Bytes);
    }
    [Fact]
    public void AStageLetsGoOfWhatTheStageBeforeItBuiltAndKeepsTheMapsAndWhatEveryScenesUses() => Fresh.Run(() =>
    {
        Mesh Surface(string name) => new(name, () => new MeshData());
        Texture Picture(string name, int size = 512) => Texture.Paint(name, size, size, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        (Mesh hero, Mesh town, Mesh canal, Mesh roof) = (Surface("hero"), Surface("town"), Surface("canal"), Surface("roof"));
        (Texture townSky, Texture canalSky, Texture badge) = (Picture("town sky"), Picture("canal sky"), Picture("badge", 16));
        Dictionary<string, (Mesh Mesh, Texture? Sky)> shows = new() { ["Map"] = (town, townSky), ["Canal"] = (canal, canalSky), ["Roofs"] = (roof, null) };
        // Ends on the map after two stages. Roofs displaces what Canal built, so the canal mesh
        // and its sky are gone, while the roof is still ready because no further stage has
        // followed it. The hero is used in each scene and the town belongs to the map, so both
        // stay.
        foreach (string scene in (string[])["Map", "Canal", "Map", "Roofs", "Map"])
        {
            SceneLoader.Register(scene, static () => { });
            SceneLoader.Load(scene);
            Frames.Run();

            // As drawing the scene would.
            _ = (hero.At(MeshDetail.Fine), shows[scene].Mesh.At(MeshDetail.Fine), shows[scene].Sky?.Pixels, scene == "Canal" ? badge.Pixels : null);
        }

        // A small picture keeps its pixels: it may be first shown in the middle of a fight.
        Assert.Equal(
            (true, true, false, true, true, false, true),
            (hero.IsReadyAt(MeshDetail.Fine), town.IsReadyAt(MeshDetail.Fine), canal.IsReadyAt(MeshDetail.Fine),
                roof.IsReadyAt(MeshDetail.Fine), townSky.Prepare(), canalSky.Prepare(), badge.Prepare()));
    });

    /// <summary>
    /// Takes the side of each edge on which the point lies and asks that all three agree. Either
    /// winding is accepted, and a point on an edge counts as inside, so neighbouring triangles
    /// leave no gap. For corners (0,0), (1,0), (0,1) and the point (0.25, 0.25) the sides are 0.25,
    /// 0.5 and 0.25; with two corners swapped, all turn negative.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 from, Vector2 to) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        var (ab, bc, ca) = (Side(point, a, b), Side(point, b, c), Side(point, c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
