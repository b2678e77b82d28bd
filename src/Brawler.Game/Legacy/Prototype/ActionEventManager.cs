using System.Text.Json.Nodes;

namespace Brawler.Game.Legacy;

/// <summary>
/// The prototype's clip events. Its handlers turn clip timing into fight logic: they open and close the throw and dodge
/// windows, apply blows, move enemies, run the execution and set animator parameters. A JSON parameter may carry an exit
/// action, run once the animator has left the state that it names: <c>{"state": "S", "exit": {"foo": "Nothing"}}</c>.
/// </summary>
public sealed partial class ActionEventManager : Component
{
    public const string CALLBACK_PREFIX = "Do";

    /// <summary>The actions that an exit or a handler can run, by their names after the prefix.</summary>
    public static readonly IReadOnlyList<string> ActionNames =
        ["DeactivatePlayerRigEffect", "DisableSlowMotion", "SetPlayerAnimatorParameters", "SetAnimatorParameters", "SetPlayerActionType",
            "DisableChainAttack", "Nothing"];

    internal Animator? _animator;

    public event Action<Animator, ClipEvent>? willHit;

    public event Action<Animator, ClipEvent>? chainBroken;

    public event Action<Animator, ClipEvent>? hitCurrentEnemyInsideCallback;

    /// <summary>Every handler that a clip may name.</summary>
    public static IEnumerable<string> HandlerNames => typeof(ActionEventManager)
        .GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(ClipEventHandlerAttribute), false))
        .Select(method => method.Name);

    private static PrototypeCoreMechanicMgr? Manager => PrototypeCoreMechanicMgr.Instance;

    protected override void OnCreate() => _animator ??= Get<Animator>();

    protected override void OnDestroy()
    {
        _animator = null;
        (willHit, chainBroken, hitCurrentEnemyInsideCallback) = (null, null, null);
    }

    /// <summary>Reads the event's text as a JSON object.</summary>
    private static JsonObject Json(ClipEvent e) =>
        JsonNode.Parse(e.Text) as JsonObject ?? throw new FormatException($"\"{e.Text}\" is not a JSON object.");

    /// <summary>Registers the object's exit action, if it has one, with the state that it must wait out.</summary>
    private void ProcessStateExitCallback(JsonObject json)
    {
        if (!json.TryGetPropertyValue("exit", out JsonNode? exit))
        {
            return;
        }

        if (!json.TryGetPropertyValue("state", out JsonNode? state) || state is null)
        {
            Log.Warning("ProcessStateExitCallback: the state name must be given explicitly for an exit callback.");
            return;
        }

        int layer = json.TryGetPropertyValue("layer", out JsonNode? given) && given is not null ? given.GetValue<int>() : 0;
        JsonObject action = exit!.AsObject();
        _animator?.AddNextTransitionStartEvent(layer, state.GetValue<string>(), () => InvokeJsonCallback(action));
    }

    private void InvokeJsonCallback(JsonObject json)
    {
        if (!json.TryGetPropertyValue("foo", out JsonNode? foo) || foo is null)
        {
            Log.Warning("InvokeJsonCallback: doesn't have 'foo' field");
            return;
        }

        JsonNode? parameters = json.TryGetPropertyValue("params", out JsonNode? found) ? found : null;
        string name = CALLBACK_PREFIX + foo.GetValue<string>();
        Action<JsonNode?>? action = name switch
        {
            "DoDeactivatePlayerRigEffect" => DoDeactivatePlayerRigEffect,
            "DoDisableSlowMotion" => _ => Manager?.DisableSlowMotion(),
            "DoSetPlayerAnimatorParameters" => DoSetPlayerAnimatorParameters,
            "DoSetAnimatorParameters" => DoSetAnimatorParameters,
            "DoSetPlayerActionType" => DoSetPlayerActionType,
            "DoDisableChainAttack" or "DoNothing" => _ => { }
            ,
            _ => null,
        };
        if (action is null)
        {
            Log.Warning("InvokeJsonCallback: null method " + name);
            return;
        }

        try
        {
            action(parameters);
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException or InvalidOperationException)
        {
            Log.Warning($"InvokeJsonCallback: {name}: {failure.Message}");
        }
    }

    private static void DoDeactivatePlayerRigEffect(JsonNode? parameters) =>
        PlayerRigParticles.DeactivateEffects(parameters?["name"]?.GetValue<string>() ?? "");

    private static void DoSetPlayerAnimatorParameters(JsonNode? parameters)
    {
        if (PlayerCtrl.Instance?.AM is { } hero)
        {
            SetAll(hero, parameters);
        }
    }

    private static void DoSetPlayerActionType(JsonNode? parameters)
    {
        if (PlayerCtrl.Instance is not { } hero)
        {
            Log.Warning("DoSetPlayerActionType: PlayerCtrl.Instance == null");
            return;
        }

        if (parameters?["type"] is not { } type)
        {
            Log.Warning("DoSetPlayerActionType: there is no 'type' in jsonData");
            return;
        }

        hero.SetActionType(VeskEnums.Parse<ePlayerActionType>(type.GetValue<string>()));
    }

    /// <summary>Every key is a parameter, the keys of an exit action included.</summary>
    private static void SetAll(Animator animator, JsonNode? parameters)
    {
        foreach (var (key, value) in parameters?.AsObject() ?? [])
        {
            HashIDs.SetParameter(animator, key, value?.ToString() ?? "");
        }
    }

    private void DoSetAnimatorParameters(JsonNode? parameters)
    {
        if (_animator is { } animator)
        {
            SetAll(animator, parameters);
        }
    }

    /// <summary>Only logs: the handler carries on either way.</summary>
    private void CheckIfIAmCurrentEnemy(string methodName)
    {
        if (Get<EnemyCtrl>() is { } enemy && enemy != Manager?.CurrentAttackEnemy)
        {
            Log.Info($"{methodName}: I'm not CurrentAttackEnemy");
        }
    }
}
