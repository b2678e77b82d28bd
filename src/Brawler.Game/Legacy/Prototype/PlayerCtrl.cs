/*
 * Reads the player's wishes from two sources, gestures through HandlePlayerInput and arrow keys
 * polled in OnUpdate, and sends both to the same attack, throw and dodge methods. What is allowed
 * hangs on shared state: the action type set through SetActionType, IsThrowable, and the manager's
 * EnemyPrepareToAttack and IsVudCanDodge. OnUpdate also runs the idle timer and feeds the animator
 * its position within the current clip. OnCreate must have run before the manager builds an
 * encounter, since that step uses Instance and its AM.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// The fighting side of the prototype's hero: hit points, what each gesture and arrow key means, the idle timer that lets
/// the current enemy act when he waits, taking damage, dying and facing. It sits on his animated body.
/// </summary>
public sealed partial class PlayerCtrl : Component, IScreenGestureHandler
{
    public const int MAX_ATTACK_TYPE = 3;
    private const float IdleSeconds = 3;

    public int HP = 100;
    public int MaxHP = 100;
    public int LightATK = 35;
    public int HeavyATK = 35;
    /// <summary>
    /// Local to the parent, as caught in OnCreate, so BackToOriPosition returns him to this pose
    /// relative to whatever parent he has by then.
    /// </summary>
    public Vector3 StartPosition;
    public Quaternion StartRotation = Quaternion.Identity;
    public bool IsThrowable;
    public bool IdleTimerCounting;
    public float IdleTimer;

    private ePlayerActionType _currentActionType;
    private int _currentHeavyAttackType;

    public static PlayerCtrl? Instance { get; private set; }

    public Animator AM { get; private set; } = null!;

    public ePlayerActionType currentActionType => _currentActionType;

    /// <summary>Attacking or throwing: a tap or a heavy swipe now does nothing.</summary>
    private bool IsBusy => _currentActionType is ePlayerActionType.ATTACK or ePlayerActionType.THROW;

    /// <summary>
    /// Asserted rather than checked, so code using it needs a live manager. The two input methods
    /// test for one before they go on.
    /// </summary>
    private static PrototypeCoreMechanicMgr Manager => PrototypeCoreMechanicMgr.Instance!;

    public void SetActionType(ePlayerActionType type) => _currentActionType = type;

    public void BackToOriPosition() => (Transform.LocalPosition, Transform.LocalRotation) = (StartPosition, StartRotation);

    /// <summary>
    /// Zeroes the count and sets it running, which also revives a timer that stopped itself after
    /// running out.
    /// </summary>
    public void IdleTimerRestart() => (IdleTimer, IdleTimerCounting) = (0, true);

    /// <summary>
    /// Breaks the chain only when both flags are off; either one alone keeps it. Without a ChainMgr
    /// nothing happens.
    /// </summary>
    public void ChainCheck()
    {
        if (ChainMgr.Instance is { IsPromoteToChain: false, IsInCahinThreshold: false } chain)
        {
            chain.ResetChain();
        }
    }

    /// <summary>
    /// A missing target, or a body without TargetFacing, leaves his facing as it was.
    /// </summary>
    public void FaceTarget(SceneObject? target)
    {
        if (Get<TargetFacing>() is { } facing && target.IsAlive())
        {
            facing.SetTarget(target.Transform);
        }
    }

    public void HandlePlayerInput(ScreenGestures gesture)
    {
        // Gestures count only in combat, and not while an execution is playing.
        if (PrototypeCoreMechanicMgr.Instance is not { IsInCombat: true } || _currentActionType == ePlayerActionType.EXECUTE)
        {
            return;
        }

        switch (gesture)
        {
            case ScreenGestures.Tap when !IsThrowable && !IsBusy:
                if (SceneMenuMgr.Instance.NowSelectScene == SCENE_TYPE.Combat_TapToThrow)
                {
                    ExperimentWithUseTapToThrow();
                }
                else
                {
                    LightAttack();
                    ChainCheck();
                }

                break;
            case ScreenGestures.SwipeLeft or ScreenGestures.DragLeft when !IsThrowable && !IsBusy:
                HeavyAttack();
                break;
            // Unlike the tap and the left swipe, this has no IsBusy test, so he can throw or dodge
            // out of an attack. The throw is tried first when both are open.
            case ScreenGestures.SwipeUp or ScreenGestures.DragUp when !IgnoresSwipeUp():
                if (Manager.EnemyPrepareToAttack)
                {
                    Throw();
                    // Clears a dodge trigger still waiting in the animator, which could otherwise
                    // play after the throw.
                    AM.ResetTrigger("ToDodge");
                    // One preparation by an enemy allows one throw by swipe.
                    Manager.EnemyPrepareToAttack = false;
                }
                else if (Manager.IsVudCanDodge && Manager.CurrentEnemyInA is not null)
                {
                    Dodge(resetThrow: true);
                    Manager.IsVudCanDodge = false;
                }

                break;
        }
    }

    /// <summary>
    /// Makes no check of its own; the caller decides whether a throw is open.
    /// </summary>
    public void DoThrow() => Throw();

    /// <summary>
    /// The swipe's dodge without its gesture and combat tests. Clearing the flag lets one opening
    /// give one dodge.
    /// </summary>
    public void DoDodge()
    {
        if (Manager.IsVudCanDodge && Manager.CurrentEnemyInA is not null)
        {
            Dodge(resetThrow: true);
            Manager.IsVudCanDodge = false;
        }
    }

    protected override void OnCreate()
    {
        _currentActionType = ePlayerActionType.DEFAULT;
        (StartPosition, StartRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        Instance = this;
        AM = Require<Animator>();
        AM.SetTrigger(HashIDs.IdleToRun);
    }

    protected override void OnStart()
    {
        // Replaces the starting health and attack values only when the hero's switch is on.
        if (ParameterEditor_Ver2.Instance is { CtrlRodaValue: true } editor)
        {
            editor.SetRodaValue();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnUpdate()
    {
        CountIdleTime();
        ReadArrowKeys();
        StateInfo state = AM.CurrentState();
        // Keeps the fraction only, so a looping clip at 2.25 passes 0.25 and the animator sees a
        // value from 0 up to 1.
        AM.SetFloat(HashIDs.NormalizedTime, state.NormalizedTime - MathF.Floor(state.NormalizedTime));
    }

    /// <summary>The variants in which a swipe up neither throws nor dodges.</summary>
    private static bool IgnoresSwipeUp() => SceneMenuMgr.Instance.NowSelectScene is SCENE_TYPE.Combat_NewChainRule
        or SCENE_TYPE.Combat_NewChainRule_Push or SCENE_TYPE.Combat_TapEnemyToThrow or SCENE_TYPE.Combat_TapToThrow;

    /// <summary>
    /// Stops itself on passing three seconds, so the enemy is told once per wait and not on every
    /// later frame. With no current attacker the wait runs out without effect, and the chain is
    /// left alone. Counting resumes at the next IdleTimerRestart.
    /// </summary>
    private void CountIdleTime()
    {
        if (!IdleTimerCounting)
        {
            return;
        }

        IdleTimer += Time.Delta;
        if (IdleTimer > IdleSeconds)
        {
            IdleTimerCounting = false;
            if (Manager.CurrentAttackEnemy is { } enemy)
            {
                enemy.RodaIdle3Sec();
                if (PrototypeCoreMechanicMgr.IsChainRule)
                {
                    ChainMgr.Instance?.ResetChain();
                }
            }
        }
    }

    /// <summary>
    /// Handles one key a frame, in the order left, right, up: with left and up pressed together, up
    /// is ignored. Left stands for a tap, right for a heavy swipe and up for a swipe up.
    /// </summary>
    private void ReadArrowKeys()
    {
        if (PrototypeCoreMechanicMgr.Instance is null)
        {
            return;
        }

        if (RawInput.Key(Key.Left).WasPressed)
        {
            if (IsThrowable || IsBusy)
            {
                return;
            }

            if (SceneMenuMgr.Instance.NowSelectScene == SCENE_TYPE.Combat_TapToThrow)
            {
                ExperimentWithUseTapToThrow();
                return;
            }

            // A chain that has lapsed is broken before the new attack begins.
            ChainCheck();
            if (Manager.CurrentAttackEnemy is { } enemy)
            {
                // Turns him to the attacker's attack position, whereas Throw turns him to its
                // origin.
                FaceTarget(enemy._attackTransform.Owner);
            }

            LightAttack();
        }
        else if (RawInput.Key(Key.Right).WasPressed)
        {
            if (IsThrowable || IsBusy)
            {
                return;
            }

            ChainCheck();
            Manager.SetMotionBlur(false);
            SetAttack(HashIDs.DoHeavyAttackTrigger, eAttackType.HEAVY);
        }
        else if (RawInput.Key(Key.Up).WasPressed && !IgnoresSwipeUp())
        {
            if (Manager.EnemyPrepareToAttack)
            {
                Throw();
            }
            else if (Manager.IsVudCanDodge && Manager.CurrentAttackEnemy is not null)
            {
                Dodge(resetThrow: false);
            }
        }
    }

    /// <summary>
    /// Lets one tap stand for three moves, by what the enemy is doing: a throw while it prepares to
    /// attack, a light attack while no dodge is open, and a dodge otherwise. With a dodge open but
    /// no current attacker, the tap does nothing.
    /// </summary>
    private void ExperimentWithUseTapToThrow()
    {
        if (Manager.EnemyPrepareToAttack)
        {
            DoThrow();
        }
        else if (!Manager.IsVudCanDodge)
        {
            ChainCheck();
            LightAttack();
        }
        else if (Manager.CurrentAttackEnemy is not null)
        {
            Dodge(resetThrow: false);
            Manager.IsVudCanDodge = false;
        }
    }
}
