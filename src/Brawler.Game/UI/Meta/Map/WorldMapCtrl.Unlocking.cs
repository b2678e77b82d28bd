/*
 * Plays the opening of a new stretch of road after a win, and shows gates, clouds and path dots in
 * their current state. UnlockNewStageProcess looks for a gate at the frontier and decides whether
 * the dots light at once, after the gate, or not at all. The routines then light the stage's dots,
 * enable its button and go on to any bonus branch. Stages.IsUnlockNextStage stays set throughout,
 * which keeps IsReached false for the new stage, and each path that ends the unlocking has to
 * clear it.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class WorldMapCtrl
{
    private const string DotOpacity = "_Opacity";
    private const float DimDot = 0.33f;
    private const float GateOpeningSeconds = 1;
    private const float LateGateDelay = 0.5f;
    private const float BonusLockSeconds = 3;

    internal DistrictGate[] _gates = [];

    /// <summary>The puff on each dot as it lights up.</summary>
    internal Template _smoke = null!;

    private static Wait DotPause => Wait.Seconds(QuillmooreParameter.Instance.UsingParam.TestDotsSpeed);

    public void CheckCloud() => _gates.ForEach(gate => gate.ShowCloud());

    /// <summary>Shows what the last stage has opened. The map takes no commands until the new road is lit.</summary>
    public void UnlockNewStageProcess()
    {
        DistrictGate? gate = GateAt(Stages.WorldProgression);
        if (!Stages.IsUnlockNextStage)
        {
            // No stage is newly won here, but a replay may have opened the gate, so only the gate
            // is played.
            if (gate is { WasOpenedByReplay: true })
            {
                this.SetDelayCall(LateGateDelay, gate.Unlock);
            }
        }
        else if (gate == null)
        {
            StartRoutine(UnlockNextStageDots());
        }
        else if (gate.IsOpen)
        {
            gate.Unlock();
            this.SetDelayCall(GateOpeningSeconds, () => StartRoutine(UnlockNextStageDots()));
        }
        else
        {
            // The gate is still shut, so no road is lit and the pending unlock ends here.
            Stages.IsUnlockNextStage = false;
        }

        Stages.UnlockW2ByGetStarsLater = Stages.UnlockW3ByGetStarsLater = false;
    }

    private static void SetPathDotsLockState(string place, bool lit)
    {
        // Places without way points are skipped.
        if (Hero.GetPointsData(place) is { } ways)
        {
            ways.UnlockNextStageDots.Concat(ways.UnlockBonusDots).ForEach(dot => SetDotsOpacity(dot, lit ? 1 : DimDot));
        }
    }

    private static void SetDotsOpacity(SceneObject dot, float opacity) =>
        dot.Require<MeshRenderer>().Material.SetFloat(DotOpacity, opacity);

    /// <summary>
    /// Null when no gate begins at this stage, which callers take as an open road.
    /// </summary>
    private DistrictGate? GateAt(int stageIndex) => Array.Find(_gates, gate => gate.FirstStage == stageIndex);

    private void ShowLocks() => _gates.ForEach(gate => gate.ShowLock());

    private IEnumerator<Wait> UnlockNextStageDots()
    {
        // With WorldProgression at 4, index 3 is the stage just won, which owns the dots, and
        // index 4 is the one to open. The progression must therefore be at least 1.
        UIStageObj won = LstUIStageObj[Stages.WorldProgression - 1];
        StageWayPointsDataStructure ways = Hero.GetPointsData(won.Number)!;
        foreach (Wait pause in LightDots(ways.UnlockNextStageDots))
        {
            yield return pause;
        }

        LstUIStageObj[Stages.WorldProgression].btn_Stage.Interactable = true;
        if (ways.UnlockBonusDots.Length > 0)
        {
            StartRoutine(UnlockBonusDots(won, ways.UnlockBonusDots));
        }
        else
        {
            Stages.IsUnlockNextStage = false;
        }
    }

    private IEnumerator<Wait> UnlockBonusDots(UIStageObj root, SceneObject[] dots)
    {
        foreach (Wait pause in LightDots(dots))
        {
            yield return pause;
        }

        // With too few stars the branch's dots are lit all the same, but its button and padlock
        // stay as they are.
        if (HasBonusStars(root))
        {
            root.btn_BonusStage!.Interactable = true;
            Animator padlock = root.btn_BonusStage_LockObj!.Require<Animator>();
            padlock.SetBool("unlock", true);
            yield return Wait.Seconds(BonusLockSeconds);
            padlock.SetBool("unlock", false);
            root.ShowBonus(open: true);
        }

        Stages.IsUnlockNextStage = false;
    }

    /// <summary>
    /// Runs lazily: a dot lights only when the calling routine asks for the next pause. There is
    /// one pause before the first dot and one after each, so 5 dots take 6 pauses.
    /// </summary>
    private IEnumerable<Wait> LightDots(SceneObject[] dots)
    {
        yield return DotPause;
        foreach (SceneObject dot in dots)
        {
            SetDotsOpacity(dot, 1);
            _smoke.Spawn(dot).Transform.LocalPosition = Vector3.Zero;
            yield return DotPause;
        }
    }
}
