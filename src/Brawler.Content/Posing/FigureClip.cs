namespace Brawler.Content.Posing;

/// <summary>
/// A move: a few strong poses, how each is arrived at, and what happens on the way. A blow winds away from its target,
/// arrives within three frames, carries past, and springs home. <see cref="For"/> makes the clip for one physique.
/// </summary>
public sealed class FigureClip(string name, float seconds)
{
    private static readonly Dictionary<(string, Physique), Choreography> Made = [];

    /// <summary>
    /// Moves made before the last scene was unloaded, held only as long as something that may still play them holds them:
    /// a scene that is built again makes its moves anew, and the old ones' baked tracks would otherwise stay for the run.
    /// </summary>
    private static readonly Dictionary<(string, Physique), WeakReference<Choreography>> Older = [];

    private readonly List<PoseKey> keys = [];
    private readonly List<Action<AnimationClip>> extras = [];
    private bool loops;

    static FigureClip() => SceneLoader.Unloaded += Retire;

    /// <summary>Every move that has been made into a clip so far, and is still held by something that may play it.</summary>
    public static IEnumerable<Choreography> Repertoire =>
        [.. Made.Values, .. Older.Values.Select(static move => move.TryGetTarget(out Choreography? held) ? held : null).OfType<Choreography>()];

    /// <summary>
    /// Bakes every move of the <see cref="Repertoire"/>, so that none is baked as it is first played. In a window the builders'
    /// threads bake them behind the loading page, which stays until they are done, rather than the frame that builds the scene;
    /// without one, every core bakes them now.
    /// </summary>
    public static void PrepareRepertoire()
    {
        Choreography[] moves = [.. Repertoire];
        if (Preparation.IsWanted)
        {
            Array.ForEach(moves, static move => Preparation.Start(move.Prepare));
        }
        else
        {
            Parallel.ForEach(moves, static move => move.Prepare());
        }
    }

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>A loop that bobs on the beat and sways over two of them: how everybody waits.</summary>
    public static FigureClip Idle(string name, Pose stance, float beat = 0.5f, float bounce = 1) => new FigureClip(name, beat * 2)
        .Key(0, stance)
        .Key(beat * 0.38f, stance.Dipped(bounce).Tilt(stance.Trunk.Z + 2 * bounce), Ease.OutQuad)
        .Key(beat, stance)
        .Key(beat * 1.38f, stance.Dipped(bounce).Tilt(stance.Trunk.Z - 2 * bounce), Ease.OutQuad)
        .Loop();

    /// <summary>A loop through evenly spaced poses.</summary>
    public static FigureClip Cycle(string name, float seconds, params Pose[] poses)
    {
        var clip = new FigureClip(name, seconds);
        for (int i = 0; i < poses.Length; i++)
        {
            clip.Key(seconds * i / poses.Length, poses[i]);
        }

        return clip.Loop();
    }

    /// <summary>Reaches a pose at a time in seconds. Use an "in" ease into a strike, and an "out" ease after one.</summary>
    public FigureClip Key(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, new PoseKey(time, pose, ease));
        return this;
    }

    /// <summary>Keeps the latest pose until a time.</summary>
    public FigureClip Hold(float until) => Key(until, keys[^1].Pose);

    /// <summary>Keeps the latest pose until a time, quivering with effort or fright.</summary>
    public FigureClip Tremble(float until, float degrees = 2.5f)
    {
        const float Quiver = 1 / 15f;
        var (start, pose, _) = keys[^1];
        for (int i = 1; start + (i + 1) * Quiver <= until; i++)
        {
            float swing = i % 2 == 0 ? degrees : -degrees;
            Key(start + i * Quiver, pose with { Trunk = pose.Trunk + new Vector3(0.6f, 1, 0.5f) * swing });
        }

        return Key(until, pose);
    }

    /// <summary>Keeps the latest pose until a time, bobbing on the beat.</summary>
    public FigureClip Bob(float until, float beat = 0.55f) => Alternate(until, beat / 2, keys[^1].Pose.Dipped(), keys[^1].Pose);

    /// <summary>Goes round a few poses, one every <paramref name="step"/> seconds, from the latest key until a time.</summary>
    public FigureClip Alternate(float until, float step, params Pose[] poses)
    {
        float start = keys.Count > 0 ? keys[^1].Time : -step;
        for (int i = 0; start + (i + 1) * step <= until + 1e-4f; i++)
        {
            Key(start + (i + 1) * step, poses[i % poses.Length]);
        }

        return this;
    }

    /// <summary>Repeats, returning to the first pose at the end unless a key stands there.</summary>
    public FigureClip Loop()
    {
        loops = true;
        return keys[^1].Time < seconds ? Key(seconds, keys[0].Pose) : this;
    }

    /// <summary>Calls the clip-event handler of that name.</summary>
    public FigureClip Event(float time, string handler, string text = "", int number = 0, float amount = 0, object? asset = null) =>
        With(clip => clip.Event(time, handler, text, number, amount, asset));

    /// <summary>Drives a float parameter of the animator, by a curve over seconds.</summary>
    public FigureClip Drive(string parameter, Curve curve) => With(clip => clip.Drive(parameter, curve.Evaluate));

    /// <summary>Root motion: covers a displacement, in the figure's own space, between two times.</summary>
    public FigureClip Travel(Vector3 displacement, float from, float to, Ease ease = Ease.InOutSine) =>
        With(clip => clip.RootMotion = time => displacement * ease.Apply(Scalar.InverseLerp(from, to, time)));

    /// <summary>Anything else that an engine clip can hold.</summary>
    public FigureClip With(Action<AnimationClip> extra)
    {
        extras.Add(extra);
        return this;
    }

    /// <summary>The poses alone, for a figure that is played without an animator.</summary>
    public Choreography MotionFor(Physique body) => Keep(new Choreography(name, seconds, body, [.. keys]));

    /// <summary>The engine's clip, for an animator on a <c>FigureModel.Graphics</c> of that physique.</summary>
    public AnimationClip For(Physique body)
    {
        Choreography motion = Keep(new Choreography(name, seconds, body, [.. keys], keepsEveryPlace: false));
        AnimationClip clip = new AnimationClip(name, seconds) { Loop = loops }.Defer(clip => AddTracks(clip, motion));
        extras.ForEach(extra => extra(clip));
        return clip;
    }

    private static Choreography Keep(Choreography move)
    {
        Older.Remove((move.Name, move.Body));
        return Made[(move.Name, move.Body)] = move;
    }

    private static void Retire()
    {
        foreach (var (made, move) in Made)
        {
            Older[made] = new WeakReference<Choreography>(move);
        }

        Made.Clear();
        foreach (var gone in Older.Where(static old => !old.Value.TryGetTarget(out _)).Select(static old => old.Key).ToArray())
        {
            Older.Remove(gone);
        }
    }

    private static void AddTracks(AnimationClip clip, Choreography motion)
    {
        Physique body = motion.Body;
        foreach (Bone bone in Enum.GetValues<Bone>()[..BoneTree.PosedCount])
        {
            clip.Turn(BoneTree.PathOf(bone, body), time => motion.Rotation(bone, time));
        }

        // The other joints never leave their places: a limb stretches at its elbow or knee.
        foreach (Bone bone in Choreography.Moved)
        {
            clip.Move(BoneTree.PathOf(bone, body), time => motion.Position(bone, time));
        }

        foreach (BodySide side in BodySide.Both)
        {
            clip.Scale(BoneTree.PathOf(side.Hand, body), time => motion.Swell(side, time));
        }

        clip.Set<FigureExpression>("", (expression, time) => expression.Current = motion.Expression(time));
    }
}
