using Brawler.Content.Developer.Panel;

namespace Brawler.Tests.Playtest;

public sealed class StagePanelTests
{
    /// <summary>The runs and the boss arenas carry the developer's panel as the street fight does, shown only to a developer.</summary>
    [Theory]
    [InlineData("1-3_Bonus")]
    [InlineData("1-10")]
    [InlineData("2-10")]
    [InlineData("2-MiniBoss")]
    public void Runs_and_bosses_carry_the_panel(string stage) => Fresh.Run(() =>
    {
        SceneMenuMgr.SetDeveloper(true);
        using var game = new Playthrough();
        game.OpenStage(stage);
        game.Wait(2);
        SceneObject? root = World.Find(DebugPanel.RootName);
        Assert.Equal((true, true), (root?.IsActive, World.Find(DebugPanel.SwitchName)?.IsActive));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The far camera of a run hangs the camera under the scene's far rig; a scene without one leaves the camera where it is,
    /// where it would otherwise drop from under its locator towards the origin.
    /// </summary>
    [Theory]
    [InlineData("1-3_Bonus", true)]
    [InlineData("1-3_Bonus", false)]
    [InlineData("2-10", false)]
    public void The_far_camera_needs_a_far_rig(string stage, bool hasRig) => Fresh.Run(() =>
    {
        SceneMenuMgr.SetDeveloper(true);
        using var game = new Playthrough();
        game.OpenStage(stage);
        game.Wait(3);
        Transform camera = CameraCtrl.Instance!.Transform;

        // As after the ride from a fight into a run, the rig hangs under a locator of the street.
        Transform locator = new SceneObject("RideLocator").Transform;
        locator.Position = new Vector3(0, 0, 200);
        camera.SetParent(locator, keepWorld: true);
        (Transform? parent, Vector3 position, Vector3 local) = (camera.Parent, camera.Position, camera.LocalPosition);
        Transform? rig = hasRig ? new SceneObject("Temp_FarTransitionCameraRig").Transform : null;
        rig?.Position = new Vector3(5, 40, -30);

        World.FindAny<Temp_DebugFarCameraLocatorToggle>(includeInactive: true)!.Require<Toggle>().IsOn = true;
        Assert.Equal(hasRig ? rig : parent, camera.Parent);
        Assert.Equal(hasRig ? rig!.TransformPoint(local) : position, camera.Position);
        Assert.Empty(game.Errors);
    });
}
