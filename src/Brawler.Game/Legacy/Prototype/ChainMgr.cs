namespace Brawler.Game.Legacy;

/// <summary>The prototype's chain of successful actions, with the message and the power multiplier that it has reached.</summary>
public sealed class ChainMgr : Component
{
    public int NowChainCount;

    /// <summary>The chain that the power bar turns into seeds after an encounter.</summary>
    public int ComboToSeed;

    public float ChainThreshold = 2;
    public float ChainThreshold_Heavy = 2;
    public float PerfectThreshold = 0.8f;

    /// <summary>While set, a new attack keeps the chain.</summary>
    public bool IsPromoteToChain;

    /// <summary>Set by a dodge and never cleared, so that from then on every attack keeps the chain.</summary>
    public bool IsInCahinThreshold;

    public float NowChainMultiplier = 1;
    public string NowChainMessage = "";
    public ePowerStarState NowPowerStarState;

    public static ChainMgr? Instance { get; private set; }

    public void AddChain()
    {
        NowChainCount++;
        UpdateMessage();
        UpdateMultiplier();
    }

    /// <summary>Only in combat: between encounters the chain stands.</summary>
    public void ResetChain()
    {
        if (PrototypeCoreMechanicMgr.Instance?.IsInCombat == true)
        {
            NowChainCount = 0;
            NowChainMultiplier = 1;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (ParameterEditor_Ver2.Instance is { CtrlThreshold: true } editor)
        {
            (ChainThreshold, ChainThreshold_Heavy, PerfectThreshold) =
                (editor.ChainThreshold_Light, editor.ChainThreshold_Heavy, editor.PerfectThreshold);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void UpdateMessage()
    {
        NowChainMessage = "";
        foreach (ChainMessageObject step in ParameterEditor_Ver2.Instance?.ChainMessage ?? [])
        {
            if (step.ChainCount > NowChainCount)
            {
                break;
            }

            NowChainMessage = step.Message;
        }
    }

    /// <summary>Not reset before the walk: a first step above the count keeps the multiplier as it was.</summary>
    private void UpdateMultiplier()
    {
        if (ParameterEditor_Ver2.Instance is not { CtrlChainMultipliers: true } editor)
        {
            NowChainMultiplier = 1;
            return;
        }

        foreach (ChainMultiplierObject step in editor.ChainMultiplier)
        {
            if (step.ChainCount > NowChainCount)
            {
                break;
            }

            NowChainMultiplier = step.Multiplier;
        }
    }
}
