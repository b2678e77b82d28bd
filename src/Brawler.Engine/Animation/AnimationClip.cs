namespace Brawler.Engine.Animation;

/// <summary>
/// A motion and its events. Tracks are functions of the seconds into the clip, and name what they move by its path
/// beneath the animator's object ("" is that object itself).
/// </summary>
public sealed class AnimationClip(string name, float seconds)
{
    private readonly List<ClipEvent> events = [];
    private readonly Dictionary<string, BoneTrack> bones = [];
    private readonly List<PropertyTrack> properties = [];
    private readonly List<(int Parameter, Func<float, float> Value)> parameters = [];
    private Action<AnimationClip>? deferred;

    /// <summary>Its name in sheets and messages.</summary>
    public string Name => name;

    /// <summary>Its seconds at normal speed.</summary>
    public float Length { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), $"{name} has no length.");

    /// <summary>Whether it starts over at its end instead of holding its last pose.</summary>
    public bool Loop { get; set; }

    /// <summary>How far the clip has carried the figure by a time, in the figure's own space.</summary>
    public Func<float, Vector3>? RootMotion { get; set; }

    /// <summary>How many degrees the clip has turned the figure to the right by a time.</summary>
    public Func<float, float>? RootYaw { get; set; }

    /// <summary>Its events by time; those at one time in the order they were added.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyCollection<BoneTrack> Bones => Completed().bones.Values;

    internal List<PropertyTrack> Properties => Completed().properties;

    internal List<(int Parameter, Func<float, float> Value)> Parameters => Completed().parameters;

    /// <summary>The parameters that its tracks drive so far, without baking what has been put off.</summary>
    internal IEnumerable<int> DrivenSoFar => parameters.Select(track => track.Parameter);

    /// <summary>Sets a local position.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> position)
    {
        Bone(path).Position = position;
        return this;
    }

    /// <summary>Sets a local rotation.</summary>
    public AnimationClip Turn(string path, Func<float, Quaternion> rotation)
    {
        Bone(path).Rotation = rotation;
        return this;
    }

    /// <summary>Sets a local scale.</summary>
    public AnimationClip Scale(string path, Func<float, Vector3> scale)
    {
        Bone(path).Scale = scale;
        return this;
    }

    /// <summary>Sets an animator parameter, which goes back to its default in clips that do not.</summary>
    public AnimationClip Drive(string parameter, Func<float, float> value)
    {
        parameters.Add((NameHash.Of(parameter), value));
        return this;
    }

    /// <summary>Sets anything else on a component. These do not blend: the clip that weighs most in a layer has its way.</summary>
    public AnimationClip Set<T>(string path, Func<float, float> value, Action<T, float> apply) where T : Component =>
        Set<T>(path, (component, time) => apply(component, value(time)));

    /// <summary>Sets anything else on a component, given the seconds into the clip.</summary>
    public AnimationClip Set<T>(string path, Action<T, float> applyAtTime) where T : Component
    {
        properties.Add(new PropertyTrack(path, target => target.Get<T>(), (component, time) => applyAtTime((T)component, time)));
        return this;
    }

    /// <summary>Adds an event. None is ever skipped, whatever the speed or the frame's step.</summary>
    public AnimationClip Event(float time, string handler, string text = "", int number = 0, float amount = 0, object? asset = null) =>
        Event(new ClipEvent(time, handler, text, number, amount, asset));

    /// <summary>Adds an event.</summary>
    public AnimationClip Event(ClipEvent clipEvent)
    {
        if (clipEvent.Time < 0 || clipEvent.Time > Length + 1e-4f)
        {
            throw new ArgumentOutOfRangeException(nameof(clipEvent), $"{clipEvent.Name} lies outside the clip {name}.");
        }

        events.Insert(events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent with { Time = MathF.Min(clipEvent.Time, Length) });
        return this;
    }

    /// <summary>Puts off the adding of tracks, such as a costly bake, until the clip is first played.</summary>
    public AnimationClip Defer(Action<AnimationClip> addTracks)
    {
        deferred += addTracks;
        return this;
    }

    internal float SecondsAt(float normalizedTime) =>
        Length * (Loop ? normalizedTime - MathF.Floor(normalizedTime) : Scalar.Clamp01(normalizedTime));

    private BoneTrack Bone(string path) => bones.TryGetValue(path, out BoneTrack? track) ? track : bones[path] = new BoneTrack(path);

    private AnimationClip Completed()
    {
        Action<AnimationClip>? addTracks = deferred;
        deferred = null;
        addTracks?.Invoke(this);
        return this;
    }

    internal sealed class BoneTrack(string path)
    {
        public string Path => path;

        public Func<float, Vector3>? Position { get; set; }

        public Func<float, Quaternion>? Rotation { get; set; }

        public Func<float, Vector3>? Scale { get; set; }
    }

    internal sealed record PropertyTrack(string Path, Func<Transform, Component?> Find, Action<Component, float> Apply);
}
