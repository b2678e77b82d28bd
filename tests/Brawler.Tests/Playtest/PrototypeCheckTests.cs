/*
 * Builds a small graph with one clip event, runs the prototype check on it together with a target
 * graph, and compares the report with the expected fragment.
 */
using Brawler.Playtest.Checks;

namespace Brawler.Tests.Playtest;

/// <summary>The content check's proofs of the prototype's clip events, each shown on a graph with one fault.</summary>
public sealed class PrototypeCheckTests
{
    /// <summary>
    /// A null problem demands an empty report; otherwise one reported line must contain the given
    /// text.
    /// </summary>
    [Theory]
    [InlineData("SetPlayerActionType", """{"type":"ATTACK","state":"Blow","exit":{"foo":"SetPlayerActionType"}}""", null)]
    [InlineData("SetPlayerActionType", """{"type":"ATTACK","state":"Blow","exit":{"foo":"SetAnimatorParameter"}}""",
        "clip \"Blow\", event \"SetPlayerActionType\" at 0 s: its exit's \"foo\" \"SetAnimatorParameter\" is no action")]
    [InlineData("SetAnimatorParameters", """{"state":"Elsewhere","exit":{"foo":"Nothing"}}""", "waits on the state \"Elsewhere\"")]
    [InlineData("HitEffect", """{"RigName":"RightHand",""", "is not a JSON object")]
    [InlineData("EnemyGetHitEvent", "Nowhere", "answers the trigger \"GetHit_Nowhere\"")]
    [InlineData("EnemyGetHitEvent", "High1", null)]
    public void A_clip_event_that_names_what_is_not_there_is_reported_by_clip_and_event(string handler, string text, string? problem)
    {
        var graph = new AnimationGraph("Fixture");
        graph.Base.Add("Blow", new AnimationClip("Blow", 1).Event(0, handler, text));
        var target = new AnimationGraph("Target");
        GraphState hurt = target.Base.Add("Hurt");
        // The target answers only GetHit_High1, so an event naming High1 passes, while Nowhere
        // leads to the unanswered trigger GetHit_Nowhere.
        target.Base.FromAny(hurt).On("GetHit_High1");
        // The rows without a problem allow no report at all, so the fixture also answers ToExecu1
        // to ToExecu4.
        for (int number = 1; number <= 4; number++)
        {
            graph.Base.FromAny(graph.Base["Blow"]).On($"ToExecu{number}");
        }

        string[] found = [.. PrototypeCheck.Problems(graph, [target])];
        if (problem is null)
        {
            Assert.Empty(found);
        }
        else
        {
            Assert.Contains(found, line => line.Contains(problem, StringComparison.Ordinal));
        }
    }
}
