namespace Brawler.Game.UI.Meta;

/// <summary>The way into a later district: the cloud that hides it, and the lock that asks for stars.</summary>
public sealed class DistrictGate
{
    public required string DistrictName { get; init; }

    /// <summary>The campaign index of the stage behind the gate.</summary>
    public required int FirstStage { get; init; }

    /// <summary>Where the camera goes to watch the lock open.</summary>
    public required float CameraX { get; init; }

    public required SceneObject Cloud { get; init; }

    /// <summary>It has an animator with the flag "unlock", and shows its price in the label "world_map_lock/Lettrix".</summary>
    public required SceneObject Lock { get; init; }

    public bool IsAtFrontier => Stages.WorldProgression == FirstStage;

    public bool IsOpen => Stages.WorldProgression > FirstStage || (IsAtFrontier && Stages.CurrentStarCount >= Price);

    /// <summary>The player was already waiting here, and the stage just replayed has brought the missing star.</summary>
    public bool WasOpenedByReplay => IsAtFrontier && IsOpen
        && (DistrictName == DistrictData.RedLight ? Stages.UnlockW2ByGetStarsLater : Stages.UnlockW3ByGetStarsLater);

    private static StageDataMgr Stages => StageDataMgr.Instance;

    private int Price => Stages.dic_DistrictData[DistrictName].ConditionNumber;

    /// <summary>The cloud lifts as soon as the frontier gets here, whether or not the lock opens.</summary>
    public void ShowCloud() => Cloud.SetActive(Stages.WorldProgression < FirstStage);

    /// <summary>The lock stands while the gate is shut, and until the player has seen it open.</summary>
    public void ShowLock()
    {
        Lock.Find("world_map_lock/Lettrix")!.Require<Label>().Text = $"{Price}";
        Lock.SetActive(!IsOpen || WasOpenedByReplay || (IsAtFrontier && Stages.IsUnlockNextStage));
        Lock.Require<Animator>().SetBool("unlock", false);
    }

    public void Unlock()
    {
        WorldMapCtrl.Instance.JumpCamera(CameraX);
        Lock.Require<Animator>().SetBool("unlock", true);
    }
}
