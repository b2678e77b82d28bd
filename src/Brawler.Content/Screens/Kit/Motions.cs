namespace Brawler.Content.Screens;

/// <summary>Small movements that keep a screen alive. They run on real time, so they go on while the game is paused.</summary>
public static class Motions
{
    private const float EntranceSeconds = 0.26f;

    /// <summary>Springs to its size, and fades in, each time it is shown.</summary>
    public static T PopsIn<T>(this T piece, float from = 0.5f, float delay = 0) where T : SceneEntity =>
        piece.Enters(delay, arrived => piece.Transform.LocalScale = new(float.Lerp(from, 1, arrived)));

    /// <summary>Flies to its place, and fades in, each time it is shown. Place it first.</summary>
    public static T SlidesIn<T>(this T piece, float fromX, float fromY, float delay = 0) where T : SceneEntity
    {
        UiRect rect = UiRect.Of(piece.Owner);
        Vector2 home = rect.AnchoredPosition;
        return piece.Enters(delay, arrived => rect.AnchoredPosition = home + new Vector2(fromX, fromY) * (1 - arrived));
    }

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static T Pulses<T>(this T piece, float share = 0.04f, float period = 1) where T : SceneEntity =>
        piece.Moves(seconds => piece.Transform.LocalScale = new(1 + share * MathF.Sin(seconds * MathF.Tau / period)));

    public static T Spins<T>(this T piece, float degreesPerSecond = -10) where T : SceneEntity =>
        piece.Moves(seconds => piece.Tilted(seconds * degreesPerSecond));

    /// <summary>Floats up and down about its place. Place it first.</summary>
    public static T Bobs<T>(this T piece, float height = 5, float period = 2, float phase = 0) where T : SceneEntity
    {
        UiRect rect = UiRect.Of(piece.Owner);
        Vector2 home = rect.AnchoredPosition;
        return piece.Moves(seconds =>
            rect.AnchoredPosition = home + new Vector2(0, height * MathF.Sin((seconds / period + phase) * MathF.Tau)));
    }

    /// <summary>Is invisible unless a pad is connected.</summary>
    public static T PadOnly<T>(this T piece) where T : SceneEntity
    {
        CanvasGroup group = piece.Owner.Add<CanvasGroup>();
        return piece.Moves(_ => group.Alpha = RawInput.Pads.Count > 0 ? 1 : 0);
    }

    /// <summary>Calls <paramref name="pose"/> each frame with the real seconds since the piece was shown.</summary>
    public static T Moves<T>(this T piece, Action<float> pose) where T : SceneEntity
    {
        piece.Owner.Add(new ScreenMotion(pose, float.PositiveInfinity));
        return piece;
    }

    private static T Enters<T>(this T piece, float delay, Action<float> pose) where T : SceneEntity
    {
        CanvasGroup group = piece.Get<CanvasGroup>() ?? piece.Owner.Add<CanvasGroup>();
        piece.Owner.Add(new ScreenMotion(Pose, delay + EntranceSeconds));
        return piece;

        void Pose(float seconds)
        {
            float progress = Scalar.Clamp01((seconds - delay) / EntranceSeconds);
            group.Alpha = Scalar.Clamp01(progress * 3);
            pose(Ease.OutBack.Apply(progress));
        }
    }

    private sealed class ScreenMotion(Action<float> pose, float duration) : Component
    {
        private float seconds;

        protected override void OnEnable() => pose(seconds = 0);

        protected override void OnLateUpdate()
        {
            if (seconds <= duration)
            {
                pose(seconds += Time.UnscaledDelta);
            }
        }
    }
}
