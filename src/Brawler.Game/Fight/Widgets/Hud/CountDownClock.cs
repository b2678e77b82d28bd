/*
 * Shows a value as a draining image and a seconds label. SetMaxValue must come before Update,
 * which divides by that maximum; Activate refills the image and restores the start colour but
 * leaves the text to the next Update.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The life meter's other face: it shows the same value as seconds on a clock.</summary>
public sealed class CountDownClock
{
    private const float WarningShare = 0.4f;

    internal UiRect _rtRoot = null!;
    internal Color _startColor = Color.White;
    internal Color _endColor = Color.White;
    internal Image _filledImage = null!;
    internal Label _text = null!;

    private float _maxValue;

    public void Activate()
    {
        _filledImage.FillAmount = 1;
        _filledImage.Color = _startColor;
        _rtRoot.Owner.SetActive(true);
    }

    public void Deactivate() => _rtRoot.Owner.SetActive(false);

    public bool IsActivate() => _rtRoot.Owner.ActiveSelf;

    public void SetMaxValue(float value) => _maxValue = value;

    public void Update(float value)
    {
        float share = Scalar.Clamp01(value / _maxValue);
        _filledImage.FillAmount = share;
        if (share <= WarningShare)
        {
            // At a share of 0.4 the colour is already 60% of the way to the end colour, which it
            // reaches at 0.
            _filledImage.Color = Color.Lerp(_endColor, _startColor, share);
        }

        // The cast drops the fraction, so 9.7 reads 0:09.
        _text.Text = $"0:{(int)value:00}";
    }
}
