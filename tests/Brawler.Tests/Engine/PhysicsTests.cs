/*
 * Checks the physics queries and the reports of touching colliders. The ray test places shapes and
 * queries them at once, without running a frame. The other tests put a listening component beside
 * a collider, run frames, move one shape out of reach and run more, then compare what the listener
 * wrote down. Place sets up the shapes for them all.
 */
namespace Brawler.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void RaysFindEachShapeNearestFirstAndHeedLayers() => Fresh.Run(() =>
    {
        // The shapes are placed out of order, so the sorted distances below must come from the
        // query.
        Place(new CapsuleCollider { Radius = 1, Height = 8 }, new Vector3(30, -2, 0)).Owner.Layer = 4;
        Place(new SphereCollider { Radius = 2 }, new Vector3(10, 0, 0));
        // The negative scale must count by its size: 4 wide, the box reaches 2 towards the ray and
        // is hit at 18.
        Place(new BoxCollider(), new Vector3(20, 0, 0)).Transform.LocalScale = new Vector3(-4, 1, 1);
        Place(new SphereCollider(), new Vector3(5, 0, 0)).Owner.Layer = Layers.IgnoreRays;
        Place(new SphereCollider(), new Vector3(-5, 0, 0));
        // Its centre lies 1 beside the ray, which misses it, but a cast sphere of 0.6 reaches it
        // and so finds four shapes instead of three.
        Place(new SphereCollider(), new Vector3(40, 1, 0));
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        // Radius 2 at 10 gives 8, and the capsule's radius 1 at 30 gives 29. The sphere on the
        // IgnoreRays layer and the one behind the ray's start are left out.
        Assert.Equal([8, 18, 29], PhysicsWorld.RaycastAll(ray).Select(hit => MathF.Round(hit.Distance, 1)));
        Assert.Single(PhysicsWorld.RaycastAll(ray, mask: 1 << 4));
        Assert.Equal(4, PhysicsWorld.SphereCastAll(ray, 0.6f).Length);
        Assert.True(PhysicsWorld.Raycast(ray, out RayHit first) && first.Normal.X < -0.99f);
    });

    [Fact]
    public void ATriggerHearsOfEntryStayAndExit() => Fresh.Run(() =>
    {
        Doorman doorman = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero).Owner.Add<Doorman>();
        Transform guest = Place(new SphereCollider(), Vector3.UnitX * 0.8f).Transform;
        Frames.Run(2);
        // At 0.8 the guest overlaps the box, at 1.2 it no longer does, so one exit must follow and
        // nothing after it.
        guest.Position = Vector3.UnitX * 1.2f;
        Frames.Run(2);
        Assert.Equal("enter stay stay exit ", doorman.Heard);
    });

    /// <summary>
    /// Two solids that touch tell a listener of contacts as a trigger tells of overlaps, in the order the others came to life
    /// and interleaved with the trigger's reports; a listener of contacts hears no trigger, and one of triggers no solid. The
    /// walk over every collider and the tree agree.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SolidsThatTouchTellOfEntryStayAndExitInTheOrderTheyCameToLife(bool broadPhase) => Fresh.Run(() =>
    {
        BroadPhase.Enabled = broadPhase;
        Collider post = Place(new BoxCollider(), Vector3.Zero);
        post.Owner.Add<Toucher>();
        // Both solids and the trigger overlap the post from the start; only the ball is moved away
        // later, so only its reports end.
        Collider ball = Place(new SphereCollider(), Vector3.UnitX * 0.8f);
        ball.Owner.Name = "Ball";
        Place(new SphereCollider { IsTrigger = true }, Vector3.UnitX * -0.8f).Owner.Name = "Mist";
        Place(new BoxCollider(), Vector3.UnitZ * 0.9f).Owner.Name = "Crate";
        Frames.Run(2);
        ball.Transform.Position = Vector3.UnitX * 1.2f;
        Frames.Run(2);
        // Each step's reports, a run of steps that heard the same told once.
        string[] steps = [.. Toucher.Heard.GroupBy(heard => heard.Step).Select(step => string.Join(' ', step.Select(heard => heard.What)))];
        // A plus marks entry, a minus exit, a bare name a stay, and a leading t a trigger. The
        // ball's exit keeps the ball's place in the order.
        Assert.Equal(
            "+Ball t+Mist +Crate | Ball tMist Crate | -Ball tMist Crate | tMist Crate",
            string.Join(" | ", steps.Where((step, i) => i == 0 || steps[i - 1] != step)));
    });

    /// <summary>
    /// Returns the collider itself, so that a caller can go on to its owner or transform.
    /// </summary>
    private static Collider Place(Collider collider, Vector3 position)
    {
        new SceneObject().Add(collider).Transform.Position = position;
        return collider;
    }

    /// <summary>Hears contacts and triggers alike, and notes the physics step of each.</summary>
    private sealed class Toucher : Component
    {
        /// <summary>
        /// Serves only to tell one step's reports from the next; its value is not compared.
        /// </summary>
        private static int steps;

        public static List<(int Step, string What)> Heard { get; } = [];

        protected override void OnFixedUpdate() => steps++;

        protected override void OnCollisionEnter(Collider other) => Heard.Add((steps, $"+{other.Name}"));

        protected override void OnCollisionStay(Collider other) => Heard.Add((steps, other.Name));

        protected override void OnCollisionExit(Collider other) => Heard.Add((steps, $"-{other.Name}"));

        protected override void OnTriggerEnter(Collider other) => Heard.Add((steps, $"t+{other.Name}"));

        protected override void OnTriggerStay(Collider other) => Heard.Add((steps, $"t{other.Name}"));

        protected override void OnTriggerExit(Collider other) => Heard.Add((steps, $"t-{other.Name}"));
    }

    private sealed class Doorman : Component
    {
        public string Heard { get; private set; } = "";


        protected override void OnTriggerEnter(Collider other) => Heard += "enter ";

        protected override void OnTriggerStay(Collider other) => Heard += "stay ";

        protected override void OnTriggerExit(Collider other) => Heard += "exit ";
    }
}
