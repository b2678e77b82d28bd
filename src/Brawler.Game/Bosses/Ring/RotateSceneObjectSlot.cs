/*
 * Keeps one stack of crates and citizens on an anchor at the ring's edge, with list order standing
 * for height: entry 0 is the bottom. The spawn methods add an entry at the top, and the break
 * methods take entries out of the list first, then break them. Relocation then closes the gaps, so
 * list index and level agree again. Initial must run before anything else, since spawning reads
 * the manager's templates and Place hangs the copies under Root.
 */
namespace Brawler.Game.Bosses.Ring;

/// <summary>One of the ring's 24 slots: an anchor on the ring's edge and the stack standing on it, bottom first.</summary>
public sealed class RotateSceneObjectSlot
{
    /// <summary>Each stack level stands this much above the one below.</summary>
    public const float LEVEL_HEIGHT = 14.7f;

    private const float SettleSeconds = 0.1f;

    private readonly List<BaseBoss003Phase002CharacterCtrl> _objects = [];
    private RotateSceneObjectSlotManager _manager = null!;

    public Transform Root { get; private set; } = null!;

    public int Index { get; private set; }

    public IReadOnlyList<BaseBoss003Phase002CharacterCtrl> Objects => _objects;

    public static Vector3 LevelPlace(int level) => new(0, LEVEL_HEIGHT * level, 0);

    public void Initial(RotateSceneObjectSlotManager manager, Transform parent, int index)
    {
        _manager = manager;
        Index = index;
        _objects.Clear();
        var root = new SceneObject($"Root_{index}");
        root.Transform.SetParent(parent, keepWorld: true);
        root.Transform.LocalRotation = Quaternion.Identity;
        // The parent pivot is already turned by 15 degrees times the index, so the same local
        // offset of -87 on x lands each anchor at its own place on the edge.
        root.Transform.LocalPosition = new Vector3(-RotateSceneObjectSlotManager.RADIUS, 0, 0);
        Root = root.Transform;
    }

    /// <summary>
    /// Returns null, and leaves the stack as it was, when there is no template, the spawn yields
    /// nothing or the copy has no CrateCtrl.
    /// </summary>
    public CrateCtrl? SpawnCrate()
    {
        if (_manager.CrateTemplate?.Spawn() is not { } copy || copy.Get<CrateCtrl>() is not { } crate)
        {
            return null;
        }

        // Read before the crate is added, so the count is the index it will get: with two entries
        // standing, the new one is level 2, at a height of 29.4.
        int level = _objects.Count;
        Place(copy, level);
        crate.Initial();
        crate.SetBreakSonelEvent(SonelAudioManager.GetDefaultDesc().ThirdBossFightParams.DaradHitOneCageEvent);
        if (level != 0)
        {
            crate.SwitchToSolidCrate();
        }
        else
        {
            crate.SwitchToOpenCrate();
        }

        _objects.Add(crate);
        return crate;
    }

    public Boss003Phase002CitizenCtrl? SpawnCitizen()
    {
        if (_manager.CitizenTemplate?.Spawn() is not { } copy || copy.Get<Boss003Phase002CitizenCtrl>() is not { } citizen)
        {
            return null;
        }

        Place(copy, _objects.Count);
        citizen.Initial();
        _objects.Add(citizen);
        return citizen;
    }

    /// <summary>
    /// False means the character was not in this stack. The manager relies on that, as it offers
    /// the character to all its slots without knowing which one holds it.
    /// </summary>
    public bool Remove(BaseBoss003Phase002CharacterCtrl character)
    {
        if (!_objects.Remove(character))
        {
            return false;
        }

        Relocation();
        return true;
    }

    /// <summary>Drops every entry onto its level within a tenth of a second; the new bottom crate is open.</summary>
    public void Relocation()
    {
        // Dead entries must go before the loop, because the index becomes the level. If the middle
        // one of three has died, the top one moves from level 2 (29.4) to level 1 (14.7).
        _objects.RemoveAll(entry => !entry.IsAlive());
        for (int i = 0; i < _objects.Count; i++)
        {
            if (i == 0 && _objects[i] is CrateCtrl crate)
            {
                crate.SwitchToOpenCrate();
            }

            _objects[i].Transform.TweenLocalPosition(LevelPlace(i), SettleSeconds).OwnedBy(_objects[i].Owner);
        }
    }

    public void BreakAllObjects(bool isAttack)
    {
        // Works on a copy with the list already emptied, so a call back into Remove during a break
        // finds nothing and cannot upset the loop.
        BaseBoss003Phase002CharacterCtrl[] all = [.. _objects];
        _objects.Clear();
        foreach (BaseBoss003Phase002CharacterCtrl entry in all)
        {
            if (entry.IsAlive())
            {
                entry.SetIsAttackByBoss(isAttack);
                entry.Break();
            }
        }
    }

    public void TryBreakLowObjects()
    {
        // Pruned first so that entry 0 is the lowest one still alive, not a dead one that would
        // use up the hit.
        _objects.RemoveAll(entry => !entry.IsAlive());
        if (_objects.Count == 0)
        {
            return;
        }

        BaseBoss003Phase002CharacterCtrl bottom = _objects[0];
        _objects.RemoveAt(0);
        bottom.Break();
        foreach (CrateCtrl crate in _objects.OfType<CrateCtrl>())
        {
            crate.SwitchToOpenCrate();
        }

        Relocation();
    }

    /// <summary>
    /// Takes out only the second entry from the bottom. A stack of one has nothing at that height
    /// and is left alone.
    /// </summary>
    public void TryBreakMiddleObjects()
    {
        _objects.RemoveAll(entry => !entry.IsAlive());
        if (_objects.Count <= 1)
        {
            return;
        }

        BaseBoss003Phase002CharacterCtrl second = _objects[1];
        _objects.RemoveAt(1);
        second.Break();
        Relocation();
    }

    public void TryBreakMiddleUpperObjects()
    {
        _objects.RemoveAll(entry => !entry.IsAlive());
        if (_objects.Count <= 1)
        {
            return;
        }

        // Copied before RemoveRange, which would otherwise lose the entries still to be broken.
        // The bottom entry stays.
        BaseBoss003Phase002CharacterCtrl[] upper = [.. _objects.Skip(1)];
        _objects.RemoveRange(1, upper.Length);
        foreach (BaseBoss003Phase002CharacterCtrl entry in upper)
        {
            entry.Break();
        }

        Relocation();
    }

    /// <summary>
    /// Dead entries can stay in the list until the next prune, so the count checks for life as well
    /// as type.
    /// </summary>
    public int GetCrateQuantity() => _objects.Count(entry => entry.IsAlive() && entry is CrateCtrl);

    public int GetCitizenQuantity() => _objects.Count(entry => entry.IsAlive() && entry is Boss003Phase002CitizenCtrl);

    private void Place(SceneObject copy, int level)
    {
        // Parented first, since the local values set below are measured from Root.
        copy.Transform.SetParent(Root, keepWorld: true);
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalPosition = LevelPlace(level);
    }
}
