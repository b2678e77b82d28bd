/*
 * Owns the running strategy and replaces it either directly, through SetStrategy, or by id,
 * through the prototypes in StrategyDefine. A written id is a request: it is noticed when it
 * differs from the previous id, which is checked after each update. SetStrategy brings both ids
 * into line with the strategy it entered.
 */
namespace Brawler.Game.Core;

/// <summary>Runs one strategy at a time, and exits it when the scene ends.</summary>
public class BaseStrategySelector : Component
{
    /// <summary>The strategy to start with, then the current one. Writing another id switches after the next update.</summary>
    internal eStrategy _currentStrategyId;

    private eStrategy _prevStrategyId;
    private BaseStrategy _currentStrategy = new DummyStrategy();

    /// <summary>The ids that this selector accepts.</summary>
    protected virtual eStrategy[] enableStrategy => [eStrategy.DUMMY];

    public BaseStrategy GetCurrentStrategy() => _currentStrategy;

    protected void SetStrategy(BaseStrategy? strategy)
    {
        if (strategy == null)
        {
            return;
        }

        _currentStrategy.OnExit();
        _currentStrategy = strategy;
        strategy.OnEnter();
        // Without matching ids, a direct switch would look like a new request at the next update.
        _currentStrategyId = _prevStrategyId = strategy.StrategyEnumId;
    }

    protected void SetStrategyByEnum(eStrategy enumId)
    {
        if (!enableStrategy.Contains(enumId))
        {
            Log.Error($"{enumId} is NotConvertedAttribute in the enableStrategy array.");
            return;
        }

        BaseStrategy? prototype = Array.Find(StrategyDefine.StrategyInstances, strategy => strategy.StrategyEnumId == enumId);
        if (prototype == null)
        {
            SetStrategy(new DummyStrategy());
            Log.Error("Can't find the mapping strategy in StrategyInstances");
            return;
        }

        // A new instance of the prototype's class keeps the shared prototype unentered and carries
        // nothing over from an earlier run.
        SetStrategy((BaseStrategy)Activator.CreateInstance(prototype.GetType())!);
    }

    protected override void OnStart() => ApplyRequestedId();

    protected override void OnUpdate()
    {
        _currentStrategy.Update();
        if (_currentStrategyId != _prevStrategyId)
        {
            ApplyRequestedId();
        }
    }

    protected override void OnGUI() => _currentStrategy.OnGUI();

    protected override void OnDestroy()
    {
        _prevStrategyId = eStrategy.DUMMY;
        // Going to the dummy is what calls OnExit on the running strategy, so enableStrategy has
        // to include DUMMY.
        SetStrategyByEnum(eStrategy.DUMMY);
    }

    private void ApplyRequestedId()
    {
        // Recorded before the attempt, so a refused id logs one error instead of one per update,
        // and the running strategy carries on.
        _prevStrategyId = _currentStrategyId;
        SetStrategyByEnum(_currentStrategyId);
    }
}
