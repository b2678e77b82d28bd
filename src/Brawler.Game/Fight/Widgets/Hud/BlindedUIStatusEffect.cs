namespace Brawler.Game.Fight.Widgets;

/// <summary>A splash that flashes in somewhere over the fight and stays while the hero is blinded.</summary>
public sealed class BlindedUIStatusEffect
{
    internal SceneObject _root = null!;
    internal Image _flashImage = null!;
    internal Image _mainImage = null!;

    /// <summary>Where the splash may land. Its width and height are the upper bounds, not a size.</summary>
    internal Rect _randomRange = default;

    internal float _flashImageFadeInDuration = 0;
    internal float _flashImageFadeOutDuration = 0;
    internal float _mainImageFadeOutDuration = 0;

    private float _originalAlpha;
    private Tween? _fade;

    public void Initial()
    {
        _originalAlpha = _mainImage.Color.A;
        _root.SetActive(false);
    }

    public void Activate()
    {
        _fade?.Kill();
        _root.SetActive(true);
        _root.Require<UiRect>().AnchoredPosition = new Vector2(
            Rng.Cosmetic.Range(_randomRange.X, _randomRange.Width),
            Rng.Cosmetic.Range(_randomRange.Y, _randomRange.Height));
        _mainImage.SetAlpha(_originalAlpha);
        _flashImage.TweenAlpha(1, _flashImageFadeInDuration).OnComplete(() => _flashImage.TweenAlpha(0, _flashImageFadeOutDuration));
    }

    public void Deactivate()
    {
        _fade?.Kill();
        _fade = _mainImage.TweenAlpha(0, _mainImageFadeOutDuration).OnComplete(() => _root.SetActive(false));
    }
}
