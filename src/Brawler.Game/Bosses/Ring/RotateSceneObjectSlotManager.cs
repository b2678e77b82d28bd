namespace Brawler.Game.Bosses.Ring;

/// <summary>
/// The ring's 24 slots round the boss: which slot a point lies in, the stacks of crates and citizens, and the hit test of the
/// boss's sweeps. Slot i covers the ring angles from 15 i to 15 (i + 1), counted from the ring's -x towards its +z.
/// </summary>
public sealed partial class RotateSceneObjectSlotManager
{
    public static readonly int SLOT_QUANTITY = 24;

    /// <summary>The ring's radius: where the anchors stand, and the hero rides.</summary>
    public const float RADIUS = 87;

    /// <summary>Below this the tail hits him; between the two others, the hand.</summary>
    public const float LOW_ATTACK_TOP = 10;
    public const float MID_ATTACK_BOTTOM = 14;
    public const float MID_ATTACK_TOP = 28;

    private static readonly float SlotDegrees = 360f / SLOT_QUANTITY;

    private readonly List<RotateSceneObjectSlot> _slots = [];
    private readonly List<int> _hasAttackedBlock = [];
    private ThirdBossFightPhase2Structure _usingParam = new();
    private Transform _root = null!;
    private Transform _calcPlayerLocator = null!;
    private bool _isDetectingAttacking;
    private bool _isLowAttack;
    private Transform? _refAttackPoint;
    private int _lastAttackedSlot = -1;

    public bool Respawning { get; set; }

    public IReadOnlyList<RotateSceneObjectSlot> Slots => _slots;

    public bool IsDetectingAttacking => _isDetectingAttacking;

    public bool IsLowAttack => _isLowAttack;

    public Transform Root => _root;

    internal Template? CrateTemplate { get; private set; }

    internal Template? CitizenTemplate { get; private set; }

    /// <summary>Builds "Slots_Root" at the world origin with the world's axes under the ring root, and the slots under it.</summary>
    public void Initial(Transform rotationRoot, Template? crate, Template? citizen, ThirdBossFightPhase2Structure param)
    {
        (CrateTemplate, CitizenTemplate, _usingParam) = (crate, citizen, param);
        _hasAttackedBlock.Clear();
        _slots.Clear();
        var root = new SceneObject("Slots_Root");
        root.Transform.SetParent(rotationRoot, keepWorld: true);
        _root = root.Transform;
        var locator = new SceneObject("CalcPlayerLocator");
        locator.Transform.SetParent(_root, keepWorld: true);
        _calcPlayerLocator = locator.Transform;

        float angle = 0;
        for (int i = 0; i < SLOT_QUANTITY; i++)
        {
            var pivot = new SceneObject($"Slots_{i}");
            pivot.Transform.SetParent(_root, keepWorld: true);
            pivot.Transform.LocalRotation = Rotations.Euler(0, angle + 360, 0);
            var slot = new RotateSceneObjectSlot();
            slot.Initial(this, pivot.Transform, i);
            _slots.Add(slot);
            angle += SlotDegrees;
        }
    }

    /// <summary>The slot of a world point.</summary>
    public int GetLocation(Vector3 world)
    {
        _calcPlayerLocator.Position = world;
        Vector3 local = _calcPlayerLocator.LocalPosition;
        local = new Vector3(local.X, 0, local.Z);
        _calcPlayerLocator.LocalPosition = local;
        return SlotOfRingPoint(local);
    }

    /// <summary>The slot of a point given in the ring's own frame, its height ignored.</summary>
    public static int SlotOfRingPoint(Vector3 local)
    {
        var flat = new Vector3(local.X, 0, local.Z);
        if (flat.LengthSquared() < 1e-8f)
        {
            return 0;
        }

        float cos = Math.Clamp(Vector3.Dot(-Vector3.UnitX, Vector3.Normalize(flat)), -1, 1);
        float a = float.RadiansToDegrees(MathF.Acos(cos));
        int slot = flat.Z >= 0 ? (int)MathF.Floor(a / SlotDegrees) : (int)MathF.Floor((180 - a) / SlotDegrees) + (SLOT_QUANTITY / 2);
        return Math.Clamp(slot, 0, SLOT_QUANTITY - 1);
    }

    public int GetPlayerLocation() => PlayerCtrlPhase4.Instance.IsAlive() ? GetLocation(Player.Transform.Position) : 0;

    public void SpawnCrate(int index, int quantity) => _slots[Math.Clamp(index, 0, SLOT_QUANTITY - 1)].SpawnCrate();

    public int GetCrateQuantity(int index) => _slots[Math.Clamp(index, 0, _slots.Count - 1)].GetCrateQuantity();

    public int GetTotalCrateQuantity() => _slots.Sum(slot => slot.GetCrateQuantity());

    public int GetTotalCitizenQuantity() => _slots.Sum(slot => slot.GetCitizenQuantity());

    public void RemoveSceneObject(BaseBoss003Phase002CharacterCtrl character)
    {
        foreach (RotateSceneObjectSlot slot in _slots)
        {
            slot.Remove(character);
        }
    }

    public void BreakAllObjects(bool isAttack)
    {
        foreach (RotateSceneObjectSlot slot in _slots)
        {
            slot.BreakAllObjects(isAttack);
        }
    }

    public void StartLowAttackDetecting() => StartDetecting(low: true, "Tail");

    public void StartMidAttackDetecting() => StartDetecting(low: false, "RightHand");

    public void StopAttackDetecting() => _isDetectingAttacking = false;

    public void InitialAttackDetecting()
    {
        _hasAttackedBlock.Clear();
        _lastAttackedSlot = -1;
        _isDetectingAttacking = true;
    }

    /// <summary>
    /// The hit test. The sweeping bone may cross several slots between two frames, so every slot passed since the last
    /// frame is swept, in the order the bone passed them: the shorter way round from the last one.
    /// </summary>
    public void Update()
    {
        if (!_isDetectingAttacking || !_refAttackPoint.IsAlive())
        {
            return;
        }

        int now = GetLocation(_refAttackPoint.Position);
        if (_lastAttackedSlot < 0)
        {
            Sweep(now);
        }
        else
        {
            foreach (int slot in Passed(_lastAttackedSlot, now))
            {
                Sweep(slot);
            }
        }

        _lastAttackedSlot = now;
    }

    /// <summary>The slots after <paramref name="from"/> up to <paramref name="to"/>, the shorter way round.</summary>
    public static IEnumerable<int> Passed(int from, int to)
    {
        int forward = ((to - from) % SLOT_QUANTITY + SLOT_QUANTITY) % SLOT_QUANTITY;
        int step = forward <= SLOT_QUANTITY / 2 ? 1 : -1;
        int count = step > 0 ? forward : SLOT_QUANTITY - forward;
        for (int k = 1; k <= count; k++)
        {
            yield return ((from + (step * k)) % SLOT_QUANTITY + SLOT_QUANTITY) % SLOT_QUANTITY;
        }
    }

    /// <summary>Whether a sweep of that kind hits the hero at that height.</summary>
    public static bool Hits(bool low, float height) =>
        low ? height < LOW_ATTACK_TOP : height > MID_ATTACK_BOTTOM && height < MID_ATTACK_TOP;

    private void StartDetecting(bool low, string rig)
    {
        InitialAttackDetecting();
        _isLowAttack = low;
        _refAttackPoint = Boss003RunnerPhaseCtrl.Get()?.RigDictionary?.FindRigTransformByName(rig);
    }

    private void Sweep(int slot)
    {
        slot = Math.Clamp(slot, 0, SLOT_QUANTITY - 1);
        if (_hasAttackedBlock.Contains(slot))
        {
            return;
        }

        _hasAttackedBlock.Add(slot);
        if (!PlayerCtrlPhase4.Instance.IsAlive())
        {
            return;
        }

        if (Player.GetInParent<PlayerCtrlRunnerExt>() is { IsInvincible: true })
        {
            return;
        }

        int p = GetPlayerLocation();
        float h = Player.AM.Transform.LocalPosition.Y;
        if (_isLowAttack)
        {
            _slots[slot].TryBreakLowObjects();
        }
        else
        {
            _slots[slot].TryBreakMiddleObjects();
        }

        if (slot == p && Hits(_isLowAttack, h))
        {
            Player.EnableInvincible(0.5f);
            Player.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
            Player.RodaHPCtrl.ReduceHP(_usingParam.UniverseAttackDamage, 0);
        }
    }
}
