namespace Brawler.Engine.Animation;

/// <summary>How a clip state mixes with the layers beneath it.</summary>
public enum ClipBlending
{
    Blend,
    Additive,
}

/// <summary>What a clip state does at its end.</summary>
public enum ClipWrap
{
    Loop,
    Once,
}

/// <summary>
/// The older per-object clip player: named clip states, each with its own weight, time, speed and layer, mixed by layer from
/// the lowest up, with no graph. A state played once drops to weight 0 at its end and switches itself off. Clip events reach
/// the object's components as an animator's do.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipState> states = [];
    private readonly Dictionary<Transform, BoneBlend> bones = [];
    private readonly Dictionary<AnimationClip, List<(AnimationClip.BoneTrack Track, BoneBlend Bone)>> bindings = [];
    private ClipEventRouter? router;

    /// <summary>Every state, in the order the clips were added.</summary>
    public IReadOnlyList<ClipState> States => states;

    public int ClipCount => states.Count;

    /// <summary>The state of that name, or null.</summary>
    public ClipState? this[string name] => states.Find(state => state.Name == name);

    /// <summary>Adds a clip under a name; a name already taken keeps its clip.</summary>
    public ClipState? AddClip(AnimationClip clip, string name)
    {
        if (this[name] is not null)
        {
            return null;
        }

        var state = new ClipState(name, clip) { Wrap = clip.Loop ? ClipWrap.Loop : ClipWrap.Once };
        states.Add(state);
        return state;
    }

    /// <summary>Drops every clip.</summary>
    public void Clear() => states.Clear();

    protected override void OnLateUpdate()
    {
        router ??= new ClipEventRouter(Owner);
        foreach (ClipState state in states.ToArray())
        {
            if (state.Enabled)
            {
                Advance(state, Time.Delta);
            }
        }

        Pose();
    }

    private void Advance(ClipState state, float delta)
    {
        float from = state.Time;
        float to = from + delta * state.Speed;
        float length = state.Length;
        if (state.Wrap == ClipWrap.Once && to >= length)
        {
            Fire(state, from, length, closesEnd: true);
            state.Time = length;
            state.Weight = 0;
            state.Enabled = false;
            return;
        }

        if (state.Wrap == ClipWrap.Loop && to >= length)
        {
            Fire(state, from, length, closesEnd: true);
            to %= length;
            Fire(state, 0, to, closesEnd: false);
        }
        else
        {
            Fire(state, from, to, closesEnd: false);
        }

        state.Time = to;
    }

    private void Fire(ClipState state, float from, float to, bool closesEnd)
    {
        foreach (ClipEvent clipEvent in state.Clip.Events)
        {
            bool isDue = clipEvent.Time >= from && (clipEvent.Time < to || (closesEnd && clipEvent.Time <= to));
            if (isDue && (clipEvent.Time > from || from == 0))
            {
                router!.Send(clipEvent);
            }
        }
    }

    private void Pose()
    {
        foreach (BoneBlend bone in bones.Values)
        {
            bone.Begin();
        }

        foreach (IGrouping<int, ClipState> layer in states.Where(static state => state.Enabled && state.Weight > 0)
            .GroupBy(static state => state.Layer).OrderBy(static layer => layer.Key))
        {
            foreach (ClipState state in layer.Where(static state => state.Blending == ClipBlending.Blend))
            {
                foreach (var (track, bone) in Bind(state.Clip))
                {
                    bone.Gather(track, state.Time, state.Weight);
                }
            }

            foreach (BoneBlend bone in bones.Values)
            {
                bone.EndLayer();
            }

            foreach (ClipState state in layer.Where(static state => state.Blending == ClipBlending.Additive))
            {
                foreach (var (track, bone) in Bind(state.Clip))
                {
                    bone.AddOffset(track, state.Time, state.Weight);
                }
            }
        }

        foreach (BoneBlend bone in bones.Values)
        {
            bone.Write();
        }
    }

    private List<(AnimationClip.BoneTrack Track, BoneBlend Bone)> Bind(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var binding))
        {
            binding = bindings[clip] = [];
            foreach (AnimationClip.BoneTrack track in clip.Bones)
            {
                if (Transform.Find(track.Path) is { } target)
                {
                    binding.Add((track, bones.GetValueOrDefault(target) ?? (bones[target] = new BoneBlend(target))));
                }
            }
        }

        return binding;
    }

    /// <summary>One clip under its name, with the weight, time and speed it plays at.</summary>
    public sealed class ClipState(string name, AnimationClip clip)
    {
        public string Name => name;

        public AnimationClip Clip => clip;

        public float Length => clip.Length;

        public float Weight { get; set; }

        public bool Enabled { get; set; }

        /// <summary>Seconds into the clip.</summary>
        public float Time { get; set; }

        /// <summary>Passes through the clip: 1 at its end, more after a loop.</summary>
        public float NormalizedTime { get => Time / Length; set => Time = value * Length; }

        public float Speed { get; set; } = 1;

        public int Layer { get; set; }

        public ClipBlending Blending { get; set; }

        public ClipWrap Wrap { get; set; }
    }
}
