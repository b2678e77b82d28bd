/*
 * Checks the cloth simulation on a small chain that starts out level and is free to fall. Chain
 * builds the links and the ClothChain under a root, Frames.Run advances the simulation, and the
 * tests read Points, which holds one point per link and a last one for the tip. They cover hanging
 * and trailing, collision with a ball, repeatability, restarting, and the ClothFix that switches
 * an item's cloth on.
 */
namespace Brawler.Tests.Engine;

public class ClothTests
{
    /// <summary>A chain of three links of length 1 running out along +X from a root at the origin, with no spring to its pose.</summary>
    private static ClothChain Chain(SceneObject root)
    {
        Transform[] links = new Transform[3];
        Transform parent = root.Transform;
        for (int i = 0; i < links.Length; i++)
        {
            links[i] = new SceneObject($"Link{i}", parent).Transform;
            // The first link sits on the root and the others one unit further along X. With
            // TipLength the pose ends at x = 3.
            links[i].LocalPosition = i == 0 ? Vector3.Zero : Vector3.UnitX;
            parent = links[i];
        }

        return root.Add(new ClothChain { Links = links, Along = Vector3.UnitX, TipLength = 1, Stiffness = 0, Drag = 6 });
    }

    [Fact]
    public void It_hangs_below_its_root_at_its_length_and_trails_behind_a_move() => Fresh.Run(() =>
    {
        var root = new SceneObject("Root");
        ClothChain cloth = Chain(root);
        Frames.Run(64);
        Vector3 tip = cloth.Points[^1];
        Assert.True(tip.Y < -2.9f && MathF.Abs(tip.X) < 0.1f, $"hangs to {tip}");
        for (int i = 1; i < cloth.Points.Length; i++)
        {
            Assert.Equal(1, Vector3.Distance(cloth.Points[i - 1], cloth.Points[i]), 0.001f);
        }

        // He runs to +X: the air holds the cloth back, so it leans the other way.
        for (int frame = 0; frame < 16; frame++)
        {
            // Moves the root at 20 units a second, whatever the length of a frame.
            root.Transform.Position += new Vector3(20 * Frames.Length, 0, 0);
            Frames.Run();
        }

        Assert.True(cloth.Points[^1].X < root.Transform.Position.X - 0.5f, $"trails to {cloth.Points[^1] - root.Transform.Position}");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_link_passes_through_a_ball_and_a_guarded_front_is_never_crossed(bool guarded) => Fresh.Run(() =>
    {
        var root = new SceneObject("Root");
        ClothChain cloth = Chain(root);
        var ball = new SceneObject("Ball", root);
        // Places the ball in the path of the falling chain but clear of the root, which is about
        // 1.65 from its centre against a radius of 0.8.
        ball.Transform.LocalPosition = new Vector3(0.4f, -1.6f, 0);
        cloth.Colliders.Add(new ClothCollider { Bone = ball.Transform, Radius = 0.8f, GuardsFront = guarded });
        for (int frame = 0; frame < 64; frame++)
        {
            Frames.Run();
            for (int i = 1; i < cloth.Points.Length; i++)
            {
                Vector3 a = cloth.Points[i - 1], link = cloth.Points[i] - a, centre = ball.Transform.Position;
                // The point of the link closest to the ball's centre, with the fraction held to 0
                // to 1 so that it stays on the link. In the starting pose the first link gives
                // 0.4, so the nearest point is (0.4, 0, 0).
                Vector3 nearest = a + link * Scalar.Clamp01(Vector3.Dot(centre - a, link) / link.LengthSquared());
                // Allows the cloth to sink 0.04 into the ball. A link whose start is already its
                // nearest point is excused, since it leads away from the ball.
                Assert.True(Vector3.Distance(nearest, centre) > 0.76f || Vector3.Dot(centre - a, link) <= 0, $"frame {frame}, link {i}");
                // Front means +Z here, and only the guarded case forbids it.
                Assert.False(guarded && nearest.Z > centre.Z + 0.01f, $"in front, frame {frame}, link {i}");
            }
        }
    });

    [Fact]
    public void The_same_frames_give_the_same_cloth_and_a_restart_starts_from_the_pose() => Fresh.Run(() =>
    {
        ClothChain[] twins = [Chain(new SceneObject("A")), Chain(new SceneObject("B"))];
        Frames.Run(20);
        Assert.Equal(twins[0].Points.ToArray(), twins[1].Points.ToArray());

        ClothChain cloth = twins[0];
        cloth.Restart();
        // Read without running a frame, so Restart itself must put the points back to the pose.
        Assert.Equal(new Vector3(3, 0, 0), cloth.Points[^1]);
        Assert.Equal(Vector3.Zero, cloth.Links[0].Position);
    });

    /// <summary>The fix restarts the cloth when the item is shown, and in a run that draws nothing leaves it off.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shown_item_starts_its_cloth_again_from_its_pose_but_never_headless(bool headless) => Fresh.Run(() =>
    {
        Application.IsHeadless = headless;
        var item = new SceneObject("Item");
        ClothChain cloth = Chain(item);
        cloth.Enabled = false;
        BaseEquipmentItem.CheckClothComponent(item);
        // The second call shows that checking an item twice adds no second ClothFix.
        BaseEquipmentItem.CheckClothComponent(item);
        Assert.Single(item.GetAllInChildren<ClothFix>());
        Frames.Run(32);
        Assert.Equal(!headless, cloth.Enabled);
        Assert.Equal(headless ? 0 : 4, cloth.Points.Length);

        // Hidden and shown again with no frame between, so the cloth must be enabled by the
        // showing itself.
        item.SetActive(false);
        item.SetActive(true);
        Assert.Equal(!headless, cloth.Enabled);
        if (!headless)
        {
            Frames.Run();
            // After 32 frames of falling the tip is far below the root; a single frame from the
            // pose barely lowers it.
            Assert.True(cloth.Points[^1].Y > -0.1f, "starts from the pose, not from where it hung");
        }
    });
}
