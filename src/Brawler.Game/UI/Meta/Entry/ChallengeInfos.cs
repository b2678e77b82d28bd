/*
 * Moves and fades the goal lines as one group. Initial must run before Reset, since it records the
 * position that Reset restores; FadeOut slides the root away while the pictures turn transparent,
 * then deactivates it.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The lines that name a stage's goals during the hero's entry.</summary>
public sealed class ChallengeInfos(UiRect _root, ChallengeInfo[] _infos)
{
    private const float FadeSeconds = 0.2f;

    private static readonly Vector2 FadeMove = new(430, 80);

    private Vector2 _origin;
    private Tween? _tween;

    public int Count => _infos.Length;

    public void Initial() => _origin = _root.AnchoredPosition;

    public void Activate() => _root.Owner.SetActive(true);

    public void Deactive()
    {
        _tween?.Kill();
        _root.Owner.SetActive(false);
    }

    public void SetMessage(int index, string message, bool checkMark)
    {
        // An index out of range lands on the first or last line; with no lines at all, Clamp
        // throws.
        ChallengeInfo line = _infos[Math.Clamp(index, 0, Count - 1)];
        line.SetMessage(message);
        line.SetCompleteMark(checkMark);
    }

    public void Reset()
    {
        _root.AnchoredPosition = _origin;
        SetAlpha(0);
    }

    public void FadeOut()
    {
        Vector2 start = _root.AnchoredPosition;
        _tween?.Kill();
        _tween = Tween.Value(0f, 1f, FadeSeconds, elapsed =>
        {
            // The curve slows towards the end: halfway through the time the root has covered 0.75
            // of the move, (322.5, 60), while the alpha is 0.5. The tween itself stays linear, so
            // that easing is not applied twice.
            _root.AnchoredPosition = start + FadeMove * elapsed * (2 - elapsed);
            SetAlpha(1 - elapsed);
        }).WithEase(Ease.Linear).OwnedBy(_root).OnComplete(Deactive);
    }

    private void SetAlpha(float alpha) => Array.ForEach(_infos, line => line.SetAlpha(alpha));
}

/// <summary>One goal's line: its text, the mark that it has been met, and the pictures that fade with it.</summary>
public sealed class ChallengeInfo(Graphic[] _stars, Label _message, SceneObject _completeMark)
{
    public void SetAlpha(float alpha) => Array.ForEach(_stars, star => star.Alpha = alpha);

    public void ResetAlpha() => SetAlpha(0);

    public void SetMessage(string text) => _message.Text = text;

    public void SetCompleteMark(bool shown) => _completeMark.SetActive(shown);
}
