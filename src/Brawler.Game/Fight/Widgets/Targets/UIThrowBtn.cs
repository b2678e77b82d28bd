/*
 * Lets the player counter an enemy through a button or, in a debug mode, through the dragged
 * arrow. OpenThrowBtn stores the enemy in a slot and shows that slot's head button or the arrow.
 * ClickEnemy turns the button back into a slot, checks that the enemy can still be countered, and
 * leaves the move to Counter. The arrow's callback is static: opening sets it and CloseArrow
 * clears it. An auto-attack switch and a keyboard test toggle live here too.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Target buttons, one set for each enemy slot, that counter an enemy by a click instead of a drag across him.</summary>
public sealed class UIThrowBtn : Component
{
    /// <summary>
    /// Valid slot indexes run from 0 to 9; any other makes OpenThrowBtn throw.
    /// </summary>
    private const int SlotCount = 10;

    private static readonly Color HitBoxTint = new(1, 1, 1, 0.5f);

    internal SceneObject[] btn_Enemy = [];
    internal SceneObject[] btn_EnemyHead = [];
    internal SceneObject[] btn_EnemyBody = [];
    internal SceneObject btn_AutoAttack = null!;
    internal Label txt_AutoAttack = null!;

    private readonly EnemyCtrlPhase4?[] enemies = new EnemyCtrlPhase4?[SlotCount];
    /// <summary>
    /// Chosen by SetEnemyBtn, then shown or hidden by OpenEnemyBtn, which does nothing until a
    /// choice is made.
    /// </summary>
    private SceneObject? CurrentEnemyBtn;

    public static UIThrowBtn Instance { get; private set; } = null!;

    public EnemyCtrlPhase4? CurrentWindUpEnemy { get; private set; }

    public void OpenThrowBtn(int idx, EnemyCtrlPhase4 enemy)
    {
        // Stored before the arrow branch returns, because ClickEnemy reads the slot in both modes.
        enemies[idx] = CurrentWindUpEnemy = enemy;
        if (TestUIDraggedArrow.Get().DebugUseThisToThrowEnemy)
        {
            TestUIDraggedArrow.Get().Activate();
            // Assigned, not added, so a second opening replaces the callback and one drag can't
            // counter twice.
            TestUIBouncyDrag.EndDragInEffectAreaEvent = () => ClickEnemy(null);
            return;
        }

        btn_EnemyHead[idx].SetActive(true);
        if (SceneMenuMgr.Instance.NewHitBox)
        {
            btn_EnemyHead[idx].Require<Image>().Color = btn_EnemyBody[idx].Require<Image>().Color = HitBoxTint;
        }
    }

    public void SetEnemyBtn(int idx, EnemyCtrlPhase4 enemy) => CurrentEnemyBtn = btn_EnemyHead[idx];

    public void OpenEnemyBtn(bool open) => CurrentEnemyBtn?.SetActive(open);

    /// <summary>Counters the enemy of the slot whose head or body button this is; any other button means the first slot.</summary>
    public void ClickEnemy(SceneObject? button)
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        // A hero who is being hurt can't counter. Button and arrow stay open, so the player can
        // try again.
        if (hero.IsInState<VudGetHurt>())
        {
            Log.Info("Vud is in VudGetHurt, return");
            return;
        }

        // IndexOf gives -1 for a miss. The button at btn_EnemyHead[3] misses among the bodies and
        // then gives slot 3; a miss in both arrays is raised to 0.
        int body = Array.IndexOf(btn_EnemyBody, button);
        int slot = body >= 0 ? body : Math.Max(0, Array.IndexOf(btn_EnemyHead, button));
        // Checked at the click, since the enemy's state may have changed after the button opened.
        // An empty slot or an enemy that can't be countered leaves everything as it was.
        if (enemies[slot].OrNull() is { IsAbleToBeCounter: true } enemy)
        {
            Counter(hero, enemy);
            btn_EnemyHead[slot].SetActive(false);
            CloseArrow();
            PokrinTouch.FingerTapSkipOnce = true;
        }
    }

    public void CloseAllBtn()
    {
        // Counts by btn_Enemy but indexes btn_EnemyHead, which must be at least as long. The
        // enemies stay stored in their slots.
        for (int slot = 0; slot < btn_Enemy.Length; slot++)
        {
            btn_EnemyHead[slot].OrNull()?.SetActive(false);
        }

        CloseArrow();
    }

    public void ClickAutoAttack(SceneObject button)
    {
        PrototypePhase4Manager fight = PrototypePhase4Manager.Instance;
        fight.IsAutoAttack = !fight.IsAutoAttack;
        // The label names what the next click will do, not the present state.
        txt_AutoAttack.Text = fight.IsAutoAttack ? "Stop Auto Attack" : "Start Auto Attack";
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The loop variable is new in each round, so each handler keeps its own button.
        foreach (SceneObject button in btn_Enemy)
        {
            button.Require<Button>().Clicked += () => ClickEnemy(button);
        }

        btn_AutoAttack.Require<Button>().Clicked += () => ClickAutoAttack(btn_AutoAttack);
    }

    protected override void OnUpdate()
    {
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && RawInput.Key(Key.U).WasPressed)
        {
            SceneObject meter = UILifeMeter.Instance.Owner;
            // Each object flips its own state, so a meter and a panel that start out different
            // stay opposite.
            meter.SetActive(!meter.ActiveSelf);
            if (DebugActiveDebugPanel.Instance.IsAlive())
            {
                DebugActiveDebugPanel.Instance.SetActivePanel(!DebugActiveDebugPanel.Instance.Owner.ActiveSelf);
            }
        }
    }

    private static void Counter(PlayerCtrlPhase4 hero, EnemyCtrlPhase4 enemy)
    {
        PrototypePhase4Manager.Instance.SetCurrentTargetEnemy(enemy);
        PrototypePhase4Manager.Instance.AccuThrowEnemy++;
        enemy.IsInAttackAct = false;
        // The move depends on where the enemy stands: Outer leads to ThrowB, Inner to ParryA. Any
        // other state is just logged, though by then the target, the throw count and IsInAttackAct
        // have already changed.
        switch (enemy.NowLocatorState)
        {
            case eEnemyLocatorStatePh4.Outer:
                enemy.AM.SetBool(HashIDs.Resume, false);
                hero.ThrowB(enemy);
                break;
            case eEnemyLocatorStatePh4.Inner:
                enemy.AM.SetBool(HashIDs.Resume, false);
                hero.ParryA(enemy);
                break;
            default:
                Log.Info("What");
                break;
        }
    }

    private static void CloseArrow()
    {
        // Cleared so that a drag ending later finds no callback to run.
        TestUIBouncyDrag.EndDragInEffectAreaEvent = null;
        TestUIDraggedArrow.Get().Deactive();
    }
}
