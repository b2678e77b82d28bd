namespace Brawler.Game.Fight;

/// <summary>
/// The fight's shared memory and switchboard: who stands where, what has been achieved, who has slowed time, and the events
/// through which scheduler, enemies, hero, HUD and tutorial talk. It does nothing per frame.
/// </summary>
public sealed partial class PrototypePhase4Manager : Component
{
    private const int FightFrameRate = 30;

    internal SceneObject _brickDetector = null!;
    internal StateNameDescription? _stateNameDescription;

    public static PrototypePhase4Manager Instance { get; private set; } = null!;

    /// <summary>The place in front of the hero.</summary>
    public Transform AttackPositionA { get; internal set; } = null!;

    /// <summary>The fight is over, won or lost.</summary>
    public bool IsGameEnd { get; set; }

    /// <summary>Holds the attack scheduler while the tutorial talks.</summary>
    public bool DontCallNextEnemyAttackNow { get; set; }

    /// <summary>Holds the attack scheduler after a timed-input attack, until the enemy in front has had his turn.</summary>
    public bool DelayAttackFromBafterTIA { get; set; }

    public bool EnemyBackToBWhenFailOnTIA { get; set; }

    /// <summary>The KO icon may be dragged onto an enemy.</summary>
    public bool CanExecution { get; set; }

    public bool IsAutoAttack { get; set; }

    public bool UsingSpecialCounterOfEnemy => false;

    public SceneObject BrickDetector => _brickDetector;

    public CharacterStateMachine? StateMachine { get; private set; }

    public string GetStateFullTypeByName(string stateName) => _stateNameDescription?.GetFullType(stateName) ?? "";

    public void OpenAutoAttack()
    {
    }

    public void CloseAutoAttack()
    {
    }

    public void PlayGenericButtonClickSonelEvent() =>
        Sound.PlayOneShot(SoundNames.GenericUserInterfaceSonelParams.GeneralButtonClickEvent);

    protected override void OnCreate()
    {
        if (SceneLoader.ActiveScene is "ProgressionPrototype_MAP" or "NewWorldProgression" or "CoreMechanicPhase4_3DWorldMap")
        {
            Enabled = false;
            return;
        }

        Instance = this;
        AttackPositionA ??= World.Find("E_PostionA_locator")?.Transform!;
        StateMachine = Get<CharacterStateMachine>();
        if (SceneLoader.ActiveScene == "NewTutorialScene")
        {
            Switches.ProgressPrototype = true;
        }

        LoadSceneManager.DoBeforeGoToNextSceneEvent += FreezeAnimators;
        foreach (Button button in World.FindAll<Button>())
        {
            if (button.Get<UIClickSound>() is null)
            {
                button.Clicked += PlayGenericButtonClickSonelEvent;
            }
        }
    }

    protected override void OnStart() => Time.TargetFrameRate = FightFrameRate;

    protected override void OnDestroy()
    {
        LoadSceneManager.DoBeforeGoToNextSceneEvent -= FreezeAnimators;
        foreach (Button button in World.FindAll<Button>())
        {
            button.Clicked -= PlayGenericButtonClickSonelEvent;
        }
    }

    private void FreezeAnimators()
    {
        foreach (Animator animator in World.FindAll<Animator>())
        {
            animator.Enabled = false;
        }
    }
}
