/*
 * Checks who holds the battle camera, where it goes and how it comes back. Each test builds the
 * rig through Bench.Rig, starts a shot, shake or pivot slide, and steps a counted number of frames
 * before looking. Offset measures how far the camera has left the rig, and AssertAtRest defines
 * what having been given back means. Waits are chosen to fall just before or after a change, so
 * altering a duration means altering them too.
 */
namespace Brawler.Tests.Game.Presentation;

public class CameraTests
{
    [Fact]
    public void PassingShotsGiveTheCameraBackEvenAfterAStaleReset() => Fresh.Run(() =>
    {
        var rig = Bench.Rig();
        rig.Animator.SetInt("GenericType", 1);
        foreach (string shot in (string[])["DoFighterEntry", "DoDodge", "DoVudGetHit", "DoPushAndCounter", "DoMultiParryFail"])
        {
            // The Reset trigger is raised before the shot, so it may still be pending when the
            // shot starts; the shot has to move the camera all the same.
            rig.Animator.SetTrigger("Reset");
            rig.SetAnimationCamera(0);
            rig.Animator.SetTrigger(shot);
            Bench.Wait(0.2f);
            Assert.True(Offset(rig) > 0.5f, shot);
            // With the 0.2 s above, the shot has 1.8 s, or 54 frames, to play and hand the camera
            // back by itself.
            Bench.Wait(1.6f);
            AssertAtRest(rig);
        }
    });

    [Fact]
    public void OnlyItsOwnerCanGiveTheCameraBack() => Fresh.Run(() =>
    {
        var (rig, owner) = (Bench.Rig(), new object());
        rig.SetAnimationCamera(0.1f, owner);
        rig.Animator.SetInt("ToExecutionLocator", 1200);
        rig.Animator.SetTrigger("DoExecution");
        // A second claimant, a release without an owner and a release by a stranger all have to be
        // ignored while owner holds the camera.
        rig.SetAnimationCamera(0.1f, new object());
        rig.SetNonAnimationCamera(0.1f);
        rig.SetNonAnimationCamera(0.1f, new object());
        Bench.Wait(3);
        Assert.True(Offset(rig) > 5);

        // The rightful owner's release blends over 0.3 s, so 0.4 s is enough to reach rest.
        rig.SetNonAnimationCamera(0.3f, owner);
        Bench.Wait(0.4f);
        AssertAtRest(rig);
    });

    [Fact]
    public void MiniBoss2sViewCutsToTheThrowersCameraAndRidesWithIt() => Fresh.Run(() =>
    {
        var rig = Bench.Rig();
        var set = new SceneObject("Throwers");
        set.Transform.Position = new Vector3(40, 3, 120);
        var place = new SceneObject("CameraLocator", set).Transform;
        // Local to the set, this puts the camera at (34, 7, 111) in the world; moving the set
        // later must carry it along.
        place.LocalPosition = new Vector3(-6, 4, -9);
        new SceneObject().Add(new Brawler.Game.Bosses.Projectiles.Boss02Phase03Locators { _cameraLocator = place });
        new SceneObject().Add<Timer>();
        int called = 0;

        rig.SetSecondMiniBossCamera(1, () => called++);
        Assert.True(Vector3.Distance(place.Position, rig.Camera.Transform.Position) < 0.001f);
        // The callback is due after 1 s: 15 frames are too few, and the 18 that follow make 33,
        // past the 30 needed.
        Bench.Wait(0.5f);
        Assert.Equal(0, called);
        set.Transform.Position += new Vector3(0, 0, 25);
        Bench.Wait(0.6f);
        Assert.Equal(1, called);
        Assert.True(Vector3.Distance(place.Position, rig.Camera.Transform.Position) < 0.001f);
    });

    [Fact]
    public void AShakeCountsFramesRunsThroughAHitStopAndEndsAtRest() => Fresh.Run(() =>
    {
        var rig = Bench.Rig();
        CameraShakeEffect.Shake(0.5f, 0.01f, 0);
        Time.Scale = 0;
        // 0.5 / 0.01 gives 50 steps. At one a frame the shake still runs after 48 frames and is
        // over after 51, although the time scale is 0.
        Bench.Wait(1.6f);
        Assert.NotEqual(Vector3.Zero, rig.Camera.Transform.LocalPosition);
        Bench.Wait(0.1f);
        Assert.Equal(Vector3.Zero, rig.Camera.Transform.LocalPosition);
    });

    [Fact]
    public void AStageCameraOfItsOwnShakesAboutWhereItStands() => Fresh.Run(() =>
    {
        var rig = Bench.Rig();
        // With the rig's camera off, the tagged stage camera becomes Camera.Main, which is the one
        // the shake has to move.
        rig.Camera.Enabled = false;
        var stage = new SceneObject("Stage");
        stage.Transform.Position = new Vector3(0, 0, 30);
        var lens = new SceneObject("StageCamera", stage) { Tag = Camera.MainTag };
        var (place, pitch) = (new Vector3(10, 26, -74), Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(6), 0));
        (lens.Transform.LocalPosition, lens.Transform.LocalRotation) = (place, pitch);
        lens.Add(new Camera());
        Assert.Same(lens, Camera.Main?.Owner);

        CameraShakeEffect.Shake(0.5f, 0.01f, 0);
        float widest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Bench.Wait(1 / 30f);
            // The widest swing is kept over 60 frames, because a single sample could fall close to
            // the resting place.
            widest = MathF.Max(widest, Vector3.Distance(place, lens.Transform.LocalPosition));
            Assert.Equal(pitch, lens.Transform.LocalRotation);
        }

        Assert.InRange(widest, 0.05f, 2);
        Bench.Wait(0.5f);
        Assert.Equal(place, lens.Transform.LocalPosition);
    });

    [Fact]
    public void SlidingTheBendsPivotLeavesTheOldPivotWhereItWas() => Fresh.Run(() =>
    {
        Bench.Rig();
        var (hero, goal) = (new SceneObject().Transform, new SceneObject().Transform);
        goal.Position = new Vector3(10, 0, 0);
        Arcwell_Assistant.SetPivot(hero);
        Arcwell_Assistant.SetPivot(goal, 0.5f);
        // 0.2 s into a slide of 0.5 s the bend's centre lies between the two pivots; after 0.6 s
        // goal has taken over.
        Bench.Wait(0.2f);
        Assert.InRange(WorldBend.Active!.Centre.X, 1, 9);
        Bench.Wait(0.4f);
        Assert.Same(goal, WorldBend.Active.Pivot);
        Assert.Equal(Vector3.Zero, hero.Position);
    });

    private static float Offset(CameraCtrl rig) => Vector3.Distance(rig.Camera.Transform.Position, rig.Transform.Position);

    /// <summary>
    /// Being back at rest takes more than position: the root node hangs under the non-animation
    /// root again, nobody holds the lock, and panning is on.
    /// </summary>
    private static void AssertAtRest(CameraCtrl rig)
    {
        Assert.Equal(0, Offset(rig), 1e-3f);
        Assert.Same(rig._nonAnimationRoot, rig.CameraRootNode.Parent);
        Assert.Null(rig.AnimCameraLocker);
        Assert.True(CameraPanningInBattle.Get().Enabled);
    }
}
