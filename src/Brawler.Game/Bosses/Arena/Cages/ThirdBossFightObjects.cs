/*
 * Runs the cage wall of the third boss fight, from loading it and taking over the camera to
 * tearing it down. Get spawns the wall and Initial switches cameras, but the slot list stays empty
 * until InitialCages fills it, so that call must come before any slot is read. A blow then runs
 * through outside calls: BreakPlatform empties the struck slots, DoFallingProcess assigns cages
 * from higher up to the gaps, FallingComplete records where they landed, and RefilledPlatform
 * builds cages for what is still empty. All of these steps share the slot list, where null means a
 * gap.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>A cell's hint: a cube that the wall keeps hidden, since the warning is the boss's wind-up and the screen hint.</summary>
public sealed class HintCube
{
    internal SceneObject _dangerCube = null!;
    private bool _initialized;

    public SceneObject DangerPlane => _dangerCube;

    public void Initial()
    {
        // The hide runs on the first call alone; a later Initial leaves the cube as it is.
        if (!_initialized)
        {
            _initialized = true;
            DeactivateAllEffectCube();
        }
    }

    public void DeactivateAllEffectCube() => _dangerCube.SetActive(false);
}

/// <summary>
/// The wall of cages, three wide: slot = row × 3 + column, row 0 lowest, column 0 on the left. The boss attacks slots 0 to 8;
/// those above fall into the gaps. It owns the fight's camera while it stands.
/// </summary>
public sealed class ThirdBossFightObjects : Component
{
    public const string PREFAB_PATH = "Prefab/3rdBossFightObjects";
    /// <summary>
    /// Attack masks reach only these nine slots. With 21 slots there are seven rows, so rows 3 to 6
    /// are a reserve that no blow breaks.
    /// </summary>
    private const int Cells = 9;

    private static ThirdBossFightObjects? ms_Instance;

    internal Transform _originReference = null!;
    internal Camera _usingCamera = null!;
    internal Vector2 _offset = new(13, 13);
    internal Template _cagePrefab = null!;
    internal Template _miniBossCagePrefab = null!;
    internal Transform _hintCubesRoot = null!;
    internal HintCube[] _hintCubes = [];

    /// <summary>
    /// The index is the slot, and null marks a gap. A falling cage keeps its old index here until
    /// the whole fall is over.
    /// </summary>
    private readonly List<BossFightCageCtrl?> _platforms = [];
    /// <summary>
    /// The cages of the latest fall, in the order they start. Landing doesn't clear the list; the
    /// next DoFallingProcess does.
    /// </summary>
    private List<BossFightCageCtrl> _fallingPlatforms = [];
    private Camera? _oldCamera;
    private Transform _cagesRoot = null!;
    private ThirdBossFightStructure _params = null!;
    private bool _initialized;

    public bool IsPlatformBreak { get; private set; }

    public Camera UsingCamera => _usingCamera;

    public Vector2 CageOffset => _offset;

    /// <summary>
    /// InitialCages reads this once, so a later change doesn't resize the wall.
    /// </summary>
    public int TotalCageSlots { get; set; } = 21;

    public SpawnCageTypeRatio? CustomSpawnCageTypeRatio { get; set; }

    /// <summary>The wall, loaded and built on first use.</summary>
    public static ThirdBossFightObjects Get()
    {
        if (ms_Instance.IsAlive())
        {
            return ms_Instance;
        }

        SceneObject wall = Assets.Require<Template>(PREFAB_PATH).Spawn();
        wall.Transform.SetParent(LocatorManager.Get().Transform);
        ms_Instance = wall.Require<ThirdBossFightObjects>();
        ms_Instance.Initial();
        return ms_Instance;
    }

    /// <summary>The wall if it stands; never builds one. Teardown uses it.</summary>
    public static ThirdBossFightObjects? Existing => ms_Instance.OrNull();

    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        ms_Instance = this;
        _oldCamera = Camera.Main;
        if (_oldCamera is not null)
        {
            // The stage's sky went onto the camera that filmed until now.
            (_usingCamera.Sky, _usingCamera.Atmosphere) = (_oldCamera.Sky, _oldCamera.Atmosphere);
            (_usingCamera.Clear, _usingCamera.Background) = (_oldCamera.Clear, _oldCamera.Background);
            _oldCamera.Enabled = false;
        }

        _usingCamera.Enabled = true;
        _params = Tuning.ThirdBossFightParameter;
        // A hint loaded before the wall stood has no parent here yet; taking it in ties it to the
        // wall's transform.
        UIBossSwipeHint.Existing?.Transform.SetParent(Transform, keepWorld: false);
        Array.ForEach(_hintCubes, cube => cube.Initial());
        _fallingPlatforms = [];
    }

    public void InitialCages()
    {
        _cagesRoot = new SceneObject("Cage Platforms", this.Transform).Transform;
        _platforms.Clear();
        // Cages are added in slot order, which is what makes list index and slot number the same.
        for (int i = 0; i < TotalCageSlots; i++)
        {
            _platforms.Add(NewCage(i));
        }
    }

    public void Destroy()
    {
        // The former camera may have been destroyed during the fight, so it is switched back on
        // only if it still lives.
        if (_oldCamera.IsAlive())
        {
            _oldCamera.Enabled = true;
        }

        DeactivateAllEffectCube();
        Owner.Destroy();
    }

    /// <summary>
    /// Pure arithmetic, so it works for empty slots too. With the default offset of 13 by 13, index
    /// 5 is column 2, row 1, and lies 26 right of and 13 above the origin.
    /// </summary>
    public Vector3 GetPlatformPosition(int index) =>
        _originReference.Position + new Vector3(index % 3 * _offset.X, index / 3 * _offset.Y, 0);

    /// <summary>
    /// Returns null for a gap; an index outside the list throws.
    /// </summary>
    public BossFightCageCtrl? GetPlatform(int index) => _platforms[index];

    /// <summary>The cage of the lowest cell whose bit is set; slot 0 when none is.</summary>
    public BossFightCageCtrl? GetPlatform(eBossFightPlane mask)
    {
        for (int i = 0; i < Cells; i++)
        {
            if (((int)mask & (1 << i)) != 0)
            {
                return _platforms[i];
            }
        }

        return _platforms[0];
    }

    /// <summary>
    /// Gives -1 for a cage that isn't in the grid. During a fall it still gives the slot the cage
    /// came from.
    /// </summary>
    public int GetPlatformIndex(BossFightCageCtrl cage) => _platforms.IndexOf(cage);

    /// <summary>
    /// Slots come in ascending order, and a broken one appears as null in the result, so callers
    /// must check each entry.
    /// </summary>
    public List<BossFightCageCtrl?> GetPlatforms(eBossFightPlane mask) =>
        [.. Enumerable.Range(0, Cells).Where(i => ((int)mask & (1 << i)) != 0).Select(i => _platforms[i])];

    /// <summary>The cells of an attack as a mask with bit i for cell i; any other value gives cell 0.</summary>
    public static eBossFightPlane AttackTypeToFightPlane(eBoss003AttackType type) => (eBossFightPlane)((int)type switch
    {
        >= 0 and <= 8 => 1 << (int)type,
        100 => 7,
        101 => 56,
        102 => 448,
        201 => 73,
        202 => 146,
        203 => 292,
        _ => 1,
    });

    public BossFightCageCtrl? SetCageType(int index, eBossFightCage type, bool initialClick)
    {
        // An index past the end and a gap both give null; a negative index isn't caught and
        // throws.
        if (index >= _platforms.Count || _platforms[index] is not { } cage)
        {
            return null;
        }

        cage.SetType(type, initialClick);
        return cage;
    }

    public SpawnCageTypeRatio GetSpawnCageRatio()
    {
        // A custom ratio overrides every mode of the fight for as long as it is set.
        if (CustomSpawnCageTypeRatio is { } custom)
        {
            return custom;
        }

        ThirdBossFightManager? manager = ThirdBossFightManager.Get();
        // Fury is tested before phase 2 and wins if both hold. The last branch also serves when
        // there is no manager.
        return manager is { IsFuryMode: true } ? _params.Phase1SpawnRatio
            : manager is { IsPhase2Mode: true } ? _params.Phase2SpawnRatio
            : _params.Phase3SpawnRatio;
    }

    public void UpdatePlatform(int startIndex)
    {
        // Falls are ended before the cages get new types, so that the wall is at rest when it
        // changes.
        StopFallingProcess(true);
        // A negative start counts as 0; a start beyond the last slot changes nothing.
        for (int i = Math.Max(0, startIndex); i < _platforms.Count; i++)
        {
            if (_platforms[i] is { } cage)
            {
                // Drawn anew for each cage, so neighbours can differ.
                bool initialClick = Rng.Play.Value >= 0.3f;
                cage.SetType(GetSpawnCageRatio(), initialClick);
            }
        }
    }

    public void BreakPlatform(eBoss003AttackType type)
    {
        // Type 101 gives 56 = 8 + 16 + 32, which is slots 3, 4 and 5, the middle row. Type 202
        // gives 146 = 2 + 16 + 128, which is slots 1, 4 and 7, the middle column.
        int mask = (int)AttackTypeToFightPlane(type);
        for (int i = 0; i < Cells; i++)
        {
            if ((mask & (1 << i)) == 0 || _platforms[i] is not { } cage)
            {
                continue;
            }

            QuillmooreEffects.Get().EnableOnceParticle("BombExplosion_Particle", cage.Transform.Position);
            cage.Break();
            // Attached objects are let go before the cage is destroyed, so they don't go down with
            // it. The slot is set to null so that the next fall sees a gap.
            cage.UnAttachObjects();
            _platforms[i] = null;
            cage.Owner.Destroy();
        }

        // Set even if the struck slots were already empty; RefilledPlatform clears it.
        IsPlatformBreak = true;
    }

    public void DoFallingProcess()
    {
        _fallingPlatforms.Clear();
        // The manager must exist here. The last attack decides only the order and pace of the
        // fall; the gaps are read from the grid.
        eBoss003AttackType last = ThirdBossFightManager.Get()!.LastAttackType;
        // The order of columns sets the order in which cages start: after SWIPE_B or SWIPE_C the
        // right column goes first.
        int[] columns = last is eBoss003AttackType.SWIPE_B or eBoss003AttackType.SWIPE_C ? [2, 1, 0] : [0, 1, 2];
        foreach (int column in columns)
        {
            for (int slot = column; slot < _platforms.Count; slot += 3)
            {
                // A cage counted as falling leaves its slot open. With slot 0 empty, the cage of
                // slot 3 is sent to 0; once it counts as falling, slot 3 is a gap too and takes
                // the cage of slot 6.
                if (_platforms[slot] is { IsFalling: false })
                {
                    continue;
                }

                if (GetNearestUpperCage(slot) is not { } cage)
                {
                    // No resting cage is left higher up, so the rest of this column can't be
                    // filled either.
                    break;
                }

                cage.SetFallingGoal(GetPlatformPosition(slot));
                cage.SetFallingIndex(slot);
                _fallingPlatforms.Add(cage);
            }
        }

        bool swipe = (int)last is >= 100 and <= 102;
        // Starts only after every goal is set, so FallingComplete never sees a half-built list.
        // The first argument grows with the position: the fourth cage gets 0.03 after a swipe and
        // 0.15 otherwise.
        for (int k = 0; k < _fallingPlatforms.Count; k++)
        {
            _fallingPlatforms[k].DoFalling(k * (swipe ? 0.01f : 0.05f), swipe, FallingComplete);
        }
    }

    /// <summary>Once the last cage of a fall has landed, the grid takes the new places, bottom-up.</summary>
    private void FallingComplete()
    {
        // Each cage of the fall gets this method as its callback, so all calls but the last stop
        // here. A destroyed cage doesn't hold up the rest.
        if (_fallingPlatforms.Exists(cage => cage.IsAlive() && cage.IsFalling))
        {
            return;
        }

        foreach (BossFightCageCtrl cage in _fallingPlatforms)
        {
            // With moves 3 to 0 and 6 to 3, slot 3 is emptied and then taken by the second cage,
            // which leaves slot 6 null.
            int old = _platforms.IndexOf(cage);
            if (old >= 0)
            {
                _platforms[old] = null;
            }

            _platforms[cage.FallingIndex] = cage;
        }

        if (PlayerCtrl3rdBossFightExt.Instance.OrNull() is { } hero)
        {
            // The hero's index must be refreshed before the next line uses it to find the cage he
            // stands in.
            hero.TryUpdateCurrentStandPlatformIndex();
            _platforms[hero.StandPlatformIndex]?.TryRemoveBoard(true);
        }
    }

    public void StopFallingProcess(bool complete)
    {
        // Loops over a copy, so a change to the list while a cage is being stopped can't break the
        // loop.
        foreach (BossFightCageCtrl cage in _fallingPlatforms.ToArray())
        {
            if (cage.IsAlive())
            {
                cage.StopFalling(complete);
            }
        }
    }

    public void RefilledPlatform()
    {
        // Falls end before the gaps are read, because a new cage goes into every slot that is
        // null. After a bottom-row blow and a finished fall on 21 slots, those are 18, 19 and 20.
        StopFallingProcess(true);
        for (int i = 0; i < _platforms.Count; i++)
        {
            _platforms[i] ??= NewCage(i);
        }

        IsPlatformBreak = false;
        // After attacks 201 to 203 the hero isn't attached here; after others he is, but only if
        // nothing holds him already.
        if ((int)ThirdBossFightManager.Get()!.LastAttackType is not (>= 201 and <= 203)
            && PlayerCtrl3rdBossFightExt.Instance.OrNull() is { } hero && hero.Transform.Parent is null)
        {
            hero.TryUpdateCurrentAttachedCage();
        }
    }

    /// <summary>The hero's cage and every cell he can reach from it without passing boards.</summary>
    public List<BossFightCageCtrl> WIP_VudCanMoveCages()
    {
        int start = PlayerCtrl3rdBossFightExt.Instance.StandPlatformIndex;
        List<BossFightCageCtrl> found = [];
        if (_platforms[start] is { } own)
        {
            // The hero's own cage counts whatever its type; boards are checked only on the cells
            // he would enter.
            found.Add(own);
        }

        Visit(start);
        return found;

        void Visit(int from)
        {
            // Without the column checks a step would wrap round the edge: left of slot 3 would be
            // slot 2, at the far end of the row below.
            if (from % 3 != 0)
            {
                Reach(from - 1);
            }

            if (from % 3 != 2)
            {
                Reach(from + 1);
            }

            Reach(from - 3);
            Reach(from + 3);
        }

        void Reach(int cell)
        {
            // The result list doubles as the record of visited cells, which is what ends the
            // recursion. Rows above the ninth cell are out of reach.
            if (cell is < 0 or >= Cells || _platforms[cell] is not { } cage || cage.Type == eBossFightCage.BLOCK || found.Contains(cage))
            {
                return;
            }

            found.Add(cage);
            Visit(cell);
        }
    }

    public void ShowDangerEffect(eBoss003AttackType type)
    {
        // Starts a looping sound that nothing in this method stops.
        Sound.PlayLoopSound(SoundNames.FirstBossFightParams.LightedHintSquareEvent);
        UIBossSwipeHint.Get()?.ShowHintEffect(type);
    }

    public void DeactivateEffectCube(eBoss003AttackType type)
    {
        int mask = (int)AttackTypeToFightPlane(type);
        for (int i = 0; i < _hintCubes.Length; i++)
        {
            if ((mask & (1 << i)) != 0)
            {
                _hintCubes[i].DeactivateAllEffectCube();
            }
        }
    }

    public void DeactivateAllEffectCube() => Array.ForEach(_hintCubes, cube => cube.DeactivateAllEffectCube());

    protected override void OnDestroy() => SceneSingleton.Release(ref ms_Instance, this);

    private BossFightCageCtrl? GetNearestUpperCage(int slot)
    {
        // Steps of 3 stay in the same column. Gaps and falling cages are passed over, so no cage
        // gets two goals.
        for (int above = slot + 3; above < _platforms.Count; above += 3)
        {
            if (_platforms[above] is { IsFalling: false } cage)
            {
                return cage;
            }
        }

        return null;
    }

    /// <summary>
    /// Needs _params from Initial and _cagesRoot from InitialCages. The cage stands in its slot and
    /// is initialized before it gets a type.
    /// </summary>
    private BossFightCageCtrl NewCage(int slot)
    {
        Template template = StrategyId == eStrategy.THIRD_BOSS_FIGHT ? _cagePrefab : _miniBossCagePrefab;
        var cage = template.Spawn(_cagesRoot).Require<BossFightCageCtrl>();
        cage.Transform.Position = GetPlatformPosition(slot);
        cage.Initial();
        cage.SetType(GetSpawnCageRatio(), false);
        return cage;
    }
}
