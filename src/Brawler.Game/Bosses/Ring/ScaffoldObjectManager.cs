/*
 * Seats citizens round the scaffold and drives the animators that lower it, drop it and push it
 * away. Initial builds the seats and ropes and must run first; TryAddCitizen then fills the seats
 * in order, and the first citizen also lowers the scaffold. Once IsFull reports true, the calls
 * that carry the cycle on are DoSyncJump, TryDetach and ScaffoldPushAway, the last of which
 * empties the seats and books LowerAgain for the next round. The length of _citizens serves as
 * both the counter and the index of the next free seat.
 */
namespace Brawler.Game.Bosses.Ring;

/// <summary>
/// The scaffold over the boss: a seat and a rope for each citizen it takes, the counter of seated citizens, and its cycle of
/// lowering, shaking, falling on the boss and being pushed away.
/// </summary>
public sealed class ScaffoldObjectManager : Component
{
    private const float SeatRadius = 30;

    private static readonly int DoNext = NameHash.Of("DoNext");
    private static readonly int DoDetach = NameHash.Of("DoDetach");
    private static readonly int DoScaffoldPushAway = NameHash.Of("DoScaffoldPushAway");
    private static readonly int Jump = NameHash.Of("Jump");

    /// <summary>
    /// Nothing in this class assigns these five fields. The transforms and the animator have to be
    /// set before Initial and the first cue use them.
    /// </summary>
    internal Template? _ropeTemplate;
    internal Animator _animator = null!;
    internal Transform _slotsRoot = null!;
    internal Transform _animatorRoot = null!;
    internal Renderer[] _meshes = [];

    private readonly List<Transform> _slots = [];
    /// <summary>
    /// May be shorter than _slots, as a seat whose rope did not spawn or has no animator adds
    /// nothing. Don't pair the two lists by index.
    /// </summary>
    private readonly List<Animator> _ropeAnimators = [];
    private readonly List<Boss003Phase002CitizenCtrl> _citizens = [];
    private ThirdBossFightPhase2Structure _usingParam = new();
    /// <summary>
    /// Set by the first lowering and never cleared here; later rounds are lowered by LowerAgain
    /// instead.
    /// </summary>
    private bool _settleDown;
    private bool _detach;

    public Animator Animator => _animator;

    public bool IsDetaching => _detach;

    public int SeatCount => _slots.Count;

    public int SeatedCount => _citizens.Count;

    public void Initial()
    {
        _usingParam = Tuning.ThirdBossFightPhase2Parameter;
        // At least one seat is kept, because with none IsFull would be true from the start. The
        // default of 4 gives pivots at 0, 90, 180 and 270 degrees.
        int n = Math.Clamp(_usingParam.CitizenAmountOnScaffold, 1, 24);
        _slots.Clear();
        _ropeAnimators.Clear();
        _citizens.Clear();
        for (int i = 0; i < n; i++)
        {
            var pivot = new SceneObject($"Slots_{i}");
            pivot.Transform.SetParent(_slotsRoot, keepWorld: true);
            pivot.Transform.LocalRotation = Rotations.Euler(0, (360f / n * i) + 360, 0);
            pivot.Transform.LocalPosition = Vector3.Zero;
            var seat = new SceneObject("Root");
            seat.Transform.SetParent(pivot.Transform, keepWorld: true);
            seat.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
            seat.Transform.LocalPosition = new Vector3(-SeatRadius, 0, 0);
            _slots.Add(seat.Transform);
        }

        foreach (Transform seat in _slots)
        {
            if (_ropeTemplate?.Spawn() is not { } rope)
            {
                continue;
            }

            rope.SetActive(false);
            rope.Transform.SetParent(seat, keepWorld: true);
            rope.Transform.LocalPosition = Vector3.Zero;
            if (rope.GetInChildren<Animator>() is { } animator)
            {
                _ropeAnimators.Add(animator);
            }
        }

        // The ropes hang under their seats until this delayed call moves them to the animated
        // root.
        this.SetDelayCall(1, MoveRopes);
        ShowCount();
    }

    public void TryLoweringScaffold()
    {
        if (_settleDown)
        {
            return;
        }

        _settleDown = true;
        Fighting.Cue(_animator, DoNext, 1);
    }

    public void TryAddCitizen(Boss003Phase002CitizenCtrl citizen)
    {
        // A citizen who comes when every seat is taken is destroyed, and the count stays as it is.
        if (_citizens.Count >= _slots.Count)
        {
            citizen.Owner.Destroy();
            return;
        }

        // The count before adding is the first free seat: with two seated, the newcomer gets seat
        // 2, the third one.
        citizen.Transform.SetParent(_slots[_citizens.Count], keepWorld: true);
        citizen.Transform.LocalScale = Vector3.One;
        citizen.Transform.LocalRotation = Quaternion.Identity;
        citizen.Transform.LocalPosition = Vector3.Zero;
        _citizens.Add(citizen);
        TryLoweringScaffold();
        ShowCount();
    }

    /// <summary>Full once every seat is taken; the counter then starts again from nought.</summary>
    public bool IsFull()
    {
        // Only the label goes back to nought. The list stays full until ScaffoldPushAway, so
        // asking again still gives true.
        bool full = _citizens.Count >= _slots.Count;
        if (full)
        {
            ShowText($"0/{_slots.Count}");
        }

        return full;
    }

    /// <summary>The seated citizens jump together, and the hero is safe until the scaffold is pushed away.</summary>
    public void DoSyncJump()
    {
        // Swaps the hero's own invincibility for the runner's, which the ring's sweep checks
        // before it breaks or hits anything. LowerAgain takes it away.
        Player.DisableInvincible();
        Player.GetInParent<PlayerCtrlRunnerExt>()?.EnableInvincible();
        foreach (Boss003Phase002CitizenCtrl citizen in _citizens)
        {
            if (citizen.IsAlive())
            {
                citizen.Animator?.SetTrigger(Jump);
            }
        }
    }

    public void TryDetach()
    {
        // The flag holds until ScaffoldPushAway, so repeated calls in one fall don't fire the
        // triggers on scaffold, boss, camera and ropes twice.
        if (_detach)
        {
            return;
        }

        _detach = true;
        _animator.SetTrigger(DoDetach);
        Boss003RunnerPhaseCtrl.Get()?.Animator.SetTrigger(DoDetach);
        CameraCtrl.Get().Animator.SetTrigger(DoDetach);
        foreach (Animator rope in _ropeAnimators)
        {
            rope.SetTrigger(DoDetach);
        }
    }

    public void ScaffoldPushAway()
    {
        // Emptying the list makes seat 0 the next free one, and clearing the flag lets the next
        // fall begin.
        _citizens.Clear();
        _detach = false;
        Fighting.Cue(_animator, DoScaffoldPushAway, 0);
        foreach (Animator rope in _ropeAnimators)
        {
            rope.SetTrigger(DoScaffoldPushAway);
        }

        this.SetDelayCall(2, LowerAgain);
    }

    public void HideScaffoldMeshes() => Array.ForEach(_meshes, mesh => mesh.Enabled = false);

    public void ShowScaffoldMeshes() => Array.ForEach(_meshes, mesh => mesh.Enabled = true);

    protected override void OnDestroy()
    {
        // Both delayed calls touch this object's animators and ropes, so neither may outlive it.
        this.RemoveDelayCall(MoveRopes);
        this.RemoveDelayCall(LowerAgain);
    }

    private void LowerAgain()
    {
        // Cues DoNext directly, since TryLoweringScaffold does nothing after its first run.
        Fighting.Cue(_animator, DoNext, 1);
        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Player.DisableInvincible();
            Player.GetInParent<PlayerCtrlRunnerExt>()?.DisableInvincible();
        }
    }

    private void MoveRopes()
    {
        foreach (Animator rope in _ropeAnimators)
        {
            if (rope.IsAlive())
            {
                // The world pose is kept, so each rope stays where its seat put it but follows the
                // animated root from now on.
                rope.Owner.Transform.SetParent(_animatorRoot, keepWorld: true);
            }
        }
    }

    private void ShowCount() => ShowText($"{_citizens.Count}/{_slots.Count}");

    private static void ShowText(string text)
    {
        // Without a counter on screen, or a label in it, the text is dropped and seating goes on
        // as usual.
        if (UICageKeyCount.Get().OrNull() is { } counter && counter.RtRoot.GetInChildren<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
