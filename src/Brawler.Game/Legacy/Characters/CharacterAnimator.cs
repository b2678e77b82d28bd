/*
 * Registers the configured clips with a clip player on creation and keeps one AnimationStateData
 * for each, found by clip name. Blend, Sync and the blend-out methods only set a target weight and
 * a blend speed; OnUpdate then moves the real weights towards those targets frame by frame. Play,
 * SetBlendWeight and the stop methods set weight and target together, so they act at once. An
 * unknown name leaves the weights as they are.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// Drives the object's clip player by clip name: weights that head for a target at a blend speed, named layers, a bind layer
/// that cannot blend, and cross-fades that keep two looping clips in step.
/// </summary>
public sealed class CharacterAnimator : Component
{
    /// <summary>
    /// Blend turns a request on this layer into Play; the other methods do not test for it.
    /// </summary>
    public const int BindAnimationLayer = -1;
    public const float SYNC_TOLERANCE = 0.1f;

    internal AnimationData[] animationData = [];
    internal ClipPlayer? animation;
    internal bool logBadLookups;
    internal bool verboseLogging;

    /// <summary>
    /// Holds the same states as the dictionary below; AddAnimation fills both together, and they
    /// must stay in step.
    /// </summary>
    private readonly List<AnimationStateData> stateData = [];
    private readonly Dictionary<string, AnimationStateData> clipNameToStateData = [];

    public IReadOnlyList<AnimationData> AnimationData => animationData;

    public AnimationStateData? this[string name] => GetStateDataByName(name);

    public bool Contains(string name) => clipNameToStateData.ContainsKey(name);

    /// <summary>
    /// Returns null for an unknown name, with a warning only when logBadLookups is set; callers
    /// treat null as nothing to do.
    /// </summary>
    public AnimationStateData? GetStateDataByName(string name)
    {
        if (!clipNameToStateData.TryGetValue(name, out AnimationStateData? state) && logBadLookups)
        {
            Log.Warning($"Lookup failed for {name} ({Owner.Path})");
        }

        return state;
    }

    public void Play(string name)
    {
        if (GetStateDataByName(name) is not { } state)
        {
            return;
        }

        // Stops this clip too if it was running, so its own weight, time and enabled flag have to
        // be set afterwards.
        StopLayer(state.Layer);
        state.Speed = state.DefaultSpeed;
        (state.TargetWeight, state.Time, state.Weight, state.Enabled) = (1, 0, 1, true);
    }

    public void Blend(string name, float targetWeight, float blendTime)
    {
        if (GetStateDataByName(name) is not { } state)
        {
            return;
        }

        if (state.Layer == BindAnimationLayer)
        {
            Log.Warning("Cannot blend animations on the bind layer!");
            // The requested weight and blend time are dropped: the clip starts at full weight and
            // the rest of its layer stops.
            Play(name);
            return;
        }

        Verbose(state, targetWeight, "Blend");
        // A blend already heading for this weight keeps its old speed, and the new blend time is
        // ignored.
        if (state.TargetWeight == targetWeight)
        {
            return;
        }

        // OnUpdate resets the target of a play-once clip whose weight is exactly 0, which would
        // cancel this blend before it began; the small weight prevents that.
        if (state.Weight == 0 && state.ClipWrapMode == ClipWrap.Once)
        {
            state.Weight = 0.01f;
        }

        (state.TargetWeight, state.BlendSpeed, state.Enabled) = (targetWeight, 1 / blendTime, true);
    }

    public float GetBlendWeight(string name) => GetStateDataByName(name)?.Weight ?? 0;

    /// <summary>
    /// Weight and target get the same value, so OnUpdate has nothing left to fade. The clip's time
    /// is not reset.
    /// </summary>
    public void SetBlendWeight(string name, float targetWeight)
    {
        if (GetStateDataByName(name) is { } state)
        {
            Verbose(state, targetWeight, "Set");
            (state.Enabled, state.TargetWeight, state.Weight) = (true, targetWeight, targetWeight);
        }
    }

    public void SetPlaybackSpeed(string name, float targetSpeed)
    {
        if (GetStateDataByName(name) is { } state)
        {
            state.Speed = state.DefaultSpeed * targetSpeed;
        }
    }

    /// <summary>
    /// Fades only: clips that reach weight 0 stay enabled and keep their time, unlike after
    /// StopLayer. A blend time of 0 gives an infinite speed, so the next update goes straight to 0.
    /// </summary>
    public void BlendOutLayer(int layer, float blendTime)
    {
        foreach (AnimationStateData state in stateData.Where(state => state.Layer == layer))
        {
            (state.TargetWeight, state.BlendSpeed) = (0, 1 / blendTime);
        }
    }

    public void BlendOutAll(float blendTime)
    {
        foreach (AnimationStateData state in stateData)
        {
            (state.TargetWeight, state.BlendSpeed) = (0, 1 / blendTime);
        }
    }

    public void Rewind(string name)
    {
        if (GetStateDataByName(name) is { } state)
        {
            state.Time = 0;
        }
    }

    public void Stop(string name)
    {
        if (GetStateDataByName(name) is { } state)
        {
            StopData(state);
        }
    }

    public void StopLayer(int layer) => stateData.Where(state => state.Layer == layer).ToList().ForEach(StopData);

    public void StopAll() => stateData.ForEach(StopData);

    /// <summary>Cross-fades two looping clips of different lengths so that their cycles stay aligned.</summary>
    public void Sync(string from, string to, float weight, float blendTime, float masterWeight = 1)
    {
        // Both clips must be registered; otherwise neither is changed.
        if (GetStateDataByName(from) is not { } a || GetStateDataByName(to) is not { } b)
        {
            return;
        }

        // Small differences are left alone to avoid a visible jump: a gap of 0.05 stays, while a
        // gap of 0.2 moves the second clip to the first one's position.
        if (MathF.Abs(a.NormalizedTime - b.NormalizedTime) > SYNC_TOLERANCE)
        {
            b.NormalizedTime = a.NormalizedTime;
        }

        (a.TargetWeight, b.TargetWeight) = ((1 - weight) * masterWeight, weight * masterWeight);
        (a.BlendSpeed, b.BlendSpeed) = (1 / blendTime, 1 / blendTime);
        // Both lengths are read before any speed is set, because the Speed setter recalculates
        // NormalizedLength.
        float lengthFrom = a.NormalizedLength;
        float lengthTo = b.NormalizedLength;
        // For lengths of 1 s and 2 s, default speeds of 1 and a weight of 0.5, k is 2 / 1.5, about
        // 1.33. The second clip runs at 1.33 and the first at half that, about 0.67, so both take
        // 1.5 s per cycle.
        float k = SyncFactor(lengthFrom, lengthTo, weight);
        b.Speed = k * b.DefaultSpeed;
        a.Speed = lengthFrom / lengthTo * k * a.DefaultSpeed;
        (a.Enabled, b.Enabled) = (true, true);
    }

    /// <summary>
    /// Mixes two such pairs: <paramref name="weight"/> between each pair's two clips, <paramref name="weight2"/> between the first
    /// pair and the second, which keeps the first pair's cycle and pace.
    /// </summary>
    public void Sync(string from, string to, string from2, string to2, float weight, float weight2, float blendTime)
    {
        if (GetStateDataByName(from) is not { } a || GetStateDataByName(to) is not { } b
            || GetStateDataByName(from2) is not { } a2 || GetStateDataByName(to2) is not { } b2)
        {
            return;
        }

        if (MathF.Abs(a.NormalizedTime - b.NormalizedTime) > SYNC_TOLERANCE)
        {
            b.NormalizedTime = a.NormalizedTime;
        }

        (a2.NormalizedTime, b2.NormalizedTime) = (a.NormalizedTime, b.NormalizedTime);
        // The four shares add up to 1: a weight of 0.25 and a weight2 of 0.5 give 0.375, 0.125,
        // 0.375 and 0.125.
        a.TargetWeight = (1 - weight) * (1 - weight2);
        b.TargetWeight = weight * (1 - weight2);
        a2.TargetWeight = (1 - weight) * weight2;
        b2.TargetWeight = weight * weight2;
        foreach (AnimationStateData state in (AnimationStateData[])[a, b, a2, b2])
        {
            state.BlendSpeed = 1 / blendTime;
            state.Enabled = true;
        }

        float lengthFrom = a.NormalizedLength;
        float lengthTo = b.NormalizedLength;
        float k = SyncFactor(lengthFrom, lengthTo, weight);
        b.Speed = k * b.DefaultSpeed;
        a.Speed = lengthFrom / lengthTo * k * a.DefaultSpeed;
        // The second pair takes its speed factors from the first pair; its own clip lengths are
        // not consulted.
        b2.Speed = b.Speed;
        a2.Speed = a.Speed;
    }

    /// <summary>The pace that brings the mixed cycle to the length of the blend of the two.</summary>
    public static float SyncFactor(float lengthFrom, float lengthTo, float weight) =>
        lengthTo / ((1 - weight) * lengthFrom + weight * lengthTo);

    /// <summary>Registers a clip; a second record of the same name is ignored.</summary>
    public void AddAnimation(AnimationData data)
    {
        if (clipNameToStateData.ContainsKey(data.Name))
        {
            Log.Warning($"Attempted to add AnimationData '{data.Name}' more than once; ignoring repeat assignment.");
            return;
        }

        // The clip player must be resolved by now, which is why OnCreate finds it before adding
        // any clip.
        animation!.AddClip(data.Clip, data.Name);
        // If the player gives no state for the name, nothing is registered and later lookups of it
        // return null.
        if (animation[data.Name] is { } clipState)
        {
            var state = new AnimationStateData(clipState, data);
            stateData.Add(state);
            clipNameToStateData[data.Name] = state;
        }
    }

    [ClipEventHandler]
    public void MarkCuepoint(ClipEvent e)
    {
    }

    protected override void OnCreate()
    {
        // Without clip data the component turns itself off before it looks for a player.
        if (animationData.Length == 0)
        {
            Log.Error("Misconfigured CharacterAnimatior: no AnimationData specified.");
            Enabled = false;
            return;
        }

        // An assigned player wins, then one on the same object, then one in the children; if all
        // fail, the component disables itself.
        if (animation is null)
        {
            Log.Warning("CharacterAnimator as no animation; attempting to resolve locally");
            animation = Get<ClipPlayer>();
            if (animation is null)
            {
                Log.Warning("Local resolution failed, attempting to resolve in children");
                animation = GetInChildren<ClipPlayer>();
            }

            if (animation is null)
            {
                Log.Error("Misconfigured CharacterAnimator: Animation not assigned and could not be resolved.");
                Enabled = false;
                return;
            }
        }

        // Has to happen before the clips are added, or it would remove them as well.
        if (animation.ClipCount > 0)
        {
            Log.Warning("CharacterAnimatior has reference to non-empty animation; clearing!");
            animation.Clear();
        }

        Array.ForEach(animationData, AddAnimation);
    }

    protected override void OnEnable()
    {
        // The player can still be null when OnCreate found none or stopped early.
        if (animation is not null)
        {
            animation.Enabled = true;
        }
    }

    protected override void OnDisable()
    {
        if (animation is not null)
        {
            animation.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        foreach (AnimationStateData state in stateData)
        {
            // A play-once clip at weight 0 counts as finished, so its target is dropped and it
            // does not fade back in.
            if (state.Weight == 0 && state.ClipWrapMode == ClipWrap.Once)
            {
                state.TargetWeight = 0;
            }

            if (state.Weight == state.TargetWeight)
            {
                continue;
            }

            float gap = state.TargetWeight - state.Weight;
            float step = state.BlendSpeed * Time.Delta;
            // Moves by at most one step and lands exactly on the target, so the equality test
            // above can end the fade. With weight 0.2, target 1, blend speed 2 and a frame of 0.1
            // s, the new weight is 0.4.
            state.Weight = MathF.Abs(gap) > step ? state.Weight + step * MathF.Sign(gap) : state.TargetWeight;
        }
    }

    /// <summary>
    /// The target is cleared along with the weight; otherwise OnUpdate would raise the weight
    /// again.
    /// </summary>
    private static void StopData(AnimationStateData state) => (state.TargetWeight, state.Weight, state.Enabled, state.Time) = (0, 0, false, 0);

    /// <summary>
    /// Call it before changing the state: the old weight it logs is the previous target, not the
    /// current weight.
    /// </summary>
    private void Verbose(AnimationStateData state, float targetWeight, string how)
    {
        if (verboseLogging)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{2}: Old weight {0} new weight {1} (" + how + ")",
                state.TargetWeight, targetWeight, state.Name));
        }
    }
}
