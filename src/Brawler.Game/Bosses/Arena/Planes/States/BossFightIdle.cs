/*
 * Listens to touch, the left stick and the hero's hit events while he stands on the board, and
 * passes accepted swipes on as steps. Drags reach the swipe methods through the base's OnDrag,
 * while the test keys call them directly. A landed hand takes hit points and leaves him in this
 * state, but a reported hit can switch him to the beat-up state. OnExit has to mirror OnEnter, or
 * the state would go on hearing input after it was left.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Standing on the board: swipes and the stick step him, a hand costs hit points, a bomb knocks him down.</summary>
public sealed class BossFightIdle : BaseBossFightStateOfVud
{
    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        PokrinTouch.OnFingerDown += OnFingerDown;
        PokrinTouch.OnDrag += OnDrag;
        PokrinTouch.OnFingerTap += OnFingerTap;
        GamepadController.OnLeftStickLeftEvent += OnSwipeLeft;
        GamepadController.OnLeftStickRightEvent += OnSwipeRight;
        _controller.GetHitEvent += DoGetHitHandler;
        _bossFightExtCtrl.DoGetBossRegularHitEvent += DoGetBossRegularHitHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnDrag -= OnDrag;
        PokrinTouch.OnFingerTap -= OnFingerTap;
        GamepadController.OnLeftStickLeftEvent -= OnSwipeLeft;
        GamepadController.OnLeftStickRightEvent -= OnSwipeRight;
        _controller.GetHitEvent -= DoGetHitHandler;
        _bossFightExtCtrl.DoGetBossRegularHitEvent -= DoGetBossRegularHitHandler;
    }

    public override void Update()
    {
        base.Update();
        if (!SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            return;
        }

        if (RawInput.Key(Key.Right).WasPressed)
        {
            OnSwipeRight((PokrinFinger?)null);
        }

        if (RawInput.Key(Key.Left).WasPressed)
        {
            OnSwipeLeft((PokrinFinger?)null);
        }
    }

    public override void OnSwipeLeft(PokrinFinger? finger)
    {
        // A swipe is dropped, not stored, while the game is paused, while moving is switched off
        // or while boss 1 is in his beat-up state.
        if (!IsPaused && IsAbleToMove())
        {
            _bossFightExtCtrl.MoveLeft();
        }
    }

    public override void OnSwipeRight(PokrinFinger? finger)
    {
        if (!IsPaused && IsAbleToMove())
        {
            _bossFightExtCtrl.MoveRight();
        }
    }

    /// <summary>The hand costs hit points and makes him flinch, but he stays on his feet: he is invincible by the time it says so.</summary>
    public void DoGetBossRegularHitHandler(float damage)
    {
        if (Manager.IsGameEnd || Player.IsInvincible)
        {
            return;
        }

        HPCtrl health = _controller.Require<HPCtrl>();
        health.ReduceHP(damage);
        // A hit that kills sets no flinch trigger.
        if (!health.IsDead())
        {
            AM.SetTrigger(HashIDs.DoGetHitNow);
            AM.SetInt(HashIDs.GenericType, 0);
        }

        // Starts after the damage is counted, so another hand landing within this time is turned
        // away by the check at the top.
        Player.EnableInvincible(Tuning.Boss1Parameter.RodaGetHitInvincibilityTime);
    }

    public void DoGetHitHandler(EnemyCtrlPhase4? enemy, eRodaGetHitType type)
    {
        if (type is eRodaGetHitType.GET_HIT_BY_BOMB_1ST_BOSS or eRodaGetHitType.GET_HIT_BY_FIST_1ST_BOSS)
        {
            // Comes before the invincibility check, so the attack marks are cleaned off the planes
            // even when the hit itself has no effect.
            BossFightManager.Get()?.CleanPlaneBossAttackStatus();
            if (Player.IsInvincible)
            {
                return;
            }
        }

        // Other kinds of hit get here without the invincibility check; the call still does nothing
        // once the fight is over.
        _bossFightExtCtrl.EnterBossFightBeatUp();
    }
}
