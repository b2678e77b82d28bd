namespace Brawler.Playtest.Playing;

/// <summary>
/// A place on the map that a run sets out from: a stage by its number, such as "2-10" or "1-MiniBoss", or a bonus run by its
/// root stage's number and "_Bonus", such as "1-3_Bonus".
/// </summary>
internal sealed record StagePlace(string Number, GameStage Stage, bool IsBonus)
{
    private static StageDataMgr Stages => StageDataMgr.Instance;

    /// <summary>The stage's index in the campaign; a bonus run's is its root's.</summary>
    public int Index => Stages.LstGameStage.IndexOf(Stage);

    /// <summary>The scene that the map loads for it; empty for a boss that has none.</summary>
    public string Scene => IsBonus ? SceneNames.BonusRun : UIMap.SceneOf(Stage.Stage.StageID);

    public bool IsBuilt => SceneLoader.Exists(Scene);

    /// <summary>Whether the map enters it, rather than riding past: a stage that goes on into unbuilt ones is not.</summary>
    public bool IsOnTheMap => IsBonus ? IsBuilt : UIMap.IsBuilt(Stage.Stage.StageID);

    /// <summary>Why it cannot be opened yet, in one line; null when it can.</summary>
    public string? Unplayable => Scene == "" ? $"Stage {Number} is not built yet: it has no scene."
        : !IsBuilt ? $"Stage {Number} is not built yet: its scene {Scene} is not in the game."
        : StageKinds.For(Scene) is null ? $"Stage {Number} cannot be played here yet: no stage kind plays its scene {Scene}."
        : null;

    /// <summary>Every stage of the campaign in order, each bonus run after its root.</summary>
    public static IEnumerable<StagePlace> All() => Stages.LstGameStage.SelectMany(stage => (StagePlace[])(stage.Stage.HasBonusStage
        ? [Of(stage), new(MapPlace.BonusOf(stage.Stage.StageNumber), stage, true)]
        : [Of(stage)]));

    /// <summary>The stage itself, not its bonus run.</summary>
    public static StagePlace Of(GameStage stage) => new(stage.Stage.StageNumber, stage, IsBonus: false);

    /// <exception cref="NoSuchStageException">The campaign has no such stage, or that stage no bonus run.</exception>
    public static StagePlace Parse(string number)
    {
        string root = MapPlace.RootOf(number);
        bool isBonus = number == MapPlace.BonusOf(root);
        GameStage stage = (isBonus || number == root ? Stages.GetGameStageByStageNum(root) : null)
            ?? throw new NoSuchStageException($"There is no stage {number}.");
        return !isBonus || stage.Stage.HasBonusStage
            ? new StagePlace(number, stage, isBonus)
            : throw new NoSuchStageException($"Stage {stage.Stage.StageNumber} has no bonus run.");
    }
}

/// <summary>A stage number that names no stage of the campaign.</summary>
internal sealed class NoSuchStageException(string message) : ArgumentException(message);
