/*
 * Holds the data for one clip and its run-time counterpart. AnimationData describes the clip and
 * its cue points; AnimationStateData copies the layer, blend mode and speed onto a clip state when
 * CharacterAnimator registers the clip, and from then on carries the weights, times and speeds
 * that the animator changes.
 */
namespace Brawler.Game.Legacy;

/// <summary>A clip as the character framework knows it: its layer, how it mixes, its speed and its cue points.</summary>
public sealed class AnimationData
{
    /// <summary>
    /// Must be set before the record is used, since Name reads through it and the animator
    /// registers clips by that name.
    /// </summary>
    internal AnimationClip clip = null!;
    internal int layer;
    internal ClipBlending blendMode;
    internal float speed = 1;
    internal List<AnimationCuepoint> cuepoints = [];

    public string Name => clip.Name;

    public AnimationClip Clip => clip;

    public float Speed => speed;

    public IReadOnlyList<AnimationCuepoint> Cuepoints => cuepoints;

    public int CuepointCount => cuepoints.Count;

    /// <summary>
    /// The run-time state copies this when it is made, so a later change here does not reach a clip
    /// already registered.
    /// </summary>
    public int Layer { get => layer; set => layer = value; }

    public ClipBlending BlendMode { get => blendMode; set => blendMode = value; }

    public AnimationCuepoint GetCuepointAtIndex(int i) => cuepoints[i];

    /// <summary>
    /// Gives the first match in list order, or null when there is none.
    /// </summary>
    public AnimationCuepoint? GetCuepointWithIntParameter(int p) => cuepoints.Find(cue => cue.intParameter == p);

    public AnimationCuepoint? GetCuepointWithStringParameter(string s) => cuepoints.Find(cue => string.Equals(cue.stringParameter, s, StringComparison.Ordinal));
}

/// <summary>A timed marker in a clip.</summary>
public sealed class AnimationCuepoint(float time, object? objectReferenceParameter, int intParameter, float floatParameter, string stringParameter, AnimationData data)
{
    public readonly object? objectReferenceParameter = objectReferenceParameter;
    public readonly int intParameter = intParameter;
    public readonly float floatParameter = floatParameter;
    public readonly string stringParameter = stringParameter;
    /// <summary>
    /// Time divides by this record's speed, so a speed change made on the run-time state does not
    /// move it.
    /// </summary>
    public readonly AnimationData data = data;

    /// <summary>
    /// Not scaled by speed: a marker at 1 s in a record of speed 2 has a RawTime of 1 and a Time of
    /// 0.5.
    /// </summary>
    public float RawTime => time;

    /// <summary>The marker's time at the clip's own speed.</summary>
    public float Time => time / data.Speed;
}

/// <summary>One added clip at run time: its clip state, and the weight it heads for.</summary>
public sealed class AnimationStateData
{
    /// <summary>
    /// Seconds that one pass takes at the current speed; the constructor and the Speed setter keep
    /// it up to date.
    /// </summary>
    private float normalizedLength;

    internal AnimationStateData(ClipPlayer.ClipState state, AnimationData data)
    {
        (State, Data) = (state, data);
        state.Blending = data.blendMode;
        state.Layer = data.layer;
        DefaultSpeed = data.speed;
        normalizedLength = state.Length / DefaultSpeed;
        state.Speed = DefaultSpeed;
        // A registered clip has no weight until it is played, blended or synced.
        state.Weight = 0;
    }

    public AnimationData Data { get; }

    public ClipPlayer.ClipState State { get; }

    public string Name => State.Clip.Name;

    public float DefaultSpeed { get; }

    public float NormalizedLength => normalizedLength;

    public float TargetWeight { get; set; }

    public float BlendSpeed { get; set; }

    /// <summary>
    /// Seconds for a full change of weight from 0 to 1; a change of 0.5 takes half as long.
    /// </summary>
    public float BlendTime { get => 1 / BlendSpeed; set => BlendSpeed = 1 / value; }

    public float Weight { get => State.Weight; set => State.Weight = value; }

    public bool Enabled { get => State.Enabled; set => State.Enabled = value; }

    public float Time { get => State.Time; set => State.Time = value; }

    public int Layer { get => State.Layer; set => State.Layer = value; }

    public float NormalizedTime { get => State.NormalizedTime; set => State.NormalizedTime = value; }

    /// <summary>Gets the playback speed; sets a factor of the default speed.</summary>
    public float Speed
    {
        get => State.Speed;
        set
        {
            // With a default speed of 2, setting 1.5 makes the clip run at 3, and 3 is what the
            // getter then returns.
            State.Speed = DefaultSpeed * value;
            // Needs the new State.Speed, so it has to follow the assignment above.
            normalizedLength = State.Length / State.Speed;
        }
    }

    public float Length => State.Length;

    public AnimationClip Clip => State.Clip;

    public ClipWrap ClipWrapMode => State.Wrap;
}
