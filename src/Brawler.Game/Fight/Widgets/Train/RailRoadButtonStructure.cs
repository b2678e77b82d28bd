/*
 * Drives a station's two images through its states. Initial stores the closing time and puts the
 * station to rest, Activate shows the ring wide and faint, Start runs the tweens, and a verdict
 * ends them and turns on its effects. Activate belongs before Start, which closes the ring from
 * whatever scale and alpha it finds.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The look of a station: a spinning button under a ring that closes as the train comes.</summary>
public sealed class RailRoadButtonStructure
{
    private const float OpenScale = 4;
    private const float ClosedScale = 1.2f;
    private const float OpenAlpha = 0.2f;

    internal Image _buttonImage = null!;
    internal Image _ringImage = null!;
    internal Color _deactiveButtonColor = Color.White;
    internal Color _activateButtonColor = Color.White;
    internal Color _successButtonColor = Color.White;
    internal Color _failButtonColor = Color.White;

    /// <summary>A burst, then the label that praises the hit.</summary>
    internal SceneObject[] _successEffectObjects = [];

    internal SceneObject[] _failEffectObjects = [];

    private Tween? _shrinkTween;
    private Tween? _selfSpinTween;
    private float _duration = 2;
    private float _spin;

    public void Initial(float duration)
    {
        _duration = duration;
        // The label is the second effect, so a shorter array gets no text.
        if (_successEffectObjects.Length >= 2)
        {
            _successEffectObjects[1].Require<Label>().Text = Ui.Text("Str_InLevel_03");
        }

        Deactive();
    }

    public void Deactive()
    {
        Stop();
        _ringImage.Owner.SetActive(false);
        _buttonImage.Color = _deactiveButtonColor;
    }

    public void Activate()
    {
        Stop();
        _buttonImage.Color = _activateButtonColor;
        _ringImage.Owner.SetActive(true);
        _ringImage.Transform.LocalScale = new Vector3(OpenScale);
        _ringImage.SetAlpha(OpenAlpha);
    }

    public void Start()
    {
        // The share is ignored: each call turns the button one degree further, and a new start
        // carries on from the last angle.
        _selfSpinTween = _buttonImage.TweenShare(100, _ => _buttonImage.Transform.SetRoll(++_spin)).WithLoops(-1);
        float scale = _ringImage.Transform.LocalScale.X;
        float alpha = _ringImage.Color.A;
        _shrinkTween = _ringImage.TweenShare(_duration, share =>
        {
            // The ring closes quickly, then slows: at half time 0.5 * 1.5 gives 0.75, so a scale
            // of 4 is already down to 1.9, while an alpha of 0.2 has risen evenly to 0.6.
            _ringImage.Transform.LocalScale = new Vector3(Scalar.Lerp(scale, ClosedScale, share * (2 - share)));
            _ringImage.SetAlpha(Scalar.Lerp(alpha, 1, share));
        });
    }

    public void Stop()
    {
        _shrinkTween?.Kill();
        _selfSpinTween?.Kill();
    }

    public void PlaySuccessEffect() => ShowVerdict(_successButtonColor, _successEffectObjects);

    public void PlayFailEffect()
    {
        _ringImage.Color = _failButtonColor;
        ShowVerdict(_failButtonColor, _failEffectObjects);
    }

    private void ShowVerdict(Color color, SceneObject[] effects)
    {
        // A shrink tween left running would overwrite the scale set below.
        Stop();
        _buttonImage.Color = color;
        _ringImage.Transform.LocalScale = Vector3.One;
        foreach (SceneObject effect in effects)
        {
            effect.SetActive(true);
        }
    }
}
