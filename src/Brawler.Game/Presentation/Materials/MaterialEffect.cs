namespace Brawler.Game.Presentation;

/// <summary>
/// A look driven by one number: at progress 0 the materials have their own values, at 1 the goal values. It either recolours the
/// character's materials or, given a source material, draws the character once more with that. It plays in real time.
/// </summary>
public class MaterialEffect
{
    /// <summary>Stands for the effect's own duration.</summary>
    public const float DefaultDuration = float.MinValue;

    private const float MaxProgress = 2;

    /// <summary>
    /// Drawn as an extra pass from the first play until a reset, at progress 0 too, with its own values there: a source that
    /// should vanish at 0 draws nothing there, as an outline of width 0 does.
    /// </summary>
    internal Material? _customMaterialSource;
    internal float _playDuration = 0.5f;
    internal float _backwardDuration = 0.05f;
    internal bool _backwardAfterFinish;
    internal eBitCostumePart _bitCostumePartsMask = eBitCostumePart.ALL;

    private readonly List<CustomMaterialStructure> _cmsList = [];
    private CostumeCtrl? _costumeCtrl;
    private Tween? _usingTween;
    private bool _isPassOn;

    public float ProgressValue { get; private set; }

    public CustomMaterialValueScrtucure[] GoalValues { get; init; } = [];

    public void Initial(CostumeCtrl costumeCtrl)
    {
        _costumeCtrl = costumeCtrl;
        BuildWorkers();
        costumeCtrl.SwitchCostumeEvent += BuildWorkers;
    }

    public virtual void PlaySimpleForward(float duration = DefaultDuration)
    {
        ProgressValue = 0;
        var tween = Play(1, duration, _playDuration);
        if (_backwardAfterFinish)
        {
            tween.OnComplete(() => PlaySimpleBackwards());
        }
    }

    public virtual void PlaySimpleBackwards(float duration = DefaultDuration, Action? completeCallback = null)
    {
        var tween = Play(0, duration, _backwardDuration);
        if (completeCallback is not null)
        {
            tween.OnComplete(completeCallback);
        }
    }

    public virtual void PlayTo(float toValue, float duration = DefaultDuration) => Play(toValue, duration, _playDuration);

    /// <summary>Plays there and back for a number of passes; -1 is for ever.</summary>
    public virtual void PlayYoyo(float toValue, int reapeatTimes, float duration = DefaultDuration) =>
        Play(toValue, duration, _playDuration).WithLoops(reapeatTimes, LoopKind.Yoyo);

    public virtual void SetProgressValue(float value)
    {
        TryAddCustomMaterial();
        Apply(Math.Clamp(value, 0, MaxProgress));
    }

    /// <summary>Stops, and restores the materials. The progress stays where it was.</summary>
    public void ResetMaterial()
    {
        KillTween();
        _cmsList.ForEach(static worker => worker.ResetMaterial());
        TryRemoveCustomMaterial();
    }

    public void TryAddCustomMaterial() => _isPassOn = true;

    public void TryRemoveCustomMaterial() => _isPassOn = false;

    public void KillTween()
    {
        _usingTween?.Kill();
        _usingTween = null;
    }

    public void UpdateValues()
    {
        foreach (var worker in _cmsList)
        {
            worker.UpdateValues(GoalValues, ProgressValue);
        }
    }

    internal void Destroy()
    {
        _costumeCtrl?.SwitchCostumeEvent -= BuildWorkers;
        _cmsList.Clear();
    }

    internal void DrawExtraPass()
    {
        if (_isPassOn && _customMaterialSource is not null)
        {
            _cmsList.ForEach(static worker => worker.DrawExtraPass());
        }
    }

    private void BuildWorkers()
    {
        _cmsList.Clear();
        TryRemoveCustomMaterial();
        foreach (var renderer in _costumeCtrl!.GetCurrentCostume()!.GetMeshes(_bitCostumePartsMask))
        {
            _cmsList.Add(new CustomMaterialStructure(renderer, _customMaterialSource));
        }
    }

    private Tween Play(float to, float duration, float ownDuration)
    {
        KillTween();
        TryAddCustomMaterial();
        _usingTween = Tween.Value(ProgressValue, to, duration == DefaultDuration ? ownDuration : duration, Apply).Unscaled();
        return _costumeCtrl is null ? _usingTween : _usingTween.OwnedBy(_costumeCtrl);
    }

    private void Apply(float progress)
    {
        ProgressValue = progress;
        UpdateValues();
    }
}
