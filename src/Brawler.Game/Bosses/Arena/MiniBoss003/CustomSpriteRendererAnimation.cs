/*
 * Steps a sprite renderer through a looping list of pictures by adding up frame time, with an
 * optional endless scale tween. Initial places the sprite and starts the tween, OnUpdate swaps the
 * pictures, and OnDestroy kills the tween. A dummy tween fills the field while scaling is off, so
 * the kill needs no null check.
 */
namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>A flip-book of sprites, one picture every so many seconds, optionally breathing in scale: the tapping finger.</summary>
public sealed class CustomSpriteRendererAnimation : Component
{
    internal SpriteRenderer _spriteRenderer = null!;
    internal Sprite[] _sprites = [];
    internal float _animationSpeed = 0.5f;
    internal Vector3 _locPos = Vector3.Zero;
    internal Vector3 _locScale = Vector3.One;
    internal bool _doScaleAnimation;
    internal Vector3 _animGoalScale = Vector3.One;
    internal float _animScaleDuration = 1;

    private Tween _scaleTween = QuillmooreExtensions.CreateDummyTween();
    private int _currentIndex;
    private float _accuLatency;

    /// <summary>The picture that shows next; a pooled finger goes on from where it was.</summary>
    public int CurrentIndex => _currentIndex;

    public void Initial()
    {
        _scaleTween = QuillmooreExtensions.CreateDummyTween();
        _spriteRenderer.Transform.LocalPosition = _locPos;
        _spriteRenderer.Transform.LocalScale = _locScale;
        if (_doScaleAnimation)
        {
            _scaleTween = _spriteRenderer.Transform.TweenScale(_animGoalScale, _animScaleDuration).WithLoops(-1, LoopKind.Yoyo);
        }
    }

    protected override void OnUpdate()
    {
        _accuLatency += Time.Delta;
        if (_accuLatency < _animationSpeed || _sprites.Length == 0)
        {
            return;
        }

        // Time past the interval is dropped, not carried over, so a long frame advances one
        // picture at most.
        _accuLatency = 0;
        // The wrap happens on reading: with 3 sprites the stored index reaches 3, is read as 0 and
        // becomes 1.
        int index = _currentIndex >= _sprites.Length ? 0 : _currentIndex;
        _spriteRenderer.Sprite = _sprites[index];
        _currentIndex = index + 1;
    }

    protected override void OnDestroy()
    {
        _scaleTween.Kill();
        _scaleTween = QuillmooreExtensions.CreateDummyTween();
    }
}
