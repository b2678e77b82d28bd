namespace Brawler.Content.Hud;

/// <summary>The miming hand and the pad prompts of the hints and the lessons. Code picks a gesture by setting the bool of its name.</summary>
internal static class Gestures
{
    private const string Picture = "Picture";
    private const string Ripple = "Ripple";
    private const float SwipeReach = 110;
    private const float SwipeSeconds = 0.8f;

    /// <summary>The arrow's painting is wider than its shaft and head, by this much.</summary>
    private const float ArrowPainting = 200f / 158;

    private static readonly AnimationGraph HandGraph = Graph(
        "Hand",
        HandClip("lift", 1, _ => 0),
        HandClip("tap", 0.4f, share => Scalar.Clamp01(share * 4)),
        Looping(HandClip("repeat tap on", 0.7f, Tapping)),
        Looping(HandClip("mashing", 0.2f, Tapping)),
        Swipe("swipe rt", Vector2.UnitX),
        Swipe("swipe lf", -Vector2.UnitX),
        Swipe("swipe up", Vector2.UnitY),
        Swipe("swipe dw", -Vector2.UnitY));

    private static readonly AnimationGraph PadGraph = Graph(
        "Pad",
        Button("reset", PadGlyphs.Stick),
        Button("TapX", PadGlyphs.X),
        Button("HoldLT", PadGlyphs.LeftTrigger),
        Button("HoldRT", PadGlyphs.RightTrigger),
        Push("L_Left", PadGlyphs.StickLeft, -Vector2.UnitX),
        Push("L_Right", PadGlyphs.StickRight, Vector2.UnitX),
        Push("L_Up", PadGlyphs.StickUp, Vector2.UnitY),
        Push("L_Down", PadGlyphs.StickDown, -Vector2.UnitY));

    private static readonly AnimationGraph MotionGraph = Graph(
        "Motion", Button("reset", Icons.Fist), Button("ToRJoyconIdle", Icons.Fist), Push("RJoyconDw", Icons.Fist, -Vector2.UnitY));

    private static readonly AnimationGraph PressGraph = Graph(
        "Press",
        new AnimationClip("still", 1).Set<Image>("", (ring, _) => ring.Alpha = 0),
        Looping(new AnimationClip("SingleTap", 0.7f).Set<Image>("", (ring, seconds) => Spread(ring, seconds / 0.7f))),
        new AnimationClip("Hold", 1).Set<Image>("", (ring, seconds) =>
            (ring.Alpha, ring.FillAmount, ring.Transform.LocalScale) = (1, seconds, Vector3.One)));

    /// <summary>A hand whose fingertip is at its object's position.</summary>
    public static Animator AddHand(SceneObject parent, string name)
    {
        SceneObject hand = parent.AddGroup(name).Sized(0, 0);
        AddHandPicture(hand, 1);
        hand.AddDisc(WidgetArt.Ring, 70).Named(Ripple).Tinted(Hue.Gold, 0);
        return hand.Add(new Animator { Graph = HandGraph, Unscaled = true });
    }

    public static void AddHandPicture(SceneObject parent, float scale)
    {
        Image picture = parent.AddImage(WidgetArt.Hand).Named(Picture);
        (picture.Rect.Pivot, picture.Rect.SizeDelta) = (WidgetArt.Fingertip, WidgetArt.Hand.Size * scale);
        picture.Rect.AnchoredPosition = Vector2.Zero;
    }

    public static Animator AddPadPrompt(SceneObject parent, string name, Vector2 place = default) => AddPrompt(parent, name, place, PadGraph);

    /// <summary>
    /// A hand that swipes over and over along an arrow, from its tail to its head, for as long as it is shown: it touches down
    /// at the tail, travels the arrow's length and lifts off past its head, so that it reads as a swipe and not as a tap.
    /// </summary>
    /// <param name="from">Where the fingertip touches down, about the object's place.</param>
    /// <param name="to">Where it lifts off.</param>
    public static Animator AddSwipingHand(SceneObject parent, string name, Vector2 from, Vector2 to, float scale = 1) =>
        AddSwipingHand(parent, name, scale, (from, to));

    /// <summary>One hand that swipes along each of several arrows in turn, one swipe to each, and then starts again.</summary>
    public static Animator AddSwipingHand(SceneObject parent, string name, float scale, params (Vector2 From, Vector2 To)[] ways)
    {
        SceneObject hand = parent.AddGroup(name).Sized(0, 0);
        foreach (var (way, index) in ways.Select((way, index) => (way, index)))
        {
            AddSwipeArrow(parent, ways.Length == 1 ? $"{name} Arrow" : $"{name} Arrow {index}", way.From, way.To, scale);
        }

        AddHandPicture(hand, scale);
        hand.AddDisc(WidgetArt.Ring, 70).Named(Ripple).Tinted(Hue.Gold, 0);
        var graph = new AnimationGraph($"Swiping {name}");
        int count = ways.Length;
        float Leg(float share) => share * count - MathF.Min(count - 1, MathF.Floor(share * count));
        (Vector2 From, Vector2 To) Way(float share) => ways[Math.Min(count - 1, (int)(share * count))];
        graph.Base.Add("swipe", Looping(HandClip("swipe", SwipeSeconds * count, share => Touching(Leg(share)),
            share => Vector2.Lerp(Way(share).From, Way(share).To, Travelled(Leg(share))))));
        return hand.Add(new Animator { Graph = graph, Unscaled = true });
    }

    /// <summary>The arrow drawn under a swiping hand, from where it touches down to where it lifts off.</summary>
    private static void AddSwipeArrow(SceneObject parent, string name, Vector2 from, Vector2 to, float scale)
    {
        Vector2 along = to - from;
        float length = along.Length();
        Image arrow = parent.AddImage(WidgetArt.Arrow).Named(name)
            .At((from.X + to.X) / 2, (from.Y + to.Y) / 2, length * ArrowPainting, 72 * scale)
            .Tilted(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        arrow.Alpha = 0.85f;
    }

    /// <summary>A pad button's glyph, with a ring round it whose animator shows a tap or a hold.</summary>
    public static Animator AddPressedGlyph(SceneObject parent, string name, Sprite glyph)
    {
        SceneObject button = parent.AddGroup(name).Sized(0, 0);
        button.AddIcon(glyph).Sized(72, 72);
        return button.AddGauge(WidgetArt.Ring, 110).Named("Press").Tinted(Hue.Gold, 0).Owner.Add(new Animator { Graph = PressGraph, Unscaled = true });
    }

    public static Animator AddMotionPrompt(SceneObject parent) => AddPrompt(parent, "Motion Prompt", default, MotionGraph);

    /// <summary>A ring round a pad prompt that shows a tap or a hold.</summary>
    public static Animator AddPress(Animator prompt) =>
        prompt.AddGauge(WidgetArt.Ring, 150).Named("Press").Tinted(Hue.Gold, 0).Owner.Add(new Animator { Graph = PressGraph, Unscaled = true });

    /// <summary>
    /// A graph in which each clip is entered by the bool of its name, which its state then clears. It rests in the first,
    /// and of two bools set together the earlier clip plays first.
    /// </summary>
    public static AnimationGraph Graph(string name, params AnimationClip[] clips)
    {
        var graph = new AnimationGraph(name);
        foreach (AnimationClip clip in clips)
        {
            GraphState state = graph.Base.Add(clip.Name, clip).With(() => new ClearsItsBool(clip.Name)).Final();
            graph.Base.FromAny(state).When(clip.Name).Restarting();
        }

        return graph;
    }

    private static Animator AddPrompt(SceneObject parent, string name, Vector2 place, AnimationGraph graph)
    {
        SceneObject prompt = parent.AddGroup(name).At(place.X, place.Y, 0, 0).Hidden();
        prompt.AddIcon(PadGlyphs.Stick).Named(Picture).Sized(112, 104);
        return prompt.Add(new Animator { Graph = graph, Unscaled = true });
    }

    private static float Tapping(float share) => share < 0.45f ? 1 : 1 - MathF.Sin((share - 0.45f) / 0.55f * MathF.PI);

    /// <param name="name">The bool that plays it.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="pressure">From 0, hovering, to 1, touching, by the share of the clip.</param>
    /// <param name="travel">Where the fingertip is, by the share of the clip.</param>
    private static AnimationClip HandClip(string name, float seconds, Func<float, float> pressure, Func<float, Vector2>? travel = null) =>
        new AnimationClip(name, seconds)
            .Move("", time => (travel?.Invoke(time / seconds) ?? Vector2.Zero).WithZ(0))
            .Move(Picture, time => new Vector3(12, 16, 0) * (1 - pressure(time / seconds)))
            .Scale(Picture, time => new Vector3(1.14f - 0.18f * pressure(time / seconds)))
            .Set<Image>(Ripple, (ring, time) => Spread(ring, pressure(time / seconds) < 1 ? 1 : MathF.Min(2 * time / seconds, 0.5f)));

    private static AnimationClip Swipe(string name, Vector2 way) =>
        HandClip(name, SwipeSeconds, Touching, share => way * SwipeReach * (2 * Travelled(share) - 1));

    /// <summary>A swipe's finger comes down in its first sixth and stays down.</summary>
    private static float Touching(float share) => Scalar.Clamp01(share * 6);

    /// <summary>How much of a swipe's way it has come, by the share of the clip: it sets off once down.</summary>
    private static float Travelled(float share) => Ease.InOutCubic.Apply(Scalar.InverseLerp(0.15f, 1, share));

    private static AnimationClip Button(string name, Sprite glyph) => Looping(new AnimationClip(name, 0.35f)
        .Set<Image>(Picture, (picture, _) => picture.Sprite = glyph)
        .Move(Picture, _ => Vector3.Zero)
        .Scale(Picture, time => new Vector3(1 + 0.04f * MathF.Sin(time / 0.35f * MathF.Tau))));

    private static AnimationClip Push(string name, Sprite glyph, Vector2 way) => Looping(new AnimationClip(name, 0.5f)
        .Set<Image>(Picture, (picture, _) => picture.Sprite = glyph)
        .Move(Picture, time => (way * 44 * Ease.OutCubic.Apply(time / 0.5f)).WithZ(0))
        .Scale(Picture, _ => Vector3.One));

    private static AnimationClip Looping(AnimationClip clip)
    {
        clip.Loop = true;
        return clip;
    }

    private static void Spread(Image ring, float share) =>
        (ring.Alpha, ring.FillAmount, ring.Transform.LocalScale) = (1 - share * share, 1, new Vector3(0.6f + share));

    private sealed class ClearsItsBool(string parameter) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state, int layer) => animator.SetBool(parameter, false);
    }
}
