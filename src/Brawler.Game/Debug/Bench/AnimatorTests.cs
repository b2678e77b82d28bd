/*
 * Gathers small, separate trial tools for animators: components that poll keys or draw text, and
 * animation states that act when the animator enters or updates them. Most stand alone and are
 * driven by the engine's callbacks, reading input in OnUpdate and setting parameters or playing
 * states in answer. The clip loggers share testAnimatiorInfo.IdOf, so that their ids agree with
 * its read-out. TestInputForStateMachine keeps a static instance through which other code can
 * report and look up state names, and TestSetGoal and TestInputForAssignGoal both work by giving a
 * CharacterAnimationStateInfo its transition goal.
 */
using System.Text.Json;

namespace Brawler.Game.Debug;

/// <summary>
/// A read-out of the clips and states that an animator's first layer plays and fades to, with the model that each clip was
/// made for, from two files kept beside the animation data. It holds the game's time scale at its own value.
/// </summary>
public sealed class testAnimatiorInfo : Component
{
    public const string MODEL_INDEX_FILE = "Assets/_CoreMechanicPrototype/AnimationData/modelIndex.json";
    public const string CLIP_MODEL_MAPPING_FILE = "Assets/_CoreMechanicPrototype/AnimationData/clipModelMapping.json";

    /// <summary>
    /// Written to the global time scale on every update, so a change made elsewhere lasts only
    /// until this component's next update.
    /// </summary>
    internal float _debugTimeScale = 1;
    /// <summary>
    /// Acts as a filter for the read-out: a state's name is shown only if it is listed here, and
    /// with an empty list no state name appears.
    /// </summary>
    internal string[] _stateNames = [];
    internal Animator _animator = null!;

    private List<string> _modelIndex = [];
    private Dictionary<string, List<int>> _clipModelMapping = [];
    private AnimationClip[] _animationInfos = [];
    private AnimationClip[] _nextAnimationInfos = [];
    private StateInfo _animatorStateInfo;
    private StateInfo _nextAnimatorStateInfo;

    public IReadOnlyList<string> ModelIndex => _modelIndex;

    public IReadOnlyDictionary<string, List<int>> ClipModelMapping => _clipModelMapping;

    /// <summary>A file's text parsed, or the error's message logged and nothing.</summary>
    internal static T? Read<T>(string file) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Assets.FilePath(file)));
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            // Only a file that cannot be read or parsed ends here; other kinds of exception pass
            // on to the caller.
            Log.Error(exception.Message);
            return null;
        }
    }

    protected override void OnCreate()
    {
        // A failed read, or a file holding just the JSON value null, becomes an empty collection,
        // so the fields are never null and the read-out simply lacks model names.
        _modelIndex = Read<List<string>>(MODEL_INDEX_FILE) ?? [];
        _clipModelMapping = Read<Dictionary<string, List<int>>>(CLIP_MODEL_MAPPING_FILE) ?? [];
        foreach (AnimationClip clip in _animator.Graph?.Clips ?? [])
        {
            Log.Info($"{clip.Name}, {IdOf(clip)}, {Text(clip.Length)}");
        }
    }

    protected override void OnUpdate()
    {
        Time.Scale = _debugTimeScale;
        _animatorStateInfo = _animator.CurrentState();
        // Copied on each update for OnGUI to draw; a state that is null gives an empty array,
        // which hides the whole current section.
        _animationInfos = [.. _animatorStateInfo.State?.Clips ?? []];
        _nextAnimatorStateInfo = _animator.NextState();
        _nextAnimationInfos = [.. _nextAnimatorStateInfo.State?.Clips ?? []];
    }

    protected override void OnGUI()
    {
        Gui.TextColor = Color.Black;
        Gui.BeginArea(50, 50, 500, 1000);
        if (_animationInfos.Length > 0)
        {
            Gui.Label("Current animation infos: ");
            foreach (AnimationClip clip in _animationInfos)
            {
                Gui.Label("- Clip name: " + clip.Name + ", Id: " + IdOf(clip) + ", length: " + Text(clip.Length));
                ModelLine(clip);
            }

            foreach (string name in _stateNames.Where(name => name == _animatorStateInfo.Name))
            {
                Gui.Label("Current state name: " + name);
            }
        }

        // The next state's clips are gathered on every update but drawn only during a transition.
        if (_animator.IsInTransition())
        {
            Gui.Label("Next animation infos: ");
            foreach (AnimationClip clip in _nextAnimationInfos)
            {
                Gui.Label("- Clip name: " + clip.Name + ", length: " + Text(clip.Length));
                ModelLine(clip);
            }

            foreach (string name in _stateNames.Where(name => name == _nextAnimatorStateInfo.Name))
            {
                Gui.Label("Next state name: " + name);
            }
        }

        Gui.EndArea();
    }

    private void ModelLine(AnimationClip clip)
    {
        // Only the first model of a clip is shown, as the raw number from the mapping file; it is
        // not looked up in the model index. A clip with no entry, or an empty one, gets no line.
        if (_clipModelMapping.TryGetValue(clip.Name, out List<int>? models) && models.Count > 0)
        {
            Gui.TextColor = Color.Red;
            Gui.Label("- Model name: " + models[0]);
            // The text colour stays set for later labels, so it goes back to black here.
            Gui.TextColor = Color.Black;
        }
    }

    /// <summary>A clip's id: the hash of its name, the same in every run.</summary>
    internal static int IdOf(AnimationClip clip) => NameHash.Of(clip.Name);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine: 1.5 is written
    /// "1.5", not "1,5".
    /// </summary>
    private static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>Sends the third boss's wind-ups from the keypad digits, and picks his column and row with Q, W, E and A, S, D.</summary>
public sealed class TestBoss003AnimatorController : Component
{
    /// <summary>
    /// Paired by position with Digits, so both arrays must keep the same length and order: keypad 4
    /// is index 3 and sends RightPunchIndex 3.
    /// </summary>
    private static readonly (string Parameter, int Value)[] Punches =
    [
        ("RightPunchIndex", 0), ("LeftPunchIndex", 1), ("LeftPunchIndex", 2), ("RightPunchIndex", 3), ("RightPunchIndex", 4),
        ("LeftPunchIndex", 5), ("RightPunchIndex", 6), ("RightPunchIndex", 7), ("LeftPunchIndex", 8),
    ];

    private static readonly Key[] Digits = [Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8, Key.Keypad9];
    private static readonly (Key Key, string Parameter, int Value)[] Places =
        [(Key.Q, "Column", 0), (Key.W, "Column", 1), (Key.E, "Column", 2), (Key.A, "Row", 0), (Key.S, "Row", 1), (Key.D, "Row", 2)];

    internal Animator _animator = null!;

    protected override void OnUpdate()
    {
        // Only one key is served in an update: the first pressed digit wins over later digits and
        // over every letter, because each match returns.
        for (int i = 0; i < Digits.Length; i++)
        {
            if (RawInput.Key(Digits[i]).WasPressed)
            {
                WindUp(Punches[i].Parameter, Punches[i].Value);
                return;
            }
        }

        foreach ((Key key, string parameter, int value) in Places)
        {
            if (RawInput.Key(key).WasPressed)
            {
                WindUp(parameter, value);
                return;
            }
        }
    }

    private void WindUp(string parameter, int value)
    {
        // Every selector goes back to -1 first, since 0 is a real choice, so that just one of the
        // four holds a value. After W, Column is 1 and the two punch indexes and Row are -1.
        foreach (string cleared in (string[])["LeftPunchIndex", "RightPunchIndex", "Row", "Column"])
        {
            _animator.SetInt(cleared, -1);
        }

        // The value is set before the trigger, so it is in place when the animator acts on the
        // wind-up.
        _animator.SetInt(parameter, value);
        _animator.SetTrigger("DoRegularWindUp");
    }
}

/// <summary>Works a test graph with the mouse buttons, Z, W and S, and shows the state it entered last.</summary>
public sealed class TestInputForStateMachine : Component
{
    public static readonly string[] AllStateName =
    [
        "Main Animations", "Idle", "RegularAttack", "RegularAtk01", "RegularAtk02", "RegularAtk03", "BreakAttack", "BreakAtk_Left",
        "TapAfterBreakATK_Left_1", "TapAfterBreakATK_Left_2", "BreakAtk_Charge", "BreakAtk_Up", "TapAfterBreakATK_Up_1",
        "TapAfterBreakATK_Up_2", "OtherTestState", "MiddleClickState", "RightClickState", "OtherTestStateAnimationState01",
        "OtherTestStateAnimationState02", "OtherTestStateAnimationState03",
    ];

    internal Animator _animator = null!;

    /// <summary>
    /// Maps the hash of each listed name back to the name, as a hash cannot be reversed.
    /// </summary>
    private readonly Dictionary<int, string> _dictionary = [];
    private string _latestEnterStateName = "";

    public static TestInputForStateMachine? Instance { get; private set; }

    public string LatestEnterStateName => _latestEnterStateName;

    /// <summary>
    /// Without a live instance the name is dropped silently.
    /// </summary>
    public static void SetLatestEnterStateName(string name) => Instance?._latestEnterStateName = name;

    /// <summary>
    /// Gives the fallback text both for an unlisted hash and when no instance exists.
    /// </summary>
    public static string GetStateNameByHashId(int hashId) =>
        Instance is { } instance && instance._dictionary.TryGetValue(hashId, out string? name) ? name : "I Dunno";

    protected override void OnCreate()
    {
        Instance = this;
        foreach (string name in AllStateName)
        {
            // TryAdd fails when a name is listed twice or two names share a hash; the first name
            // keeps the entry and the clash is only logged.
            if (!_dictionary.TryAdd(NameHash.Of(name), name))
            {
                Log.Info("That's not right");
            }
        }
    }

    protected override void OnUpdate()
    {
        if (RawInput.MouseButton(1).WasPressed)
        {
            _animator.SetTrigger("DoRightClick");
        }

        if (RawInput.MouseButton(2).WasPressed)
        {
            _animator.SetTrigger("DoMiddleClick");
        }

        if (RawInput.Key(Key.Z).WasPressed)
        {
            _animator.SetTrigger("DoBlendTesting");
        }

        if (RawInput.Key(Key.W).IsDown)
        {
            // Moves by 0.05 on each update while the key is held, not by time, so going from 0 to
            // 1 takes about twenty updates. Min here and Max below keep each step within 0 to 1.
            _animator.SetFloat("BlendParameter", MathF.Min(1, _animator.GetFloat("BlendParameter") + 0.05f));
        }

        if (RawInput.Key(Key.S).IsDown)
        {
            _animator.SetFloat("BlendParameter", MathF.Max(0, _animator.GetFloat("BlendParameter") - 0.05f));
        }
    }

    protected override void OnGUI()
    {
        Gui.BeginArea(0, 0, 1000, 500);
        (Gui.TextColor, Gui.Bold, Gui.FontSize) = (Color.Black, true, 30);
        Gui.Label("Latest enter state: " + _latestEnterStateName);
        Gui.EndArea();
    }

    protected override void OnDestroy()
    {
        // A later copy may have replaced this one, and its entry must not be cleared.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}

/// <summary>
/// Steps through every state of the enemies' graph: while keypad plus is held, one state on a frame; keypad minus, one back;
/// keypad enter plays the same one again. The enemy's own controls are switched off, so that nothing else drives him.
/// </summary>
public sealed class TestIterateClipsInAnimator : Component
{
    public const string ENEMY_DESC_PATH = "Descriptions/EnemyAnimatorStateDescription";

    private AnimatorStateDefine? _currentPlayState;
    private Animator? _animator;
    /// <summary>
    /// May stand one step outside the array after a key press; UpdateCurrentAnimation wraps it
    /// before use.
    /// </summary>
    private int _currentIndex;
    private AnimatorStateDescription? _animatorStateDesc;
    private bool _initialized;

    public AnimatorStateDefine? CurrentPlayState => _currentPlayState;

    public int CurrentIndex => _currentIndex;

    public void Initial()
    {
        // Runs its body once at most. Without an animator it returns before setting the flag, so a
        // later call can still succeed.
        if (_initialized || _animator is null)
        {
            return;
        }

        _initialized = true;
        _animatorStateDesc = Assets.Load<AnimatorStateDescription>(ENEMY_DESC_PATH);
        // The search goes up through the parents, and a component that is not found is skipped.
        GetInParent<EnemyCtrlPhase4>()?.Enabled = false;
        GetInParent<CharacterStateMachine>()?.Enabled = false;
    }

    public void UpdateCurrentAnimation()
    {
        if (_animator is null || _animatorStateDesc is not { AnimatorStateDefines.Length: > 0 } description)
        {
            return;
        }

        AnimatorStateDefine[] defines = description.AnimatorStateDefines;
        // Wraps at both ends: with 10 states, -1 becomes 9 and 10 becomes 0.
        _currentIndex = _currentIndex < 0 ? defines.Length - 1 : _currentIndex >= defines.Length ? 0 : _currentIndex;
        _currentPlayState = defines[_currentIndex];
        // The layer is the full path without the state's name and the one separator before it:
        // "Base.Idle" with the name "Idle" drops 5 characters and leaves "Base". This relies on
        // the full path ending in the name.
        string layer = _currentPlayState.FullPath[..^(_currentPlayState.Name.Length + 1)];
        _animator.Play(_currentPlayState.Name, _animator.GetLayerIndex(layer));
    }

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        Initial();
    }

    protected override void OnUpdate()
    {
        // Plus is tested first, so it wins when both keys are held. Enter changes no index and
        // falls through to play the same state again; with none of the three held the method
        // returns.
        if (RawInput.Key(Key.KeypadPlus).IsDown)
        {
            _currentIndex++;
        }
        else if (RawInput.Key(Key.KeypadMinus).IsDown)
        {
            _currentIndex--;
        }
        else if (!RawInput.Key(Key.KeypadEnter).IsDown)
        {
            return;
        }

        UpdateCurrentAnimation();
    }
}

/// <summary>Writes the name, hash and id of an object and three clips to the log, as the editor's command does.</summary>
public sealed class TestShowAnimationClipInfo : Component
{
    internal SceneObject? _go;
    internal AnimationClip? _clip1;
    internal AnimationClip? _clip2;
    internal AnimationClip? _clip3;

    public void Debug_Show()
    {
        // The second number is the hash of the object's path and serves as its id, so objects of
        // the same name in different places can be told apart.
        Log.Info(_go is null ? "None" : $"{_go.Name}, {NameHash.Of(_go.Name)}, {NameHash.Of(_go.Path)}");
        foreach (AnimationClip? clip in (AnimationClip?[])[_clip1, _clip2, _clip3])
        {
            // Both numbers are the same for a clip, because IdOf is also the hash of its name.
            Log.Info(clip is null ? "None" : $"{clip.Name}, {NameHash.Of(clip.Name)}, {testAnimatiorInfo.IdOf(clip)}");
        }
    }

    public void Debug_Check()
    {
    }
}

/// <summary>Holds its object's animator for a developer to look at; it does nothing more.</summary>
public sealed class TestShowAnimatorInfo : Component
{
    private Animator? _animator;

    public Animator? Animator => _animator;

    protected override void OnCreate() => _animator = Get<Animator>();
}

/// <summary>Logs the name, full path and motion of the hero's state that the animator entered, from his description.</summary>
public sealed class TestFindStateInAnimatorStateDescription : BaseAnimationState
{
    public override void OnEnter(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnEnter(animator, stateInfo, layer);
        AnimatorStateDescription? description = Assets.Load<AnimatorStateDescription>(DebugAnimatorInfo.RODA_DESC);
        // Matches on the hash of the full path, not the short name, so states of the same name on
        // different layers stay apart. A missing description or no match logs nothing.
        foreach (AnimatorStateDefine define in description?.AnimatorStateDefines.Where(define => define.FullPathHash == stateInfo.PathHash) ?? [])
        {
            Log.Info("Name: " + define.Name);
            Log.Info("FullPath: " + define.FullPath);
            Log.Info("Motion: " + (define.Motion?.Name ?? "None"));
        }
    }
}

/// <summary>Logs, on every update of its state, the first clip playing on the state's layer.</summary>
public sealed class TestShowAnimationClipInfoState : BaseAnimationState
{
    public override void OnUpdate(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnUpdate(animator, stateInfo, layer);
        // The state is asked from the animator for this layer, not taken from stateInfo, so during
        // a fade it is the layer's current state that is logged.
        if (animator.CurrentState(layer).State?.Clips.FirstOrDefault() is { } clip)
        {
            Log.Info("state: " + clip.Name + ", " + NameHash.Of(clip.Name) + ", " + testAnimatiorInfo.IdOf(clip));
        }
    }
}

/// <summary>Hands the character's transitions their goals in turn: one as it starts, and the next on each press of Space or Z.</summary>
public sealed class TestInputForAssignGoal : Component
{
    internal Animator animator = null!;
    internal CharacterAnimationStateInfo charAnimInfo = null!;
    internal Transform[] goals = [];

    /// <summary>
    /// Index of the goal to hand out next, not of the one in use.
    /// </summary>
    private int currentIdx;

    public int CurrentIdx => currentIdx;

    protected override void OnStart() => AssignNext();

    protected override void OnUpdate()
    {
        if (RawInput.Key(Key.Space).WasPressed)
        {
            // The goal goes in before the trigger, so the transition that the trigger starts finds
            // the new one.
            AssignNext();
            animator.SetTrigger("DebugTrigger");
        }

        if (RawInput.Key(Key.Z).WasPressed)
        {
            AssignNext();
            animator.SetTrigger("NextTrigger");
        }
    }

    private void AssignNext()
    {
        if (goals.Length == 0)
        {
            return;
        }

        charAnimInfo.SetTransitionGoal(goals[currentIdx]);
        // Wraps round: three goals are given as 0, 1, 2, 0. The length check above also keeps this
        // remainder from dividing by zero.
        currentIdx = (currentIdx + 1) % goals.Length;
    }
}

/// <summary>Sets the transition goal of the animator's character as its state is entered, by the kind of place it names.</summary>
public sealed class TestSetGoal : BaseAnimationState
{
    /// <summary>
    /// With this default, SetGoal hands the character the goal he already has.
    /// </summary>
    internal eLocatorType goalLocatorType = eLocatorType.CURRENT_GOAL;

    private CharacterAnimationStateInfo? charAnimInfo;

    public override void OnEnter(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnEnter(animator, stateInfo, layer);
        charAnimInfo = animator.Get<CharacterAnimationStateInfo>();
        if (charAnimInfo is null)
        {
            Log.Warning("There's no CharacterAnimationStateInfo cmp on animator.");
            return;
        }

        SetGoal();
    }

    /// <summary>
    /// Does nothing until OnEnter has found the character's info, since both the current goal and
    /// the final call go through it.
    /// </summary>
    public void SetGoal()
    {
        // Three kinds are resolved directly from the managers and the character; any other kind is
        // asked of the LocatorManager. A missing link along the way gives null.
        Transform? goal = goalLocatorType switch
        {
            eLocatorType.CURRENT_ENEMY_LOCATOR => PrototypePhase4Manager.Instance.OrNull()?.CurrentTargetEnemy?.OriginTransform,
            eLocatorType.CURRENT_GOAL => charAnimInfo?.CurrentGoal,
            eLocatorType.PLAYER_TRANSFORM => PlayerCtrlPhase4.Instance.OrNull()?.Transform,
            _ => LocatorManager.Instance.OrNull()?.GetLocator(goalLocatorType),
        };
        // When no place is found, the character keeps his earlier goal.
        if (goal is not null)
        {
            charAnimInfo?.SetTransitionGoal(goal);
        }
    }
}
