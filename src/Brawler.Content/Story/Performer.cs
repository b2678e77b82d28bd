namespace Brawler.Content.Story;

/// <summary>A figure in a <see cref="Staging"/>. It runs none of the fight's code: the shot poses it directly.</summary>
public sealed class Performer(CutsceneShot shot, SceneObject stand, FigureModel model)
{
    public FigureModel Model => model;

    /// <summary>Gives it its moves for the whole shot.</summary>
    public Performer Acts(Func<FigureClip, FigureClip> keys)
    {
        Choreography motion = keys(new FigureClip($"{shot.Set.Name} {stand.Name}", shot.Seconds)).MotionFor(model.Body);
        shot.Tracks.Add(time => model.Show(motion, time));
        return this;
    }

    /// <summary>Bobs in one pose for the whole shot.</summary>
    public Performer Waits(Pose pose, float beat = 0.6f) => Acts(clip => clip.Key(0, pose).Bob(shot.Seconds + beat, beat));

    /// <summary>Carries it along the floor from where it stands.</summary>
    public Performer Goes(float x, float z, float from, float until, Ease ease = Ease.Linear)
    {
        Vector3 start = stand.Transform.LocalPosition;
        shot.Tracks.Add(time =>
            stand.Transform.LocalPosition = Vector3.Lerp(start, new(x, 0, z), ease.Apply(Scalar.InverseLerp(from, until, time))));
        return this;
    }

    public Performer Holds(eEnemyEquipmentType weapon)
    {
        Weapons.Hand(model, weapon);
        return this;
    }

    /// <summary>Puts the scooter under it.</summary>
    public Performer Mounted()
    {
        Effects.Particles.ScooterDust.Spawn(Props.Scooter(stand)).Transform.LocalPosition = new(0, 0.6f, -3.4f);
        return this;
    }
}
