/*
 * Walks every clip event of the hero's graph and of three enemy graphs, and yields a line for each
 * that could not work at play time. EventProblems sorts an event by its name: blows are matched
 * with the triggers of the target graphs, JSON handlers have their text parsed, and other events
 * pass unread. ExitProblems then looks into the "exit" part of parsed text. Nothing is spawned or
 * changed, and the public method with parameters can be run on other graphs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brawler.Content.Developer.Prototype;
using Brawler.Content.Posing;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves the fight prototype's clip events: their JSON parses, every action they name exists, every state that an exit
/// waits on is one of its figure's, and every reaction and execution that a blow asks for has a way in.
/// </summary>
internal static class PrototypeCheck
{
    /// <summary>The handlers that read their event's text as a JSON object.</summary>
    private static readonly HashSet<string> JsonHandlers =
    [
        "AddStateExitCallback", "ActivatePlayerRigEffect", "DeactivatePlayerRigEffect", "PlayParticleOnRig", "EnableSlowMotion",
        "SetPlayerAnimatorParameters", "SetAnimatorParameters", "SetPlayerActionType", "EnableChainAttack", "DisableChainAttack",
        "CameraShakeEventHandler", "DoTapUIHint", "HitEffect", "ExecuteEffect",
    ];

    public static IEnumerable<string> Problems()
    {
        var hero = Assets.Require<AnimationGraph>(PrototypeHeroGraph.Path);
        AnimationGraph[] enemies = [.. ((Physique[])[Physique.Small, Physique.Medium, Physique.Large])
            .Select(body => Assets.Require<AnimationGraph>(PrototypeEnemyGraph.PathOf(body)))];
        // Enemies are given no targets, so their blow events find nobody to fail on and the
        // execution triggers are not asked of them.
        return [.. Problems(hero, enemies), .. enemies.SelectMany(enemy => Problems(enemy, []))];
    }

    /// <param name="graph">A figure's graph, whose clips are proved.</param>
    /// <param name="targets">The graphs of those its blows land on, which must answer each "GetHit_" that they ask for.</param>
    public static IEnumerable<string> Problems(AnimationGraph graph, IReadOnlyList<AnimationGraph> targets)
    {
        foreach (AnimationClip clip in graph.Clips)
        {
            foreach (ClipEvent e in clip.Events)
            {
                string where = $"Graph {graph.Name}, clip \"{clip.Name}\", event \"{e.Name}\" at {e.Time:0.###} s";
                foreach (string problem in EventProblems(graph, targets, e))
                {
                    yield return $"{where}: {problem}";
                }
            }
        }

        // Only a graph with targets must answer "ToExecu1" to "ToExecu4"; each missing one gives
        // its own line.
        for (int number = 1; number <= 4 && targets.Count > 0; number++)
        {
            if (!LeadsSomewhere(graph, $"ToExecu{number}"))
            {
                yield return $"Graph {graph.Name}: nothing answers the trigger \"ToExecu{number}\"";
            }
        }
    }

    private static IEnumerable<string> EventProblems(AnimationGraph graph, IReadOnlyList<AnimationGraph> targets, ClipEvent e)
    {
        if (e.Name is "EnemyGetHitEvent" or "EnemyGetExecuteEvent")
        {
            // The event's text completes the trigger's name: "A" asks for "GetHit_A". Each target
            // that lacks it gives a line, so one event can be reported three times for the three
            // enemies.
            foreach (AnimationGraph target in targets.Where(target => !LeadsSomewhere(target, "GetHit_" + e.Text)))
            {
                yield return $"nothing in {target.Name} answers the trigger \"GetHit_{e.Text}\"";
            }

            yield break;
        }

        // A new handler that reads JSON must be added to JsonHandlers, or its events end here
        // unchecked.
        if (!JsonHandlers.Contains(e.Name))
        {
            yield break;
        }

        JsonObject? json;
        string? failure = null;
        try
        {
            json = JsonNode.Parse(e.Text) as JsonObject;
        }
        catch (JsonException exception)
        {
            (json, failure) = (null, exception.Message);
        }

        // Two failures meet here. Text such as "{" throws, and the parser's message is shown;
        // "[1]" parses but is no object, so failure stays null and the text itself is shown.
        if (json is null)
        {
            yield return $"its text is not a JSON object: {failure ?? e.Text}";
            yield break;
        }

        foreach (string problem in ExitProblems(graph, json))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> ExitProblems(AnimationGraph graph, JsonObject json)
    {
        // An exit is optional: with the key absent or set to JSON null there is nothing to prove.
        if (json["exit"] is not { } exit)
        {
            yield break;
        }

        // A missing or unknown state does not end the method, so "foo" is still tested and one
        // event can give two lines.
        if (json["state"]?.GetValue<string>() is not { } state)
        {
            yield return "its exit names no \"state\"";
        }
        else if (!graph.Layers.SelectMany(layer => layer.States).Any(found => found.Name == state))
        {
            yield return $"its exit waits on the state \"{state}\", which {graph.Name} lacks";
        }

        // An exit that is not an object, such as a plain string, becomes null here and is reported
        // as naming no action.
        string? foo = (exit as JsonObject)?["foo"]?.GetValue<string>();
        if (foo is null || !ActionEventManager.ActionNames.Contains(foo))
        {
            yield return $"its exit's \"foo\" \"{foo}\" is no action";
        }
    }

    /// <summary>
    /// One transition that needs the trigger is enough, in any layer, whether it starts from any
    /// state or from a particular one.
    /// </summary>
    private static bool LeadsSomewhere(AnimationGraph graph, string trigger) => graph.Layers.Any(layer =>
        layer.AnyStateTransitions.Any(way => way.Needs(trigger)) || layer.States.Any(state => state.Transitions.Any(way => way.Needs(trigger))));
}
