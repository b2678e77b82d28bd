using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>Collider boxes: the toggle outlines the three crates, and a press turns the clickable one's outline off and the next on again.</summary>
internal sealed class GizmosStep : YardStep
{
    public override string Name => "gizmos";

    protected override string Station => "Gizmos";

    protected override void Visit(Playthrough game)
    {
        CameraDrawColliderBoxLines drawer = Camera.Main!.Require<CameraDrawColliderBoxLines>();
        game.Step(2);
        Check("no boxes while the toggle is off", drawer.OutlineCount == 0, $"{drawer.OutlineCount} outlines");
        game.Click(World.Find("tgl_ColliderBox")!);
        game.Step(2);
        Check("with the toggle on, the crates are outlined", drawer.OutlineCount == 3, $"{drawer.OutlineCount} outlines");
        game.Wait(0.3f);
        game.Shot("boxes");

        // Without pictures nothing is drawn, so the colliders are drawn once here to be asked what they drew.
        new DrawList().Build();
        string[] shown = [.. ((string[])["TintedBox", "TintedBall", "TintedCapsule"]).Select(name => World.Find(name)!.Require<TintedColliderBehaviour>().Shown)];
        Check("the tinted colliders draw as a box, a ball and a capsule", shown.SequenceEqual(["box", "ball", "capsule"]), string.Join(", ", shown));

        SceneObject crate = World.Find("ClickableBox")!;
        Vector2 onCrate = Camera.Main!.WorldToScreen(crate.Require<BoxCollider>().WorldCenter).XY();
        game.Click(onCrate);
        game.Step(2);
        Check("a press turns the clickable crate's outline off", drawer.OutlineCount == 2 && !crate.Require<DrawColliderBox>().IsSwitchedOn,
            $"{drawer.OutlineCount} outlines");
        game.Click(onCrate);
        game.Step(2);
        Check("the next press turns it on again", drawer.OutlineCount == 3 && crate.Require<DrawColliderBox>().IsSwitchedOn,
            $"{drawer.OutlineCount} outlines");
    }
}
