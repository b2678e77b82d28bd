/*
 * Keeps a power total and turns it into a fill, a number and up to four stars, then spends it all
 * on one KO press. SetPowerBar adds power and CheckFillStar derives the star state, which lives in
 * ChainMgr rather than here. A press runs through OnKO and ClickKO, where Choose picks the enemies
 * before ExpendPower empties the bar, since the pick depends on the stars still being lit. ClickKO
 * also leaves a seed count in ChainMgr.ComboToSeed, and SeedCollectShow reads it later; both of
 * its branches end in GoNextEncounter.
 */
using System.Globalization;

namespace Brawler.Game.Legacy;

/// <summary>
/// The prototype's power bar. Blows fill it; thresholds light up to four stars and make KO pressable; KO executes as many
/// enemies as stars are lit. After each encounter it counts the chain into seeds and moves the prototype on.
/// </summary>
public sealed class UIPowerBar : Component
{
    /// <summary>A star's x on the bar for a fill of f is f × this, less <see cref="StarOffset"/>.</summary>
    private const float StarSpan = 658;

    /// <summary>
    /// With the span this puts an empty bar's end at x = -369 and a full bar's at 658 - 369 = 289.
    /// </summary>
    private const float StarOffset = 369;

    internal SceneObject? win_PowerBar;
    internal Image pic_Fill = null!;
    internal UiRect[] pic_LightStar = [];
    internal UiRect[] pic_EmptyStar = [];
    internal Label txt_Combo = null!;
    internal Button btn_KO = null!;
    internal Label? txt_KO;
    internal UiRect grp_Seed = null!;
    internal Label txt_SeedCount = null!;
    internal Label txt_Outline = null!;
    /// <summary>
    /// Star thresholds as fractions of the full bar, in ascending order. The index is shared with
    /// FillStarPosX, pic_LightStar and pic_EmptyStar, so OnStart needs those to be long enough for
    /// each threshold it overwrites.
    /// </summary>
    internal float[] TargetFillAmount = [];
    internal float[] FillStarPosX = [];

    public int NowPowerValue;
    public int MaxPowerValue = 1000;
    public List<EnemyCtrl> LstEnemyToExcu = [];
    /// <summary>
    /// Set by ClickKO to 1 of the number of chosen enemies, so both count from one.
    /// </summary>
    public int NowExuNum;
    public int TargetExuNum;

    /// <summary>
    /// The running drain of the fill, kept so that a new spending can stop the old drain before
    /// starting its own.
    /// </summary>
    private Routine? fillReset;

    public static UIPowerBar? Instance { get; private set; }

    /// <summary>
    /// Stored in ChainMgr. Without one, reading gives NONE and writing is dropped, so KO stays
    /// shut.
    /// </summary>
    private static ePowerStarState StarState
    {
        get => ChainMgr.Instance?.NowPowerStarState ?? ePowerStarState.NONE;
        set => ChainMgr.Instance?.NowPowerStarState = value;
    }

    /// <summary>
    /// Adds to the power rather than replacing it: 400 with a value of 150 becomes 550, a fill of
    /// 0.55 at a maximum of 1000. The total is not capped here, so the number shown can pass the
    /// maximum.
    /// </summary>
    public void SetPowerBar(int value)
    {
        NowPowerValue += value;
        txt_Combo.Text = NowPowerValue.ToString(CultureInfo.InvariantCulture);
        pic_Fill.FillAmount = NowPowerValue / (float)MaxPowerValue;
        CheckFillStar();
    }

    /// <summary>Lights the highest star that the fill has reached; a lower fill never puts one out.</summary>
    public void CheckFillStar()
    {
        float fill = NowPowerValue / (float)MaxPowerValue;
        // The last threshold reached wins, which is why they must ascend. With 0.25, 0.5, 0.75 and
        // 1, a fill of 0.6 sets STAR_1st, then STAR_2nd, and stops there. Below the first
        // threshold the state is left as it was.
        for (int i = 0; i < TargetFillAmount.Length; i++)
        {
            if (fill >= TargetFillAmount[i])
            {
                StarState = (ePowerStarState)(i + 1);
            }
        }

        btn_KO.Interactable = StarState != ePowerStarState.NONE;
        SetLightStar();
    }

    public void SetLightStar()
    {
        // The enum's number is the count of lit stars: STAR_2nd is 2, so indexes 0 and 1 are shown
        // and the rest hidden.
        for (int i = 0; i < pic_LightStar.Length; i++)
        {
            pic_LightStar[i].Owner.SetActive(i < (int)StarState);
        }
    }

    /// <summary>The KO press: executes up to as many enemies as stars are lit, the one in A first.</summary>
    public void ClickKO(SceneObject? btn)
    {
        if (PrototypeCoreMechanicMgr.Instance is not { IsInCombat: true } manager || StarState == ePowerStarState.NONE)
        {
            return;
        }

        // Picked before anything is changed on the hero or spent, so that the early return below
        // can leave the power whole.
        List<EnemyCtrl> chosen = Choose(manager);
        if (chosen.Count == 0 || PlayerCtrl.Instance is not { } hero)
        {
            // Nobody to execute, as during the last enemy's death show: the power stays, and so does the hero's freedom.
            return;
        }

        manager.DisableSlowMotion();
        BlackCornerEffect.Hide();
        hero.SetActionType(ePlayerActionType.EXECUTE);
        LstEnemyToExcu.Clear();
        foreach (EnemyCtrl enemy in chosen)
        {
            LstEnemyToExcu.Add(enemy);
            enemy.ChangeState(eEnemyState.BE_EXECU);
        }

        if (ChainMgr.Instance is { } chain)
        {
            // The seeds to pay out later: the chain so far plus a fixed gain for each enemy. A
            // chain of 12 and two enemies at 5 each give 12 + 5 × 2 = 22. AddExecutionChaining
            // raises the chain itself by that same gain per call.
            chain.ComboToSeed = chain.NowChainCount + (ParameterEditor_Ver2.Instance?.AddChainByExecution ?? 5) * LstEnemyToExcu.Count;
        }

        (NowExuNum, TargetExuNum) = (1, LstEnemyToExcu.Count);
        // Choose puts the enemy in A first, so another enemy leads only when A holds no living
        // enemy from the manager's list. Then the hero has to be moved to him.
        EnemyCtrl first = LstEnemyToExcu[0];
        if (first != manager.CurrentEnemyInA)
        {
            StandBeside(hero, first);
        }

        // Only a single execution switches to the hero's own camera here.
        if (LstEnemyToExcu.Count == 1)
        {
            FilmExecution(hero);
        }

        hero.FaceTarget(first.Owner);
        hero.AM.SetTrigger("ToExecu1");
        // Must stay behind Choose: it sets the stars to NONE, and they limit how many enemies are
        // picked.
        ExpendPower();
    }

    /// <summary>
    /// The value, the stars and the button drop at once; only the picture of the fill drains over
    /// the next frames, from wherever it stands now.
    /// </summary>
    public void ExpendPower()
    {
        NowPowerValue = 0;
        StarState = ePowerStarState.NONE;
        SetLightStar();
        btn_KO.Interactable = false;
        StopRoutine(fillReset);
        fillReset = StartRoutine(FillReset(pic_Fill.FillAmount));
    }

    /// <summary>After an encounter: counts the chain into seeds, then moves on.</summary>
    public void SeedCollectShow()
    {
        int combo = ChainMgr.Instance?.ComboToSeed ?? 0;
        // The seed total is kept in the label's text alone. It must be a plain whole number, or
        // the parse throws, even when there is nothing to add.
        int current = int.Parse(txt_SeedCount.Text, CultureInfo.InvariantCulture);
        if (combo < 1)
        {
            PrototypeCoreMechanicMgr.Instance?.GoNextEncounter();
        }
        else
        {
            // SeedRoutine calls GoNextEncounter itself once the show is over.
            StartRoutine(SeedRoutine(current, combo, 0.5f));
        }
    }

    public void AddExecutionChaining() => StartRoutine(ExecutionChaining());

    /// <summary>The main camera draws nothing, and the hero's own camera films the execution.</summary>
    internal static void FilmExecution(PlayerCtrl hero)
    {
        Camera.Main?.CullingMask = 0;
        hero.Transform.Find(PrototypeCoreMechanicMgr.ExecutionCameraPath)?.Get<Camera>()?.Enabled = true;
    }

    /// <summary>Moves the hero's root to an enemy's execution place.</summary>
    internal static void StandBeside(PlayerCtrl hero, EnemyCtrl enemy)
    {
        // The hero must have a parent, since it is the parent that is hung on the enemy's locator.
        // Zeroing the hero's own local place as well removes any offset he had from that root;
        // both keep their scale. Without a locator nobody moves.
        Transform root = hero.Transform.Parent!;
        if (enemy._originTransform.Find("Execu_locator") is { } place)
        {
            root.SetParent(place, keepWorld: false);
            root.SetLocal(Vector3.Zero, Quaternion.Identity, root.LocalScale);
            hero.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, hero.Transform.LocalScale);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        btn_KO.Clicked += OnKO;
        btn_KO.Interactable = false;
        if (ParameterEditor_Ver2.Instance is not { CtrlPowerBar: true } editor)
        {
            return;
        }

        // Taken over first, because the thresholds below are divided by it.
        MaxPowerValue = editor.MaxPowerValue;
        for (int i = 0; i < TargetFillAmount.Length && i < editor.StarPower.Length; i++)
        {
            // A star power of 250 out of 1000 gives 0.25, which puts the star at 0.25 × 658 - 369
            // = -204.5.
            TargetFillAmount[i] = editor.StarPower[i] / (float)MaxPowerValue;
            FillStarPosX[i] = TargetFillAmount[i] * StarSpan - StarOffset;
            foreach (UiRect star in (UiRect[])[pic_LightStar[i], pic_EmptyStar[i]])
            {
                star.Transform.LocalPosition = star.Transform.LocalPosition with { X = FillStarPosX[i] };
            }
        }
    }

    protected override void OnDestroy()
    {
        btn_KO.Clicked -= OnKO;
        // A later bar may have taken the place already, and must not be cleared by this one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// The living enemy in A comes first, then the others in the manager's order until there are as
    /// many as lit stars. A is added without looking at the stars, so the caller has to make sure
    /// that at least one is lit.
    /// </summary>
    private static List<EnemyCtrl> Choose(PrototypeCoreMechanicMgr manager)
    {
        List<EnemyCtrl> chosen = [];
        if (manager.CurrentEnemyInA is { IsDead: false } inA && manager._enemies.Contains(inA))
        {
            chosen.Add(inA);
        }

        foreach (EnemyCtrl? enemy in manager._enemies)
        {
            if (enemy is null || enemy == manager.CurrentEnemyInA)
            {
                continue;
            }

            // Comes before the count is checked, so the current attacker is sent to idle even if
            // there is no star left for him.
            if (enemy == manager.CurrentAttackEnemy)
            {
                enemy.AM?.SetTrigger("ToIdle");
            }

            if (chosen.Count < (int)StarState)
            {
                chosen.Add(enemy);
            }
        }

        return chosen;
    }

    private void OnKO() => ClickKO(btn_KO.Owner);

    /// <summary>
    /// Moves a tenth of the way each frame, so it takes about ten frames whatever their length:
    /// from 0.8 it shows 0.8, 0.72, 0.64 and so on. The line after the loop sets the exact zero
    /// that the steps do not reach.
    /// </summary>
    private IEnumerator<Wait> FillReset(float from)
    {
        for (float t = 0; t < 1; t += 0.1f)
        {
            pic_Fill.FillAmount = Scalar.Lerp(from, 0, t);
            yield return Wait.Frame;
        }

        pic_Fill.FillAmount = 0;
    }

    /// <summary>
    /// Grows the seed group, counts up, pulses the number, shrinks the group and only then moves
    /// on.
    /// </summary>
    private IEnumerator<Wait> SeedRoutine(int nowNum, int nowCombo, float completeTime)
    {
        int target = nowNum + nowCombo;
        Transform group = grp_Seed.Transform;
        while (group.LocalScale.X < 0.9f)
        {
            group.LocalScale += new Vector3(0.05f, 0.05f, 0);
            yield return Wait.Frame;
        }

        group.LocalScale = new Vector3(0.9f, 0.9f, 1);
        float elapsed = 0;
        // One seed a frame, for at most completeTime. From 10 with 40 to add, 60 frames a second
        // reach about 40 in half a second, and the call after the loop jumps to 50.
        while (nowNum < target && elapsed < completeTime)
        {
            elapsed += Time.Delta;
            nowNum++;
            ShowSeeds(nowNum);
            yield return Wait.Frame;
        }

        ShowSeeds(target);
        yield return Wait.Seconds(0.2f);
        foreach (var (scale, seconds) in ((float, float)[])[(1.5f, 0.1f), (1, 0.1f), (1.5f, 0.1f), (1, 0.5f)])
        {
            txt_SeedCount.Transform.LocalScale = txt_Outline.Transform.LocalScale = new Vector3(scale, scale, 1);
            yield return Wait.Seconds(seconds);
        }

        while (group.LocalScale.X > 0.8f)
        {
            group.LocalScale -= new Vector3(0.05f, 0.05f, 0);
            yield return Wait.Frame;
        }

        group.LocalScale = new Vector3(0.8f, 0.8f, 1);
        PrototypeCoreMechanicMgr.Instance?.GoNextEncounter();
    }

    /// <summary>
    /// Both labels must match, and SeedCollectShow reads this text back as the total next time.
    /// </summary>
    private void ShowSeeds(int count) =>
        txt_SeedCount.Text = txt_Outline.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds the chain one at a time, 0.2 seconds apart, so a gain of 5 takes about a second.
    /// </summary>
    private IEnumerator<Wait> ExecutionChaining()
    {
        for (int i = 0; i < (ParameterEditor_Ver2.Instance?.AddChainByExecution ?? 5); i++)
        {
            ChainMgr.Instance?.AddChain();
            yield return Wait.Seconds(0.2f);
        }
    }
}
