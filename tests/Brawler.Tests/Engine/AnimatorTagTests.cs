/*
 * Checks what an Animator reports while it goes from one state to another: the tag of its current
 * and next state, and the name and progress of its fade. One graph with an untagged and a tagged
 * state is looked at before, during and after the fade.
 */
namespace Brawler.Tests.Engine;

/// <summary>What code asks of a layer: the tag of the state that it is in, and the fade that it is making.</summary>
public sealed class AnimatorTagTests
{
    [Fact]
    public void A_layer_tells_the_tags_of_its_states_and_how_far_its_fade_has_gone() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Tags");
        GraphState rest = graph.Base.Add("Rest", new AnimationClip("Rest", 1) { Loop = true });
        GraphState blow = graph.Base.Add("Blow", new AnimationClip("Blow", 1)).Tagged("Attack");
        rest.To(blow, fade: 0.25f).On("Go");
        Animator animator = new SceneObject("Figure").Add(new Animator { Graph = graph });
        Frames.Run();
        // With no tag the hash is 0, and with no fade the transition is the default value.
        Assert.Equal((false, 0, default), (animator.CurrentState().IsTag("Attack"), animator.CurrentState().TagHash, animator.CurrentTransition()));

        animator.SetTrigger("Go");
        Frames.Run(4);
        TransitionInfo fade = animator.CurrentTransition();
        Assert.Equal(NameHash.Of("Rest -> Blow"), fade.NameHash);
        Assert.InRange(fade.NormalizedTime, 0.3f, 0.7f);
        // During the fade the tagged state is still only the next one.
        Assert.True(animator.NextState().IsTag("Attack"));

        Frames.Run(8);
        // Eight more frames outlast the fade, so Blow is now the current state and the transition
        // is back to its default.
        Assert.Equal((true, NameHash.Of("Attack"), default), (animator.CurrentState().IsTag("Attack"), animator.CurrentState().TagHash, animator.CurrentTransition()));
    });
}
