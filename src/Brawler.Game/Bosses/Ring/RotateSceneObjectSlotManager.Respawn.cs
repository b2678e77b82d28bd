namespace Brawler.Game.Bosses.Ring;

// Laying the ring out afresh: groups of stacks ahead of a quiet zone round the hero, then citizens on top.
public sealed partial class RotateSceneObjectSlotManager
{
    private const float DropHeight = 500;

    private static int Wrap(int slot) => ((slot % SLOT_QUANTITY) + SLOT_QUANTITY) % SLOT_QUANTITY;

    /// <summary>Breaks everything, lays crates out from the hero's slot + head + 1, and places citizens once they stand.</summary>
    public void BreakAndRespawnAllCrates(bool tween)
    {
        BreakAllObjects(true);
        LayOut(GetPlayerLocation());
        Respawning = true;
        if (tween)
        {
            GlidexFallingSpawnCrates(PlaceCitizens);
        }
        else
        {
            PlaceCitizens();
        }
    }

    /// <summary>The crates of one layout, with the hero in slot p; the quiet zone stays empty.</summary>
    public void LayOut(int p)
    {
        int start = Wrap(p + _usingParam.HeadSpawnSection);
        int end = Wrap(p + SLOT_QUANTITY - _usingParam.TailSpawnSection);
        int gap = 0;
        int count = GroupLength();
        while (true)
        {
            for (int k = 0; k < count; k++)
            {
                start += 1;
                if (Wrap(start) == end)
                {
                    return;
                }

                while (gap > 0)
                {
                    gap -= 1;
                    start += 1;
                    if (Wrap(start) == end)
                    {
                        return;
                    }
                }

                RotateSceneObjectSlot slot = _slots[Wrap(start)];
                int crates = k == 0 ? 1 : k == count - 1 ? (Rng.Play.Value >= 0.5f ? 2 : 1) : 2;
                for (int c = 0; c < crates; c++)
                {
                    slot.SpawnCrate();
                }
            }

            gap = Rng.Play.Range(_usingParam.MinMaxGap.First, _usingParam.MinMaxGap.Second + 1);
            count = GroupLength();
        }
    }

    /// <summary>
    /// Lifts every object 500 up and drops it back round the ring from the hero's next slot, 0.05 s later a slot and 0.2 s
    /// later a level. An object that is gone before it lands counts as landed, so the callback always comes.
    /// </summary>
    public void GlidexFallingSpawnCrates(Action callback)
    {
        int p = GetPlayerLocation();
        int total = _slots.Sum(slot => slot.Objects.Count(entry => entry.IsAlive()));
        int landed = 0;
        if (total == 0)
        {
            callback();
            return;
        }

        void Land()
        {
            landed += 1;
            if (landed == total)
            {
                callback();
            }
        }

        for (int c = 0; c < SLOT_QUANTITY - 1; c++)
        {
            RotateSceneObjectSlot slot = _slots[Wrap(p + 1 + c)];
            for (int j = 0; j < slot.Objects.Count; j++)
            {
                BaseBoss003Phase002CharacterCtrl entry = slot.Objects[j];
                if (!entry.IsAlive())
                {
                    continue;
                }

                Transform moved = entry.Transform;
                Vector3 target = moved.LocalPosition;
                Vector3 from = target + new Vector3(0, DropHeight, 0);
                moved.LocalPosition = from;
                Tween.Value(from, target, (0.05f * c) + (0.2f * j), at =>
                {
                    if (moved.IsAlive())
                    {
                        moved.LocalPosition = at;
                    }
                }).WithEase(Ease.OutBounce).OnComplete(Land);
            }
        }

        // The hero's own slot is left empty by the layout, but a crate topped up there still has to count.
        foreach (BaseBoss003Phase002CharacterCtrl entry in _slots[p].Objects.Where(entry => entry.IsAlive()))
        {
            Land();
        }
    }

    /// <summary>Citizens four or five slots apart from the hero's slot + 5, each on top of its stack; a taken slot is skipped.</summary>
    public void PlaceCitizens()
    {
        int s = Wrap(GetPlayerLocation() + 5);
        for (int n = 0; n < _usingParam.CitizenSpawnAmount; n++)
        {
            int t = Wrap(s + (Rng.Play.Value < 0.5f ? 4 : 5));
            if (_slots[t].GetCitizenQuantity() == 0)
            {
                _slots[t].SpawnCitizen();
                s = t;
            }
        }

        Respawning = false;
    }

    private int GroupLength() => Rng.Play.Range(_usingParam.MinMaxCratesForGroup.First, _usingParam.MinMaxCratesForGroup.Second + 1);
}
