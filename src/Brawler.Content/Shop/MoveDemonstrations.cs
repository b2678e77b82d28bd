/*
 * Registers a template for each move, whose builder makes a Demonstration on the new root and lets
 * one method here write the act. An act gives the finger's strokes, the hero's keys, the foe's
 * keys and the sparks, all on one clock in seconds. These are tied together only by their times:
 * when a blow moves, the strike, the foe's reaction, the burst and the shake must move with it.
 * Combo keeps them in step for the three plain series of blows, while the other acts spell their
 * times out. Strikes, Reels and Falls add the usual runs of keys to a clip.
 */
using Brawler.Content.Story;
using Stroke = Brawler.Content.Shop.Demonstration.Stroke;

namespace Brawler.Content.Shop;

/// <summary>The seven moves of the move list, acted by the real figures. The hero stands at z = 1 and his foe at 7.</summary>
public static class MoveDemonstrations
{
    /// <summary>
    /// The figures stand 6 apart, and blows that land on the foe are stretched by this much.
    /// </summary>
    private const float Reach = 5.2f;

    /// <summary>
    /// One unit on the hero's side of the foe, and towards the camera so that the sparks are in
    /// front of the bodies.
    /// </summary>
    private static readonly Vector3 Impact = new(-1.5f, 5.8f, 6);
    private static readonly Pose Ready = Poses.Guard.Face(Mood.Cocky);
    /// <summary>
    /// Combo picks from these by the number of the blow, so it can take at most five times; BigHit
    /// uses all of them.
    /// </summary>
    private static readonly Pose[] Blows = [Poses.Jab, Poses.Cross, Poses.FrontKick, Poses.Hook, Poses.Roundhouse];

    /// <summary>
    /// The seconds are the length of the whole loop and must leave room after the last blow for the
    /// foe to recover.
    /// </summary>
    public static void Register()
    {
        Add("Attack", 2.8f, Attack);
        Add("Counter", 3.2f, Counter);
        Add("Perfect", 3.4f, Perfect);
        Add("Charge", 3.8f, Charge);
        Add("KO", 4.4f, KnockOut);
        Add("BigHit", 4.2f, BigHit);
        Add("Timed", 4.8f, Rush);
    }

    /// <summary>Starts building the foe, whom the map does not otherwise need.</summary>
    public static void Prepare() => Gangs.OutfitOf(eCostumeType.CANAL, Physique.Medium).Prepare();

    /// <summary>
    /// Nothing is built at registration; the act is written when the template is given a root.
    /// </summary>
    private static void Add(string name, float seconds, Action<Demonstration> act) =>
        Assets.Register(UIMoveList.DemonstrationPath + name, () =>
            new Template(name, root => act(new Demonstration(root, seconds))));

    private static void Attack(Demonstration demo) => Combo(demo, [0.7f, 1.2f, 1.7f], _ => Particles.Hit, floors: false);

    private static void Perfect(Demonstration demo)
    {
        float[] blows = [0.6f, 1.4f, 2.2f];
        // The first blow is an ordinary one, so that the perfect ones after it stand out.
        Combo(demo, blows, blow => blow == 0 ? Particles.Hit : Particles.PerfectHit, floors: false);
        foreach (float blow in blows[1..])
        {
            // The hint comes before the finger does: for the blow at 1.4 it shows at 1.04, and the
            // finger goes down at 1.18.
            demo.Stage.Burst(blow - 0.36f, Particles.PerfectHint, new(-1.5f, 5.5f, 1.5f), scale: 2.5f);
        }
    }

    /// <summary>
    /// Blow 4 is the last of the five, so the number must follow if a time is added or taken away.
    /// </summary>
    private static void BigHit(Demonstration demo) =>
        Combo(demo, [0.5f, 0.9f, 1.3f, 1.7f, 2.2f], blow => blow == 4 ? Particles.FinishingHit : Particles.Hit, floors: true);

    private static void Counter(Demonstration demo)
    {
        // The swipe ends at 1.35, just before the foe's fist arrives at 1.42 and is parried.
        demo.Gestures(PadGlyphs.StickLeft, new Stroke(0.9f, 1.35f, new(-0.2f, -0.3f), new(-3.6f, 0.3f)));
        Hero(demo, clip =>
            clip.Bob(1.3f).Key(1.45f, Poses.Parry, Ease.OutCubic).Key(1.62f, Poses.Parry.Sink(0.05f)).Strikes(1.8f, Poses.Cross));
        Foe(demo, clip => clip
            .Key(0.3f, Poses.Brawl).Key(0.6f, Poses.WindUp, Ease.OutBack).Tremble(1.3f)
            .Key(1.42f, Poses.Cross.Reaching(3.6f), Ease.InCubic)
            .Key(1.55f, Poses.Deflected, Ease.OutCubic).Reels(1.8f, Poses.HurtHigh));
        demo.Stage.Burst(0.55f, Particles.Glint, new(-2, 7.5f, 9)).Burst(1.44f, Particles.Parry, new(-1.5f, 6.4f, 3.6f))
            .Burst(1.8f, Particles.Hit, Impact);
    }

    private static void Charge(Demonstration demo)
    {
        // Letting go at 1.7 sets off the blow that lands at 1.8; the trembling and the glow stop
        // in between.
        demo.Gestures(PadGlyphs.X, Stroke.Hold(0.4f, 1.7f));
        Hero(demo, clip => clip
            .Key(0.4f, Ready).Key(0.6f, Poses.Charge, Ease.OutBack).Tremble(1.72f)
            .Key(1.8f, Poses.Cross.Swell(1, 1.9f).Reaching(Reach), Ease.InCubic).Key(2.15f, Poses.CrossThrough, Ease.OutCubic)
            .Key(2.6f, Ready));
        // He is blocking when the blow comes and falls all the same, which shows that a charged
        // blow breaks through.
        Foe(demo, clip => clip.Key(0.3f, Poses.Block).Bob(1.75f).Falls(1.8f));
        SceneObject glow = Particles.Charging.Spawn(demo.Stage.Shot.Set);
        glow.Transform.LocalPosition = new(-1, 4, -0.5f);
        demo.Stage.During(0.5f, 1.75f, glow).Burst(1.3f, Particles.Glint, new(-2, 4, -1), 1.6f)
            .Burst(1.8f, Particles.HeavyHit, Impact).Shake(1.8f);
    }

    private static void KnockOut(Demonstration demo)
    {
        // One stroke moves the finger, the disc and the fist, so they stay together, and its Up
        // hides the disc and the fist.
        var drag = new Stroke(0.5f, 1.3f, new(3.6f, -2.2f), new(-1.6f, 0));
        SpriteRenderer disc = demo.Sign(Skins.DiscOf(Tone.Hot), 1.8f);
        SpriteRenderer fist = demo.Sign(Icons.Fist, 1.2f);
        // With no glyph given, the finger is shown even when there is a pad.
        demo.Gestures(null, drag).Stage
            .Track(time => disc.Transform.LocalPosition = fist.Transform.LocalPosition =
                drag.At(time).WithZ(disc.Transform.LocalPosition.Z))
            .During(0, drag.Up, disc.Owner).During(0, drag.Up, fist.Owner)
            .Burst(1.6f, Particles.Hit, Impact).Burst(1.9f, Particles.Hit, Impact).Burst(2.3f, Particles.FinishingHit, Impact)
            .Shake(2.3f);
        // The blows land at 1.6, 1.9 and 2.3, the times of the bursts above and of the foe's
        // reactions below.
        Hero(demo, clip => clip
            .Bob(1.3f).Key(1.5f, Poses.Coil).Key(1.6f, Poses.Jab.Reaching(Reach), Ease.InCubic).Key(1.78f, Ready)
            .Key(1.9f, Poses.Cross.Reaching(Reach), Ease.InCubic).Key(2.18f, Poses.WindUpLow.Advance(1.5f))
            .Key(2.3f, Poses.Uppercut.Reaching(Reach), Ease.InCubic).Key(2.55f, Poses.SkyPunch.Shift(0, 1.4f, 2), Ease.OutQuad)
            .Key(2.85f, Poses.Land.Advance(1), Ease.InQuad).Key(3.3f, Ready));
        Foe(demo, clip => clip
            .Bob(1.2f).Key(1.45f, Poses.Startled).Hold(1.58f).Key(1.66f, Poses.HurtHigh, Ease.OutCubic).Hold(1.88f)
            .Key(1.96f, Poses.HurtLow, Ease.OutCubic).Falls(2.3f));
    }

    private static void Rush(Demonstration demo)
    {
        (float Time, Vector2 Way, Pose Attack, Pose Answer)[] signs =
        [
            (1, -Vector2.UnitX, Poses.Cross, Poses.Parry), (1.9f, Vector2.UnitY, Poses.Smash, Poses.Block),
            (2.8f, Vector2.UnitX, Poses.Jab, Poses.Duck),
        ];
        var centre = new Vector2(4.4f, 0.6f);
        // A sign shows for the 0.7 seconds before its time. They are 0.9 apart, so one is gone
        // before the next appears.
        foreach (var (time, way, _, _) in signs)
        {
            SpriteRenderer disc = demo.Sign(Skins.DiscOf(Tone.Action), 2.2f, centre);
            SpriteRenderer arrow = demo.Sign(Icons.Right, 1.4f, centre);
            // The arrow picture points right, so right needs no turn and up needs 90 degrees.
            arrow.Transform.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.RadToDeg);
            demo.Stage.During(time - 0.7f, time, disc.Owner).During(time - 0.7f, time, arrow.Owner)
                .Burst(time, Particles.Parry, new(-1.5f, 6, 3.4f));
        }

        // Each swipe crosses the disc and ends at the sign's time: the first runs from 5.2 to 3.2
        // across, around a centre at 4.4.
        demo.Gestures(null,
            [.. signs.Select(sign => new Stroke(sign.Time - 0.3f, sign.Time, centre - sign.Way * 0.8f, centre + sign.Way * 1.2f))]);
        // The fold adds two keys for each sign to the same clip, then the finishing blow comes
        // 0.35 seconds after the last.
        Hero(demo, clip =>
            signs.Aggregate(clip, (keys, sign) => keys.Key(sign.Time - 0.14f, Ready).Key(sign.Time, sign.Answer, Ease.OutCubic))
            .Strikes(3.15f, Poses.Uppercut));
        // Each wind-up starts 0.5 seconds before its sign, so signs must be further apart than
        // that to keep the keys in order.
        Foe(demo, clip => signs.Aggregate(clip, (keys, sign) => keys
                .Key(sign.Time - 0.5f, Poses.WindUp).Tremble(sign.Time - 0.1f)
                .Key(sign.Time, sign.Attack.Reaching(3.8f), Ease.InCubic))
            .Falls(3.15f));
        demo.Stage.Burst(3.15f, Particles.HeavyHit, Impact).Shake(3.15f);
    }

    /// <summary>A tap and a blow at each of the times.</summary>
    private static void Combo(Demonstration demo, float[] times, Func<int, Template> spark, bool floors)
    {
        // The finger lifts 0.08 seconds before the blow, which is when Strikes sets its first key,
        // so the hero seems to answer the tap.
        demo.Gestures(PadGlyphs.X, [.. times.Select(time => Stroke.Tap(time - 0.08f))]);
        Hero(demo, clip => times.Index().Aggregate(clip, (keys, blow) => keys.Strikes(blow.Item, Blows[blow.Index])));
        // Comparing the times exactly is sound here, as both come from the same array. Only the
        // last blow can floor him.
        Foe(demo, clip => times.Index().Aggregate(clip, (keys, blow) => floors && blow.Item == times[^1]
            ? keys.Falls(blow.Item)
            : keys.Reels(blow.Item, Blows[blow.Index] == Poses.FrontKick ? Poses.HurtLow : Poses.HurtHigh)));
        foreach (var (blow, time) in times.Index())
        {
            demo.Stage.Burst(time, spark(blow), Impact).Shake(time, 0.15f);
        }
    }

    /// <summary>
    /// Begins in the ready pose and bobs from the act's last key to the end of the clip.
    /// </summary>
    private static void Hero(Demonstration demo, Func<FigureClip, FigureClip> keys) =>
        demo.Stage.Hero(0, 1).Acts(clip => keys(clip.Key(0, Ready)).Bob(clip.Seconds));

    /// <summary>
    /// Begins and ends in the same pose, so the loop has no jump.
    /// </summary>
    private static void Foe(Demonstration demo, Func<FigureClip, FigureClip> keys) =>
        demo.Stage.Thug(eCostumeType.CANAL, Physique.Medium, 0, 7)
            .Acts(clip => keys(clip.Key(0, Poses.Brawl)).Key(clip.Seconds, Poses.Brawl));

    /// <summary>
    /// Takes from 0.08 seconds before the blow to 0.3 after, so blows need at least 0.38 between
    /// them. BigHit's closest are 0.4 apart: one is over at 0.8 and the next begins at 0.82.
    /// </summary>
    private static FigureClip Strikes(this FigureClip clip, float time, Pose blow) => clip
        .Key(time - 0.08f, Poses.Guard.Sink(0.08f).Lean(0))
        .Key(time, blow.Reaching(Reach), Ease.InCubic)
        .Key(time + 0.1f, blow.Swell().Reaching(Reach))
        .Key(time + 0.3f, Ready, Ease.OutQuad);

    /// <summary>
    /// Holds the last pose until the blow lands, so he doesn't drift towards the hurt one early. He
    /// is back on guard after 0.38 seconds.
    /// </summary>
    private static FigureClip Reels(this FigureClip clip, float time, Pose hurt) =>
        clip.Hold(time).Key(time + 0.07f, hurt.Advance(-0.6f), Ease.OutCubic).Key(time + 0.38f, Poses.Brawl);

    /// <summary>
    /// The fall is timed from the blow and the getting up from the end of the clip, so the blow
    /// must come more than 1.25 seconds before the end. In BigHit he is hit at 2.2, lies from 2.9
    /// to 3.65, kneels at 3.9 and, by the key Foe adds, stands at 4.2.
    /// </summary>
    private static FigureClip Falls(this FigureClip clip, float time) => clip
        .Hold(time).Key(time + 0.2f, Poses.Flung.Shift(0, 2, -2), Ease.OutCubic)
        .Key(time + 0.5f, Poses.Crash.Advance(-3.2f), Ease.InQuad)
        .Key(time + 0.7f, Poses.OnBack.Advance(-3.4f)).Hold(clip.Seconds - 0.55f)
        .Key(clip.Seconds - 0.3f, Poses.Kneel.Advance(-1.5f));
}
