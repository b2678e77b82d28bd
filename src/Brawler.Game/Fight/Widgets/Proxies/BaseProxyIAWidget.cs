namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// A pattern's placeholder for a widget. When its step starts it creates the widget from the kind's template, gives it its
/// settings and relays its outcome, so one template serves many patterns.
/// </summary>
public class BaseProxyIAWidget : BaseIAWidget
{
    internal Template? _prefab = null;
    internal CustomCommonParametersOfIAWIdget _commonParameters = new();
    internal FollowCustomRigWorldObject _followCustomWorldObject = new();

    private SceneObject? _goInstance;

    /// <summary>The created widget; null until the step starts.</summary>
    public BaseIAWidget? IAWidget { get; private set; }

    /// <summary>How much longer the worn items make a widget last.</summary>
    protected static float ItemStretch => 1 + ItemDataMgr.Instance.GetExtendTIADurationRatio();

    public override void Initial()
    {
        base.Initial();
        if (_prefab == null)
        {
            Log.Error(Name + " didn't assign a prefab for initializing.");
            return;
        }

        _followCustomWorldObject.Initial(this);
        _goInstance = _prefab.Spawn(Transform);
        IAWidget = _goInstance.Get<BaseIAWidget>();
        InitialGameObject(_goInstance);
    }

    public virtual void InitialGameObject(SceneObject created)
    {
        if (IAWidget == null)
        {
            Log.Error(Name + " doesn't have a BaseIAWidget.");
            return;
        }

        IAWidget.Transform.LocalScale = _commonParameters.CustomScale;
        IAWidget.OnFailEvents += DoFailProcess;
        IAWidget.OnSuccessfulEvents += DoSuccessProcess;
        IAWidget.OnProgressSuccessfulEvents += RelayProgress;
    }

    public override void Activate()
    {
        base.Activate();
        _goInstance?.SetActive(true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _goInstance?.SetActive(false);
    }

    /// <summary>A proxy that could not make its widget fails, so that its pattern does not wait for ever.</summary>
    public override void StartRunning()
    {
        if (IAWidget == null)
        {
            DoFailProcess();
            return;
        }

        _followCustomWorldObject.Start();
        IAWidget.StartRunning();
        OnStartRunningEvents?.Invoke(IAWidget);
    }

    public override void DoProgressSuccessProcess() => OnProgressSuccessfulEvents?.Invoke(IAWidget ?? this);

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        OnSuccessfulEvents?.Invoke();
    }

    public override void DoFailProcess()
    {
        if (!AutoCompleted())
        {
            base.DoFailProcess();
            OnFailEvents?.Invoke();
        }
    }

    /// <summary>Stores the stage-wide stretch for input that has not been taught yet, and returns it.</summary>
    protected static float TutorialStretch(float ratio) => StageDataMgr.Instance.ExtendTIATutorialDurationRatio = ratio;

    /// <summary>The created widget as the proxy's own kind; null, with an error, when the template holds another.</summary>
    protected T? CreatedAs<T>()
        where T : BaseIAWidget
    {
        if (IAWidget is not (T or null))
        {
            Log.Error($"{Name} didn't have the IAWidget: {typeof(T).Name}");
            IAWidget = null;
        }

        return IAWidget as T;
    }

    protected override void OnUpdate() => _followCustomWorldObject.UpdatePosition();

    protected override void OnDestroy()
    {
        IAWidget?.OnFailEvents -= DoFailProcess;
        IAWidget?.OnSuccessfulEvents -= DoSuccessProcess;
        IAWidget?.OnProgressSuccessfulEvents -= RelayProgress;
        _goInstance?.Destroy();
    }

    private void RelayProgress(BaseIAWidget widget) => DoProgressSuccessProcess();
}

/// <summary>Settings that every kind of proxy has.</summary>
public sealed class CustomCommonParametersOfIAWIdget
{
    public Vector3 CustomScale { get; init; } = Vector3.One;
}
