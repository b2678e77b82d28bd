/*
 * Checks that the runner camera ignores small height changes of the rider's feet and follows
 * larger ones, by placing a bare foot point at a given height and reading the camera after half a
 * second.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class RunnerCameraTests
{
    /// <summary>Feet inside the band (−10 to 35, both open) round the camera's height leave it; beyond, it glides to them.</summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(34.9f, 0)]
    [InlineData(35, 35)]
    [InlineData(40, 40)]
    [InlineData(-9.9f, 0)]
    [InlineData(-10, -10)]
    [InlineData(-12, -12)]
    public void The_runner_camera_holds_its_height_inside_the_band_and_catches_up_beyond_it(float feet, float height) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        Transform home = rig.Runner.Transform.Parent!;
        var foot = new SceneObject("Foot");
        // Heights are measured from the parent of the runner, the same base used when the result
        // is read.
        foot.Transform.Position = home.Position + new Vector3(0, feet, 0);
        CameraCtrlRunnerExt camera = new SceneObject("RunnerCamera").Add(new CameraCtrlRunnerExt
        {
            _runnerExtCtrl = rig.Runner,
            _refPlayerFootPoint = foot.Transform,
        });
        rig.Game.Wait(0.5f);
        Assert.Equal(height, camera.HeightLocator.Position.Y - home.Position.Y, 1);
        // The shared camera root has to take over the locator's local height, or the computed
        // height would not reach the view.
        Assert.Equal(camera.HeightLocator.LocalPosition.Y, CameraCtrl.Get().CameraRootNode.LocalPosition.Y, 3);
    });
}
