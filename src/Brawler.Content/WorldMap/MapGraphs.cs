/*
 * Builds the animation graphs of the map's hero, citizens, icons, locks and windows. Each is made
 * once, in a static property, and shared by the animators that use it. The private helpers give
 * the few shapes of graph: a flag that switches two clips, a pair of triggers for riding, a
 * one-way rise and fall, and a blend of idles. An empty path in a clip means the animated object
 * itself, so its own position, turn or scale is overwritten.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The animation of everything on the map that the game switches by a flag or a trigger.</summary>
public static class MapGraphs
{
    /// <summary>How far an icon rises to make room for the hero, in canvas units.</summary>
    private const float Headroom = 120;

    /// <summary>
    /// While waiting, the man stands 2.2 to one side and the scooter is parked 2.2 to the other;
    /// riding brings both to the middle. The two graphs must change together, or he rides on air.
    /// </summary>
    public static AnimationGraph Rider { get; } = Riding(
        "Map rider",
        FigureClip.Idle("MapWait", Poses.Akimbo, beat: 0.6f, bounce: 0.7f).For(Physique.Hero)
            .Move("", _ => new Vector3(-2.2f, 0, 0)).Turn("", _ => Rotations.Euler(0, 35, 0)),
        FigureClip.Cycle("MapRide", 0.4f, Poses.Ride, Poses.Ride.Lean(14)).For(Physique.Hero)
            .Move("", _ => Vector3.Zero).Turn("", _ => Quaternion.Identity));

    public static AnimationGraph Scooter { get; } = Riding(
        "Map scooter",
        Loop("Parked").Move("", _ => new Vector3(2.2f, 0, -0.8f)).Turn("", _ => Rotations.Euler(0, -35, 6)),
        Loop("Driving", 0.2f).Move("", time => new Vector3(0, 0.12f * Wave(time / 0.2f), 0)).Turn("", _ => Quaternion.Identity));

    public static AnimationGraph Citizen { get; } = Idling();

    public static AnimationGraph BossIcon { get; } = Floating("Boss icon", "ToIconOn", "ToIconOff");

    public static AnimationGraph Seed { get; } = Floating("Seed", "ToRodaOn", "ToRodaLeave");

    /// <summary>It rattles, swells and bursts.</summary>
    public static AnimationGraph Lock { get; } = Switch(
        "unlock",
        Loop("Shut", 2).Turn("", time => Rotations.Euler(0, 0, 4 * Wave(time / 2))).Scale("", _ => Vector3.One),
        new AnimationClip("Open", 1)
            .Turn("", time => Rotations.Euler(0, 0, 22 * time * Wave(time * 7)))
            .Scale("", time => new Vector3(time < 0.8f ? 1 + (0.5f * time) : Scalar.Lerp(1.4f, 0.001f, (time - 0.8f) / 0.15f))));

    /// <summary>For a window with a canvas group and a child called "Slide".</summary>
    public static AnimationGraph Window { get; } =
        Switch("ToOut", Leaving("In", _ => 0), Leaving("Out", time => time * time / 0.16f));

    /// <summary>
    /// A whole number of turns comes back to 0, so a loop joins without a jump if its length is a
    /// whole number of waves.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private static AnimationClip Loop(string name, float seconds = 1) => new(name, seconds) { Loop = true };

    /// <summary>
    /// The share gone runs from 0, in place and opaque, to 1, clear and 160 lower. For "Out" it is
    /// the time squared over 0.16: a quarter at 0.2 seconds, and all of it at the clip's end, 0.4.
    /// </summary>
    private static AnimationClip Leaving(string name, Func<float, float> gone) => new AnimationClip(name, 0.4f)
        .Set<CanvasGroup>("", gone, (group, share) => group.Alpha = 1 - share)
        .Set<UiRect>("Slide", gone, (rect, share) => rect.AnchoredPosition = new Vector2(0, -160 * share));

    private static AnimationGraph Switch(string flag, AnimationClip off, AnimationClip on)
    {
        var graph = new AnimationGraph("Map " + flag);
        GraphState whileOff = graph.Base.Add(off.Name, off);
        GraphState whileOn = graph.Base.Add(on.Name, on);
        whileOff.To(whileOn).When(flag);
        whileOn.To(whileOff).Unless(flag);
        return graph;
    }

    /// <summary>
    /// Rider and scooter answer to the same two trigger names, so one pair of calls can drive both
    /// animators.
    /// </summary>
    private static AnimationGraph Riding(string name, AnimationClip waiting, AnimationClip riding)
    {
        var graph = new AnimationGraph(name);
        GraphState idle = graph.Base.Add("Idle", waiting);
        GraphState ride = graph.Base.Add("Ride", riding);
        idle.To(ride, 0.12f).On("DoHopOnScooter");
        ride.To(idle, 0.25f).On("DoIdle");
        return graph;
    }

    private static AnimationGraph Floating(string name, string heroArrives, string heroLeaves)
    {
        var graph = new AnimationGraph(name);
        GraphState low = graph.Base.Add("Low", Hover(0));
        GraphState high = graph.Base.Add("High", Hover(Headroom));
        // The way is one-way. Going back to "Low" instead would let the arrival flag, if it were
        // still set, lift the icon again at once.
        GraphState lowAgain = graph.Base.Add("LowAgain", Hover(0)).Final();
        low.To(high, 0.3f).When(heroArrives);
        high.To(lowAgain, 0.5f).When(heroLeaves);
        return graph;

        static AnimationClip Hover(float height) =>
            Loop("Hover", 2).Move("", time => new Vector3(0, height + (5 * Wave(time / 2)), 0));
    }

    private static AnimationGraph Idling()
    {
        FigureClip[] idles =
        [
            FigureClip.Idle("MapStand", Poses.Akimbo),
            FigureClip.Cycle("MapWave", 1, Poses.Wave, Poses.Wave.Tilt(10).Dipped()),
            FigureClip.Cycle("MapCheer", 1, Poses.Cheer, Poses.FistPump),
            FigureClip.Cycle("MapHooray", 0.8f, Poses.Hooray.Dipped(), Poses.Hooray.Rise(0.9f)),
            FigureClip.Idle("MapLaugh", Poses.Laugh, beat: 0.3f),
        ];
        var graph = new AnimationGraph("Map citizen");
        // The blend parameter starts at 1, so 1 is the first idle in the list and 5 the last;
        // reordering the list changes what each value plays.
        graph.Base.AddBlend("Idle", "GenericFloatType", [.. idles.Select((idle, i) => (i + 1f, idle.For(Physique.Citizen)))]);
        return graph;
    }
}
