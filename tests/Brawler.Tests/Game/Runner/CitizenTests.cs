/*
 * Follows the queue of citizens behind the rider: `CitizenFollowManager` takes them from the
 * object pool and lets them replay his recorded positions and jumps with a delay that grows by
 * place. The test builds the pool before the queue starts, moves him by hand for 40 frames, then
 * sends the first citizen home and watches the place refill and the points arrive.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class CitizenTests
{
    [Fact]
    public void Citizens_replay_him_10_frames_apart_and_one_sent_home_scores_10_and_makes_room() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        var citizen = new Template("Citizen", body =>
        {
            new SceneObject("Graphics", body).Add<Animator>();
            body.Add<CitizenCtrl>();
        });
        _ = new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos = [new() { Prefab = citizen, ObjectType = eObjetPoolType.CITIZEN_ADULT_RUNNER, AmountToBuffer = 5 }],
        });
        CitizenFollowManager queue = new SceneObject("Citizens").Add(new CitizenFollowManager
        {
            _skipFrames = 10,
            _debugOwnedCitizen = [.. Enumerable.Repeat(eCitizenType.ADULT, 5)],
        });
        queue.Initial();
        queue.Activate();

        Animator Place(int place) => queue.Citizens[place].GetInChildren<Animator>()!;
        List<(bool, bool)> jumps = [];
        // The jump is recorded before the first step, so the indexes 10 and 20 found below are the
        // delays in frames of the first two places.
        queue.PlayeyActiveRecord(ePlayerRecordAnimationType.JUMP);
        for (int frame = 1; frame <= 40; frame++)
        {
            rig.Hero.Transform.Position += new Vector3(0, 0, 1);
            rig.Game.Step();
            jumps.Add((Place(0).GetBool(HashIDs.Jump), Place(1).GetBool(HashIDs.Jump)));
        }

        Assert.Equal(3, queue.Citizens.Count);
        // Three places of 10 frames reach 30 records back, and the newest one makes 31.
        Assert.Equal(31, queue.Records.Count);
        Assert.Equal(10, jumps.FindIndex(pair => pair.Item1));
        Assert.Equal(20, jumps.FindIndex(pair => pair.Item2));
        float speed = rig.Runner.GetCalcHSpeed();
        for (int place = 0; place < 3; place++)
        {
            int back = (place + 1) * 10;
            // He moves 1 unit a frame, so 10 frames back is 10 units; each of those frames adds a
            // further 0.005 of his speed to the gap. The first place thus trails by 10 + 0.05 ×
            // speed.
            Assert.Equal(rig.Hero.AM.Transform.Position.Z - back - (back * speed * 0.005f), queue.Citizens[place].Transform.Position.Z, 2);
        }

        CitizenCtrl first = queue.Citizens[0];
        var home = new SceneObject("Home");
        int points = PrototypePhase4Manager.Instance.GetPoint;
        queue.SendCitizenBackHome(home.Transform);
        Assert.Equal(2, queue.Citizens.Count);
        // Five citizens are owned but only three follow, so one step is enough to fill the free
        // place.
        rig.Game.Step();
        Assert.Equal(3, queue.Citizens.Count);
        rig.Game.Wait(1.1f);
        Assert.Equal(points + 10, PrototypePhase4Manager.Instance.GetPoint);
        // The one sent home is switched off, not merely dropped from the queue.
        Assert.False(first.Owner.IsActive);
        Assert.DoesNotContain(first, queue.Citizens);
    });
}
