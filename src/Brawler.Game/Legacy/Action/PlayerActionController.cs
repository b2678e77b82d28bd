namespace Brawler.Game.Legacy;

/// <summary>
/// The early action prototype's player: gestures become pending actions, taken on the next frame. Which light or heavy
/// blow follows is chosen from those that may chain from the blows before; a dodge holds new actions back until its last
/// tenth of a second; every third hit outside a dodge knocks him down.
/// </summary>
public sealed class PlayerActionController : Component, IScreenGestureHandler
{
    public const int numOfLightAttacks = 4;
    public const int numOfHeavyAttacks = 3;
    public const float TempSlowDelay = 0.15f;
    public const float TempSlowSeconds = 0.5f;

    internal Animator? _animator;
    internal GestureMap? _gestureMap;
    internal bool debug;
    internal bool verbose;
    internal float dodgeDelay = 0.1f;
    internal float dodgeTimeout = 0.3f;
    internal float dodgeChainExtension = 1.5f;

    internal float[][] light2light = [];
    internal float[][] light2heavy = [];
    internal float[][] heavy2light = [];
    internal float[][] heavy2heavy = [];

    private float _dodgeTimer;
    private bool prevHeavy = true;
    private int prevAttack = -1;
    private bool prev2Heavy = true;
    private int prev2Attack = -1;
    private bool lightReceived;
    private bool heavyReceived;
    private bool dodgeReceived;
    private int gotHitCounter;

    public event Action? onDodgeKeyInput;

    public event Action? onStartAttacking;

    public event Action? onGotHitHigh;

    public event Action? onKnockedDown;

    public bool IsDodging => _dodgeTimer > 0;

    public float DodgeChainExtension => dodgeChainExtension;

    /// <summary>Hits since the last knock-down.</summary>
    public int GotHitCounter => gotHitCounter;

    /// <summary>The kind and index of the last blow; −1 before the first.</summary>
    public (bool Heavy, int Attack) Previous => (prevHeavy, prevAttack);

    /// <summary>A table of thresholds: a blow never chains into the same index, since its own cell can never be reached.</summary>
    public static float[][] Thresholds(int rows, int columns) =>
        [.. Enumerable.Range(0, rows).Select(row => Enumerable.Range(0, columns).Select(column => row == column ? float.MaxValue : 0f).ToArray())];

    /// <summary>
    /// The blows that may follow, in index order: at the stance every one but a repeat of the last blow of the same kind;
    /// away from it those whose threshold the state's time has passed; never the blow before the last of the same kind.
    /// </summary>
    public static List<int> Candidates(bool heavy, bool atStance, float t, (bool Heavy, int Attack) previous, (bool Heavy, int Attack) beforeThat, float[][] table)
    {
        int count = heavy ? numOfHeavyAttacks : numOfLightAttacks;
        List<int> candidates = atStance
            ? [.. Enumerable.Range(0, count).Where(index => heavy != previous.Heavy || index != previous.Attack)]
            : [.. Enumerable.Range(0, count).Where(index => t >= table[previous.Attack][index])];
        if (heavy == beforeThat.Heavy)
        {
            candidates.Remove(beforeThat.Attack);
        }

        return candidates;
    }

    public void HandlePlayerInput(ScreenGestures gesture)
    {
        if (_animator is null)
        {
            return;
        }

        int tag = _animator.CurrentState().TagHash;
        bool busy = tag == HashIDs.DodgingTag || tag == HashIDs.ActingTag;
        switch (gesture)
        {
            case ScreenGestures.SwipeLeft or ScreenGestures.SwipeRight:
                heavyReceived |= !busy;
                break;
            case ScreenGestures.SwipeUp:
                dodgeReceived |= tag != HashIDs.AttackTag;
                break;
            case ScreenGestures.Tap:
                lightReceived |= !busy;
                break;
            default:
                dodgeReceived |= tag == HashIDs.ActingTag;
                break;
        }
    }

    public void SetPlayerDodge()
    {
        _animator?.SetTrigger(HashIDs.DodgeTrigger);
        _animator?.SetBool(HashIDs.IsDodging, true);
        _dodgeTimer = dodgeTimeout;
    }

    public void StopPlayerDodge()
    {
        _animator?.SetBool(HashIDs.IsDodging, false);
        _dodgeTimer = 0;
    }

    public void PlayerInputDodge() => onDodgeKeyInput?.Invoke();

    /// <summary>A hit outside a dodge: two high-hit reactions, then a knock-down.</summary>
    public void SetPlayerHit(Transform? hitTransform)
    {
        if (_animator is null || _animator.GetBool(HashIDs.IsDodging))
        {
            return;
        }

        gotHitCounter++;
        if (gotHitCounter < 3)
        {
            _animator.SetTrigger(HashIDs.GotHitHighTrigger);
            onGotHitHigh?.Invoke();
        }
        else
        {
            _animator.SetTrigger(HashIDs.DownTrigger);
            onKnockedDown?.Invoke();
            gotHitCounter = 0;
        }
    }

    /// <summary>Does nothing.</summary>
    public void PlaySpecialAttack()
    {
    }

    protected override void OnCreate()
    {
        light2light = Thresholds(numOfLightAttacks, numOfLightAttacks);
        light2heavy = Thresholds(numOfLightAttacks, numOfHeavyAttacks);
        heavy2light = Thresholds(numOfHeavyAttacks, numOfLightAttacks);
        heavy2heavy = Thresholds(numOfHeavyAttacks, numOfHeavyAttacks);
        _animator ??= GetInChildren<Animator>();
        if (_animator is null)
        {
            Log.Error("Cannot find Animator for player");
            return;
        }

        _gestureMap ??= World.FindWithTag("GameController")?.Get<GestureMap>();
    }

    protected override void OnUpdate()
    {
        if (_animator is not { } animator)
        {
            return;
        }

        if (_dodgeTimer >= 0)
        {
            _dodgeTimer -= Time.Delta;
            if (_dodgeTimer >= dodgeDelay)
            {
                return;
            }

            if (_dodgeTimer < 0)
            {
                _dodgeTimer = 0;
                animator.SetBool(HashIDs.IsDodging, false);
            }
        }

        var (light, heavy, dodge) = debug
            ? (RawInput.MouseButton(0).WasPressed, RawInput.MouseButton(1).WasPressed, RawInput.MouseButton(2).WasPressed)
            : (lightReceived, heavyReceived, dodgeReceived);
        (lightReceived, heavyReceived, dodgeReceived) = (false, false, false);
        if (dodge)
        {
            onDodgeKeyInput?.Invoke();
            return;
        }

        if (light || heavy)
        {
            Attack(animator, heavy && !light);
        }
    }

    /// <summary>
    /// The controller's own test of the blur: 0.15 s on, the main camera blurs for half a second, and then time runs at its
    /// own pace again. Its list of figures to slow is empty, so nobody slows.
    /// </summary>
    public Routine DebugTempSlowEffect() => StartRoutine(TempSlow());

    protected override void OnDestroy() => (onDodgeKeyInput, onStartAttacking, onGotHitHigh, onKnockedDown) = (null, null, null, null);

    private static IEnumerator<Wait> TempSlow()
    {
        RadialMotionBlurEffects? blur = Camera.Main?.Get<RadialMotionBlurEffects>();
        List<Animator> animators = [];
        yield return Wait.Seconds(TempSlowDelay);
        animators.ForEach(animator => animator.Speed = AnimatorEffectManager.SlowSpeed);
        blur?.Enabled = true;
        yield return Wait.Seconds(TempSlowSeconds);
        animators.ForEach(animator => animator.Speed = 1);
        Time.Scale = 1;
        blur?.Enabled = false;
    }

    private void Attack(Animator animator, bool heavy)
    {
        if (animator.IsInTransition() && animator.NextState().TagHash != HashIDs.StanceTag)
        {
            return;
        }

        StateInfo current = animator.CurrentState();
        int index = NextAttackIndex(heavy, current.TagHash == HashIDs.StanceTag, current.NormalizedTime);
        if (index == -1)
        {
            return;
        }

        animator.SetTrigger(HashIDs.AttackTrigger);
        animator.SetBool(HashIDs.AttackHeavy, heavy);
        animator.SetInt(HashIDs.AttackType, index + 1);
        onStartAttacking?.Invoke();
        (prev2Heavy, prev2Attack, prevHeavy, prevAttack) = (prevHeavy, prevAttack, heavy, index);
    }

    private int NextAttackIndex(bool heavy, bool atStance, float t)
    {
        if (prevAttack == -1)
        {
            return Rng.Play.Range(0, heavy ? numOfHeavyAttacks : numOfLightAttacks);
        }

        float[][] table = (prevHeavy, heavy) switch
        {
            (false, false) => light2light,
            (false, true) => light2heavy,
            (true, false) => heavy2light,
            _ => heavy2heavy,
        };
        List<int> candidates = Candidates(heavy, atStance, t, (prevHeavy, prevAttack), (prev2Heavy, prev2Attack), table);
        if (candidates.Count == 0)
        {
            if (debug && verbose)
            {
                Log.Info("nothing to chain");
            }

            return -1;
        }

        return Rng.Play.Pick(candidates);
    }
}
