/*
 * Checks posed figures, prop rigs and the packed forms of turns and places by comparing computed
 * positions with geometric bounds. The figure tests build a model through Skeleton or HeroModel,
 * strike a pose or show a moment of a choreography, then read joint transforms. The model is
 * changed in place, so a position that a later pose is compared with must be read before that pose
 * is struck. The packing tests need no scene, run outside Fresh.Run, and use fixed seeds so that a
 * failure repeats.
 */
using System.Reflection;
using Brawler.Content.Characters;
using Brawler.Content.Posing;

namespace Brawler.Tests.Content;

public class PosingTests
{
    [Fact]
    public void EveryPoseSolvesOnEveryPhysiqueAndKeepsTheHeadAboveGround() => Fresh.Run(() =>
    {
        Physique[] bodies = [Physique.Hero, Physique.Small, Physique.Medium, Physique.Large, Physique.Elder];
        // One figure takes all the poses in turn without being rebuilt, so a pose is also tried
        // from whatever the one before it left behind.
        foreach (FigureModel figure in bodies.Select(Skeleton))
        {
            // Reflection picks up a newly added pose by itself, but it also demands that every
            // public property of Poses be static and hold a Pose: the null target and the cast
            // throw otherwise.
            foreach (PropertyInfo pose in typeof(Poses).GetProperties())
            {
                figure.Strike((Pose)pose.GetValue(null)!);
                // The length is NaN or infinite as soon as one coordinate is, so a single check
                // covers all three.
                Assert.All(Enum.GetValues<Bone>(), bone =>
                    Assert.True(float.IsFinite(figure[bone].Position.Length()), $"{pose.Name} {bone}"));
                Assert.True(figure.Sockets["Head"].Position.Y > 0.8f, $"{pose.Name} buries {figure.Body.Name}");
            }
        }
    });

    [Fact]
    public void ATailTipThatTheRigFindsSweepsRoundOutToItsReachAndAPropPartFollowsItsTrack() => Fresh.Run(() =>
    {
        var boss = new SceneObject("Boss");
        // The boss already owns a dictionary that knows the hips; the last assertion needs it to
        // be the only one after Finish, with that entry still found.
        boss.Add(new RigDictionary { _rigMapping = [new("Hips", new SceneObject("Hips", boss).Transform)] });
        var rig = new PropRig(boss);
        rig.Part("RightHand", new(6, 10, 0));
        rig.Name("Hips", boss.Find("Hips")!.Transform);
        // The second function is 20 at time 0 and falls to 0 at 0.5, the moment at which the tip
        // should lie at its full 87.
        AnimationClip sweep = rig.Chain("Tail", new(0, 3, 0), new(0, 0, -87), links: 6, under: "Hips")
            .Sweep(new AnimationClip("Sweep", 1), time => 360 * time, time => 20 * MathF.Abs(MathF.Cos(MathF.PI * time)));
        sweep.Move(rig.PathOf("RightHand"), time => new(6, 10 + time, 0));
        RigDictionary lookup = rig.Finish();
        var animator = rig.Graphics.Add<Animator>();

        List<(float Radius, float Angle)> tips = [];
        // Sixteenths are exact in binary, so the 16 samples hit 0.5 exactly and end at 15/16,
        // where the rig is left for the check on the hand.
        for (float time = 0; time < 1; time += 1 / 16f)
        {
            animator.Sample(sweep, time);
            Vector3 tip = lookup.FindRigTransformByName("Tail")!.Position;
            tips.Add((new Vector2(tip.X, tip.Z).Length(), MathF.Atan2(tip.X, -tip.Z)));
        }

        Assert.Equal(87, tips.Max(tip => tip.Radius), precision: 2);
        Assert.True(tips.Min(tip => tip.Radius) < 80, "the tail never curls");
        // Atan2 gives -π to π, measured from -Z, where the tail points at first; dividing by a
        // quarter turn and flooring gives -2, -1, 0 or 1, so four values mean that the tip visited
        // every quadrant.
        Assert.Equal(4, tips.Select(tip => (int)MathF.Floor(2 * tip.Angle / MathF.PI)).Distinct().Count());
        Assert.Equal(new Vector3(6, 10 + 15 / 16f, 0), lookup.FindRigTransformByName("RightHand")!.Position);
        Assert.Same(boss.Find("Hips")!.Transform, Assert.Single(boss.GetAll<RigDictionary>()).FindRigTransformByName("Hips"));
    });

    [Fact]
    public void APlantedFootStaysPutAndAMovingOneSteps() => Fresh.Run(() =>
    {
        FigureModel hero = Skeleton(Physique.Hero);
        Choreography jab = new FigureClip("Jab", 1).Key(0, Poses.Guard).Key(1, Poses.Jab).MotionFor(hero.Body);
        // The vector is a copy, so it keeps the foot's starting place while the same hero is moved
        // on to later times.
        Vector3 rear = hero.Show(jab, 0)[Bone.LeftFoot].Position;
        float floor = hero[Bone.RightFoot].Position.Y;

        hero.Show(jab, 0.5f);
        Assert.True(Vector3.Distance(rear, hero[Bone.LeftFoot].Position) < 0.03f);
        Assert.True(hero[Bone.RightFoot].Position.Y > floor + 0.1f);
        Assert.Equal(floor, hero.Show(jab, 1)[Bone.RightFoot].Position.Y, 0.03f);
    });

    [Fact]
    public void ABlowReachesItsTargetWithTheLeadHandWhateverTheSize() => Fresh.Run(() =>
    {
        foreach (Physique body in (Physique[])[Physique.Hero, Physique.Small, Physique.Large])
        {
            Transform wrist = Skeleton(body).Strike(Poses.Straight.Reaching(7))[body.Lead.Hand];
            // The blow is measured at a point beyond the wrist, offset along its own Z by the
            // body's hand length, so each size must bring its hand, not its wrist, to 7.
            Assert.Equal(7, wrist.TransformPoint(Vector3.UnitZ * body.Hand * Physique.Unit).Z, 0.6f);
        }
    });

    [Fact]
    public void TheRightGloveIsTheLeftOneMirrored() => Fresh.Run(() =>
    {
        FigureModel hero = HeroModel.Build(new SceneObject()).Strike(new Pose().Hands(0.3f, -0.2f, 0.6f));
        var (left, right) =
            (new SceneObject("Glove", hero.Sockets["LeftHand"]), new SceneObject("Glove", hero.Sockets["RightHand"]));
        BaseEquipmentItem.MirrorGlove(right);

        // Three unequal coordinates, none of them zero, make a flipped or swapped axis show up as
        // a distance.
        var thumb = new Vector3(0.4f, 0.6f, 0.8f);
        Assert.True(Vector3.Distance(left.Transform.TransformPoint(thumb) * new Vector3(-1, 1, 1),
            right.Transform.TransformPoint(thumb)) < 0.02f);
    });

    [Fact]
    public void APackedTurnComesBackWithinAHundredthOfADegreeAndKeepsItsSign()
    {
        var random = new Random(7);
        // The cases include both signs of the identity, half turns with W at zero, and ties for
        // the largest component.
        Quaternion[] edges =
        [
            Quaternion.Identity, -Quaternion.Identity, new(1, 0, 0, 0), new(0, -1, 0, 0), new(0.5f, -0.5f, 0.5f, -0.5f),
            new(0.70710677f, 0, 0, 0.70710677f), new(0, -0.70710677f, 0.70710677f, 0), Quaternion.CreateFromYawPitchRoll(3, -1, 2),
        ];
        Quaternion[] randoms = [.. Enumerable.Range(0, 20_000).Select(_ => Quaternion.Normalize(
            new Quaternion(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1)))];
        foreach (Quaternion turn in edges.Concat(randoms))
        {
            Quaternion back = new PackedTurn(turn).Turn;
            // This is the turn left over between the two, near (0, 0, 0, 1) when they agree. A
            // result of opposite sign is the same rotation but gives W near -1, which the angle
            // alone would not reveal.
            Quaternion between = Quaternion.Conjugate(Quaternion.Normalize(turn)) * back;
            // The arcsine of the vector part keeps tiny angles that W loses: at 0.01 degrees W
            // differs from 1 by about 4e-9, less than a float can show. Min keeps rounding above 1
            // from yielding NaN.
            float angle = 2 * MathF.Asin(MathF.Min(1, new Vector3(between.X, between.Y, between.Z).Length()));
            Assert.True(between.W > 0, $"{turn} came back as {back}");
            Assert.True(angle < float.DegreesToRadians(0.01f), $"{turn} came back as {back}, {float.RadiansToDegrees(angle)} degrees away");
        }
    }

    [Theory]
    [InlineData(0, 0)] // a joint that stays put comes back exactly
    [InlineData(0.002f, 0.1f)]
    [InlineData(1.5f, -3)]
    [InlineData(40, 12)]
    public void PackedPlacesComeBackWithinHalfAStepOfTheirBox(float reach, float offset)
    {
        var random = new Random(3);
        Vector3[] places = [.. Enumerable.Range(0, 500).Select(_ =>
            new Vector3(offset) + reach * new Vector3(random.NextSingle(), random.NextSingle() * 0.5f, -random.NextSingle()))];
        // NextSingle stays below 1, so this outermost corner makes sure that the far end of the
        // range is packed too.
        places[^1] = new Vector3(offset) + reach * new Vector3(1, 0.5f, -1);
        var packed = new PackedPlaces(places);
        Vector3 box = Vector3.Abs(places.Aggregate(Vector3.Max) - places.Aggregate(Vector3.Min));
        // Half of one of 65535 steps across the box, plus an allowance for float rounding. For
        // reach 40 and offset 12, X gets about 40 / 131070 = 0.000305 plus 0.000052. With both at
        // 0 the bound is 0, so the comparison below must admit equality.
        Vector3 bound = box / (2 * ushort.MaxValue) + new Vector3(MathF.Abs(offset) + reach) * 1e-6f;
        for (int i = 0; i < places.Length; i++)
        {
            Vector3 miss = Vector3.Abs(packed[i] - places[i]);
            Assert.True(miss.X <= bound.X && miss.Y <= bound.Y && miss.Z <= bound.Z, $"{places[i]} came back as {packed[i]}");
        }
    }

    private static FigureModel Skeleton(Physique body) => new(new SceneObject(), body);
}
