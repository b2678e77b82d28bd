namespace Brawler.Game.UI.Flow;

/// <summary>Marks the picture of a story card, so that tools can ask where it is.</summary>
public sealed class StoryCardImageTarget : Component
{
    internal Image _targetImage = null!;

    public static string Test_GetSpritePath() => "";

    public Vector3 Test_GetTargetPosition() => _targetImage.Transform.Position;

    public Vector3 Test_GetTargetScale() => _targetImage.Transform.LocalScale;
}
