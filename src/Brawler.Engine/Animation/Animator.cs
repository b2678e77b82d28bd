namespace Brawler.Engine.Animation;

/// <summary>
/// Plays a graph on the objects beneath it, between the updates and the late updates. It enters its first state after
/// the start hooks. Switching its object off resets its states and parameters; disabling the component only pauses it.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> All = [];

    private readonly List<LayerPlayer> layers = [];
    private readonly Dictionary<GraphState, StateBehaviour[]> behaviours = [];
    private Poser? poser;
    private AnimationGraph? graph;
    private AnimationGraph? swappedFrom;
    private bool isReporting;
    private ClipEventRouter? router;

    /// <summary>
    /// What it plays. Giving it another graph swaps graphs: each layer leaves its state, and the old graph's behaviours run
    /// their exit. A state of the same name in the new graph carries on from the same time, entered afresh with the new
    /// graph's own behaviours; a layer without one starts over at its first state. Parameters that the new graph declares
    /// (see <see cref="AnimationGraph.Declares"/>) keep their values, and the rest are dropped. A swap made while the
    /// animator sends its clip events, by a handler of one, takes effect once every event due in that update has arrived,
    /// on every layer; none of the old clips' events arrives after it. For a graph of the same states with other clips,
    /// use <see cref="ChangeClips"/>.
    /// </summary>
    public AnimationGraph? Graph
    {
        get => graph;
        set
        {
            if (graph != value)
            {
                AnimationGraph? old = graph;
                graph = value;
                if (!isReporting)
                {
                    Swap(old);
                }
                else if (!IsSwapPending)
                {
                    (IsSwapPending, swappedFrom) = (true, old);
                }
            }
        }
    }

    /// <summary>A factor on the speed of every layer.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Plays the graph's poses and nothing more: no state behaviour is told and no clip event is sent. For looking at a graph
    /// away from the scene that it was made for.
    /// </summary>
    public bool PosesOnly { get; set; }

    /// <summary>Runs on real time, as menus over a frozen game must.</summary>
    public bool Unscaled { get; set; }

    /// <summary>This frame's root motion, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>This frame's root turn.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>A handler has swapped the graph, and the update's events are still being sent.</summary>
    internal bool IsSwapPending { get; private set; }

    internal ClipEventRouter Router => router ??= new ClipEventRouter(Owner);

    private Poser Poser => poser ??= new Poser(this);

    /// <summary>
    /// Plays a graph of the same states with other clips, such as an armed fighter's, as if nothing had changed: each layer
    /// carries on in the state of the same name, at the same time, with the same behaviours and parameters, and no state is
    /// left or entered.
    /// </summary>
    public void ChangeClips(AnimationGraph variant)
    {
        if (graph == variant)
        {
            return;
        }

        graph = variant;
        var kept = behaviours.ToDictionary(entry => entry.Key.PathHash, entry => entry.Value);
        behaviours.Clear();
        Fit(variant.Layers);
        for (int i = 0; i < layers.Count; i++)
        {
            layers[i].Adopt(variant.Layers[i]);
            foreach (GraphState state in variant.Layers[i].States)
            {
                behaviours[state] = kept.TryGetValue(state.PathHash, out StateBehaviour[]? same) ? same : [.. state.Behaviours.Select(make => make())];
            }
        }
    }

    /// <summary>The state that a layer is in; during a fade, the one being left.</summary>
    public StateInfo CurrentState(int layer = 0) => Layer(layer)?.Current.Info ?? default;

    /// <summary>The state that a layer is fading to, if any.</summary>
    public StateInfo NextState(int layer = 0) => Layer(layer)?.Next.Info ?? default;

    /// <summary>The cross-fade that a layer is in, if any; the default value stands for none.</summary>
    public TransitionInfo CurrentTransition(int layer = 0) => Layer(layer) is { IsFading: true } player
        ? new TransitionInfo(NameHash.Of($"{player.Current.Info.Name} -> {player.Next.Info.Name}"), player.FadeShare)
        : default;

    /// <summary>Whether a layer is in a cross-fade.</summary>
    public bool IsInTransition(int layer = 0) => Layer(layer)?.IsFading ?? false;

    /// <summary>Cuts to a state at the next animator update, ahead of any transition. Layer -1 is the first that has it.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0) => CrossFade(state, 0, layer, normalizedTime);

    /// <summary>Like <see cref="Play"/>, with a fade of so many seconds.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float normalizedTime = 0)
    {
        int hash = NameHash.Of(state);
        foreach (LayerPlayer player in layers)
        {
            if ((layer < 0 || layer == player.Index) && player.Layer.Find(hash) is { } found)
            {
                player.Request = (found, seconds, normalizedTime);
                return;
            }
        }

        Log.Error($"{this} has no state \"{state}\".");
    }

    /// <summary>The number of a layer, or -1.</summary>
    public int GetLayerIndex(string name) => layers.FindIndex(player => player.Layer.Name == name);

    /// <summary>Sets how strongly a layer above the first shows.</summary>
    public void SetLayerWeight(int layer, float weight) => Layer(layer)?.Weight = weight;

    /// <summary>A layer's weight; 0 for a layer that the graph does not have.</summary>
    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0;

    /// <summary>This animator's behaviours of a kind, state by state.</summary>
    public IEnumerable<T> Behaviours<T>() where T : StateBehaviour => behaviours.Values.SelectMany(list => list).OfType<T>();

    /// <summary>Poses the objects at a moment of a clip, with no states and no events: for sheets and previews.</summary>
    public void Sample(AnimationClip clip, float seconds) => Poser.Show(clip, seconds);

    /// <summary>
    /// Names every path, component and event handler that the graph's clips need and this object lacks. One that plays
    /// <see cref="PosesOnly"/> sends no event, so it needs no handler.
    /// </summary>
    public IEnumerable<string> FindProblems() => (Graph?.Clips ?? []).SelectMany(clip => Poser.FindMissing(clip)
        .Concat(clip.Events.Where(e => !PosesOnly && Router.Find(e.Name) is null).Select(e => $"no handler for the event \"{e.Name}\""))
        .Select(problem => $"{Owner.Path}, clip \"{clip.Name}\": {problem}"));

    internal static void AdvanceAll()
    {
        All.RemoveAll(static animator => animator.IsDestroyed);
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is { IsLive: true, IsStarted: true } animator)
            {
                animator.Advance();
            }
        }
    }

    /// <summary>Gives those that came to life too late for this frame's update a first pose, so that none is drawn at rest.</summary>
    internal static void PoseNewcomers()
    {
        foreach (Animator animator in All)
        {
            if (animator is { IsLive: true, layers: [{ HasBegun: false } first, ..] } && first.Opening is { } opening)
            {
                animator.Sample(opening.Mix(animator).First, 0);
            }
        }
    }

    internal StateBehaviour[] BehavioursOf(GraphState state) => behaviours.TryGetValue(state, out StateBehaviour[]? found) ? found : [];

    internal void HoldPose() => Poser.Hold();

    protected override void OnCreate() => All.Add(this);

    protected override void OnDisable()
    {
        if (!Owner.IsActive)
        {
            parameters.Clear();
            layers.ForEach(static player => player.Reset());
        }
    }

    private LayerPlayer? Layer(int index) => (uint)index < layers.Count ? layers[index] : null;

    private void Swap(AnimationGraph? old)
    {
        IReadOnlyList<GraphLayer> graphLayers = graph?.Layers ?? [];
        if (old is not null)
        {
            layers.ForEach(static player => player.Leave());
            HashSet<int> declared = graph?.Declares() ?? [];
            foreach (int id in parameters.Keys.Where(id => !declared.Contains(id)).ToList())
            {
                parameters.Remove(id);
            }
        }

        behaviours.Clear();
        Fit(graphLayers);
        for (int i = 0; i < graphLayers.Count; i++)
        {
            foreach (GraphState state in graphLayers[i].States)
            {
                behaviours[state] = [.. state.Behaviours.Select(make => make())];
            }
        }

        for (int i = 0; i < graphLayers.Count; i++)
        {
            layers[i].CarryOn(graphLayers[i]);
        }
    }

    /// <summary>Makes as many layer players as the graph has layers.</summary>
    private void Fit(IReadOnlyList<GraphLayer> graphLayers)
    {
        if (layers.Count > graphLayers.Count)
        {
            layers.RemoveRange(graphLayers.Count, layers.Count - graphLayers.Count);
        }

        while (layers.Count < graphLayers.Count)
        {
            layers.Add(new LayerPlayer(this, layers.Count, graphLayers[layers.Count]));
        }
    }

    private void Advance()
    {
        float seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        for (int i = 0; i < layers.Count && IsLive; i++)
        {
            layers[i].ChangeState();
            layers[i].Advance(seconds * Speed);
        }

        if (layers is [{ HasBegun: true } first, ..])
        {
            var (travel, yaw) = first.RootMotion();
            DeltaPosition = travel == Vector3.Zero ? travel : Transform.Rotation.Rotate(travel);
            DeltaRotation = yaw == 0 ? Quaternion.Identity : Rotations.Euler(0, yaw, 0);
            Poser.Pose(layers);
        }

        isReporting = true;
        try
        {
            for (int i = 0; i < layers.Count && IsLive; i++)
            {
                layers[i].Report();
            }
        }
        finally
        {
            isReporting = false;
        }

        if (IsSwapPending)
        {
            IsSwapPending = false;
            if (graph != swappedFrom)
            {
                Swap(swappedFrom);
            }
        }
    }
}
