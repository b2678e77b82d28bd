/*
 * Gives the rest of the game one place to reach the scene's tuning. The first component created
 * becomes the shared instance; if none is recorded, reading Instance searches the world and keeps
 * what it finds.
 */
namespace Brawler.Game.Data;

/// <summary>Holds the scene's tuning.</summary>
public sealed class QuillmooreParameter : Component
{
    public ParameterDescription UsingParam = null!;
    public ItemDataSetting? UsingItemDataSetting;

    private static QuillmooreParameter? ms_Instance;

    /// <summary>Null in a scene without tuning.</summary>
    public static QuillmooreParameter Instance => ms_Instance ??= World.FindAny<QuillmooreParameter>()!;

    /// <summary>
    /// Any type other than medium or large gets the small enemy's parameters.
    /// </summary>
    public EnemyParam GetEnemyParam(eEnemyType type) => type switch
    {
        eEnemyType.MEDIUM => UsingParam.MEDParam,
        eEnemyType.LARGE => UsingParam.LRGParam,
        _ => UsingParam.SMLParam,
    };

    protected override void OnCreate() => ms_Instance ??= this;

    /// <summary>
    /// Clearing the reference makes the next read search again.
    /// </summary>
    protected override void OnDestroy() => ms_Instance = null;
}
