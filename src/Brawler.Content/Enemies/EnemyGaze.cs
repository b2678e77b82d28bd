namespace Brawler.Content.Enemies;

/// <summary>
/// The look-at chains of an enemy, which its graph switches on: "Gaze" turns the head alone, "Square" the chest and the head.
/// Each chain runs hips, chest, head; the hips only measure the chain and never turn. The chest keeps no twist of its own but
/// faces the hero, and the head aims its face. The big ones turn slower and less far, the small ones snap round.
/// </summary>
public static class EnemyGaze
{
    public const string Gaze = "Gaze";
    public const string Square = "Square";

    private sealed record Feel(float Latency, float Chest, float Head, float Delay, float Tween);

    private static Feel Of(eEnemyType size) => size switch
    {
        eEnemyType.SMALL => new Feel(0.35f, 0.45f, 0.8f, 0.05f, 0.25f),
        eEnemyType.LARGE => new Feel(0.6f, 0.3f, 0.6f, 0.15f, 0.5f),
        _ => new Feel(0.5f, 0.38f, 0.7f, 0.1f, 0.35f),
    };

    public static IKControls Add(SceneObject root, FigureModel model, eEnemyType size)
    {
        Feel feel = Of(size);
        return root.Add(new IKControls
        {
            _iKControls =
            [
                new CustomIkNameMapping(Gaze, Chain(model, feel, chest: 0)),
                new CustomIkNameMapping(Square, Chain(model, feel, feel.Chest)),
            ],
        });
    }

    private static IKControl Chain(FigureModel model, Feel feel, float chest) => model[Bone.Hips].Owner.Add(new IKControl
    {
        _setNewIKLatency = feel.Latency,
        _firstNodeIK = new IKParameters { Node = new SmartTransform(model[Bone.Hips]) },
        _secondNodeIK = Node(model[Bone.Chest], chest, feel, faces: true),
        _lastNodeIK = Node(model[Bone.Head], feel.Head, feel, faces: false),
    });

    /// <param name="faces">Turns the bone's front, rather than the line to the next bone, towards the hero.</param>
    private static IKParameters Node(Transform bone, float weight, Feel feel, bool faces) => new()
    {
        Enable = weight > 0,
        Node = new SmartTransform(bone),
        Weight = weight,
        MaxAngle = 75,
        IgnoreJaggyAngle = 1.5f,
        usingCustomLocRot = faces,
        StartDelay = feel.Delay,
        TweenDuration = feel.Tween,
        skipTimes = 1,
    };
}
