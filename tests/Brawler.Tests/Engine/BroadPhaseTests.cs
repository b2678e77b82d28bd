/*
 * Checks collision finding through what a game object can observe: trigger reports, raycasts,
 * overlaps and bounds. One test plays the same seeded run with and without the broad phase and
 * demands identical reports in identical order. The others build small scenes, advance them with
 * Frames.Run where steps matter, and read the text a Doorman has gathered from its trigger hooks.
 * A frame can hold more than one physics step, so the expected texts count steps and not frames.
 */
using Brawler.Playtest.Measuring;

namespace Brawler.Tests.Engine;

public class BroadPhaseTests
{
    /// <summary>Seed, colliders, listeners, steps: from a crowd of listeners to a few in a long street.</summary>
    [Theory]
    [InlineData(1, 40, 40, 400)]
    [InlineData(2, 150, 30, 400)]
    [InlineData(3, 500, 4, 300)]
    [InlineData(4, 300, 120, 300)]
    public void TheTreeHearsAndCastsWhatWalkingEveryColliderDoesInTheSameOrder(int seed, int colliders, int listeners, int steps) =>
        Fresh.Run(() =>
        {
            var (_, walked) = PhysicsBench.Play(seed, colliders, listeners, steps, broadPhase: false);
            var (_, treed) = PhysicsBench.Play(seed, colliders, listeners, steps, broadPhase: true);

            // Guards against an empty success: the run has to contain reports with each of the
            // low-bit values 1 to 3, and the next check asks for the value 0 with a filled upper
            // half.
            Assert.All(new[] { 1L, 2, 3 }, hook => Assert.Contains(walked, heard => heard > 0 && (heard & 3) == hook));
            Assert.Contains(walked, heard => heard > uint.MaxValue && (heard & 3) == 0);
            // Counts the equal reports at the front, which is also the index of the first
            // difference. Zip stops at the shorter list, so the lengths are compared separately
            // below.
            int firstDifference = walked.Zip(treed).TakeWhile(pair => pair.First == pair.Second).Count();
            Assert.True(
                firstDifference == walked.Count && treed.Count == walked.Count,
                $"The two part at report {firstDifference} of {walked.Count}: {Show(walked, firstDifference)} against {Show(treed, firstDifference)}.");
        });

    /// <summary>
    /// Shows up to eight reports, beginning three before the difference: from 10 gives 7 to 14. A
    /// report is split into its upper 32 bits, the bits from 2 to 31, and the lowest two; negative
    /// ones are printed whole.
    /// </summary>
    private static string Show(List<long> heard, int from) =>
        string.Join(' ', heard.Skip(Math.Max(0, from - 3)).Take(8).Select(report => report < 0 ? $"{report}" : $"{report >> 32}:{(report & uint.MaxValue) >> 2}:{report & 3}"));

    /// <summary>What changes after a trigger has rested in a floor for three steps, and what it hears in the next four.</summary>
    [Theory]
    [InlineData("nothing", "stay stay stay stay ")]
    [InlineData("its parent moves away", "exit ")]
    [InlineData("the floor shrinks away from it", "exit ")]
    [InlineData("the floor moves, is asked about, and comes back", "stay stay stay stay ")]
    [InlineData("the floor is switched off for a step", "enter stay stay ")]
    public void ATriggerRestingInAFloorHearsItOnItsFirstStepAndKeepsItUntilSomethingChanges(string change, string after) =>
        Fresh.Run(() =>
        {
            var parent = new SceneObject("Parent");
            Doorman doorman = new SceneObject("Seed", parent).Add(new BoxCollider { IsTrigger = true }).Owner.Add<Doorman>();
            var floor = new BoxCollider { Size = new Vector3(40, 1, 40) };
            // The floor is 1 thick around -0.8, so its top is at -0.3. Shrunk to 0.2 its top drops
            // to -0.7, below the trigger, although its position stays the same.
            new SceneObject("Floor").Add(floor).Transform.Position = Vector3.UnitY * -0.8f;
            Frames.Run(2);
            switch (change)
            {
                // Only the parent is moved, so the trigger's new place must be noticed through the
                // hierarchy.
                case "its parent moves away": parent.Transform.Position = Vector3.UnitY * 5; break;
                case "the floor shrinks away from it": floor.Size = new Vector3(40, 0.2f, 40); break;
                case "the floor moves, is asked about, and comes back":
                    floor.Transform.Position = Vector3.UnitY * 9;
                    // The query makes the world take note of the floor's absence between two
                    // steps. The parent is left out because the trigger below it would be found
                    // otherwise. The contact must survive this, so no exit or second enter is
                    // expected.
                    Assert.Empty(PhysicsWorld.OverlapBox(Vector3.Zero, Vector3.One / 2, except: parent));
                    floor.Transform.Position = Vector3.UnitY * -0.8f;
                    break;
                case "the floor is switched off for a step": floor.Enabled = false; break;
            }

            Frames.Run(1);
            // Matters only in the case that switched the floor off. There the trigger hears no
            // exit while the floor is gone, but a new enter when it returns.
            floor.Enabled = true;
            Frames.Run(2);
            Assert.Equal("enter stay stay " + after, doorman.Heard);
        });

    [Fact]
    public void TheSceneDecidesWhichLayersMeetAndTheNextSceneStartsWithEveryPairMeeting() => Fresh.Run(() =>
    {
        int player = Layers.Named("Player"), hidden = Layers.Named("HiddenLayer");
        bool keepApart = true;
        // The builder runs at each load and reads keepApart at that moment, so the second load
        // sets no pair apart.
        SceneLoader.Register("Street", () =>
        {
            if (keepApart)
            {
                LayerMatrix.Set(hidden, player, meet: false);
            }

            Put(new SceneObject("Door") { Layer = player, Tag = "Door" }, Vector3.Zero).Owner.Add<Doorman>();
            Put(new SceneObject("Ghost") { Layer = hidden }, Vector3.UnitX * 0.5f);
            Put(new SceneObject("Guest"), -Vector3.UnitX * 0.5f);
        });
        SceneLoader.Load("Street");
        Frames.Run(2);
        // Both pairs are flipped while the spheres lie still, so the reports can come only from
        // the changed matrix: Ghost enters and Guest leaves.
        LayerMatrix.Set(hidden, player, meet: true);
        LayerMatrix.Set(Layers.Default, player, meet: false);
        Frames.Run(2);
        Assert.Equal("+Guest +Ghost -Guest ", Door().Names);

        keepApart = false;
        SceneLoader.Load("Street");
        Frames.Run(2);
        // Guest is heard again although its pair was switched off before the load, which shows
        // that the matrix does not carry over.
        Assert.Equal("+Ghost +Guest ", Door().Names);

        // Looked up anew at each call, because loading the scene builds a new door with an empty
        // record.
        static Doorman Door() => World.FindWithTag("Door")!.Require<Doorman>();

        static Collider Put(SceneObject body, Vector3 at)
        {
            body.Transform.Position = at;
            return body.Add(new SphereCollider { IsTrigger = true });
        }
    });

    [Fact]
    public void AListenerThatJoinsAStartedColliderHearsFromTheNextStepAndOnlyOnce() => Fresh.Run(() =>
    {
        var ball = new SceneObject("Ball");
        ball.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        new SceneObject("Bridge").Add(new BoxCollider());
        Frames.Run(3);
        // The ball already overlaps the bridge, yet the first listener still gets an enter. The
        // second joins a contact that has been reported, so it hears stays and no enter.
        Doorman first = ball.Add<Doorman>();
        Frames.Run(2);
        Doorman second = ball.Add<Doorman>();
        Frames.Run(1);

        Assert.Equal("enter stay stay stay stay ", first.Heard);
        Assert.Equal("stay stay ", second.Heard);
    });

    [Fact]
    public void AColliderTooLargeForTheTreeIsStillFoundAndHeard() => Fresh.Run(() =>
    {
        var ground = new BoxCollider { Size = new Vector3(1e9f, 1, 1e9f) };
        new SceneObject("Ground").Add(ground).Transform.Position = Vector3.UnitY * -0.5f;
        // A position that is not a number must neither be found nor upset the search for the
        // others.
        new SceneObject("Lost").Add(new SphereCollider()).Transform.Position = new Vector3(float.NaN, 0, 0);
        Doorman doorman = new SceneObject("Seed").Add(new SphereCollider { IsTrigger = true }).Owner.Add<Doorman>();
        var down = new Ray(new Vector3(3e5f, 3, 0), -Vector3.UnitY);
        Frames.Run(1);
        Assert.True(PhysicsWorld.Raycast(down, out RayHit far) && far.Collider == ground);
        // The ground shrinks under the doorman without leaving it, so the contact goes on, while
        // the ray at x = 300000 now finds nothing and one at x = 3 still hits.
        ground.Size = new Vector3(10, 1, 10);
        Frames.Run(1);

        Assert.Equal("enter stay stay ", doorman.Heard);
        Assert.False(PhysicsWorld.Raycast(down, out _));
        Assert.True(PhysicsWorld.Raycast(new Ray(new Vector3(3, 3, 0), -Vector3.UnitY), out RayHit near) && near.Collider == ground);
    });

    [Fact]
    public void CastsCanLeaveOutTheCastersOwnCollidersAndNeverHitOneTheyStartIn() => Fresh.Run(() =>
    {
        var hero = new SceneObject("Hero");
        new SceneObject("Body", hero).Add(new CapsuleCollider { Height = 8, Center = Vector3.UnitY * 4 });
        new SceneObject("Drop-through box", hero).Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY * -1 });
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(20, 1, 20) }).Transform.Position = Vector3.UnitY * -5;
        // The ray starts at y = 2 inside the body's capsule, which spans 0 to 8 and is therefore
        // missing from the hits. The floor's top is at -4.5, hence the distance of 6.5.
        var down = new Ray(Vector3.UnitY * 2, -Vector3.UnitY);

        Assert.Equal(["Drop-through box", "Floor"], PhysicsWorld.RaycastAll(down).Select(hit => hit.Collider.Name));
        Assert.True(PhysicsWorld.Raycast(down, out RayHit floor, except: hero) && floor.Collider.Name == "Floor");
        Assert.Equal(6.5f, floor.Distance, 3);
        // The sphere's centre travels to y = -3 and its underside to -3.5, one unit short of the
        // floor.
        Assert.Empty(PhysicsWorld.SphereCastAll(down, 0.5f, 5, except: hero));
    });

    [Fact]
    public void ABoxOverlapFindsTheChosenLayersInTheOrderTheyCameToLife() => Fresh.Run(() =>
    {
        int terrain = Layers.Named("Terrain");
        Collider[] made =
        [
            .. new[] { 0, terrain, terrain, 0, terrain }.Select((layer, i) =>
                new SceneObject($"{i}") { Layer = layer }.Add(new SphereCollider { IsTrigger = i == 4 })),
        ];
        made[2].Transform.Position = Vector3.UnitX * 10;
        // Switching a collider off and on counts as coming to life again, which moves "1" behind
        // "4" in the results.
        made[1].Enabled = false;
        made[1].Enabled = true;

        Assert.Equal(["4", "1"], PhysicsWorld.OverlapBox(Vector3.Zero, Vector3.One, mask: 1 << terrain).Select(found => found.Name));
        Assert.Equal(["0", "3", "4", "1"], PhysicsWorld.OverlapBox(Vector3.Zero, Vector3.One, mask: Layers.All).Select(found => found.Name));
        // The quarter turn about Z lays the box's long Y side along X, so it reaches the sphere at
        // x = 10; unturned, the 0.2 side would fall short.
        Assert.Equal(["2"], PhysicsWorld.OverlapBox(Vector3.UnitX * 7, new Vector3(0.2f, 4, 4), Rotations.Euler(0, 0, 90)).Select(found => found.Name));
    });

    [Fact]
    public void ACollidersBoundsHoldItAsItIsTurnedAndGiveTheClosestPoint() => Fresh.Run(() =>
    {
        var plank = new BoxCollider { Size = new Vector3(4, 1, 1), Center = Vector3.UnitY };
        var body = new SceneObject("Plank");
        body.Add(plank);
        body.Transform.SetLocal(new Vector3(10, 0, 0), Rotations.Euler(0, 0, 90), Vector3.One * 2);
        Bounds bounds = plank.Bounds;
        Vector3 middle = body.Transform.TransformPoint(Vector3.UnitY);

        Assert.Equal(middle, bounds.Center, new Tolerance());
        // The length of 4 is doubled by the scale and turned onto Y, giving 8; the other sides
        // become 2.
        Assert.Equal(new Vector3(2, 8, 2), bounds.Size, new Tolerance());
        Assert.Equal(middle + new Vector3(0.5f, 4, 0.25f), bounds.ClosestPoint(middle + new Vector3(0.5f, 30, 0.25f)), new Tolerance());
        // A capsule lower than its own diameter is bounded as a full ball, so height 1 with radius
        // 1 still gives 2 on each axis.
        Assert.Equal(new Vector3(2, 2, 2), new SceneObject().Add(new CapsuleCollider { Height = 1, Radius = 1 }).Bounds.Size);
    });

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal may differ in their bits, so they all share one hash to keep
        /// to the comparer's contract.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    /// <summary>
    /// Records the trigger hooks as text, with a space after each entry that the expected strings
    /// must include. Heard takes all three hooks, while Names leaves out stays and so does not
    /// depend on the number of steps.
    /// </summary>
    private sealed class Doorman : Component
    {
        public string Heard { get; private set; } = "";

        public string Names { get; private set; } = "";

        protected override void OnTriggerEnter(Collider other) => (Heard, Names) = (Heard + "enter ", $"{Names}+{other.Name} ");

        protected override void OnTriggerStay(Collider other) => Heard += "stay ";

        protected override void OnTriggerExit(Collider other) => (Heard, Names) = (Heard + "exit ", $"{Names}-{other.Name} ");
    }
}
