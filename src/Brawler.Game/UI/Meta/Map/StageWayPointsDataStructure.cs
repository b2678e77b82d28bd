namespace Brawler.Game.UI.Meta;

/// <summary>One place of the map: where it lies on the road, and the ways that lead from it. Way-points count from 1.</summary>
public sealed class StageWayPointsDataStructure
{
    public required string StageString { get; init; }

    /// <summary>The way-point on which the hero stands here.</summary>
    public required int StageBtnPointIdx { get; init; }

    public (int From, int To) ToPreviousStage { get; init; }

    public (int From, int To) ToNextStage { get; init; }

    public (int From, int To) ToBonusStage { get; init; }

    /// <summary>The dots along the way to the next stage, in the order in which they light up.</summary>
    public SceneObject[] UnlockNextStageDots { get; init; } = [];

    public SceneObject[] UnlockBonusDots { get; init; } = [];
}
